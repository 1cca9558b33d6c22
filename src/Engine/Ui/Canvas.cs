namespace Murvilla.Engine;

/// <summary>
/// The root of a tree of graphics, laid over the whole screen. It measures at least 1920 by 1080 units (1080 by 1920 in
/// portrait) from an origin at its centre, y up. Its own node may hang anywhere, also from a character.
/// </summary>
public sealed class Canvas : Component
{
    const float LongSide = 1920f;
    const float ShortSide = 1080f;

    /// <summary>Higher is in front; of equals, the one shown last.</summary>
    public int SortOrder { get; init; }

    public static float PixelsPerUnit =>
        MathF.Min(Math.Max(Screen.Width, Screen.Height) / LongSide, Math.Min(Screen.Width, Screen.Height) / ShortSide);

    public static Rect Rect => Rect.Around(Vector2.Zero, Screen.Size / PixelsPerUnit);

    internal static Matrix3x2 ToPixels => new(PixelsPerUnit, 0f, 0f, -PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ToPixels);

    public static Vector2 FromScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Screen.Width / 2f, Screen.Height / 2f - pixel.Y) / PixelsPerUnit;

    protected override void OnEnable() => Ui.Add(this);

    protected override void OnDisable() => Ui.Remove(this);
}
