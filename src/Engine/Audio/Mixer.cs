namespace Murvilla.Engine;

/// <summary>Keeps the sources' clocks and, once a device is open, mixes what they play.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;
    const int VoiceCount = 48;

    static readonly Lock Gate = new();
    static List<AudioSource> sounding = [];
    static Voice[] voices = [];
    static Limiter limiter = new();

    /// <summary>Says that a device will call <see cref="Fill"/>. Until then no sample is made or mixed.</summary>
    public static void Open()
    {
        lock (Gate)
            voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    }

    /// <summary>Writes the next samples, left and right in turn. Safe on any thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (App.InBackground)
            return;
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    /// <summary>Stops and restarts the output: passing sounds are dropped, and the sources' own clips go on.</summary>
    public static void Restart()
    {
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source != null && !voice.IsMainClipOf(voice.Source))
                    voice.Release();
            }
        }
    }

    internal static void Update(float realSeconds)
    {
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].Advance(realSeconds);
            if (!sounding[i].HasSound)
                sounding.RemoveAt(i);
        }
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.Follow();
        }
    }

    internal static void Start(AudioSource source, AudioClip clip, float scale, bool isOneShot)
    {
        if (!sounding.Contains(source))
            sounding.Add(source);
        if (voices.Length == 0)
            return;
        clip.LoadInBackground();
        lock (Gate)
        {
            var chosen = voices[0];
            foreach (var voice in voices)
            {
                if (voice.Remaining < chosen.Remaining)
                    chosen = voice;
            }
            chosen.Start(source, clip, scale, isOneShot);
        }
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                if (oneShotsToo ? voice.Source == source : voice.IsMainClipOf(source))
                    voice.Release();
            }
        }
    }
}
