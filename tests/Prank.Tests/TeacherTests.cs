/*
 * These tests watch the teacher's behaviour over game time: her chores, the chase after a hit or a
 * scratch, and how the cat's view frames her. Most start from Undisturbed, provoke her through the
 * cat and wait on TeacherState, HasGrudge or the Manager's flags, since her reactions take many
 * frames. The framing tests wait until the camera is handed back before they measure her head on
 * screen. WallWithRoomAlongIt finds the spot for the one that needs a wall behind the cat.
 */
namespace Murvilla.Prank.Tests;

public sealed class TeacherTests
{
    [Fact]
    public void InTenMinutesSheDoesEveryChoreAndNeverSticksOrCrossesAWall()
    {
        using var game = Undisturbed(1);
        var chores = new HashSet<string?>();
        var (last, lastMoved) = (Teacher.Node.Position, Time.Now);
        // Ten minutes of game time are sampled every six frames, so each step checked below is the
        // way she went in that interval.
        for (var end = Time.Now + 600; Time.Now < end; game.Frames(6))
        {
            var now = Teacher.Node.Position;
            if (Teacher.TeacherState == TeacherState.performTask)
                chores.Add(Teacher.animator.State);
            if (now != last)
            {
                var step = now - last;
                // The ray runs from the last place to the new one, raised by one unit to clear the
                // floor. A hit on a shape that has a body is let through; a hit on one without it
                // means that she crossed the house itself. The step is never zero here, so its
                // direction is defined.
                var crossed = Physics.CastRay(
                    last + Vector3.Up, step.Normalized, out var hit, step.Length(), PrankLayers.House, hitTriggers: false);
                Assert.False(crossed && hit.Shape.Body is null, $"She walked through something at {now}.");
                (last, lastMoved) = (now, Time.Now);
            }

            // Chores keep her in one place too, so up to 12 seconds without a move is accepted.
            Assert.True(Time.Now - lastMoved < 12, $"She is stuck at {now}.");
        }

        // All six tasks must have been seen; other animation states among the chores do no harm.
        Assert.Superset(new HashSet<string?> { "Task1", "Task2", "Task3", "Task4", "Task5", "Task6" }, chores);
    }

    [Fact]
    public void ACatThatStandsStillIsCaughtAndCarriesOnWithItsCount()
    {
        using var game = Undisturbed(1);
        game.Cat.Fetch(ItemsEnums.Mug);
        game.Cat.ThrowAtTeacher();
        Assert.Contains("GamePlay:TeacherActivity:GetHit", game.DesignEvents);
        game.Until(() => Teacher.TeacherState == TeacherState.ChasePropSound);
        Assert.True(Teacher.fieldOfView._chaseAudioSource.IsPlaying);

        game.Until(() => Manager.isPlayerCaught);
        Assert.False(game.CanTap("Jump"));
        game.Until(() => Manager.playerController.Look.Roll < -40);
        game.Until(() => !Manager.isPlayerCaught);
        // Being caught ends with the two of them more than 10 apart, so she cannot catch the cat
        // again at once.
        Assert.True(game.Cat.DistanceTo(Teacher.Node.Position) > 10);

        AssertBackOnHerRounds(game);
        game.Until(() => Manager.playerController.Look.Roll == 0, 1);
        // The mug that hit her was counted before the catch, and the count must survive it.
        Assert.Contains("(1/3)", Screens.objectiveText.Text);
    }

    [Fact]
    public void SheGivesUpOnACatThatHides()
    {
        using var game = Undisturbed(1);
        game.Cat.FetchAndThrow(ItemsEnums.Mug);
        game.Cat.HideIn(game.Cat.NearestHidingSpot(game.Cat.Position));
        game.Until(() => Teacher.TeacherState == TeacherState.ChasePropSound);
        var began = Time.Now;
        // The wait also ends on a catch, so that the next line can report it plainly instead of
        // the wait running out.
        game.Until(() => !Teacher.HasGrudge || Manager.isPlayerCaught, 20);
        Assert.False(Manager.isPlayerCaught);
        // She must search for at least 5 seconds, and give up by her chase time with 0.2 to spare
        // for the frames in between.
        Assert.InRange(Time.Now - began, 5, Teacher.chaseTime + 0.2f);
        Assert.False(Teacher.fieldOfView._chaseAudioSource.IsPlaying);
        game.Cat.ComeOut();
        AssertBackOnHerRounds(game);
    }

    [Fact]
    public void AScratchAtTheAirHoldsHerUpOnlyUntilItEnds()
    {
        using var game = Undisturbed(1);
        game.Until(() => Teacher.TeacherState == TeacherState.performTask, 60);
        // The scratch is repeated each second until she leaves her chore, since a single one need
        // not be enough to interrupt her.
        while (Teacher.TeacherState == TeacherState.performTask)
        {
            game.Press(Key.F);
            game.Seconds(1);
        }

        game.Seconds(1);
        Assert.Equal(Vector3.Zero, Teacher.NavAgent.Velocity);
        AssertBackOnHerRounds(game);
    }

