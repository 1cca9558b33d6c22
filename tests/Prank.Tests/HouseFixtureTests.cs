/*
 * Exercises the parts of the house that react: doors, washing, hidden finds, the keypad, sounds,
 * the arcade, the security camera and the badges at hiding places. The tests play in a level from
 * Undisturbed, except that the finds are dealt in a house without a level and the arcade's show is
 * reached from the menu. Where the teacher would disturb the cat, she is switched off through
 * Manager.teacher. Waits go through game.Cat.WaitUntil when they are long, and through game.Until
 * when something must follow promptly.
 */
using static Murvilla.Prank.Tests.InPlay;

namespace Murvilla.Prank.Tests;

/// <summary>The furniture that does something.</summary>
public class HouseFixtureTests
{
    [Fact]
    public void TheCatShouldersEveryDoorOpenFromBothSidesAndItSwingsShut()
    {
        using var game = Undisturbed(1);
        Manager.teacher.Active = false;
        foreach (var door in Scenes.FindAll<DoorManual>())
        {
            var (hinge, sound) = (door.hingJoint.Require<Hinge>(), door.Node.Require<AudioSource>());
            float nearSide = Math.Sign(door.Node.ToLocal(game.Cat.Position).Z);
            // Sides alternate so that each run starts where the last one ended. If the cat stands
            // at positive local Z, the first run goes from 1.9 to beyond -1.75 and the second
            // starts at -1.9. The offsets make it push at the middle and at 0.35 to either side,
            // where the door has less or more leverage.
            foreach (var (side, offset) in new[] { (-nearSide, 0), (nearSide, -0.35f), (-nearSide, -0.35f), (nearSide, 0.35f) })
            {
                game.Cat.WalkTo(door.Node.ToWorld(new(offset, 0, -1.9f * side)), within: 0.17f);
                // The door must be shut and silent first, or sounds from the previous push would
                // be counted for this one.
                game.Cat.WaitUntil(() => Math.Abs(hinge.Angle) < 3 && !sound.IsPlaying, seconds: 6);
                game.Cat.AimAt(door.Node.ToWorld(new(offset, 1, 0)));
                HashSet<AudioClip?> heard = [];
                game.Cat.WalkAheadUntil(() =>
                {
                    heard.Add(sound.Playing);
                    return door.Node.ToLocal(game.Cat.Position).Z * side > 1.75f;
                });
                // Superset takes the expected subset first: all the door's clips must have been
                // heard during the push, while the nulls gathered on silent frames do no harm.
                Assert.Superset(door.AudioSourceclips.ToHashSet<AudioClip?>(), heard);
                Assert.False(door.IsOpenDoor());
            }
        }
    }

    [Fact]
    public void DoorsOpenForTheTeacherAndCloseBehindHer()
    {
        using var game = Undisturbed(1);
        var doors = Scenes.FindAll<DoorManual>();
        for (int passages = 0; passages < 4; passages++)
        {
            game.Cat.WaitUntil(() => doors.Exists(door => door.isOpen), seconds: 240);
            var door = doors.First(door => door.isOpen);
            // Measured against the door's own node, so the same limits hold whichever way a
            // doorway faces.
            float Swing() => Vector3.Angle(door.doorPivot!.Forward, door.Node.Forward);
            game.Cat.WaitUntil(() => Swing() > 85, seconds: 1);
            Assert.False(door.hingJoint.Require<BoxShape>().Enabled);

            // The hinge's box is off while the door stands open for her. Once it has closed, both
            // box and spring must be back, since the cat needs a solid door that swings shut
            // again.
            game.Cat.WaitUntil(() => !door.isOpen && Swing() < 3, seconds: 30);
            Assert.True(door.hingJoint.Require<BoxShape>().Enabled && door.hingJoint.Require<Hinge>().UseSpring);
        }
    }

