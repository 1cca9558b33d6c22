/*
 * Draws the mini game's own icons once, into static sprites that its screens share. Of pairs a
 * power-up with an icon and a colour, mixing these icons with the general ones. The pictures of
 * the control schemes come from Stick, which puts a joystick on a newly drawn Phone.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The icons that only the mini game has.</summary>
public static class PelmoraIcons
{
    /// <summary>
    /// Has to stand above ThroughWall, since static fields are set in the order they are written.
    /// </summary>
    static readonly Color Brick = Color.Hex(0xEE8B6A);

    public static readonly Sprite Skate = new IconArt()
        .Line("M8 30H20M5 45H17", 5, White)
        .Fill("M32 13H58V40Q88 44 88 62V67H30Z", Coral).Slab(28, 9, 34, 12, 5, Cream).Line("M30 68H88", 7, Cream)
        .Line("M50 32H58M54 42L61 39", 4, Cream).Dot(41, 81, 11, Sun).Dot(76, 81, 11, Sun).Dot(41, 81, 4, Ink)
        .Dot(76, 81, 4, Ink);

    /// <summary>
    /// The arrow's path is drawn twice, 18 wide in ink and then 10 in white, which leaves an
    /// outline of 4 on either side.
    /// </summary>
    public static readonly Sprite ThroughWall = new IconArt()
        .Slab(30, 10, 38, 80, 5, Brick).Line("M30 30H68M30 50H68M30 70H68M49 10V30M49 70V90", 3, Ink)
        .Line("M11 50H86M72 34L88 50L72 66", 18, Ink).Line("M11 50H86M72 34L88 50L72 66", 10, White);

    public static readonly Sprite Bars = new IconArt().Line("M8 8H92V92H8ZM29 8V92M71 8V92", 3.5f, Sun);

    /// <summary>A phone's screen with the stick in each scheme's place.</summary>
    public static readonly Sprite[] Schemes =
    [
        Stick(Phone, 39, 72),
        Stick(Phone.Line("M50 22V78M32 50H68", 4, Steel), 50, 50),
        Stick(Phone, 61, 72),
    ];

    static IconArt Phone => new IconArt().Slab(23, 8, 54, 84, 9, White);

    /// <summary>
    /// Any value without an arm of its own falls through to the wall icon.
    /// </summary>
    public static (Sprite Icon, Color Color) Of(PowerUps powerUp) => powerUp switch
    {
        PowerUps.xray => (Icons.Eye, Sky),
        PowerUps.invisible => (Icons.Ghost, Teal),
        PowerUps.speedbooster => (Skate, Sun),
        _ => (ThroughWall, Violet),
    };

    static IconArt Stick(IconArt phone, float x, float y) => phone.Dot(x, y, 13, Ink).Dot(x, y, 8, Coral);
}
