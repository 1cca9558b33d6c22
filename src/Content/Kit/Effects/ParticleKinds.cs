/*
 * Holds the base styles that Effects copies and varies: each gives a mesh, a material, a way of
 * facing and curves for size and colour, while amounts and speeds are mostly left to the effect. A
 * copy made by a with expression still refers to the same mesh and material, so a change to one of
 * those reaches all its users. Flash and Ring already carry a Burst of one, so an effect need only
 * size them. Static fields are initialised from top to bottom: the shared materials and Ball must
 * stay above the styles, and Flame above Streak, which borrows its material.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>
/// The kinds of particle that effects are mixed from. Vary one with <c>with</c>; none is thrown until given a burst or a
/// rate.
/// </summary>
public static class ParticleKinds
{
    /// <summary>
    /// For flat shapes that can turn their backs to the camera; without DoubleSided a tumbling
    /// Scrap would vanish at each half turn.
    /// </summary>
    static readonly Material Flat = new() { Unlit = true, DoubleSided = true };
    /// <summary>
    /// Blends, unlike Flat, because Ring fades its alpha from 0.8 to 0 through Tints.
    /// </summary>
    static readonly Material Veil = new() { Unlit = true, DoubleSided = true, Blend = Blend.Transparent };
    /// <summary>
    /// Radius 0.5 makes it one unit across. Puff builds its lump around it and Drop uses it as it
    /// is.
    /// </summary>
    static readonly Mesh Ball = new MeshBuilder().Ball(White, 0, 0.5f, segments: 10).ToMesh();

    /// <summary>A lumpy cloud that swells and dwindles.</summary>
    public static readonly ParticleStyle Puff = new()
    {
        Mesh = new MeshBuilder().Add(Ball, scale: 0.85f)
            .Ball(White, (0.3f, -0.08f, 0.05f), 0.3f, segments: 8).Ball(White, (-0.26f, -0.05f, -0.14f), 0.28f, segments: 8).ToMesh(),
        Material = Material.Plain,
        Facing = ParticleFacing.Tumbling,
        Spin = 90,
        Drag = 4,
        Gravity = -1,
        Colors = [White, Cream],
        Sizes = [0.4f, 1f, 1f, 0.8f, 0.45f, 0f],
    };

    /// <summary>A ball of fire that cools from white heat to red.</summary>
    public static readonly ParticleStyle Flame = new()
    {
        Mesh = new MeshBuilder()
            .Lathe(White, 0, [(0, -0.5f), (0.32f, -0.38f), (0.45f, -0.1f), (0.3f, 0.3f), (0, 0.85f)], segments: 8).ToMesh(),
        Material = new Material { Unlit = true },
        Facing = ParticleFacing.Flight,
        Life = (0.35f, 0.55f),
        Sizes = [0.6f, 1f, 0.8f, 0.45f, 0f],
        Tints = [Color.Hex(0xFFF7B0), Color.Hex(0xFFD23C), Orange, Color.Hex(0xF5552E), Red],
    };

    /// <summary>
    /// Sizes overshoots to 1.1 before settling, for a pop, and ends at 0 so that the star shrinks
    /// away. Gravity and drag are left to the effect: FlyingStars sets both, while Dizzy makes its
    /// stars orbit.
    /// </summary>
    public static readonly ParticleStyle Star = new()
    {
        Mesh = Bordered(Outlines.Star(5, 0.5f, 0.26f), Ink, 1.28f),
        Material = Flat,
        Spin = 300,
        Colors = [Color.Hex(0xFFE14D), Sun],
        Sizes = [0.3f, 1.1f, 1f, 0.9f, 0f],
    };

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly ParticleStyle Glint = new()
    {
        Mesh = new MeshBuilder().Extrude(White, 0, Outlines.Star(4, 0.5f, 0.13f), depth: 0).ToMesh(),
        Material = Flat,
        Colors = [White, Color.Hex(0xFFF07A), Color.Hex(0xFFD23C)],
        Sizes = [0f, 1f, 0.6f, 0.9f, 0f],
    };

    /// <summary>The jagged flash of a comic-book blow.</summary>
    public static readonly ParticleStyle Flash = new()
    {
        Mesh = Bordered(Outlines.Star(9, 0.5f, 0.27f), Orange, 1.35f),
        Material = new Material { Unlit = true, DepthTest = false, Blend = Blend.Transparent },
        Burst = 1,
        Spin = 60,
        Life = (0.22f, 0.22f),
        Colors = [Color.Hex(0xFFFBD0)],
        Sizes = [0.5f, 1f, 0.95f, 0.2f],
    };

    /// <summary>A spark or a speed line, drawn out along its flight.</summary>
    public static readonly ParticleStyle Streak = new()
    {
        Mesh = new MeshBuilder().Lathe(White, 0, [(0, -0.5f), (0.06f, 0.3f), (0, 0.5f)], segments: 4).ToMesh(),
        Material = Flame.Material,
        Facing = ParticleFacing.Flight,
        Life = (0.25f, 0.4f),
        Drag = 5,
        Sizes = [0.8f, 1f, 0.6f, 0f],
    };

    /// <summary>A wave that spreads over the ground.</summary>
    public static readonly ParticleStyle Ring = new()
    {
        Mesh = new MeshBuilder().Lathe(White, (0, 0.03f, 0), [(0.5f, 0), (0.41f, 0)], segments: 28).ToMesh(),
        Material = Veil,
        Facing = ParticleFacing.Level,
        Burst = 1,
        Life = (0.45f, 0.45f),
        Sizes = [0.15f, 0.65f, 0.88f, 1f],
        Tints = [White, White.WithAlpha(0.8f), White.WithAlpha(0)],
    };

    /// <summary>
    /// Positive gravity pulls down, where Puff's negative one lets it rise. It has no colours of
    /// its own; Splash supplies them.
    /// </summary>
    public static readonly ParticleStyle Drop = new()
    {
        Mesh = Ball,
        Material = new Material { Gloss = 1 },
        Facing = ParticleFacing.Level,
        Gravity = 9,
        Sizes = [0.7f, 1f, 0.9f, 0.8f, 0f],
    };

    /// <summary>A scrap of paper or rubber that flutters down.</summary>
    public static readonly ParticleStyle Scrap = new()
    {
        Mesh = new MeshBuilder().Quad(White, 0, 1, 0.6f).ToMesh(),
        Material = Flat,
        Facing = ParticleFacing.Tumbling,
        Spin = 700,
        Gravity = 4.5f,
        Drag = 2.6f,
        Colors = [Sun, Coral, Teal, Sky, Leaf, Violet, Pink, White],
        Sizes = [1f, 1f, 1f, 1f, 1f, 0f],
    };

    /// <summary>
    /// The inner disc is narrower but thicker, 0.16 against 0.12, so it stands 0.02 proud of both
    /// faces and reads as a raised centre. Drag aside, a coin thrown straight up at 5 is back after
    /// 2 * 5 / 10 = 1 second, the longest life CoinBurst gives.
    /// </summary>
    public static readonly ParticleStyle Coin = new()
    {
        Mesh = new MeshBuilder()
            .Cylinder(Color.Hex(0xFFB21E), (0, -0.06f, 0), 0.5f, 0.12f, segments: 12)
            .Cylinder(Color.Hex(0xFFE25A), (0, -0.08f, 0), 0.36f, 0.16f, segments: 10).ToMesh(),
        Material = new Material { OutlineWidth = 1.6f, Gloss = 1 },
        Facing = ParticleFacing.Tumbling,
        Spin = 720,
        Gravity = 10,
        Sizes = [0.5f, 1f, 1f, 1f, 1f, 0f],
    };

    /// <summary>
    /// Lays a white shape over an enlarged copy in the border colour. With a scale of 1.28, Star's
    /// points reach 0.64 instead of 0.5, leaving a rim of 0.14 at the tips. The offset of 0.02
    /// keeps the two flat faces out of one plane, where they would flicker. The border is added
    /// first, which matters to Flash: it has no depth test, so what is drawn later covers what came
    /// before.
    /// </summary>
    static Mesh Bordered((float X, float Y)[] outline, Color border, float scale) => new MeshBuilder()
        .Group((0, 0, 0.02f), 0, scale, shapes => shapes.Extrude(border, 0, outline, depth: 0))
        .Extrude(White, 0, outline, depth: 0).ToMesh();
}
