namespace Murvilla.Services;

/// <summary>Stops the game while the large cross-promotion panel is up.</summary>
public sealed class HarrowmeadCrossPromotionHandler : Component
{
    protected override void OnEnable() => Time.Scale = 0f;

    protected override void OnDisable() => Time.Scale = 1f;
}
