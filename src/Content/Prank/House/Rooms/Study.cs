/*
 * Furnishes the study and models its desk, blackboard, globe and trophies. Design chains the
 * placements; Trophies is handed to a shelf as the method that fills it, while the others return
 * finished pieces. The desk's parts share DeskHeight, so that what lies on the top keeps to its
 * surface.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Study
{
    /// <summary>
    /// Sets the desk's top surface, its solid and the feet of the things on it. The plain numbers
    /// in Desk don't follow it, such as the 0.64 of the pedestals or the 0.95 of the apple, so
    /// change them together.
    /// </summary>
    const float DeskHeight = 0.7f;

    /// <summary>
    /// The bookcases stand 2.05 to either side of the window curtains at 20, and the desk, its seat
    /// and the rug share that x.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.Study, Floorings.Boards(Color.Hex(0xC4835A)), Wallpapers.Diamonds(Color.Hex(0x62BBA6), Wood), Cream)
            .North(17.95f, Cabinets.Bookcase(1.5f, 5, 1)).North(22.05f, Cabinets.Bookcase(1.5f, 5, 11))
            .North(20, Decor.Curtains(Sun, 1.6f))
            .East(9.5f, Cabinets.Chest(Coral, 1.7f, 0.7f, 3, 2)).East(9.5f, Decor.Curtains(Sun, 1.7f, hem: 0.9f))
            .East(7.3f, Decor.Framed(Paintings.WorldMap(), 1.3f, Cream), 1.75f).At(22.35f, 11.35f, Globe())
            .East(11.5f, Decor.WallClock(Red), 2.1f)
            .South(19.3f, Decor.Framed(Paintings.Sampler("STRICTEST", "TEACHER"), 0.9f), 2.15f)
            .South(19.3f, Cabinets.Shelf(1.6f, Trophies), 1.3f)
            .At(19.3f, 6.5f, Seating.Table(Oak, 1.4f, 0.7f, 0.7f)).At(22.5f, 6.5f, Plants.Topiary(Sun))
            .At(17.5f, 6.45f, Lamps.Standing())
            .West(10.6f, Blackboard(), 1.6f).Switch(Side.West, 8.85f)
            .At(20, 10.2f, Decor.Rug(3.2f, 3.4f, Color.Hex(0xD95763), Sun)).At(20, 11, Desk())
            .At(20, 12.1f, Seating.Sofa(Leaf.Darker(0.15f), Sun, 1))
            .Hanging(20, 9.5f, Lamps.Pendant(Coral));

    /// <summary>
    /// Six sheets of 0.03 raise the pile to 0.88, and the apple, centred at 0.95 with a radius of
    /// 0.08, sinks in slightly. The remainder of i * 37 by 24 makes the pile untidy but the same
    /// each time: 0, 13, 2, 15, 4, 17. The pencils' feet are 0.02 apart and their tips 0.05, so
    /// they fan out. One solid fills the whole desk, with the knee space.
    /// </summary>
    static Piece Desk() => new Piece("Desk", Model()
        .Mirrored(b => b.Block(Walnut, (0.68f, 0, 0), (0.56f, 0.64f, 0.82f))
            .Fronts(Walnut.Lighter(0.12f), (0.68f, 0.05f, -0.41f), 0.52f, 0.56f, 1, 3))
        .Block(Walnut.Darker(), (0, 0.25f, -0.3f), (0.9f, 0.39f, 0.04f), 0)
        .Block(Oak, (0, DeskHeight - 0.07f, 0), (2.05f, 0.07f, 0.92f), 0.03f)
        .Row(6, (0, 0.03f, 0), (b, i) => b
            .Block(i % 2 == 0 ? White : Cream, (-0.72f, DeskHeight, 0.22f), (0.3f, 0.03f, 0.36f), 0, i * 37 % 24))
        .Ball(Red, (-0.72f, 0.95f, 0.22f), 0.08f).Stick(Leaf, (-0.72f, 1, 0.22f), (-0.7f, 1.07f, 0.22f), 0.012f)
        .Jar(Sky, (0.35f, DeskHeight, 0.28f), 0.055f, 0.1f)
        .Row(3, (0.02f, 0, 0), (b, i) => b.Stick(Bright(i * 2), (0.33f, 0.8f, 0.28f), (0.3f + i * 0.03f, 0.95f, 0.28f), 0.009f)))
        .With(Model().Cylinder(Sun, (0.78f, DeskHeight, 0.25f), 0.1f, 0.04f, 0.06f)
            .Stick(Sun, (0.78f, DeskHeight, 0.25f), (0.78f, 1.05f, 0.25f))
            .Limb(Leaf, (0.66f, 1.07f, 0.2f), (0.9f, 1.07f, 0.2f), 0.07f))
        .Solid(0, (2.05f, DeskHeight, 0.92f));

    /// <summary>
    /// Offsets are from the middle of the framed board. The tray's top is at -0.72 + 0.02 = -0.70,
    /// which is also the underside of the coral block.
    /// </summary>
    static Piece Blackboard() => Decor.Framed(Paintings.Blackboard(), 2.4f, Oak).With(Model()
        .Box(Oak, (0, -0.72f, -0.07f), (2.4f, 0.04f, 0.14f)).Box(Coral, (0.7f, -0.67f, -0.09f), (0.2f, 0.06f, 0.07f))
        .Stick(White, (-0.5f, -0.685f, -0.1f), (-0.38f, -0.685f, -0.1f)));

    static Piece Globe()
    {
        // The map comes from the part's own material, so the ball is built apart from the stand
        // and its colours.
        var earth = new MovingPart(
            "Earth", new MeshBuilder().Ball(White, 0, 0.3f), node => node.Add(new Rotate { rotateAngle = new(0, 15, 0) }),
            new Material { Texture = Paintings.WorldMap() });
        // The ball's centre at 0.95 and radius of 0.3 give the solid its height of 1.25. The
        // hoop's radius of 0.34 leaves room for the ball to turn inside it.
        return new Piece("Globe", Model()
            .Lathe(Walnut, 0, [(0.26f, 0), (0.24f, 0.05f), (0.05f, 0.12f), (0.08f, 0.35f), (0.03f, 0.62f)])
            .Hoop(Sun, (0, 0.95f, 0), 0.34f, 0.018f))
            .With(() => earth.Build().At(0, 0.95f, 0).Turned(0, 0, 20)).SolidRound(0.3f, 1.25f);
    }

    /// <summary>
    /// The books begin at the left end and the cups stand at x 0.06, 0.34 and 0.62, within a shelf
    /// 1.6 wide. The middle cup alone is gold and 1.3 times as big.
    /// </summary>
    static void Trophies(MeshBuilder b) => b.Books((-0.75f, 0, 0), 0.6f, 7).Row(3, (0.28f, 0, 0), (_, i) => b
        .Group((0.06f, 0, 0), 0, i == 1 ? 1.3f : 1, _ => b.Block(Walnut, 0, (0.13f, 0.05f, 0.13f), 0)
            .Lathe(i == 1 ? Sun : Steel, 0, [(0.04f, 0.05f), (0.015f, 0.1f), (0.07f, 0.16f), (0.085f, 0.27f), (0, 0.25f)],
                segments: 8)));
}
