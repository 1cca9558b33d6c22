/*
 * Holds the shared colours as fixed values and derives tints and shades from them by linear
 * blending, with white or a deep violet at the far end of the blend.
 */
namespace Murvilla.Content;

/// <summary>The colours of the toy world.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2140);
    public static readonly Color Cream = Color.Hex(0xFFF6E6);
    public static readonly Color Sun = Color.Hex(0xFFC857);
    public static readonly Color Coral = Color.Hex(0xF2657A);
    public static readonly Color Teal = Color.Hex(0x4FB8B2);
    public static readonly Color Sky = Color.Hex(0x5B8DEF);
    public static readonly Color Leaf = Color.Hex(0x5CC85C);
    public static readonly Color Violet = Color.Hex(0x8E5BD0);
    public static readonly Color Wood = Color.Hex(0xC98A55);
    public static readonly Color Orange = Color.Hex(0xFF9A3D);
    public static readonly Color Pink = Color.Hex(0xFFA8BA);
    public static readonly Color Red = Color.Hex(0xE8413F);
    public static readonly Color Steel = Color.Hex(0xB4BCD4);
    public static readonly Color White = Color.White;

    /// <summary>
    /// Only its red, green and blue count, since Darker swaps in the alpha of the colour it is
    /// given.
    /// </summary>
    static readonly Color Shade = Color.Hex(0x2E1A52);

    /// <summary>
    /// The blend's target takes the colour's own alpha, so a see-through colour stays as
    /// see-through as it was.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.3f) => Color.Lerp(color, White.WithAlpha(color.A), amount);

    /// <summary>Darkens towards violet, as shade does here, rather than towards grey.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) => Color.Lerp(color, Shade.WithAlpha(color.A), amount);
}
