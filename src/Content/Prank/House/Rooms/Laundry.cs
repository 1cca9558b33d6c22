/*
 * Lays out the laundry as one chained RoomDesign and builds some of the props that stand in it.
 * Design places things along each wall or on the floor, and calls the piece builders below it for
 * the washing machines, the ironing board and the mop. Pieces meant for a wall are modelled with
 * their back near z 0 and their front towards negative z, while the ironing board is centred on
 * its origin.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Laundry
{
    public static RoomDesign Design() =>
        new RoomDesign(Room.Laundry, Floorings.Chequer(White, Color.Hex(0x9FD8E8), 6),
            Wallpapers.Bubbles(Color.Hex(0xFFE79A), Sky.Lighter(0.25f)), White)
            .North(8, Decor.Framed(Paintings.Sampler("LOST SOCKS", "WANTED"), 0.9f, Coral), 1.9f).Switch(Side.North, 8.7f)
            .North(11.3f, Decor.WallClock(Teal), 2)
            .East(1.2f, Cabinets.Shelf(1.3f, b => b.Folded((-0.35f, 0, 0), 4).Folded((0.3f, 0, 0), 3, 4)), 1.5f)
            .East(4.4f, MopAndBucket()).East(4.9f, Cabinets.JarShelf(4, 5), 1.8f)
            .South(7.75f, Machine(White, 140)).South(8.75f, Machine(Pink, -90))
            .South(8.25f, Cabinets.WallCupboard(Coral, 2, 4), 1.6f)
            .At(10.6f, 0.5f, Seating.Table(Cream, 1.8f, 0.75f, 0.7f)).South(10.6f, Decor.Curtains(Teal, 1.5f, hem: 1.1f))
            .At(7.5f, 2.2f, IroningBoard(), 90).West(2.2f, Washing.Line(2.2f, 0), 2.1f)
            .At(9.6f, 3.3f, Decor.RoundRug(1.05f, Sun, Sky)).Hanging(9.5f, 3, Lamps.Pendant(Teal));

    static Piece Machine(Color paint, float spin)
    {
        // The clothes are a moving part of their own, so they turn while the body stands still.
        // The spin becomes the z angle, so 140 and -90 turn the two machines opposite ways.
        var wash = new MovingPart(
            "Wash",
            Model().Group(0, (90, 0, 0), b => b
                .Around(4, (_, i) => b.Ellipsoid(Bright(i * 2), (0.11f, 0, 0), (0.07f, 0.015f, 0.11f), segments: 8))),
            node => node.Add(new Rotate { rotateAngle = new(0, 0, spin) }));
        // The body is 0.98 high, so the box and bottle on top start at y 0.98. The clothes go in
        // at z -0.805, ahead of the blue disc at -0.78, which would otherwise cover them.
        return new Piece("WashingMachine", Model()
            .Block(paint, (0, 0, -0.4f), (0.92f, 0.98f, 0.78f), 0.07f).Box(Teal, (0, 0.85f, -0.79f), (0.78f, 0.13f, 0.02f), 0.01f)
            .Row(3, (0.12f, 0, 0), (b, i) => b.Knob(Bright(i * 2), (0.06f, 0.85f, -0.8f), 0.035f))
            .Hoop(Steel, (0, 0.43f, -0.8f), 0.26f, 0.045f).Disc(Sky.Darker(), (0, 0.43f, -0.78f), 0.25f)
            .Block(Orange, (0.15f, 0.98f, -0.25f), (0.26f, 0.34f, 0.16f), 0.01f).Disc(White, (0.15f, 1.16f, -0.33f), 0.08f, 0.005f)
            .Bottle(Leaf, (-0.2f, 0.98f, -0.25f), 0.32f))
            .With(() => wash.Build().At(0, 0.43f, -0.805f)).Solid(0.96f, 0.98f, 0.82f);
    }

    /// <summary>
    /// The 90 degree turn lays the outline flat. Centred at 0.675 and 0.05 thick, the board ends at
    /// 0.7, the height of its solid.
    /// </summary>
    static Piece IroningBoard() => new Piece("IroningBoard", Model()
        .Extrude(Coral, (0, 0.675f, 0), [(-0.7f, -0.25f), (0.4f, -0.25f), (0.68f, -0.14f), (0.78f, 0), (0.68f, 0.14f),
            (0.4f, 0.25f), (-0.7f, 0.25f)], 0.05f, (90, 0, 0))
        .Mirrored(b => b.Stick(Steel, (-0.5f, 0, 0.03f), (0.4f, 0.66f, 0.03f), 0.022f)
            .Stick(Steel, (0.5f, 0.02f, -0.22f), (0.5f, 0.02f, 0.22f), 0.022f)))
        .Solid(0, (1.45f, 0.7f, 0.5f));

    /// <summary>
    /// The solid covers the bucket alone; the handle leans out of it towards the wall.
    /// </summary>
    static Piece MopAndBucket() => new Piece("Mop", Model()
        .Cylinder(Red, (0, 0, -0.25f), 0.16f, 0.32f, 0.21f).Ellipsoid(White, (0, 0.33f, -0.25f), (0.18f, 0.07f, 0.18f))
        .Stick(Oak, (0, 0.3f, -0.25f), (0.12f, 1.5f, -0.03f), 0.02f)).SolidRound(0.2f, 0.36f, (0, 0, -0.25f));
}
