/*
 * Attaches gear to the actors ahead of time and stores each piece in a field of the model or
 * controller, so that play only has to show or hide it. WithGear hangs skates and a gun on the
 * bones of a figure, while Equip puts traps and effects on the actor's own node, according to its
 * role. AddPuddle makes the splat and returns its renderer. One exception runs by itself: a
 * ShownWhile watches the actor's layer and switches the specks.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;
using static Murvilla.Content.ParticleKinds;

namespace Murvilla.Content.Pelmora;

/// <summary>What the throwables and power-ups hang on the actors. All of it is hidden until then.</summary>
static class ActorGear
{
    /// <summary>
    /// Seven loose drops surround the blot. Those further out are smaller: at 1.65, 1.79 and 1.93
    /// the radius is 0.2, 0.15 and 0.1.
    /// </summary>
    static readonly Mesh Puddle = new MeshBuilder()
        .Extrude(White, 0, Blot(), 0, (90, 0, 0))
        .Around(7, (m, i) =>
            m.Extrude(White, (0.2f, 0, 1.65f + i % 3 * 0.14f), Outlines.Circle(0.2f - i % 3 * 0.05f, 8), 0, (90, 0, 0)))
        .ToMesh();

    /// <summary>
    /// The scale has to equal that of the face in Ghost, or the face no longer fits the sheet.
    /// </summary>
    static readonly Mesh Sheet = new MeshBuilder().Add(PickUpMeshes.Sheet, scale: 2.45f).ToMesh();
    static readonly Mesh ShutBearTrap = ThrowableShapes.BearTrap(bite: 72).ToMesh(Throwable.DetailInPlay);
    /// <summary>
    /// One material serves the rings of all seekers, so a change to it shows on each of them.
    /// </summary>
    static readonly Material PassingRing = GroundMarks.Circle(Violet.Lighter());

    /// <summary>Skates for a model's feet and a gun for its hand.</summary>
    public static PlayerInfo WithGear(this PlayerInfo model, Node figure)
    {
        model.skeatsLeft = figure["FootL"].Add(Rig.Bone("Skate", 0, PickUpMeshes.Skate).Scaled(1.25f).Hidden());
        model.skeatsRight = figure["FootR"].Add(Rig.Bone("Skate", 0, PickUpMeshes.Skate).Scaled(1.25f).Hidden());
        model.iceGun = figure["GripR"].Add(Rig.Bone("IceGun", 0, Throwables.Of(ThrowAbleTypes.IceGun).Mesh))
            .Turned(90, 0, 0).Scaled(0.75f).Hidden();
        // A child of the gun, so it follows the hand and is measured in the gun's scale: 0.76
        // forward is 0.57 at the hand.
        model.firePoint = model.iceGun.Add(new Node("FirePoint").At(0, 0.22f, 0.76f));
        return model;
    }

    /// <summary>
    /// Call this once for each actor, as a second call would add a second set of nodes.
    /// </summary>
    public static void Equip(MovementController actor)
    {
        var node = actor.Node;
        actor.mouseTrapHand = node.Add(Trap(Throwables.Of(ThrowAbleTypes.MouseTrap).Mesh, 0.7f));
        actor.bearTrapHand = node.Add(Trap(ShutBearTrap, 0.85f));
        if (actor.IsPlayer)
            actor.boostTrail = node.Add(new Node("BoostTrail").With(Ribbon(-0.3f, Sun), Ribbon(0.3f, Coral)).Hidden());
        if (actor.IsHider) actor.invisibleEffect = node.Add(Ghost());
        // Has to follow the line that sets invisibleEffect, since the pattern matches only a hider
        // whose ghost is there. The outline starts switched off.
        if (actor is HiderController { invisibleEffect: { } ghost } hider)
            hider.GhostOutline = ghost["Face"].Add(new Highlight { Enabled = false, Color = White, Width = 2, Fill = 0 });
        if (actor is SeekerController seeker) seeker.circularRadar = node.Add(GroundMarks.Ring(PassingRing, 1.5f).Hidden());
        // The watcher sits on the actor and not on the specks, so it keeps running while they are
        // hidden.
        node.Add(new ShownWhile(
            node.Add(Pixels().Hidden()), () => node.Layer is Layers.PassingWall or Layers.InvisiblePassingwall));
    }

    /// <summary>The splat under whoever has been hit.</summary>
    public static MeshRenderer AddPuddle(this MovementController actor) =>
        actor.Node.Add(new Node("Puddle").At(0, GroundMarks.Height, 0).PopsIn().Hidden()).Add(new MeshRenderer { Mesh = Puddle });

    /// <summary>
    /// The reach stays between 0.9 and 1.5. Its waves repeat every 6 and every 14 points, giving 7
    /// and 3 of them round the blot; both divide 42, so the outline closes without a step.
    /// </summary>
    static (float X, float Y)[] Blot() => [.. Outlines.Circle(1, 42).Select((point, i) =>
    {
        float reach = 1.2f + 0.2f * MathF.Sin(i * MathF.Tau / 6) + 0.1f * MathF.Sin(i * MathF.Tau / 14);
        return (point.X * reach, point.Y * reach);
    })];

    /// <summary>
    /// Tilt and scale go on the inner bone, which leaves the outer node free for the pop.
    /// </summary>
    static Node Trap(Mesh mesh, float scale) =>
        new Node("Trap").Hidden().PopsIn().With(Rig.Bone("Mesh", (0, -0.12f, 0.05f), mesh).Turned(40, 0, 0).Scaled(scale));

    static Node Ribbon(float x, Color color) =>
        new Node("Ribbon").At(x, 0.3f, 0).With(new Trail { Color = color, Width = 0.6f, Seconds = 1 });

    static Node Ghost() => new Node("Ghost").At(0, 0.75f, 0.1f).Hidden().PopsIn().Sways(5, 0.9f).With(
        new MeshRenderer { Mesh = Sheet, Material = ActorLooks.Ghost },
        Rig.Patch("Face", 0, PickUpMeshes.GhostFace).Scaled(2.45f),
        Effects.Of("Wisps", Glint with { Rate = 12, Radius = (0.5f, 1), Gravity = -1, Size = (0.3f, 0.55f), Colors = [White] }));

    /// <summary>An actor crumbles into specks for as long as walls cannot stop it.</summary>
    static Node Pixels() => Effects.Of("Pixels", Scrap with
    {
        Rate = 34,
        Facing = ParticleFacing.Camera,
        Spin = 0,
        Gravity = -3,
        Radius = (0.5f, 1),
        Size = (0.3f, 0.55f),
        Colors = [Violet, Violet.Lighter(0.5f), Pink],
    }).At(0, 1.1f, 0);
}
