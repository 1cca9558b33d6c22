/*
 * Defines the playable voices, each a delegate that turns one note into a few calls on the tape it
 * is given, plus a drum kit picked by letter. The voices hold no state, so one can play any number
 * of notes, overlapping or not. In Drum a full stop is a rest that returns the tape untouched, and
 * an unknown letter throws.
 */
namespace Murvilla.Content;

/// <summary>Plays one note.</summary>
public delegate void Instrument(Tape tape, float at, float seconds, float hz, float gain);

/// <summary>
/// A voice that shortens seconds leaves a gap before the next note, one that lengthens it rings
/// into that note, and one that takes it as _ has a fixed length.
/// </summary>
public static class Instruments
{
    /// <summary>
    /// The brief tap on top is capped at 9000 Hz, which notes above about 978 Hz reach; at 440 it
    /// lies at 4048.
    /// </summary>
    public static readonly Instrument Marimba = (t, at, _, hz, gain) => t.Strike(at, 0.6f, hz, [1f, 4f], gain)
        .Tone(at, 0.03f, Wave.Sine, [MathF.Min(hz * 9.2f, 9000f)], gain * 0.2f);

    public static readonly Instrument Bell = (t, at, seconds, hz, gain) => t.Strike(at, seconds + 0.7f, hz, [1f, 2f, 4.1f], gain);

    /// <summary>
    /// The strike is tuned slightly sharp of the pluck, so the two drift against each other: at 440
    /// Hz by 0.88 Hz, nearly one beat a second.
    /// </summary>
    public static readonly Instrument Piano = (t, at, seconds, hz, gain) => t.Pluck(at, seconds + 0.35f, hz, 5f, gain * 0.6f)
        .Strike(at, seconds + 0.4f, hz * 1.002f, [1f, 2f], gain * 0.5f);

    public static readonly Instrument Pizzicato = (t, at, _, hz, gain) => t.Pluck(at, 0.32f, hz, 4f, gain);

    public static readonly Instrument Banjo = (t, at, _, hz, gain) => t.Pluck(at, 0.45f, hz, 14f, gain)
        .Tone(at, 0.12f, Wave.Square, [hz * 2.01f], gain * 0.25f);

    public static readonly Instrument UprightBass = (t, at, seconds, hz, gain) => t.Pluck(at, seconds + 0.3f, hz, 8f, gain * 0.7f)
        .Tone(at, seconds + 0.3f, Wave.Triangle, [hz], gain * 0.7f);

    /// <summary>
    /// These cutoffs are fixed in hertz, so higher notes come out duller; the Tuba's are multiples
    /// of hz and keep its tone alike at every pitch.
    /// </summary>
    public static readonly Instrument SynthBass = (t, at, seconds, hz, gain) =>
        t.Tone(at, seconds * 0.9f, Wave.Saw, [hz], gain, Envelope.Hold, [1600f, 500f, 300f]);

    public static readonly Instrument Tuba = (t, at, seconds, hz, gain) =>
        t.Tone(at, seconds * 0.85f, Wave.Saw, [hz], gain, Envelope.Hold, [hz * 2f, hz * 6f, hz * 4f, hz * 2f]);

    /// <summary>
    /// A square wave holds only odd harmonics, which gives the hollow sound of a clarinet.
    /// </summary>
    public static readonly Instrument Clarinet = (t, at, seconds, hz, gain) =>
        t.Tone(at, seconds * 0.9f, Wave.Square, [hz], gain * 0.7f, Envelope.Hold, [hz * 3f, hz * 4f, hz * 2.5f], 0.005f, 5f);

    /// <summary>
    /// The note starts 2% flat; repeating hz keeps that slide to its opening instead of stretching
    /// it over the whole length.
    /// </summary>
    public static readonly Instrument Whistle = (t, at, seconds, hz, gain) =>
        t.Tone(at, seconds * 0.95f, Wave.Sine, [hz * 0.98f, hz, hz, hz, hz, hz], gain, Envelope.Hold, vibrato: 0.009f)
            .Noise(at, seconds, [hz], gain * 0.08f, Envelope.Swell, focus: 6f);

    public static readonly Instrument Brass = (t, at, seconds, hz, gain) =>
    {
        // Both saws share this cutoff sweep, so they brighten and darken as one. The second is
        // 0.5% sharp and half as loud, which at 440 Hz beats about twice a second.
        ReadOnlySpan<float> blare = [hz * 2f, hz * 6f, hz * 5f, hz * 4f, hz * 3f];
        t.Tone(at, seconds * 0.92f, Wave.Saw, [hz], gain * 0.7f, Envelope.Hold, blare, vibrato: 0.005f);
        t.Tone(at, seconds * 0.92f, Wave.Saw, [hz * 1.005f], gain * 0.35f, Envelope.Hold, blare);
    };

    /// <summary>
    /// Lasting 15% beyond the note lets its fading end overlap the slow start of the next.
    /// </summary>
    public static readonly Instrument Strings = (t, at, seconds, hz, gain) =>
        t.Tone(at, seconds * 1.15f, Wave.Saw, [hz], gain * 0.6f, Envelope.Swell, [1800f], vibrato: 0.005f, rate: 5.3f);

    public static readonly Instrument Chip = (t, at, seconds, hz, gain) =>
        t.Tone(at, seconds * 0.9f, Wave.Square, [hz], gain * 0.6f, Envelope.Hold, [5000f, 3000f]);

    /// <summary>Plays a letter of a drum pattern: kick, snare, clap, hat, open hat, brush, wood blocks, tom and crash.</summary>
    public static Tape Drum(this Tape t, float at, char drum, float gain = 1f) => drum switch
    {
        'k' => t.Tone(at, 0.24f, Wave.Sine, [150f, 65f, 55f, 50f, 48f, 45f], gain).Noise(at, 0.015f, [2500f], gain * 0.2f),
        's' => t.Noise(at, 0.2f, [2800f], gain * 0.55f, focus: 0.6f).Tone(at, 0.1f, Wave.Triangle, [230f, 170f], gain * 0.6f),
        'c' => t.Repeat(3, at, 0.009f, (time, i) => t.Noise(time, i < 2 ? 0.02f : 0.17f, [1400f], gain * 0.6f, focus: 1.4f)),
        'h' => t.Noise(at, 0.05f, [9000f], gain * 0.25f, focus: 2f),
        'o' => t.Noise(at, 0.25f, [8500f], gain * 0.22f, focus: 2f),
        'b' => t.Noise(at, 0.16f, [4500f, 3000f], gain * 0.25f, focus: 0.8f),
        'w' => t.Strike(at, 0.08f, 1050f, [1f, 2.6f], gain * 0.45f),
        'v' => t.Strike(at, 0.09f, 760f, [1f, 2.6f], gain * 0.45f),
        't' => t.Thump(at, 115f, gain * 0.8f, 0.35f),
        'x' => t.Noise(at, 1.4f, [6500f, 5000f], gain * 0.35f, focus: 0.9f),
        '.' => t,
        _ => throw new ArgumentException($"No drum '{drum}'."),
    };
}
