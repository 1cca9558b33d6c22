namespace Murvilla.Content;

/// <summary>Carries a widget across the canvas from right to left, over and over, in real time.</summary>
sealed class Drift : Behaviour
{
    /// <summary>A lap ends this far beyond the edge, so that nothing is seen to jump.</summary>
    const float Margin = 420f;

    public required float Speed { get; init; }

    /// <summary>How much of a lap is done.</summary>
    public required float Progress { get; set; }

    /// <summary>From -1 at the canvas's lower edge to 1 at its upper edge.</summary>
    public required float Height { get; init; }

    protected override void OnEnable() => Place();

    protected override void OnUpdate()
    {
        Progress = (Progress + Speed * Time.RealDelta / (Canvas.Rect.Width + 2f * Margin)) % 1f;
        Place();
    }

    void Place() => Node.At((0.5f - Progress) * (Canvas.Rect.Width + 2f * Margin), Height * Canvas.Rect.Height / 2f);
}
