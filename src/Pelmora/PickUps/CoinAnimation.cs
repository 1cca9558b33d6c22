namespace Murvilla.Pelmora;

/// <summary>On a coin: tumbles it until it is collected, then shakes it and shrinks it away.</summary>
public sealed class CoinAnimation : Behaviour
{
    const float ShakeSeconds = 1;
    const float ShrinkSeconds = 0.25f;
    const float ShakeFrom = 2;

    /// <summary>A collected coin hops out of the way, so that it is not taken for one that is still to be had.</summary>
    const float HopHeight = 2.4f;

    public required Node animatableMesh { get; init; }

    /// <summary>Degrees a second about each axis.</summary>
    public required float animationSpeed { get; init; }

    public void Collect()
    {
        Enabled = false;
        animatableMesh.MoveLocalTo(animatableMesh.LocalPosition + Vector3.Up * HopHeight, ShakeSeconds).Ease(Ease.OutCubic);
        animatableMesh.ScaleTo(1, ShakeSeconds).From(ShakeFrom).Ease(Ease.OutElastic)
            .OnComplete(() => animatableMesh.ScaleTo(0, ShrinkSeconds).OnComplete(() => Node.Active = false));
    }

    protected override void OnUpdate() => animatableMesh.Rotate(new Vector3(animationSpeed * Time.Delta));
}
