namespace Murvilla.Content.Prank;

/// <summary>One look of a prop, centred on its origin, with the pieces that it would break into.</summary>
public sealed class PropModel
{
    const int ShardCount = 8;

    readonly Lazy<(Mesh Mesh, Vector3 Place)[]> shards;

    /// <param name="shapes">The prop, standing on the origin.</param>
    public PropModel(MeshBuilder shapes, Color color)
    {
        var standing = shapes.ToMesh();
        Mesh = Centred(standing);
        Color = color;
        shards = new(Shatter);
    }

    public Mesh Mesh { get; }
    public Color Color { get; }
    public Vector3 Size => Mesh.Bounds.Size;

    /// <summary>Each is centred on its own origin.</summary>
    public (Mesh Mesh, Vector3 Place)[] Shards => shards.Value;

    static Mesh Centred(Mesh mesh) => new MeshBuilder().Add(mesh, -mesh.Bounds.Center).ToMesh();

    /// <summary>Deals the triangles out to the nearest of some points that spiral up the prop.</summary>
    (Mesh, Vector3)[] Shatter()
    {
        const float spiralDegrees = 137.5f;
        var seeds = Enumerable.Range(0, ShardCount)
            .Select(i => (Vector3.FromHeading(i * spiralDegrees) * 0.8f + Vector3.Up * (i * 1.4f / ShardCount - 0.7f)) * Size / 2)
            .ToArray();
        var pieces = Mesh.Indices.Select(index => Mesh.Vertices[index]).Chunk(3)
            .GroupBy(corners => seeds.MinBy(seed => corners.Sum(corner => Vector3.DistanceSquared(corner.Position, seed))))
            .Select(triangles => triangles.SelectMany(corners => corners).ToArray())
            .Select(corners => new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]));
        return [.. pieces.Select(piece => (Centred(piece), piece.Bounds.Center))];
    }
}
