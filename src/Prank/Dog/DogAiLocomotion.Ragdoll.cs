namespace Murvilla.Prank;

// Being knocked over, carried and thrown, and getting up again.
public sealed partial class DogAiLocomotion
{
    const float ScratchedSeconds = 8f;
    const float SmokeSeconds = 2f;
    const float TransitionSeconds = 1f;

    /// <summary>How far from where he lies he looks for floor to stand on.</summary>
    const float FloorSearchDistance = 6f;

    Routine? standingUp;

    /// <summary>
    /// A hidden child at <see cref="DogRagdollManager.RestPosition"/>, carrying the <see cref="DogRagdollManager"/> and his
    /// <see cref="PickableItem"/>.
    /// </summary>
    public required Node dogRagdoll { get; init; }

    /// <summary>Below the ragdoll, holding its bodies; hidden unless he is limp.</summary>
    public required Node ragDollParentObj1 { get; init; }

    /// <summary>Anything else that shows only while he is limp.</summary>
    public Node? ragDollParentObj2 { get; init; }
    public required Node SmokeExplosionVFX { get; init; }
    public required AudioSource dogRagdollAudioSource { get; init; }
    public required AudioClip dogRagDollAudio { get; init; }
    public required AudioClip dogThrowAudio { get; init; }

    public bool isHit { get; private set; }

    /// <summary>From the cat's picking him up until he walks again.</summary>
    public bool isPicked { get; private set; }

    /// <summary>On his back or limp, so that the cat can lift him.</summary>
    public bool IsDown => dogRagdoll.Active;
    public DogRagdollManager Ragdoll => dogRagdoll.Require<DogRagdollManager>();

    bool IsLimp => IsDown && ragDollParentObj1.Active;

    /// <summary>The paw flips him on his back.</summary>
    /// <returns>False if he is in no state to be scratched.</returns>
    public bool Scratch()
    {
        if (IsDown || isPicked || iscaught)
            return false;
        isHit = true;
        dogAIAudioSource.Stop();
        Whine(dogRagDollAudio, loop: true);
        dogAnimator.Play("UpsideDown");
        SetHighlight(true);
        EnableRagdoll(ScratchedSeconds);
        return true;
    }

    public void KnockOver(float respawnWait)
    {
        isHit = true;
        GoLimp();
        Whine(dogRagDollAudio, loop: false);
        EnableRagdoll(respawnWait);
    }

    public void Lift()
    {
        isPicked = true;
        standingUp?.Stop();
        SetHighlight(false);
        GoLimp();
        Ragdoll.DeactivateRagdoll();
        dogRagdollAudioSource.Stop();
        EnableRagdoll(ScratchedSeconds);
    }

    public void Yelp() => Whine(dogThrowAudio, loop: false);

    public void SetHighlight(bool on) => mainDogModel.Get<Highlight>()?.Enabled = on;

    public void EnableRagdoll(float RespawnWait)
    {
        Halt();
        Hide(dogShadow);
        NavAgent.Enabled = false;
        Show(dogRagdoll);
        standingUp?.Stop();
        if (isHit && !isPicked)
            standingUp = Run(StandUp(RespawnWait));
    }

    /// <summary>After a throw: he shakes himself, then carries on.</summary>
    public void EnableMainModel()
    {
        GetOnHisFeet();
        isPicked = true;
        dogAnimator.Play("DogTransition");
        Puff();
        After(TransitionSeconds, StartDog);
    }

    public void ApplyForcetoRagdoll(float force)
    {
        if (Ragdoll.MainBody is { } body)
            body.AddImpulse((dogRagdoll.Up + dogRagdoll.Right) * force);
        else
            Log.Error("Ragdoll Rigidbody not found.");
    }

    IEnumerator<Wait> StandUp(float wait)
    {
        yield return Wait.RealSeconds(wait);
        if (isHit && !IsLimp)
            Current.Bubble.HideInstruction();
        StartDog();
    }

    void GoLimp()
    {
        Hide(mainDogModel, DizzyVFX);
        Show(dogRagdoll, ragDollParentObj1, ragDollParentObj2);
        Ragdoll.ActivateRagdoll();
    }

    void GetOnHisFeet()
    {
        if (IsLimp && Ragdoll.MainBody is { } body
            && Navigation.FindNearest(body.Node.Position, FloorSearchDistance, out var floor, Node.Position))
        {
            Node.Position = floor;
        }

        Hide(dogRagdoll, ragDollParentObj1, ragDollParentObj2);
        Ragdoll.PutBack(Node);
        Show(mainDogModel, dogShadow);
        SetHighlight(false);
        NavAgent.Enabled = true;
        dogRagdollAudioSource.Stop();
        if (isHit)
            Puff();
        isHit = false;
        isPicked = false;
    }

    void Whine(AudioClip clip, bool loop)
    {
        dogRagdollAudioSource.Clip = clip;
        dogRagdollAudioSource.Loop = loop;
        dogRagdollAudioSource.Play();
    }

    void Puff()
    {
        Reshow(SmokeExplosionVFX);
        Cancel(DisableSmokeVFX);
        After(SmokeSeconds, DisableSmokeVFX);
    }

    void DisableSmokeVFX() => Hide(SmokeExplosionVFX);
}
