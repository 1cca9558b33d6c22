/*
 * Builds the white frame around an opening, with z = 0 in the middle of the wall so that both
 * sides look alike. Heights come from the opening's own Bottom and Top. A window also gets a sill
 * and crossed bars, any other opening a thin threshold.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Frames
{
    const float Depth = FloorPlan.WallThickness + 0.09f;
    /// <summary>
    /// Each post covers 0.02 of the opening and 0.11 of the wall beside it, which hides the cut
    /// edge.
    /// </summary>
    const float Trim = 0.13f;

    /// <summary>The woodwork that lines an opening and shows in both of its rooms.</summary>
    public static Piece Of(Opening opening)
    {
        var (width, height, middle) = (opening.Width, opening.Top - opening.Bottom, (opening.Top + opening.Bottom) / 2);
        var model = Model()
            .Mirrored(b => b.Block(White, (width / 2 + Trim / 2 - 0.02f, opening.Bottom, 0), (Trim, height, Depth), 0.02f))
            .Block(White, (0, opening.Top - 0.02f, 0), (width + 2 * Trim + 0.04f, Trim + 0.02f, Depth + 0.04f));
        if (opening.IsWindow)
        {
            model.Block(White, (0, opening.Bottom - 0.06f, 0), (width + 2 * Trim + 0.1f, 0.08f, Depth + 0.2f))
                .Box(White, (0, middle, 0), (0.06f, height, 0.06f)).Box(White, (0, middle + height / 8, 0), (width, 0.05f, 0.05f));
        }
        else
        {
            model.Block(Wood, 0, (width, 0.012f, Depth), 0);
        }

        return new Piece("Frame", model);
    }
}
