/*
 * Fits out the garage with a car, a workbench, storage, and tools hung on the walls. Design places
 * everything in house coordinates and the private methods each return one Piece, modelled round
 * its own origin. Things to climb or bump into declare solid shapes that follow their models,
 * while the hung and painted pieces declare none. Spots relies on the resulting heights and on the
 * floor left free.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Garage
{
    /// <summary>
    /// The car is turned by 90, so its length runs along x, from about 2.4 to 5.6, and its width
    /// covers z 0.77 to 2.43. The garage places in Spots.Floor and Spots.Start lie outside that
    /// area, so check them if the car moves.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.Garage, Floorings.Concrete(Color.Hex(0xC3BFD6)),
            Wallpapers.Bricks(Color.Hex(0xF3E6D6), Color.Hex(0xD3C4C8), Teal), Steel)
            .North(2.6f, Workbench()).North(2.6f, Decor.Framed(Paintings.Pegboard(), 2, Red), 1.55f)
            .North(4.95f, Cabinets.Chest(Red, 1.5f, 0.6f, 2, 3)).North(4.95f, Cabinets.JarShelf(6, 1), 1.35f)
            .North(4.95f, Cabinets.Shelf(1.5f, b => b.Carton((-0.35f, 0, 0), (0.5f, 0.34f, 0.26f))
                .Carton((0.3f, 0, 0), (0.4f, 0.26f, 0.26f))), 2)
            .North(0.8f, Decor.Framed(Paintings.Sign("KEEP OUT", Sun, Ink), 0.9f, Ink), 1.9f)
            .East(1.7f, Bicycle(), 1.75f).Switch(Side.East, 3.2f).At(6.5f, 5.5f, Tyres(3))
            .South(1.3f, Ladder()).South(5.8f, Decor.Framed(Paintings.Sign("QUILLITH ONLY", Sky, White), 1.2f, White), 2)
            .West(2, RollerDoor()).South(2.1f, Hose(), 1.1f)
            .At(4, 1.6f, Car(), 90).At(3.2f, 3.9f, Decor.Puddle(Color.Hex(0xA79FC4), 0.3f)).At(0.55f, 2, Chevrons(), 90)
            .Hanging(3.5f, 3.4f, Lamps.Tube());

    /// <summary>A small round car that the cat can climb by its bonnet.</summary>
    static Piece Car()
    {
        var paint = Color.Hex(0xB287F0);
        // The front is at negative z. The glass is made of boxes slightly larger than the cabin,
        // 1.79 against 1.75 long and 1.43 against 1.4 wide, so that it shows through the paint. A
        // wheel is a ring laid on its side with its centre at 0.31, which is its outer radius of
        // 0.2 + 0.11, so the tyres just touch the floor.
        var model = new MeshBuilder()
            .Box(paint, (0, 0.52f, 0), (1.6f, 0.62f, 3.2f), 0.28f, steps: 3)
            .Box(Cream, (0, 1.05f, 0.25f), (1.4f, 0.9f, 1.75f), 0.32f, steps: 3)
            .Box(Water, (0, 1.06f, 0.25f), (1, 0.36f, 1.79f), 0.06f)
            .Row(2, (0, 0, 0.62f), (b, _) => b.Box(Water, (0, 1.06f, -0.06f), (1.43f, 0.34f, 0.54f), 0.06f))
            .Row(2, (0, 0, 3.2f), (b, _) => b
                .Limb(Steel.Lighter(), (-0.68f, 0.3f, -1.6f), (0.68f, 0.3f, -1.6f), 0.07f, segments: 8))
            .Box(Charcoal, (0, 0.53f, -1.59f), (0.55f, 0.16f, 0.04f), 0.02f)
            .Mirrored(b => b
                .Ball(Steel, (0.5f, 0.62f, -1.5f), 0.16f, 10).Ball(Sun.Lighter(0.3f), (0.5f, 0.62f, -1.58f), 0.12f, 10)
                .Knob(Red, (0.52f, 0.6f, 1.55f), 0.09f).Box(Steel, (0.8f, 0.62f, 0.2f), (0.04f, 0.04f, 0.18f))
                .Row(2, (0, 0, 1.95f), (_, _) => b.Group((0.77f, 0.31f, -0.98f), (0, 0, -90), _ => b
                    .Torus(Charcoal, 0, 0.2f, 0.11f, segments: 14)
                    .Ellipsoid(Cream, (0, 0.05f, 0), (0.17f, 0.07f, 0.17f), segments: 10))));
        // Two boxes make two steps. The body is solid up to 0.83 (0.52 plus half of 0.62) and the
        // cabin up to 1.5. The cabin box begins at z -0.6, which leaves about a metre of bonnet to
        // stand on.
        return new Piece("Car", model).Solid(0, (1.66f, 0.83f, 3.25f)).Solid((0, 0, 0.25f), (1.35f, 1.5f, 1.7f));
    }

    /// <summary>
    /// The table model is centred on its own origin, so it moves by -0.38 to bring its back edge to
    /// the wall. The carton and jars at y 0 stand under the top, and the blue box at y 0.75 stands
    /// on it, clear of the props that Spots.Surfaces sets at -0.6, 0 and 0.6 from the middle.
    /// </summary>
    static Piece Workbench() => new Piece("Workbench", Model()
        .Add(Seating.TableModel(Oak, 2.2f, 0.75f, 0.75f).ToMesh(), (0, 0, -0.38f))
        .Carton((-0.45f, 0, -0.4f), (0.6f, 0.42f, 0.5f), 6).Jar(Coral, (0.3f, 0, -0.5f), 0.14f, 0.28f)
        .Jar(Sky, (0.65f, 0, -0.45f), 0.14f, 0.28f)
        .Block(Sky, (0.9f, 0.75f, -0.18f), (0.36f, 0.17f, 0.2f)).Hoop(Ink, (0.9f, 0.91f, -0.18f), 0.07f, 0.012f))
        .Solid(2.2f, 0.75f, 0.75f);

    /// <summary>
    /// Each tyre is 0.22 thick but only 0.21 above the last, so they press together, and each
    /// shifts by 0.02 to make the stack untidy. The solid height follows count: three tyres give
    /// 0.63.
    /// </summary>
    static Piece Tyres(int count) => new Piece("Tyres", Model()
        .Row(count, (0.02f, 0.21f, 0), (b, _) => b.Torus(Charcoal, (0, 0.11f, 0), 0.24f, 0.11f))).SolidRound(0.36f, count * 0.21f);

    /// <summary>
    /// Around turns about the upright axis, so the spokes are drawn in a group tipped by 90 degrees
    /// to turn about the axle instead. Five rods across the full wheel give ten spokes; with an
    /// even count they would fall on top of each other in pairs. Frame tubes meet because they
    /// repeat the same end points, such as (-0.38, 0.24), so move a joint in every tube that uses
    /// it.
    /// </summary>
    static Piece Bicycle() => new Piece("Bicycle", Model().Group((0, 0, -0.1f), 0, b => b
        .Mirrored(_ => b.Hoop(Charcoal, (0.52f, -0.2f, 0), 0.32f, 0.03f).Group((0.52f, -0.2f, 0), (90, 0, 0), _ =>
            b.Around(5, (_, _) => b.Rod(Steel, (0, 0, -0.31f), (0, 0, 0.31f), 0.006f, segments: 3))))
        .Stick(Red, (-0.52f, -0.2f, 0), (-0.33f, 0.42f, 0), 0.025f).Stick(Red, (-0.38f, 0.24f, 0), (0.08f, -0.2f, 0), 0.025f)
        .Stick(Red, (-0.38f, 0.24f, 0), (0.22f, 0.2f, 0), 0.025f).Stick(Red, (0.08f, -0.2f, 0), (0.25f, 0.34f, 0), 0.025f)
        .Stick(Red, (0.52f, -0.2f, 0), (0.22f, 0.2f, 0), 0.02f).Stick(Red, (0.52f, -0.2f, 0), (0.08f, -0.2f, 0), 0.02f)
        .Ellipsoid(Walnut, (0.26f, 0.36f, 0), (0.14f, 0.04f, 0.07f))
        .Stick(Steel, (-0.33f, 0.42f, 0), (-0.15f, 0.46f, -0.1f), 0.022f))).Shadowless();

    /// <summary>
    /// The foot stands 0.2 from the wall, and the tilt of 4 degrees brings the top, 2.3 up, about
    /// 0.16 closer to it.
    /// </summary>
    static Piece Ladder() => new("Ladder", Model().Group((0, 0, -0.2f), (4, 0, 0), b => b
        .Mirrored(_ => b.Block(Sun, (0.24f, 0, 0), (0.05f, 2.3f, 0.07f), 0))
        .Row(7, (0, 0.3f, 0), (_, _) => b.Box(Sun.Darker(0.1f), (0, 0.28f, 0), (0.46f, 0.04f, 0.06f)))));

    /// <summary>
    /// Each coil hangs 0.035 lower and 0.035 further from the wall than the last, so the three
    /// loops stay apart.
    /// </summary>
    static Piece Hose() => new Piece("Hose", Model()
        .Row(3, (0.015f, -0.035f, -0.035f), (b, i) => b.Hoop(Plants.Green(i), (0, 0, -0.04f), 0.27f, 0.022f))
        .Knob(Red, (0, 0.22f, -0.08f), 0.05f))
        .Shadowless();

    /// <summary>
    /// Each slanted stripe is 0.25 wide, the same as the step between them, so the ten colours meet
    /// without gaps. They are turned flat and lifted 0.006 off the floor to keep them from
    /// flickering.
    /// </summary>
    static Piece Chevrons() => new("Chevrons", Model().Row(10, (0.25f, 0, 0), (b, i) => b
        .Extrude(i % 2 == 0 ? Sun : Charcoal, (-1.3f, 0.006f, 0), [(0, -0.12f), (0.25f, -0.12f), (0.4f, 0.12f), (0.15f, 0.12f)],
            0, (90, 0, 0))));

    /// <summary>Rolled up over its doorway.</summary>
    static Piece RollerDoor() => new Piece("RollerDoor", Model()
        .Rod(Coral, (-1.45f, 2.66f, -0.22f), (1.45f, 2.66f, -0.22f), 0.22f)
        .Row(3, (0, -0.12f, 0), (b, i) => b.Box(i == 2 ? Sun : Coral, (0, 2.44f, 0.1f), (2.58f, 0.12f, 0.06f), 0.025f)))
        .Shadowless();
}
