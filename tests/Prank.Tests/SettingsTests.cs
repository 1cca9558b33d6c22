/*
 * Moves the volume sliders and withdraws consent from the settings, then checks the sound sources,
 * the consent value and the logged events once the menu is back.
 */
namespace Murvilla.Prank.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void TheSlidersSetBothVolumesAndConsentCanBeWithdrawn()
    {
        using var game = Playtest.Launch().PassSplash();
        var sounds = SoundManager.instance!;
        game.TapWhenReady("Settings");
        game.Seconds(0.5f);
        game.Slide("Music", 0.25f);
        game.Slide("Sound", 0f);
        // The slider is matched to two decimal places, as a drag need not land on the exact value.
        Assert.Equal(0.25f, sounds.bgAudioSource.Volume, 2);
        // The sound slider must silence the teacher's own source as well as the shared one.
        Assert.Equal((0f, 0f), (sounds.genericAudioSource.Volume, Teacher.audioSource.Volume));

        game.Tap("Privacy policy");
        game.Tap("Withdraw consent");
        game.TapWhenReady("Decline");
        game.TapWhenReady("Close");
        Assert.True(game.CanTap("Play") && !Constant.GetConsentValue());
        AssertInOrder(game.DesignEvents,
            "MainMenu:Settings:Tap", "SettingPopup:PrivacyPolicyOkPressed", "SettingPopup:WithdrawConsentPressed");
    }
}
