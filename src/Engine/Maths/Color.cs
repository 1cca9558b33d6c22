/*
 * Holds a colour as four floats and does its arithmetic through Vector4, alpha included; no
 * channel is clamped, so a caller's value outside 0 to 1 stays so.
 */
namespace Murvilla.Engine;

/// <summary>A colour as it is seen on screen, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.AsVector4() * b.AsVector4());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Colour and alpha blend separately, so halfway from Clear to White is grey at half alpha, not
    /// half-transparent white.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.AsVector4(), to.AsVector4(), Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 AsVector4() => new(R, G, B, A);
}
