namespace Murvilla.Engine;

/// <summary>Something that stopped a character controller's move. The normal points out of its surface.</summary>
public readonly record struct ControllerHit(Shape Shape, Vector3 Point, Vector3 Normal)
{
    public Body? Body => Shape.Body;
}
