namespace Murvilla.Engine;

/// <summary>One clip on its way to the device. The game's thread steers it and the device's thread plays it.</summary>
sealed class Voice
{
    // Every change of level is spread over some 8 ms, so that stopping or muting does not click.
    const float GainStep = 1f / 256f;

    AudioClip? clip;
    bool isOneShot;
    float scale;
    double cursor;
    float pitch;
    bool loops;
    bool held;
    Vector2 gain;
    Vector2 targetGain;

    /// <summary>Null once the voice has been stopped and is only fading away.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFree => clip == null;

    public bool IsMainClipOf(AudioSource source) => Source == source && !isOneShot;

    /// <summary>How many samples would be lost by giving this voice to another sound.</summary>
    public double Remaining => clip == null ? -1 : loops ? double.MaxValue : clip.Length * Mixer.SampleRate - cursor;

    public void Start(AudioSource source, AudioClip clip, float scale, bool isOneShot)
    {
        Source = source;
        this.clip = clip;
        this.scale = scale;
        this.isOneShot = isOneShot;
        cursor = 0;
        gain = targetGain = Vector2.Zero;
        held = true;
    }

    /// <summary>Takes over the source's settings of this frame.</summary>
    public void Follow()
    {
        if (Source == null)
            return;
        held = Source.IsHeld || (!isOneShot && Source.IsDelayed);
        loops = Source.Loop && !isOneShot;
        pitch = Source.Pitch;
        targetGain = held ? Vector2.Zero : Source.StereoGain() * scale;
        if (cursor == 0)
            gain = targetGain;
    }

    public void Release()
    {
        Source = null;
        targetGain = Vector2.Zero;
        held = true;
    }

    public void Free()
    {
        clip = null;
        Source = null;
    }

    public void AddTo(Span<float> stereo)
    {
        var samples = clip?.Ready;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (samples == null || (held && gain == Vector2.Zero))
            {
                if (Source == null)
                    Free();
                return;
            }
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            var value = float.Lerp(samples[index], next, (float)(cursor - index)) / short.MaxValue;
            gain = Vector2.Clamp(targetGain, gain - new Vector2(GainStep), gain + new Vector2(GainStep));
            stereo[i] += value * gain.X;
            stereo[i + 1] += value * gain.Y;
            cursor += pitch;
            if (cursor < samples.Length)
                continue;
            if (!loops)
            {
                Free();
                return;
            }
            cursor %= samples.Length;
        }
    }
}
