namespace Murvilla.Engine;

/// <summary>Poses the nodes below its own once a frame, after the updates and before the late updates.</summary>
public abstract class ClipPlayer : Component
{
    static List<ClipPlayer> playing = [];
    static List<ClipPlayer> thisFrame = [];

    public float Speed { get; set; } = 1f;

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    private protected Skeleton Skeleton => field ??= new Skeleton(Node);

    /// <summary>Counts the jumps in time, so that the rest of a clip's events are dropped when one of them leaves it.</summary>
    private protected int Jumps { get; set; }

    internal static void AdvanceAll()
    {
        // Events switch players on and off, so the frame works on a copy.
        thisFrame.AddRange(playing);
        foreach (var player in thisFrame)
        {
            if (player.IsRunning && !App.HoldsBack(player))
                player.Advance(player.Speed * (player.RealTime ? Time.RealDelta : Time.Delta));
        }
        thisFrame.Clear();
    }

    protected override void OnEnable() => playing.Add(this);

    protected override void OnDisable() => playing.Remove(this);

    private protected abstract void Advance(float seconds);

    /// <summary>Raises the events after <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    private protected void RaiseEvents(Clip clip, float from, float to)
    {
        int jumps = Jumps;
        foreach (var each in clip.Events)
        {
            if (each.Time > from && each.Time <= to && jumps == Jumps)
                Guard.Run(Node, each.Raise);
        }
    }
}
