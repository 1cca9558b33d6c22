/*
 * Turns held keys into a direction with y up.
 */
namespace Murvilla.Engine;

/// <summary>Four keys that give a direction.</summary>
readonly record struct KeyCross(Key Up, Key Left, Key Down, Key Right)
{
    public static readonly KeyCross Wasd = new(Key.W, Key.A, Key.S, Key.D);
    public static readonly KeyCross Arrows = new(Key.Up, Key.Left, Key.Down, Key.Right);

    /// <summary>
    /// Opposite keys cancel out. Two neighbours give a diagonal such as (1, 1), longer than 1.
    /// </summary>
    public Vector2 Direction => new(Push(Right) - Push(Left), Push(Up) - Push(Down));

    static float Push(Key key) => Input.IsHeld(key) ? 1f : 0f;
}
