/*
 * Defines the sounds of breaking, handled and moving household things as static clips. A breakage
 * begins with its blow or its pieces at time 0, so whoever plays it can set it exactly on the
 * moment of contact. Small layers tell the objects apart: china, crystal or wood as the material,
 * a splash for a drink, crackling for soil.
 */
using static Murvilla.Content.Foley;
using static Murvilla.Content.Instruments;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>Props and doors.</summary>
public static class HouseSounds
{
    /// <summary>The largest piece spins to rest.</summary>
    public static readonly AudioClip PlateBreak = Sound(1.3f, t => t
        .Shatter(0f, 1350f, China, 14, 0.16f, 0.45f)
        .Repeat(12, 0f, 1f, (_, i) => t.Strike(1.2f - 0.85f * MathF.Pow(0.82f, i), 0.06f, 1100f, China, 0.22f - 0.012f * i))
        .Reverb(0.15f), Loud);

    public static readonly AudioClip MugBreak = Sound(0.8f, t => t
        .Knock(0f, 420f, 1.2f).Shatter(0.01f, 900f, China, 6, 0.11f, 0.35f).Splash(0.05f, 0.5f, 0.2f).Reverb(0.15f), Loud);

    public static readonly AudioClip GlassBreak = Sound(1.3f, t => t.Shatter(0f, 2700f, Crystal, 30, 0.4f, 0.8f).Reverb(0.2f));

    public static readonly AudioClip PotBreak = Sound(0.9f, t => t
        .Thump(0f, 110f, 1.4f).Shatter(0f, 480f, Wood, 10, 0.08f, 0.45f).Crackle(0.1f, 0.7f, 45, 1500f, 0.12f)
        .Reverb(0.12f), Loud);

    /// <summary>
    /// The first burst comes with the blow and a second, higher one follows at 0.17 s. The films
    /// start it 0.05 s before the fourth bar line, when the Crash node appears.
    /// </summary>
    public static readonly AudioClip VaseBreak = Sound(1.5f, t => t
        .Strike(0f, 0.8f, 290f, China, 0.9f).Shatter(0f, 1000f, Crystal, 12, 0.3f, 0.4f)
        .Shatter(0.17f, 1700f, China, 16, 0.22f, 0.8f).Reverb(0.25f), Loud);

    /// <summary>For whatever is knocked about without breaking.</summary>
    public static readonly AudioClip Clatter = Sound(0.7f, t => t
        .Thump(0f, 130f).Knock(0f, 330f).Knock(0.17f, 410f, 0.6f).Knock(0.29f, 370f, 0.4f)
        .Knock(0.37f, 440f, 0.25f).Reverb(0.12f));

    public static readonly AudioClip PickUp = Sound(0.22f, t => t
        .Tone(0f, 0.18f, Wave.Triangle, [300f, 620f, 820f]).Whoosh(0f, 0.1f, 2500f, 0.15f), Soft);

    public static readonly AudioClip Throw = Sound(0.35f, t => t.Whoosh(0f, 0.3f, 1700f), Soft);

    public static readonly AudioClip BalloonPop = Sound(0.4f, t => t
        .Noise(0f, 0.07f, [1800f, 900f], 2f, focus: 0.5f).Thump(0f, 220f, 1f, 0.08f).Crunch(3f)
        .Tone(0.03f, 0.16f, Wave.Saw, [900f, 400f], 0.1f, vibrato: 0.2f, rate: 45f).Reverb(0.25f), Loud);

    /// <summary>
    /// Two clicks of the latch come first, and the hinge creaks only from 0.12 s.
    /// </summary>
    public static readonly AudioClip DoorOpen = Sound(0.9f, t => t
        .Click(0f, 1900f).Click(0.06f, 1400f, 0.7f).Creak(0.12f, 0.7f, [70f, 130f, 115f, 260f, 330f], 0.6f).Reverb(0.15f), Soft);

    /// <summary>
    /// The creak lasts exactly until 0.26 s, when the door meets its frame with a thump and a
    /// knock; the latch clicks 0.05 s later. Moving the slam means changing all of these.
    /// </summary>
    public static readonly AudioClip DoorClose = Sound(0.7f, t => t
        .Creak(0f, 0.26f, [230f, 110f], 0.25f).Thump(0.26f, 85f).Knock(0.26f, 170f, 0.8f).Click(0.31f, 2100f, 0.6f)
        .Reverb(0.15f), Soft);

    /// <summary>
    /// Eight steps of 0.065 s take 0.52 s. The dots between the notes keep the key presses apart,
    /// and the dash holds the last one.
    /// </summary>
    public static readonly AudioClip Keypad = Sound(0.6f, t => t.Play(0f, Chip, 0.065f, "B5 . G5 . A5 . D6 -"), Soft);

    /// <summary>
    /// The thump at 0.4 s falls inside the rustle, which runs on until 0.5 s.
    /// </summary>
    public static readonly AudioClip ClothesRustle = Sound(0.6f, t => t
        .Noise(0f, 0.5f, [900f, 2400f, 1200f], 1f, Envelope.Swell, 0.8f, flutter: 11f).Thump(0.4f, 90f, 0.6f, 0.15f), Soft);
}
