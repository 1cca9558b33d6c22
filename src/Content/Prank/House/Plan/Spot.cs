namespace Murvilla.Content.Prank;

/// <summary>A place on the floor and a way to face: 0 is north (+z), 90 is east (+x).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public Node Place(Node node) => node.At(Position).Turned(Yaw);

    public Node Marker(string name) => Place(new Node(name));
}
