/*
 * Defines an open courtyard map on a ground of lava. The plan's 'B' blocks are used twice: Props
 * builds a Brazier on each, and Features lights a fire above each. Dress paints the floor and the
 * carpet up to the throne, then sets the lava patches, the Keep and the outer scenery. Battlements
 * draws the inner walls, the fence and the Keep, in different shades and heights.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Pelmora.Nature;

namespace Murvilla.Content.Pelmora;

/// <summary>The bosses' courtyard: open, with little to hide behind, on a lake of lava.</summary>
static class LavaKeep
{
    static readonly Color Slate = Color.Hex(0x8C7FB0);
    static readonly Color Basalt = Color.Hex(0x54466F);
    static readonly Color Lava = Color.Hex(0xFF6A2B);

    /// <summary>Not red, on which a radar would not show.</summary>
    static readonly Color Carpet = Color.Hex(0x2F7F96);

    /// <summary>
    /// The fire is raised 1.2 above the lot's centre, just below the Brazier's rim at 1.25. If that
    /// bowl's height changes, change this offset as well.
    /// </summary>
    public static readonly Map Map = new()
    {
        Name = "Lava Keep",
        Plan = new("""
            .....................
            .*..o.o.......o.o..*.
            .........HHH.........
            ...TT....HHH....TT...
            ...TT...........TT...
            .o.......!.........o.
            .....................
            ......###...###......
            .....................
            .o.................o.
            ...#.............#...
            ...#.............#...
            ...#.............#...
            .*...!.........!...*.
            .....................
            ....BB.........BB....
            .o..BB.........BB..o.
            .....................
            .....................
            ........#####........
            .o.................o.
            .....................
            ...TT.....!.....TT...
            ...TT...........TT...
            .....................
            .*..o.o...$...o.o..*.
            .....................
            """),
        Props = new()
        {
            ['#'] = new((m, lot) => m.Battlements(lot, Basalt.Lighter(0.1f), 1.05f)),
            ['T'] = new(m => m.Tower(Basalt.Lighter(0.15f), Red), IsRound: true),
            ['B'] = new(Brazier, IsRound: true),
            ['H'] = new(Throne),
        },
        Sun = Sunlight.Day with { Lit = new Color(1.08f, 0.98f, 0.94f), Shade = new Color(0.84f, 0.68f, 0.86f) },
        Fence = (m, lot) => m.Battlements(lot, Basalt, 1),
        Dress = Dress,
        Features = plan => plan.Lots('B').Select(lot => Effects.Fire().At(lot.Centre + Vector3.Up * 1.2f).Scaled(1.8f)),
    };

    static void Dress(Landscape land)
    {
        // The remainder gives four shades: tile (1, 1) has 5 + 1 = 6, remainder 2, so it is
        // lightened by 0.1. Sun is 2.6 wide under a 2.2 wide carpet, which leaves a border of 0.2
        // on each side. The carpet ends at z 9.7, where the plan's 'H' block begins, and does not
        // move with it.
        var ground = land.Ground.Land(Lava).Fill(Basalt)
            .Tiles(12, 15, (x, z) => Slate.Lighter((x * 5 + z * z) % 4 * 0.05f), coat: 1, joint: 0.1f)
            .Rectangle(Sun, 0, 5, 2.6f, 10, coat: 2).Rectangle(Carpet, 0, 6.6f, 2.2f, 6.2f, coat: 3)
            .Plaza(Carpet, Sun);
        // Each glowing spot is a smaller Sun patch on an Orange one with the same centre. Coat 2
        // keeps the inner patch on top.
        land.SpeckleLand(130, 2, (x, z, i) => ground
                .Patch(Orange, x, z, 2.5f + i % 3, 1.6f).Patch(Sun, x, z, 1.2f + i % 3 * 0.6f, 0.6f, coat: 2, wobble: 0.08f))
            .Landmark(Keep, 0, 20, 8)
            .Verge(0.9f, m => m.Rocks(Basalt))
            .Scatter(5.5f, m => m.Rocks(Basalt), m => m.Crystals(Basalt.Darker()), Volcano);
    }

    /// <summary>
    /// The second profile starts at (0.55, 0.8), exactly where the first ends, so foot and bowl
    /// join. The lava's radius of 0.8 is a little over the rim's inner 0.78 and tucks its edge into
    /// the bowl.
    /// </summary>
    static void Brazier(MeshBuilder m) => m
        .Lathe(Basalt, 0, [(1, 0), (0.9f, 0.35f), (0.5f, 0.5f), (0.55f, 0.8f)])
        .Lathe(Sun, 0, [(0.55f, 0.8f), (0.95f, 1.25f), (0.78f, 1.25f)])
        .Decal(Lava, (0, 1.24f, 0), Outlines.Circle(0.8f, 12));

    /// <summary>
    /// Parts overlap in height to avoid gaps: the plinth ends at 0.95, while seat, back and arms
    /// start at 0.9. The 3 by 2 base matches the plan's 'H' block.
    /// </summary>
    static void Throne(MeshBuilder m) => m
        .Block(Basalt, 0, (3, 0.4f, 2), 0.08f).Block(Sun, (0, 0.4f, 0), (2.1f, 0.55f, 1.4f), 0.1f)
        .Block(Red, (0, 0.9f, -0.1f), (1.4f, 0.22f, 1.1f), 0.1f)
        .Extrude(Sun, (0, 0.9f, 0.65f), [(-1, 0), (1, 0), (1.05f, 2.3f), (0.45f, 1.75f), (-0.45f, 1.75f), (-1.05f, 2.3f)], 0.3f)
        .Block(Red, (0, 1.1f, 0.48f), (1.4f, 1.3f, 0.2f), 0.1f)
        .Mirrored(arm => arm.Block(Sun, (0.92f, 0.9f, -0.1f), (0.32f, 0.55f, 1.2f), 0.12f));

    /// <summary>
    /// Battlements needs a Lot, and this landmark has none on the plan, so a 10 by 4 one is made
    /// here. Only one banner and tower are described; Mirrored adds the other side.
    /// </summary>
    static void Keep(MeshBuilder m) => m
        .Battlements(new Lot(default, 10, 4), Basalt.Lighter(0.1f), 3.4f)
        .Block(Ink, (0, 0, -1.9f), (2.2f, 2.5f, 0.5f), 0.25f)
        .Mirrored(side => side.Quad(Red, (2.6f, 2, -1.95f), 1, 2).Spot(Sun, (2.6f, 2.2f, -1.98f), 0.3f)
            .Group((5.5f, 0, -0.8f), 0, 1.6f, tower => tower.Tower(Basalt.Lighter(0.15f), Red, 2.2f)));

    /// <summary>
    /// The profile dips from the rim at 1.8 to 1.75 inside. The decal lies between them at 1.77,
    /// with 8 sides to match the cone's 8 segments.
    /// </summary>
    static void Volcano(MeshBuilder m) => m
        .Lathe(Basalt, 0, [(1.9f, 0), (1.1f, 0.8f), (0.7f, 1.8f), (0.5f, 1.75f)], segments: 8)
        .Decal(Sun, (0, 1.77f, 0), Outlines.Circle(0.56f, 8));
}
