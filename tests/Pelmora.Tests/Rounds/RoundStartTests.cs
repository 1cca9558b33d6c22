/*
 * Checks the stretch from picking a side to a running clock, and the clock itself. The tests
 * follow the countdown, the teacher's part, what a seeker may see, the arrow that picks a side,
 * the baking of the floor and the pace of the player. Many measure in game seconds, so the waits
 * in one test add up and their order must be kept. RetriedAfterALoss sets up the two tests that
 * need a freshly baked floor.
 */
using Murvilla.Foundation;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class RoundStartTests
{
    [Fact]
    public void AHidersCountdownWaitsForTheFirstTouchAndTheTeacherSeeks()
    {
        using var game = Playtest.InPelmora(level: 1);
        Assert.True(Constant.isInPelmoraGame && game.Shows("LEVEL 2"));
        game.Tap("Hide");
        game.Seconds(5);
        Assert.False(Round.isGameStarted || Round.npcSeeker.Node.Active);

        // Taken before the first touch, because the teacher's figure then disappears and the
        // seeker has to appear on this very spot.
        var teachersSpot = Round.quillith_npc.Node.Position;
        using (game.Hold(Key.Left)) game.Seconds(0.3f);
        Assert.True(Position.X < -0.5f);
        Assert.Equal((teachersSpot, 1), (Round.npcSeeker.Node.Position, Round.npcSeeker.currentSkin));
        Assert.False(Round.quillith_npc.Node.Active);
        // With the 0.3 seconds of the touch this makes 2.8, at which the clock must still stand.
        // The 0.4 that follow make 3.2, so the countdown has to end between the two.
        game.Seconds(2.5f);
        Assert.False(Round.TimerOn);
        Assert.Equal(MovementController.TeacherSeekerScale, Round.npcSeeker.currentPlyr!.LocalScale.X, tolerance: 0.01f);
        game.Seconds(0.4f);
        Assert.True(Round.TimerOn && game.Shows("00:30"));
        // Four hiders and the seeker must carry five different names.
        Assert.Equal(5, Round.NpcPlayers[..4].Append(Round.npcSeeker).Select(npc => npc.nameContainer!.Text).Distinct().Count());
        Assert.Equal(
            ["Pelmora:Gameplay:Level1:ModeSelectedhider", "Pelmora:Gameplay:Level1:Started"],
            game.DesignEvents.Where(path => path.StartsWith("Pelmora:Gameplay")));
    }

    /// <summary>The floor of a level is baked a little after it is laid out, bit by bit, and has to be done in time.</summary>
    [Fact]
    public void AQuickSeekerAfterARetryFindsTheFloorBakedAsItsClockStarts()
    {
        using var game = RetriedAfterALoss();

        game.TapWhenReady("Seek");
        game.Until(() => Player.Controls.CanControl, seconds: 15);
        // Succeeds only if there is walkable floor within 0.5 of the player at the moment control
        // is given, so baking must not lag behind the countdown.
        Assert.True(Navigation.FindNearest(Position, 0.5f, out _));
        Assert.True(Navigation.FindPath(Position, Round.NpcPlayers[0].Node.Position, []));
    }

    [Fact]
    public void TheTeacherLaughsAsSheSetsOffMuttersTenSecondsOnAndIsQuietOnceTheRoundIsOver()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Pelmora.Start(mode.hider);
        float dressed = Time.Now;
        // With the hiders switched off and the player unseen for 60 seconds, the seeker has nobody
        // to go after and no catch cuts the round short.
        foreach (var hider in Round.NpcPlayers) hider.Node.Active = false;
        Player.Invisible(60);
        var voice = SFXController.Instance!.npcSource;

        game.Until(() => Round.isGameStarted, seconds: 4);
        game.Frames();
        Assert.Contains(voice.Playing, Content.QuillithVoice.EvilLaugh);
        // The elements run from left to right and each waits on from the last, so the first covers
        // the time up to 9.8 seconds and the second only the stretch from there to 10.5.
        Assert.Equal([false, true], [MuttersUntil(dressed + 9.8f), MuttersUntil(dressed + 10.5f)]);

        game.Until(() => Round.GameOverCheck, seconds: 10);
        Assert.False(MuttersUntil(dressed + 26));

        bool MuttersUntil(float time)
        {
            bool heard = false;
            // The condition also serves as a probe: it notes a mutter at each check but ends the
            // wait by time alone, so a short one in the middle is not missed.
            game.Until(() =>
            {
                heard |= Content.QuillithVoice.Mutters.Contains(voice.Playing);
                return Time.Now >= time;
            }, seconds: 20);
            return heard;
        }
    }

    [Fact]
    public void ASeekerCannotWatchTheOthersHideNorSeeThemAfterwards()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Tap("Seek");
        var start = Position;
        // Pushes during the countdown only, when the seeker's position must not change.
        using (game.Hold(Key.W)) game.Seconds(2.5f);
        Assert.True((Position - start).Flat.Length() < 0.01f);
        Assert.Equal(Zoom.Seeker, Camera.Main!.FieldOfView);
        Assert.Equal(1.85f, Player.currentPlyr!.LocalScale.X, tolerance: 0.01f);

        // Brings the wait to 4 seconds since the side was picked, by which time the round view and
        // the hiding of the others must be in place.
        game.Seconds(1.5f);
        Assert.Equal(Zoom.Round, Camera.Main.FieldOfView);
        Assert.All(Round.levelObjectives, hider =>
        {
            // A mesh counts as unseen if it is disabled or its colour is fully transparent.
            Assert.All(hider.playerModel!.ShownMeshes(), mesh => Assert.True(!mesh.Enabled || mesh.Material.Color.A == 0));
            Assert.False(hider.Shadow!.Active || hider.nameContainer!.Node.Active);
        });
        game.Until(() => Round.NpcPlayers.Any(hider => hider.hintParticle!.Active), seconds: 4);
    }

    [Fact]
    public void TheArrowPicksEitherSideAndEndsOnWhoeverSeeks()
    {
        HashSet<mode> sides = [];
        // Tries seeds from 1 until both sides have come up. Reaching seed 25 fails the test, so an
        // arrow stuck on one side cannot loop for ever.
        for (int seed = 1; sides.Count < 2; seed++)
        {
            Assert.True(seed < 25, "The arrow always gave the same side.");
            using var game = Playtest.InPelmora(level: 1, seed: seed);
            game.Tap("Play");
            var arrow = Round.arrow_Rotator;
            game.Until(() => arrow.arrowBlow_Particle.IsLive, seconds: 15);
            // The actor at the smallest angle from the arrow's forward direction is the one it
            // points at. This is read before the round gets going, since the arrow is gone
            // afterwards.
            var pointedAt = Round.auto_Players
                .MinBy(actor => Vector3.Angle(arrow.Node.Forward, actor.Node.Position - arrow.Node.Position));
            game.Pelmora.GetGoing();
            Assert.Same(Round.currentMode == mode.hider ? Round.quillith_npc : Round.PlayerSeeker, pointedAt);
            Assert.False(arrow.Node.Active);
            sides.Add(Round.currentMode);
        }
    }

    [Fact]
    public void TheOthersGetAboutEvenIfASideIsPickedBeforeTheFloorIsBaked()
    {
        using var game = RetriedAfterALoss();
        game.Tap("Seek");
        game.Seconds(4);
        // Index pairs each hider with its number, which also selects its starting place. More than
        // 0.3 away from there means that it has set off.
        Assert.All(Round.NpcPlayers.Index(), each =>
            Assert.True(Vector3.Distance(each.Item.Node.Position, Round.PlacedLevel.HiderPositions[each.Index].Position) > 0.3f));
    }

    [Fact]
    public void TheClockRunsAtDoubleSpeedStandsInAPauseAndWarnsInEveryRound()
    {
        using var game = Playtest.InPelmora(level: 1);
        // The second round shows that the warning colour and the countdown sound are reset by a
        // retry and come again.
        for (int round = 0; round < 2; round++)
        {
            game.Pelmora.Start(mode.seeker);
            game.Seconds(2);
            game.Tap("Pause");
            float left = Round.TimeLeft;
            // Two seconds at double speed take 4 off a clock of 30, and a little more may pass
            // around the tap, hence 25.3 to 26.
            Assert.InRange(left, 25.3f, 26);
            game.Seconds(3);
            Assert.Equal((left, Color.White), (Round.TimeLeft, Round.TimerTxt.Color));
            game.Tap("Resume");

            // From 26 down to 10 are 16 seconds on the clock, or 8 of play, which fits within the
            // 9 allowed.
            game.Until(() => Round.TimeLeft < 10, seconds: 9);
            Assert.Equal(new Color(1, 0, 0), Round.TimerTxt.Color);
            game.Until(() => SFXController.Instance!.sfxSource.Playing == Content.PelmoraSounds.Countdown, seconds: 3);

            // Its beeps count the clock's last seconds, so the last has gone by the time the clock stops.
            float countdownFrom = Time.RealNow;
            game.Until(() => Round.GameOverCheck, seconds: 6);
            // Measured in real time, as the sound does not run at the clock's double speed.
            Assert.Equal(Content.PelmoraSounds.Countdown.Length, Time.RealNow - countdownFrom, tolerance: 0.1f);
            game.Pelmora.Lose();
            game.Pelmora.Retry();
        }
    }

    [Theory]
    [InlineData(0.02f, 0.3f)]
    [InlineData(0.03f, 1f)]
    public void ThePlayersPaceDependsNeitherOnThePushNorOnThePhysicsStep(float step, float push)
    {
        using var game = Playtest.InPelmora();
        Time.PhysicsStep = step;
        game.Pelmora.Start(mode.hider);
        game.PushJoystick(new Vector2(0, push));
        // Lets the player get up to speed, so that the distance measured next covers steady
        // running only.
        game.Seconds(0.2f);
        var from = Position;
        game.Seconds(0.6f);
        // Both rows are held to the same speed, a fiftieth of MySpeed per second, so neither a
        // push of 0.3 nor a longer physics step may slow the player or hurry it.
        Assert.Equal(Player.Controls.MySpeed / 50, (Position - from).Z / 0.6f, tolerance: 0.15f);
        Assert.True(Player.Controls.isGrounded);
    }

    /// <summary>A hider round on the first map, lost and retried: its floor is baked anew.</summary>
    static Playtest RetriedAfterALoss()
    {
        var game = Playtest.InPelmora(level: 1);
        game.Pelmora.Start(mode.hider);
        game.Pelmora.Lose();
        game.Pelmora.Retry();
        return game;
    }
}
