namespace Murvilla.Engine;

/// <summary>What nodes and components share: they can be destroyed, and count as absent from then on.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The node itself, or the node that a component sits on.</summary>
    internal abstract Node? Place { get; }

    /// <summary>Destroys this at the end of the frame; the code after the call still finds it whole.</summary>
    public void Destroy() => Scenes.DestroyAtEndOfFrame(this);

    /// <summary>Destroys this after a wait in scaled time.</summary>
    public void Destroy(float afterSeconds) => DelayedCalls.Add(this, afterSeconds, Destroy);

    internal abstract void DestroyNow();
}
