namespace Murvilla.Engine;

/// <summary>What the on-screen controls say in this frame, by name.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>How far the view was turned in this frame; right is positive.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>How far the view was turned in this frame; up is positive.</summary>
    public const string MouseY = "Mouse Y";

    public const string Jump = "Jump";

    static Dictionary<string, float> values = [];

    public static float Get(string axis) => values.GetValueOrDefault(axis);

    public static bool WasPressed(string button) => Get(button) > 0f;

    public static void Press(string button) => Add(button, 1f);

    internal static void Add(string axis, float amount) => values[axis] = Get(axis) + amount;

    internal static void Clear() => values.Clear();
}
