namespace Murvilla.Pelmora;

/// <summary>A place to stand, and the way to face there, in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Heading)
{
    public void Place(Node node) => (node.Position, node.Rotation) = (Position, Quaternion.Euler(0, Heading, 0));
}
