namespace Murvilla.Content;

public sealed partial class Tape
{
    const float PeakLimit = 0.9f;
    const float LoudnessWindowSeconds = 0.2f;

    // Mutually prime lengths, so that the echoes never line up into a ring.
    static readonly int[] EchoSamples = [887, 1051, 1213, 1427, 1621];
    static readonly int[] DiffusionSamples = [163, 397];

    /// <summary>Puts everything so far into a room.</summary>
    public Tape Reverb(float amount, float feedback = 0.7f)
    {
        var wet = new float[samples.Length];
        foreach (var length in EchoSamples)
        {
            var line = new float[length];
            var dulled = 0f;
            for (int i = -RunUp, slot = 0; i < samples.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
            {
                dulled += 0.6f * (line[slot] - dulled);
                line[slot] = Circular(samples, i) + dulled * feedback;
                if (i >= 0)
                    wet[i] += dulled;
            }
        }
        foreach (var length in DiffusionSamples)
            Diffuse(wet, length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / 3f;
        return this;
    }

    /// <summary>Overdrives everything so far, which thickens blows and blasts.</summary>
    public Tape Crunch(float drive)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * drive) / MathF.Sqrt(drive);
        return this;
    }

    /// <summary>Lays down a part whose loudest stretch has the given level, however many notes it plays at once.</summary>
    public Tape Layer(float level, Action<Tape> play)
    {
        var part = new float[samples.Length];
        play(new Tape(part, loops, random));
        var gain = level / Loudness(part);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += part[i] * gain;
        return this;
    }

    /// <summary>Removes rumble, sets the loudness, rounds off peaks and, unless it loops, fades the end.</summary>
    internal void Master(float loudness)
    {
        var drift = 0f;
        for (var i = -RunUp; i < samples.Length; i++)
        {
            drift += 0.006f * (Circular(samples, i) - drift);
            if (i >= 0)
                samples[i] -= drift;
        }
        var peak = MathF.Max(samples.Max(), -samples.Min());
        var gain = MathF.Min(loudness / Loudness(samples), 1.5f * PeakLimit / peak);
        var fade = MathF.Min(0.15f * samples.Length, Index(0.2f));
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = loops ? 1f : MathF.Min(1f, (samples.Length - 1 - i) / fade);
            samples[i] = PeakLimit * MathF.Tanh(samples[i] * gain / PeakLimit) * edge;
        }
    }

    // A loop's effects first hear its end, so that their tails are already there at its start.
    int RunUp => loops ? Math.Min(samples.Length, Index(1.5f)) : 0;

    static float Circular(float[] values, int index) => values[index < 0 ? index + values.Length : index];

    static float Loudness(float[] values)
    {
        var window = Index(LoudnessWindowSeconds);
        double energy = 0, most = 1e-12;
        for (var i = 0; i < values.Length; i++)
        {
            energy += values[i] * values[i] - (i >= window ? values[i - window] * values[i - window] : 0f);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    void Diffuse(float[] values, int length)
    {
        var line = new float[length];
        for (int i = -RunUp, slot = 0; i < values.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = Circular(values, i) + 0.5f * delayed;
            if (i >= 0)
                values[i] = delayed - 0.5f * line[slot];
        }
    }
}
