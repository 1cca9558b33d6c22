/*
 * Defines the bulldog's sounds as static clips, built from two throats, one for barking and one
 * for whimpering, with noise and thumps layered at offsets in seconds.
 */
using static Murvilla.Content.Foley;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

public static class DogSounds
{
    static readonly Throat Bulldog = new(0.85f, Rasp: 0.8f, Breath: 0.25f);
    /// <summary>
    /// Higher and smoother than the barking throat. It must stay above Thrown, which passes it to
    /// Line as soon as that field is set.
    /// </summary>
    static readonly Throat Whining = new(1.3f, Rasp: 0.1f, Quaver: 0.04f);

    /// <summary>Two barks and a pause, so that it can be looped.</summary>
    public static readonly AudioClip Bark = Sound(1.8f, t => t
        .Repeat(2, 0f, 0.34f, (at, i) => t.Say(at, 0.24f, Bulldog, "wauf", [190f, 330f - 30f * i, 200f, 130f]))
        .Crunch(2f).Reverb(0.15f));

    /// <summary>
    /// Four steps of 0.22 s fill the 0.88 s loop exactly; each has a claw click just after the paw.
    /// </summary>
    public static readonly AudioClip Walk = Loop(0.88f, t => t
        .Repeat(4, 0f, 0.22f, (at, i) => t.Thump(at, 105f, 0.7f, 0.09f).Click(at + 0.01f, 3000f + 500f * (i % 2), 0.4f))
        .Strike(0.1f, 0.2f, 3400f, Metal, 0.07f), Faint);

    /// <summary>
    /// Alternates between 1100 and 1550 for breaths in and out. Twelve of them end at 11 × 0.155 +
    /// 0.13 = 1.835 s, inside the clip.
    /// </summary>
    public static readonly AudioClip Pant = Sound(2f, t => t
        .Repeat(12, 0f, 0.155f, (at, i) => t.Noise(at, 0.13f, [i % 2 == 0 ? 1100f : 1550f], 1f, Envelope.Swell, 3f)), Faint);

    /// <summary>
    /// Three squeaks of the ball end at 0.77 s, then a bark answers at 1.05 s.
    /// </summary>
    public static readonly AudioClip PlayBall = Sound(1.6f, t => t
        .Repeat(3, 0f, 0.3f, (at, _) => t.Tone(at, 0.17f, Wave.Saw, [1200f, 1750f, 1400f], 0.4f, Envelope.Swell, [4000f]))
        .Say(1.05f, 0.25f, Bulldog, "rauf", [220f, 360f, 200f]), Soft);

    public static readonly AudioClip Roll = Sound(1.4f, t => t
        .Say(0f, 1.1f, Bulldog, "rrrowrrouu", [95f, 130f, 105f, 170f, 100f]).Thump(0.5f, 85f, 0.8f)
        .Thump(1.05f, 95f, 0.6f), Soft);

    /// <summary>Whimpers and a pause, so that it can be looped.</summary>
    public static readonly AudioClip Ragdoll = Sound(2.2f, t => t
        .Repeat(3, 0f, 0.24f, (at, i) => t.Say(at, 0.2f, Whining, "aiu", [800f, 1000f - 70f * i, 620f], 1f - 0.2f * i))
        .Say(0.9f, 0.7f, Whining, "miiuu", [700f, 820f, 520f], 0.4f), Soft);

    public static readonly AudioClip Thrown = Line(0.9f, Whining, "yaauuuu", [420f, 760f, 700f, 560f, 340f]);
}
