namespace Murvilla.Engine;

/// <summary>
/// How a surface looks: <see cref="Color"/> times the vertex colour times <see cref="Texture"/>, under the toon shade.
/// Materials are shared freely, so take a <see cref="Copy"/> of one that will be changed at run time.
/// </summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>The usual <see cref="OutlineWidth"/> of characters and props.</summary>
    public const float InkWidth = 2.2f;

    int? renderQueue;

    /// <summary>Vertex colours under the toon shade. Never change it.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Vertex colours under the toon shade, with the ink line. Never change it.</summary>
    public static Material Inked { get; } = new() { OutlineWidth = InkWidth };

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates, to make a picture flow.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Covers the surface's own colours by its alpha: soot, a hit flash, an x-ray's flat tone.</summary>
    public Color Wash { get; set; }

    /// <summary>Shows the colours as they are, without shade or shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>How much further round the light reaches, 0 to 1. It keeps faces bright when they are seen from below.</summary>
    public float LightWrap { get; set; }

    /// <summary>The strength of the sun's glint, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>A glow where the surface turns away from the eye, as strong as its alpha.</summary>
    public Color Rim { get; set; }

    /// <summary>The ink line's width in pixels of a picture 720 high; 0 for none. Only opaque surfaces have one.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = new(0.169f, 0.129f, 0.251f, 1f);
    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>When off, the surface shows through whatever was drawn before it.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Lower queues are drawn first. Unless set, it follows <see cref="Blend"/>.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (Blend == Blend.Opaque ? OpaqueQueue : TransparentQueue);
        set => renderQueue = value;
    }

    public Material Copy() => (Material)MemberwiseClone();
}
