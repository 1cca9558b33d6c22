/*
 * Furnishes the washroom and models its bath, toilet and vanity. Design chains the placements and
 * hands Rolls to a shelf as the method that fills it. Water is a thin shape laid just below a rim,
 * and it also closes bowls whose turned profiles are left open, so the water and the profile
 * around it have to be changed together.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

static class Washroom
{
    /// <summary>
    /// The lamps hang 0.9 to either side of the vanity at 13.7, level with each other.
    /// </summary>
    public static RoomDesign Design() =>
        new RoomDesign(Room.Washroom, Floorings.Octagons(White, Sky),
            Wallpapers.Fishes(Color.Hex(0xD3F0FF), Color.Hex(0x5FCBD0)), White)
            .North(13.7f, Vanity()).North(12.8f, Lamps.Sconce(), 1.8f).North(14.6f, Lamps.Sconce(), 1.8f)
            .North(15.6f, Decor.Framed(Paintings.Boat(), 0.8f, White), 2)
            .East(2.4f, Decor.TowelRail(0), 1.2f).East(2.4f, Cabinets.JarShelf(4, 3), 1.8f).Switch(Side.East, 3.4f)
            .South(14.9f, Bath()).South(12.8f, Toilet()).South(12.8f, Cabinets.Shelf(0.9f, Rolls), 1.7f)
            .West(4.8f, Decor.TowelRail(4), 1.2f)
            .West(1.3f, Decor.Framed(Paintings.Sampler("WASH", "YOUR PAWS"), 0.8f, Coral), 1.95f)
            .At(13.2f, 1.9f, Seating.Stool(Coral, 0.55f)).At(14.8f, 1.9f, Decor.Rug(1.7f, 1, Pink, Coral))
            .At(13.75f, 1.2f, Decor.Puddle(Water, 0.25f)).Hanging(14.2f, 3, Lamps.Pendant(Sky));

    /// <summary>Full to the brim, with a board across each end.</summary>
    static Piece Bath()
    {
        // The origin is the waterline: the body reaches down to -0.04, so the duck sits a little
        // under the surface as it rocks. The one eye is on the side that faces the room.
        var duck = new MovingPart("Duck", Model()
            .Ellipsoid(Sun, (0, 0.05f, 0), (0.13f, 0.09f, 0.1f)).Ball(Sun, (-0.07f, 0.17f, 0), 0.07f)
            .Ellipsoid(Orange, (-0.15f, 0.16f, 0), (0.045f, 0.018f, 0.035f)).Knob(Ink, (-0.1f, 0.19f, -0.055f), 0.013f),
            MovingPart.Swinging(new(0, 20, 9), 1.3f), Material.Inked);
        // The tub and its rim share the 2.2 stretch along x, so the rim follows the oval. The
        // boards at x -0.4 and 0.5 leave a gap from -0.24 to 0.34. The foam's remainders vary
        // place and size: the four balls at an end have radii 0.12, 0.095, 0.07 and 0.12. The
        // shower head's top, 1.98 + 0.12, meets the end of the pipe at 2.1.
        var model = new MeshBuilder()
            .Lathe(Pink, (0, 0, -0.56f), [(0, 0.1f), (0.36f, 0.11f), (0.46f, 0.26f), (0.5f, 0.48f)], scale: (2.2f, 1, 1),
                segments: 20)
            .Group((0, 0.48f, -0.56f), 0, (2.2f, 1, 1), b => b.Torus(White, 0, 0.49f, 0.04f, segments: 20)
                .Cylinder(Water, (0, -0.03f, 0), 0.48f, 0.02f))
            .Legs(Sun, 1.3f, 0.5f, 0.2f, -0.56f, 0.08f).Tap((0, 0.5f, -0.08f))
            .Row(2, (0.9f, 0, 0), (b, _) => b.Block(Oak, (-0.4f, 0.51f, -0.56f), (0.32f, 0.04f, 1), 0.015f))
            .Mirrored(b => b.Row(4, (0.05f, 0, 0.1f), (_, i) => b
                .Ball(White, (0.74f + i % 2 * 0.06f, 0.5f, -0.72f), 0.12f - i % 3 * 0.025f, 8)))
            .Tube(Steel, [(-1.1f, 0.5f, -0.06f), (-1.1f, 1.9f, -0.06f), (-1.05f, 2.2f, -0.2f), (-0.95f, 2.1f, -0.45f)], 0.022f,
                segments: 6)
            .Cylinder(Steel, (-0.95f, 1.98f, -0.47f), 0.15f, 0.12f, 0.03f);
        // The water's top is at 0.48 - 0.03 + 0.02 = 0.47, where the duck floats, in the middle of
        // the gap between the boards. The solid ends at 0.55, the top of the boards.
        return new Piece("Bath", model).With(() => duck.Build().At(0.05f, 0.47f, -0.7f)).Solid(2.2f, 0.55f, 1.08f);
    }

    /// <summary>
    /// The seat has the same 1.2 stretch in depth as the bowl, so it follows the rim. Two solids
    /// make a step, the bowl at 0.46 and the cistern at 1.
    /// </summary>
    static Piece Toilet() => new Piece("Toilet", Model()
        .Lathe(White, (0, 0, -0.52f), [(0.2f, 0), (0.15f, 0.14f), (0.25f, 0.3f), (0.27f, 0.42f)], scale: (1, 1, 1.2f))
        .Group((0, 0.43f, -0.52f), 0, (1, 0.7f, 1.2f), b => b.Torus(Coral, 0, 0.22f, 0.055f)
            .Cylinder(Water, (0, -0.03f, 0), 0.2f, 0.01f))
        .Ellipsoid(Coral, (0, 0.7f, -0.25f), (0.25f, 0.28f, 0.03f)).Block(White, (0, 0.3f, -0.12f), (0.6f, 0.66f, 0.22f), 0.05f)
        .Block(White, (0, 0.95f, -0.13f), (0.66f, 0.06f, 0.26f)).Knob(Sun, (0, 1.01f, -0.13f), 0.04f))
        .Solid(0.56f, 0.46f, 0.84f).Solid(0.62f, 1, 0.26f);

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and stops inside at radius 0.2,
    /// height 0.1. The water lies at that height, 0.75 + 0.1, and is slightly wider than the
    /// opening, so no gap shows. The mirror's picture is 5 mm ahead of its frame.
    /// </summary>
    static Piece Vanity() => new Piece("Vanity", Cabinets.Fronted(Sun, White, 1.8f, 0.75f, 0.65f, 4)
        .Lathe(White, (0, 0.75f, -0.36f), [(0.14f, 0), (0.25f, 0.07f), (0.27f, 0.14f), (0.24f, 0.14f), (0.2f, 0.1f)],
            scale: (1.3f, 1, 1))
        .Ellipsoid(Water, (0, 0.85f, -0.36f), (0.28f, 0.005f, 0.215f)).Tap((0, 0.82f, -0.07f))
        .Block(Coral, (0, 1.2f, -0.02f), (1.02f, 1.1f, 0.07f), 0.035f))
        .Showing(Paintings.Mirror(), (0, 1.75f, -0.06f), 0.88f, 0.96f).Solid(1.8f, 0.75f, 0.65f);

    /// <summary>
    /// The middle roll is twice as tall, so it looks like two in a stack.
    /// </summary>
    static void Rolls(MeshBuilder b) => b
        .Row(3, (0.17f, 0, 0), (_, i) => b.Cylinder(White, (-0.3f, 0, 0), 0.075f, i == 1 ? 0.28f : 0.14f))
        .Bottle(Violet, (0.28f, 0, 0));
}
