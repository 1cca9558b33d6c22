using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Murvilla.Engine;

/// <summary>One of a body's hulls resting against another hull.</summary>
internal readonly record struct Touch(Hull Own, Hull Other);

/// <summary>
/// Notes when two solid shapes begin to touch. The solver's own event comes early and may repeat, so a touch here begins
/// when the solver first pushes the two apart, and ends a moment after it forgets the pair.
/// </summary>
internal sealed class ContactWatch(Dictionary<ulong, Hull> hulls)
{
    const int SolvesToPart = 8;

    readonly List<(Hull Own, Hull Other, Contact Contact)> begun = [];
    readonly List<Touch> known = [];

    public void Collect(Mover mover)
    {
        known.Clear();
        foreach (var arbiter in mover.Rigid.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var (own, other) = (hulls[data.Key.Key1], hulls[data.Key.Key2]);
            if (own.Mover != mover)
                (own, other) = (other, own);
            known.Add(new Touch(own, other));
            if (!mover.Touches.ContainsKey(known[^1]) && FindPush(data, out var push))
            {
                var normal = arbiter.Body2 == mover.Rigid ? push.Normal : -push.Normal;
                Touch(mover, own, other, arbiter.Body1.Position + push.RelativePosition1, normal);
            }
        }

        foreach (var touch in mover.Touches.Keys)
        {
            ref int solvesApart = ref CollectionsMarshal.GetValueRefOrNullRef(mover.Touches, touch);
            solvesApart = known.Contains(touch) ? 0 : solvesApart + 1;
            if (solvesApart > SolvesToPart)
                mover.Touches.Remove(touch);
        }
    }

    public void Touch(Mover mover, Hull own, Hull other, Vector3 point, Vector3 normal)
    {
        if (mover.Touches.ContainsKey(new Touch(own, other)))
            return;
        mover.Touches[new Touch(own, other)] = 0;
        if (other.IsFree)
            other.Mover!.Touches[new Touch(other, own)] = 0;
        var relativeVelocity = (other.Mover?.VelocityBeforeStep ?? Vector3.Zero) - mover.VelocityBeforeStep;
        begun.Add((own, other, new Contact(other.Shape, point, normal, relativeVelocity)));
    }

    public void Announce()
    {
        foreach (var (own, other, contact) in begun)
        {
            if (own.IsRetired || other.IsRetired)
                continue;
            // The one that was struck hears first, so it still sees the state in which the other flew.
            Tell(other, new Contact(own.Shape, contact.Point, -contact.Normal, -contact.RelativeVelocity));
            Tell(own, contact);
        }
        begun.Clear();
    }

    static void Tell(Hull hull, Contact contact) =>
        Listeners.Tell(hull, contact, static (listener, news) => listener.OnContact(news));

    static bool FindPush(in ContactData data, out ContactData.Contact push)
    {
        const int SolvedBitsShift = 4;

        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            push = points[i];
            if ((data.UsageMask & (1u << (i + SolvedBitsShift))) != 0 && push.Impulse > 0f)
                return true;
        }
        push = default;
        return false;
    }
}
