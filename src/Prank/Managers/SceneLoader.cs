namespace Murvilla.Prank;

/// <summary>Leads from the splash into the house, and seeds the store on the first launch.</summary>
public sealed class SceneLoader : Behaviour
{
    const float SplashSeconds = 1f;

    /// <summary>The first is the costume that she starts in.</summary>
    public CostumeData[] CostumeDatas { get; init; } = [];

    protected override void OnStart()
    {
        Platform.GameAnalytics.Initialize();
        Constant.LogDesignEvent("Splash");
        LoadSceneFunc();
    }

    void LoadSceneFunc() => After(SplashSeconds, Load);

    void Load()
    {
        Scenes.LoadInBackground(nameof(SceneNames.GamePlay));
        if (!PrefManager.FirstGameLaunch)
            return;
        PrefManager.FirstGameLaunch = false;
        PrefManager.ShowFirstTimeNoThanksAd = Constant.ShowFirstTimeNoThanksAd;
        PrefManager.isFirstTimeAd = Constant.FirstTimeAdShow;
        foreach (var costume in CostumeDatas.Skip(1))
            (costume.isPurchased, costume.fillAmount) = (false, 0);
    }
}
