namespace Murvilla.Services;

/// <summary>Stops the game while the large cross-promotion panel is up, also a scene that has loaded behind it.</summary>
public sealed class HarrowmeadCrossPromotionHandler : Behaviour
{
    protected override void OnEnable() => Time.Scale = 0f;

    protected override void OnUpdate() => Time.Scale = 0f;

    protected override void OnDisable() => Time.Scale = 1f;
}
