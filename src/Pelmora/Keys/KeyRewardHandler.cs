namespace Murvilla.Pelmora;

/// <summary>On the trigger of a level's key.</summary>
public sealed class KeyRewardHandler : PelmoraBehaviour
{
    const float ParticleSeconds = 10;

    ParticleEmitter? effect;

    /// <summary>The effect on whoever finds the key.</summary>
    public required Func<ParticleEmitter> keyParticle { get; init; }

    /// <summary>The whole key.</summary>
    public required Node parent { get; init; }

    protected override void OnEnable()
    {
        if (Saved.LevelKeyHidden || GameManagerFixed.instance is { keyTaken: true }) parent.Active = false;
    }

    // The finder outlives the level.
    protected override void OnDestroy() => effect.OrNull()?.Node.Destroy();

    protected override void OnTriggerEnter(Shape other)
    {
        if (!parent.Active || !Round.IsRoundLive || other.Node.Get<MovementController>() is not { IsPlayer: true } actor) return;
        effect = keyParticle();
        actor.Node.Add(effect.Node).Destroy(ParticleSeconds);
        effect.Play();
        parent.Active = false;
        if (Round.keyTaken || Round.keyCount >= GameManagerFixed.MostKeys) return;

        Round.keyTaken = true;
        // Stored at once, so that no way out of the round loses it.
        Saved.Keys = ++Round.keyCount;
        Sfx.PlayUnlock();
        Screens.CollectableCoinDuraingGamePlay(Round.keyCount);
    }
}
