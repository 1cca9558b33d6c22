namespace Murvilla.Engine;

/// <summary>Where and how a node of a canvas appears, with all that it inherits from its ancestors.</summary>
public struct Placement
{
    /// <summary>From the node's own units to the canvas.</summary>
    public Matrix3x2 Matrix;

    public Rect Rect;

    /// <summary>The part of the canvas to which it is confined.</summary>
    public Rect Clip;

    public Color Tint;
    public bool IgnoresPointer;

    public readonly Rect OnCanvas => Rect.Transformed(Matrix);

    public readonly bool IsVisible => Tint.A > 0f && MathF.Abs(Matrix.GetDeterminant()) > 1e-6f;

    internal static Placement WholeCanvas =>
        new() { Matrix = Matrix3x2.Identity, Rect = Canvas.Rect, Clip = Canvas.Rect, Tint = Color.White };

    public static Placement Of(Node node) =>
        (node.Parent is null || node.Get<Canvas>() is not null ? WholeCanvas : Of(node.Parent)).Enter(node);

    public readonly Vector2? ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(onCanvas, inverse) : null;

    internal readonly bool Contains(Vector2 onCanvas) =>
        Clip.Contains(onCanvas) && ToLocal(onCanvas) is { } local && Rect.Contains(local);

    /// <summary>The placement of a child of the node that this one places.</summary>
    internal readonly Placement Enter(Node node)
    {
        var child = this;
        if (node.Get<Canvas>() is null)
            child.Move(node);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IArranger arranger && components[i].Enabled)
                arranger.Arrange(ref child);
        }
        return child;
    }

    void Move(Node node)
    {
        var origin = Rect.Centre;
        if (node.Get<UiRect>() is { } own)
        {
            var span = new Rect(Rect.At(own.AnchorMin), Rect.At(own.AnchorMax));
            var size = span.Size + own.Size;
            origin = span.At(own.Pivot);
            Rect = new Rect(-size * own.Pivot, size * (Vector2.One - own.Pivot));
        }
        else
        {
            Rect = Rect.Around(Vector2.Zero, Rect.Size);
        }
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation);
        var (scale, position) = (node.LocalScale, node.LocalPosition);
        var local = new Matrix3x2(
            right.X * scale.X, right.Y * scale.X,
            -right.Y * scale.Y, right.X * scale.Y,
            origin.X + position.X, origin.Y + position.Y);
        Matrix = local * Matrix;
    }
}
