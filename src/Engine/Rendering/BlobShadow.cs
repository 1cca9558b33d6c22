/*
 * Draws one flat disc, shared by all shadows, at the height of the ground below the node. Draw
 * first drops shadows out of view, which spares them the ray casts of GroundUnder, then turns the
 * height above the ground into a nearness from 0 to 1 that sets both size and opacity.
 */
namespace Murvilla.Engine;

/// <summary>A soft round shadow on the ground under something that moves. It shrinks and fades as the thing rises.</summary>
public sealed class BlobShadow : Component, IDrawable
{
    const int Spokes = 14;
    const float FadeHeight = 4f;
    const float SearchFromAbove = 0.1f;
    const float StepInside = 0.002f;

    // Clear of rugs, which have no collision shapes.
    const float Lift = 0.025f;

    /// <summary>
    /// Has radius 1, so the scale in Draw is the shadow's radius in world units.
    /// </summary>
    static readonly Mesh Disc = BuildDisc();

    static readonly Material Shade = new()
    {
        Color = new Color(0.2f, 0.1f, 0.36f, 1f),
        Unlit = true,
        Blend = Blend.Transparent,
        RenderQueue = Material.TransparentQueue - 100,
    };

    public float Radius { get; set; } = 0.5f;
    public float Strength { get; set; } = 0.42f;

    public void Draw(RenderView view)
    {
        var position = Node.Position;
        var reach = Bounds.Around(position - Vector3.UnitY * FadeHeight / 2, new Vector3(Radius * 2, FadeHeight, Radius * 2));
        if (!view.Sees(reach))
            return;
        var ground = GroundUnder(position);
        // With the default radius and strength, a node 2 above the ground has nearness 0.5, giving
        // a radius of 0.375 and an opacity of 0.21. Where GroundUnder falls back to the node's own
        // height, nearness is 1.
        var nearness = Math.Clamp(1 - (position.Y - ground) / FadeHeight, 0, 1);
        var world = Matrix4x4.CreateScale(Radius * (0.5f + nearness / 2)) with
        {
            Translation = position with { Y = ground + Lift },
        };
        view.Add(new DrawItem(Disc, Shade, world) { Tint = new Color(1, 1, 1, Strength * nearness) });
    }

    /// <summary>The height of the first fixed shape below; on a stage, or with nothing below, the node's own.</summary>
    float GroundUnder(Vector3 position)
    {
        if (!Node.IsLive || Node.GetInParents<Stage>() is not null)
            return position.Y;
        // Starting a little higher lets the ray still meet a floor that lies exactly at the node's
        // height.
        var from = position + Vector3.Up * SearchFromAbove;
        while (Physics.CastRay(from, Vector3.Down, out var hit, hitTriggers: false))
        {
            // Capsules are characters, even those that have no body.
            if (hit.Shape is { Body: null } and not CapsuleShape && hit.Node != Node)
                return hit.Point.Y;
            // Restarts just past the rejected surface, so the same hit is not found again and each
            // pass begins lower.
            from = hit.Point + Vector3.Down * StepInside;
        }

        return position.Y;
    }

    static Mesh BuildDisc()
    {
        (float Radius, float Alpha)[] rings = [(0, 1), (0.5f, 0.85f), (0.8f, 0.3f), (1, 0)];
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (radius, alpha) in rings)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                // The last spoke wraps round to the first of its own ring: with 27 vertices made
                // and spoke 13, next is 27 - 13 + 0 = 14.
                var (here, next) = (vertices.Count, vertices.Count - spoke + (spoke + 1) % Spokes);
                // Two triangles join each spoke to the ring inside it. The centre ring has none
                // inside, so it adds only vertices.
                if (radius > 0)
                    indices.AddRange([here - Spokes, here, next, here - Spokes, next, next - Spokes]);
                var (sin, cos) = MathF.SinCos(MathF.Tau * spoke / Spokes);
                vertices.Add(new Vertex(new Vector3(sin, 0, cos) * radius, Vector3.UnitY, default, new Color(1, 1, 1, alpha)));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
