namespace Murvilla.Engine;

/// <summary>Lines up the active children of its node, left to right or downwards, and sizes the node to hold them.</summary>
public sealed class RowLayout : Behaviour
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Room before the first child; in a column, above it.</summary>
    public float InsetLeft { get; set; }

    /// <summary>Room after the last child; in a column, below it.</summary>
    public float InsetRight { get; set; }

    protected override void OnEnable() => Rebuild();

    protected override void OnLateUpdate() => Rebuild();

    public void Rebuild()
    {
        var children = Node.Children;
        float length = InsetLeft + InsetRight - Spacing;
        for (int i = 0; i < children.Count; i++)
            length += LengthOf(children[i]) is { } own ? own + Spacing : 0f;
        if (Node.Get<UiRect>() is { } rect)
            rect.Size = Vertical ? rect.Size with { Y = length } : rect.Size with { X = length };

        float next = InsetLeft - length / 2f;
        for (int i = 0; i < children.Count; i++)
        {
            if (LengthOf(children[i]) is not { } own)
                continue;
            var position = children[i].LocalPosition;
            float centre = next + own / 2f;
            children[i].LocalPosition = Vertical ? position with { Y = -centre } : position with { X = centre };
            next += own + Spacing;
        }
    }

    float? LengthOf(Node child) => child.Active && child.Get<UiRect>() is { } rect ? Vertical ? rect.Size.Y : rect.Size.X : null;
}
