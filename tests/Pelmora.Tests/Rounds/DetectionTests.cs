/*
 * Tests what a seeker's radar finds and what follows a catch. Some tests play a round with the
 * bot, while others place the actors by hand, so that distance and angle are known, and then let
 * the radar run. Hiders placed by hand have their navMesh switched off first, so that navigation
 * does not move them. Several tests also check that the situation they are about really arose,
 * since a hider who was never approached would prove nothing.
 */
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class DetectionTests
{
    [Fact]
    public void AHiderBehindAWallIsNeverCaughtHoweverTheSeekerTurns()
    {
        using var game = Playtest.InPelmora(level: 1);
        var hider = Round.NpcPlayers[0];
        var pen = Scenes.Spawn(Pen().At(hider.Node.Position));
        // The navigation surface is baked again once the walls stand and before the round starts,
        // so that paths take the pen into account.
        Round.surface.Bake();
        game.Pelmora.Start(mode.seeker);

        // Up against the pen, whirling about, so that the radar often points through a wall before it has been cut.
        bool wasCut = false;
        game.Pelmora.PlayUntil(() => Round.TimeLeft < 8, () =>
        {
            // Three frames in every nine turn the player by 40 degrees each, and the other six
            // push towards the pen.
            bool whirls = Time.FrameCount % 9 >= 6;
            game.Pelmora.Push(whirls ? Vector3.FromHeading(Time.FrameCount * 40) : (pen.Position - Position).Normalized);
            // A radar point less than 1 away shows that a wall has shortened the view.
            wasCut |= Player.Radar!._radar.Points[5].Length() < 1;
        });
        // Without these two checks the test would also pass if the player had never come near the
        // pen.
        Assert.True(wasCut && Vector3.Distance(Position, pen.Position) < 3);
        Assert.False(hider.isBusted);

        // With the walls gone the same hider is caught within seconds, so it was the pen that
        // protected it.
        pen.Destroy();
        game.Pelmora.WalkUntil(() => hider.isBusted, () => hider.Node.Position, seconds: 4);
    }

    [Fact]
    public void ACatchCagesTheHiderMarksItsOwnSlotAndGivesControlBack()
    {
        using var game = Playtest.InPelmora(level: 1, arrange: () => Saved.CurrentCharacter = 3);
        game.Pelmora.Start(mode.seeker);
        game.Pelmora.PlayUntil(() => Player.isCatching, game.Pelmora.Hunt);
        var caught = (NpcController)Player.catchingTarget!;
        Assert.False(Player.Controls.CanControl);
        Assert.Equal((Layers.Busted, ShaderType.Normal, 4), (caught.Node.Layer, caught.selecterShaderPlayer, Round.totalObjectives));
        // Exactly one slot may be marked, and its avatar has to be that of the hider caught.
        var marked = Assert.Single(Screens.uiUnitSign, slot => game.Shows(slot.CaughtMarker));
        Assert.Same(caught.playerModel_PlayerInfo!.characterAvatar, marked.character_Avatar.Sprite);

        game.Until(() => Player.Controls.CanControl, seconds: 1.3f);
        Assert.True(caught.bustedCage!.IsLive && Player.Radar!._radar.Node.IsLive);
    }

    [Fact]
    public void TwoCatchesInQuickSuccessionDrawOneTauntFromTheTeacher()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.StartAlone(mode.seeker);
        var (sfx, taunts) = (SFXController.Instance!.sfxSource, SFXController.Instance.quillithClips);
        foreach (var (i, hider) in Round.NpcPlayers[..2].Index())
        {
            hider.navMesh.Enabled = false;
            // The two stand in line ahead of the player, 2 and 3.5 away, so that the second catch
            // follows closely on the first.
            hider.Node.Position = Position + Player.Node.Forward * (2 + 1.5f * i);
            hider.Node.Active = true;
        }

        int heard = 0;
        bool wasTaunting = false;
        game.Until(() =>
        {
            bool taunting = sfx.Playing is { } clip && taunts.Contains(clip);
            // Counts only the frame in which a taunt begins, as one clip goes on playing over many
            // frames.
            if (taunting && !wasTaunting) heard++;
            wasTaunting = taunting;
            return Round.NpcPlayers[..2].All(hider => hider.isBusted) && !Player.isCatching;
        }, seconds: 6);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void ACaughtPlainCatMarksNoOtherCat()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Tap("Seek");
        Screens.ActiveUiHolder("Cat");
        Assert.DoesNotContain(Screens.uiUnitSign, slot => slot.CaughtMarker.Active);
    }

    [Theory]
    [InlineData(PowerUps.invisible, false)]
    [InlineData(PowerUps.PassingWall, true)]
    public void OnlyInvisibilityHidesThePlayerFromTheRadar(PowerUps powerUp, bool isCaught)
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Pelmora.Start(mode.hider);
        game.Until(() => Round.TimerOn);
        Round.TriggerPowerUp(powerUp);
        // PlayOut's result is negated because the player, walking straight at the seeker, survives
        // only if it is not caught.
        Assert.Equal(isCaught, !game.Pelmora.PlayOut(() => game.Pelmora.StepTowards(Round.npcSeeker.Node.Position)));
    }

    [Theory]
    [InlineData(PowerUps.invisible)]
    [InlineData(PowerUps.PassingWall)]
    [InlineData(PowerUps.invisible, PowerUps.PassingWall)]
    public void AHiderInTheSeekersViewsLeavesNoNotchInThemWhateverItHasTaken(params PowerUps[] powerUps)
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var radar = Round.npcSeeker.Radar!;
        radar.ShowViews(true);
        var seeker = radar.Node;
        game.Pelmora.WalkTo(seeker.Position + seeker.Forward * 1.6f, within: 0.2f);
        game.Frames(3);
        // Taken with the player already standing in view, so that only the power-ups can make a
        // difference.
        var before = Views();

        foreach (var powerUp in powerUps) Round.TriggerPowerUp(powerUp);
        game.Frames(3);
        Assert.NotEqual(Layers.Victim, Player.Node.Layer);
        Assert.Equal(before, Views());

        // Two decimals are enough to show a notch while ignoring tiny differences between frames.
        string Views() => string.Join(' ', radar._radar.Points.Concat(radar._circleRadar.Points).Select(point => $"{point:F2}"));
    }

    /// <summary>
    /// Straight ahead the reach ends between 4.2 and 5, and even at 170 degrees a hider 1.8 away is
    /// found. At 55 degrees and 2.8 away only a boss finds it, and at 100 degrees not even a boss
    /// does.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4.2f, true)]
    [InlineData(false, 0, 5, false)]
    [InlineData(false, 27, 4, false)]
    [InlineData(false, 170, 1.8f, true)]
    [InlineData(false, 0, 0, true)]
    [InlineData(false, 55, 2.8f, false)]
    [InlineData(true, 55, 2.8f, true)]
    [InlineData(true, 100, 2.8f, false)]
    public void ASeekerFindsWhatIsAheadOrCloseAndABossAlsoWhatIsBeside(bool boss, float bearing, float distance, bool isCaught)
    {
        using var game = Playtest.InPelmora(settings: settings => settings.BossRounds = boss);
        game.Tap(boss ? "Boss" : "Hide");
        game.Pelmora.GetGoing();
        game.Pelmora.PlayUntil(() => Round.TimerOn, game.Pelmora.Flee);
        var (seeker, hider) = (Round.npcSeeker, Round.NpcPlayers[0]);
        // Leaves a single hider, so that no other catch can interfere.
        foreach (var other in Round.NpcPlayers[1..]) other.Node.Active = false;
        seeker.navMesh.Warp(Vector3.Forward * 2);
        hider.navMesh.Enabled = false;
        // The bearing is added to the seeker's own heading, so 0 is straight ahead whichever way
        // it faces.
        hider.Node.Position = seeker.Node.Position + Vector3.FromHeading(seeker.Node.Forward.Heading + bearing) * distance;
        game.Seconds(0.4f);
        Assert.Equal(isCaught, hider.isBusted);
    }

    /// <summary>
    /// Four walls around the centre, each 1.05 out and 0.2 thick. Their half width of 1.15 equals
    /// the distance to the outer faces, which closes the corners.
    /// </summary>
    static Node Pen()
    {
        var pen = new Node("Pen");
        for (int side = 0; side < 4; side++)
        {
            pen.Add(new Node("Wall") { Layer = Layers.Wall }).At(Vector3.FromHeading(side * 90) * 1.05f + Vector3.Up).Turned(side * 90)
                .Add(new BoxShape { Size = new Vector3(2.3f, 2, 0.2f) });
        }

        return pen;
    }
}
