/*
 * Defines the cat's voice and body sounds as static clips, each a recipe that layers cries, noise
 * and thumps at offsets in seconds from the clip's start.
 */
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

public static class CatSounds
{
    /// <summary>
    /// Must stay above the clips, because Idle hands it to Line while the static fields are being
    /// set from top to bottom. Rougher cries use a changed copy.
    /// </summary>
    static readonly Throat Cat = new(1.75f, Rasp: 0.05f, Breath: 0.03f);

    public static readonly AudioClip[] Idle =
    [
        Line(0.7f, Cat, "miaaau", [520f, 760f, 700f, 480f], Soft),
        Line(0.4f, Cat with { Rasp = 0.5f }, "mrrri", [380f, 430f, 720f], Soft),
        Line(0.75f, Cat, "miu miau", [700f, 880f, 620f, 860f, 600f], Soft),
        Sound(1.8f, t => t.Repeat(2, 0f, 0.88f, (at, i) =>
            t.Noise(at, 0.85f, [190f + 60f * i], 1f, Envelope.Swell, 1.5f, flutter: 24f + 3f * i)), Faint),
    ];

    /// <summary>
    /// Four steps of 0.28 s fill the 1.12 s exactly, which keeps the gait even across the loop.
    /// Change both numbers together.
    /// </summary>
    public static readonly AudioClip Footsteps = Loop(1.12f, t => t
        .Repeat(4, 0f, 0.28f, (at, i) => t.Thump(at, 140f + 25f * (i % 2), 1f, 0.09f).Thump(at + 0.07f, 190f, 0.4f, 0.06f)
            .Noise(at, 0.05f, [t.Between(1400f, 2000f)], 0.12f)), Faint);

    public static readonly AudioClip Jump = Sound(0.3f, t => t
        .Say(0f, 0.2f, Cat, "mri", [420f, 760f]).Whoosh(0f, 0.26f, 1200f, 0.25f), Soft);

    public static readonly AudioClip Land = Sound(0.25f, t => t.Thump(0f, 115f, 1f, 0.14f).Thump(0.05f, 150f, 0.6f, 0.1f), Soft);

    public static readonly AudioClip Attack = Sound(0.6f, t => t
        .Say(0f, 0.45f, Cat with { Rasp = 0.7f, Breath = 0.2f }, "riaau", [620f, 980f, 820f, 560f])
        .Whoosh(0.05f, 0.25f, 3000f, 0.4f));

    /// <summary>
    /// Strokes start at 0, 0.11 and 0.22 s and last 0.22 s each, so they overlap; the last ends at
    /// 0.44 s.
    /// </summary>
    public static readonly AudioClip Scratch = Sound(0.5f, t => t
        .Repeat(3, 0f, 0.11f, (at, i) => t.Noise(at, 0.22f, [5200f - 500f * i, 1700f], 1f, focus: 3f, flutter: 95f)));

    /// <summary>The bat landing on the cat.</summary>
    public static readonly AudioClip Hit = Sound(0.9f, t => t
        .Knock(0f, 380f, 2f).Thump(0f, 100f, 1.5f).Crunch(2f)
        .Say(0.08f, 0.7f, Cat with { Rasp = 0.4f, Quaver = 0.05f }, "yaaauu", [900f, 1150f, 800f, 450f], 0.5f), Loud);
}
