using static Murvilla.Content.Foley;
using static Murvilla.Content.Instruments;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>Props, doors and the noises of Quillith's chores.</summary>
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
        .Thump(0f, 110f, 1.4f).Shatter(0f, 480f, Wood, 10, 0.08f, 0.45f).Crackle(0.1f, 0.7f, 45, 1500f, 0.12f).Reverb(0.12f), Loud);

    public static readonly AudioClip VaseBreak = Sound(1.5f, t => t
        .Strike(0f, 0.8f, 290f, China, 0.9f).Shatter(0f, 1000f, Crystal, 12, 0.3f, 0.4f)
        .Shatter(0.17f, 1700f, China, 16, 0.22f, 0.8f).Reverb(0.25f), Loud);

    /// <summary>For whatever is knocked about without breaking.</summary>
    public static readonly AudioClip Clatter = Sound(0.7f, t => t
        .Thump(0f, 130f).Knock(0f, 330f).Knock(0.17f, 410f, 0.6f).Knock(0.29f, 370f, 0.4f).Knock(0.37f, 440f, 0.25f).Reverb(0.12f));

    public static readonly AudioClip PickUp = Sound(0.22f, t => t
        .Tone(0f, 0.18f, Wave.Triangle, [300f, 620f, 820f]).Whoosh(0f, 0.1f, 2500f, 0.15f), Soft);

    public static readonly AudioClip Throw = Sound(0.35f, t => t.Whoosh(0f, 0.3f, 1700f), Soft);

    public static readonly AudioClip BalloonPop = Sound(0.4f, t => t
        .Noise(0f, 0.07f, [1800f, 900f], 2f, focus: 0.5f).Thump(0f, 220f, 1f, 0.08f).Crunch(3f)
        .Tone(0.03f, 0.16f, Wave.Saw, [900f, 400f], 0.1f, vibrato: 0.2f, rate: 45f).Reverb(0.25f), Loud);

    public static readonly AudioClip DoorOpen = Sound(0.9f, t => t
        .Click(0f, 1900f).Click(0.06f, 1400f, 0.7f).Creak(0.12f, 0.7f, [70f, 130f, 115f, 260f, 330f], 0.6f).Reverb(0.15f), Soft);

    public static readonly AudioClip DoorClose = Sound(0.7f, t => t
        .Creak(0f, 0.26f, [230f, 110f], 0.25f).Thump(0.26f, 85f).Knock(0.26f, 170f, 0.8f).Click(0.31f, 2100f, 0.6f)
        .Reverb(0.15f), Soft);

    public static readonly AudioClip GarageDoorLocked = Sound(0.9f, t => t
        .Repeat(4, 0f, 0.11f, (at, i) => t.Clang(at, 0.4f, 130f + 17f * (i % 2), 1f - 0.15f * i)).Reverb(0.25f), Soft);

    public static readonly AudioClip WindowLocked = Sound(0.55f, t => t
        .Repeat(4, 0f, 0.08f, (at, i) => t.Knock(at, 290f + 50f * (i % 2)).Strike(at, 0.15f, 1900f, Crystal, 0.25f)), Soft);

    public static readonly AudioClip Keypad = Sound(0.6f, t => t.Play(0f, Chip, 0.065f, "B5 . G5 . A5 . D6 -"), Soft);

    public static readonly AudioClip ClothesRustle = Sound(0.6f, t => t
        .Noise(0f, 0.5f, [900f, 2400f, 1200f], 1f, Envelope.Swell, 0.8f, flutter: 11f).Thump(0.4f, 90f, 0.6f, 0.15f), Soft);

    public static readonly AudioClip Cooking = Sound(4f, t => t
        .Noise(0f, 4f, [5500f, 6500f, 5000f], 0.25f, Envelope.Swell).Crackle(0.1f, 3.8f, 170, 4500f, 0.5f)
        .Repeat(3, 0.6f, 1.1f, (at, _) => t.Clang(at, 0.25f, t.Between(560f, 640f), 0.4f)), Soft);

    public static readonly AudioClip Washing = Sound(4f, t => t
        .Noise(0f, 4f, [2200f, 2700f, 2000f], 0.3f, Envelope.Swell).Bubbles(0.1f, 3.7f, 110, 800f, 0.4f)
        .Repeat(4, 1.2f, 0.45f, (at, _) => t.Tone(at, 0.15f, Wave.Triangle, [1300f, 1900f, 1700f], 0.3f, Envelope.Swell)), Soft);

    public static readonly AudioClip Sweeping = Sound(2.6f, t => t
        .Repeat(4, 0f, 0.62f, (at, i) => t.Noise(at, 0.4f, [2200f, 4200f - 700f * (i % 2)], 1f, Envelope.Swell, 1.2f)), Faint);

    public static readonly AudioClip PageTurn = Sound(0.6f, t => t
        .Whoosh(0f, 0.4f, 3800f, 0.5f).Crackle(0.05f, 0.35f, 12, 4000f, 0.6f).Noise(0.38f, 0.08f, [1300f]), Faint);

    public static readonly AudioClip Ironing = Sound(3f, t => t
        .Repeat(2, 0f, 1.4f, (at, _) => t.Knock(at, 190f, 0.8f).Whoosh(at + 0.05f, 0.5f, 900f, 0.25f)
            .Noise(at + 0.55f, 1f, [6500f, 4500f], 0.9f, focus: 1.5f)), Soft);

    public static readonly AudioClip Watering = Sound(3f, t => t
        .Noise(0f, 3f, [4200f], 0.12f, Envelope.Swell).Bubbles(0f, 2.8f, 130, 1300f, 0.4f), Faint * 1.5f);

    public static readonly AudioClip Television = Sound(4f, t => t
        .Noise(0f, 0.15f, [3000f], 0.4f, Envelope.Hold).Play(0.15f, Clarinet, 0.13f, "C5 G5 E5 C6 -", 0.4f)
        .Say(0.9f, 1.9f, new Throat(1f), "ana nau da big winaa", [150f, 190f, 130f, 210f, 120f])
        .Crackle(2.8f, 3.9f, 120, 1600f, 0.4f), Soft);
}
