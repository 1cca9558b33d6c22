namespace Murvilla.Engine;

/// <summary>What the picture may cost. Changes take effect with the next frame.</summary>
public static class Quality
{
    public const int HighestLevel = 5;

    /// <summary>The levels' names, from level 0.</summary>
    public static IReadOnlyList<string> LevelNames { get; } = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    /// <summary>Level 0 overrides the settings below with cheap ones; any other leaves them as they are set.</summary>
    public static int Level { get; set; } = HighestLevel;

    /// <summary>How many of a texture's largest mipmaps are left out: 1 halves its resolution.</summary>
    public static int MipmapLimit { get => Level > 0 ? field : Math.Max(field, 1); set; }

    public static bool AnisotropicFiltering { get => field && Level > 0; set; } = true;
    public static bool VerticalSync { get; set; } = true;
    public static bool Multisampling { get => field && Level > 0; set; } = true;
}
