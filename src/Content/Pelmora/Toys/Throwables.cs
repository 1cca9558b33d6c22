/*
 * Lists the throwables with their shape, colour, victim's reaction, wake and impact, and builds
 * the pooled object that can pass for each of them. All is the one table that pick-ups, pools and
 * puddle colours are derived from, and its order is the numbering. Pooled attaches a hidden model
 * and a hidden trail for each entry, and ThrowableObject receives them as a list in that same
 * order.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;
using static Murvilla.Content.ParticleKinds;
using static Murvilla.Content.Pelmora.ThrowableShapes;

namespace Murvilla.Content.Pelmora;

/// <summary>The six throwables, by their stored number, and the pooled object that is any one of them.</summary>
public static class Throwables
{
    const float HeldScale = 0.58f;
    const float HomingSpeed = 11;
    const float StarsHeight = 3;
    const float BossStarsHeight = 3.8f;

    /// <summary>
    /// The position in this array has to equal the number of the entry's ThrowAbleTypes value,
    /// because Of uses that number as the index. Reordering it also reorders the models, colours
    /// and puddles built from it. The tomato has no Impact, so Toys makes no landing pool for it.
    /// </summary>
    public static readonly Throwable[] All =
    [
        new("Tomato", ThrowAbleTypes.Simple, Tomato, Red, "Hit") { Wake = Shed(Drop, 0.3f, Red, Coral) },
        new("Mousetrap", ThrowAbleTypes.MouseTrap, MouseTrap, Sun, "MouseTrap")
        {
            Wake = Shed(Scrap, 0.35f, Sun, Orange),
            Impact = (Impacts.Snap, PelmoraSounds.MouseTrap),
        },
        new("Bomb", ThrowAbleTypes.Bomb, Bomb, Orange, "Bomb")
        {
            Wake = Shed(Flame, 0.6f, White),
            Impact = (Impacts.Blast, PelmoraSounds.Bomb),
        },
        new("Bear trap", ThrowAbleTypes.BearTrap, BearTrap(bite: 30), Violet, "BearTrap")
        {
            Wake = Shed(Glint, 0.6f, White, Steel),
            Impact = (Impacts.Clang, PelmoraSounds.BearTrap),
        },
        new("Mud pie", ThrowAbleTypes.Bomb2, MudPie, Mud, "Daze")
        {
            Wake = Shed(Drop, 0.42f, Mud, Wood),
            Impact = (Impacts.Splatter, PelmoraSounds.MudBomb),
        },
        new("Ice gun", ThrowAbleTypes.IceGun, IceGun, Ice, "Freeze")
        {
            Wake = Shed(Puff, 0.5f, White, Ice),
            Impact = (Impacts.Freeze, PelmoraSounds.Freeze),
        },
    ];

    /// <summary>
    /// Flies in place of the gun itself: Shot shows it where Held would show the throwable's own
    /// model.
    /// </summary>
    static readonly Mesh IceShot = new MeshBuilder()
        .Ball(White, 0, 0.16f, 6)
        .Around(3, (m, _) => m.Mirrored(side => side
            .Rod(Ice, 0, (0.3f, 0.25f, 0), 0.11f, 0, 4).Rod(Ice, 0, (0.3f, -0.25f, 0), 0.11f, 0, 4)))
        .ToMesh();

    /// <summary>
    /// A plain array lookup, so a number outside the table throws.
    /// </summary>
    public static Throwable Of(ThrowAbleTypes type) => All[(int)type];

    /// <summary>
    /// Impact pools lie side by side from FirstImpact on, one slot for each type number. Type
    /// number 2, for example, uses FirstImpact + 2. The slots after FirstImpact must therefore stay
    /// free for them.
    /// </summary>
    public static int ImpactPool(this Throwable kind) => Pool.FirstImpact + (int)kind.Type;

    public static Node Pooled()
    {
        // The collider starts disabled, so a waiting object touches nothing. The node has to exist
        // before its ThrowableObject, since Add hangs the models and trails on it while the list
        // is being made.
        var node = new Node("Throwable") { Layer = Layers.Unbaked }
            .With(new Body { IsKinematic = true }, new SphereShape { Radius = 0.2f, IsTrigger = true, Enabled = false });
        return node.With(
            new ThrowableObject { throwables = [.. All.Select(kind => Add(node, kind))], bulletSpeed = HomingSpeed });
    }

    /// <summary>
    /// Adds one kind's model and trail to the shared node, both hidden, and returns the record that
    /// ties them to the victim's reaction and the impact pool.
    /// </summary>
    static ThrowableInfo Add(Node node, Throwable kind)
    {
        var model = node.Add((kind.Type == ThrowAbleTypes.IceGun ? Shot() : Held(kind)).Scaled(HeldScale).Hidden());
        var trail = node.Add(Effects.Of("Trail", kind.Wake).Hidden())
            .With(new Trail { Color = kind.Color.Lighter(0.2f), Width = 0.7f, Seconds = 0.3f });
        return new ThrowableInfo(model, trail, kind.Type, kind.Reaction, kind.ImpactPool(), StarsHeight, BossStarsHeight);
    }

    // Upright on a raised paw, whose own up points back along the arm.
    static Node Held(Throwable kind) => kind.ModelInPlay().At(0, -0.15f, 0).Turned(0, 0, -130);

    /// <summary>
    /// A burst of glints around the ice mesh. The mesh's own 1.3 combines with the HeldScale that
    /// Add puts on the outer node, about 0.75 in all.
    /// </summary>
    static Node Shot() =>
        Effects.Of("Shot", Glint with { Burst = 12, Speed = (3, 6), Drag = 5, Size = (0.5f, 0.9f), Colors = [White, Ice] })
        .OnCue().Node.With(Rig.Bone("Mesh", 0, IceShot).Scaled(1.3f));

    /// <summary>
    /// Copies a particle style and gives it the rate, speed and life common to all wakes. Sizes
    /// spread around half the given one: 0.6 gives 0.21 to 0.39.
    /// </summary>
    static ParticleStyle Shed(ParticleStyle particle, float size, params Color[] colors) => particle with
    {
        Rate = 45,
        Speed = (0.2f, 0.9f),
        Size = (size * 0.35f, size * 0.65f),
        Life = (0.3f, 0.5f),
        Colors = colors,
    };
}
