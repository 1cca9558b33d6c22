using Murvilla.Foundation;
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>The things that move through a map and bowl actors over. They have the ink line, which scenery lacks.</summary>
static class Obstacles
{
    /// <summary>How far the arms of a sweeper reach.</summary>
    public const float SweeperReach = 2.1f;

    public const float BallRadius = 0.9f;

    /// <summary>Something that drives round a circuit, facing +z, and puffs from a chimney if it has one.</summary>
    public static Node Vehicle(Mesh mesh, Circuit circuit, float speed, float start, Vector3? chimney = null)
    {
        const float Forgiveness = 0.75f;
        var body = Rig.Bone("Body", 0, mesh, ToAndFro(node => node.MoveLocalTo(Vector3.Up * 0.06f, 0.16f)));
        if (chimney is { } top) body.Add(Effects.Smoke(Palette.White).At(top).Scaled(1.3f));
        return Obstacle("Vehicle", new BoxShape { Size = mesh.Bounds.Size * Forgiveness, Centre = mesh.Bounds.Center })
            .With(body, new BlobShadow { Radius = mesh.Bounds.Size.Z * 0.6f }, new Driver(circuit, speed, start));
    }

    /// <summary>A bar along x that whirls about its middle.</summary>
    public static Node Sweeper(Mesh mesh, Vector3 at, float degreesASecond) =>
        Obstacle("Sweeper", new BoxShape { Size = new Vector3(2 * SweeperReach, 1, 0.35f), Centre = Vector3.Up * 0.7f }).At(at)
            .With(Rig.Bone("Arms", 0, mesh), new Rotate { rotateAngle = Vector3.Up * degreesASecond });

    /// <summary>A ball that rolls to and fro between two points that lie east and west of each other.</summary>
    public static Node Roller(Mesh mesh, Vector3 start, Vector3 end, float seconds)
    {
        var ball = Rig.Bone("Ball", (0, BallRadius, 0), mesh);
        var roller = Obstacle("Roller", new SphereShape { Radius = BallRadius * 0.85f, Centre = Vector3.Up * BallRadius }).At(start);
        return roller.With(ball, Effects.DustTrail().Scaled(2), new BlobShadow { Radius = BallRadius * 1.3f }, ToAndFro(node =>
            node.TweenValue(start.X, end.X, seconds, x =>
            {
                node.At(start with { X = x });
                ball.Turned(0, 0, -x / BallRadius * Maths.RadiansToDegrees);
            })));
    }

    /// <summary>Marks the floor that a sweeper passes over.</summary>
    public static void PaintSweep(Ground ground, Vector3 at, Color floor, Color warning)
    {
        const int Dashes = 14;
        ground.Disc(floor, at.X, at.Z, SweeperReach + 0.35f, coat: 3);
        for (int i = 0; i < Dashes; i++)
        {
            var dash = at + Vector3.FromHeading(360f * i / Dashes) * (SweeperReach + 0.1f);
            ground.Rectangle(warning, dash.X, dash.Z, 0.55f, 0.22f, coat: 5, turn: 360f * i / Dashes);
        }
    }

    static Node Obstacle(string name, Shape shape)
    {
        shape.IsTrigger = true;
        return new Node(name) { Layer = Layers.Unbaked }.With(new Body { IsKinematic = true }, shape, new ObstacleMover());
    }

    static TweenAnimation ToAndFro(Func<Node, Tween> motion) =>
        new(node => motion(node).Ease(Ease.InOutSine).Loop(LoopType.PingPong));
}
