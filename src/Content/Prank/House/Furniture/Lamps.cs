/*
 * Models lamps in two parts: a plain body, and the lit shapes that go to Glowing. Ceiling lamps
 * hang down from the origin, floor and table lamps rise from it, and Sconce comes forward from the
 * wall. Several share Shade, which colours its cone so that it looks lit from within.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

public static class Lamps
{
    static readonly Color Light = Color.Hex(0xFFF3C2);

    /// <summary>Hangs from its origin.</summary>
    public static Piece Pendant(Color color) => new Piece("Pendant", Model()
        .Cylinder(Cream, (0, -0.04f, 0), 0.08f, 0.04f, 0.14f).Stick(Charcoal, 0, (0, -0.45f, 0), 0.012f)
        .Lathe(color, (0, -0.7f, 0), [(0.36f, 0), (0.32f, 0.12f), (0.2f, 0.23f), (0.06f, 0.28f), (0, 0.33f)]))
        .Glowing(Model().Lathe(Light, (0, -0.7f, 0), [(0, 0.02f), (0.36f, 0)]).Ball(White, (0, -0.69f, 0), 0.09f)).Shadowless();

    /// <summary>
    /// Arms and shades are made by two Around calls. Both need the same count, and the shade's foot
    /// must match the end of the tube, or shades would float beside their arms.
    /// </summary>
    public static Piece Chandelier() => new Piece("Chandelier", Model()
        .Cylinder(Cream, (0, -0.04f, 0), 0.1f, 0.04f, 0.2f).Stick(Sun, 0, (0, -0.6f, 0), 0.02f).Ball(Sun, (0, -0.62f, 0), 0.09f)
        .Around(5, (b, _) => b.Tube(Sun, [(0, -0.6f, 0), (0, -0.7f, 0.3f), (0, -0.56f, 0.48f)], 0.018f, segments: 4)))
        .Glowing(Model().Around(5, (b, _) => b.Shade((0, -0.56f, 0.48f), 0.12f))).Shadowless();

    /// <summary>
    /// The coral ring has the height and radius of the shade's lower rim. The solid part is
    /// narrower than the shade, so things can come in under it.
    /// </summary>
    public static Piece Standing() => new Piece("StandingLamp", Model()
        .Cylinder(Walnut, 0, 0.2f, 0.06f, 0.14f).Stick(Sun, 0, (0, 1.5f, 0), 0.022f).Torus(Coral, (0, 1.45f, 0), 0.3f, 0.018f))
        .Glowing(Model().Shade((0, 1.45f, 0), 0.3f)).SolidRound(0.16f, 1.8f);

    /// <summary>
    /// The ball reaches 0.01 below the origin, so it touches the table instead of hovering.
    /// </summary>
    public static Piece Bedside(Color color) =>
        new Piece("TableLamp", Model().Ball(color, (0, 0.1f, 0), 0.11f).Stick(Sun, 0, (0, 0.3f, 0)))
            .Glowing(Model().Shade((0, 0.26f, 0), 0.17f));

    public static Piece Sconce() => new Piece("Sconce", Model()
        .Disc(Sun, 0, 0.07f).Tube(Sun, [0, (0, -0.05f, -0.1f), (0, 0.06f, -0.17f)], 0.015f, segments: 4))
        .Glowing(Model().Shade((0, 0.05f, -0.17f), 0.12f)).Shadowless();

    /// <summary>
    /// The tubes start at z = -0.06 and Row puts the second at 0.06. Their upper sides sink into
    /// the housing.
    /// </summary>
    public static Piece Tube() => new Piece("TubeLamp", Model().Box(Steel, (0, -0.04f, 0), (1.6f, 0.08f, 0.3f), 0.03f))
        .Glowing(Model().Row(2, (0, 0, 0.12f), (b, _) => b.Stick(Light, (-0.72f, -0.1f, -0.06f), (0.72f, -0.1f, -0.06f), 0.035f)));

    public static Piece Street() => new Piece("StreetLamp", Model()
        .Lathe(Charcoal, 0, [(0.17f, 0), (0.14f, 0.4f), (0.06f, 0.55f), (0.045f, 2.7f), (0.15f, 2.8f)], segments: 8)
        .Cylinder(Charcoal, (0, 3.15f, 0), 0.3f, 0.2f, 0, segments: 6))
        .Glowing(Model().Cylinder(Light, (0, 2.8f, 0), 0.13f, 0.35f, 0.22f, segments: 6)).SolidRound(0.15f, 3.3f);

    public static Piece Switch() =>
        new("LightSwitch", Model().Box(White, 0, (0.12f, 0.16f, 0.04f), 0.015f).Box(Sun, (0, 0, -0.025f), (0.035f, 0.06f, 0.03f)));

    /// <summary>
    /// Faces that look down turn white. Elsewhere the blend from Sun to Light is 0.35 at the foot
    /// and reaches 1 at 0.65 of the radius up.
    /// </summary>
    static MeshBuilder Shade(this MeshBuilder b, Xyz foot, float radius) => b
        .Cylinder(Light, foot, radius, radius * 1.2f, radius * 0.6f)
        .Recolor(vertex => vertex.Normal.Y < -0.9f ? White : Color.Lerp(Sun, Light,
            0.35f + (vertex.Position.Y - foot.Vector.Y) / radius));
}
