using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The ring in the middle of every map in which a round begins, and the arrow that picks the seeker from it.</summary>
public static class Lineup
{
    /// <summary>How far from the middle of a map the floor has to be clear: the ring, and the marks under the actors on it.</summary>
    public const float ClearRadius = Radius + MarkRadius;

    const float Radius = 3;

    /// <summary>The mark under an actor, which lights up as the arrow passes. A grown seeker stands well inside it.</summary>
    const float MarkRadius = 1.25f;

    static readonly Mesh Arrow = new MeshBuilder()
        .Extrude(Coral, (0, 0.45f, 0),
            [(0, 2.1f), (-0.75f, 1.05f), (-0.28f, 1.15f), (-0.28f, -0.6f), (-0.55f, -1.2f), (0, -0.95f),
                (0.55f, -1.2f), (0.28f, -0.6f), (0.28f, 1.15f), (0.75f, 1.05f)], 0.26f, (90, 0, 0))
        .Ellipsoid(Sun, (0, 0.58f, 0), (0.36f, 0.22f, 0.36f)).ToMesh();

    static readonly Mesh Stand = new MeshBuilder().Cylinder(Violet, 0, 0.75f, 0.2f, 0.62f).Cylinder(Sun, 0, 0.2f, 0.45f).ToMesh();

    /// <summary>A level whose actors start in the ring: the player nearest the camera, and the teacher opposite.</summary>
    public static LevelDescription Level(Func<Node> map, int threshold = 0) => new()
    {
        level = map,
        levelThreshold = threshold,
        seekerPosition = At(180).Position,
        HiderPositions = [At(-120), At(-60), At(60), At(120), At(0)],
    };

    public static ArrowSelection AddArrow(Node parent)
    {
        var mesh = Rig.Bone("Mesh", 0, Arrow);
        var head = new Node("Head").With(mesh);
        var burst = Effects.Stars().Scaled(2.5f);
        var tip = new Node("Tip") { Layer = Layers.Lineup }.At(0, 0.5f, Radius)
            .With(new SphereShape { Radius = 0.5f, IsTrigger = true });
        return parent.Add(new Node("Arrow").Hidden().PopsIn())
            .With(new Body { IsKinematic = true }, Rig.Bone("Stand", 0, Stand), head, burst, tip)
            .Add(new ArrowSelection { arrow_Shadow = head, mesh_Parent = mesh, arrowBlow_Particle = burst, duration = 0.45f });
    }

    /// <summary>What lights up under an actor as the arrow passes it.</summary>
    public static Node Marker()
    {
        var ring = GroundMarks.Ring(GroundMarks.Danger, MarkRadius).Hidden();
        var picked = Effects.PickUp(Coral).Scaled(2);
        return new Node("LineupMarker") { Layer = Layers.Lineup, Tag = Tags.RadarContainer }.With(
            ring, picked, new SphereShape { Radius = 0.9f, IsTrigger = true },
            new RadarContainer { radarCircular = ring, scaleup_Effect = picked.OnCue() });
    }

    static Spot At(float heading) => new(Vector3.FromHeading(heading) * Radius, heading + 180);
}
