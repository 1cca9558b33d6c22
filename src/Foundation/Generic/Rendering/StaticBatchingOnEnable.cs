namespace Murvilla.Foundation;

/// <summary>Batches the static meshes below its node when it starts.</summary>
public sealed class StaticBatchingOnEnable : Behaviour
{
    public void UpdateBatching() => StaticBatch.Combine(Node);

    protected override void OnStart() => UpdateBatching();
}
