namespace Murvilla.Content;

/// <summary>The meshes of a <see cref="Face"/>'s mouths. They lie on a ball of radius 1 whose surface touches the origin.</summary>
static class MouthShapes
{
    const int OutlinePoints = 14;
    const float LipThickness = 0.036f;

    static readonly Color Throat = Color.Hex(0x5A1838);

    public static Mesh Build(Mouth shape, Color lips) => (shape switch
    {
        Mouth.Frown => Line(lips, 0.25f, x => 0.04f - 0.11f * x * x),
        Mouth.Smile => Line(lips, 0.33f, x => -0.05f + 0.17f * x * x),
        Mouth.Wavy => Line(lips, 0.3f, x => 0.045f * MathF.Cos(x * MathF.Tau)),
        Mouth.Oh => Open(lips, Throat, 0.12f, 0.15f, 0f),
        Mouth.Grin => Teeth(Open(lips, Throat, 0.38f, 0.16f, 0.17f), 0.27f, 0.06f, 0.065f).Tongue(0.16f, -0.09f),
        Mouth.Shout => Teeth(Open(lips, Throat, 0.3f, 0.23f, -0.07f), 0.19f, 0.05f, 0.15f).Tongue(0.18f, -0.14f),
        _ => Clenched(Open(lips, Palette.White, 0.36f, 0.12f, -0.09f)),
    }).ToMesh();

    static Vector3 OnBall(float x, float y, float lift) => new(x, y, MathF.Sqrt(1f - x * x - y * y) - 1f + lift);

    static MeshBuilder Line(Color lips, float halfWidth, Func<float, float> height) => new MeshBuilder().Tube(
        lips,
        [.. Enumerable.Range(-2, 5).Select(i => (Xyz)OnBall(i / 2f * halfWidth, height(i / 2f), 0.01f))],
        LipThickness * 1.25f, segments: 6);

    /// <param name="curl">How far the corners rise.</param>
    static MeshBuilder Open(Color lips, Color inside, float halfWidth, float halfHeight, float curl)
    {
        var mouth = new MeshBuilder().Add(Spot(inside, halfWidth, halfHeight, 0f, curl, 0.015f));
        var rim = Outline(halfWidth, halfHeight, curl).Select(point => OnBall(point.X, point.Y, 0.015f)).ToArray();
        for (int i = 0; i < rim.Length; i++)
            mouth.Limb(lips, rim[i], rim[(i + 1) % rim.Length], LipThickness, segments: 4);
        return mouth;
    }

    static MeshBuilder Teeth(MeshBuilder mouth, float halfWidth, float halfHeight, float y) =>
        mouth.Add(Spot(Palette.White, halfWidth, halfHeight, y + 0.03f, halfWidth > 0.2f ? 0.09f : -0.05f, 0.022f));

    static MeshBuilder Tongue(this MeshBuilder mouth, float halfWidth, float y) =>
        mouth.Add(Spot(Palette.Coral.Lighter(0.15f), halfWidth, 0.07f, y, 0f, 0.022f));

    static MeshBuilder Clenched(MeshBuilder mouth)
    {
        foreach (float x in (float[])[-0.19f, -0.065f, 0.065f, 0.19f])
            mouth.Rod(Palette.Ink, OnBall(x, -0.11f, 0.016f), OnBall(x, 0.1f, 0.016f), 0.011f, segments: 4);
        return mouth;
    }

    static IEnumerable<Vector2> Outline(float halfWidth, float halfHeight, float curl) =>
        from i in Enumerable.Range(0, OutlinePoints)
        let round = MathF.SinCos(MathF.Tau * i / OutlinePoints)
        select new Vector2(halfWidth * round.Cos, halfHeight * round.Sin + curl * round.Cos * round.Cos);

    /// <summary>A patch of colour that follows the ball.</summary>
    static Mesh Spot(Color color, float halfWidth, float halfHeight, float y, float curl, float lift)
    {
        Vertex At(Vector2 point)
        {
            var position = OnBall(point.X, point.Y + y, lift);
            return new Vertex(position, (position + Vector3.UnitZ).Normalized, default, color);
        }

        var rim = Outline(halfWidth, halfHeight, curl).ToArray();
        Vertex[] vertices = [.. rim.Select(At), .. Outline(halfWidth / 2f, halfHeight / 2f, curl / 4f).Select(At), At(default)];
        List<int> indices = [];
        for (int i = 0; i < OutlinePoints; i++)
        {
            int next = (i + 1) % OutlinePoints, inner = i + OutlinePoints, innerNext = next + OutlinePoints;
            indices.AddRange(i, next, innerNext, i, innerNext, inner, inner, innerNext, 2 * OutlinePoints);
        }
        return new Mesh(vertices, [.. indices]);
    }
}