    [Fact]
    public void WhatLiesUnderTheWashingCanBeTakenOnlyOnceThePawHasScatteredIt()
    {
        using var game = Undisturbed(1);
        Manager.teacher.Active = false;
        // Some piles may hide nothing, so only those with an item's collider under them are tried.
        var piles = Scenes.FindAll<Clothes>().FindAll(pile => pile.dynamicObject.pickableItemBoxCollider is not null);
        Assert.Equal(3, piles.Count);
        foreach (var pile in piles)
        {
            var find = pile.dynamicObject.pickableItemBoxCollider!.Node;
            game.Cat.Approach(() => find.Position + Vector3.Up * 0.3f, 1.2f);
            game.Cat.AimAt(find.Position);
            // The cat is near enough and looks straight at the find, so only the washing can be
            // what keeps it from being selected.
            Assert.Null(game.Cat.Paws.selectedItem);

            game.Tap(Screens.scratchBtn);
            game.Seconds(0.5f);
            Assert.True(pile.clothesToTurnOn.Active && !pile.Node.Active);
            game.Tap(game.Cat.Paws.pickButton);
            Assert.Equal(find, game.Cat.Paws.pickedItem?.Node);
            // Empties the paws, so that the next pile starts with nothing held.
            game.Cat.Throw();
        }
    }

    [Fact]
    public void EveryLoadDealsTheFindsAndTheKeypadsCodeAnew()
    {
        using var game = Playtest.InScene(scene => scene.Add(House.Build()));
        HashSet<Vector3> usedPiles = [];
        for (int load = 0; load < 12; load++)
        {
            Scenes.Load(Scenes.CurrentName);
            game.Frames(3);
            // Assert.Single both demands exactly one item in each holder and returns it.
            var finds = Scenes.FindAll<DynamicItemHolder>()
                .ConvertAll(holder => Assert.Single(holder.Node.GetAll<PickableItem>()));
            Assert.NotEqual(ItemsEnums.GarageDoorKey, finds[0].itemName);
            // Piles are told apart by position, because a load builds new nodes and references
            // from earlier loads would not match.
            usedPiles.UnionWith(finds.Select(find => find.Node.Parent!.Position));

            var keypad = Scenes.Find<CentralLock>()!;
            // Subtracting '0' turns a digit's character into an index, so code 3353 gives
            // digits[3], digits[3], digits[5], digits[3].
            var keys = $"{keypad.code}".Select(digit => keypad.digits[digit - '0']).ToList();
            Assert.Matches("^[1-8]{4}$", $"{keypad.code}");
            Assert.Equal(keypad.fingerPrints, keys.Select(key => key.Material));
            // Compared as sets because digits may repeat: code 3353 has four fingerprints but only
            // two active keys.
            Assert.Equal(keys.ToHashSet(), keypad.digits.Where(key => key.Node.Active).ToHashSet());
        }

        // Together the twelve loads must have used each pile at least once, which exposes a pile
        // that the dealing never reaches.
        Assert.Equal(Scenes.FindAll<Clothes>().Count, usedPiles.Count);
    }

    [Fact]
    public void HerMutteringDucksTheBackgroundAndComesRoundAgain()
    {
        using var game = Undisturbed(1);
        var sounds = Scenes.Find<PrankSound>()!;
        var (voice, background) = (sounds.audioSource!, sounds.bgAudioSource!);
        var remark = sounds.clipsData.First(data => data.lowerBGMusic).clip;
        // The second round shows that the same remark returns, and that the music can be lowered
        // again after it has recovered.
        for (int round = 0; round < 2; round++)
        {
            game.Cat.WaitUntil(() => voice.Playing == remark, seconds: 300);
            game.Until(() => background.Volume < 0.11f, seconds: 1);
            game.Cat.WaitUntil(() => !voice.IsPlaying && background.Volume >= 0.5f, seconds: 6);
        }
    }

    [Fact]
    public void TheArcadesShowLightsItsScreensAndStartsItsJingle()
    {
        // With arcadeShowToo false the show has not been seen yet, so playing from the menu runs
        // into it.
        using var game = Playtest.Launch(() => Playtest.StoreProgress(4, arcadeShowToo: false));
        game.PlayFromMenu();
        var arcade = Manager.arcadeMachine.Require<ArcadeController>();
        game.Until(() => arcade.mainCamera.Active, seconds: 6);
        // Pins the order of the show: its camera comes on while the screen is dark and silent, the
        // screen lights up within 2 seconds, and the jingle is checked after the camera has gone.
        Assert.False(arcade.OnArcadeScreen[0].Active || arcade.arcadeAudio.IsPlaying);
        game.Until(() => arcade.OnArcadeScreen[0].Active && game.Shows("New game unlocked!"), seconds: 2);
        game.Until(() => !arcade.mainCamera.Active, seconds: 6);
        Assert.True(arcade.arcadeAudio.IsPlaying);
        AssertBackOnHerRounds(game);
    }

