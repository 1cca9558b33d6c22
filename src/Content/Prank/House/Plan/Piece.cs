namespace Murvilla.Content.Prank;

/// <summary>
/// A piece of scenery, modelled once: its meshes and what of it is solid. Its front faces -z. What stands against a wall or
/// hangs on one has its back at the origin.
/// </summary>
public sealed class Piece
{
    /// <summary>For lamp shades and flames. One material for all, so that they are batched together.</summary>
    public static readonly Material Glow = new() { Unlit = true };

    readonly string name;
    readonly List<(Mesh Mesh, Material Material, bool IsShadowed)> parts = [];
    readonly List<Func<Shape>> solids = [];
    readonly List<Func<Node>> moving = [];
    bool castsShadows = true;

    public Piece(string name, MeshBuilder? shapes = null)
    {
        this.name = name;
        if (shapes is not null) With(shapes);
    }

    /// <param name="isShadowed">Without the light map, a large surface is much cheaper to draw.</param>
    public Piece With(MeshBuilder shapes, Material? material = null, bool isShadowed = true)
    {
        parts.Add((shapes.ToMesh(), material ?? Material.Plain, isShadowed));
        return this;
    }

    /// <summary>Adds a part that moves, and so stays out of the batches.</summary>
    public Piece With(Func<Node> build)
    {
        moving.Add(build);
        return this;
    }

    public Piece Glowing(MeshBuilder shapes) => With(shapes, Glow);

    public Piece Showing(Texture picture, Xyz at, float width, float height, Xyz turn = default, bool unlit = false) =>
        With(new MeshBuilder().Quad(Color.White, at, width, height, turn), new Material { Texture = picture, Unlit = unlit });

    public Piece Shadowless()
    {
        castsShadows = false;
        return this;
    }

    /// <summary>Makes a box solid that stands on a point.</summary>
    public Piece Solid(Xyz foot, Xyz size)
    {
        solids.Add(() => new BoxShape { Centre = foot.Vector + Vector3.Up * size.Vector.Y / 2, Size = size });
        return this;
    }

    /// <summary>Makes a box solid that stands against the wall.</summary>
    public Piece Solid(float width, float height, float depth) => Solid((0, 0, -depth / 2), (width, height, depth));

    public Piece SolidRound(float radius, float height, Xyz foot = default)
    {
        solids.Add(() => new CylinderShape { Centre = foot.Vector + Vector3.Up * height / 2, Radius = radius, Height = height });
        return this;
    }

    public Node Build()
    {
        var node = new Node(name) { IsStatic = true };
        foreach (var (mesh, material, isShadowed) in parts)
            node.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadows = castsShadows,
                ReceivesShadows = isShadowed
            });
        foreach (var solid in solids) node.Add(solid());
        foreach (var build in moving) node.Add(build());
        return node;
    }
}
