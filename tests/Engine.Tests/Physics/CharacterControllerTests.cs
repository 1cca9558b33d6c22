/*
 * Steers a character controller through walls, steps, doors and clutter. A test sets Wish, a
 * velocity, and Jumps on the Walker, then advances frames. On each physics step the Walker adds
 * its own falling speed to the wish and hands the resulting distance to the controller, so the
 * controller itself is given no gravity. Feet reads the node's position, which is the bottom of
 * the capsule because the capsule's centre is raised by half its height.
 */
using static Murvilla.Engine.Tests.Blocks;

namespace Murvilla.Engine.Tests;

public class CharacterControllerTests
{
    readonly Walker walker = new Node("Walker")
        .With(new CharacterController { Radius = 0.3f, Height = 1.6f, Centre = new(0, 0.8f, 0) })
        .Add(new Walker());

    Vector3 Feet => walker.Node.Position;

    [Fact]
    public void ItSlidesEvenlyAlongAWallOfManyPiecesAndStopsInTheCorner()
    {
        // Eight overlapping walls form one face with a seam at every metre, and no seam may slow
        // the walker.
        var pieces = Enumerable.Range(-2, 8).Select(z => Wall(1, z, 1, z + 1));
        using var game = Among([Room(5), walker.Node, .. pieces]);
        walker.Wish = new(3, 0, 3);
        game.Frames(2);
        for (int frame = 0; frame < 35; frame++)
        {
            float before = Feet.Z;
            game.Frames();
            Assert.Equal(0.1f, Feet.Z - before, 0.005f);
            Assert.True(walker.Controller.IsGrounded);
        }

        game.Seconds(2);
        // The room's face at 4.95 less the 0.3 radius is 4.65. The walker rests 0.02 short of
        // that, and likewise off the nearer wall and the floor.
        AssertNear(new(0.63f, 0.02f, 4.63f), Feet, 0.02f);
        Assert.Equal(Touching.Sides | Touching.Below, walker.Controller.Sides);
        AssertNear(Vector3.Zero, walker.Controller.Velocity, 0.01f);
    }

    [Theory]
    [InlineData(0.2f, false, true)]
    [InlineData(0.4f, false, false)]
    [InlineData(0.8f, false, false)]
    [InlineData(0.8f, true, true)]
    public void ItWalksUpAStepButHasToJumpOntoATable(float height, bool jumps, bool endsOnTop)
    {
        using var game = Among(Floor(), Block(2, 0.05f, 6).At(0, height - 0.025f, 4), walker.Node);
        walker.Wish = new(0, 0, 2);
        // In this second the walker reaches the edge at z 1, so a jump starts right against it. A
        // jump at speed 6 under doubled gravity rises about 0.9 metres, enough for the 0.8 table.
        game.Seconds(1);
        walker.Jumps = jumps;
        game.Seconds(1.5f);

        Assert.Equal(endsOnTop ? height : 0, Feet.Y, 0.03f);
        Assert.Equal(endsOnTop, Feet.Z > 1.5f);
    }

    [Fact]
    public void ItPushesASpringDoorOpenAndIsNotStoppedByWhatItCarries()
    {
        var leaf = new BoxShape { Size = new(1.1f, 2, 0.05f), Centre = new(0.55f, 1.05f, 0) };
        var door = new Node("Door").With(new Body(), leaf, new Hinge { UseSpring = true }).At(-0.55f, 0, 1);
        // These two bodies travel with the walker and one overlaps its capsule. If they blocked
        // the controller, it would not get through the door.
        walker.Node.Add(Block(0.2f, 0.2f, 0.2f).With(new Body { IsKinematic = true }).At(0, 2.5f, 0.3f));
        walker.Node.Add(Block(0.2f, 0.2f, 0.2f).With(new Body { IsKinematic = true }).At(0, 1.5f, -0.2f));
        using var game = Among(Floor(), Wall(-3, 1, -0.65f, 1), Wall(0.65f, 1, 3, 1), door, walker.Node);

        walker.Wish = new(0, 0, 2.5f);
        game.Until(() => Feet.Z > 3, seconds: 2.5f);
    }

    [Fact]
    public void NoWanderingOrJumpingGetsItOutOfAClutteredRoom()
    {
        var clutter = Enumerable.Range(0, 8)
            .Select(i => Block(0.9f, 0.15f * (i + 1), 0.4f).At(Vector3.FromHeading(i * 45) * 1.5f).Turned(i * 20));
        using var game = Among([Room(2), Block(4, 0.1f, 4).At(0, 2.9f, 0), Crate().At(0.7f, 0.2f, 0), walker.Node, .. clutter]);
        // The room's face at 1.95 less the radius gives 1.65, and the lid's underside at 2.85 less
        // the walker's height gives 1.25; the bounds add a small margin.
        var room = new Bounds(new(-1.66f, -0.001f, -1.66f), new(1.66f, 1.3f, 1.66f));
        for (int turn = 0; turn < 400; turn++)
        {
            walker.Wish = Vector3.FromHeading(Rng.Range(0f, 360f)) * Rng.Range(1f, 12f);
            walker.Jumps = turn % 3 == 0;
            game.Frames(10);
            Assert.True(room.Contains(Feet), $"At {Feet} after {turn} turns");
        }
    }

    sealed class Walker : Behaviour
    {
        float fall;

        public Vector3 Wish { get; set; }
        public bool Jumps { get; set; }
        public CharacterController Controller => Node.Require<CharacterController>();

        protected override void OnPhysicsStep()
        {
            if (Controller.IsGrounded)
                (fall, Jumps) = (Jumps ? 6 : -10, false);
            else
                fall += 2 * Physics.Gravity.Y * Time.Delta;
            Controller.Move((Wish + Vector3.Up * fall) * Time.Delta);
        }

        /// <summary>
        /// Scenery has no body and is left alone. Others get a level push of strength 1, away from
        /// the walker and applied at the height of its feet.
        /// </summary>
        protected override void OnControllerHit(ControllerHit hit) =>
            hit.Body?.AddImpulse((hit.Point - Node.Position).Flat.Normalized, Node.Position);
    }
}
