using Murvilla.Pelmora;
using static Murvilla.Content.Palette;
using static Murvilla.Content.ParticleKinds;
using static Murvilla.Content.Pelmora.ThrowableMeshes;

namespace Murvilla.Content.Pelmora;

/// <summary>The six throwables, by their stored number, and the pooled object that is any one of them.</summary>
public static class Throwables
{
    const float HeldScale = 0.55f;
    const float HomingSpeed = 11;
    const float StarsHeight = 3;
    const float BossStarsHeight = 3.8f;

    public static readonly Throwable[] All =
    [
        new("Tomato", ThrowAbleTypes.Simple, Tomato, Red, "Hit", Shed(Drop, 0.3f, Red, Coral)),
        new("Mousetrap", ThrowAbleTypes.MouseTrap, MouseTrap, Sun, "MouseTrap", Shed(Scrap, 0.35f, Sun, Orange), Impacts.Snap, PelmoraSounds.MouseTrap),
        new("Bomb", ThrowAbleTypes.Bomb, Bomb, Orange, "Bomb", Shed(Flame, 0.6f, White), Impacts.Blast, PelmoraSounds.Bomb),
        new("Bear trap", ThrowAbleTypes.BearTrap, BearTrap, Violet, "BearTrap", Shed(Glint, 0.6f, White, Steel), Impacts.Clang, PelmoraSounds.BearTrap),
        new("Mud pie", ThrowAbleTypes.Bomb2, MudPie, Mud, "Daze", Shed(Drop, 0.42f, Mud, Wood), Impacts.Splatter, PelmoraSounds.MudBomb),
        new("Ice gun", ThrowAbleTypes.IceGun, IceGun, Ice, "Freeze", Shed(Puff, 0.5f, White, Ice), Impacts.Freeze, PelmoraSounds.Freeze),
    ];

    public static int ImpactPool(this Throwable kind) => Pool.FirstImpact + (int)kind.Type;

    public static Node Pooled()
    {
        var node = new Node("Throwable") { Layer = Layers.Unbaked }
            .With(new Body { IsKinematic = true }, new SphereShape { Radius = 0.2f, IsTrigger = true, Enabled = false });
        return node.With(new ThrowableObject { throwables = [.. All.Select(kind => Add(node, kind))], bulletSpeed = HomingSpeed });
    }

    static ThrowableInfo Add(Node node, Throwable kind)
    {
        var model = node.Add((kind.Type == ThrowAbleTypes.IceGun ? Shot() : kind.Model()).Scaled(HeldScale).Hidden());
        var trail = node.Add(Effects.Of("Trail", kind.Wake).Hidden())
            .With(new Trail { Color = kind.Color.Lighter(0.2f), Width = 0.7f, Seconds = 0.3f });
        return new ThrowableInfo(model, trail, kind.Type, kind.Reaction, kind.ImpactPool(), StarsHeight, BossStarsHeight);
    }

    static Node Shot() => Effects.Of("Shot", Glint with { Burst = 12, Speed = (3, 6), Drag = 5, Size = (0.5f, 0.9f), Colors = [White, Ice] })
        .OnCue().Node.With(Rig.Bone("Mesh", 0, IceShot).Scaled(1.3f));

    static ParticleStyle Shed(ParticleStyle particle, float size, params Color[] colors) => particle with
    {
        Rate = 45,
        Speed = (0.2f, 0.9f),
        Size = (size * 0.35f, size * 0.65f),
        Life = (0.3f, 0.5f),
        Colors = colors,
    };
}
