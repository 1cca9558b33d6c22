/*
 * Lets the cat carry and throw the dog's ragdoll, and lets other items knock him over or stun him.
 * PickUpDog and DropDog act on the ragdoll as a held item, while DogAiLocomotion switches him
 * between limp and walking. Each impulse comes after the call that makes him limp, because that
 * call frees his bodies to move.
 */
namespace Murvilla.Prank;

// The item that is the dog's ragdoll, and props that hit him.
public sealed partial class PickableItem
{
    const float DogThrowLift = 0.2f;
    const float DogLiesSeconds = 3.3f;
    const float DogHitSeconds = 4f;

    public bool isDog { get; init; }

    /// <summary>The ragdoll's local pose in the cat's paws.</summary>
    public Vector3 position { get; init; } = HeldPosition;
    public Quaternion rotation { get; init; } = Quaternion.Identity;

    static DogAiLocomotion Dog => DogAiLocomotion.instance ?? throw new InvalidOperationException("The dog is not in play.");

    public void PickUpDog(Node handPosition)
    {
        Constant.LogDesignEvent("GamePlay:PlayerActivity:DogPicked");
        Current.Bubble.HideInstruction();
        Dog.Lift();
        Hold(handPosition, position, rotation);

        var ragdoll = Dog.Ragdoll;
        ragdoll.MainBody?.Node.LocalPosition = ragdoll.RootPosition;
        ragdoll.MainBody?.Node.LocalRotation = ragdoll.RooRotation;
        // Has to come after Lift, which makes the ragdoll's bodies non-kinematic and resets their
        // poses. Freezing these few lets the paws carry them while the rest dangle.
        foreach (var body in ragdoll.DogBodytoFreeze)
            body.IsKinematic = true;
    }

    public void DropDog()
    {
        Constant.LogDesignEvent("GamePlay:PlayerActivity:DogDropped");
        Current.Level.sideQuestTaskDogPick.Count();
        Hide(Current.Ui.BestOfLuckText.Node);
        LetGo();
        Dog.Yelp();
        Node.SetParent(null);
        Node.LocalScale = Vector3.One;
        Node.SetLayerDeep(PrankLayers.Dog);

        var direction = (Current.Cat.Eye.Forward + Vector3.Up * DogThrowLift).Normalized;
        foreach (var body in Dog.Ragdoll.Bodies)
        {
            Flail.Toss(body);
            body.AddImpulse(direction * Rng.Range(4f, 7f) + Rng.Range(new Vector3(-2, 1, -2), new Vector3(2, 3, 2)));
        }

        // He lies for 3.3 seconds, then EnableMainModel stands him up and starts his round 1
        // second later.
        After(DogLiesSeconds, Dog.EnableMainModel);
    }

    static void KnockDogOver(Vector3 ballVelocity)
    {
        if (Dog.isPicked || Dog.iscaught)
            return;
        Constant.LogDesignEvent("GamePlay:DogActivity:GetHit");
        // First, since it makes the bodies non-kinematic; a kinematic body would ignore the
        // impulses that follow.
        Dog.KnockOver(DogHitSeconds);
        ApplyForceItemThrownDog(ballVelocity);
    }

    static void ApplyForceItemThrownDog(Vector3 ballVelocity)
    {
        var direction = ballVelocity.Normalized;
        // Runs from 0.2 to 2: a ball at speed 5 gives 1, and one at 30 counts as 10 and gives 2.
        var strength = Math.Clamp(ballVelocity.Length(), 1f, 10f) * 0.2f;
        foreach (var body in Dog.Ragdoll.Bodies)
        {
            Flail.Loosen(body);
            body.AddImpulse((direction + Vector3.Up * 0.06f) * strength + Rng.Range(new Vector3(1, 2, 1), new Vector3(2, 4, 2)));
            body.AddTorqueImpulse(Flail.Jitter(25f));
            if (!Flail.IsLimb(body))
                continue;
            body.AddImpulse(direction * 0.2f);
            body.AddTorqueImpulse(Flail.Jitter(100f));
        }
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (broken && other.Node.Tag == Tags.DogArea)
            StunDog();
    }

    /// <summary>
    /// Looks for his area within Radius at this moment, without waiting for a trigger to be
    /// entered.
    /// </summary>
    void StunDogIfInHisArea()
    {
        var around = new List<Shape>();
        Physics.FindInSphere(Node.Position, Radius, around, LayerMask.All);
        if (around.Exists(shape => shape.Node.Tag == Tags.DogArea))
            StunDog();
    }

    void StunDog()
    {
        // Spends the break, so that entering his area again does not stun him a second time.
        broken = false;
        DogAiLocomotion.instance?.StunDogMethod();
    }
}
