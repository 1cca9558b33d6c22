/*
 * Sends the teacher to the nearest broken prop and has her restore it. GoToNearestBrokenObject
 * picks the target and starts the walk, ArriveAtBrokenObject starts the collecting animation, and
 * CollectedObjectComplete resets the prop and lowers the chaos meter. The steps share
 * nearestIndex, a position in brokenObjectCollection, or -1 for no target.
 */
namespace Murvilla.Prank;

// In the boss level she mends what the cat breaks, nearest first.
public sealed partial class AiLocomotion
{
    int nearestIndex = -1;

    /// <summary>Broken props that wait for her.</summary>
    public List<Node> brokenObjectCollection { get; } = [];

    /// <summary>She is on her way to one.</summary>
    public bool gettingScatteredObject { get; private set; }
    public float timeToRepairBrokenObject { get; init; } = 2f;

    /// <summary>The end of her collecting animation.</summary>
    public void CollectedObjectComplete()
    {
        // ElementAtOrDefault gives null for -1 or an index past the end, so without a target only
        // AnimateOnHit runs.
        if (brokenObjectCollection.ElementAtOrDefault(nearestIndex) is { } prop)
        {
            prop.Require<PickableItem>().ResetTransforms();
            brokenObjectCollection.RemoveAt(nearestIndex);
            nearestIndex = -1;
            Current.Ui.smoothSlider.SetTargetValue(1, increase: false);
        }

        AnimateOnHit();
    }

    public void PerformTaskOnBrokenObjectReach()
    {
        isReached = true;
        TeacherState = TeacherState.performTask;
        if (!IsDistracted)
            After(timeToRepairBrokenObject, GetRandomWaypoint);
    }

    IEnumerator<Wait> GoToNearestBrokenObject()
    {
        yield return Wait.Frame;
        Constant.isRepaired = false;
        while (IsHeldUp)
            yield return Wait.Frame;
        // Chosen only after the wait, so that distance is measured from where she stands once she
        // is free to go.
        nearestIndex = ExtensionMethod.GetNearestIndex(brokenObjectCollection, Node.Position);
        if (nearestIndex < 0)
        {
            GetRandomWaypoint();
            yield break;
        }

        animator.Play(Movement);
        gettingScatteredObject = true;
        WalkTo(brokenObjectCollection[nearestIndex].Position);
    }

    void ArriveAtBrokenObject()
    {
        gettingScatteredObject = false;
        ResetBrokenObject();
    }

    void ResetBrokenObject()
    {
        if (nearestIndex < 0)
        {
            // Without a target no collecting animation starts, so its end cannot call AnimateOnHit
            // and this does.
            After(0, AnimateOnHit);
            return;
        }

        PlayBrokenSound();
        Constant.isRepaired = true;
        animator.SetTrigger(Rng.Chance(0.5f) ? "Collect" : "Collect2");
    }
}
