/*
 * Drives the cat with keys, mouse and touch and checks movement, picking up, throwing, hiding, and
 * how close figures come to the camera. The closeness tests call NearestToTheEye before the
 * action; it replaces the game's frame step with one that also measures through NearestAhead, and
 * the function it returns is read at the end against NearEdge. The test of peeking compares two
 * captures with ShareChanged. Click queues a raw mouse click for the test of the desktop controls.
 */
namespace Murvilla.Prank.Tests;

public sealed class CatTests
{
    /// <summary>The corners of the picture's near edge are this far from the eye.</summary>
    const float NearEdge = 0.13f;

    [Fact]
    public void KeysAndMouseLookWalkJumpPickUpAndThrow()
    {
        using var game = Undisturbed(1);
        var start = game.Cat.Position;
        using (game.Hold(Key.W))
            game.Seconds(0.3f);
        // Over 0.3 seconds this allows an average of 2 to 3.7 units a second.
        Assert.InRange(game.Cat.DistanceTo(start), 0.6f, 1.1f);

        game.Press(Key.Space);
        game.Until(() => game.Cat.Position.Y > 0.85f, 1);
        game.Until(() => game.Cat.Position.Y < 0.1f, 1);

        game.Cat.Approach(game.Cat.Nearest(item => item.itemName == ItemsEnums.Mug)!);
        game.Press(Key.E);
        game.Frames(3);
        Assert.True(game.Cat.Paws.m_Pick);
        // With something in the paws the same key throws, so the paws must end up empty.
        game.Press(Key.E);
        Assert.False(game.Cat.Paws.m_Pick);

        game.Cat.Approach(game.Cat.Nearest(item => item.itemName == ItemsEnums.Mug && !item.isThrownByPlayer)!);
        game.Press(Key.RightMouse);
        game.Frames(2);
        Click(game);
        Assert.True(game.Cat.Paws.m_Pick);
        var heading = game.Cat.Node.Forward.Heading;
        Input.QueueLook(new Vector2(200, 0));
        game.Frames(2);
        // 200 units of look must turn the cat 20 to 40 degrees, so one degree takes 5 to 10 units.
        Assert.InRange(Maths.DeltaAngle(heading, game.Cat.Node.Forward.Heading), 20, 40);
        Click(game);
        Assert.Contains("(2/3)", Screens.objectiveText.Text);
    }

    [Fact]
    public void OnlyAShortStillTapThrows()
    {
        using var game = Undisturbed(1);
        game.Tap("Pick");
        Assert.True(game.Shows("Pickup any object to throw it."));

        // A drag of 30 units and a still press held for 0.8 seconds must both leave the mug in the
        // paws; only the tap that follows throws it.
        game.Cat.Fetch(ItemsEnums.Mug);
        game.Drag(Vector2.Zero, new Vector2(30, 0));
        game.PressAt(Vector2.Zero);
        game.Seconds(0.8f);
        game.Release();
        Assert.True(game.Cat.Paws.m_Pick);

        var mug = game.Cat.Paws.pickedItem!;
        game.TapAt(Vector2.Zero);
        game.Until(() => mug.IsInPieces, 3);
        Assert.Equal(Vector3.One, mug.Node.WorldScale, (a, b) => Vector3.Distance(a, b) < 0.01f);
        Assert.True(Scenes.FindAll<Body>().Count(body => body.Node.Layer == PrankLayers.Debris) > 3);
    }

    [Fact]
    public void NothingThrownPointBlankAtAnOuterWallLeavesTheHouse()
    {
        using var game = Undisturbed(2);
        game.Cat.Fetch(ItemsEnums.Book);
        var book = game.Cat.Paws.pickedItem!;
        (Vector3 Near, float Heading)[] walls =
            [(new(9.3f, 0, 12.7f), 0), (new(22.7f, 0, 7f), 90), (new(19f, 0, 0.3f), 180), (new(-4.3f, 0, 8f), 270)];
        // Each entry pairs a spot beside a wall with the heading that faces it: 0 is +Z, 90 is +X,
        // 180 is -Z and 270 is -X.
        foreach (var (near, heading) in walls)
        {
            // Rise per unit of distance: -1 aims 45 degrees down, 0 straight ahead and 0.6 about
            // 31 degrees up, which makes twelve throws over the four walls.
            foreach (var rise in (float[])[-1f, 0f, 0.6f])
            {
                game.Cat.Fetch(item => item == book);
                game.Cat.WalkTo(near);
                game.Cat.AimAt(Manager.playerController.Eye.Position + (Vector3.FromHeading(heading) + Vector3.Up * rise) * 20);
                // Walking on keeps the cat pressed to the wall during the throw and the jump, when
                // either could slip through.
                using (game.Hold(Key.W))
                {
                    game.Seconds(0.5f);
                    game.Cat.Throw();
                    game.Press(Key.Space);
                    game.Seconds(1.5f);
                }

                Assert.True(IsIndoors(book.Node.Position), $"The book is at {book.Node.Position}.");
                Assert.True(IsIndoors(game.Cat.Position), $"The cat is at {game.Cat.Position}.");
            }
        }
    }

