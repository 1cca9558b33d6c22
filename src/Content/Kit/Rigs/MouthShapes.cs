/*
 * Models each mouth in flat x and y, then lifts the points onto a unit ball and shifts them back
 * by 1, so that the origin lies on the surface. Closed mouths are a single tube; open ones are a
 * filled oval with a lip round it and details stacked at slightly greater lifts. Points must stay
 * within 1 of the centre, or the ball has no height for them.
 */
namespace Murvilla.Content;

/// <summary>The meshes of a <see cref="Face"/>'s mouths. They lie on a ball of radius 1 whose surface touches the origin.</summary>
static class MouthShapes
{
    const float LipThickness = 0.036f;

    static readonly Color Throat = Color.Hex(0x5A1838);

    /// <summary>
    /// The last arm serves Grit, and would also catch any shape added to the enum without an arm of
    /// its own.
    /// </summary>
    public static Mesh Build(Mouth shape, Color lips) => (shape switch
    {
        Mouth.Frown => Line(lips, 0.25f, x => 0.04f - 0.11f * x * x),
        Mouth.Smile => Line(lips, 0.33f, x => -0.05f + 0.17f * x * x),
        Mouth.Wavy => Line(lips, 0.3f, x => 0.045f * MathF.Cos(x * MathF.Tau)),
        Mouth.Oh => Open(lips, Throat, 0.12f, 0.15f, 0f),
        Mouth.Grin => Teeth(Open(lips, Throat, 0.38f, 0.16f, 0.17f), 0.27f, 0.06f, 0.09f, 0.095f).Tongue(0.16f, -0.09f),
        Mouth.Shout => Teeth(Open(lips, Throat, 0.3f, 0.23f, -0.07f), 0.19f, 0.05f, -0.05f, 0.18f).Tongue(0.18f, -0.14f),
        _ => Clenched(Open(lips, Palette.White, 0.36f, 0.12f, -0.09f)),
    }).ToMesh();

    static Vector3 OnBall(float x, float y, float lift) => FacePaint.OnBall(new Vector2(x, y), lift) - Vector3.UnitZ;

    /// <summary>
    /// The height function gets -1 to 1 across the mouth, not the real x. Its five samples fall
    /// exactly on Wavy's crests and troughs.
    /// </summary>
    static MeshBuilder Line(Color lips, float halfWidth, Func<float, float> height) => new MeshBuilder().Tube(
        lips,
        [.. Enumerable.Range(-2, 5).Select(i => (Xyz)OnBall(i / 2f * halfWidth, height(i / 2f), 0.01f))],
        LipThickness * 1.25f, segments: 6);

    /// <param name="curl">How far the corners rise.</param>
    static MeshBuilder Open(Color lips, Color inside, float halfWidth, float halfHeight, float curl)
    {
        var outline = FacePaint.Oval(halfWidth, halfHeight, curl);
        var mouth = new MeshBuilder().Spot(inside, outline, 0f, 0.02f);
        var rim = outline.Select(point => OnBall(point.X, point.Y, 0.015f)).ToArray();
        // The remainder joins the last point to the first and closes the lip.
        for (int i = 0; i < rim.Length; i++)
            mouth.Limb(lips, rim[i], rim[(i + 1) % rim.Length], LipThickness, segments: 4);
        return mouth;
    }

    static MeshBuilder Teeth(MeshBuilder mouth, float halfWidth, float halfHeight, float curl, float y) =>
        mouth.Spot(Palette.White, FacePaint.Oval(halfWidth, halfHeight, curl), y, 0.03f);

    /// <summary>
    /// Shares the teeth's lift of 0.03, so the two must not overlap: in the grin the tongue ends at
    /// -0.02 and the teeth begin near 0.035.
    /// </summary>
    static MeshBuilder Tongue(this MeshBuilder mouth, float halfWidth, float y) =>
        mouth.Spot(Palette.Coral.Lighter(0.15f), FacePaint.Oval(halfWidth, 0.07f), y, 0.03f);

    static MeshBuilder Clenched(MeshBuilder mouth)
    {
        foreach (float x in (float[])[-0.19f, -0.065f, 0.065f, 0.19f])
            mouth.Rod(Palette.Ink, OnBall(x, -0.11f, 0.022f), OnBall(x, 0.1f, 0.022f), 0.011f, segments: 4);
        return mouth;
    }

    /// <summary>
    /// The spot comes centred on the ball, so it needs the same shift as OnBall to meet the lip.
    /// </summary>
    static MeshBuilder Spot(this MeshBuilder mouth, Color color, Vector2[] outline, float y, float lift) =>
        mouth.Add(FacePaint.Spot(color, new Vector2(0f, y), outline, lift), -Vector3.UnitZ);
}
