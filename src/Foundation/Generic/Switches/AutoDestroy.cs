namespace Murvilla.Foundation;

/// <summary>For something large that is needed only once: when it goes, what it alone used is given back.</summary>
public sealed class AutoDestroy : Behaviour
{
    public void DestroyMyself() => Node.Destroy();

    // Meshes and textures leave the graphics memory by themselves once nothing draws them.
    protected override void OnDestroy() => App.Post(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
}
