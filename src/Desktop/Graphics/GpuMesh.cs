/*
 * Keeps one mesh's vertices and indices in GPU buffers and uploads them again only when the mesh's
 * Version has changed. Draw does this for the mesh itself; DrawHull first brings an extra
 * attribute up to date, one outward direction per vertex, and then calls Draw. The directions have
 * their own buffer and version, so a mesh whose hull is never drawn does not pay for them.
 */
using Silk.NET.OpenGL;

namespace Murvilla.Desktop;

/// <summary>A mesh's buffers, kept up with its changes.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint OutwardAttribute = 4;
    /// <summary>
    /// Places are matched on a grid of 1/5000 m, or 0.2 mm, so tiny rounding differences seldom
    /// part vertices that belong together.
    /// </summary>
    const float WeldsPerMetre = 5000f;

    // Shared by all meshes, which are drawn on one thread.
    static readonly Dictionary<(int, int, int), Vector3> WeldedSums = [];
    /// <summary>
    /// Grows but never shrinks. Outwards returns a span of it, so the result must be uploaded
    /// before the next call overwrites it.
    /// </summary>
    static Vector3[] outwardsMade = [];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint array, vertices, indices, outwards;
    int version;
    int hullVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (array, vertices, indices, outwards) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        // The vertex array remembers this index buffer, so Draw need only bind the array. It does
        // not remember the plain ArrayBuffer binding, which is why uploads bind that again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Attributes 0 to 3 take 12 floats, a stride of 48 bytes, at offsets 0, 12, 24 and 32.
        // OutwardAttribute follows them as number 4.
        DescribeFloats(gl, 0, 3, 3, 2, 4);
    }

    /// <summary>Lays the bound buffer out as interleaved float attributes of these sizes.</summary>
    public static void DescribeFloats(GL gl, uint attribute, params int[] sizes)
    {
        var offset = 0;
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, size, GLEnum.Float, false, (uint)(sizes.Sum() * sizeof(float)), (void*)offset);
            offset += size * sizeof(float);
        }
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        if (version != mesh.Version)
        {
            // Version 0 means that nothing has been uploaded yet. A mesh that comes back with a
            // newer version is changing, so its buffers are then marked for frequent replacement.
            var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            version = mesh.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices.AsSpan(0, mesh.VertexCount), usage);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    public void DrawHull()
    {
        if (hullVersion != mesh.Version)
        {
            hullVersion = mesh.Version;
            gl.BindVertexArray(array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, outwards);
            gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, Outwards(), BufferUsageARB.StaticDraw);
            DescribeFloats(gl, OutwardAttribute, 3);
        }

        Draw();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices, outwards]);
    }

    /// <summary>One direction for all the vertices at a place, so that the hull does not tear open at hard edges.</summary>
    /// <remarks>Meshes come into view all through play, so the working space is kept rather than left to the collector.</remarks>
    ReadOnlySpan<Vector3> Outwards()
    {
        var sums = WeldedSums;
        sums.Clear();
        for (var corner = 0; corner < mesh.IndexCount; corner++)
        {
            // Corners come in threes, and the neighbours wrap within their triangle: for corner 7,
            // first is 6, the next is 8 and the last is 6. Keeping this cyclic order makes the
            // cross product point the same way from all three corners.
            var first = corner - corner % 3;
            var here = PositionAt(corner);
            var toNext = PositionAt(first + (corner + 1) % 3) - here;
            var toLast = PositionAt(first + (corner + 2) % 3) - here;
            var face = Vector3.Cross(toNext, toLast);
            // A triangle with almost no area has no usable direction, and normalizing a zero
            // vector would give NaN.
            if (face.Length() < 1e-10f)
                continue;
            // Weighting by the corner's angle makes the result independent of how a face is cut
            // up: two 45° corners of a split square count as much as one of 90°. The sums are not
            // normalized afterwards.
            var angle = MathF.Atan2(face.Length(), Vector3.Dot(toNext, toLast));
            sums[Weld(here)] = sums.GetValueOrDefault(Weld(here)) + Vector3.Normalize(face) * angle;
        }

        if (outwardsMade.Length < mesh.VertexCount) outwardsMade = new Vector3[Math.Max(mesh.VertexCount, outwardsMade.Length * 2)];
        // A vertex whose place is in no usable triangle gets a zero vector.
        for (var i = 0; i < mesh.VertexCount; i++)
            outwardsMade[i] = sums.GetValueOrDefault(Weld(mesh.Vertices[i].Position));
        return outwardsMade.AsSpan(0, mesh.VertexCount);
    }

    Vector3 PositionAt(int corner) => mesh.Vertices[mesh.Indices[corner]].Position;

    static (int, int, int) Weld(Vector3 position)
    {
        var cell = Vector3.Round(position * WeldsPerMetre);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }
}
