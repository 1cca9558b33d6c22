/*
 * Furnishes the living room and models the pieces made for it, from the fireplace to the dog
 * basket. Design chains the placements, and the methods below it each return a fresh Piece. The
 * fireplace and the clock keep their moving parts apart from the still model and build them in a
 * callback given to With. Positions along a wall use the same floor coordinates as At, so a piece
 * at North 12.5 lines up with one At x 12.5.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class LivingRoom
{
    /// <summary>
    /// The picture over the fire uses At, because North would put it against the wall, inside a
    /// chimney breast 0.3 deep. Its height is named y since the plain number after a piece is its
    /// turn, as with the sofas' 180, -60 and 60, which bring them round to face the fire.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.LivingRoom, Floorings.Boards(Oak), Wallpapers.Stripes(Color.Hex(0xFFD58A), Color.Hex(0xE98B6B)), Cream)
            .North(12.5f, Fireplace()).North(10.2f, Decor.Curtains(Teal, 1.6f)).North(14.8f, Decor.Curtains(Teal, 1.6f))
            .At(12.5f, 12.6f, Decor.Framed(Paintings.Teacher(), 0.8f), y: 2.1f)
            .At(8.65f, 12.35f, Plants.Palm(Sky)).At(16.4f, 12.4f, Lamps.Standing())
            .East(10.9f, Television()).East(10.9f, Decor.Framed(Paintings.Boat(), 1.2f, Walnut), 2.1f)
            .At(16.4f, 9.35f, DogBasket(), 90)
            .East(9.3f, Decor.Framed(Paintings.Bulldog(), 0.5f, Red), 1.5f).Switch(Side.East, 6.8f)
            .South(12.2f, Cabinets.Chest(Teal, 1.9f, 0.7f, 4)).South(12.2f, Decor.Framed(Paintings.Hills(), 1.4f), 1.75f)
            .South(11.1f, Lamps.Sconce(), 1.9f).South(13.3f, Lamps.Sconce(), 1.9f)
            .South(15.9f, Decor.Framed(Paintings.Sampler("HOME", "TIDY HOME"), 0.85f, Violet), 1.8f)
            .At(15.4f, 6.5f, Plants.Topiary(Coral))
            .West(7.2f, GrandfatherClock()).West(11.6f, Decor.Framed(Paintings.Flowers(), 0.7f, Cream), 1.8f)
            .At(12.5f, 10.4f, Decor.Rug(4.4f, 3.1f, Teal, Violet)).At(12.5f, 10.7f, Seating.Table(Cream, 1.6f, 0.7f, 0.45f))
            .At(12.5f, 9.15f, Seating.Sofa(Coral, Sun, 3), 180)
            .At(10.4f, 11.4f, Seating.Sofa(Violet.Lighter(0.15f), Pink, 1), -60).At(14.7f, 11.4f, Seating.Sofa(Sky, Cream, 1), 60)
            .At(10.8f, 9.2f, Seating.RoundTable(Oak, 0.33f, 0.55f)).At(14.2f, 9.2f, Seating.RoundTable(Oak, 0.33f, 0.55f))
            .At(15.6f, 12.3f, Knitting()).At(13.7f, 12.55f, Logs()).South(12.5f, Decor.Bunting(8.6f), 2.85f)
            .Hanging(12.5f, 9.8f, Lamps.Chandelier());

    static Piece Fireplace()
    {
        var stone = Color.Hex(0xF6E3D0);
        // The dark quad at z -0.305 lies 5 mm ahead of the chimney breast's face at -0.3, so the
        // two don't flicker through each other. It is 1.2 wide, and the side stones begin at 0.56
        // from the middle, so they hide its edges. The shelf ends at 1.14 + 0.09 = 1.23, where the
        // candle holders stand.
        var model = Model()
            .Block(Color.Hex(0xD9705C), (0, 0, -0.15f), (1.7f, 3, 0.3f), 0)
            .Block(stone.Darker(0.15f), (0, 0, -0.35f), (2, 0.06f, 0.7f))
            .Quad(Ink, (0, 0.5f, -0.305f), 1.2f, 0.9f).Mirrored(b => b.Block(stone, (0.72f, 0, -0.34f), (0.32f, 1, 0.34f), 0.04f))
            .Block(stone, (0, 0.88f, -0.34f), (1.76f, 0.26f, 0.36f), 0.04f)
            .Block(Walnut, (0, 1.14f, -0.3f), (2, 0.09f, 0.6f), 0.03f)
            .Mirrored(b => b.Rod(Walnut, (-0.3f, 0.11f, -0.52f), (0.34f, 0.18f, -0.4f), 0.06f)
                .Cylinder(Sun, (0.78f, 1.23f, -0.45f), 0.06f, 0.1f, 0.02f)
                .Stick(Cream, (0.78f, 1.3f, -0.45f), (0.78f, 1.54f, -0.45f), 0.022f));
        // The -0.2 shift centres a row with a step of 0.2, giving x -0.2, 0 and 0.2, with the
        // middle flame 1.4 times as big. The flames stand on the part's origin, so the tween
        // stretches them upwards and leaves their feet in place.
        var flames = new MovingPart(
            "Flames",
            Model().Row(3, (0.2f, 0, 0), (b, i) => b.Group((-0.2f, 0, 0), 0, i == 1 ? 1.4f : 1, _ => b.Flame(Orange, 0, 1)
                .Flame(Sun.Lighter(), (0, 0, -0.06f), 0.6f))),
            node => node.Add(new TweenAnimation(fire => fire.ScaleTo(new Vector3(0.92f, 1.18f, 1), 0.23f)
                .Loop(LoopType.PingPong))),
            Piece.Glow);
        // The candle flames start at 1.54, where the candles end. Two solids follow the shape: one
        // up to the shelf at 1.23, which leaves a ledge, and a shallower one for the breast up to
        // 3.
        return new Piece("Fireplace", model).With(() => flames.Build().At(0, 0.14f, -0.4f))
            .Glowing(Model().Mirrored(b => b.Flame(Sun, (0.78f, 1.54f, -0.45f), 0.25f))).Solid(1.8f, 1.23f, 0.58f)
            .Solid(1.7f, 3, 0.3f);
    }

    /// <summary>
    /// Turns a profile of radius and height pairs that starts and ends at radius 0, so the shape is
    /// closed. Depth is halved: at size 1 the flame reaches 0.06 forward. A 0.6 flame set 0.06
    /// ahead reaches 0.096, so it shows in front of the larger one.
    /// </summary>
    static MeshBuilder Flame(this MeshBuilder b, Color color, Xyz foot, float size) =>
        b.Lathe(color, foot, [(0, 0), (0.11f, 0.05f), (0.12f, 0.13f), (0.05f, 0.26f), (0, 0.38f)],
            scale: (size, size, size * 0.5f), segments: 8);

    /// <summary>
    /// The screen's front is at z -0.56 and the picture at -0.565, just clear of it. The set has
    /// its own solid up to 0.47 + 0.8 = 1.27, behind the lower one for the cabinet.
    /// </summary>
    static Piece Television() => new Piece("Television", Cabinets.Fronted(Walnut, Oak, 1.6f, 0.45f, 0.6f, 2)
        .Block(Sun, (0, 0.47f, -0.3f), (1.2f, 0.8f, 0.5f), 0.1f)
        .Box(Charcoal, (-0.1f, 0.87f, -0.54f), (0.88f, 0.62f, 0.04f), 0.02f)
        .Row(2, (0, 0.2f, 0), (b, _) => b.Disc(Coral, (0.46f, 0.82f, -0.54f), 0.055f, 0.04f))
        .Mirrored(b => b.Stick(Steel, (0, 1.26f, -0.3f), (0.25f, 1.55f, -0.3f), 0.01f).Knob(Red, (0.25f, 1.55f, -0.3f))))
        .Showing(Paintings.FishShow(), (-0.1f, 0.87f, -0.565f), 0.8f, 0.54f, unlit: true).Solid(1.6f, 0.45f, 0.6f)
        .Solid(1.2f, 1.27f, 0.56f);

    static Piece GrandfatherClock()
    {
        // The origin is the pivot, with the bob 0.7 below it. A lean of 7 degrees moves the bob
        // about 0.085 sideways, which with its radius of 0.08 stays inside the 0.18 half width of
        // the dark pane.
        var pendulum = new MovingPart(
            "Pendulum", Model().Stick(Sun, 0, (0, -0.7f, 0), 0.01f)
                .Disc(Sun, (0, -0.7f, 0), 0.08f), MovingPart.Swinging(new(0, 0, 7), 0.9f));
        return new Piece("GrandfatherClock", Model()
            .Block(Walnut, (0, 0, -0.22f), (0.66f, 0.45f, 0.44f), 0.04f)
            .Block(Walnut.Lighter(0.1f), (0, 0.4f, -0.19f), (0.52f, 1.2f, 0.36f))
            .Quad(Walnut.Darker(0.55f), (0, 1.02f, -0.375f), 0.36f, 0.92f)
            .Block(Walnut, (0, 1.55f, -0.22f), (0.66f, 0.7f, 0.44f), 0.12f)
            .Dial((0, 1.9f, -0.44f), 0.22f).Hoop(Sun, (0, 1.9f, -0.45f), 0.23f, 0.02f).Knob(Sun, (0, 2.29f, -0.22f), 0.06f))
            .With(() => pendulum.Build().At(0, 1.46f, -0.39f)).Solid(0.66f, 2.25f, 0.44f);
    }

    static Piece Knitting() => new("Knitting", Model()
        .Cylinder(Card, 0, 0.18f, 0.22f, 0.25f).Hoop(Card, (0, 0.22f, 0), 0.24f, 0.015f)
        .Around(3, (b, i) => b.Ball(Bright(i), (0, 0.25f, 0.11f), 0.1f, 8)));

    /// <summary>
    /// The outer logs are 0.15 apart, twice their radius, so they touch. The middle one is raised
    /// by 0.13, which puts it 0.15 from both, resting in the groove between them.
    /// </summary>
    static Piece Logs() => new("Logs", Model().Row(3, (0.075f, 0, 0), (b, i) => b
        .Rod(Walnut, (-0.07f, 0.075f + i % 2 * 0.13f, -0.2f), (-0.07f, 0.075f + i % 2 * 0.13f, 0.25f), 0.075f, segments: 8)
        .Disc(Oak, (-0.07f, 0.075f + i % 2 * 0.13f, -0.2f), 0.058f, 0.004f)));

    static Piece DogBasket() => new("DogBasket", Model()
        .Torus(Red, (0, 0.09f, 0), 0.4f, 0.09f).Cylinder(Cream, 0, 0.38f, 0.07f)
        .Stick(White, (-0.12f, 0.11f, 0), (0.12f, 0.11f, 0), 0.025f)
        .Mirrored(b => b.Knob(White, (0.13f, 0.11f, 0.03f), 0.04f).Knob(White, (0.13f, 0.11f, -0.03f), 0.04f)));
}
