namespace Murvilla.Pelmora;

/// <summary>On the trigger of a level's glass cage. The player wins the pet in it by staying there for a moment.</summary>
public sealed class PetsOnReward : PelmoraBehaviour
{
    /// <summary>For the cage's <see cref="Countdown"/>.</summary>
    public const float CountSeconds = 0.85f;

    const float ShardSeconds = 1.5f;
    const float ShardDistance = 2.6f;
    const float ShardHeight = 1.8f;
    const float ShardSpin = 720;
    const float VanishPause = 1;
    const float VanishSeconds = 1;

    public static PetsOnReward? instance { get => field is { IsRunning: true } ? field : null; private set; }

    /// <summary>All that is seen of the cage.</summary>
    public required Node cagePetParent { get; init; }

    public required Node petPos { get; init; }
    public required SphereShape adCollider { get; init; }

    /// <summary>The unbroken glass and the mark on the floor.</summary>
    public required Node adVisualizer { get; init; }

    /// <summary>Hidden until the cage breaks.</summary>
    public required IReadOnlyList<Node> peicesOfGlasses { get; init; }

    public required ParticleEmitter smokeParticle { get; init; }
    public required Countdown Countdown { get; init; }

    public void PetDisplayInCage(Node pet)
    {
        petPos.Add(pet).Active = true;
        CageParentActivation(true);
    }

    public void CageParentActivation(bool shown) => cagePetParent.Active = adCollider.Enabled = shown;

    public void ExplosionEffect()
    {
        adVisualizer.Active = adCollider.Enabled = false;
        foreach (var piece in peicesOfGlasses)
        {
            var away = (piece.Position - Node.Position).Flat.Normalized * ShardDistance + Rng.Range(-Vector3.One, Vector3.One).Flat;
            piece.Active = true;
            piece.JumpTo(Node.Position + away, ShardHeight, 1, ShardSeconds);
            piece.RotateBy(Rng.Range(-Vector3.One, Vector3.One) * ShardSpin, ShardSeconds);
            piece.ScaleTo(0, ShardSeconds).Ease(Ease.InQuad);
        }

        Sfx.PlaySound(SoundClip.glassBreak, 0.5f, vibrate: true);
        After(VanishPause, AnimationCage);
    }

    protected override void OnCreate()
    {
        instance = this;
        CageParentActivation(false);
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag == Tags.Player && Round.IsRoundLive) Countdown.Start(Win);
    }

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node.Tag == Tags.Player) Countdown.Stop();
    }

    void Win()
    {
        // Being knocked over or caught there is no way of staying.
        if (!Round.mainPlayer.Controls.CanControl || !Round.IsRoundLive) return;
        Screens.RewardedPetRunTime();
        Round.ReleaseCagedPet();
        ExplosionEffect();
    }

    void AnimationCage()
    {
        smokeParticle.Play();
        cagePetParent.ScaleTo(0, VanishSeconds).Ease(Ease.OutBack).OnComplete(() => CageParentActivation(false));
    }
}
