using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>Clothes, on the line and off it.</summary>
public static class Washing
{
    const float Pitch = 0.55f;

    // Each hangs from the middle of its top edge.
    static readonly (float X, float Y)[][] Cuts =
    [
        [(-0.14f, 0), (0.14f, 0), (0.26f, -0.12f), (0.19f, -0.19f), (0.14f, -0.14f), (0.15f, -0.45f), (-0.15f, -0.45f),
            (-0.14f, -0.14f),
            (-0.19f, -0.19f), (-0.26f, -0.12f)],
        [(-0.05f, 0), (0.05f, 0), (0.05f, -0.2f), (0.15f, -0.25f), (0.12f, -0.33f), (-0.05f, -0.27f)],
        [(-0.15f, 0), (0.15f, 0), (0.23f, -0.25f), (0.19f, -0.4f), (0.05f, -0.4f), (0, -0.2f), (-0.05f, -0.4f), (-0.19f, -0.4f),
            (-0.23f, -0.25f)],
    ];

    public static MeshBuilder Garment(this MeshBuilder b, int kind, Xyz at, Xyz turn = default) =>
        b.Extrude(Bright(kind).Lighter(0.15f), at, Cuts[kind % Cuts.Length], 0.02f, turn);

    /// <summary>A line along x, about its middle and a little off the wall.</summary>
    public static Piece Line(float length, int firstKind)
    {
        int count = (int)(length / Pitch);
        return new Piece("WashingLine", Model()
            .Stick(Cream, (-length / 2, 0, -0.1f), (length / 2, 0, -0.1f), 0.01f)
            .Row(count, (Pitch, 0, 0), (b, i) => b.Group(((1 - count) * Pitch / 2, 0, -0.1f), 0, _ => b
                .Garment(firstKind + i, 0).Box(Oak, 0, (0.025f, 0.09f, 0.04f))))).Shadowless();
    }
}
