/*
 * Yields one sample per call to Next from a phase kept in cycles, so the pitch can change between
 * calls without a break in the wave.
 */
namespace Murvilla.Content;

struct Oscillator
{
    float phase;

    public float Next(Wave wave, float hz)
    {
        var step = hz / Mixer.SampleRate;
        // Two saws half a cycle apart make the square: at phase 0.25 it is -0.5 - 0.5 = -1, at
        // 0.75 it is 1.
        var value = wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            _ => Saw(phase, step),
        };
        phase += step;
        phase -= MathF.Floor(phase);
        return value;
    }

    // The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.
    static float Saw(float phase, float step)
    {
        var value = 2f * phase - 1f;
        // At phase 0 this gives -1 + 1 = 0, and the branch below also nears 0 as the phase nears
        // 1, so both sides meet.
        if (phase < step)
            return value + (1f - phase / step) * (1f - phase / step);
        var before = 1f - (1f - phase) / step;
        return before > 0f ? value - before * before : value;
    }
}
