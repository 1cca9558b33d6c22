namespace Murvilla.Engine;

/// <summary>Cuts off whatever reaches beyond its node's rectangle.</summary>
public sealed class Clipper : Component, IArranger
{
    void IArranger.Arrange(ref Placement placement) => placement.Clip = placement.Clip.Intersect(placement.OnCanvas);
}
