/*
 * Runs a level's intro from video to play. ShowIntroCutScene picks and starts the clip, and
 * WaitForLastFiveSeconds runs beside it to count down to an ad and request the next one.
 * DisableCutscene clears the video away and then chooses between the boss brief, entering the
 * level directly, and the tutorial panels followed by any lesson that is due.
 */
namespace Murvilla.Prank;

// A level's intro video, and the panels that follow it in the tutorial level.
public sealed partial class UIManager
{
    const int AdCountdownSeconds = 5;
    const float ReloadAdSeconds = 1f;

    /// <summary>Shows the video's picture.</summary>
    public Node cutSceneRender { get; set; } = null!;

    /// <summary>Carries the <see cref="VideoPlayer"/>.</summary>
    public Node introCutScene { get; set; } = null!;
    public Label countdownText { get; set; } = null!;
    public Node LetterPanel { get; set; } = null!;
    public Node objectiveTutorialPanel { get; set; } = null!;

    /// <summary>The picture of the controls.</summary>
    public Node tutorialImage { get; set; } = null!;

    VideoPlayer videoPlayer => introCutScene.Require<VideoPlayer>();

    public void EnableTutorialUI()
    {
        Hide(tutorialImage);
        EnableHud();
        TurnPlayerAndAiOn();
    }

    public void ShowControlsPicture()
    {
        Show(tutorialImage);
        Hide(HintButton, StoreButton);
    }

    static void LoadIAdWithDelay() => MediationHandler.Instance.LoadInterstitial();

    void ShowIntroCutScene()
    {
        Hide(Current.Game.teacher);
        Show(cutSceneRender, introCutScene);
        Current.Sounds.StopBGMusic();
        var isTutorialAgain = PrefManager.isObjectiveTutorialShown && !PrefManager.IsTutorialLevel;
        // The level's own clip must be set whenever the first-time video is not chosen, since the
        // coroutine reads its length.
        var clip = isTutorialAgain ? Current.Game.firstTimeTutorialVideo : Current.Level.cutSceneVideo!;
        videoPlayer.Clip = clip;
        videoPlayer.Play();
        if (!MediationHandler.Instance.IsInterstitialAdReady())
            LoadIAdWithDelay();
        Run(WaitForLastFiveSeconds(clip));
    }

    IEnumerator<Wait> WaitForLastFiveSeconds(VideoClip clip)
    {
        // A 30-second clip gets past this at 25 seconds; one of five seconds or less passes at
        // once. The loop below then waits five one-second steps whether or not it writes any text.
        yield return Wait.Until(() => videoPlayer.Elapsed >= clip.Length - AdCountdownSeconds);
        var ads = MediationHandler.Instance;

        // The countdown promises the gated ad, which the video asks for only from the first unit.
        bool adComes = ads.IsInterstitialAdReady() && ads.WillShowAd();
        for (var left = AdCountdownSeconds; left > 0; left--)
        {
            if (adComes) countdownText.Text = $"Ad will show in {left}...";
            yield return Wait.Seconds(1);
        }

        // Readiness is asked again because five seconds have passed since the countdown began.
        if (ads.IsInterstitialAdReady())
            ads.ShowAd();
        else
            LoadIAdWithDelay();
        countdownText.Text = "";
        After(ReloadAdSeconds, LoadIAdWithDelay);
    }

    void DisableCutscene()
    {
        isLevelStarted = true;
        videoPlayer.Clip = null;
        Hide(loadingScreen, cutSceneRender, introCutScene);
        Current.Sounds.StartGame();
        if (Current.IsBossMode)
            ShowBossBrief();
        else if (PrefManager.CostumeChanged)
        {
            EnterLevel();
        }
        else
        {
            ShowNextTutorialPanel();
            TutorialsAfterVideo();
        }
    }

    /// <summary>
    /// The first unset flag picks the panel: with the letter done but isUITutorialShown unset, the
    /// objective opens. The controls picture is marked as shown when it opens here, so a later call
    /// goes to EnableTutorialUI instead.
    /// </summary>
    void ShowNextTutorialPanel()
    {
        Current.Game.TurnPlayerOn();
        if (!PrefManager.isObjectiveTutorialShown)
        {
            Show(LetterPanel);
        }
        else if (!PrefManager.isUITutorialShown)
        {
            Show(objectiveTutorialPanel);
            Hide(objectiveOverlay);
        }
        else if (PrefManager.TutorialShown)
        {
            EnableTutorialUI();
        }
        else
        {
            ShowControlsPicture();
            PrefManager.TutorialShown = true;
        }
    }
}
