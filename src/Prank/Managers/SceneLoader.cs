using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Prank;

/// <summary>Leads from the splash into the house, and seeds the store on the first launch.</summary>
public sealed class SceneLoader : Behaviour
{
    const float SplashSeconds = 1f;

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
    }
}
