/*
 * Assembles the bulldog's node tree. Build attaches the animated model, a limp second copy, the
 * dizzy stars, a shadow and a puff of smoke to one hidden "Dog" node, then wires them into a
 * single DogAiLocomotion, which drives them all. The limp copy is a second build of DogModel, so
 * posing or throwing it leaves the animated one untouched. Trick makes tasks of the kind that
 * Build takes as its round.
 */
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The bulldog as the prank game uses him: his mind, his animated model and his ragdoll.</summary>
public static class DogTemplate
{
    const float HeardWithin = 18f;

    // In the hand's space. He is bigger than a prop, and must still leave the crosshair free.
    static readonly Vector3 AtArmsLength = new(-0.15f, -0.3f, -0.75f);
    static readonly Quaternion FacingTheCat = Quaternion.Euler(-14f, 8f, 0f);

    /// <summary>A trick with its own sound, lasting two turns of its clip.</summary>
    public static TaskToPerform Trick(DogTasks trick, Node place) => trick switch
    {
        DogTasks.PlayBall => new(place, 5.2f, trick, DogSounds.PlayBall),
        DogTasks.SideRoll => new(place, 6.8f, trick, DogSounds.Roll),
        _ => new(place, 7.1f, trick, DogSounds.Pant),
    };

    /// <summary>He is hidden until the level starts him.</summary>
    public static Node Build(IReadOnlyList<TaskToPerform> round)
    {
        // Kinematic, so that physics forces leave him to his animation and his AI.
        var model = DogModel.Build().Animated(DogClips.Machine).With(
            new Highlight { Enabled = false },
            new Body { IsKinematic = true },
            new BoxShape { Centre = new Vector3(0f, 0.33f, 0.08f), Size = new Vector3(0.5f, 0.62f, 0.85f) });
        model.Tag = Tags.Dog;
        var animator = model.Require<Animator>();
        // The animator's stunned flag follows this node: showing the stars sets it and hiding them
        // clears it, so nothing else needs to touch the flag.
        var dizzy = Effects.Dizzy().At(0f, 0.78f, 0.2f).Scaled(0.8f).Hidden().With(new EnableDisableInvoke
        {
            onEnable = () => animator.SetBool(DogClips.Stunned, true),
            onDisable = () => animator.SetBool(DogClips.Stunned, false),
        });
        var shadow = new Node("Shadow").With(new BlobShadow { Radius = 0.48f });
        var poof = Effects.Poof().At(0f, 0.3f, 0f).Scaled(0.7f).Hidden();
        var ragdoll = Ragdoll();

        var dog = new Node("Dog").With(model, ragdoll, dizzy, shadow, poof).Hidden();
        // Comes after the parts are attached, because it reaches only the nodes already below the
        // dog.
        dog.SetLayerDeep(PrankLayers.Dog);
        // Each call adds another source, so that a bark and a ragdoll sound can overlap.
        AudioSource Voice(AudioClip? clip = null) => dog.Add(new AudioSource { Clip = clip, Range = HeardWithin });
        // The walking loop plays from the moment it is enabled but at volume 0, so it is heard
        // only once its volume is raised.
        return dog.With(new DogAiLocomotion
        {
            tasks = round,
            NavAgent = dog.Add(new NavAgent { TurnSpeed = 540f }),
            mainDogModel = model,
            dogAnimator = animator,
            dogShadow = shadow,
            DizzyVFX = dizzy,
            SmokeExplosionVFX = poof,
            dogRagdoll = ragdoll,
            ragDollParentObj1 = ragdoll["Bulldog"],
            ragDollParentObj2 = ragdoll["Dizzy"],
            dogAIAudioSource = Voice(),
            dogBarkAudioSource = Voice(DogSounds.Bark),
            dogRagdollAudioSource = Voice(),
            dogWalkAudioSource = dog.Add(new AudioSource
            {
                Clip = DogSounds.Walk,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0f,
                Range = HeardWithin,
            }),
            dogRagDollAudio = DogSounds.Ragdoll,
            dogThrowAudio = DogSounds.Thrown,
        });
    }

    static Node Ragdoll()
    {
        // The parent node stands at RestPosition and this offset cancels it, so the doll lines up
        // with the dog's origin while the pivot stays at RestPosition.
        var doll = DogModel.Build().Posed(DogClips.Panting + Moods.Dizzy).At(-DogRagdollManager.RestPosition).Hidden();
        doll["Head"].Add(Effects.Dizzy().At(0f, 0.3f, 0.08f).Scaled(0.7f).Hidden());

        // Kept in a variable because DogRagdollManager below needs this very body to freeze.
        var trunk = doll["Trunk"].Limp(Tags.Dog, 2f,
            new BoxShape { Centre = new Vector3(0f, 0f, -0.03f), Size = new Vector3(0.32f, 0.3f, 0.5f) });
        doll["Head"].Limp(Tags.Dog, 1f, new SphereShape { Centre = new Vector3(0f, 0.08f, 0.11f), Radius = 0.19f },
            Vector3.Forward, 30f);
        foreach (string side in (string[])["L", "R"])
        {
            doll["Arm" + side].Dangling(Tags.Arm, DogModel.LegLength - 0.03f, 0.055f, 65f);
            doll["Leg" + side].Dangling(Tags.Leg, DogModel.LegLength - 0.03f, 0.055f, 65f);
        }

        // This node and the doll inside it both start hidden, so both must be shown before he can
        // be seen.
        return new Node("Ragdoll") { Tag = Tags.Dog }.At(DogRagdollManager.RestPosition).Hidden().With(
            doll,
            new DogRagdollManager { DogBodytoFreeze = [trunk], RootPosition = DogRagdollManager.RestPosition },
            new PickableItem { isDog = true, position = PickableItem.HeldPosition + AtArmsLength, rotation = FacingTheCat });
    }
}
