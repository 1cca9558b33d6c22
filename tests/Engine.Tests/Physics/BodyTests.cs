/*
 * Drops, throws, carries and shoves rigid bodies and checks where they come to rest. A test lays
 * out nodes from Blocks, starts them with Among, advances frames or seconds, and compares
 * positions and velocities. A frame lasts a thirtieth of a second, so a speed of 3 covers 0.1
 * metres in one. ThrowPlate spawns into the running scene and so has to be called after Among. Two
 * tests run the same tumble twice and demand exactly equal positions, which makes them sensitive
 * to any change in the order of random draws or solver work.
 */
using static Murvilla.Engine.Tests.Blocks;

namespace Murvilla.Engine.Tests;

public class BodyTests
{
    /// <summary>Debris is not swept between steps, and is kept in all the same.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThinPlatesThrownHardStayInTheRoomAndEndLyingFlat(bool continuous)
    {
        // The block is a lid at height 3, so a plate found outside must have gone through
        // something.
        using var game = Among(Room(3), Block(6, 0.1f, 6).At(0, 3, 0));
        // Plates pass through one another and cannot pile up, which is why 0.3 is height enough
        // for the bounds below.
        Physics.SetCollision(Layers.Item, Layers.Item, false);
        // ToList makes the throws happen once, here. A bare Select would throw new plates at each
        // enumeration.
        var plates = Enumerable.Range(0, 300).Select(_ => ThrowPlate()).ToList();
        plates.ForEach(plate => (plate.Layer, plate.Require<Body>().ContinuousCollision) = (Layers.Item, continuous));

        game.Seconds(6);

        var room = new Bounds(new(-3, -0.02f, -3), new(3, 0.3f, 3));
        Assert.All(plates, plate => Assert.True(room.Contains(plate.Position), $"A plate ended at {plate.Position}"));
        if (!continuous)
            return;
        // A wall's face is at 2.95 and a plate's radius is 0.13, so a plate within 2.75 cannot be
        // leaning on a wall.
        var clearOfWalls = plates.FindAll(plate => Math.Max(Math.Abs(plate.Position.X), Math.Abs(plate.Position.Z)) < 2.75f);
        // An Up.Y below 0.99 is a tilt of more than about 8 degrees. The absolute value lets a
        // plate lie upside down, and 3 of the 300 may be tilted.
        Assert.InRange(clearOfWalls.Count(plate => Math.Abs(plate.Up.Y) < 0.99f), 0, 3);
    }

    [Theory]
    [InlineData("is hidden")]
    [InlineData("is moved")]
    [InlineData("is carried off")]
    public void PropsStayStillOnATableAndFallWhenIt(string goes)
    {
        // The table's top is at 0.8 and the props start exactly on it, the second plate on the
        // first.
        var table = Block(2, 0.05f, 2).At(0, 0.775f, 0);
        // With a body the table is a kinematic mover; without one it is scenery. Props that have
        // rested for a minute must notice either kind leaving.
        if (goes == "is carried off")
            table.Add(new Body { IsKinematic = true });
        var vase = new Node("Vase").With(new Body(), new CylinderShape { Radius = 0.06f, Height = 0.4f }).At(-0.5f, 1, 0);
        var ball = new Node("Ball").With(new Body(), new SphereShape { Radius = 0.1f }).At(0, 0.9f, 0.6f);
        Node[] props = [Plate().At(0, 0.8f, 0), Plate().At(0, 0.82f, 0), Crate(0.1f).At(0.5f, 0.85f, 0), vase, ball];
        var places = props.Select(prop => prop.Position).ToArray();
        using var game = Among([Floor(), table, .. props]);

        game.Seconds(60);
        Assert.All(props, (prop, i) => AssertNear(places[i], prop.Position, 0.006f));

        if (goes == "is hidden")
            table.Active = false;
        else
            table.At(9, 1, 0);
        game.Seconds(2);
        // The tallest case is the vase, whose centre is at 0.2 if it lands upright.
        Assert.All(props, prop => Assert.InRange(prop.Position.Y, -0.02f, 0.25f));
    }

