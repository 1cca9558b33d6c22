namespace Murvilla.Engine;

/// <summary>
/// Triangles. A triangle (a, b, c) faces the way that Cross(b - a, c - a) points. To change a mesh at run time, call
/// <see cref="Resize"/> if the counts differ, write into the arrays, then call <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    public Mesh() : this([], [])
    {
    }

    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        VertexCount = vertices.Length;
        IndexCount = indices.Length;
        Changed();
    }

    public string Name { get; set; } = "";
    public Vertex[] Vertices { get; private set; }
    public int[] Indices { get; private set; }

    /// <summary>How much of <see cref="Vertices"/> is in use.</summary>
    public int VertexCount { get; private set; }

    /// <summary>How much of <see cref="Indices"/> is in use.</summary>
    public int IndexCount { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that copies of the mesh can tell that they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Sets how much of the arrays is in use. They keep their content, and grow only when they are too small.</summary>
    public void Resize(int vertexCount, int indexCount)
    {
        Vertices = WithRoomFor(Vertices, vertexCount);
        Indices = WithRoomFor(Indices, indexCount);
        VertexCount = vertexCount;
        IndexCount = indexCount;
    }

    public void Changed()
    {
        var min = VertexCount > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref var vertex in Vertices.AsSpan(0, VertexCount))
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
        Version++;
    }

    static T[] WithRoomFor<T>(T[] array, int count)
    {
        if (array.Length < count)
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        return array;
    }
}
