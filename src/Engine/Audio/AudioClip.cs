namespace Murvilla.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made on demand, and never by the game's thread.</summary>
public sealed class AudioClip
{
    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="render">Fills a silent buffer, <paramref name="length"/> seconds long, with values from -1 to 1.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        Name = name;
        Length = length;
        samples = new Lazy<short[]>(() =>
        {
            var buffer = new float[(int)MathF.Round(length * Mixer.SampleRate)];
            render(buffer);
            return Array.ConvertAll(buffer, value => (short)(Math.Clamp(value, -1f, 1f) * short.MaxValue));
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The samples, or null while they have yet to be made.</summary>
    internal short[]? Ready => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Makes the samples unless they exist. Slow: not for use inside a frame.</summary>
    public ReadOnlySpan<short> Load() => samples.Value;

    internal void LoadInBackground()
    {
        if (!samples.IsValueCreated && Interlocked.Exchange(ref requested, 1) == 0)
            App.RunInBackground(() => Load());
    }

    public override string ToString() => Name;
}
