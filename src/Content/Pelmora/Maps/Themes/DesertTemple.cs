/*
 * Defines one map as data together with the methods that draw it. Map holds a character plan, and
 * its Props table ties characters of that plan to mesh builders such as TempleWall and Pyramid.
 * Fence, Dress and Features are delegates, so their bodies do not run while Map is being
 * constructed. Dress paints the ground and then places scenery, reusing Pyramid and StoneCat at a
 * larger size. The '1' marks are read twice, by Features for the mallets and by Dress for the
 * paint beneath them.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>A ruin that has a little of everything: swinging mallets, a pair of portals and an oasis.</summary>
static class DesertTemple
{
    static readonly Color Dune = Color.Hex(0xF7B45E);
    static readonly Color Paving = Color.Hex(0xFBDDB0);
    static readonly Color Stone = Color.Hex(0xE0805A);

    /// <summary>
    /// Features hands both '2' marks to PortalPairs.Build and makes one sweeper for each '1'.
    /// CopySign puts the sign of at.X on 130, so a mark with a negative X gets -130 and one with a
    /// positive X gets 130.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Desert Temple",
        MayStayFree = 1,
        Plan = new("""
            .....................
            .....o.o..$..o.o...*.
            ..2..................
            ......#..YYY..#......
            ......#..YYY..#......
            .*....#..YYY..#..OO..
            ......#.......#..OO..
            ..#####.......#......
            .................&.o.
            .*...?.........!.....
            ......#.......#......
            .....................
            .....................
            ...1.............1...
            .....................
            .....................
            ......#.......#......
            .o..!..............*.
            ........#####........
            ..OO...........####..
            ..OO..!........#.....
            ........~~~~~..#...*.
            .*......~~~~~..#.....
            ...SSS..~~~~~........
            ...SSS............2..
            .......o.o.+.o.o.....
            .....................
            """),
        Props = new()
        {
            ['#'] = new(TempleWall),
            ['Y'] = new(Pyramid),
            ['O'] = new(Obelisk),
            ['S'] = new(StoneCat),
        },
        Water = Color.Hex(0x35CFCB),
        Sun = Sunlight.Day with { Lit = new Color(1.05f, 1.01f, 0.95f) },
        Fence = (m, lot) => m.Battlements(lot, Stone.Lighter(0.15f), 0.8f),
        Dress = Dress,
        Advice = "Lure the seeker into the mallets!",
        IsAdviceForHiders = true,
        Features = plan =>
        [
            PortalPairs.Build(plan.Points('2'), Sky),
            .. plan.Points('1').Select(at => Obstacles.Sweeper(ObstacleMeshes.Mallets, at, MathF.CopySign(130, at.X))),
        ],
    };

    /// <summary>
    /// Reads the static Map, which is null until its own initialiser has finished, so this must not
    /// be called before then.
    /// </summary>
    static void Dress(Landscape land)
    {
        // The remainder picks one of five blends from 0 to 0.24 for non-negative whole x and z.
        // Tile (1, 2) gives 7 + 12 = 19, remainder 4, so a weight of 0.24 towards Dune.
        var ground = land.Ground.Land(Dune).Fill(Paving.Darker(0.1f))
            .Tiles(12, 15, (x, z) => Color.Lerp(Paving, Dune, (x * 7 + z * z * 3) % 5 * 0.06f), coat: 1, joint: 0.08f)
            .Plaza(Cream, Teal);
        // Uses the same marks as the sweepers in Features, so moving a '1' in the plan moves paint
        // and mallets together.
        foreach (var at in Map.Plan.Points('1')) Obstacles.PaintSweep(ground, at, Dune, Red);
        // These callbacks draw on ground, so the chain above has to come first. Cactus fills two
        // of the six Scatter entries.
        land.Speckle(12, (x, z, i) => ground.Patch(Dune.Lighter(0.3f), x, z, 1.8f + i % 3 * 0.6f, 1.2f, coat: 2))
            .SpeckleLand(170, 1.5f, (x, z, i) => ground.Patch(Dune.Lighter(0.3f), x, z, 2 + i % 3, 0.25f, turn: 15, wobble: 0.04f))
            .Landmark(Pyramid, -6, 23, 7, 20, 2.8f).Landmark(Pyramid, 8, 28, 6, 20, 2.2f).Landmark(StoneCat, 5, 18, 3.5f, 0, 1.7f)
            .Verge(0.6f, Cactus, m => m.Rocks(Stone), Urns)
            .Scatter(5.2f, Cactus, Cactus, m => m.Palm(), m => m.Rocks(Stone), BrokenColumn, Urns);
    }

    static void TempleWall(MeshBuilder m, Lot lot)
    {
        // The teal band is 0.04 larger than the stone both ways, so it stands 0.02 proud of each
        // face.
        m.Block(Stone, 0, (lot.Length - 0.08f, 1.1f, lot.Width - 0.08f))
            .Block(Teal, (0, 0.65f, 0), (lot.Length - 0.04f, 0.22f, lot.Width - 0.04f));
        // Caps start at 1.05, inside the 1.1 high wall, which leaves no gap. They end at 1.31, and
        // the four-sided decals lie 0.01 above that.
        lot.Line(m, 1, (cap, i) => cap
            .Block(Stone.Lighter(0.12f + i % 2 * 0.12f), (0, 1.05f, 0), (1, 0.26f, 1.04f), 0.06f)
            .Decal(i % 2 == 0 ? Sun : Teal, (0, 1.32f, 0), Outlines.Circle(0.24f, 4)));
    }

    /// <summary>
    /// Each step is 0.45 high and 0.62 narrower than the one below, from 3 down to 1.14. Four steps
    /// reach 1.8, where the tip sits, so a change to the count or height must move the tip too. The
    /// doorway's front is at z -1.52, just outside the lowest step's face at -1.5.
    /// </summary>
    static void Pyramid(MeshBuilder m) => m
        .Row(4, (0, 0.45f, 0), (step, i) =>
            step.Block(Color.Lerp(Stone, Sun, 0.25f + 0.15f * i), 0, (3 - 0.62f * i, 0.45f, 3 - 0.62f * i), 0.04f))
        .Group((0, 1.8f, 0), 0, tip => tip.Striped(Teal, Teal, 0, 0.36f, 0.6f, 0, 4))
        .Block(Ink.Lighter(0.15f), (0, 0, -1.3f), (0.55f, 0.75f, 0.44f));

    /// <summary>
    /// Parts stack by height: 0.7 + 0.2 = 0.9 for the shaft, then 0.9 + 2 = 2.9 for the point.
    /// Glyphs have 3, 5 and 7 corners, and each is set 0.04 further back to follow the shaft's
    /// taper.
    /// </summary>
    static void Obelisk(MeshBuilder m) => m
        .Block(Stone, 0, (2, 0.7f, 2), 0.08f).Block(Teal, (0, 0.7f, 0), (1.4f, 0.2f, 1.4f))
        .Striped(Cream, Cream, (0, 0.9f, 0), 0.48f, 2, 0.32f, 4).Striped(Sun, Sun, (0, 2.9f, 0), 0.34f, 0.5f, 0, 4)
        .Row(3, (0, 0.5f, 0.04f), (glyph, i) => glyph.Extrude(Stone, (0, 1.3f, -0.48f), Outlines.Circle(0.17f, 3 + i * 2), 0));

    /// <summary>
    /// Collar, ears, eyes and the two low limbs are placed relative to the head group, so changing
    /// the head's tilt or position moves them all.
    /// </summary>
    static void StoneCat(MeshBuilder m) => m
        .Block(Stone, 0, (3, 0.45f, 2), 0.08f)
        .Limb(Sun, (-0.2f, 0.9f, 0.1f), (0.8f, 0.85f, 0.1f), 0.58f)
        .Tube(Sun, [(1.2f, 0.6f, 0), (1.1f, 0.6f, -0.7f), (0.3f, 0.6f, -0.75f)], 0.13f)
        .Group((-0.65f, 1.6f, -0.1f), (20, 0, 0), head => head
            .Ellipsoid(Sun, 0, (0.62f, 0.52f, 0.52f)).Ball(Stone, (0, -0.08f, -0.52f), 0.08f, 5)
            .Cylinder(Teal, (0, -0.62f, 0), 0.62f, 0.25f, 0.45f)
            .Mirrored(side => side
                .Rod(Sun, (0.33f, 0.3f, 0), (0.5f, 0.85f, 0), 0.24f, 0, 5)
                .Ellipsoid(Teal, (0.24f, 0.1f, -0.44f), (0.13f, 0.08f, 0.06f))
                .Limb(Sun, (0.3f, -0.95f, 0.2f), (0.3f, -1.15f, -0.25f), 0.2f)));

    /// <summary>
    /// The second arm is turned 180 degrees and raised 0.4, which puts the elbows at 0.85 and 1.25
    /// on opposite sides.
    /// </summary>
    static void Cactus(MeshBuilder m) => m
        .Limb(Pine, 0, (0, 2, 0), 0.38f, segments: 7).Flower(Coral, (0, 2.42f, 0))
        .Row(2, (0, 0.4f, 0), (arm, i) => arm.Group(0, (0, i * 180, 0), bent => bent
            .Rod(Pine, (0, 0.8f, 0), (0.8f, 0.85f, 0), 0.2f, segments: 5)
            .Limb(Pine.Lighter(0.1f), (0.8f, 0.85f, 0), (0.8f, 1.45f, 0), 0.23f)));

    static void BrokenColumn(MeshBuilder m) => m
        .Block(Stone, 0, (1.3f, 0.3f, 1.3f)).Striped(Cream, Paving, (0, 0.3f, 0), 0.45f, 1.6f, 0.45f)
        .Decal(Paving, (0, 1.9f, 0), Outlines.Circle(0.47f, 10)).Rod(Cream, (0.9f, 0.35f, -0.7f), (1.9f, 0.35f, -0.2f), 0.42f);

    /// <summary>
    /// The last profile point drops from the rim at 1.35 to 1.1 on the axis, which makes a hollow
    /// mouth. The second urn is scaled to 0.7.
    /// </summary>
    static void Urns(MeshBuilder m) => m.Row(2, (1, 0, -0.3f), (urn, i) => urn.Lathe(
        i == 0 ? Teal : Coral, 0, [(0.3f, 0), (0.6f, 0.7f), (0.28f, 1.15f), (0.4f, 1.35f), (0, 1.1f)], scale: 1 - 0.3f * i,
            segments: 8));
}
