/*
 * Assembles a character's face as a tree of named nodes that poses then move, show and hide. Build
 * hangs the eyes, brows, hidden shut eyes and one node for each mouth shape on a root, then adds
 * the blinker. Moods reaches these nodes by name, so a name changed here must change there too.
 */
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>
/// Eyes that blink and look, lids, brows and a set of mouths, laid out on a ball of radius 1: put the node at the centre of
/// a round head and scale it to the head's radii. <see cref="Moods"/> makes it act. Keep one instance for each character.
/// </summary>
public sealed class Face(Color lids, Color iris, Color brows, Color lips, Mouth resting = Mouth.Smile)
{
    /// <summary>
    /// Distance of each eye from the centre line, not between the two: they sit at x = 0.36 and
    /// -0.36.
    /// </summary>
    public const float EyeSpacing = 0.36f;
    public const float EyeHeight = 0.15f;

    const float EyeRadius = 0.28f;
    const float MouthLatitude = 31f;

    static readonly Mesh EyeWhite = new MeshBuilder().Ball(Palette.White, 0, EyeRadius, 12).ToMesh();

    static readonly Dictionary<ShutEye, Dictionary<string, Mesh>> ShutEyes = new()
    {
        [ShutEye.Happy] = Handed(Stroke(0.04f, (-0.19f, -0.06f), (-0.1f, 0.06f), (0.08f, 0.06f), (0.17f, -0.06f))),
        [ShutEye.Squeezed] = Handed(Stroke(0.04f, (0.15f, 0.13f), (-0.16f, -0.01f))
            .Add(Stroke(0.04f, (-0.16f, -0.01f), (0.15f, -0.12f)).ToMesh())),
        [ShutEye.Dizzy] = Handed(new MeshBuilder()
            .Ellipsoid(Palette.White, (0, 0, -0.06f), (EyeRadius, EyeRadius, 0.1f), segments: 12)
            .Tube(Palette.Ink, [.. Enumerable.Range(0, 10).Select(SpiralPoint)], 0.028f, segments: 4)),
    };

    /// <summary>
    /// The origin is the eyeball's centre, so turning the node slides the pupil over the white.
    /// Each layer reaches further forward than the one it covers: white 0.28, iris 0.29, ink 0.298.
    /// </summary>
    readonly Mesh pupil = new MeshBuilder()
        .Ellipsoid(iris, (0, 0, 0.235f), (0.145f, 0.145f, 0.055f), segments: 10)
        .Ellipsoid(Palette.Ink, (0, 0, 0.262f), (0.095f, 0.095f, 0.036f), segments: 10)
        .Ellipsoid(Palette.White, (0.05f, 0.06f, 0.272f), (0.036f, 0.036f, 0.02f), segments: 6).ToMesh();

    readonly Mesh lid = new MeshBuilder()
        .Ellipsoid(lids, 0, EyeRadius + 0.04f, segments: 12, cap: 0.5f)
        .Torus(Palette.Ink, 0, EyeRadius + 0.035f, 0.022f, (0, -100, 0), 200, 7).ToMesh();

    readonly Dictionary<string, Mesh> brow = Handed(new MeshBuilder()
        .Tube(brows, [(-0.2f, -0.02f, 0.06f), (0.02f, 0.04f, 0.02f), (0.24f, -0.01f, -0.1f)], 0.075f, 0.045f, 6));

    readonly Dictionary<Mouth, Mesh> mouths =
        Enum.GetValues<Mouth>().ToDictionary(shape => shape, shape => MouthShapes.Build(shape, lips));

    public static string BoneOf(Mouth shape) => $"{shape}Mouth";

    public Node Build()
    {
        var face = new Node("Face")
            .WithPair(Eye)
            .WithPair((side, x) => Bone("Brow" + side, (x * EyeSpacing, 0.56f, 1f), brow[side]));
        foreach (var (kind, meshes) in ShutEyes)
            face.WithPair((side, x) => Patch($"{kind}Eye{side}", (x * EyeSpacing, EyeHeight, 0.95f), meshes[side]).Turned(x * 18f)
                .Hidden());

        // Place and turn share one angle, so the ball that the mouth meshes lie on, centred 1
        // behind their origin, coincides with the head's.
        var mouth = face.Add(Bone("Mouth", Quaternion.Euler(MouthLatitude, 0f, 0f) * Vector3.Forward)
            .Turned(MouthLatitude, 0f, 0f));
        foreach (var (shape, mesh) in mouths)
            mouth.Add(Patch(BoneOf(shape), 0, mesh)).Active = shape == resting;
        // Blinking squashes the Blink nodes because moods scale and hide the Eye nodes around
        // them; neither overwrites the other.
        return face.With(new Blinker { Eyes = [face["BlinkL"], face["BlinkR"]] });
    }

    /// <summary>
    /// The lid rests tilted back by 58 degrees, so a droop of 58 brings its rim level across the
    /// eye.
    /// </summary>
    Node Eye(string side, float x) => Bone("Eye" + side, (x * EyeSpacing, EyeHeight, 0.82f), null,
        Bone("Blink" + side, 0, EyeWhite,
            Patch("Pupil" + side, 0, pupil),
            Bone("LidSlant" + side, 0, null, Patch("Lid" + side, 0, lid).Turned(-58f, 0f, 0f)))).Scaled(1f, 1f, 0.68f);

    static MeshBuilder Stroke(float thickness, params (float X, float Y)[] points) =>
        new MeshBuilder().Tube(Palette.Ink, [.. points.Select(point => (Xyz)(point.X, point.Y, 0f))], thickness, segments: 4);

    /// <summary>
    /// The radius grows by 0.024 a step, to 0.216 at the tenth point, which keeps the spiral inside
    /// the eye's 0.28.
    /// </summary>
    static Xyz SpiralPoint(int i) => (0.024f * i * MathF.Cos(i * 1.3f), 0.024f * i * MathF.Sin(i * 1.3f), 0.05f - 0.003f * i);
}
