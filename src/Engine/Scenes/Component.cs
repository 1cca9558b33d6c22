namespace Murvilla.Engine;

/// <summary>A part of a node with a life of its own: created, then enabled and disabled with its node, then destroyed.</summary>
public abstract class Component : SceneObject
{
    bool created;
    bool destroying;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. It takes effect while its node is live: see <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) RefreshLife();
        }
    } = true;

    /// <summary>Enabled and on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal override Node? Place => Node;

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs once, when the node first becomes live, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    internal virtual void OnParentChanged() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>The world pose is about to differ from the one last read. Only for taking note: it must not read the pose.</summary>
    internal virtual void OnMoved() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{this} cannot also go on {node.Path}.");
        Node = node;
    }

    internal virtual void RefreshLife()
    {
        if (!created && !destroying && Node.IsLive)
        {
            created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        bool running = Enabled && !destroying && Node.IsLive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Guard.Run(this, static component => component.OnEnable());
        else Guard.Run(this, static component => component.OnDisable());
    }

    internal override void DestroyNow()
    {
        if (destroying) return;
        destroying = true;
        RefreshLife();
        if (created) Guard.Run(this, static component => component.OnDestroy());
        IsDestroyed = true;
        Node.Remove(this);
    }
}
