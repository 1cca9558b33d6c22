/*
 * Holds the steps that the player's hider and seeker share, on top of MovementController and the
 * joystick controls. Wear passes a new model's animator to the controls, and the protected methods
 * are building blocks for the derived actors. ResetPlayer leaves the body kinematic and out of the
 * player's control; Release gives it back to physics.
 */
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>What the player's hider and the player's seeker have in common.</summary>
public abstract class PlayerActor : MovementController
{
    const float KnockBackImpulse = 1.5f * 1500;

    public PlayerControllerNew Controls => Node.Require<PlayerControllerNew>();

    public override void Wear(PlayerInfo model)
    {
        base.Wear(model);
        Controls.CharAnimator = ModelAnimator;
        // A fresh model knows nothing of power-ups already running, so their look is put on again.
        RefreshLook();
    }

    /// <summary>Wears the look that the running power-ups call for.</summary>
    public abstract void RefreshLook();

    protected override void OnEnable()
    {
        if (!isHitted) return;
        Log.Info("Its call after hiting!");
        isHitted = false;
        // If the round ended while the ragdoll lay there, control stays off.
        if (!Round.GameOverCheck) Controls.SetPlayer(true);
    }

    protected void Splat()
    {
        PlayHitSound(SoundClip.throwableHit, HapticPreset.LightImpact);
        PlayHitSound(SoundClip.hitSeeker, HapticPreset.LightImpact);
        Round.MudEffectActive(role.mainPlayer);
    }

    protected void KnockBack(ThrowableObject hitObject)
    {
        if (Controls.isGrounded) Controls.Push(AwayFrom(hitObject) * KnockBackImpulse);
    }

    protected void Release()
    {
        startedMoving = true;
        Capsule.IsTrigger = false;
        mRigidbody.IsKinematic = false;
    }

    protected void ResetPlayer()
    {
        ForgetRound();
        Controls.CanControl = false;
        RefreshRigidbody();
        Node.Get<AudioSource>()?.Mute = false;
    }
}
