using SkiaSharp;

namespace Murvilla.Engine;

public static class SkiaColors
{
    /// <summary>The colour as the painting library takes it.</summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