    [Fact]
    public void EveryHidingSpotHidesTheCatAndLetsItOutAgain()
    {
        using var game = Undisturbed(1);
        var spots = Scenes.FindAll<HidingSpot>();
        Assert.True(spots.Count >= 3);
        foreach (var spot in spots)
        {
            game.Cat.HideIn(spot);
            Assert.Same(spot.hidingCamera, Camera.Main!.Node);
            game.DragToLook(new Vector2(40, 0));
            Assert.Equal(45, spot.currentRotationY);
            game.Cat.ComeOut();
            game.Seconds(0.3f);
            // A way out must end on walkable ground: a navigable point within 0.3 of the cat.
            Assert.True(game.Cat.Node.IsLive && Navigation.FindNearest(game.Cat.Position, 0.3f, out _));
        }
    }

    [Fact]
    public void FromInsideEveryHidingPlaceTheCatPeeksAtTheRoomBetweenItsWalls()
    {
        using var game = Undisturbed(1);
        Manager.teacher.Active = false;
        foreach (var spot in Scenes.FindAll<HidingSpot>())
        {
            game.Cat.HideIn(spot);
            foreach (var turn in new[] { 0, 40, -80 })
            {
                // Dividing by the spot's own speed makes each turn the same angle everywhere.
                // Turns add up, so 0, 40 and -80 look at 0, 40 and -40.
                game.DragToLook(new Vector2(turn, 0) / spot.rotationSpeed);
                var walls = spot.Node.Parent!.GetAll<MeshRenderer>().Where(wall => wall.Node != spot.hidingCamera).ToList();
                // Hiding the walls changes the pixels they covered, so the share is how much of
                // the view they take: at least 30 percent, and at most 85 so that the room stays
                // visible.
                var share = ShareChanged(game, () => walls.ForEach(wall => wall.Enabled = false));
                walls.ForEach(wall => wall.Enabled = true);
                Assert.InRange(share, 0.3f, 0.85f);
            }

            game.Cat.ComeOut();
        }
    }

    [Fact]
    public void QuillithAndTheDogPushPastACatInTheirWayAndSheBatsItWithoutTheViewPassingThroughThem()
    {
        using var game = Undisturbed(5);
        var nearest = NearestToTheEye(game);

        // Halfway between two of the dog's tricks, watching him come.
        var (from, to) = (Spots.DogPlaces[1].Position, Spots.DogPlaces[2].Position);
        game.Cat.WalkTo((from + to) / 2);
        game.Cat.WaitUntil(() => Dog.isReached && (Dog.Node.Position - from).Flat.Length() < 0.6f, 60);
        // The cat stands midway on his route, so he has to get past it before he reaches the
        // second place.
        while (!Dog.isReached || (Dog.Node.Position - to).Flat.Length() > 0.6f)
        {
            game.Cat.AimAt(() => Dog.Node.Position + Vector3.Up * 0.5f);
            game.Seconds(0.2f);
        }

        for (var meeting = 0; meeting < 6; meeting++)
        {
            game.Cat.WaitUntil(() => Teacher.NavAgent.Velocity.Length() > 0.5f);
            game.Cat.WalkTo(() => Teacher.Node.Position, () => game.Cat.DistanceTo(Teacher.Node.Position) < 0.9f);
            game.Seconds(3);
        }

        game.Cat.ScratchTeacher();
        game.Cat.WalkTo(() => Teacher.Node.Position, () => Manager.isPlayerCaught || game.Cat.DistanceTo(Teacher.Node.Position) < 0.9f);
        game.Until(() => Manager.isPlayerCaught, 30);
        game.Until(() => !Manager.isPlayerCaught, 15);
        Assert.InRange(nearest(), NearEdge, float.MaxValue);
    }

