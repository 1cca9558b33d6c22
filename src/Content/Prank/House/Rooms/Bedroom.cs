/*
 * Furnishes the bedroom. Design picks the carpet, wallpaper and trim, then sets shared furniture
 * from Cabinets, Seating, Lamps and Decor beside the three pieces made here: the bed, the dressing
 * table and the slippers. Positions are in house coordinates, while each piece is modelled round
 * its own origin with its back to the wall. Several furniture heights are repeated as plain
 * numbers in Spots.Surfaces, so the two must change together.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Bedroom
{
    static readonly Color Lilac = Color.Hex(0xC5A6EE);

    /// <summary>
    /// The bed is 1.92 wide at z 2.6 and fills z 1.64 to 3.56, between bedside chests that end at
    /// 1.525 and begin at 3.675. The lamps stand at y 0.55 because that is the height of those
    /// chests.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.Bedroom, Floorings.Carpet(Lilac), Wallpapers.Roses(Color.Hex(0xFFB9C9), Cream), White)
            .North(17.3f, Decor.Framed(Paintings.Flowers(), 0.55f, White), 1.8f).Switch(Side.North, 20.2f)
            .At(22.35f, 5.3f, Plants.Palm(White))
            .East(2.6f, Bed()).East(2.6f, Decor.Framed(Paintings.Sampler("SWEET", "DREAMS"), 1, Violet), 2.05f)
            .East(1.2f, Cabinets.Chest(Cream, 0.65f, 0.55f, 1, 2, 0.5f)).East(4, Cabinets.Chest(Cream, 0.65f, 0.55f, 1, 2, 0.5f))
            .At(22.65f, 1.2f, Lamps.Bedside(Teal), y: 0.55f).At(22.65f, 4, Lamps.Bedside(Teal), y: 0.55f)
            .East(1.1f, Decor.Framed(Paintings.Bulldog(), 0.42f), 1.75f)
            .East(4.2f, Decor.Framed(Paintings.Teacher(), 0.42f), 1.75f)
            .South(17.8f, DressingTable()).South(19.9f, Decor.Curtains(Violet, 1.8f)).South(22, Decor.WallClock(Violet), 1.9f)
            .West(2, Cabinets.Chest(Teal, 1.4f, 0.75f, 2, 3)).West(2, Decor.Framed(Paintings.Hills(), 1.1f, White), 1.75f)
            .At(20.15f, 2.6f, Seating.Table(Pink, 0.55f, 1.4f, 0.5f)).At(19.2f, 2.9f, Decor.RoundRug(1.25f, Cream, Teal))
            .At(21.4f, 3.85f, Slippers(), 20).Hanging(19.7f, 3, Lamps.Pendant(Pink));

    /// <summary>
    /// Two solid boxes: a low one up to the quilt at 0.18 + 0.35 = 0.53, and a thin one for the
    /// headboard. The quilt is 4 by 3 patches, each 0.5 wide but only 0.47 apart, so they overlap
    /// and leave no gaps. The colour index x + z * 3 changes by 1 across the bed and by 3 along it,
    /// so patch (1, 2) takes colour 7.
    /// </summary>
    static Piece Bed() => new Piece("Bed", Model()
        .Block(Walnut, (0, 0.06f, -1.2f), (1.85f, 0.22f, 2.3f), 0.04f).Block(White, (0, 0.24f, -1.2f), (1.76f, 0.24f, 2.2f), 0.1f)
        .Block(Violet, (0, 0.2f, -0.08f), (1.85f, 1.1f, 0.16f), 0.08f).Ellipsoid(Violet, (0, 1.22f, -0.08f), (0.72f, 0.28f, 0.08f))
        .Row(5, (0.32f, 0, 0), (b, i) => b.Knob(Sun, (-0.64f, 1 + i % 2 * 0.16f, -0.16f)))
        .Mirrored(b => b.Box(Cream, (0.43f, 0.6f, -0.4f), (0.72f, 0.17f, 0.46f), 0.085f, (-25, 0, 0))
            .Cylinder(Walnut, (0.92f, 0, -2.32f), 0.06f, 0.62f).Ball(Sun, (0.92f, 0.68f, -2.32f), 0.08f)
            .Cylinder(Walnut, (0.95f, 0, -0.08f), 0.06f, 1.35f).Ball(Sun, (0.95f, 1.41f, -0.08f), 0.08f))
        .Block(White, (0, 0.22f, -0.84f), (1.92f, 0.33f, 0.26f), 0.1f)
        .Row(4, (0.47f, 0, 0), (b, x) => b.Row(3, (0, 0, -0.46f), (_, z) =>
            b.Block(Bright(x + z * 3).Lighter(0.2f), (-0.705f, 0.18f, -1.17f), (0.5f, 0.35f, 0.49f), 0.055f))))
        .Solid(1.92f, 0.53f, 2.38f).Solid(1.9f, 1.4f, 0.16f);

    /// <summary>
    /// The mirror lies at z -0.09, 0.005 in front of its board, so the two surfaces don't fight.
    /// The bulbs go into a separate glowing model, four up each side. Only the table itself is
    /// solid, up to 0.7, where Spots.Surfaces stands props 0.4 to either side of the bottles.
    /// </summary>
    static Piece DressingTable() => new Piece("DressingTable", Cabinets.Fronted(Cream, Pink, 1.4f, 0.7f, 0.6f, 3, 2)
        .Block(Sun, (0, 0.75f, -0.05f), (0.86f, 1.05f, 0.07f), 0.035f)
        .Bottle(Violet, (-0.12f, 0.7f, -0.16f), 0.2f).Bottle(Coral, (0.02f, 0.7f, -0.2f), 0.14f)
        .Jar(Teal, (0.15f, 0.7f, -0.16f), 0.05f, 0.05f))
        .Glowing(Model().Mirrored(b => b.Row(4, (0, 0.28f, 0), (_, _) => b.Knob(Cream, (0.44f, 0.88f, -0.1f), 0.045f))))
        .Showing(Paintings.Mirror(), (0, 1.28f, -0.09f), 0.72f, 0.9f).Solid(1.4f, 0.7f, 0.6f);

    /// <summary>
    /// One slipper is drawn at x 0.1 and Mirrored adds its twin at -0.1.
    /// </summary>
    static Piece Slippers() => new("Slippers", Model().Mirrored(b => b
        .Ellipsoid(Coral, (0.1f, 0.03f, 0), (0.07f, 0.05f, 0.16f), segments: 8).Knob(White, (0.1f, 0.09f, -0.08f), 0.045f)));
}
