/*
 * Builds the design of the alley: its cobbles, brick walls, gates, plants and clutter. Design
 * starts a RoomDesign and chains placements in house coordinates: North and South take an x, East
 * and West a z, At takes both, and an extra number is a height. The private methods build the
 * pieces placed there. A piece meant for a wall has its back near z 0 and reaches towards negative
 * z, into the alley.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Alley
{
    /// <summary>
    /// The bunting hangs at height 3 and the washing line at 2.75, and each has a Pole of the same
    /// height beside it on the west wall. Change a line and its pole together.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.Alley, Floorings.Cobbles(Color.Hex(0xC9C0D8)),
            Wallpapers.Bricks(Color.Hex(0xE5826A), Color.Hex(0xF6D9C4)), Cream)
            .North(-2.2f, Gate(Teal)).North(-3.7f, Plants.Ivy(1), 2.05f).At(-0.6f, 12.4f, Plants.Topiary(Sky))
            .East(6.5f, Roof()).East(10.6f, Plants.FlowerBed(2.2f)).East(7.6f, Awning(), 2.5f).East(5.3f, Bench())
            .East(8.8f, Lamps.Sconce(), 2)
            .East(5.3f, Decor.Framed(Paintings.Sign("BEWARE OF THE DOG", Cream, Red), 1.3f, Walnut), 1.7f)
            .South(-2.2f, Gate(Sun)).At(-3.9f, 0.6f, Lamps.Street()).South(-0.9f, Plants.Ivy(2), 2.05f)
            .West(5, Crates()).West(7.2f, Decor.Framed(Paintings.NoCats(), 0.6f, White), 1.3f).West(2.6f, Plants.Ivy(3), 2.05f)
            .West(9.2f, Plants.Ivy(4), 2.05f).West(2.4f, Plants.FlowerBed(1.6f)).At(-3.95f, 9.9f, Dustbin(Leaf.Darker(0.1f)))
            .At(-2.25f, 4, Decor.Bunting(4.4f), y: 3).At(-2.25f, 9.3f, Washing.Line(4.4f, 2), y: 2.75f)
            .At(-1.6f, 9.3f, Decor.Puddle(Water, 0.4f)).At(-2.3f, 3.4f, Hopscotch())
            .West(4, Pole(3)).West(9.2f, Pole(2.75f)).At(-0.75f, 7.6f, Decor.Rug(0.9f, 1.3f, Card, Walnut));

    /// <summary>
    /// The bin widens from radius 0.32 to 0.38, and its twelve ribs lean with it, from 0.325 low
    /// down to 0.37 near the top, so they stay half sunk in the side.
    /// </summary>
    public static Piece Dustbin(Color color) => new Piece("Dustbin", Model()
        .Cylinder(color, 0, 0.32f, 0.85f, 0.38f)
        .Around(12, (b, _) => b.Rod(color.Darker(0.15f), (0, 0.1f, 0.325f), (0, 0.72f, 0.37f), 0.016f, segments: 4))
        .Lathe(color.Lighter(0.2f), (0, 0.84f, 0), [(0, 0), (0.42f, 0), (0.42f, 0.05f), (0.25f, 0.13f), (0, 0.15f)])
        .Hoop(Charcoal, (0, 0.99f, 0), 0.08f, 0.018f)).SolidRound(0.39f, 0.95f);

    /// <summary>
    /// Seven boards, 0.21 apart, make an arched top: board i loses 0.03 for each squared step from
    /// the middle, so board 3 is 2.25 high and boards 0 and 6 are 1.98.
    /// </summary>
    static Piece Gate(Color color) => new("Gate", Model()
        .Row(7, (0.21f, 0, 0), (b, i) => b
            .Block(color.Lighter(i % 2 * 0.1f), (-0.63f, 0.04f, -0.05f), (0.2f, 2.25f - (i - 3) * (i - 3) * 0.03f, 0.07f)))
        .Row(2, (0, 1.1f, 0), (b, _) => b.Box(color.Darker(), (0, 0.5f, -0.1f), (1.44f, 0.12f, 0.04f)))
        .Hoop(Charcoal, (0.5f, 1.05f, -0.1f), 0.07f, 0.015f)
        .Mirrored(b => b.Block(Cream, (0.9f, 0, 0), (0.32f, 2.3f, 0.3f)).Ball(Cream, (0.9f, 2.43f, 0), 0.15f)));

    /// <summary>The edge of the house's roof, with its gutter and a drainpipe.</summary>
    static Piece Roof() => new Piece("Roof", Model()
        .Row(5, (0, 0.3f, 0.3f), (b, i) => b
            .Box(Violet.Lighter(i % 2 * 0.12f), (0, 3.3f, -0.2f), (13.4f, 0.07f, 0.5f), 0, (-38, 0, 0)))
        .Box(Cream, (0, 3.1f, -0.2f), (13.4f, 0.1f, 0.4f)).Stick(White, (-6.7f, 3.12f, -0.44f), (6.7f, 3.12f, -0.44f), 0.07f)
        .Stick(White, (2.8f, 0, -0.07f), (2.8f, 3.1f, -0.07f), 0.055f)).Shadowless();

    /// <summary>
    /// Each strip is tipped by 25 degrees, which brings its front edge to about z -0.70 and y 0.
    /// The discs sit there as a scalloped hem, so a new tilt or depth means moving them too.
    /// </summary>
    static Piece Awning() => new("Awning", Model().Row(7, (0.26f, 0, 0), (b, i) => b
        .Box(i % 2 == 0 ? Teal : White, (-0.78f, 0.16f, -0.35f), (0.26f, 0.03f, 0.78f), 0, (-25, 0, 0))
        .Disc(i % 2 == 0 ? Teal : White, (-0.78f, -0.02f, -0.69f), 0.125f)));

    /// <summary>
    /// The solid box ends at the seat, 0.4 + 0.05 = 0.45, and leaves out the back boards.
    /// Spots.Surfaces stands props at that height along this bench.
    /// </summary>
    static Piece Bench() => new Piece("Bench", Model()
        .Legs(Charcoal, 1.6f, 0.4f, 0.4f, -0.34f)
        .Row(3, (0, 0, -0.19f), (b, _) => b.Block(Sky, (0, 0.4f, -0.16f), (1.9f, 0.05f, 0.17f), 0.02f))
        .Row(2, (0, 0.2f, 0), (b, _) => b.Block(Sky, (0, 0.56f, -0.05f), (1.9f, 0.15f, 0.05f), 0.02f))).Solid(1.9f, 0.45f, 0.64f);

    /// <summary>
    /// The top slat ends at 0.42 + 0.18 = 0.6, just above the 0.59 core, and the solid box has the
    /// same height. Spots.Surfaces puts a prop on each crate, 0.4 either side of the middle.
    /// </summary>
    static Piece Crates() => new Piece("Crates", Model().Row(2, (0.8f, 0, 0), (b, _) => b.Group((-0.4f, 0, -0.4f), 0, _ => b
        .Block(Oak.Darker(0.2f), 0, (0.7f, 0.59f, 0.7f), 0)
        .Row(3, (0, 0.21f, 0), (_, _) => b.Block(Oak, 0, (0.74f, 0.18f, 0.74f), 0))
        .Around(4, (_, _) => b.Block(Wood, (0.34f, 0, 0.34f), (0.09f, 0.605f, 0.09f), 0))))).Solid(1.58f, 0.6f, 0.78f);

    /// <summary>
    /// Rows hold one and two squares in turn, nine in all, and a pair shifts by -0.26 to stay
    /// centred. Each square is four thin strips, raised 0.006 so that they don't flicker against
    /// the cobbles.
    /// </summary>
    static Piece Hopscotch() =>
        new("Hopscotch", Model().Row(6, (0, 0, 0.52f), (b, row) => b.Row(1 + row % 2, (0.52f, 0, 0), (_, i) => b
            .Group((row % 2 * -0.26f, 0.006f, 0), 0, _ => b.Around(4, (_, _) =>
                b.Quad(Bright(row + i).Lighter(0.85f), (0, 0, 0.22f), 0.5f, 0.06f, (90, 0, 0)))))));

    /// <summary>
    /// Starts 2 up the wall and ends 0.1 above the line it holds.
    /// </summary>
    static Piece Pole(float height) => new("Pole", Model().Stick(Walnut, (0, 2, 0), (0, height + 0.1f, 0), 0.035f));
}
