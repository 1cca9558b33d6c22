/*
 * Assembles the node for a caged pet: a plinth, a jar with its trimmings, a seat, hidden shards,
 * smoke and a countdown sign. The meshes and materials are static, so each cage built shares them.
 * Build gathers the intact parts under one node and keeps the shards apart, then hands both to
 * PetsOnReward, which can thus address them separately.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The bell jar in which a pet waits to be won.</summary>
static class GlassCage
{
    const float Radius = 0.85f;
    const float FloorHeight = 0.25f;
    const int Shards = 14;

    static readonly Mesh Plinth = Landscape.Model(m => m
        .Cylinder(Violet, 0, Radius + 0.2f, FloorHeight - 0.03f, Radius + 0.1f, segments: 16)
        .Cylinder(Cream, 0, Radius - 0.05f, FloorHeight, segments: 16));

    static readonly Mesh Jar = new MeshBuilder()
        .Lathe(White, (0, FloorHeight, 0), [(Radius, 0), (Radius, 1.1f), (0.74f, 1.5f), (0.42f, 1.8f), (0, 1.9f)], segments: 18)
        .ToMesh();

    static readonly Mesh Knob = Landscape.Model(m => m.Cylinder(Sun, (0, FloorHeight + 1.85f, 0), 0.2f, 0.1f)
        .Ball(Sun, (0, FloorHeight + 2.08f, 0), 0.15f));
    static readonly Mesh Shard = Landscape.Model(m =>
        m.Extrude(Nature.Glass, 0, [(-0.3f, -0.25f), (0.3f, -0.15f), (0.05f, 0.4f)], 0.06f));
    static readonly Material Glass =
        new() { Color = Nature.Glass.WithAlpha(0.3f), Blend = Blend.Transparent, Gloss = 1, Rim = Sky.Lighter(0.4f) };
    static readonly Material Pad = GroundMarks.Flat(Sun, GroundMarks.You.Texture);

    public static Node Build(Vector3 at)
    {
        var whole = new Node("Glass").With(
            new MeshRenderer { Mesh = Jar, Material = Glass }, Rig.Bone("Knob", 0, Knob), GroundMarks.Ring(Pad, 1.55f),
            Effects.Sparkle().At(0, 1.2f, 0).Scaled(2));
        // The shards stand evenly round the jar's wall, 360 / 14 or about 25.7 degrees apart, each
        // turned to its own heading. Heights cycle through 0.6, 1.05 and 1.5, so they cover the
        // wall and not just one ring.
        var shards = Enumerable.Range(0, Shards).Select(i => Rig.Bone("Shard", 0, Shard).Hidden()
            .At(Vector3.FromHeading(360f * i / Shards) * Radius + Vector3.Up * (0.6f + i % 3 * 0.45f)).Turned(360f * i / Shards))
            .ToArray();
        var seat = new Node("Seat").At(0, FloorHeight, 0).Turned(180);
        var cage = Rig.Bone("Cage", 0, Plinth, whole, seat).With(shards);

        var sign = Widgets.Canvas("Sign", sortOrder: -1).With(new WorldAnchor { Offset = Vector3.Up * 4 });
        var dial = sign.AddDial("Countdown", 150, Sun, out _).PopsIn().Hidden();
        var smoke = Effects.Poof().Scaled(2);
        var node = new Node("GlassCage") { Layer = Layers.Unbaked }.At(at).With(cage, sign, smoke);
        // The seat and shards passed here already hang under the cage, so the component works on
        // the nodes in the scene and not on copies.
        return node.With(new PetsOnReward
        {
            cagePetParent = cage,
            petPos = seat,
            adCollider = node.Add(new SphereShape { Radius = 1.4f, Centre = Vector3.Up, IsTrigger = true }),
            adVisualizer = whole,
            peicesOfGlasses = shards,
            smokeParticle = smoke.OnCue(),
            Countdown = new Countdown(dial, dial.AddHeading("3", 72, 100), PetsOnReward.CountSeconds),
        });
    }
}
