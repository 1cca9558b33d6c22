/*
 * Makes pooled paw prints, the trigger that marks an actor as muddy, and the painted puddle under
 * it. Prints and trigger share one material, so recolouring it recolours the prints already on the
 * floor.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>Puddles of mud or paint, and the prints of those who have walked through them.</summary>
static class Footprints
{
    const float PrintSeconds = 3;

    /// <summary>All prints share it, and the map's puddle gives it its colour.</summary>
    static readonly Material Paint = new() { Unlit = true };

    /// <summary>
    /// The paws stand to either side and 0.7 apart in z, turned 8 degrees outwards, as in a stride.
    /// </summary>
    static readonly Mesh Paws = Landscape.Model(m => m
        .Group((-0.22f, 0.015f, 0.3f), (0, -8, 0), Paw)
        .Group((0.22f, 0.015f, -0.4f), (0, 8, 0), Paw));

    /// <summary>
    /// A print stays whole for 2.5 seconds and shrinks over the last 0.5. The pool's delay of 3.1
    /// seconds outlasts that, and the tween must restart on enabling because pooled nodes are used
    /// again.
    /// </summary>
    public static PoolerItem Pool() => new(() => new Node("Footprints").With(
        new MeshRenderer { Mesh = Paws, Material = Paint },
        new TweenAnimation(node => node.ScaleTo(0, PrintSeconds / 6).From(1f).Delay(PrintSeconds * 5 / 6)) { RestartOnEnable = true },
        new FootStepDisabler { disableTime = PrintSeconds }), 32, offDelay: PrintSeconds + 0.1f);

    public static Node Puddle(Lot lot, Color color) =>
        lot.Trigger("Puddle", Layers.Unbaked).With(new FootStepDeduction { footStepMaterial = Paint, footStepColor = color });

    public static void PaintPuddle(Ground ground, Lot lot, Color color)
    {
        var (x, z) = (lot.Centre.X, lot.Centre.Z);
        ground.Patch(color.Darker(0.15f), x, z, lot.Length + 0.3f, lot.Width + 0.3f, Ground.TopCoat - 2, lot.Heading, wobble: 0.2f)
            .Patch(color, x, z, lot.Length, lot.Width, Ground.TopCoat - 1, lot.Heading, wobble: 0.2f);
        for (int i = 0; i < 7; i++)
        {
            // Scaling a heading by length and width puts the seven blobs on an ellipse in the
            // lot's own frame. The lot's heading is applied afterwards, since turning first would
            // stretch the ellipse along the wrong axes.
            var along = Vector3.FromHeading(i * 53 + 20) * new Vector3(lot.Length, 0, lot.Width);
            var way = Quaternion.Euler(0, lot.Heading, 0) * along;
            ground.Disc(color, x + way.X * 0.72f, z + way.Z * 0.72f, 0.12f + i % 3 * 0.06f, Ground.TopCoat)
                .Ring(color.Lighter(0.3f), x + way.X * (0.1f + i % 3 * 0.1f), z + way.Z * 0.27f, 0.12f + i % 2 * 0.1f, 0.06f,
                    Ground.TopCoat);
        }
    }

    /// <summary>
    /// The toes fan out at -42, 0 and 42 degrees.
    /// </summary>
    static void Paw(MeshBuilder m) => m
        .Decal(Color.White, 0, Outlines.Circle(0.17f, 8))
        .Row(3, 0, (toe, i) => toe.Decal(Color.White, Vector3.FromHeading(42 * i - 42) * 0.28f, Outlines.Circle(0.08f, 6)));
}
