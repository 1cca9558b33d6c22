using static Murvilla.Content.Palette;
using static Murvilla.Content.ParticleKinds;

namespace Murvilla.Content;

/// <summary>
/// Ready-made effects, sized for a person; scale the node for others. Each node has a <see cref="ParticleEmitter"/> and plays
/// whenever it is shown; for one that waits to be told, add <see cref="OnCue"/>. Streams flow along the node's up.
/// </summary>
public static class Effects
{
    static readonly Color Soot = Color.Hex(0x7A7190);
    static readonly Color Water = Color.Hex(0x7FD4FF);

    /// <summary>A low ring of dust, for a landing or a thud.</summary>
    public static Node Dust() => Of("Dust",
        Puff with
        {
            Burst = 9,
            Cone = (72, 88),
            Radius = (0.1f, 0.2f),
            Speed = (1.8f, 2.8f),
            Size = (0.16f, 0.28f),
            Life = (0.4f, 0.6f),
        });

    /// <summary>Puffs left behind by running feet.</summary>
    public static Node DustTrail() => Of("DustTrail",
        Puff with
        {
            Rate = 9,
            Cone = (30, 80),
            Radius = (0, 0.15f),
            Speed = (0.2f, 0.6f),
            Size = (0.16f, 0.28f),
            Life = (0.35f, 0.55f),
        });

    /// <summary>A cloud for something to appear or vanish in.</summary>
    public static Node Poof() => Of("Poof",
        Puff with { Burst = 14, Radius = (0.1f, 0.3f), Speed = (1.2f, 2.6f), Size = (0.35f, 0.6f), Life = (0.5f, 0.8f) },
        Glint with { Burst = 7, Radius = (0.4f, 0.5f), Speed = (2.5f, 4f), Drag = 4, Size = (0.2f, 0.32f) });

    /// <summary>A steady plume.</summary>
    public static Node Smoke(Color? color = null) => Of("Smoke", Plume(color ?? Soot));

    /// <summary>A narrow, hissing jet, as from a kettle or an angry ear.</summary>
    public static Node Steam() => Of("Steam", Puff with
    {
        Rate = 26,
        Cone = (0, 10),
        Speed = (1.6f, 2f),
        Drag = 2.5f,
        Size = (0.14f, 0.22f),
        Life = (0.45f, 0.6f),
        Sizes = [0.2f, 0.6f, 1f, 0.9f, 0f],
    });

    public static Node Fire() => Of("Fire",
        Flame with { Rate = 42, Cone = (0, 22), Radius = (0, 0.1f), Speed = (1.1f, 1.7f), Gravity = -1.2f, Size = (0.2f, 0.36f) },
        Streak with
        {
            Rate = 9,
            Cone = (5, 35),
            Speed = (2f, 3f),
            Drag = 1.5f,
            Size = (0.08f, 0.14f),
            Life = (0.4f, 0.6f),
            Colors = [Sun],
        });

    public static Node Confetti() => Of("Confetti",
        Scrap with { Burst = 90, Cone = (0, 50), Speed = (4f, 10f), Size = (0.1f, 0.17f), Life = (1.6f, 2.6f) },
        Star with
        {
            Burst = 7,
            Cone = (5, 45),
            Speed = (4f, 7f),
            Gravity = 4,
            Drag = 2,
            Size = (0.18f, 0.28f),
            Life = (1f, 1.4f),
        });

    /// <summary>Stars that fly out once.</summary>
    public static Node Stars() => Of("Stars", FlyingStars(8));

    /// <summary>Stars that circle a dizzy head for as long as they are shown.</summary>
    public static Node Dizzy() => Of("Dizzy",
        Star with
        {
            Rate = 3.4f,
            Burst = 2,
            Cone = (84, 96),
            Radius = (0.3f, 0.32f),
            Orbit = 280,
            Size = (0.13f, 0.16f),
            Life = (1.3f, 1.5f),
            FollowsNode = true,
        },
        Glint with { Rate = 6, Cone = (70, 95), Radius = (0.26f, 0.36f), Orbit = 280, Size = (0.06f, 0.1f), FollowsNode = true });

    /// <summary>A steady twinkling around something precious.</summary>
    public static Node Sparkle() => Of("Sparkle",
        Glint with { Rate = 10, Burst = 2, Radius = (0.2f, 0.45f), Gravity = -0.5f, Size = (0.12f, 0.26f), Life = (0.5f, 0.9f) });

    /// <summary>A ring and a shower of twinkles, for something gained.</summary>
    public static Node PickUp(Color? color = null) => Of("PickUp",
        Glint with
        {
            Burst = 14,
            Cone = (0, 100),
            Speed = (2f, 4.5f),
            Drag = 4,
            Gravity = -1.5f,
            Size = (0.2f, 0.4f),
            Colors = [color ?? Sun, White],
        },
        Ring with { Size = (2f, 2f), Colors = [color ?? Sun] });

