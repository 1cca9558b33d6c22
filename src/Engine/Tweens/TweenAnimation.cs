namespace Murvilla.Engine;

/// <summary>A tween as a component: it begins when its node first comes to life, and rests while the component is not running.</summary>
public sealed class TweenAnimation(Func<Node, Tween> make) : Component
{
    Tween? tween;
    bool wanted = true;

    /// <summary>Begins anew every time it is enabled, as the pop of a panel does.</summary>
    public bool RestartOnEnable { get; init; }

    /// <summary>The length of one pass.</summary>
    public float Seconds
    {
        get => Tween.Seconds;
        set => Tween.Seconds = value;
    }

    Tween Tween => tween ??= make(Node);

    public void Play() => Want(true);

    public void Pause() => Want(false);

    public void Restart()
    {
        Tween.Restart();
        Play();
    }

    protected override void OnEnable()
    {
        if (RestartOnEnable && tween is not null)
        {
            tween.Stop();
            tween = null;
        }

        Want(wanted);
    }

    protected override void OnDisable() => Want(wanted);

    protected override void OnDestroy() => tween?.Stop();

    void Want(bool playing)
    {
        wanted = playing;
        Tween.Paused = !(wanted && IsRunning);
    }
}
