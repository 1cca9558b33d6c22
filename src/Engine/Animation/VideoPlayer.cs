namespace Murvilla.Engine;

/// <summary>Plays a <see cref="VideoClip"/> on a stage of its own and draws it to a texture.</summary>
public sealed class VideoPlayer : Behaviour
{
    Node? stage;

    /// <summary>Raised once when the clip reaches its end. The last picture stays until the player is stopped.</summary>
    public event Action? Ended;

    /// <summary>From <see cref="Texture.Target"/>.</summary>
    public required Texture Target { get; init; }

    public VideoClip? Clip { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        stage = new Node(Clip.Name).With(new Stage(), Clip.BuildScene());
        foreach (var camera in stage.GetAll<Camera>())
            camera.Target ??= Target;
        Scenes.Spawn(stage);
        Elapsed = 0f;
        IsPlaying = true;
    }

    /// <summary>Strikes the stage, without raising <see cref="Ended"/>.</summary>
    public void Stop()
    {
        IsPlaying = false;
        stage?.Hidden().Destroy();
        stage = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is null)
            return;

        Elapsed = MathF.Min(Elapsed + Time.Delta, Clip.Length);
        if (Elapsed < Clip.Length)
            return;

        IsPlaying = false;
        Ended?.Invoke();
    }
}
