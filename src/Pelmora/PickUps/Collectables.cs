using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>On the trigger of a pick-up: a coin, a throwable or a power-up.</summary>
public sealed partial class Collectables : PelmoraBehaviour
{
    public required MyCollectables collectablesType { get; init; }

    /// <summary>What a coin is worth.</summary>
    public int collectablesScore { get; init; }

    /// <summary>A coin counts once, though it can still be touched while it shrinks away.</summary>
    public bool IsCollected { get; private set; }

    /// <summary>A throwable pick-up's hidden models, one for each throwable.</summary>
    public IReadOnlyList<Node> throwables { get; init; } = [];

    public ThrowablesRepeat? throwableRepeat { get; init; }

    protected override void OnEnable()
    {
        foreach (var (i, model) in throwables.Index()) model.Active = i == Saved.CurrentThrowable;
    }

    protected override void OnUpdate()
    {
        if (detectedPlayer is { } player && (!player.Controls.CanControl || !Round.IsRoundLive)) StopCountdown();
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (!Round.IsRoundLive || other.Node.Get<MovementController>() is not { } actor) return;
        switch (collectablesType)
        {
            case MyCollectables.throwables: HandOverThrowable(actor); break;
            case MyCollectables.powerups: OfferPowerUp(actor); break;
            case MyCollectables.coins when actor.IsPlayer || actor.IsHider: Collect(actor.myRole); break;
        }
    }

    void HandOverThrowable(MovementController actor)
    {
        throwableRepeat?.throwableRepeating(Node);
        if (!actor.CheckPlayerAlive() || actor.canThrow) return;
        if (actor.IsPlayer) Sfx.PlaySound(SoundClip.powerPickup, 0.25f, HapticPreset.RigidImpact);
        Pooler.ShowAt(Pool.Poof, Node.Position);
        actor.AcquireThrowable(Node);
    }

    void Collect(role collector)
    {
        if (IsCollected) return;
        IsCollected = true;
        Node.Require<CoinAnimation>().Collect();
        Pooler.ShowAt(Pool.PickUp, Node.Position);
        if (collector != role.mainPlayer) return;
        Sfx.PlaySound(SoundClip.unlock, 0.5f, HapticPreset.LightImpact);
        Round.AddScore(collectablesScore);
    }
}
