/*
 * Freezes the game through Time.Scale while the pause panel is up, and fills the settings sliders
 * from the live audio sources. PauseGame is the common way into a pause, from the button and from
 * the app-open ad handler; ClosePausePanel and Restart set time running again. Closing hides the
 * panel a moment later, so a new pause must first cancel that pending hide.
 */
namespace Murvilla.Prank;

// The pause and settings panels.
public sealed partial class UIManager
{
    const float PanelOffSeconds = 0.1f;

    public Node pausePanel { get; set; } = null!;
    public Node settingsPanel { get; set; } = null!;
    public Slider backgroundMusicSlider { get; set; } = null!;
    public Slider SoundSlider { get; set; } = null!;
    public bool isGamePaused { get; private set; }

    public void OpenPausePanel()
    {
        Constant.LogDesignEvent("Gameplay:Pause:Tap");
        PauseGame();
    }

    public void PauseGame()
    {
        Current.Sounds.Click();
        // A resume less than PanelOffSeconds ago still has its hide pending, which would take the
        // panel away while time stands still.
        Cancel(TurnPausePanelOff);
        Show(pausePanel);
        isGamePaused = true;
        Time.Scale = 0;
    }

    public void ClosePausePanel()
    {
        Current.Sounds.Click();
        Time.Scale = 1;
        isGamePaused = false;
        Constant.LogDesignEvent("Gameplay:Resume:Tap");
        After(PanelOffSeconds, TurnPausePanelOff);
    }

    public void Restart()
    {
        Current.Sounds.Click();
        // PauseGame leaves the scale at zero, so it is put back before the scene loads.
        Time.Scale = 1;
        Scenes.Load(PrankScenes.GamePlay);
    }

    public void PauseHome()
    {
        Constant.LogDesignEvent("PauseScreen:Home:Tap");
        Interstitials.LogReadiness("PauseScreen:Home");
        // While the flag is unset, going home shows no ad and only sets it; later visits ask for
        // one.
        if (PrefManager.isFirstTimeAd)
        {
            MediationHandler.Instance.ShowAd();
        }
        else
        {
            Constant.LogDesignEvent("Admob:iAd:FirstTimeAdNotShown");
            PrefManager.isFirstTimeAd = true;
        }

        ReturnToMenu();
    }

    public void OpenSettings()
    {
        Current.Sounds.Click();
        backgroundMusicSlider.SetSilently(Current.Sounds.bgAudioSource.Volume);
        // One slider stands for four sources and takes its position from the generic one.
        SoundSlider.SetSilently(Current.Sounds.genericAudioSource.Volume);
        Show(settingsPanel);
        Constant.LogDesignEvent("MainMenu:Settings:Tap");
    }

    public void ChangeVolumeFromSlider() => Current.Sounds.bgAudioSource.Volume = backgroundMusicSlider.Value;

    public void ChangeSound()
    {
        var sounds = Current.Sounds;
        // Collected before any volume is set, so a scene without a game manager throws from
        // Current.Teacher with the volumes unchanged.
        AudioSource[] effects =
            [sounds.genericAudioSource, sounds.BreakSoundrAudioSource, sounds.CatIdleAudioSource, Current.Teacher.audioSource];
        foreach (var source in effects)
            source.Volume = SoundSlider.Value;
    }

    public void WithdrawConsent()
    {
        Constant.LogDesignEvent("SettingPopup:WithdrawConsentPressed");
        Show(UMPConsentManager.Instance?.loadingScreen);
        UMPConsentManager.Instance?.WihtdrawConsent(DisableGDPR);
    }

    public void OpenPrivacyPolicy()
    {
        Current.Sounds.Click();
        Constant.LogDesignEvent("SettingPopup:PrivacyPolicyOkPressed");
        Device.OpenUrl(Platform.Settings.Pages.Privacy);
    }

    public void PlayBtnLog() => Constant.LogDesignEvent("MainMenu:PlayButton:Tap");

    /// <summary>
    /// Takes the loading screen away whatever the result is.
    /// </summary>
    static void DisableGDPR(int result) => Hide(UMPConsentManager.Instance?.loadingScreen);

    void TurnPausePanelOff() => Hide(pausePanel);

    void AdmobAppOpenAdHandler_OnAppOpenAdShownEvent()
    {
        if (Constant.IsGPBackButton)
            PauseGame();
    }
}
