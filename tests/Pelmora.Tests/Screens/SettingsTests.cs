/*
 * Checks the settings panel by its effects: what the mixer outputs, which controls appear and what
 * is still stored after a relaunch. Sound is measured by pulling samples from the mixer through
 * Loudness and Peak, so tests that listen open the mixer while the game is being arranged. Every
 * pull moves the sound on, which makes the order of these calls matter.
 */
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class SettingsTests
{
    [Fact]
    public void SwitchesAndVolumesAreHeardAtOnceAndAfterARelaunch()
    {
        using var game = Playtest.InPelmora(arrange: Mixer.Open);
        game.Tap("Settings");
        Assert.True(game.Shows("Privacy policy") && !game.Shows("Resume"));
        Assert.True(Loudness(game) > 0.01f);
        game.Tap("MusicOn");
        game.Slide("SoundVolume", 0.5f);
        game.Tap("VibrationOn");
        Assert.Equal(0, Loudness(game));

        game.RelaunchPelmora(Mixer.Open);
        game.Tap("Settings");
        Assert.True(game.Shows("MusicOff") && game.Shows("SoundOn") && game.Shows("VibrationOff"));
        // Half volume is 20 · log10(0.5), about -6 decibels.
        Assert.Equal(-6, SFXController.Instance!.mixer.Group(SFXController.SfxVolume).Decibels, 0.2f);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Haptics"));
        Assert.Equal(0, Loudness(game));

        game.Tap("MusicOff");
        float full = Loudness(game);
        game.Slide("MusicVolume", 0.02f);
        // A slider at 0.02 is about -34 decibels, a fiftieth of full amplitude, so the peak must
        // fall below a tenth yet stay above zero.
        Assert.InRange(Loudness(game), 1e-5f, full / 10);
    }

    [Fact]
    public void AQuickClickThatTheDesktopSendsTwiceFlipsASwitchOnce()
    {
        using var game = Playtest.InPelmora();
        // With the echo on, one tap arrives as two clicks; if both counted, the switch would end
        // up on again.
        game.EchoesClicks = true;
        game.Tap("Settings");
        game.Tap("VibrationOn");
        Assert.True(game.Shows("VibrationOff") && !game.Shows("VibrationOn"));
    }

    [Fact]
    public void SoundSwitchedOffInAPauseAlsoSilencesFootstepsAndImpacts()
    {
        using var game = Playtest.InPelmora(arrange: () =>
        {
            Mixer.Open();
            Saved.CurrentThrowable = (int)ThrowAbleTypes.Bomb;
        });
        game.StartAlone(mode.hider);
        game.Press(Key.Escape);
        Assert.True(Round.isGamePaused && game.Shows("Home") && !game.Shows("Privacy policy"));
        game.Tap("MusicOn");
        game.Tap("SoundOn");
        // The result is dropped on purpose: the call plays the sound on until the clicks of the
        // two switches are over.
        Loudness(game);
        game.Press(Key.Enter);

        using var walking = game.Hold(Key.Up);
        Playground.Pelt(Round.npcSeeker);
        game.Until(() => Round.npcSeeker.IsTrapped, seconds: 1);
        // No time is skipped here, because the noise of the impact and the steps would come right
        // now.
        Assert.True(Loudness(game, afterSeconds: 0) < 1e-4f);
    }

    [Fact]
    public void ATapOnASwitchSoundsLikeOneClick()
    {
        using var game = Playtest.InPelmora(arrange: Mixer.Open);
        game.Tap("Settings");
        // Empties the mixer of the click that opened the settings, so that Peak hears only the
        // next tap.
        Loudness(game);
        game.Tap("MusicOn");
        float tap = Peak(game);

        Loudness(game);
        SFXController.Instance!.PlayClick();
        // Two clicks played on top of each other would peak higher than the single one, beyond the
        // 5 percent allowed.
        Assert.Equal(Peak(game), tap, tolerance: tap / 20);
    }

    [Theory]
    [InlineData("Left", 0)]
    [InlineData("Anywhere", 1)]
    [InlineData("Right", 2)]
    public void EachSchemeIsStoredAndSteersByDragAndByBothSetsOfKeys(string scheme, int number)
    {
        using var game = Playtest.InPelmora();
        game.Tap("Settings");
        game.Tap($"{scheme}Scheme");
        game.Press(Key.Escape);
        game.StartAlone(mode.hider);
        Assert.True(Saved.CurrentControls == number && game.Shows($"{scheme}Controls"));

        game.Pelmora.WalkTo(Vector3.Zero);
        // One key from each set, in opposite directions; the dot product counts only the distance
        // covered the right way.
        foreach (var (key, way) in (List<(Key, Vector3)>)[(Key.D, Vector3.Right), (Key.Left, -Vector3.Right)])
        {
            var from = Position;
            using (game.Hold(key)) game.Seconds(0.4f);
            Assert.True(Vector3.Dot(Position - from, way) > 1);
        }
    }

    [Fact]
    public void TheChosenSchemeHoldsWheneverThePlaySceneComesAgainAndOneNotOfferedGivesWayToTheStartingOne()
    {
        using var game = Playtest.InPelmora(settings: settings => settings.Ads.Fill = false);
        game.Tap("Settings");
        game.Tap("LeftScheme");
        game.Press(Key.Escape);
        var scene = Round;
        game.StartAlone(mode.hider);
        Round.TimeLeft = 0;
        game.Pelmora.BackToMenu("Next");
        Assert.NotSame(scene, Round);
        game.Pelmora.Start(mode.hider);
        Assert.True(game.Shows("LeftControls") && !game.Shows("AnywhereControls"));

        // Only 0, 1 and 2 are offered, so the 7 must give way to 1, in the store as well as on
        // screen.
        game.RelaunchPelmora(() => Store.SetInt("CurrentControls", 7));
        game.Pelmora.Start(mode.hider);
        Assert.True(game.Shows("AnywhereControls") && Saved.CurrentControls == 1);
        // One entry for each arrival of the play scene: before the tap on the left scheme, after
        // the return to the menu, and after the relaunch.
        Assert.Equal(["Control_1", "Control_0", "Control_1"],
            game.DesignEvents.Where(path => path.Contains("InitializedControls")).Select(path => path.Split(':')[^1]));
    }

    /// <summary>
    /// Takes the highest absolute sample of the next quarter second, as a second is two channels of
    /// SampleRate values. It skips nothing first, so earlier sounds have to be drained beforehand.
    /// </summary>
    static float Peak(Playtest game)
    {
        game.Frames();
        var samples = new float[Mixer.SampleRate / 2];
        Mixer.Fill(samples);
        return samples.Max(Math.Abs);
    }

    /// <summary>The peak of one second of what the speakers would play, once the clicks have died away.</summary>
    static float Loudness(Playtest game, float afterSeconds = 1)
    {
        game.Frames();
        // Filling a throwaway buffer moves the mixer on; with afterSeconds at 0 the buffer is
        // empty and measuring starts at once.
        Mixer.Fill(new float[(int)(2 * Mixer.SampleRate * afterSeconds)]);
        var samples = new float[2 * Mixer.SampleRate];
        Mixer.Fill(samples);
        return samples.Max(Math.Abs);
    }
}
