namespace Murvilla.Engine;

/// <summary>
/// A value on its way to a goal. It starts by itself, reads its starting value when its delay is over, runs in scaled time and
/// eases out quadratically unless told otherwise. It goes on while its owner is inactive and ends when that is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    static List<Tween> listed = [];

    readonly SceneObject owner;
    readonly Func<Vector4> read;
    readonly Action<Vector4, float> write;
    Vector4? start;
    Engine.Ease ease = Engine.Ease.OutQuad;
    LoopType loopType;
    int passes = 1;
    float delay;
    float waited;
    double progress;
    bool realTime;
    bool isListed;
    Action? completed;

    /// <param name="read">Gives the starting value; anything up to four floats fits.</param>
    /// <param name="write">Sets the value from the starting value and the eased share of the way.</param>
    public Tween(SceneObject owner, float seconds, Func<Vector4> read, Action<Vector4, float> write)
    {
        (this.owner, Seconds, this.read, this.write) = (owner, seconds, read, write);
        Restart();
    }

    /// <summary>The length of one pass. Changing it changes the pace without a jump.</summary>
    public float Seconds { get; set; }

    /// <summary>Neither complete nor stopped.</summary>
    public bool IsAlive { get => field && !owner.IsDestroyed; private set; }

    public bool Paused { get; set; }

    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector3 value) => From(new Vector4(value, 0));

    public Tween Ease(Engine.Ease kind)
    {
        ease = kind;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="count">The number of passes; there and back again are two.</param>
    public Tween Loop(LoopType type, int count = Forever)
    {
        (loopType, passes) = (type, type == LoopType.None ? 1 : count);
        return this;
    }

    /// <summary>Lets the tween run while the game is paused.</summary>
    public Tween RealTime(bool real = true)
    {
        realTime = real;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Stop() => IsAlive = false;

    /// <summary>Plays again from the same starting value, also after it has ended.</summary>
    public void Restart()
    {
        (waited, progress, IsAlive, Paused) = (0, 0, true, false);
        if (!isListed) listed.Add(this);
        isListed = true;
    }

    internal static bool AnyOn(SceneObject owner) => listed.Exists(tween => tween.owner == owner && tween.IsAlive);

    internal static void StopAll(SceneObject owner)
    {
        foreach (var tween in listed)
        {
            if (tween.owner == owner) tween.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            var tween = listed[i];
            if (!tween.IsAlive || tween.Paused || App.HoldsBack(tween.owner)) continue;
            try
            {
                tween.Advance(tween.realTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception failure)
            {
                tween.Stop();
                Log.Exception(failure);
            }
        }

        listed.RemoveAll(static tween => !(tween.isListed = tween.IsAlive));
    }

    Tween From(Vector4 value)
    {
        start = value;
        if (IsAlive) write(value, 0);
        return this;
    }

    void Advance(float delta)
    {
        float waiting = Math.Clamp(delay - waited, 0, delta);
        waited += waiting;
        if (waited + Time.Tolerance < delay || (delta == 0 && Seconds > 0)) return;

        start ??= read();
        progress += Seconds > 0 ? (delta - waiting) / Seconds : 1;
        bool done = passes != Forever && progress + Time.Tolerance >= passes;
        int pass = done ? passes - 1 : (int)progress;
        float t = done ? 1 : (float)(progress - pass);
        if (loopType == LoopType.PingPong && pass % 2 == 1) t = 1 - t;
        write(start.Value, ease.At(t));

        if (!done || !IsAlive) return;
        IsAlive = false;
        completed?.Invoke();
    }
}
