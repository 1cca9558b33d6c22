namespace Murvilla.Content.Prank;

/// <summary>A small part of the scenery that keeps moving: a flame, a pendulum, the washing in its drum.</summary>
public sealed class MovingPart(string name, MeshBuilder shapes, Action<Node> setGoing, Material? material = null)
{
    readonly Mesh mesh = shapes.ToMesh();

    /// <summary>Swings a part from side to side about one of its axes.</summary>
    public static Action<Node> Swinging(Vector3 degrees, float seconds) => node =>
    {
        node.LocalEulerAngles = -degrees;
        node.Add(new TweenAnimation(part => part.RotateLocalTo(Quaternion.Euler(degrees), seconds).Ease(Ease.InOutSine)
            .Loop(LoopType.PingPong)));
    };

    public Node Build()
    {
        var node = new Node(name).With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });
        setGoing(node);
        return node;
    }
}