    [Fact]
    public void TheSecurityCameraKeepsHerInView()
    {
        using var game = Undisturbed(1);
        var camera = Scenes.Find<SecondaryCam>()!.cam.Node;
        int blocked = 0;
        for (int second = 0; second < 120; second++)
        {
            game.Seconds(1);
            game.Cat.SitOutInterruptions();
            // Looks at a point one unit above her position, and trigger volumes do not count as
            // obstacles. Up to 8 blocked looks in 120 are accepted, about one in fifteen.
            if (Physics.CastLine(camera.Position, Teacher.Node.Position + Vector3.Up, out _, PrankLayers.House, false)) blocked++;
        }

        Assert.InRange(blocked, 0, 8);
    }

    [Fact]
    public void AHidingPlacesBadgeShowsOnlyToACatThatCanSeeIt()
    {
        using var game = Undisturbed(1);
        var badges = Scenes.Find<FrustumCulling>()!.objectsToCull;
        game.Cat.AimAt(badges[0].Position);
        Assert.Equal([badges[0]], badges.Where(badge => badge.Active));
        game.Cat.AimAt(Spots.KitchenTable[0]);
        Assert.False(badges[0].Active);
    }

    [Fact]
    public void AHidingPlacesBadgeNeverLoomsOverTheRoomAsTheCatWalksUpToIt()
    {
        using var game = Undisturbed(1);
        Manager.teacher.Active = false;
        var eye = Manager.playerController.m_Camera;
        foreach (var spot in Scenes.FindAll<HidingSpot>())
        {
            var badge = spot.Node.Parent!["Badge"];
            var tallest = 0f;
            // Measures on each frame of the walk, since the badge may be largest at any moment on
            // the way. The replacement has to call App.Frame itself, or the game would stand
            // still.
            game.RunFrame = seconds =>
            {
                App.Frame(seconds);
                var face = badge.GetAll<MeshRenderer>()[0].Node;
                var (top, bottom) = (eye.WorldToScreen(face.ToWorld(Vector3.Up * 0.17f)), eye.WorldToScreen(face.ToWorld(Vector3.Down * 0.17f)));
                if (face.IsLive && OnScreen(top) && OnScreen(bottom))
                    tallest = Math.Max(tallest, Math.Abs(top.Y - bottom.Y) / Screen.Height);
            };
            var hiding = Manager.player.Require<HideSystem>();
            game.Cat.WalkTo(() => spot.Node.Require<Shape>().Bounds.Center, () => hiding.currentHidingSpot == spot && game.CanTap("Hide"));
            game.Cat.AimAt(badge.Position);
            // Puts the normal frame back before the next badge gets its own measurement.
            game.RunFrame = App.Frame;
            // The height is a share of the screen's height, so 0.15 is 15 percent. The lower limit
            // matters too: a badge that never came into view leaves tallest at 0 and fails.
            Assert.InRange(tallest, 0.02f, 0.15f);
        }

        static bool OnScreen(Vector3 pixel) => pixel is { Z: > 0.1f, X: >= 0, Y: >= 0 } && pixel.X < Screen.Width && pixel.Y < Screen.Height;
    }

    [Fact]
    public void ACatThatRunsAndJumpsAtRandomStaysInTheHouse()
    {
        using var game = Undisturbed(1);
        Manager.teacher.Active = false;
        foreach (var room in Enum.GetValues<Room>())
        {
            game.Cat.WalkTo(Spots.Start(room).Position);
            for (int leap = 0; leap < 24; leap++)
            {
                game.Cat.SitOutInterruptions();
                // Integer division gives six leaps to each heading: 0 to 5 go towards 0, 6 to 11
                // towards 100, then 200 and 300, each with up to 25 either way.
                game.Cat.JumpTo(game.Cat.Position + Vector3.FromHeading(leap / 6 * 100 + Rng.Range(-25f, 25f)) * 10);
                Assert.True(IsIndoors(game.Cat.Position), $"The cat is at {game.Cat.Position}.");
            }
        }
    }
}
