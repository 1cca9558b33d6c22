namespace Murvilla.Engine;

/// <summary>
/// Plays one clip of its own and any number of one-shots. It runs on the game's real-time clock, so the time scale does not
/// touch it and it behaves the same with no sound device. Switched off, it falls silent and ignores requests.
/// </summary>
public sealed class AudioSource : Component
{
    const float FullVolumeMetres = 2f;
    const float PanWidth = 0.7f;

    AudioClip? started;
    float secondsPlayed;
    float delay;
    AudioClip? lastOneShot;
    float oneShotSecondsLeft;
    bool isPaused;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4f); } = 1f;
    public MixerGroup? Group { get; set; }

    /// <summary>The distance from the main camera at which it has faded to nothing; 0 is heard alike everywhere.</summary>
    public float Range { get; set; }

    /// <summary>The latest one-shot while any is sounding, or else its own clip while that is.</summary>
    public AudioClip? Playing => isPaused ? null : lastOneShot ?? started;

    public bool IsPlaying => Playing != null;

    internal bool HasSound => started != null || lastOneShot != null;
    internal bool IsDelayed => delay > 0f;
    internal bool IsHeld => isPaused || App.HoldsBack(this);

    // Not IsRunning: a creation callback may play a source whose own turn to be enabled comes later.
    bool CanPlay => Enabled && !IsDestroyed && Node is { IsLive: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => PlayDelayed(0f);

    public void PlayDelayed(float seconds)
    {
        if (!CanPlay || Clip == null)
            return;
        StopClip();
        started = Clip;
        secondsPlayed = 0f;
        delay = seconds;
        isPaused = false;
        Mixer.Start(this, Clip, 1f, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (!CanPlay || clip == null)
            return;
        lastOneShot = clip;
        oneShotSecondsLeft = MathF.Max(oneShotSecondsLeft, clip.Length);
        Mixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Stops its own clip and all one-shots.</summary>
    public void Stop()
    {
        started = lastOneShot = null;
        oneShotSecondsLeft = 0f;
        isPaused = false;
        Mixer.Stop(this, oneShotsToo: true);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float realSeconds)
    {
        if (IsHeld)
            return;
        oneShotSecondsLeft = MathF.Max(0f, oneShotSecondsLeft - realSeconds * Pitch);
        if (oneShotSecondsLeft == 0f)
            lastOneShot = null;
        if (started == null)
            return;
        if (IsDelayed)
        {
            delay -= realSeconds;
            return;
        }
        secondsPlayed += realSeconds * Pitch;
        if (Loop)
            secondsPlayed %= started.Length;
        else if (secondsPlayed >= started.Length)
            started = null;
    }

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 StereoGain()
    {
        var level = Mute ? 0f : Volume * (Group?.Gain ?? 1f);
        if (Range <= 0f || Camera.Main is not { } listener)
            return new Vector2(level);
        var offset = Node.Position - listener.Node.Position;
        var distance = MathF.Max(offset.Length(), FullVolumeMetres);
        level *= 1f - MathF.Min(1f, (distance - FullVolumeMetres) / MathF.Max(Range - FullVolumeMetres, float.Epsilon));
        var pan = PanWidth * Vector3.Dot(offset, listener.Node.Right) / distance;
        return level * new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan));
    }

    void StopClip()
    {
        started = null;
        Mixer.Stop(this, oneShotsToo: false);
    }
}