    [Fact]
    public void ACatThatWalksAtQuillithStopsAtHerWithoutTheViewPassingThroughHer()
    {
        using var game = Undisturbed(1);
        var nearest = NearestToTheEye(game);
        for (var meeting = 0; meeting < 8; meeting++)
        {
            game.Cat.WaitUntil(() => Teacher.NavAgent.Velocity.Length() > 0.5f, 60);
            var until = Time.Now + 3;
            // The end is set by time, not distance, so the cat keeps pushing against her after
            // they touch.
            game.Cat.WalkTo(() => Teacher.Node.Position, () => Time.Now > until);
        }

        Assert.InRange(nearest(), NearEdge, float.MaxValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InTheBossLevelSheMendsWhatBreaksAtACorneredCatsFeetWithoutTheViewPassingThroughHer(bool underTheCat)
    {
        using var game = Undisturbed(LevelManager.BossLevel);
        game.Press(Key.Enter);
        // A stopped clock cannot end the level during the long wait for her to mend.
        Manager.levelTimer.PauseTimer();
        var nearest = NearestToTheEye(game);

        // Between the kitchen counter and the wall, where her shove cannot move the cat. The cat breaks a prop at its paws
        // there, or against the walls before it backs in over the pieces.
        var corner = new Vector3(0.3f, 0f, 12f);
        game.Cat.Fetch(item => item.isBreakable);
        if (underTheCat)
        {
            game.Cat.WalkTo(corner + new Vector3(0.8f, 0f, -0.8f), within: 0.1f);
            game.Cat.AimAt(new Vector3(0f, 0.3f, 12.6f));
            game.Cat.Throw();
            game.Until(() => Screens.smoothSlider.targetValue == 1, 2);
        }

        game.Cat.WalkTo(corner, within: 0.05f);
        game.Cat.AimAt(corner + new Vector3(-1f, 0.8f, 1f));
        using (game.Hold(Key.W))
            game.Seconds(0.5f);
        if (!underTheCat)
        {
            // Aims at a point below the floor just ahead of the cat, so that the prop breaks at
            // its paws.
            game.Cat.AimAt(game.Cat.Position + Vector3.Down + game.Cat.Node.Forward * 0.2f);
            game.Cat.Throw();
            game.Until(() => Screens.smoothSlider.targetValue == 1, 2);
        }

        // Turns its back to the corner, so that she has to mend in front of the eye.
        game.Cat.AimAt(corner + new Vector3(1f, 0.9f, -1f));
        game.Cat.WaitUntil(() => Screens.smoothSlider.targetValue == 0, 60);
        Assert.InRange(nearest(), NearEdge, float.MaxValue);
    }

    /// <summary>From now on, keeps the nearest that any part of Quillith or the dog comes to the eye, ahead of it.</summary>
    static Func<float> NearestToTheEye(Playtest game)
    {
        var eye = Manager.playerController.m_Camera;
        var nearest = float.MaxValue;
        game.RunFrame = seconds =>
        {
            App.Frame(seconds);
            // Frames in which this camera is not live show nothing through it and are not
            // measured.
            if (!eye.Node.IsLive)
                return;
            nearest = Math.Min(nearest, NearestAhead(eye, Teacher.NormalModel));
            if (DogAiLocomotion.instance is { } dog)
                nearest = Math.Min(nearest, NearestAhead(eye, dog.mainDogModel));
        };
        // Returns a function, not a number, since the value can go on falling as frames run.
        return () => nearest;
    }

    /// <summary>How near to the eye the nearest point of a figure's meshes is that lies ahead of it.</summary>
    static float NearestAhead(Camera eye, Node figure)
    {
        var nearest = float.MaxValue;
        foreach (var part in figure.GetAll<MeshRenderer>())
        {
            // Clamping the eye to the box gives the box's nearest point. With x from 1 to 2 and
            // the eye at 0.3 that is 1, 0.7 away, so the part is skipped before its vertices are
            // walked.
            if (!part.Node.IsLive || Vector3.Distance(Vector3.Clamp(eye.Node.Position, part.Bounds.Min, part.Bounds.Max), eye.Node.Position) > 0.5f)
                continue;
            foreach (var vertex in part.Mesh.Vertices.AsSpan(0, part.Mesh.VertexCount))
            {
                var point = Vector3.Transform(vertex.Position, part.Node.Matrix);
                if (eye.WorldToScreen(point).Z > 0)
                    nearest = Math.Min(nearest, Vector3.Distance(point, eye.Node.Position));
            }
        }

        return nearest;
    }

    /// <summary>The share of the picture that a change makes a difference to.</summary>
    static float ShareChanged(Playtest game, Action change)
    {
        using var before = game.Capture();
        change();
        using var after = game.Capture();
        var (a, b) = (before.Bytes, after.Bytes);
        // Four bytes make a pixel, and its first two are compared. Differences of 10 and 14 sum to
        // 24 and do not count; 10 and 15 do.
        var changed = Enumerable.Range(0, a.Length / 4).Count(i => Math.Abs(a[4 * i] - b[4 * i]) + Math.Abs(a[4 * i + 1] - b[4 * i + 1]) > 24);
        return (float)changed / (a.Length / 4);
    }

    /// <summary>
    /// Queues press and release together, then runs four frames for the game to take them in.
    /// </summary>
    static void Click(Playtest game)
    {
        Input.QueuePointer(down: true);
        Input.QueuePointer(down: false);
        game.Frames(4);
    }
}
