/*
 * Blows up the props around a bomb. A contact after the throw lights the fuse through ThrowBomb,
 * while a direct hit on the teacher makes PowerupTrigger call Explode at once. Explode throws the
 * nearest props, has them scatter a little later and destroys the bomb.
 */
namespace Murvilla.Prank;

public sealed class BombPowerup : Behaviour
{
    /// <summary>
    /// Keep this below the two seconds after which PowerupTrigger removes a power-up that missed,
    /// or the bomb would vanish before it blows.
    /// </summary>
    const float FuseSeconds = 1.5f;
    const float ScatterDelay = 0.5f;
    const float Lift = 3f;
    const int MostPropsCaught = 5;

    public float explosionRadius { get; init; } = 5f;
    public float explosionForce { get; init; } = 700f;
    public LayerMask itemLayer { get; init; } = LayerMask.Of(Layers.Item);

    /// <summary>Builds the blast, which removes itself.</summary>
    public Func<Node>? explosionEffect { get; init; }

    /// <summary>Hisses from the throw to the blast.</summary>
    public AudioSource? fuseSound { get; init; }

    public int countOfBreakablesForBomb { get; private set; }

    public void ThrowBomb()
    {
        // Each further contact calls this again; a lit fuse is neither restarted nor doubled.
        if (IsPending(Explode))
            return;
        fuseSound?.Play();
        After(FuseSeconds, Explode);
    }

    public void Explode()
    {
        var centre = Node.Position;
        if (explosionEffect is not null)
            Scenes.Spawn(explosionEffect(), centre, Quaternion.Identity);

        var inRange = new List<Shape>();
        Physics.FindInSphere(centre, explosionRadius, inRange, itemLayer);
        // One prop may have several shapes in range, and without Distinct it would be thrown and
        // counted once for each.
        var props = inRange.Select(shape => shape.Node).Distinct().Where(node => node.Tag == Tags.Item);
        foreach (var prop in props.OrderBy(node => Vector3.Distance(node.Position, centre)).Take(MostPropsCaught))
        {
            var item = prop.Require<PickableItem>();
            // Frees the body first, since a kinematic one would not react to the blast.
            item.DropItem();
            prop.Get<Body>()?.AddExplosion(explosionForce, centre, explosionRadius, Lift);
            // The timer belongs to the item, because the bomb's own node is destroyed below.
            item.After(ScatterDelay, item.ScatterItem);
            countOfBreakablesForBomb++;
        }

        Constant.isBombEnable = false;
        Node.Destroy();
    }
}
