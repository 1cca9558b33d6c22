namespace Murvilla.Engine;

/// <summary>
/// Draws many static meshes as few. What is batched is frozen: it shows, hides and moves only with the batch's node.
/// </summary>
public sealed class StaticBatch : Component, IDrawable
{
    /// <summary>
    /// Meshes are merged only with their neighbours, in squares this wide, so that what is out of view or behind a wall can
    /// still be left out. A software rasteriser pays for every vertex it is given, and about as much for every few hundred
    /// vertices as for one more mesh.
    /// </summary>
    public const float CellSize = 2.5f;

    readonly List<DrawItem> merged = [];

    StaticBatch()
    {
    }

    /// <summary>Merges the shown, static, opaque meshes on the root and below it, into one for each material and cell.</summary>
    public static void Combine(Node root)
    {
        var batch = new StaticBatch();
        Matrix4x4.Invert(root.Matrix, out var worldToRoot);
        var groups = root.ShownMeshes()
            .Where(renderer => renderer is { Node.IsStatic: true, Batched: false, Material.Blend: Blend.Opaque })
            .GroupBy(renderer => (renderer.Material, LightMap: renderer.ReceivesShadows ? renderer.LightMapIndex : -1, Cell: CellOf(renderer)));
        foreach (var group in groups.Where(group => group.Count() > 1))
        {
            var (material, lightMap, _) = group.Key;
            var mesh = Merge([.. group], worldToRoot);
            batch.merged.Add(new DrawItem(mesh, material, default) { LightMapIndex = lightMap, IsScenery = true });
        }

        root.Add(batch);
    }

    public void Draw(RenderView view)
    {
        foreach (var item in merged)
            view.Add(item with { World = Node.Matrix });
    }

    static (int, int) CellOf(MeshRenderer renderer)
    {
        var centre = renderer.Bounds.Center / CellSize;
        return ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
    }

    static Mesh Merge(List<MeshRenderer> renderers, in Matrix4x4 worldToRoot)
    {
        var vertices = new Vertex[renderers.Sum(renderer => renderer.Mesh.VertexCount)];
        var indices = new int[renderers.Sum(renderer => renderer.Mesh.IndexCount)];
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh;
            var matrix = renderer.Node.Matrix * worldToRoot;
            Matrix4x4.Invert(matrix, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var mirrored = matrix.GetDeterminant() < 0;
            for (var i = 0; i < mesh.IndexCount; i++)
                indices[nextIndex++] = nextVertex + mesh.Indices[mirrored ? mesh.IndexCount - 1 - i : i];
            foreach (ref var vertex in mesh.Vertices.AsSpan(0, mesh.VertexCount))
            {
                vertices[nextVertex++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
                };
            }

            renderer.Batched = true;
        }

        return new Mesh(vertices, indices);
    }
}
