namespace Murvilla.Engine;

/// <summary>What a camera shows where it sees nothing: a blend from the top of the picture to its bottom.</summary>
public readonly record struct Background(Color Top, Color Bottom)
{
    public Background(Color flat) : this(flat, flat)
    {
    }

    public static Background Sky { get; } = new(new(0.36f, 0.66f, 0.98f, 1f), new(0.84f, 0.95f, 1f, 1f));

    /// <summary>Leaves a target texture transparent.</summary>
    public static Background Clear => default;
}
