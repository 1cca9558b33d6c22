/*
 * Lays out the kitchen, including the climb from the counter over the microwave to the top of the
 * fridge. Design places the pieces in house coordinates, and those that sit on the counter are
 * modelled from y 0 and raised by CounterHeight. The other methods build one Piece each, with
 * solid shapes where something can stand on or run into it. Fridge also attaches a trigger node,
 * made by FridgeTop. Heights here must agree with the points written out in Spots.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Kitchen
{
    /// <summary>
    /// Shared by the counters, the stove and the things placed on them. Spots.KitchenCounter and
    /// Spots.FridgeClimb repeat 0.8 as a plain number, so change them too.
    /// </summary>
    const float CounterHeight = 0.8f;
    /// <summary>
    /// Counter sets its fronts at z -0.68 as a plain number, so they won't follow a change here.
    /// </summary>
    const float CounterDepth = 0.72f;
    /// <summary>
    /// Sets the cabinet, the solid box and the trigger above it. The last point of
    /// Spots.FridgeClimb repeats it as 1.8, and the doors have heights of their own.
    /// </summary>
    const float FridgeHeight = 1.8f;

    /// <summary>
    /// The north wall is one unbroken run: counter from x 0.1 to 0.9, stove to 1.8, long counter to
    /// 6.34, then the fridge from 6.35. A new width means shifting its neighbours. The microwave
    /// ends at about 6.32, right beside the fridge, to serve as the step up.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.Kitchen, Floorings.Chequer(Cream, Color.Hex(0xFFC08A)), Wallpapers.Lemons(Color.Hex(0xBDEBD2)), White)
            .North(0.5f, Counter(0.8f, 1)).North(1.35f, Stove()).North(4.07f, Counter(4.54f, 8)).North(3, Sink(), CounterHeight)
            .North(5.92f, Microwave(), CounterHeight).North(6.87f, Fridge()).North(3, Decor.Curtains(Coral, 1.6f, hem: 1.2f))
            .North(4.95f, Cabinets.JarShelf(6, 4), 2.1f).North(4.85f, Utensils(), 1.75f)
            .North(4.45f, Toaster(), CounterHeight)
            .North(0.45f, Cabinets.WallCupboard(Teal, 0.7f, 1), 1.65f).North(6.4f, Decor.WallClock(Coral), 2.4f)
            .East(11.7f, Decor.Framed(Paintings.Fruit(), 1.1f, Wood), 1.95f)
            .East(7.3f, Decor.Framed(Paintings.NoCats(), 0.6f, Red), 1.9f).Switch(Side.East, 8.1f)
            .South(3.5f, Dresser()).South(5.7f, Decor.Framed(Paintings.Sampler("KISS THE", "COOK"), 0.9f, Teal), 1.95f)
            .South(1.5f, Cabinets.JarShelf(4, 2), 1.75f).At(5.1f, 6.45f, PedalBin(), 180).At(2.05f, 6.45f, Plants.Topiary(Clay))
            .West(10.6f, Decor.Curtains(Coral, 1.7f)).West(8.95f, Decor.Framed(Paintings.Flowers(), 0.5f, White), 1.95f)
            .At(0.17f, 10.2f, Plants.Cactus(), 270, 0.92f)
            .At(3.8f, 9.2f, Decor.RoundRug(1.75f, Orange.Lighter(0.2f), Coral)).At(3.8f, 9.2f, Seating.DiningTable(0.85f, 0.68f))
            .At(3.05f, 9.95f, Seating.Chair(Teal), -45).At(4.55f, 9.95f, Seating.Chair(Sun), 45)
            .At(3.05f, 8.45f, Seating.Chair(Sky), 225)
            .At(7.6f, 11.3f, PetBowls(), 90).Hanging(3.8f, 9.2f, Lamps.Pendant(Sun));

    /// <summary>
    /// The same count divides both rows, so each drawer, from 0.55 to 0.73, lines up with the door
    /// below it.
    /// </summary>
    static Piece Counter(float width, int doors) => new Piece("Counter", Cabinets
        .Carcass(Teal, Oak, width, CounterHeight, CounterDepth)
        .Fronts(Teal, (0, 0.09f, -0.68f), width - 0.06f, 0.46f, doors)
        .Fronts(Teal, (0, 0.55f, -0.68f), width - 0.06f, 0.18f, doors))
        .Solid(width, CounterHeight, CounterDepth);

    /// <summary>
    /// The solid box stops at CounterHeight, level with the counters on both sides, and leaves out
    /// the pans and the hood. The hood is a four-sided cylinder turned by 45 degrees to square it
    /// to the wall, then flattened to 0.6 of its depth. The oven's glow is a quad just in front of
    /// the door, with a thin dark shape over it as the food inside.
    /// </summary>
    static Piece Stove() => new Piece("Stove", Model()
        .Block(Cream, (0, 0, -0.37f), (0.9f, CounterHeight, 0.74f), 0.04f).Block(Cream, (0, 0.78f, -0.05f), (0.9f, 0.2f, 0.08f))
        .Box(Charcoal, (0, 0.33f, -0.74f), (0.68f, 0.38f, 0.03f), 0.015f)
        .Stick(Steel, (-0.3f, 0.58f, -0.78f), (0.3f, 0.58f, -0.78f), 0.02f)
        .Row(4, (0.18f, 0, 0), (b, _) => b.Knob(Red, (-0.27f, 0.7f, -0.74f), 0.035f))
        .Mirrored(b => b.Cylinder(Charcoal, (0.22f, 0.8f, -0.42f), 0.16f, 0.015f))
        .Cylinder(Red, (-0.22f, 0.815f, -0.42f), 0.16f, 0.2f).Ellipsoid(Steel, (-0.22f, 1.01f, -0.42f), (0.17f, 0.05f, 0.17f))
        .Knob(Ink, (-0.22f, 1.07f, -0.42f)).Ellipsoid(Sun, (0.22f, 0.9f, -0.42f), (0.14f, 0.12f, 0.14f))
        .Rod(Sun, (0.28f, 0.9f, -0.42f), (0.41f, 1.01f, -0.45f), 0.035f, 0.018f).Hoop(Ink, (0.22f, 1, -0.42f), 0.09f, 0.012f)
        .Group((0, 1.95f, -0.27f), 0, (1, 1, 0.6f), b => b.Cylinder(Cream, 0, 0.66f, 0.35f, 0.28f, (0, 45, 0), 4))
        .Block(Coral, (0, 1.88f, -0.28f), (0.96f, 0.08f, 0.58f)).Block(Cream, (0, 2.25f, -0.2f), (0.38f, 0.75f, 0.38f), 0))
        .Glowing(Model().Quad(Orange, (0, 0.33f, -0.76f), 0.54f, 0.25f)
            .Ellipsoid(Walnut, (0, 0.25f, -0.76f), (0.17f, 0.06f, 0.005f)))
        .Solid(0.9f, CounterHeight, 0.74f);

    /// <summary>
    /// Heights are measured from the counter top. The steel rises to 0.025 and the water lies at
    /// 0.028, just above it, so that it isn't hidden. The four suds have radii of 0.05 and 0.075 in
    /// turn.
    /// </summary>
    static Piece Sink() => new("Sink", Model()
        .Block(Steel.Lighter(), (0, -0.02f, -0.4f), (0.9f, 0.045f, 0.5f), 0.02f)
        .Quad(Water, (0, 0.028f, -0.42f), 0.76f, 0.36f, (90, 0, 0))
        .Tap((0, 0, -0.1f)).Bottle(Leaf, (0.56f, 0, -0.12f))
        .Row(4, (0.09f, 0, 0.02f), (b, i) => b.Ball(White, (-0.3f, 0.04f, -0.45f), 0.05f + i % 2 * 0.025f, 6)));

    /// <summary>The step from the counter to the top of the fridge.</summary>
    static Piece Microwave() => new Piece("Microwave", Model()
        .Block(Sun, (0, 0, -0.34f), (0.8f, 0.45f, 0.62f), 0.05f).Box(Charcoal, (-0.1f, 0.23f, -0.65f), (0.48f, 0.3f, 0.02f), 0.01f)
        .Row(2, (0, 0.14f, 0), (b, _) => b.Disc(White, (0.27f, 0.16f, -0.65f), 0.045f))).Solid(0.86f, 0.45f, 0.66f);

    static Piece Fridge()
    {
        var paint = Color.Hex(0xFF8F94);
        // The lower door ends at 1.16 and the upper begins at 1.18, which leaves a dark line of
        // cabinet between them. The door fronts reach z -0.865, so the note, the stars and the
        // picture at -0.87 seem stuck on.
        var model = Model()
            .Block(paint.Darker(0.08f), (0, 0, -0.4f), (1.02f, FridgeHeight, 0.78f), 0.1f)
            .Block(paint, (0, 0.08f, -0.8f), (0.98f, 1.08f, 0.13f), 0.065f)
            .Block(paint, (0, 1.18f, -0.8f), (0.98f, 0.58f, 0.13f), 0.065f)
            .Limb(White, (-0.36f, 0.7f, -0.89f), (-0.36f, 1.05f, -0.89f), 0.026f)
            .Limb(White, (-0.36f, 1.3f, -0.89f), (-0.36f, 1.55f, -0.89f), 0.026f)
            .Quad(Cream, (0.18f, 1.46f, -0.87f), 0.22f, 0.27f, (0, 0, -8)).Knob(Sky, (0.19f, 1.57f, -0.87f))
            .Row(3, (0.13f, -0.06f, 0), (b, i) => b
                .Extrude(Bright(i + 1), (-0.05f, 0.5f, -0.87f), Outlines.Star(5, 0.06f, 0.03f), 0.02f));
        // FridgeTop is handed over as a method, not called here, so the piece decides when the
        // node is made.
        return new Piece("Fridge", model).Showing(Paintings.Bulldog(), (0.14f, 0.86f, -0.87f), 0.24f, 0.3f, (0, 0, 7))
            .Solid(1.04f, FridgeHeight, 0.86f).With(FridgeTop);
    }

    /// <summary>
    /// The trigger is centred 0.2 above the fridge and is 0.3 high, so it spans 1.85 to 2.15:
    /// somebody on top reaches into it, but the fridge itself doesn't. It is also narrower than the
    /// top, 0.5 by 0.4 against 1.04 by 0.86, so touching the front or sides from below isn't
    /// enough.
    /// </summary>
    static Node FridgeTop() => new Node("FridgeTop") { Layer = Layers.IgnoreRaycast }.At(0, FridgeHeight + 0.2f, -0.4f)
        .With(new BoxShape { Size = new(0.5f, 0.3f, 0.4f), IsTrigger = true }, new FridgeTrigger());

    /// <summary>
    /// The two slices start at 0.16, inside the body, and end at 0.31, so 0.09 of each shows above
    /// the 0.22 top.
    /// </summary>
    static Piece Toaster() => new("Toaster", Model()
        .Block(Coral, (0, 0, -0.14f), (0.36f, 0.22f, 0.2f), 0.06f).Knob(Cream, (0, 0.09f, -0.24f))
        .Row(2, (0, 0, 0.07f), (b, _) => b.Block(Oak, (0, 0.16f, -0.175f), (0.2f, 0.15f, 0.03f), 0.015f)));

    /// <summary>
    /// Three tools hang from one rail, and their discs shrink by 0.03 each: 0.13, 0.1 and 0.07.
    /// </summary>
    static Piece Utensils() => new Piece("Utensils", Model()
        .Stick(Steel, (-0.5f, 0.12f, -0.04f), (0.5f, 0.12f, -0.04f))
        .Row(3, (0.33f, 0, 0), (b, i) => b
            .Stick(Charcoal, (-0.33f, 0.12f, -0.04f), (-0.33f, -0.1f, -0.04f))
            .Disc(i == 1 ? Clay : Steel, (-0.33f, -0.16f, -0.02f), 0.13f - i * 0.03f, 0.05f)))
        .Shadowless();

    /// <summary>
    /// Two solid boxes: the cupboard up to 0.75, and the shelves up to 2.24 but only 0.2 deep. That
    /// leaves a ledge about 0.45 deep in front, where Spots.KitchenDresser stands its props. Jar
    /// heights go by (i + shelf) % 2, so a tall jar of 0.24 has a short one of 0.16 beside it and
    /// on the other shelf above or below it.
    /// </summary>
    static Piece Dresser() => new Piece("Dresser", Cabinets.Fronted(Sun, Cream, 2, 0.75f, 0.65f, 4)
        .Block(Sun.Lighter(0.45f), (0, 0.75f, -0.03f), (1.9f, 1.4f, 0.05f), 0)
        .Mirrored(b => b.Block(Sun, (0.95f, 0.75f, -0.11f), (0.06f, 1.4f, 0.22f), 0))
        .Block(Cream, (0, 2.15f, -0.15f), (2.1f, 0.09f, 0.3f))
        .Row(2, (0, 0.42f, 0), (b, shelf) => b.Block(Sun, (0, 1.3f, -0.11f), (1.9f, 0.04f, 0.22f), 0)
            .Row(6, (0.29f, 0, 0), (_, i) => b
                .Jar(Bright(i + shelf * 3), (-0.72f, 1.34f, -0.13f), 0.08f, 0.16f + (i + shelf) % 2 * 0.08f))))
        .Solid(2, 0.75f, 0.65f).Solid(2, 2.24f, 0.2f);

    /// <summary>
    /// The lid is the upper half of an ellipsoid centred on the rim at 0.5, and the pedal sticks
    /// out at negative z, the front.
    /// </summary>
    static Piece PedalBin() => new Piece("Bin", Model()
        .Cylinder(Sky, 0, 0.2f, 0.5f, 0.23f).Ellipsoid(Steel.Lighter(), (0, 0.5f, 0), (0.24f, 0.1f, 0.24f), cap: 0.5f)
        .Block(Charcoal, (0, 0.02f, -0.23f), (0.12f, 0.03f, 0.1f), 0)).SolidRound(0.23f, 0.58f);

    /// <summary>
    /// Index 0 is the red bowl with food, and index 1 the blue one with water. The filling is
    /// centred on the rim at 0.09, so its upper half shows.
    /// </summary>
    static Piece PetBowls() => new("Bowls", Model().Row(2, (0.4f, 0, 0), (b, i) => b
        .Cylinder(i == 0 ? Red : Sky, (-0.2f, 0, 0), 0.17f, 0.09f, 0.13f)
        .Ellipsoid(i == 0 ? Walnut : Water, (-0.2f, 0.09f, 0), (0.11f, 0.03f, 0.11f))));
}
