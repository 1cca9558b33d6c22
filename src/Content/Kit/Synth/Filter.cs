namespace Murvilla.Content;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
struct Filter
{
    float damping, a1, a2, a3;
    float bandState, lowState;

    public void Tune(float hz, float resonance)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hz / Mixer.SampleRate, 0.0005f, 0.45f));
        damping = 1f / resonance;
        a1 = 1f / (1f + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>With a gain of 1 at the centre.</summary>
    public float BandPass(float input) => Step(input).Band * damping;

    (float Band, float Low) Step(float input)
    {
        var difference = input - lowState;
        var band = a1 * bandState + a2 * difference;
        var low = lowState + a2 * bandState + a3 * difference;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (band, low);
    }
}
