namespace Murvilla.Engine;

/// <summary>
/// While enabled, turns all shaded surfaces within a radius of its node to one tone, with a bright ring at the edge.
/// </summary>
public sealed class RadialMask : Component, IDrawable
{
    public float Radius { get; set; }

    /// <summary>The tone inside; its alpha is how fully it replaces the surfaces' own colours.</summary>
    public Color Color { get; set; } = new(0.15f, 0.55f, 1f, 0.75f);

    public void Draw(RenderView view)
    {
        if (Radius <= 0)
            return;
        view.Mask = new Vector4(Node.Position, Radius);
        view.MaskColor = Color;
    }
}
