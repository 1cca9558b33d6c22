using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content.Prank;

/// <summary>The corner of the house in which the videos are shot, and their props.</summary>
static class FilmSet
{
    public const float TableHeight = 0.62f;

    static readonly Mesh Room = new MeshBuilder().Box(Wood, (0, -0.05f, 0), (14, 0.1f, 14)).Box(Teal, (0, 2, -1.6f), (14, 4, 0.1f))
        .Cylinder(Cream, (-0.95f, 0, 0.2f), 0.55f, TableHeight).ToMesh();

    static readonly Mesh VaseMesh = new MeshBuilder().Cylinder(Sky, 0, 0.1f, 0.35f).ToMesh();

    static readonly Mesh Pieces = new MeshBuilder()
        .Around(9, (m, i) => m.Extrude(White, (0, 0.03f, 0.1f + 0.08f * (i % 4)), [(0, 0.07f), (0.06f, -0.04f), (-0.05f, -0.03f)],
            0.015f, (70, 40 * i, 0)))
        .ToMesh();

    public static Node Parlour() => Patch("Parlour", 0, Room);

    public static Node Vase()
    {
        var vase = Bone("Vase", 0, VaseMesh);
        return vase.With(new EnvelopCutSceneWorking { effect = vase.Add(new Highlight { Enabled = false }), Enabled = false });
    }

    public static Node Cake() => Bone("Cake", 0, VaseMesh);

    public static Node Shards(Color color) =>
        new Node("Shards")
            .With(new MeshRenderer { Mesh = Pieces, Material = new Material { Color = color, OutlineWidth = Material.InkWidth } });

    public static Node Crash(Color color) =>
        new Node("Crash").With(Effects.Hit(), Effects.Pop(color), Effects.Dust(), Shards(color).At(0f, -0.1f, 0f)).Hidden();
}