    /// <summary>The solver is rehearsed on another thread while play goes on, and that must not touch the game's world.</summary>
    [Fact]
    public void ARehearsalOnAnotherThreadLeavesTheGamesWorldAsItWas()
    {
        Vector3[] Tumble(bool rehearsing)
        {
            Node[] crates = [.. Enumerable.Range(0, 6).Select(i => Crate(0.3f).At(i % 2 * 0.2f, 0.5f + i * 0.4f, 0).Turned(0, i * 20, i * 7))];
            using var game = Among([Floor(), .. crates]);
            var rehearsals = rehearsing ? Task.Run(() => Parallel.For(0, 4, _ => Physics.Rehearse())) : Task.CompletedTask;
            game.Seconds(2);
            // Waiting brings out an exception thrown in a rehearsal, and keeps rehearsals from
            // running on after the game is disposed.
            rehearsals.Wait();
            return [.. crates.Select(crate => crate.Position)];
        }

        Assert.Equal(Tumble(rehearsing: false), Tumble(rehearsing: true));
    }

    /// <summary>What nothing moves cannot touch the scenery, until it is freed where it stands.</summary>
    [Theory]
    [InlineData("let go")]
    [InlineData("unfrozen")]
    public void ACrateHeldOnTheFloorRestsThereOnceFreed(string how)
    {
        // Half the crate is 0.2, so at 0.19 it starts a centimetre inside the floor. Once freed it
        // must be held up there and not drop through.
        var crate = Crate(0.4f).At(0, 0.19f, 0);
        var body = crate.Require<Body>();
        (body.IsKinematic, body.Frozen) = how == "let go" ? (true, Freeze.None) : (false, Freeze.All);
        using var game = Among(Floor(), crate);
        game.Seconds(1);

        (body.IsKinematic, body.Frozen) = (false, Freeze.None);
        game.Seconds(2);

        Assert.InRange(crate.Position.Y, 0.18f, 0.22f);
    }

    [Fact]
    public void APropIsCarriedThrownBrokenAndRepaired()
    {
        var (hand, vase) = (new Node("Hand").At(0, 1.5f, 0), Crate(0.2f).At(3, 0.1f, 0));
        var (body, witness) = (vase.Require<Body>(), vase.Add(new Witness()));
        var piece = vase.Add(Block(0.05f, 0.05f, 0.05f, "Piece").At(0, 0.3f, 0).Hidden());
        using var game = Among(Floor(), hand, vase);
        game.Seconds(1);

        // The pose is set before parenting and is kept as the local one: one metre ahead of the
        // hand, which turning the hand by 90 degrees carries to x 1.
        hand.Add(vase.At(0, 0, 1).Scaled(2));
        body.IsKinematic = true;
        hand.Turned(90);
        game.Seconds(1);
        AssertNear(new(1, 1.5f, 0), vase.Position, 0.001f);

        // Forgets the floor touched while the vase stood there, so the wait below ends on the
        // landing.
        witness.Heard.Clear();
        vase.SetParent(null);
        body.IsKinematic = false;
        body.AddImpulse(new(4, 0, 0));
        body.AddTorqueImpulse(new(0, 10, 0));
        // A 0.4 metre cube of mass 1 would spin at about 375 from this impulse, so 7 is the limit
        // on turning speed.
        Assert.Equal(7, body.AngularVelocity.Length(), 0.01f);
        game.Until(() => witness.Heard.Contains("touch Floor"));
        // Letting go keeps the world position. From x 1 at 4 metres a second, a fall of about 1.3
        // metres takes half a second and lands near x 3.
        Assert.InRange(vase.Position.X, 2.9f, 3.3f);

        // The piece is a body of its own now, and the rest of the vase sliding on must not drag it along.
        vase.Scaled(1);
        piece.Active = true;
        piece.Add(new Body { Frozen = Freeze.Position });
        var left = piece.Position;
        game.Seconds(2);
        AssertNear(left, piece.Position, 0.01f);
        Assert.Equal(0.1f, vase.Position.Y, 0.015f);

        // With both bodies gone and a new one on the vase, the piece's shape must join the vase's
        // body again, since the piece is still its child.
        body.Destroy();
        piece.Require<Body>().Destroy();
        game.Frames(2);
        body = vase.Add(new Body());
        vase.At(0, 2, 0).Turned(0);
        piece.At(0, 0.3f, 0);
        game.Seconds(2);
        Assert.Equal(body, piece.Require<Shape>().Body);
        AssertNear(new(0, 0.1f, 0), vase.Position, 0.03f);
    }

