namespace Murvilla.Desktop;

/// <summary>A rectangle of pixels, measured from the bottom left of what is drawn into.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    const float Squarest = 4f / 3;
    const float Usual = 16f / 9;
    const float Longest = 2.4f;

    /// <summary>
    /// The part of a window that the picture takes: all of it, unless the window's shape does not suit the game's.
    /// </summary>
    public static Viewport Within(int width, int height, Orientation orientation)
    {
        if (orientation == Orientation.Portrait)
        {
            var turned = Within(height, width, Orientation.Landscape);
            return new Viewport(turned.Y, turned.X, turned.Height, turned.Width);
        }

        float aspect = width < height ? Usual : Math.Clamp((float)width / height, Squarest, Longest);
        int across = Math.Clamp((int)MathF.Round(height * aspect), 1, width);
        int down = Math.Clamp((int)MathF.Round(width / aspect), 1, height);
        return new Viewport((width - across) / 2, (height - down) / 2, across, down);
    }
}
