/*
 * Loads the stored music, effects and vibration settings when the component starts, applies them,
 * and wires the panel's buttons and sliders to change and save them. OnStart hands each setting to
 * a Bind overload along with the code that applies it, which then serves both the first load and
 * later changes. Music and effects each have a mute switch and a mixer volume, and the effects
 * switch silences its mixer group as well. Pausing a round opens this panel, and closing it
 * resumes the round.
 */
using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// The settings panel, which is also the pause panel.
public sealed partial class SFXController
{
    const string HapticsKey = "Haptics";
    const string MusicVolumeKey = "MusicVolume";
    const string SfxVolumeKey = "SfxVolume";
    const float SilentDecibels = -120;

    public Node settingsPanel { get; set; } = null!;

    /// <summary>The switches for each thing, wherever they stand.</summary>
    public List<SwitchPair> MusicSwitches { get; } = [];

    public List<SwitchPair> SfxSwitches { get; } = [];
    public List<SwitchPair> VibrationSwitches { get; } = [];

    /// <summary>Their ranges lie above 0 and end at 1.</summary>
    public Slider musicSlider { get; set; } = null!;

    public Slider sfxSlider { get; set; } = null!;
    public Button exitButton { get; set; } = null!;
    public Button privacyPolicyButton { get; set; } = null!;

    public void OpenSettings()
    {
        // Pause sets isGamePaused before it calls this, so a pause is not logged as a menu tap.
        if (!Round.isGamePaused) Constant.LogDesignEvent("Pelmora:MainMenu:Settings:Tap");
        PlaySound(SoundClip.click, ClickVolume, vibrate: true);
        settingsPanel.Active = true;
        if (Screens.currentPanel is not (Panel.Gameplay or Panel.MainMenu)) return;
        UIController.EnableObjects(Screens.pauseScreenObjects, Screens.currentPanel == Panel.Gameplay);
        UIController.EnableObjects(Screens.settingScreenObjects, Screens.currentPanel == Panel.MainMenu);
    }

    public void ExitSettings()
    {
        if (!Round.isGamePaused) Constant.LogDesignEvent("Pelmora:MainMenu:Settings:Close:Tap");
        settingsPanel.Active = false;
        // Returns at once unless paused. It clears isGamePaused, so the check above has to come
        // first.
        Round.ResumeGame();
        PlaySound(SoundClip.click, ClickVolume, vibrate: true);
    }

    public void OpenPrivacyPolicy()
    {
        Constant.LogDesignEvent("Pelmora:MainMenu:Settings:PrivacyPolicy:Tap");
        Device.OpenUrl(Platform.Settings.Pages.Privacy);
        PlaySound(SoundClip.click, ClickVolume, vibrate: true);
    }

    protected override void OnStart()
    {
        Bind(MusicSwitches, bgSource.Node.Name, storesOff: true, on => bgSource.Mute = !on);
        Bind(SfxSwitches, sfxSource.Node.Name, storesOff: true, SwitchEffects);
        Bind(VibrationSwitches, HapticsKey, storesOff: false, on => hapticOption = on);
        Bind(musicSlider, MusicVolumeKey, SetMusicVolume);
        // Comes after the effects switch, whose mute it reads: the stored volume reaches the mixer
        // only if effects are on.
        Bind(sfxSlider, SfxVolumeKey, SetSFXVolume);
        exitButton.Clicked.Set(ExitSettings);
        privacyPolicyButton.Clicked.Set(OpenPrivacyPolicy);
    }

    /// <param name="storesOff">The stored "True" means off, as it does for a muted source.</param>
    void Bind(List<SwitchPair> switches, string key, bool storesOff, Action<bool> apply)
    {
        // With nothing stored, either kind starts on: the default is "False" if storesOff,
        // otherwise "True".
        Show(Store.GetString(key, $"{!storesOff}") == bool.TrueString != storesOff);
        foreach (var pair in switches)
        {
            pair.OnButton.Clicked.Set(() => Choose(false));
            pair.OffButton.Clicked.Set(() => Choose(true));
        }

        void Choose(bool on)
        {
            Store.SetString(key, $"{on != storesOff}");
            // Applied before the click sounds, so that the click already follows the new choice.
            Show(on);
            PlayClick();
        }

        void Show(bool on)
        {
            apply(on);
            foreach (var pair in switches) pair.Show(on);
        }
    }

    static void Bind(Slider slider, string key, Action<float> apply)
    {
        // Clamping to the slider's Min keeps a stored 0 away from the logarithm in Decibels.
        slider.SetSilently(Math.Clamp(Store.GetFloat(key, 1), slider.Min, slider.Max));
        apply(slider.Value);
        slider.Changed.Set(volume =>
        {
            apply(volume);
            Store.SetFloat(key, volume);
        });
    }

    void SetMusicVolume(float volume) => mixer.SetDecibels(MusicVolume, Decibels(volume));

    void SetSFXVolume(float volume) => mixer.SetDecibels(SfxVolume, sfxSource.Mute ? SilentDecibels : Decibels(volume));

    // Footsteps, voices and impacts have sources of their own, so the whole group goes quiet.
    void SwitchEffects(bool on)
    {
        sfxSource.Mute = !on;
        SetSFXVolume(sfxSlider.Value);
    }

    /// <summary>
    /// A volume of 1 gives 0 dB and 0.5 about -6 dB; 0 would give negative infinity.
    /// </summary>
    static float Decibels(float volume) => 20 * MathF.Log10(volume);
}