    [Fact]
    public void ASteeredBodyMovesEvenlyFromFrameToFrameAndSlidesAlongAWall()
    {
        // The wall's face is at 0.95, so the 0.5 radius capsule stops at 0.45. Turning it between
        // frames must not disturb its even 0.1 a frame along Z.
        var body = new Body { Frozen = Freeze.Rotation, Friction = 0, Mass = 50 };
        var runner = new Node().With(body, new CapsuleShape()).At(0, 1, 0);
        using var game = Among(Floor(), Wall(1, -10, 1, 10), runner);
        for (int frame = 0; frame < 40; frame++)
        {
            float before = runner.Position.Z;
            body.Velocity = new(3, 0, 3);
            runner.Turned(frame * 5);
            game.Frames();
            if (frame > 1)
                Assert.Equal(0.1f, runner.Position.Z - before, 0.005f);
        }
        Assert.Equal(0.45f, runner.Position.X, 0.03f);
    }

    [Fact]
    public void AKinematicBodyShovesASleepingPropAndAnExplosionLiftsIt()
    {
        var (crate, walker) = (Crate().At(1, 0.2f, 0), Block(0.6f, 2, 0.6f).With(new Body { IsKinematic = true }).At(0, 1, 0));
        using var game = Among(Floor(), crate, walker);
        game.Seconds(2);

        for (int frame = 0; frame < 60; frame++)
        {
            // Sixty moves carry the walker's centre to x 2 and its front to 2.3, which puts the
            // crate's centre at 2.5 or a little beyond.
            walker.Position += new Vector3(1 / 30f, 0, 0);
            game.Frames();
        }
        Assert.InRange(crate.Position.X, 2.4f, 3f);

        game.Seconds(2);
        // The blast is 2.5 metres behind the crate and a lift of 2.5 aims it from as far below, so
        // the push goes up at 45 degrees. The velocity changes at once, with no frame between.
        crate.Require<Body>().AddExplosion(700, crate.Position - new Vector3(2.5f, 0, 0), radius: 5, lift: 2.5f);
        AssertNear(new Vector3(1, 1, 0).Normalized * 7, crate.Require<Body>().Velocity, 0.05f);
    }

    [Fact]
    public void OneSeedGivesTheSameTumbleTwice()
    {
        // Nothing here seeds Rng, so the test relies on a new playtest starting it from the same
        // state.
        Assert.Equal(Tumble(), Tumble());

        static List<Vector3> Tumble()
        {
            using var game = Among(Room(1.5f));
            var plates = Enumerable.Range(0, 40).Select(_ => ThrowPlate()).ToList();
            game.Seconds(3);
            return plates.ConvertAll(plate => plate.Position);
        }
    }

    [Fact]
    public void AHouseAtRestAllocatesNothing()
    {
        var crates = Enumerable.Range(0, 400).Select(i => Crate().At(i % 20 - 10, 0.2f, i / 20 - 10));
        using var game = Among([Floor(), Zone(3), .. crates]);
        game.Seconds(3);
        // A first pass outside the measurement lets one-time allocations happen before counting
        // starts.
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void Frame()
        {
            App.Frame(Playtest.FrameSeconds);
            Physics.CastRay(Vector3.Up, Vector3.Down, out _);
            Physics.CastSphere(Vector3.Up, 0.2f, Vector3.Down, out _);
            Physics.AnyInSphere(Vector3.Zero, 2);
        }
    }

    /// <summary>
    /// Spawns a plate between heights 0.5 and 2.5 and within a metre of the middle, which fits
    /// inside Room(1.5) too. Rng is drawn on for place, turn, direction, strength and spin in that
    /// order; another order gives other tumbles from the same seed.
    /// </summary>
    static Node ThrowPlate()
    {
        var plate = Scenes.Spawn(Plate(), Vector3.Up * 1.5f + Scatter(), Quaternion.Euler(Scatter() * 180));
        plate.Require<Body>().AddImpulse(Scatter().Normalized * Rng.Range(8f, 15f));
        plate.Require<Body>().AddTorqueImpulse(Scatter() * 10);
        return plate;

        static Vector3 Scatter() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
    }
}