    /// <summary>Rings and rising streaks for as long as a power lasts.</summary>
    public static Node Aura(Color color) => Of("Aura",
        Ring with { Rate = 1.8f, Size = (1.8f, 1.8f), Life = (0.8f, 0.8f), Colors = [color], FollowsNode = true },
        Streak with
        {
            Rate = 16,
            Cone = (90, 90),
            Radius = (0.3f, 0.55f),
            Gravity = -14,
            Size = (0.35f, 0.6f),
            Life = (0.5f, 0.7f),
            Colors = [color, White],
        });

    /// <summary>Water, or in another colour cream, paint or tea.</summary>
    public static Node Splash(Color? color = null) => Of("Splash",
        Drop with
        {
            Burst = 22,
            Cone = (8, 50),
            Radius = (0, 0.15f),
            Speed = (2f, 4f),
            Size = (0.06f, 0.16f),
            Life = (0.5f, 0.75f),
            Colors = [color ?? Water, (color ?? Water).Lighter(0.5f)],
        },
        Ring with { Size = (1.5f, 1.5f), Colors = [(color ?? Water).Lighter(0.5f)] });

    /// <summary>A balloon's end.</summary>
    public static Node Pop(Color color) => Of("Pop",
        Scrap with
        {
            Burst = 22,
            Radius = (0.1f, 0.2f),
            Speed = (2f, 4.5f),
            Size = (0.05f, 0.11f),
            Life = (0.35f, 0.5f),
            Colors = [color, color.Lighter()],
        },
        Streak with { Burst = 12, Radius = (0.2f, 0.2f), Speed = (3f, 4f), Size = (0.2f, 0.3f) },
        Flash with { Size = (0.4f, 0.4f) });

    /// <summary>A blow that lands.</summary>
    public static Node Hit() => Of("Hit",
        FlyingStars(5),
        Streak with { Burst = 10, Radius = (0.2f, 0.25f), Speed = (3.5f, 5f), Size = (0.25f, 0.4f) },
        Flash with { Size = (0.55f, 0.55f) });

    public static Node Blast() => Of("Blast",
        Puff with
        {
            Material = Flame.Material,
            Tints = Flame.Tints,
            Burst = 16,
            Cone = (0, 110),
            Speed = (2f, 6f),
            Drag = 5,
            Size = (0.6f, 1.1f),
            Life = (0.35f, 0.6f),
        },
        Plume(Soot) with
        {
            Rate = 0,
            Burst = 14,
            Cone = (0, 85),
            Speed = (2f, 4f),
            Drag = 3,
            Gravity = -2.5f,
            Size = (0.5f, 0.9f),
        },
        Streak with
        {
            Burst = 20,
            Cone = (0, 95),
            Speed = (8f, 13f),
            Size = (0.4f, 0.8f),
            Life = (0.35f, 0.6f),
            Colors = [Sun, White],
        },
        Ring with { Size = (5f, 5f) },
        Flash with { Size = (1.7f, 1.7f) });

    public static Node CoinBurst() => Of("CoinBurst",
        Coin with { Burst = 11, Cone = (5, 28), Speed = (4f, 5.5f), Size = (0.22f, 0.28f), Life = (0.8f, 1f) },
        Glint with { Burst = 8, Cone = (0, 70), Speed = (2.5f, 5f), Drag = 3, Size = (0.2f, 0.34f) });

    /// <summary>An effect of one or more kinds of particle.</summary>
    public static Node Of(string name, params ParticleStyle[] kinds)
    {
        var effect = new Node(name).With(new ParticleEmitter { Style = kinds[0] });
        foreach (var kind in kinds.Skip(1)) effect.Add(Of($"{name} part", kind));
        return effect;
    }

    /// <summary>Makes the effect wait for <see cref="ParticleEmitter.Play"/>, and returns its emitter.</summary>
    public static ParticleEmitter OnCue(this Node effect)
    {
        foreach (var emitter in effect.GetAll<ParticleEmitter>()) emitter.PlayOnEnable = false;
        return effect.Require<ParticleEmitter>();
    }

    /// <summary>Lets the effect play while the game is paused.</summary>
    public static Node InRealTime(this Node effect)
    {
        foreach (var emitter in effect.GetAll<ParticleEmitter>()) emitter.RealTime = true;
        return effect;
    }

    static ParticleStyle FlyingStars(int count) =>
        Star with
        {
            Burst = count,
            Cone = (10, 100),
            Speed = (2.5f, 4f),
            Gravity = 4,
            Drag = 3,
            Size = (0.14f, 0.24f),
            Life = (0.55f, 0.8f),
        };

    static ParticleStyle Plume(Color color) => Puff with
    {
        Rate = 9,
        Cone = (0, 22),
        Speed = (0.6f, 0.9f),
        Drag = 1,
        Gravity = -0.8f,
        Size = (0.25f, 0.42f),
        Life = (1f, 1.5f),
        Colors = [color, color.Lighter(0.25f)],
        Sizes = [0.15f, 0.7f, 1f, 0.9f, 0.6f, 0f],
    };
}
