namespace Murvilla.Pelmora;

/// <summary>On the trigger round a sign, whose words pop up while the player is near.</summary>
public sealed class ObstaclesViewHandler : PelmoraBehaviour
{
    const float PopSeconds = 0.5f;

    Node? reader;

    /// <summary>The words, at scale 0.</summary>
    public required Node title { get; init; }

    public Vector3 obstacleScale { get; init; } = Vector3.One;

    /// <summary>The sign has nothing to say to a seeker.</summary>
    public bool disableStatus { get; init; }

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag == Tags.Player && !(disableStatus && Round.currentMode == mode.seeker)) ShowTo(other.Node);
    }

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node == reader) ShowTo(null);
    }

    // A player who is knocked over leaves without an exit.
    protected override void OnUpdate()
    {
        if (reader is { IsLive: false }) ShowTo(null);
    }

    void ShowTo(Node? player)
    {
        reader = player;
        title.StopTweens();
        title.ScaleTo(player is null ? Vector3.Zero : obstacleScale, PopSeconds);
    }
}
