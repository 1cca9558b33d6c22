namespace Murvilla.Engine;

/// <summary>A scene while it is being built. Its roots come to life together, in the order added, once it is complete.</summary>
public sealed class Scene
{
    internal List<Node> Roots { get; } = [];

    public Node Add(Node root)
    {
        Roots.Add(root);
        return root;
    }

    /// <summary>Adds a component on a root of its own, named after it.</summary>
    public T Add<T>(T component) where T : Component => Add(new Node(component.GetType().Name)).Add(component);
}
