/*
 * Checks that jointed bodies hold together, hang and swing within their limits. Limb builds
 * ragdolls as chains of child nodes, inert at first because their bodies are kinematic and their
 * shapes are triggers. A test poses the doll, then clears both flags on every bone to let it go.
 * Since a bone's node sits at its joint, an unchanged local position means that the joint has
 * held.
 */
using static Murvilla.Engine.Tests.Blocks;

namespace Murvilla.Engine.Tests;

public class JointTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void ARagdollGivenHugeTorquesHoldsTogetherAndComesToRest(float scale)
    {
        var hips = Limb(null, new(0, 1.1f, 0), new(0, 0.25f, 0));
        var chest = Limb(hips, new(0, 0.25f, 0), new(0, 0.35f, 0));
        Limb(chest, new(0, 0.38f, 0), new(0, 0.25f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            Limb(Limb(chest, new(side * 0.2f, 0.3f, 0), new(side * 0.3f, 0, 0)), new(side * 0.3f, 0, 0), new(side * 0.3f, 0, 0));
            Limb(Limb(hips, new(side * 0.12f, 0, 0), new(0, -0.45f, 0)), new(0, -0.45f, 0), new(0, -0.45f, 0));
        }
        var doll = new Node("Doll").With(hips);
        var bones = hips.GetAll<Body>();
        // Local positions do not depend on the doll's scale, so the same sockets serve for both
        // cases.
        var sockets = bones.ConvertAll(bone => bone.Node.LocalPosition);
        using var game = Among(Room(8), doll);
        // The doll is scaled, turned and bent after its joints exist, so they have to follow the
        // pose it has when let go.
        doll.Scaled(scale).Turned(70).At(1, 0, 0);
        chest.Turned(20, 0, 0);
        game.Frames(3);

        foreach (var bone in bones)
        {
            bone.Node.Require<Shape>().IsTrigger = false;
            bone.IsKinematic = false;
            bone.AddImpulse(new(0, 3, -6));
            bone.AddTorqueImpulse(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * 25_000);
        }
        for (int frame = 0; frame < 210; frame++)
        {
            game.Frames();
            // The hips come first and hang from no joint, so both this loop and the angle check
            // skip them.
            for (int i = 1; i < bones.Count; i++)
                AssertNear(sockets[i], bones[i].Node.LocalPosition, 0.06f);
        }

        Assert.All(bones, bone => Assert.InRange(bone.Node.Position.Y, -0.05f, 0.6f * scale));
        Assert.All(bones, bone => Assert.InRange(bone.Velocity.Length(), 0, 0.1f));
        Assert.All(bones.Skip(1), bone => Assert.InRange(Vector3.Angle(bone.Node.Up, bone.Node.Parent!.Up), 0, 65));
    }

    [Fact]
    public void ARagdollHangsFromAFrozenBoneThatIsCarriedAbout()
    {
        var hips = Limb(null, Vector3.Zero, new(0, 0.3f, 0));
        var foot = Limb(Limb(hips, Vector3.Zero, new(0.3f, 0, 0)), new(0.3f, 0, 0), new(0.3f, 0, 0));
        var hand = new Node("Hand").With(hips).At(0, 2, 0);
        using var game = Among(Floor(), hand);
        // The hips are frozen before the bones stop being kinematic, so they follow the hand and
        // never fall.
        hips.Require<Body>().Frozen = Freeze.All;
        hips.GetAll<Shape>().ForEach(shape => shape.IsTrigger = false);
        hips.GetAll<Body>().ForEach(bone => bone.IsKinematic = false);

        for (int frame = 0; frame < 90; frame++)
        {
            hand.At(frame * 0.1f, 2, 0).Turned(frame * 6);
            game.Frames();
            AssertNear(hand.Position, hips.Position, 0.001f);
            // The foot's node is its own joint, at the far end of the 0.3 metre limb above it.
            Assert.Equal(0.3f, Vector3.Distance(hips.Position, foot.Position), 0.04f);
        }
        // Hanging straight down would give 1.7. The carrying and turning swing it outwards and so
        // higher.
        Assert.InRange(foot.Position.Y, 1.7f, 1.9f);
    }

    [Fact]
    public void ADoorSwingsToItsLimitAndItsSpringShutsIt()
    {
        var hinge = new Hinge { MinAngle = -30, MaxAngle = 90 };
        var door = new Node("Door").With(new Body(), new BoxShape { Size = new(1, 2, 0.05f), Centre = new(0.5f, 1.05f, 0) }, hinge);
        using var game = Among(Floor(), door.At(2, 0, 0).Turned(90));

        // The push lands on the edge furthest from the hinge, at mid height, where it turns the
        // door best.
        door.Require<Body>().AddImpulse(door.Forward * -1.5f, door.ToWorld(new(1, 1, 0)));
        game.Until(() => hinge.Angle > 80, seconds: 2);
        // The hinge counts from the pose the door started in, a yaw of 90, so an angle of 80 is a
        // yaw of 170.
        Assert.Equal(90 + hinge.Angle, door.EulerAngles.Y, 8f);
        game.Seconds(0.3f);
        Assert.InRange(hinge.Angle, 45, 93);

        hinge.UseSpring = true;
        game.Seconds(4);
        Assert.Equal(90, door.EulerAngles.Y, 1f);
        AssertNear(new(2, 0, 0), door.Position, 0.01f);
    }

    /// <summary>
    /// The socket is the joint's place in the parent, and the capsule runs from there along reach.
    /// The reach must lie along X or Y, the only axes chosen here. Without a parent no joint is
    /// made.
    /// </summary>
    static Node Limb(Node? parent, Vector3 socket, Vector3 reach)
    {
        var shape = new CapsuleShape
        {
            Radius = 0.08f,
            Height = reach.Length(),
            Centre = reach / 2,
            Axis = reach.X == 0 ? Axis.Y : Axis.X,
            IsTrigger = true,
        };
        var limb = new Node("Limb").With(new Body { IsKinematic = true }, shape).At(socket);
        parent?.Add(limb).Add(new RagdollJoint { Connected = parent.Require<Body>(), Axis = reach });
        return limb;
    }
}
