namespace Murvilla.Engine;

/// <summary>Plays one clip over the scene objects below it, from the start each time its node becomes active.</summary>
public sealed class Timeline : ClipPlayer
{
    bool begun;

    public required Clip Clip { get; init; }

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    public void Restart()
    {
        Elapsed = 0f;
        begun = false;
        Jumps++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Node.IsLive)
            Restart();
    }

    private protected override void Advance(float seconds)
    {
        if (Clip.Loops && Elapsed >= Clip.Length)
            Restart();

        float from = begun ? Elapsed : -1f;
        begun = true;
        Elapsed = MathF.Min(Elapsed + seconds, Clip.Length);

        Skeleton.Clear();
        Skeleton.Add(Clip, Elapsed, 1f);
        Skeleton.Write(1f);
        RaiseEvents(Clip, from, Elapsed);
    }
}
