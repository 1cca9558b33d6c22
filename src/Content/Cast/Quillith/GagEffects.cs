/*
 * Supplies the gags' particle effects, pop-up emoji and lettering as nodes. Emoji and Bang return
 * hidden nodes that share the PopIn machine, and the water effects are variations on the Water
 * style, changing only the values they name. The lettering is painted through ComicLettering onto
 * a texture.
 */
using SkiaSharp;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>The particles, emoji and lettering of the gags.</summary>
public static class GagEffects
{
    public static readonly ParticleStyle Water = ParticleKinds.Drop with
    {
        Size = (0.03f, 0.06f),
        Life = (0.45f, 0.6f),
        Colors = [Color.Hex(0x7FD4FF), Color.Hex(0xC4ECFF)],
    };

    static readonly Face EmojiFace = new(Sun, Ink, Wood.Darker(0.5f), Wood.Darker(0.5f));
    static readonly Mesh EmojiBall = new MeshBuilder().Ball(Color.Hex(0xFFD93C), 0, 1f, 16).ToMesh();
    /// <summary>
    /// One wide and 0.7 high, the proportions of the 400 by 280 texture; change both together or
    /// the lettering is stretched.
    /// </summary>
    static readonly Mesh Card = new MeshBuilder().Quad(White, 0, 1f, 0.7f, (0, 180, 0)).ToMesh();

    static readonly Material BangLettering = new()
    {
        Texture = Texture.Paint(400, 280, PaintBang),
        Unlit = true,
        Blend = Blend.Transparent,
    };

    /// <summary>
    /// Grows the node in 0.3 s, overshooting a little, and then rocks it by 12 degrees either way.
    /// It finds its target by the name "Ball".
    /// </summary>
    static readonly StateMachine PopIn = StateMachine
        .Of(new Take("Pop").At(0f, Pose.Rest.Scale("Ball", 0.01f)).At(0.3f, Pose.Rest, Ease.OutBack).Once())
        .State(Take.Cycle("Bob", 0.9f, angle => Pose.Rest.Turn("Ball", z: 12f * MathF.Sin(angle))))
        .Then("Pop", "Bob");

    /// <summary>A round yellow face that pops up and bobs whenever it is shown.</summary>
    public static Node Emoji(string name, Pose mood) =>
        Bone(name, 0, null, Bone("Ball", 0, EmojiBall, EmojiFace.Build()).Posed(mood)).Scaled(0.17f).Animated(PopIn).Hidden();

    /// <summary>
    /// The card is called "Ball" because PopIn moves the node of that name; under another name it
    /// would not pop.
    /// </summary>
    public static Node Bang() =>
        new Node("BangText").With(new Node("Ball").With(new MeshRenderer { Mesh = Card, Material = BangLettering }))
            .Animated(PopIn).Hidden();

    public static Node Jet(string name, float speed) =>
        Effects.Of(name, Water with { Rate = 70, Cone = (0, 4), Speed = (speed, speed * 1.1f), Size = (0.05f, 0.08f) });

    public static Node Drips(string name, float radius) =>
        Effects.Of(name, Water with { Rate = 22, Cone = (70, 110), Radius = (radius * 0.7f, radius), Speed = (0f, 0.3f) });

    public static Node Spray(string name) =>
        Effects.Of(name,
            Water with { Rate = 110, Cone = (55, 95), Radius = (0.2f, 0.3f), Speed = (2f, 3.5f), Size = (0.04f, 0.09f) });

    public static Node Crumbs(string name) => Effects.Of(name,
        Water with { Rate = 14, Burst = 8, Cone = (10, 80), Speed = (0.8f, 1.6f), Colors = [Wood, Sun, Leaf] });

    public static Node FireBreath() => Effects.Of("Fire", ParticleKinds.Flame with
    {
        Rate = 70,
        Cone = (0, 11),
        Speed = (2.4f, 3.2f),
        Gravity = -2.5f,
        Size = (0.2f, 0.36f),
        Sizes = [0.25f, 0.8f, 1f, 0.8f, 0f],
    });

    /// <summary>
    /// At 1.6 a second a flash starts about every 0.63 s and lasts 0.25 s, which leaves a dark gap
    /// between flashes.
    /// </summary>
    public static Node CameraFlash() =>
        Effects.Of("CameraFlash",
            ParticleKinds.Glint with { Rate = 1.6f, Size = (0.4f, 0.55f), Life = (0.25f, 0.25f), Colors = [White] });

    /// <summary>Names a node and hides it, ready for a clip or a rule to show.</summary>
    public static Node As(this Node node, string name)
    {
        // Renames the node it is given, not a copy, so one node cannot serve under two names.
        node.Name = name;
        return node.Hidden();
    }

    /// <summary>
    /// The burst goes first, as the word lies on top. It reaches 190 by 130 from the centre and its
    /// ink 7 further, which leaves 3 pixels to each edge of the texture.
    /// </summary>
    static void PaintBang(SKCanvas canvas)
    {
        var centre = new SKPoint(200, 140);
        ComicLettering.Burst(canvas, centre, new SKSize(190, 130), Sun);
        ComicLettering.Write(canvas, "BANG!", centre, 84, Red);
    }
}
