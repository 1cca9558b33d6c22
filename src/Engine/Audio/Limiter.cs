namespace Murvilla.Engine;

/// <summary>Turns the whole mix down as soon as it would overload, and lets it come back slowly.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.25f;

    float gain = 1f;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            gain += (1f - gain) / (RecoverySeconds * Mixer.SampleRate);
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
