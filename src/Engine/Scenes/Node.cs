namespace Murvilla.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is dormant: nothing on it runs until it is part of a
/// loaded scene, so a template can be put together and wired in any order.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    public const string Untagged = "Untagged";

    // Callbacks may change the tree, so they run over a snapshot. Nested changes stack theirs on top.
    static List<Component> snapshot = [];

    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    /// <summary>Promises that the node never moves, so that it may be batched and baked.</summary>
    public bool IsStatic { get; set; }

    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var component in components) component.OnLayerChanged();
        }
    }

    /// <summary>The node's own switch. It takes effect while all above it are active too: see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Active, below active parents, and in the loaded scene.</summary>
    public bool IsLive { get; private set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsSceneRoot { get; set; }
    internal bool IsKept { get; private set; }
    internal override Node Place => this;

    bool ShouldLive => Active && !IsDestroyed && (Parent?.IsLive ?? IsSceneRoot);

    /// <summary>Hangs a child below this node, keeping the child's local pose, and returns the child.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component and returns it. On a live node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        if (IsDestroyed)
        {
            component.DestroyNow();
            return component;
        }

        components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Adds children and components and returns this node, for building a template in one expression.</summary>
    public Node With(params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child) Add(child);
            else Add((Component)part);
        }

        return this;
    }

    /// <summary>Moves the node below another one; with none, it becomes a root of the scene that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent) return;
        if (!parent.Exists()) parent = null;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        bool wasInScene = Root.IsSceneRoot;
        Detach();
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else if (wasInScene) Scenes.AddRoot(this);

        InvalidatePose();
        if (keepWorldPose) (Position, Rotation, WorldScale) = (position, rotation, scale);
        AnnounceNewParent();
        RefreshLife();
    }

    /// <summary>Moves the node to a place among its siblings, which is also the order in which UI is drawn.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Makes the node a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerDeep(layer);
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Brings the subtree in line with its switches: first all flags, then the callbacks in hierarchy order.</summary>
    internal void RefreshLife()
    {
        // Dormant nodes touch nothing that is shared, so a template may be put together on any thread.
        if (IsLive == ShouldLive) return;
        int first = snapshot.Count;
        RefreshFlags();
        RunCallbacksFrom(first);
    }

    /// <summary>Makes several roots live at once, so that the first one's callbacks can already find the last.</summary>
    internal static void BringToLife(List<Node> roots)
    {
        int first = snapshot.Count;
        foreach (var root in roots)
        {
            Scenes.AddRoot(root);
            root.RefreshFlags();
        }

        RunCallbacksFrom(first);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        while (components.Count > 0) components[0].DestroyNow();
        while (children.Count > 0) children[^1].DestroyNow();
        IsDestroyed = true;
        Detach();
    }

    static void RunCallbacksFrom(int first)
    {
        for (int i = first; i < snapshot.Count; i++) snapshot[i].RefreshLife();
        snapshot.RemoveRange(first, snapshot.Count - first);
    }

    void RefreshFlags()
    {
        if (IsLive == ShouldLive) return;
        IsLive = ShouldLive;
        snapshot.AddRange(components);
        foreach (var child in children) child.RefreshFlags();
    }

    void AnnounceNewParent()
    {
        foreach (var component in components) component.OnParentChanged();
        foreach (var child in children) child.AnnounceNewParent();
    }

    void Detach()
    {
        if (Parent is not null) Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        if (IsSceneRoot) Scenes.RemoveRoot(this);
        Parent = null;
    }
}
