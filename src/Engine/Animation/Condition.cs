/*
 * Expresses every test as an inclusive range, so the animator needs one comparison for all kinds.
 * Bools and triggers count as 1 when set and 0 when not.
 */
namespace Murvilla.Engine;

public enum ParameterKind { Bool, Int, Float, Trigger }

/// <summary>A test of one animator parameter: its value lies in a range.</summary>
public readonly record struct Condition(string Parameter, ParameterKind Kind, float Min, float Max)
{
    public static Condition Trigger(string name) => new(name, ParameterKind.Trigger, 1f, 1f);

    public static Condition On(string name) => new(name, ParameterKind.Bool, 1f, 1f);

    public static Condition Off(string name) => new(name, ParameterKind.Bool, 0f, 0f);

    public static Condition Is(string name, int value) => new(name, ParameterKind.Int, value, value);

    /// <summary>
    /// The next float up makes the bound exclusive: Above 2 fails at exactly 2.
    /// </summary>
    public static Condition Above(string name, float value) =>
        new(name, ParameterKind.Float, MathF.BitIncrement(value), float.MaxValue);

    public static Condition Below(string name, float value) =>
        new(name, ParameterKind.Float, float.MinValue, MathF.BitDecrement(value));
}
