namespace Murvilla.Engine;

/// <summary>Finds what each trigger overlaps after a step, and announces the differences from the step before.</summary>
internal sealed class TriggerWatch(ShapeSearch search)
{
    readonly List<Hull> triggers = [];
    readonly List<(Hull A, Hull B, bool Entered)> changes = [];

    // Only ever added to and cleared, so they enumerate in the order of finding and a run repeats.
    HashSet<(Hull A, Hull B)> pairs = [];
    HashSet<(Hull A, Hull B)> pairsBefore = [];

    public void Watch(Hull hull, bool wasTrigger, bool isTrigger)
    {
        if (isTrigger && !wasTrigger)
            triggers.Add(hull);
        else if (wasTrigger && !isTrigger)
            triggers.Remove(hull);
    }

    public void Compare()
    {
        (pairs, pairsBefore) = (pairsBefore, pairs);
        pairs.Clear();
        foreach (var trigger in triggers)
            FindOverlaps(trigger);

        foreach (var (a, b) in pairsBefore)
        {
            if (!pairs.Contains((a, b)))
                changes.Add((a, b, false));
        }
        foreach (var (a, b) in pairs)
        {
            if (!pairsBefore.Contains((a, b)))
                changes.Add((a, b, true));
        }
    }

    public void Announce()
    {
        foreach (var (a, b, entered) in changes)
        {
            // Also when an earlier callback switched it off: a coin that two reach in one step is taken once.
            if (a.IsRetired || b.IsRetired)
                continue;
            Action<Behaviour, Shape> callback = entered
                ? static (listener, other) => listener.OnTriggerEnter(other)
                : static (listener, other) => listener.OnTriggerExit(other);
            var (first, second) = a.IsTrigger ? (a, b) : (b, a);
            Listeners.Tell(first, second.Shape, callback);
            Listeners.Tell(second, first.Shape, callback);
        }
        changes.Clear();
    }

    void FindOverlaps(Hull trigger)
    {
        var pose = new Pose(trigger.RigidBody.Position, trigger.RigidBody.Orientation);
        foreach (Hull other in search.Near(trigger.WorldBoundingBox))
        {
            bool triggerIsOlder = trigger.ShapeId < other.ShapeId;
            bool foundFromOtherSide = other.IsTrigger && !triggerIsOlder;
            if (foundFromOtherSide || other.RigidBody == trigger.RigidBody || (trigger.IsScenery && other.IsScenery))
                continue;
            if (Physics.Collides(trigger.Layer, other.Layer) && ShapeSearch.Overlaps(trigger, pose, other))
                pairs.Add(triggerIsOlder ? (trigger, other) : (other, trigger));
        }
    }
}
