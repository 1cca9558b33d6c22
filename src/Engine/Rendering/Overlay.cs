using System.Runtime.InteropServices;

namespace Murvilla.Engine;

/// <summary>Flat triangles drawn over the cameras' picture, in the order given, in pixels from the screen's top left.</summary>
public sealed class Overlay
{
    readonly List<OverlayVertex> vertices = [];
    readonly List<Batch> batches = [];

    /// <summary>A run of triangles that share a texture and a clip rectangle.</summary>
    public record struct Batch(Texture? Texture, (Vector2 Min, Vector2 Max)? Clip, int First, int Count);

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public (Vector2 Min, Vector2 Max)? Clip { get; set; }

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds a triangle of either winding; without a texture it is plain colour.</summary>
    public void Triangle(Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new Batch(texture, Clip, vertices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Adds four corners, given in order around the shape.</summary>
    public void Quad(Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }
}
