using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>
/// A small screen in the garage that shows what Quillith is up to. Her picture is drawn only while it is in view.
/// </summary>
static class SecurityMonitor
{
    const int Angles = 8;
    const float Distance = 1.9f;

    static readonly Texture Feed = Texture.Target(256, 192);

    static readonly Piece Set = new Piece("SecurityMonitor", Model()
        .Box(Sky, (0, 0, -0.13f), (0.8f, 0.66f, 0.26f), 0.06f).Box(Ink, (0, 0.02f, -0.26f), (0.68f, 0.52f, 0.02f), 0.01f))
        .Glowing(Model().Knob(Red, (0.3f, -0.28f, -0.26f), 0.02f));

    static readonly Mesh Screen = new MeshBuilder().Quad(Color.Hex(0xC8FFE6), (0, 0.02f, -0.275f), 0.64f, 0.48f).ToMesh();

    /// <summary>Gives her a camera that follows her about, and returns the screen.</summary>
    public static Node Watching(Node teacher)
    {
        var places = Enumerable.Range(0, Angles).Select(i => 360f * i / Angles)
            .Select(heading => teacher.Add(new Node("CameraPlace").At(Vector3.FromHeading(heading) * Distance + Vector3.Up * 1.7f))
                .Turned(14, heading + 180, 0))
            .ToList();
        var camera = teacher.Add(new Node("SecurityCamera").At(places[0].LocalPosition).Turned(14, 180, 0));
        camera.Add(new SecondaryCam
        {
            cam = camera.Add(new Camera { Target = Feed, Layers = LayerMask.AllBut(PrankLayers.Held) }),
            CameraPositions = places,
            RaycastPos = teacher,
            layerContainingObjects = LayerMask.Of(Layers.Default, PrankLayers.Teacher),
        });

        var monitor = FloorPlan.Of(Room.Garage).OnWall(Side.West, 4.9f).Place(Set.Build());
        monitor.LocalPosition += Vector3.Up * 1.6f;
        return monitor.With(new MeshRenderer { Mesh = Screen, Material = new() { Texture = Feed, Unlit = true } });
    }
}
