namespace Murvilla.Pelmora;

/// <summary>On the trigger round a sign, whose words pop up while the player is near.</summary>
public sealed class ObstaclesViewHandler : PelmoraBehaviour
{
    const float PopSeconds = 0.5f;

    /// <summary>The words, at scale 0.</summary>
    public required Node title { get; init; }

    public Vector3 obstacleScale { get; init; } = Vector3.One;

    /// <summary>The sign has nothing to say to a seeker.</summary>
    public bool disableStatus { get; init; }

    protected override void OnTriggerEnter(Shape other)
    {
        if (!(disableStatus && Round.currentMode == mode.seeker)) ScaleTitle(other, obstacleScale);
    }

    protected override void OnTriggerExit(Shape other) => ScaleTitle(other, Vector3.Zero);

    void ScaleTitle(Shape visitor, Vector3 scale)
    {
        if (visitor.Node.Tag != Tags.Player) return;
        title.StopTweens();
        title.ScaleTo(scale, PopSeconds);
    }
}
