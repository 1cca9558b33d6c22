/*
 * Asks the physics world what a ray, sphere, line or box meets, with distances worked out from the
 * sizes of the shapes. The second test changes nodes and queries them with no frame between, so an
 * answer taken from the last step would fail it.
 */
using static Murvilla.Engine.Tests.Blocks;

namespace Murvilla.Engine.Tests;

public class QueryTests
{
    [Fact]
    public void CastsHitTriggersUnlessToldNotToAndSkipWhatTheyStartInside()
    {
        // All four shapes enclose the starting points, so a cast that counted them would report a
        // hit at once.
        var around = new Node("Around").With(new CapsuleShape(), new SphereShape(), new BoxShape(), new CylinderShape());
        var (zone, wall) = (Zone(1).At(0, 0, 3), Block(4, 4, 1).At(0, 0, 6));
        wall.Layer = Layers.Item;
        using var game = Among(around, zone, wall);

        // From -0.1 to the zone's face at 2.5 is 2.6. The direction's length of 7 must not scale
        // the distance.
        Assert.True(Physics.CastRay(new(0, 0, -0.1f), Vector3.Forward * 7, out var hit));
        Assert.Equal(zone, hit.Node);
        Assert.Equal(2.6f, hit.Distance, 0.001f);
        Assert.True(Physics.CastSphere(Vector3.Zero, 0.25f, Vector3.Forward, out hit, hitTriggers: false));
        AssertNear(new(0, 0, 5.5f), hit.Point, 0.02f);
        AssertNear(-Vector3.Forward, hit.Normal, 0.01f);
        // The distance is how far the sphere's centre travels: the face at 5.5 less the radius of
        // 0.25.
        Assert.Equal(5.25f, hit.Distance, 0.01f);
        Assert.True(Physics.CastLine(Vector3.Zero, new(0, 0, 5.6f), out _, LayerMask.Of(Layers.Item)));
        Assert.False(Physics.CastLine(Vector3.Zero, new(0, 0, 5.4f), out _, LayerMask.Of(Layers.Item)));
        Assert.False(Physics.CastLine(Vector3.One, Vector3.One, out _));
    }

    [Fact]
    public void QueriesSeeAChangeOfPoseScaleOrParentAtOnce()
    {
        var rod = new Node("Rod").With(new CapsuleShape { Radius = 0.1f, Height = 2, Axis = Axis.Z, Centre = new(0, 0, 1) });
        var holder = new Node("Holder").With(new Body { IsKinematic = true }).At(10, 0, 0).Turned(90);
        using var game = Among(rod, holder);
        Assert.True(Physics.AnyInSphere(new(0, 0, 1.9f), 0.05f));

        // The rod ran from z 0 to 2. In the turned holder it runs from x 10 to 12, and at double
        // scale to 14, so 13.8 is inside only after scaling.
        holder.Add(rod);
        Assert.False(Physics.AnyInSphere(new(0, 0, 1.9f), 0.05f));
        Assert.False(Physics.AnyInSphere(new(13.8f, 0, 0), 0.05f));
        holder.Scaled(2);

        List<Shape> found = [];
        Physics.FindInSphere(new(13.8f, 0, 0), 0.05f, found);
        Assert.Equal(holder.Get<Body>(), Assert.Single(found).Body);
        // The sizes are half extents. Turned, the box spans z -1 to 5 and crosses the rod;
        // unturned it stays within 0.1 of z 2.
        Assert.True(Physics.AnyInBox(new(13, 0, 2), new(3, 0, 0.1f), Quaternion.Euler(0, 90, 0)));
        Assert.False(Physics.AnyInBox(new(13, 0, 2), new(3, 0, 0.1f), Quaternion.Identity));
    }
}
