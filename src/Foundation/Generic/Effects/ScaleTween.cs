/*
 * Enabling the node and calling AdjustScale both go through Play, which replaces the previous
 * tween instead of resuming it.
 */
namespace Murvilla.Foundation;

/// <summary>Scales its node every time it is enabled.</summary>
public sealed class ScaleTween : Behaviour
{
    Tween? tween;

    public bool shouldResetStartScale { get; init; }
    public Vector3 startScale { get; init; }
    public Vector3 endScale { get; init; } = Vector3.One;
    public Ease EaseType { get; init; } = Ease.OutBounce;
    public LoopType loopType { get; init; }
    public required float time { get; init; }
    public bool ignoreTimeScale { get; init; }

    /// <summary>Plays from the start scale, in real time.</summary>
    public void AdjustScale() => Play(fromStart: true, realTime: true);

    protected override void OnEnable() => Play(shouldResetStartScale, ignoreTimeScale);

    void Play(bool fromStart, bool realTime)
    {
        // An earlier tween, perhaps looping, would otherwise go on writing the same scale as the
        // new one.
        tween?.Stop();
        // Otherwise the tween sets out from whatever scale the node has now.
        if (fromStart) Node.LocalScale = startScale;
        tween = Node.ScaleTo(endScale, time).Ease(EaseType).Loop(loopType).RealTime(realTime);
    }
}
