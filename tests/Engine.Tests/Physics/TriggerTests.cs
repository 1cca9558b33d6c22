/*
 * Checks when triggers and contacts are reported, to whom and how often. A Witness on each node of
 * interest keeps the calls as text, and a test moves or switches things, advances frames and
 * compares the whole list, so a repeated or stray call fails it too.
 */
using static Murvilla.Engine.Tests.Blocks;

namespace Murvilla.Engine.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData("scenery", false)]
    [InlineData("kinematic", true)]
    [InlineData("free", true)]
    [InlineData("controller", true)]
    [InlineData("body on the trigger", true)]
    public void ATriggerFiresWhenEitherSideCanMove(string kind, bool fires)
    {
        // With neither a body nor a controller on either side, nothing is reported. The
        // controller's node is also named Block so that one expected text fits all cases.
        var zone = Zone(2);
        var visitor = kind == "controller" ? new Node("Block").With(new CharacterController()) : Block(1, 1, 1);
        if (kind is "kinematic" or "free")
            visitor.Add(new Body { IsKinematic = kind == "kinematic", UseGravity = false });
        if (kind == "body on the trigger")
            zone.Add(new Body { IsKinematic = true });
        // The guest's Witness is disabled and is still expected to hear both events.
        var (host, guest) = (zone.Add(new Witness()), visitor.Add(new Witness { Enabled = false }));
        using var game = Among(zone, visitor.At(5, 0, 0));

        visitor.Position = Vector3.Zero;
        // Two seconds inside must add no second enter.
        game.Seconds(2);
        visitor.Position = new(5, 0, 0);
        game.Frames();

        Assert.Equal(fires ? ["enter Block", "exit Block"] : [], host.Heard);
        Assert.Equal(fires ? ["enter Zone", "exit Zone"] : [], guest.Heard);
    }

    [Fact]
    public void SwitchingOffRaisesNoExitAndSwitchingOnANewEnter()
    {
        var (zone, crate) = (Zone(2), Crate().At(0, 0.2f, 0));
        var witness = zone.Add(new Witness());
        using var game = Among(Floor(), zone, crate);

        // Off and on again between two frames still counts as a new entry. With the crate's first
        // entry and its return after being inactive, that makes three; none of the switches, nor
        // the destruction, gives an exit.
        zone.Require<Shape>().Enabled = false;
        zone.Require<Shape>().Enabled = true;
        game.Frames();
        crate.Active = false;
        game.Frames(2);
        crate.Active = true;
        game.Frames();
        crate.Destroy();
        game.Frames(3);

        Assert.Equal(["enter Crate", "enter Crate", "enter Crate"], witness.Heard);
    }

    [Fact]
    public void AContactReachesTheShapeItsBodyAndTheOtherSideOnce()
    {
        var (floor, foot) = (Floor(), Block(0.4f, 0.4f, 0.4f, "Foot"));
        var stool = new Node("Stool").With(new Body(), foot).At(0, 1.2f, 0);
        var (ground, part, whole) = (floor.Add(new Witness()), foot.Add(new Witness()), stool.Add(new Witness()));
        using var game = Among(floor, stool);

        game.Until(() => whole.Heard.Count > 0);
        Assert.InRange(stool.Position.Y, 0.18f, 0.32f);
        // The stool lies on the floor for two more seconds, and the continuing contact must not be
        // reported again.
        game.Seconds(2);

        // The floor hears the name of the node with the body, not that of the foot whose shape
        // touched it.
        Assert.Equal(["touch Stool"], ground.Heard);
        Assert.Equal(["touch Floor"], part.Heard);
        Assert.Equal(["touch Floor"], whole.Heard);
        AssertNear(Vector3.Up, whole.LastContact.Normal, 0.01f);
        // A fall of one metre ends at about 4.4 metres a second. The value points up because it is
        // the floor's velocity as seen from the stool.
        AssertNear(new(0, 4.4f, 0), whole.LastContact.RelativeVelocity, 0.3f);
    }

    [Fact]
    public void TheCollisionTableHoldsForContactsAndTriggersAndFollowsALayerChange()
    {
        var (shelf, crate, zone) = (Block(2, 0.1f, 2).At(0, 2, 0), Crate().At(0, 2.25f, 0), Zone(1));
        var witness = zone.Add(new Witness());
        shelf.Layer = zone.Layer = Layers.Cage;
        using var game = Among(Floor(), shelf, crate, zone);
        Physics.SetCollision(Layers.Cage, Layers.PassingWall, false);
        game.Seconds(2);
        Assert.InRange(crate.Position.Y, 2.2f, 2.3f);

        // The crate is already at rest on the shelf when its layer changes, so the standing
        // contact has to be dropped. It then falls into the zone, which shares the shelf's layer
        // and must stay silent.
        crate.Layer = Layers.PassingWall;
        game.Seconds(2);

        Assert.InRange(crate.Position.Y, 0.15f, 0.25f);
        Assert.Empty(witness.Heard);
    }
}
