using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Mends the props below it once all of them are broken, so that no bomb, bat or miss makes a task impossible.</summary>
sealed class Restock : Behaviour
{
    const float CheckSeconds = 1f;

    /// <summary>Longer than shards take to settle.</summary>
    const float MendSeconds = 4f;

    protected override void OnStart() => Run(Watch(Node.GetAll<PickableItem>()));

    static IEnumerator<Wait> Watch(List<PickableItem> props)
    {
        while (props.Exists(prop => prop.isBreakable))
        {
            yield return Wait.Seconds(CheckSeconds);
            if (!props.TrueForAll(prop => prop.IsInPieces))
                continue;
            yield return Wait.Seconds(MendSeconds);
            props.ForEach(prop => prop.ResetTransforms());
        }
    }
}
