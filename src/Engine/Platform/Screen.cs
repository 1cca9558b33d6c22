namespace Murvilla.Engine;

public enum Orientation { Landscape, Portrait }

/// <summary>The picture that the game draws into.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The shape that the game wants. The picture turns at once, and the host follows with its window.</summary>
    public static Orientation Orientation
    {
        get;
        set
        {
            if (field != value) (Width, Height) = (Height, Width);
            field = value;
        }
    }

    /// <summary>Asks the host to keep the display awake.</summary>
    public static bool NeverSleep { get; set; }

    /// <summary>For the host: the picture's size in real pixels.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
