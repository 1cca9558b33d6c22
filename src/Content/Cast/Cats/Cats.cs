/*
 * Makes one CatModel for each cat from a CatLook, whose colours and lambdas say what it wears. The
 * CatModel constructor runs those lambdas at once, so the meshes of all the cats are built
 * together when this class is initialised, not when a cat appears. Static fields are filled from
 * top to bottom: the colours have to stand above the cats that use them, and the arrays below the
 * cats they list, or they would hold nulls. Callers share these instances and ask Build for a tree
 * of their own.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>The cats. Each has a colour and a hat of its own, so that they can be told apart from above.</summary>
public static class Cats
{
    static readonly Color Navy = Color.Hex(0x33407A);
    static readonly Color Charcoal = Color.Hex(0x4A4160);

    /// <summary>
    /// The one cat with stripes and without a shirt, so the belly patch of CatModel.Chest shows.
    /// The collar sits at y 0.255, just under the neck, and its bell hangs in front at z 0.19.
    /// </summary>
    public static readonly CatModel Ginger = new(new("Cat", Color.Hex(0xFFA53D), Color.Hex(0xD9661F), Leaf)
    {
        Striped = true,
        OnChest = m => m.Torus(Teal, (0, 0.255f, 0), 0.15f, 0.035f).Ball(Sun, (0, 0.2f, 0.19f), 0.05f),
    });

    /// <summary>
    /// The scarf is a cap 0.01 larger than the head's radii, so it lies just over the fur. Its dots
    /// sit in a group with the same origin and the same tilt of -28; change them together or the
    /// dots slide off. The two shirt bands narrow with the chest: the lower goes from 0.238 to
    /// 0.233 and the upper, with i at 1, from 0.22 to 0.204.
    /// </summary>
    public static readonly CatModel Pirate = new(new("CatB", Color.Hex(0x9AA5C4), Color.Hex(0x5A6288), Sun)
    {
        Shirt = White,
        Trousers = Navy,
        OnHead = m => m
            .Ellipsoid(Red, (0, 0.04f, -0.03f), (0.39f, 0.33f, 0.33f), (-28, 0, 0), 14, cap: 0.42f)
            .Mirrored(side => side.Ellipsoid(Red, (0.07f, -0.04f, -0.39f), (0.06f, 0.13f, 0.03f), (25, 0, 30)))
            .Group((0, 0.04f, -0.03f), (-28, 0, 0), top => top
                .Around(6, (dot, _) => dot.Ellipsoid(White, (0, 0.262f, 0.21f), (0.04f, 0.012f, 0.04f), (38, 0, 0), 6)))
            .Torus(Sun, (0.42f, 0.22f, 0), 0.05f, 0.014f, (90, 0, 0)),
        OnChest = m => m.Row(2, (0, 0.1f, 0), (band, i) => band.Lathe(Red, 0, [(0.238f - i * 0.018f, 0), (0.233f - i * 0.029f, 0.05f)], scale: (1, 1, 0.89f), segments: 12)),
        OnHips = m => m.Box(Sun, (0, 0.04f, 0.2f), (0.1f, 0.08f, 0.03f), 0.01f),
    });

    /// <summary>
    /// The wooden rod slants across the back at z -0.22 to -0.25. The chest is at most 0.232 × 0.88
    /// = 0.204 deep there, so the rod's middle line stays behind the shirt.
    /// </summary>
    public static readonly CatModel Ninja = new(new("CatC", Charcoal, Color.Hex(0xB9AEDB), Sun)
    {
        Shirt = Color.Hex(0x2FA36B),
        Trousers = Color.Hex(0x2FA36B),
        OnHead = m => m
            .Lathe(Leaf, (0, 0.15f, -0.03f), [(0.345f, -0.02f), (0.35f, 0.02f), (0.295f, 0.1f), (0.26f, 0.1f)], (-16, 0, 0), (1, 1, 0.88f), 14)
            .Box(Steel, (0, 0.265f, 0.235f), (0.16f, 0.07f, 0.03f), 0.01f, (-42, 0, 0))
            .Mirrored(side => side.Tube(Leaf, [(0, 0.1f, -0.33f), (0.1f, 0.08f, -0.47f), (0.16f, -0.06f, -0.56f)], 0.035f, 0.02f, 4)),
        OnChest = m => m.Torus(Ink, (0, -0.03f, 0), 0.215f, 0.035f).Rod(Wood, (-0.2f, -0.08f, -0.22f), (0.32f, 0.42f, -0.25f), 0.028f),
    });

    /// <summary>
    /// Each spike of the crown is 0.11 high and leans out by 12 degrees, which carries its point
    /// 0.11 × sin 12 = 0.023 outwards, from z 0.125 to 0.148. The ball at z 0.15 is placed to meet
    /// it, so a new lean or height needs a new place for the ball.
    /// </summary>
    public static readonly CatModel Princess = new(new("CatD", Color.Hex(0xFFF4F4), Color.Hex(0xE08FB0), Sky)
    {
        Paws = Color.Hex(0xFFDDE6),
        Shirt = Color.Hex(0xFF7FB0),
        OnHead = m => m.Group((0, 0.28f, 0.02f), (-6, 0, 0), crown => crown
            .Cylinder(Sun, 0, 0.14f, 0.11f, 0.16f)
            .Cylinder(Coral, (0, 0.11f, 0), 0.13f, 0.04f, 0.05f)
            .Around(5, (spike, _) => spike.Cylinder(Sun, (0, 0.1f, 0.125f), 0.05f, 0.11f, 0, (12, 0, 0), 4).Ball(Teal, (0, 0.22f, 0.15f), 0.025f, 4))),
        OnHips = m => m.Around(9, (frill, i) => frill.Ellipsoid(i % 2 == 0 ? Pink : Pink.Lighter(), (0, 0.02f, 0.25f), (0.13f, 0.045f, 0.15f), (22, 0, 0), 6)),
    });

    /// <summary>
    /// The five puffs stand 0.13 from the middle, so neighbours are about 0.153 apart. With a
    /// radius of 0.115 they run into each other and the ball in the centre, and the top of the hat
    /// has no gaps.
    /// </summary>
    public static readonly CatModel Chef = new(new("CatE", Color.Hex(0xA9703F), Color.Hex(0x5E3A26), Teal)
    {
        Shirt = White,
        Trousers = Sky,
        OnHead = m => m.Group((0, 0.26f, -0.02f), (-10, 0, 0), hat => hat
            .Cylinder(White, 0, 0.16f, 0.2f, 0.17f)
            .Ball(White, (0, 0.29f, 0), 0.13f)
            .Around(5, (puff, _) => puff.Ball(White, (0, 0.24f, 0.13f), 0.115f))),
        OnChest = m => m.Torus(Red, (0, 0.255f, 0), 0.15f, 0.04f).Rod(Red, (0, 0.24f, 0.16f), (0, 0.11f, 0.215f), 0.06f, 0, 4)
            .Mirrored(side => side.Row(2, (0, 0.08f, -0.005f), (button, _) => button.Ball(Ink, (0.08f, 0, 0.19f), 0.02f, 4))),
    });

    /// <summary>
    /// The bent tip starts at y 0.26 with radius 0.1, a little below the end of the cone at y 0.28
    /// with that same radius, which hides the joint. The robe's profile starts at radius 0 so that
    /// its hem is closed underneath.
    /// </summary>
    public static readonly CatModel Wizard = new(new("CatF", Color.Hex(0x7FC6F5), Color.Hex(0x3D6FD0), Violet)
    {
        Shirt = Violet,
        Trousers = Violet,
        OnHead = m => m.Group((0, 0.26f, -0.04f), (-16, 0, 0), hat => hat
            .Lathe(Violet, 0, [(0, 0), (0.33f, -0.01f), (0.33f, 0.02f), (0.18f, 0.05f), (0.1f, 0.28f)])
            .Tube(Violet, [(0, 0.26f, 0), (0.02f, 0.4f, -0.03f), (0.14f, 0.46f, -0.08f)], 0.1f, 0.025f)
            .Cylinder(Sun, (0, 0.04f, 0), 0.192f, 0.05f, 0.175f)
            .Extrude(Sun, (0, 0.18f, 0.14f), Outlines.Star(5, 0.07f, 0.032f), 0.03f, (-18, 0, 0))),
        OnHips = m => m.Lathe(Violet, 0, [(0, -0.14f), (0.29f, -0.14f), (0.235f, 0.05f)], scale: (1, 1, 0.9f), segments: 12),
        OnChest = m => m.Extrude(Sun, (0, 0.09f, 0.195f), Outlines.Star(5, 0.07f, 0.032f), 0.03f, (-10, 0, 0)),
    });

    /// <summary>
    /// The hat is one profile walked in order: out under the brim to 0.42, back over its top to
    /// 0.17, up the crown to y 0.25 and down to 0.22 in the middle, which leaves the dent. Swapped
    /// points would fold the surface through itself.
    /// </summary>
    public static readonly CatModel Cowboy = new(new("CatG", Color.Hex(0xF3DDB5), Color.Hex(0x6B4636), Sky)
    {
        Ears = Color.Hex(0x6B4636),
        Paws = Color.Hex(0x9A6C52),
        Shirt = Teal,
        Trousers = Navy,
        OnHead = m => m.Group((0, 0.27f, -0.04f), (-16, 0, 0), hat => hat
            .Lathe(Sun, 0, [(0, -0.01f), (0.3f, 0), (0.42f, 0.07f), (0.41f, 0.09f), (0.29f, 0.035f), (0.17f, 0.04f), (0.16f, 0.2f), (0.1f, 0.25f), (0, 0.22f)], scale: (1, 1, 0.9f))
            .Cylinder(Coral, (0, 0.04f, 0), 0.18f, 0.06f, 0.175f)),
        OnChest = m => m.Torus(Coral, (0, 0.255f, 0), 0.15f, 0.04f).Extrude(Sun, (0.09f, 0.1f, 0.185f), Outlines.Star(6, 0.05f, 0.028f), 0.02f, (-10, 22, 0)),
    });

    /// <summary>A boss: the old tomcat who walks the beat.</summary>
    public static readonly CatModel Sergeant = new(new("Sergeant Growl", Color.Hex(0x8A7A72), Ink, Orange)
    {
        Shirt = Navy,
        Trousers = Navy,
        OnHead = m => m
            .Group((0, 0.25f, -0.01f), (-12, 0, 0), cap => cap
                .Lathe(Navy, 0, [(0.2f, 0), (0.21f, 0.08f), (0.3f, 0.16f), (0.27f, 0.2f), (0, 0.22f)])
                .Ellipsoid(Ink, (0, 0.035f, 0.17f), (0.19f, 0.025f, 0.16f), (12, 0, 0))
                .Extrude(Sun, (0, 0.13f, 0.27f), Outlines.Star(6, 0.065f, 0.04f), 0.03f, (25, 0, 0)))
            .Mirrored(side => side.Tube(Cream, [(0.03f, -0.07f, 0.37f), (0.14f, -0.11f, 0.35f), (0.25f, -0.04f, 0.3f)], 0.045f, 0.018f)),
        OnChest = m => m.Ellipsoid(Navy, (0, 0.02f, 0.04f), (0.26f, 0.2f, 0.23f)).Torus(Ink, (0, -0.05f, 0.03f), 0.235f, 0.035f)
            .Box(Sun, (0, -0.05f, 0.29f), (0.1f, 0.08f, 0.03f), 0.01f)
            .Mirrored(side => side.Box(Sun, (0.19f, 0.25f, 0), (0.13f, 0.035f, 0.11f), 0.015f, (0, 0, -22))),
    });

    /// <summary>A boss: a wind-up mouser.</summary>
    public static readonly CatModel Robot = new(new("Clank", Steel, Red, Red)
    {
        Paws = Color.Hex(0x6C7596),
        Ears = Red,
        Shirt = Color.Hex(0x6C7596),
        OnHead = m => m
            .Cylinder(Charcoal, (0, 0.29f, 0), 0.13f, 0.06f).Limb(Red, (0, 0.36f, 0), (0, 0.45f, 0), 0.095f, 0.08f)
            .Mirrored(side => side.Rod(Sun, (0.33f, 0.03f, 0), (0.44f, 0.03f, 0), 0.12f, 0.1f)),
        OnChest = m => m.Box(Steel, (0, 0.08f, 0), (0.44f, 0.34f, 0.42f), 0.06f).Box(Ink, (0, 0.09f, 0.21f), (0.27f, 0.14f, 0.02f))
            .Row(3, (0.08f, 0, 0), (lamp, i) => lamp.Ball(i == 0 ? Red : i == 1 ? Sun : Leaf, (-0.08f, 0.09f, 0.22f), 0.03f))
            .Rod(Sun, (0, 0.12f, -0.2f), (0, 0.12f, -0.38f), 0.03f).Mirrored(side => side.Torus(Sun, (0.09f, 0.12f, -0.42f), 0.075f, 0.028f)),
    });

    /// <summary>The playable cats, in the order of their model names "Cat" to "CatG".</summary>
    public static readonly CatModel[] All = [Ginger, Pirate, Ninja, Princess, Chef, Wizard, Cowboy];

    /// <summary>
    /// Kept apart from All, so a choice made from that list does not turn up a boss.
    /// </summary>
    public static readonly CatModel[] Bosses = [Sergeant, Robot];
}
