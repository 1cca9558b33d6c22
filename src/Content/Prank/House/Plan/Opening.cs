namespace Murvilla.Content.Prank;

/// <summary>A hole in a wall: a window, a doorway, or a doorway with a door of some colour in it.</summary>
public sealed record Opening(Spot Middle, float Width, float Bottom, float Top, Color? Leaf = null)
{
    public const float DoorWidth = 1.4f;
    public const float DoorHeight = 2.35f;

    public bool IsWindow => Bottom > 0;

    /// <summary>The hole itself, flat in the middle of its wall.</summary>
    public Bounds Pane => Bounds.Around(
        Middle.Position with { Y = (Bottom + Top) / 2 },
        Vector3.Abs(Quaternion.Euler(0, Middle.Yaw, 0) * new Vector3(Width, Top - Bottom, 0)));

    public static Opening Arch(Spot middle, float width) => new(middle, width, 0, DoorHeight);

    public static Opening Door(Spot middle, Color leaf) => new(middle, DoorWidth, 0, DoorHeight, leaf);

    public static Opening Window(Spot middle, float width, float sill = 0.9f) => new(middle, width, sill, DoorHeight);
}
