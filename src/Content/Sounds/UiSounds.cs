/*
 * Declares the sounds of the prank game's interface as public static clips that SoundLibrary picks
 * up by reflection. Sound makes a clip that plays once and Loop one that repeats, so a loop's
 * events have to fit evenly into its length. Parts are lined up by hand: an accent's time is the
 * index of the note it goes with times the step, and has to be worked out again when either
 * changes.
 */
using static Murvilla.Content.Instruments;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>The prank game's screens, tutorials, boss clock and arcade machine.</summary>
public static class UiSounds
{
    public static readonly AudioClip ButtonClick = Sound(0.12f, t => t
        .Tone(0f, 0.09f, Wave.Sine, [480f, 900f, 980f]).Click(0f, 2400f, 0.3f), Soft);

    /// <summary>
    /// The marimba plays the bell's first three notes an octave lower, and both parts reach their
    /// fourth token at 0.24 s.
    /// </summary>
    public static readonly AudioClip CompleteTask = Sound(1.2f, t => t
        .Play(0f, Bell, 0.08f, "G5 C6 E6 G6 - -").Play(0f, Marimba, 0.08f, "G4 C5 E5 C5+G5").Reverb(0.25f));

    /// <summary>
    /// The drums mark brass tokens 3, 6, 8 and 10, which at 0.13 s a step gives 0.39, 0.78, 1.04
    /// and 1.3 s.
    /// </summary>
    public static readonly AudioClip Win = Sound(2.8f, t => t
        .Play(0f, Brass, 0.13f, "G4 C5 E5 G5+E5 - E5 F5+A5 - B5+G5 - C6+G5+E5 - - - - -")
        .Play(0f, Tuba, 0.13f, ". . . C3 - . F2 - G2 - C2+C3 - - - - -")
        .Drum(0.39f, 's').Drum(0.78f, 's').Drum(1.04f, 's').Drum(1.3f, 'x', 2f).Sparkle(1.3f, 2.2f, 14, 0.2f).Reverb(0.3f));

    /// <summary>A muted trombone, sinking.</summary>
    public static readonly AudioClip LevelFail = Sound(2.1f, t => t
        .Repeat(3, 0f, 0.32f, (at, i) => t.Tone(at, 0.29f, Wave.Saw, [233f - 12.7f * i], 1f, Envelope.Hold, [350f, 1500f, 500f]))
        .Tone(0.96f, 0.95f, Wave.Saw, [196f, 196f, 182f], 1f, Envelope.Hold, [350f, 1500f, 900f, 300f], 0.03f).Reverb(0.15f));

    /// <summary>
    /// The plucked notes begin like the tune Quillith hums in Mutters, and the bell joins the chord
    /// at index 5, 5 x 0.12 = 0.6 s.
    /// </summary>
    public static readonly AudioClip LevelStart = Sound(1.2f, t => t
        .Play(0f, Pizzicato, 0.12f, "D4 F4 G#4 A4 . D5+A4").Play(0.6f, Bell, 0.1f, "D6", 0.4f).Reverb(0.25f));

    public static readonly AudioClip Hint = Sound(0.9f, t => t.Play(0f, Bell, 0.12f, "A5 E6").Reverb(0.2f), Soft);

    public static readonly AudioClip Reminder = Sound(0.7f, t => t.Play(0f, Marimba, 0.1f, "E5 A5 E5").Reverb(0.2f), Soft);

    /// <summary>
    /// Eight slots of 0.1 s fill the 0.8 s exactly, so the rhythm runs on across the seam. The
    /// random delay of up to 0.02 s keeps it from sounding mechanical.
    /// </summary>
    public static readonly AudioClip Typing = Loop(0.8f, t => t
        .Repeat(8, 0f, 0.1f, (at, _) => t.Click(at + t.Between(0f, 0.02f), t.Between(1800f, 3000f), t.Between(0.6f, 1f))), Faint);

    public static readonly AudioClip ProgressBar = Sound(1.4f, t => t
        .Play(0f, Marimba, 0.075f, "C4 E4 D4 G4 E4 A4 G4 C5 A4 D5 C5 E5 D5 G5 A5"), Soft);

    /// <summary>
    /// The bell starts at 0.05 s and reaches its chord at index 6, so the brass enters at 0.05 + 6
    /// x 0.07 = 0.47 s.
    /// </summary>
    public static readonly AudioClip Claim = Sound(1.9f, t => t
        .Noise(0f, 0.08f, [1200f], 2f).Play(0.05f, Bell, 0.07f, "F5 A5 C6 F6 C6 F6 A6+F6 - - - -")
        .Play(0.47f, Brass, 0.7f, "F4+A4+C5", 0.6f).Sparkle(0.4f, 1.4f, 18, 0.3f).Reverb(0.3f));

    /// <summary>
    /// Fourteen piano notes at 0.05 s end at 0.7 s, just before the thump and the closing bell
    /// chord.
    /// </summary>
    public static readonly AudioClip CostumeChange = Sound(2f, t => t
        .Whoosh(0f, 0.9f, 2500f, 0.5f).Play(0f, Piano, 0.05f, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6 E6 F#6 A6")
        .Thump(0.75f, 120f).Play(0.8f, Bell, 0.4f, "D6+F#6+A6", 0.6f).Sparkle(0.8f, 1.6f, 14, 0.25f).Reverb(0.3f));

    /// <summary>The chaos meter going up.</summary>
    public static readonly AudioClip Slider = Sound(0.5f, t => t
        .Tone(0f, 0.28f, Wave.Triangle, [330f, 520f, 1050f], 1f, Envelope.Hold, vibrato: 0.06f, rate: 28f)
        .Strike(0.25f, 0.25f, 1319f, [1f, 2f]));

    /// <summary>
    /// Knocks at 0 and 0.5 s in a 1 s loop keep an even beat across the seam.
    /// </summary>
    public static readonly AudioClip DangerTick = Loop(1f, t => t
        .Knock(0f, 1150f).Knock(0.5f, 850f).Tone(0f, 0.12f, Wave.Square, [880f], 0.15f, Envelope.Hold, [2500f]));

    public static readonly AudioClip InsertCoin = Sound(0.9f, t => t
        .Clang(0f, 0.15f, 2300f, 0.5f).Clang(0.11f, 0.12f, 2650f, 0.35f).Clang(0.18f, 0.2f, 2100f, 0.3f).Knock(0.28f, 240f)
        .Play(0.38f, Chip, 0.07f, "G5 D6 G6 - -", 0.5f));

    public static readonly AudioClip GameTransition = Sound(2.1f, t => t
        .Tone(0f, 1.6f, Wave.Square, [110f, 200f, 480f, 1400f], 0.5f, Envelope.Swell, [900f, 5000f], 0.2f, 13f)
        .Noise(0f, 1.5f, [300f, 1200f, 6000f], 0.5f, Envelope.Rise, 3f).Thump(1.5f, 90f)
        .Sparkle(1.5f, 1.8f, 9, 0.3f).Reverb(0.3f));

    /// <summary>
    /// One bass token lasts four melody tokens, 4 x 0.07 = 0.28 s, so each bass note sits under one
    /// arpeggio and both parts reach the final chord at 1.12 s.
    /// </summary>
    public static readonly AudioClip ArcadeUnlock = Sound(2.2f, t => t
        .Play(0f, Chip, 0.07f, "A4 C#5 E5 A5 B4 D#5 F#5 B5 C#5 F5 G#5 C#6 - . C#6 . C#6+F6 - - - - - -")
        .Play(0f, Chip, 0.28f, "A2 B2 C#3 . C#3 -", 0.7f).Reverb(0.2f));
}
