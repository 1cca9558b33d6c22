namespace Murvilla.Engine;

// Searches go depth first in hierarchy order, begin with the node itself and include inactive nodes.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted) return wanted;
        }

        return null;
    }

    /// <summary>A component that the template is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every component of a kind on this node and below it, appended to a list.</summary>
    public List<T> GetAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T wanted) into.Add(wanted);
        }

        foreach (var child in children) child.GetAll(into);
        return into;
    }

    public Node? Find(string name)
    {
        var found = Name == name ? this : null;
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].Find(name);
        return found;
    }

    /// <summary>A node at or below this one that the template is known to have.</summary>
    public Node this[string name] => Find(name) ?? throw new InvalidOperationException($"{Path} holds no \"{name}\".");

    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
