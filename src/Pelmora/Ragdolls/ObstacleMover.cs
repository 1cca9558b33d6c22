/*
 * Replaces an eligible actor that enters the trigger with a ragdoll that flies off. OnTriggerEnter
 * filters the touch; KnockOver builds the copy, switches the actor off, launches the parts and
 * leaves the rest to a RagdollHandler, which later brings the actor back. Meanwhile isPlayerHit
 * turns other touches away, until the delayed ResetObstacles clears it.
 */
namespace Murvilla.Pelmora;

/// <summary>On the trigger of something that moves through a level: whoever it touches is sent flying as a ragdoll.</summary>
public sealed class ObstacleMover : PelmoraBehaviour
{
    const float PopUpHeight = 2;
    const float EffectOffset = 0.5f;
    const float UpwardShare = 0.5f;
    const float MostTorque = 10 * 2500;

    /// <summary>The obstacle is ready for the next actor this long before the last one gets up.</summary>
    const float EarlyResetSeconds = 1;

    /// <summary>The obstacle has just hit somebody, and lets others pass.</summary>
    public bool isPlayerHit { get; private set; }

    /// <summary>
    /// The pattern also fails without a worn model, which CopyModel needs. KnockOut sets isHitted,
    /// so no other obstacle takes the actor while that holds.
    /// </summary>
    public static bool IsEligibletoHit(MovementController actor) =>
        actor is { playerModel_PlayerInfo.isRagdollattached: true, isCatching: false, isInvisible: false, isHitted: false }
        && actor.CheckPlayerAlive();

    protected override void OnTriggerEnter(Shape other)
    {
        if (!Tags.IsActor(other.Node.Tag)) return;
        Log.Info($"Collision Object: {other.Node.Name}");
        if (isPlayerHit || !Round.IsRoundLive) return;
        if (other.Node.Get<MovementController>() is { } actor && IsEligibletoHit(actor)) KnockOver(actor);
    }

    void KnockOver(MovementController actor)
    {
        isPlayerHit = true;
        var place = actor.Node.Position;
        var container = new Node("Ragdoll") { Tag = Tags.RagDoll }.At(place + Vector3.Up * PopUpHeight);
        container.Rotation = actor.Node.Rotation;
        var ragdoll = container.Add(new RagdollHandler());
        ragdoll.GetPlayerAllRagdollParts(container.Add(actor.CopyModel()));
        actor.KnockOut();
        Round.ragdoll_Container.Add(container);

        // Backwards from where the actor faced, and half as much upwards: a force of 20 gives 20
        // back and 10 up.
        var push = Round.forceonRagdoll * (UpwardShare * container.Up - container.Forward);
        foreach (var part in ragdoll.ragDolls) part.Launch(push, Rng.Range(-Vector3.One, Vector3.One) * MostTorque);
        ragdoll.InitRagdoll(actor, Round.ragdoll_stayTime);
        if (actor.IsPlayer)
        {
            Round.gameCamera.SetTarget(ragdoll.mainragdoll_Rigi);
            Sfx.PlaySound(SoundClip.ragdollHit, 1, vibrate: true);
        }

        Pooler.ShowAt(Rng.Chance(0.5f) ? Pool.Bonk : Pool.Wallop, place + Vector3.Up * EffectOffset);
        ragdoll.flyTrail = Pooler.ShowAt(Pool.FlyTrail, ragdoll.mainragdoll_Rigi.Position - Vector3.Up * EffectOffset);
        // A stay of 3 seconds frees the obstacle after 2, but a player who touches the controls
        // can be up after about 1.6.
        After(Round.ragdoll_stayTime - EarlyResetSeconds, ResetObstacles);
    }

    void ResetObstacles() => isPlayerHit = false;
}
