/*
 * Sorts what the paw touches by tag, then layer, and reacts to the first match. Balloons burst at
 * once, while a scratch of the teacher lands after a short delay and is checked again then. Both
 * raise a counter on the current task if it asks for that deed, and complete the task once
 * LevelManager reports the target reached.
 */
namespace Murvilla.Prank;

/// <summary>The paw's trigger: what it touches bursts, is scratched or falls over.</summary>
public sealed class BurstBallon : Behaviour
{
    const float BalloonVanishSeconds = 0.5f;
    const float ScratchDelay = 0.2f;
    const float DogTextSeconds = 3f;
    const float LookUpSeconds = 1f;

    static bool CanScratchTeacher => Current.Teacher is { hitByAbility: false, IsBatting: false } && !Constant.isRepaired;

    public static void ChangeTask() => Current.Levels.CompleteTask();

    protected override void OnTriggerEnter(Shape other)
    {
        var node = other.Node;
        if (node.Tag == Tags.Balloon)
        {
            Burst(other);
        }
        else if (node.Tag == Tags.TeacherHitBox && CanScratchTeacher && !IsPending(AttackScenerioDelay))
        {
            Current.Game.playerCameraCanRotateExternally = true;
            // One scratch at a time: while this call is pending, further touches of her hit box do
            // not queue another.
            After(ScratchDelay, AttackScenerioDelay);
        }
        else if (node.Layer == PrankLayers.Dog && DogAiLocomotion.instance?.Scratch() == true)
        {
            Current.Bubble.ShowInstructionIndefinetly("Now You can pick up dog !!");
            After(DogTextSeconds, DisableTextForDog);
            Constant.LogDesignEvent("Gameplay:Dog:Scratch");
        }
        else
        {
            // Also reached by a teacher or dog that could not be scratched just now; a node
            // without Clothes is left alone.
            node.Get<Clothes>()?.RemoveClothes();
        }
    }

    static void DisableTextForDog() => Hide(Current.Ui.BestOfLuckText.Node);

    void Burst(Shape shape)
    {
        var ballon = shape.Node;
        // Keeps the same balloon from being touched and counted again during the half second
        // before it is hidden.
        shape.Enabled = false;

        // It leaves the task's items, so that the last one's pop is not hidden with them.
        ballon.SetParent(null);
        ballon.GetInChildren<AudioSource>()?.Play();
        ballon.GetInChildren<ParticleEmitter>()?.Play();
        // Only the meshes go now, as hiding the whole node would cut off the sound and particles
        // just started.
        foreach (var mesh in ballon.GetAll<MeshRenderer>())
            mesh.Enabled = false;
        After(BalloonVanishSeconds, () => Hide(ballon));

        if (Current.Task is not { shouldBurstBallon: true } task)
            return;
        task.BallonsToBurst++;
        if (Current.Levels.ShowCountAndTidyUp())
            ChangeTask();
    }

    void AttackScenerioDelay()
    {
        // Something else may have hit her during the 0.2 seconds since the touch; the camera must
        // still be given back.
        if (!CanScratchTeacher)
        {
            ReturnCamera();
            return;
        }

        if (Current.Task is { shouldScratchTeacher: true } task)
        {
            task.scratchTeacher++;
            if (Current.Levels.ShowCountAndTidyUp())
                ChangeTask();
        }

        var teacher = Current.Teacher;
        // The chase is wound up while the state still says so, before GetHit overwrites it below.
        if (teacher.TeacherState == TeacherState.ChasePropSound)
            teacher.AfterChaseEndingScenerio();
        teacher.PlayReaction("CatScratch");
        teacher.HitBox.Enabled = false;
        teacher.TeacherState = TeacherState.GetHit;
        teacher.isHitByObjectByPlayer = true;
        Current.Cat.TurnToHer(LookUpSeconds).OnComplete(ReturnCamera);
    }

    static void ReturnCamera() => Current.Game.playerCameraCanRotateExternally = false;
}
