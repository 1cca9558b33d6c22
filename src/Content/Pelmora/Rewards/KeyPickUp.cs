using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The golden key that floats somewhere in a map.</summary>
public static class KeyPickUp
{
    const float Reach = 0.7f;

    static readonly Mesh Key = new MeshBuilder()
        .Torus(Sun, (0, 0.45f, 0), 0.3f, 0.12f, (90, 0, 0))
        .Ellipsoid(Coral, (0, 0.45f, 0), (0.2f, 0.2f, 0.1f))
        .Limb(Sun, (0, 0.1f, 0), (0, -0.78f, 0), 0.1f)
        .Torus(Cream, (0, 0.02f, 0), 0.12f, 0.06f)
        .Box(Sun, (0.2f, -0.68f, 0), (0.36f, 0.16f, 0.14f), 0.04f)
        .Box(Sun, (0.16f, -0.42f, 0), (0.28f, 0.15f, 0.14f), 0.04f)
        .ToMesh();

    static readonly Material Gold = new() { OutlineWidth = 1.4f * Material.InkWidth, LightWrap = 0.7f, Gloss = 0.6f };

    // Gold alone is lost among the coins, and on sand.
    static readonly Material Halo = GroundMarks.Circle(Violet);

    // It leans back to face the camera, and rocks instead of spinning, so that it never shows its thin side.
    static readonly StateMachine Hover = StateMachine.Of(Take.Cycle("Hover", 2,
        angle => Pose.Rest.Move("Gold", y: 0.15f * MathF.Sin(2 * angle)).Turn("Gold", y: 35 * MathF.Sin(angle))));

    public static Node Build(Vector3 onTheFloor)
    {
        var gold = new Node("Gold").At(0, 1.5f, 0).Turned(40, 0, 25).Scaled(1.35f)
            .With(new MeshRenderer { Mesh = Key, Material = Gold });
        var key = new Node("Key").At(onTheFloor).Animated(Hover)
            .With(gold, GroundMarks.Ring(Halo, 1.2f), Effects.Sparkle().At(0, 1.1f, 0).Scaled(1.8f));
        return key.With(new Node("Trigger") { Layer = Layers.Unbaked }.At(0, Reach, 0).With(
            new SphereShape { Radius = Reach, IsTrigger = true },
            new KeyRewardHandler { parent = key, keyParticle = Fanfare }));
    }

    static ParticleEmitter Fanfare() => Effects.PickUp(Sun).At(0, 1.2f, 0).Scaled(2.5f).With(Effects.Stars()).OnCue();
}
