/*
 * Builds two linked teleports under one node. Each has a still rim, a turning swirl, a trigger and
 * an arrival effect, and the Teleport behaviour is handed these parts to work with. The meshes are
 * shared by the portals, but the coloured materials are made afresh for each one.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Whirlpools in the floor. The two of a pair share a colour.</summary>
static class PortalPairs
{
    const float Radius = 1.1f;
    const float CoolDownSeconds = 3;

    // White and grey, to take the colour of the pair.
    static readonly Mesh Rim = Landscape.Model(m => m
        .Torus(White, (0, 0.08f, 0), Radius + 0.08f, 0.16f, segments: 18)
        .Around(4, (horn, _) => horn.Lathe(White, (0.85f, 0, 0.85f), [(0.2f, 0), (0.26f, 0.5f), (0, 0.95f)], segments: 5)));

    /// <summary>
    /// An arm's outline runs outwards along one spiral and back along another that leads it by 34
    /// degrees, hence the reversal.
    /// </summary>
    static readonly Mesh Swirl = Landscape.Model(m => m
        .Decal(new Color(0.45f, 0.4f, 0.7f), (0, 0.01f, 0), Outlines.Circle(Radius, 18))
        .Around(4, (arm, _) => arm.Decal(White, (0, 0.025f, 0), [.. Spiral(0), .. Spiral(34).Reverse()])));

    static readonly Material Shut = new() { Color = Steel.Darker(0.2f) };

    /// <summary>
    /// Needs at least two places, as a shorter list throws; further ones are ignored. Both portals
    /// must exist before either can be given the other as its destination.
    /// </summary>
    public static Node Build(List<Vector3> places, Color color)
    {
        var (one, other) = (Portal(places[0], color), Portal(places[1], color));
        (one.teleportPosition, other.teleportPosition) = (other, one);
        return new Node("Portals").With(one.Node, other.Node);
    }

    /// <summary>
    /// Returns the behaviour, not its node, so that Build can link the pair.
    /// </summary>
    static Teleport Portal(Vector3 at, Color color)
    {
        var paint = new Material { Color = color.Lighter(0.15f), LightWrap = Rig.Inked.LightWrap, OutlineWidth = Material.InkWidth };
        var rim = new MeshRenderer { Mesh = Rim, Material = paint };
        var swirl = new MeshRenderer { Mesh = Swirl, Material = new Material { Color = color.Lighter(0.5f), Unlit = true } };
        // Sits on the swirl's own node, so the rim and its horns do not turn with it.
        var spin = new TweenAnimation(node =>
            node.RotateBy(Vector3.Up * 360, Teleport.IdleTurnSeconds).Ease(Ease.Linear).Loop(LoopType.Loop));
        var arrival = Effects.PickUp(color).At(0, 0.2f, 0).Scaled(2.6f);
        // The trigger's radius of 0.35 is far less than the pool's 1.1, so an actor must come near
        // the middle. The three lists below keep one order, rim then swirl.
        return new Node("Portal") { Layer = Layers.Unbaked }.At(at)
            .With(rim, new Node("Swirl").With(swirl, spin), arrival)
            .With(new CapsuleShape { Radius = 0.35f, Centre = Vector3.Up, IsTrigger = true })
            .Add(new Teleport
            {
                portalAnimation = spin,
                portalMeshs = [rim, swirl],
                portalOriginalMaterials = [rim.Material, swirl.Material],
                portalChangeMaterials = [Shut, Shut],
                portalCoolDownTimer = CoolDownSeconds,
                portalParticle = arrival.OnCue(),
                Sound = PelmoraSounds.Portal,
            });
    }

    /// <summary>
    /// Nine points, 19 degrees apart, move outwards in equal steps: the first is at 0.12, the last
    /// at the full 1.1.
    /// </summary>
    static IEnumerable<(float X, float Y)> Spiral(float lead) =>
        from step in Enumerable.Range(1, 9)
        let point = Vector3.FromHeading(step * 19 + lead) * Radius * step / 9
        select (point.X, point.Z);
}
