namespace Murvilla.Foundation;

/// <summary>Pulses a control while it is enabled, once the player has had a while to find it unaided.</summary>
public sealed class ScaleAnim : Behaviour
{
    const float PulseSeconds = 0.4f;
    const float FirstPulseAfter = 20;

    Tween? compon;

    public float transformScale { get; init; } = 1.2f;

    protected override void OnEnable()
    {
        compon ??= Node.ScaleTo(new Vector3(transformScale, transformScale, 1), PulseSeconds)
            .Ease(Ease.InOutSine).Loop(LoopType.PingPong).Delay(FirstPulseAfter);
        compon.Paused = false;
    }

    protected override void OnDisable() => compon?.Paused = true;
}