    [Fact]
    public void AScratchCountsOnceAndEndsInAChase()
    {
        using var game = Undisturbed(6);
        // Scratching her is the second task of this level, so the first has to be finished before
        // a scratch can count.
        game.Cat.FinishTask();
        game.Cat.WaitUntil(() => CatBot.IsTeacherCalm);
        game.Cat.ScratchTeacher();
        Assert.True(game.Shows("ScratchMarks"));
        // A second scratch straight after the first must not raise the count, which stays at one
        // of two.
        game.Press(Key.F);
        game.Seconds(0.6f);
        Assert.Contains("(1/2)", Screens.objectiveText.Text);
        game.Until(() => Teacher.TeacherState is TeacherState.ChasePropSound or TeacherState.CaughtPlayer);
        AssertBackOnHerRounds(game);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void AScratchFromPointBlankHopsBackUntilHerWholeHeadIsInThePicture(int width, int height)
    {
        using var game = Undisturbed(1);
        Screen.Resize(width, height);
        game.Cat.WaitUntil(() => CatBot.IsTeacherCalm);
        // The cat comes closer than 0.85, from where her head would not fit the picture without
        // the hop back.
        game.Cat.WalkTo(() => Teacher.Node.Position, () => game.Cat.DistanceTo(Teacher.Node.Position) < 0.85f);
        game.Cat.ScratchAt(() => Teacher.Node.Position + Vector3.Up);
        game.Until(() => !Manager.playerCameraCanRotateExternally, 2);
        AssertHerWholeHeadIsInThePicture(width, height);
    }

    [Fact]
    public void BackedAgainstAWallTheCatHopsAlongItToSeeHer()
    {
        using var game = Undisturbed(1);
        game.Cat.WaitUntil(() => CatBot.IsTeacherCalm);
        var (wall, outwards) = WallWithRoomAlongIt(game.Cat.Position);
        var her = wall + outwards * 1.05f;
        // The cat stands 0.35 from the wall and she 1.05 from it on the same line, which leaves
        // 0.7 between them and no room to hop straight back. The yaw follows the way out of the
        // wall: for (1, 0, 0) it is a quarter turn.
        Manager.playerController.PlaceAt(wall + outwards * 0.35f, Quaternion.CreateFromYawPitchRoll(MathF.Atan2(outwards.X, outwards.Z), 0, 0));

        // She stays put while the cat looks.
        game.RunFrame = seconds =>
        {
            // She is put back before each frame, so any change in the picture comes from the cat
            // alone.
            Teacher.NavAgent.Warp(her);
            App.Frame(seconds);
        };
        game.Frames();
        Manager.playerController.WatchGag();
        game.Until(() => !Manager.playerCameraCanRotateExternally, 2);
        AssertHerWholeHeadIsInThePicture(Screen.Width, Screen.Height);
    }

    /// <summary>A point at the foot of a wall near a place, and the way out of it, with a metre free along it on one side.</summary>
    static (Vector3 Wall, Vector3 Outwards) WallWithRoomAlongIt(Vector3 near)
    {
        var body = near + Vector3.Up * 0.5f;
        // Headings 15 degrees apart cover the full circle, and the first wall that passes is
        // taken.
        foreach (var heading in Enumerable.Range(0, 24).Select(i => i * 15f))
        {
            // Only upright surfaces within 4 units will do; a normal that leans up or down by more
            // than 0.1 belongs to something else.
            if (!Physics.CastRay(body, Vector3.FromHeading(heading), out var hit, 4, PrankLayers.House, hitTriggers: false)
                || MathF.Abs(hit.Normal.Y) > 0.1f)
                continue;
            var outwards = hit.Normal.Flat.Normalized;
            var along = Vector3.Cross(Vector3.Up, outwards);
            // This is where the cat will stand. At 0.35 from the wall, the sphere of radius 0.3
            // starts just clear of it and does not count the wall itself as an obstacle.
            var foot = hit.Point + outwards * 0.35f;
            bool Free(Vector3 way) => !Physics.CastSphere(foot, 0.3f, way, out _, 1.2f, PrankLayers.House, hitTriggers: false);
            var wall = hit.Point with { Y = near.Y };
            // One free side is enough for the hop, but the way out must be free too, and the spot
            // where she will be placed has to lie on the navigation mesh.
            if ((Free(along) || Free(-along)) && Free(outwards) && Navigation.FindNearest(wall + outwards * 1.05f, 0.1f, out _))
                return (wall, outwards);
        }

        throw new InvalidOperationException($"No wall near {near} has room along it.");
    }

    static void AssertHerWholeHeadIsInThePicture(int width, int height)
    {
        var (head, view) = (Teacher.NormalModel["Skull"].Position, Manager.playerController.m_Camera);
        var (across, up) = (view.Node.Right * HeadRadius, view.Node.Up * HeadRadius);
        // The four edges are taken along the camera's own axes, so they bound her head as seen
        // from the view, whichever way she faces.
        foreach (var edge in (ReadOnlySpan<Vector3>)[head - across, head + across, head - up, head + up])
        {
            var pixel = view.WorldToScreen(edge);
            Assert.True(pixel.Z > 0 && pixel.X > 0 && pixel.X < width && pixel.Y > 0 && pixel.Y < height, $"Her head runs out at {pixel}.");
        }

        // Room to spare for the hands that fly up to it.
        var tall = view.WorldToScreen(head - up).Y - view.WorldToScreen(head + up).Y;
        // Screen Y grows downwards, so the lower edge minus the upper one is a positive height. In
        // a picture 720 pixels high, her head must stay below 360.
        Assert.True(tall < height * MostOfThePictureForHerHead, $"Her head fills {tall / height:P0} of the picture's height.");
    }

    const float MostOfThePictureForHerHead = 0.5f;

    /// <summary>Round her skull, with the hair and glasses that stand out from it.</summary>
    const float HeadRadius = 0.35f;
}
