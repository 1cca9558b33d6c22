using Murvilla.Foundation;
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The bird cage that a seeker brings down on a hider.</summary>
public static class Cages
{
    const float Radius = 0.88f;
    const float BarHeight = 1.85f;
    const float DropSeconds = 0.35f;

    // Open at the top, so that the prisoner can be seen from above.
    static readonly Mesh Cage = new MeshBuilder()
        .Lathe(Orange, 0, [(1, 0), (1, 0.1f), (0.92f, 0.18f), (0.8f, 0.18f), (0.8f, 0.04f), (0, 0.04f)], segments: 14)
        .Torus(Orange, (0, BarHeight, 0), Radius, 0.055f)
        .Around(9, (bar, _) => bar
            .Rod(Sun, (0, 0.15f, Radius), (0, BarHeight, Radius), 0.04f, segments: 4)
            .Rod(Sun, (0, BarHeight, Radius), (0, 2.35f, 0.58f), 0.04f, segments: 4)
            .Rod(Sun, (0, 2.35f, 0.58f), (0, 2.6f, 0), 0.04f, segments: 4))
        .Ball(Orange, (0, 2.62f, 0), 0.14f)
        .Torus(Sun, (0, 2.88f, 0), 0.17f, 0.04f, (90, 0, 0))
        .ToMesh();

    /// <summary>The cage round a caught hider. Its trigger reaches a little beyond the bars, for rescuers.</summary>
    public static Node Closed()
    {
        var bars = Rig.Bone("Bars", 0, Cage, new TweenAnimation(Drop) { RestartOnEnable = true });
        return new Node("Cage") { Layer = Layers.Cage }
            .With(bars, new BoxShape { Size = new Vector3(1.8f, 2, 1.8f), Centre = Vector3.Up, IsTrigger = true }, new EscapeHider());
    }

    /// <summary>A cage springs open.</summary>
    public static Node Opening() => Effects.Of("Rescue",
        ParticleKinds.Ring with { Size = (5, 5), Colors = [Leaf.Lighter()] },
        ParticleKinds.Streak with
        {
            Burst = 12,
            Cone = (35, 80),
            Speed = (9, 13),
            Size = (1.3f, 1.8f),
            Life = (0.4f, 0.55f),
            Colors = [Sun, Orange],
        },
        ParticleKinds.Glint with { Burst = 10, Cone = (0, 55), Speed = (4, 8), Drag = 3, Size = (0.5f, 0.9f) });

    /// <summary>The cage in a seeker's hand, which stays upright however the arm swings.</summary>
    public static Node Held() => new Node("HeldCage").With(new FixedRotation(), Rig.Bone("Bars", 0, Cage).Scaled(0.3f)).Hidden();

    static Tween Drop(Node bars) => bars.MoveLocalTo(Vector3.Zero, DropSeconds).From(Vector3.Up * 2).Ease(Ease.OutBounce);
}
