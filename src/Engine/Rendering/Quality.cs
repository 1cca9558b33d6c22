namespace Murvilla.Engine;

/// <summary>What the picture may cost. Changes take effect with the next frame.</summary>
public static class Quality
{
    /// <summary>How many of a texture's largest mipmaps are left out: 1 halves its resolution.</summary>
    public static int MipmapLimit { get; set; }

    public static bool AnisotropicFiltering { get; set; } = true;
    public static bool VerticalSync { get; set; } = true;
    public static bool Multisampling { get; set; } = true;
}
