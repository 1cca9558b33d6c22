/*
 * Builds chairs, sofas, tables and stools around a middle at floor level, with backs towards
 * positive z. Each piece gets solid shapes simpler than its model. DiningTable puts a cloth on a
 * RoundTable, and Table wraps TableModel, which returns a bare builder so that others can add to
 * it.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>Seats and tables, which stand free about their middles.</summary>
public static class Seating
{
    /// <summary>
    /// Tables take this off their height, so the height given is that of the upper surface.
    /// </summary>
    const float TopThickness = 0.07f;

    /// <summary>
    /// The legs end 0.01 inside the seat, which leaves no gap. Only the part up to the seat's top
    /// at 0.42 is solid, not the back.
    /// </summary>
    public static Piece Chair(Color color) => new Piece("Chair", Model()
        .Legs(Oak, 0.36f, 0.36f, 0.36f).Block(color, (0, 0.35f, 0), (0.48f, 0.07f, 0.48f), 0.035f)
        .Row(3, (0.16f, 0, 0), (b, _) => b.Stick(Oak, (-0.16f, 0.4f, 0.2f), (-0.16f, 0.76f, 0.23f), 0.02f))
        .Block(color, (0, 0.72f, 0.23f), (0.48f, 0.15f, 0.06f), 0.03f)).Solid(0, (0.48f, 0.42f, 0.48f));

    /// <summary>With one seat, an armchair.</summary>
    public static Piece Sofa(Color color, Color cushions, int seats)
    {
        const float seat = 0.7f;
        // This is the seats alone. Three give 2.1, and the arms bring the model to 2.58.
        float width = seats * seat;
        var model = Model()
            .Legs(Walnut, width + 0.2f, 0.65f, 0.1f, radius: 0.06f)
            .Block(color.Darker(0.12f), (0, 0.09f, 0), (width + 0.2f, 0.22f, 0.86f), 0.05f)
            .Block(color.Darker(0.06f), (0, 0.12f, 0.35f), (width + 0.3f, 0.66f, 0.22f), 0.1f)
            .Mirrored(b => b.Block(color, (width / 2 + 0.11f, 0.1f, -0.02f), (0.26f, 0.5f, 0.9f), 0.12f))
            .Row(seats, (seat, 0, 0), (b, i) => b.Group(((seat - width) / 2, 0, 0), 0, _ =>
            {
                // Row moves on from the leftmost seat, whose middle is at (seat - width) / 2: -0.7
                // for three seats.
                b.Block(color.Lighter(0.15f), (0, 0.28f, -0.1f), (seat, 0.16f, 0.72f), 0.07f)
                    .Box(color.Lighter(0.08f), (0, 0.64f, 0.22f), (seat, 0.48f, 0.2f), 0.1f, (10, 0, 0));
                // Every second seat gets a cushion, tilted by 12 degrees on seat 0 and -12 on seat
                // 2. The tilt keeps growing, to -36 on seat 4.
                if (i % 2 == 0) b.Box(cushions, (0, 0.59f, 0.06f), (0.36f, 0.34f, 0.13f), 0.065f, (20, 0, 12 - i * 12));
            }));
        // Two solids follow the shape: a low one of 0.44 for the seat and a high one of 0.85 for
        // the back.
        return new Piece("Sofa", model).Solid(0, (width + 0.46f, 0.44f, 0.9f)).Solid((0, 0, 0.3f), (width + 0.3f, 0.85f, 0.3f));
    }

    public static Piece RoundTable(Color top, float radius, float height)
    {
        // The foot's outline only rises steadily while this is above 0.23, so the table must be
        // higher than 0.3.
        float under = height - TopThickness;
        // The top's outline ends at its upper rim and leaves the middle open; the cylinder of the
        // same thickness closes it.
        var model = new MeshBuilder()
            .Lathe(Wood, 0, [(radius * 0.55f, 0), (radius * 0.5f, 0.05f), (0.07f, 0.13f), (0.05f, under - 0.1f), (0.12f, under)],
                segments: 20)
            .Lathe(top, (0, under, 0), [(0, 0), (radius - 0.02f, 0), (radius, 0.035f), (radius - 0.02f, TopThickness)])
            .Cylinder(top, (0, under, 0), radius - 0.02f, TopThickness);
        return new Piece("Table", model).SolidRound(radius, height);
    }

    /// <summary>A round table under a scalloped cloth.</summary>
    public static Piece DiningTable(float radius, float height) => RoundTable(Cream, radius, height).With(Model()
        .Around(24, (b, i) => b.Extrude(i % 2 == 0 ? Coral : White, (0, height - 0.04f, -radius - 0.004f),
            [(-0.112f, 0.015f), (0.112f, 0.015f), (0.11f, -0.07f), (0.06f, -0.12f), (-0.06f, -0.12f), (-0.11f, -0.07f)], 0)));

    /// <summary>
    /// The legs stand 0.1 in from the ends. The rail below the top runs 0.01 into it, which hides
    /// the joint.
    /// </summary>
    public static MeshBuilder TableModel(Color color, float width, float depth, float height) => Model()
        .Legs(color.Darker(0.15f), width - 0.2f, depth - 0.16f, height - TopThickness, radius: 0.05f)
        .Block(color.Darker(0.15f), (0, height - 0.14f, 0), (width - 0.16f, 0.08f, depth - 0.12f), 0)
        .Block(color, (0, height - TopThickness, 0), (width, TopThickness, depth), 0.03f);

    public static Piece Table(Color color, float width, float depth, float height) =>
        new Piece("Table", TableModel(color, width, depth, height)).Solid(0, (width, height, depth));

    /// <summary>
    /// At 0.42 the seat starts at 0.31 and the legs reach 0.34, inside it. Rounding by half the
    /// thickness makes the edge fully round, like a cushion.
    /// </summary>
    public static Piece Stool(Color color, float height = 0.42f) => new Piece("Stool", Model()
        .Legs(Oak, 0.3f, 0.3f, height - 0.08f).Block(color, (0, height - 0.11f, 0), (0.5f, 0.11f, 0.5f), 0.055f))
        .Solid(0, (0.5f, height, 0.5f));
}
