namespace Murvilla.Content;

/// <summary>
/// A clip in the making, on which sounds are laid over each other. Times are seconds. A list of frequencies is a glide through
/// evenly spaced points. On a looping tape, what runs over the end comes in again at the start.
/// </summary>
public sealed partial class Tape(float[] samples, bool loops, Random random)
{
    const float Rate = Mixer.SampleRate;

    // Pitches, filters and envelopes move once in this many samples.
    const int ControlStep = 8;

    public float Length => samples.Length / Rate;

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <param name="cutoff">A low-pass filter's glide.</param>
    /// <param name="vibrato">How far the pitch wavers, as a share of it, <paramref name="rate"/> times a second.</param>
    public Tape Tone(float at, float seconds, Wave wave, ReadOnlySpan<float> hz, float gain = 1f,
        Envelope envelope = Envelope.Hit, ReadOnlySpan<float> cutoff = default, float vibrato = 0f, float rate = 6f)
    {
        var oscillator = new Oscillator();
        var filter = new Filter();
        var (start, count) = (Index(at), Index(seconds));
        float pitch = 0f, level = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i % ControlStep == 0)
            {
                var progress = (float)i / count;
                pitch = Glide(hz, progress) * (1f + vibrato * MathF.Sin(MathF.Tau * rate * i / Rate));
                level = gain * Level(envelope, progress, seconds);
                if (!cutoff.IsEmpty)
                    filter.Tune(Glide(cutoff, progress), 1.3f);
            }
            var value = oscillator.Next(wave, pitch);
            Add(start + i, level * (cutoff.IsEmpty ? value : filter.LowPass(value)));
        }
        return this;
    }

    /// <summary>A band of noise, about as loud as a tone of the same gain whatever its width.</summary>
    /// <param name="focus">Under 1 is a hiss, over 10 almost a whistle.</param>
    /// <param name="flutter">Pulses a second.</param>
    public Tape Noise(float at, float seconds, ReadOnlySpan<float> hz, float gain = 1f, Envelope envelope = Envelope.Hit,
        float focus = 1f, float flutter = 0f)
    {
        var filter = new Filter();
        var (start, count) = (Index(at), Index(seconds));
        var level = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i % ControlStep == 0)
            {
                var progress = (float)i / count;
                var centre = Glide(hz, progress);
                filter.Tune(centre, focus);
                level = gain * Level(envelope, progress, seconds) * MathF.Sqrt(0.2f * Rate * focus / centre);
                level *= 0.55f + 0.45f * MathF.Cos(MathF.Tau * flutter * i / Rate);
            }
            Add(start + i, level * filter.BandPass(Between(-1f, 1f)));
        }
        return this;
    }

    /// <summary>A struck body. Its partials, multiples of its pitch, tell the material; high ones die first.</summary>
    public Tape Strike(float at, float seconds, float hz, ReadOnlySpan<float> partials, float gain = 1f)
    {
        for (var n = 0; n < partials.Length; n++)
        {
            if (hz * partials[n] < 0.45f * Rate)
                Tone(at, seconds / (1f + 0.5f * n), Wave.Sine, [hz * partials[n]], gain / (1f + 0.8f * n));
        }
        return this;
    }

    /// <summary>A plucked string: harmonics that dull as they fade.</summary>
    /// <param name="brightness">The highest harmonic that is strong at the start.</param>
    public Tape Pluck(float at, float seconds, float hz, float brightness, float gain = 1f) =>
        Tone(at, seconds, Wave.Saw, [hz], gain, cutoff: [hz * brightness, hz * brightness * 0.4f, hz * 2f, hz * 1.5f, hz]);

    /// <summary>Something soft and heavy landing.</summary>
    public Tape Thump(float at, float hz, float gain = 1f, float seconds = 0.25f) =>
        Tone(at, seconds, Wave.Sine, [hz * 2f, hz, hz * 0.8f, hz * 0.7f, hz * 0.6f], gain)
            .Noise(at, seconds * 0.4f, [hz * 6f, hz * 2f], gain * 0.4f);

    /// <summary>Calls <paramref name="play"/> with evenly spaced times and their numbers.</summary>
    public Tape Repeat(int count, float from, float every, Action<float, int> play)
    {
        for (var i = 0; i < count; i++)
            play(from + i * every, i);
        return this;
    }

    /// <summary>Calls <paramref name="play"/> with random times, and a gain that falls from 1 as they get later.</summary>
    public Tape Scatter(int count, float from, float to, Action<float, float> play)
    {
        for (var i = 0; i < count; i++)
        {
            var share = Between(0f, 1f);
            play(float.Lerp(from, to, share), 1f - 0.8f * share);
        }
        return this;
    }

    static int Index(float seconds) => (int)(seconds * Rate);

    static float Glide(ReadOnlySpan<float> points, float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], place - index) : points[^1];
    }

    static float Level(Envelope envelope, float progress, float seconds)
    {
        var (since, left) = (progress * seconds, (1f - progress) * seconds);
        return envelope switch
        {
            Envelope.Hit => MathF.Min(1f, since / 0.0015f) * MathF.Exp(-3.5f * progress) * (1f - progress),
            Envelope.Hold => MathF.Min(1f, since / 0.015f) * MathF.Min(1f, left / 0.04f) * (1f - 0.25f * progress),
            Envelope.Swell => MathF.Sin(MathF.PI * progress),
            _ => progress * progress * MathF.Min(1f, left / 0.015f),
        };
    }

    void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }
}
