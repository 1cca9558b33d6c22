/*
 * Defines the sounds of the household chores as static clips, with work noises first and mostly a
 * remark from Quillith after them. Offsets are seconds from the start of the clip, so retiming an
 * animation means moving the offsets and the length together. All gathers six of the clips and
 * must stay below them, since static fields are set in order and it would otherwise collect nulls.
 */
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>Quillith at her chores. Each clip is timed to one turn of its animation, and starts with it.</summary>
public static class ChoreSounds
{
    static readonly Throat Calm = QuillithVoice.Calm;

    public static readonly AudioClip Cook = Sound(4.1f, t => t
        .Noise(0f, 4f, [5500f, 6500f, 5000f], 0.1f, Envelope.Swell).Bubbles(0.1f, 3.8f, 45, 330f, 0.35f)
        .Repeat(4, 0.2f, 0.55f, (at, _) => t.Clang(at, 0.25f, t.Between(560f, 640f), 0.35f))
        .Slurp(2.5f, 0.35f, 0.4f).Say(3f, 0.8f, Calm, "mmmm", [240f, 380f, 330f, 230f]), Soft);

    public static readonly AudioClip WaterPlants = Sound(4.2f, t => t
        .Noise(0.5f, 2.7f, [4200f], 0.1f, Envelope.Swell).Bubbles(0.6f, 3f, 120, 1300f, 0.3f)
        .Say(3.3f, 0.8f, Calm, "deer deer", [360f, 290f, 340f, 240f], 0.6f), Soft);

    /// <summary>
    /// Follows one sip: two puffs to cool it, the slurp at 1.7 s, a gulp at 2.55 s as the slurp
    /// ends, and a sigh at 3 s.
    /// </summary>
    public static readonly AudioClip DrinkCoffee = Sound(4.3f, t => t
        .Repeat(2, 0.6f, 0.36f, (at, _) => t.Noise(at, 0.32f, [1100f, 800f], 0.25f, Envelope.Swell, 2f))
        .Slurp(1.7f, 0.75f, 0.6f).Tone(2.55f, 0.16f, Wave.Sine, [300f, 140f, 340f], 0.6f, Envelope.Swell)
        .Say(3f, 0.8f, Calm with { Breath = 0.25f }, "haaaah", [340f, 290f, 200f], 0.7f), Soft);

    public static readonly AudioClip Read = Sound(4.4f, t => t
        .Say(0.1f, 1.6f, Calm, "mna mna mnm, mna", [220f, 240f, 210f, 235f], 0.5f).Say(1.95f, 0.5f, Calm, "woot", [280f, 520f])
        .Repeat(8, 2.8f, 0.137f, (at, i) => t.Noise(at, 0.12f, [3200f + 900f * (i % 2)], 0.3f, Envelope.Swell, 4f)), Soft);

    /// <summary>
    /// Ten strokes end at 9 × 0.22 + 0.2 = 2.18 s, which leaves room for the sneeze: the gasp from
    /// 2.4 s, the burst at 3.17 s and the shrill cry on top of it.
    /// </summary>
    public static readonly AudioClip Dust = Sound(4.3f, t => t
        .Repeat(10, 0f, 0.22f, (at, i) => t.Whoosh(at, 0.2f, 3600f + 900f * (i % 2), 0.15f))
        .Say(2.4f, 0.72f, Calm, "ha haaa", [300f, 360f, 520f], 0.6f)
        .Noise(3.17f, 0.25f, [4200f, 3000f], 1.4f).Say(3.24f, 0.45f, QuillithVoice.Shrill, "yuuu", [600f, 420f, 280f]));

    /// <summary>
    /// Each swing is followed 0.25 s later by the snap of the cloth, at 0.35, 1.05 and 1.75 s.
    /// </summary>
    public static readonly AudioClip ShakeLaundry = Sound(4.2f, t => t
        .Repeat(3, 0.1f, 0.7f, (at, _) => t.Whoosh(at, 0.3f, 900f, 0.4f).Noise(at + 0.25f, 0.14f, [1300f, 600f], 1.4f))
        .Say(2.6f, 1.2f, Calm, "uuu, lofli", [260f, 420f, 300f, 380f, 250f], 0.6f), Soft);

    /// <summary>In the order of her chores.</summary>
    public static readonly AudioClip[] All = [Cook, WaterPlants, DrinkCoffee, Read, Dust, ShakeLaundry];

    /// <summary>
    /// Stands outside All; the Boss film plays it directly, and the times of the broom there depend
    /// on these strokes.
    /// </summary>
    public static readonly AudioClip Sweep = Sound(2.7f, t => t
        .Repeat(6, 0.65f, 0.3f, (at, i) => t.Noise(at, 0.27f, [2200f, 4200f - 900f * (i % 2)], 1f, Envelope.Swell))
        .Scatter(9, 0.7f, 2.4f, (at, _) => t.Strike(at, 0.1f, t.Between(1600f, 2800f), Foley.China, 0.6f)), Faint * 1.5f);

    public static readonly AudioClip Scoop = Sound(2.9f, t => t
        .Repeat(4, 0.8f, 0.325f, (at, _) => t.Whoosh(at, 0.2f, 3800f, 0.5f)
            .Clang(at + 0.18f, 0.12f, t.Between(800f, 1000f), 0.4f))
        .Crackle(2.35f, 2.5f, 5, 1200f, 2f).Say(2.42f, 0.35f, Calm, "uuf", [300f, 200f]), Soft);
}
