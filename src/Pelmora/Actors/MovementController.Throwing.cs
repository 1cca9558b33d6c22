using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// Holding a throwable, throwing it at whoever comes in front, and being hit by one.
public abstract partial class MovementController
{
    public const float ImpactHeight = 1;
    const float ThrowRangeSquared = 50;
    const float LeastFacing = 0.8f;
    const float HitEffectHeight = 2;

    /// <summary>The opposing actors inside the model's throw sphere.</summary>
    public List<MovementController> hitTargets { get; } = [];

    public ThrowableObject? throwableObject { get; private set; }
    public bool canThrow => throwableObject is not null;

    /// <summary>A trap or a blast holds the actor.</summary>
    public virtual bool IsTrapped => false;

    /// <summary>Where a held throwable floats while the actor is invisible.</summary>
    public Node? invisibleThrowable { get; set; }

    /// <summary>Trap props, hidden below the actor until a trap snaps shut on it.</summary>
    public Node? mouseTrapHand { get; set; }

    public Node? bearTrapHand { get; set; }

    Node? throwablePoint => playerModel_PlayerInfo?.playerThrowablePoint;
    Node? iceGun => playerModel_PlayerInfo?.iceGun;
    Node? firePoint => playerModel_PlayerInfo?.firePoint;

    /// <param name="pickUp">What the actor has walked over; it is hidden.</param>
    public void AcquireThrowable(Node pickUp)
    {
        pickUp.Active = false;
        DropThrowable();
        throwableObject = Pooler.AvailableItem(Pool.Throwables)?.Get<ThrowableObject>();
        if (throwableObject is null) return;

        throwableObject.Node.Active = true;
        bool rifle = throwableObject.Muzzle is not null;
        ThrowableDefault();
        ShowThrowable(IsPlayer || !IsHider || Round.currentMode != mode.seeker);
        playerModel_PlayerInfo?.ThrowSphere?.Enabled = true;
        ModelAnimator?.SetBool(rifle ? Anim.RifleFire : Anim.Throw, false);
        ModelAnimator?.SetBool(rifle ? Anim.Rifle : Anim.Acquire, true);
    }

    /// <summary>Puts the held throwable where it belongs.</summary>
    public void ThrowableDefault()
    {
        if (throwableObject is null) return;
        var muzzle = throwableObject.Muzzle is null ? null : firePoint;
        var holder = muzzle ?? (isInvisible ? invisibleThrowable : null) ?? throwablePoint ?? Node;
        holder.Add(throwableObject.Node).At(Vector3.Zero).Turned(0).Scaled(1);
    }

    /// <summary>The nearest of some actors that is in range and worth a throw.</summary>
    public MovementController? GetClosestPlayer(List<MovementController> players)
    {
        players.RemoveAll(static player => player.IsDestroyed);
        MovementController? closest = null;
        float least = ThrowRangeSquared;
        foreach (var player in players)
        {
            float distance = Vector3.DistanceSquared(Node.Position, player.Node.Position);
            if (distance < least && player.IsWorthAThrow) (closest, least) = (player, distance);
        }

        return closest;
    }

    /// <param name="getCoins">The player threw it.</param>
    public virtual void ThrowableHit(ThrowableObject hitObject, bool getCoins) =>
        Pooler.ShowAt(Pool.ThrowableHit, Node.Position + Vector3.Up * HitEffectHeight);

    // A computer-driven seeker counts as busted while it is busy with a catch.
    bool IsWorthAThrow => Node.IsLive && (CheckPlayerAlive() || !IsHider);

    protected override void OnUpdate()
    {
        if (throwableObject is not { } held || hitTargets.Count == 0 || GetClosestPlayer(hitTargets) is not { } target) return;
        if (Vector3.Dot(Node.Forward, (target.Node.Position - Node.Position).Normalized) <= LeastFacing) return;

        held.Muzzle?.Play();
        held.SwitchMesh(true);
        held.playerCheck = IsPlayer;
        held.ActiveObject(target);
        EmptyHands();
        ModelAnimator?.SetBool(held.Muzzle is null ? Anim.Throw : Anim.RifleFire, true);
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (!startedMoving || other.Node.Get<MovementController>() is not { } actor) return;
        if (actor.myBehavior != myBehavior && actor.IsWorthAThrow && !hitTargets.Contains(actor)) hitTargets.Add(actor);
    }

    protected override void OnTriggerExit(Shape other)
    {
        if (startedMoving && other.Node.Get<MovementController>() is { } actor) hitTargets.Remove(actor);
    }

    /// <summary>What an unseen hider holds must not give it away.</summary>
    protected void ShowThrowable(bool shown)
    {
        throwableObject?.SwitchMesh(shown);
        iceGun?.Active = shown && throwableObject?.Muzzle is not null;
    }

    /// <summary>Gives a held throwable back to its pool.</summary>
    protected void DropThrowable()
    {
        if (throwableObject is null) return;
        Pooler.ReturnToPool(Pool.Throwables, throwableObject.Node);
        EmptyHands();
    }

    /// <summary>Shows what a trap or a blast does to the actor.</summary>
    protected void ThrowableImpact(ThrowAbleTypes type, int particalIndex, float offset)
    {
        if (type == ThrowAbleTypes.Simple) return;
        if (type is ThrowAbleTypes.MouseTrap or ThrowAbleTypes.BearTrap)
        {
            var trap = type == ThrowAbleTypes.MouseTrap ? mouseTrapHand : bearTrapHand;
            if (trap is null || throwablePoint?.Parent is not { } hand) return;
            hand.Add(trap).At(Vector3.Zero).Active = true;
            Pooler.ShowAt(Pool.Trap, Node.Position + Vector3.Up * offset);
        }

        Pooler.ShowAt(particalIndex, Node.Position + Vector3.Up * ImpactHeight);
    }

    /// <summary>Takes the trap props off the model, so that they outlive it.</summary>
    protected void HideTraps()
    {
        if (mouseTrapHand is not null) Node.Add(mouseTrapHand.Hidden());
        if (bearTrapHand is not null) Node.Add(bearTrapHand.Hidden());
    }

    protected static void PlayHitSound(SoundClip clip, HapticPreset haptic) =>
        Sfx.PlaySound(clip, clip == SoundClip.hitSeeker ? 0.5f : 0.25f, haptic);

    /// <summary>The level direction in which a throwable pushes the actor.</summary>
    protected Vector3 AwayFrom(ThrowableObject hitObject) => (Node.Position - hitObject.Node.Position).Normalized.Flat;

    void EmptyHands()
    {
        throwableObject = null;
        playerModel_PlayerInfo?.ThrowSphere?.Enabled = false;
        iceGun?.Active = false;
        ModelAnimator?.SetBool(Anim.Acquire, false);
        ModelAnimator?.SetBool(Anim.Rifle, false);
    }
}
