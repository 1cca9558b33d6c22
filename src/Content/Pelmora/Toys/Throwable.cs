using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>How one kind of throwable looks, flies and lands.</summary>
/// <param name="Color">Of its trail, its splat and its victim's flash.</param>
/// <param name="Reaction">The trigger of its victim's clip.</param>
public sealed record Throwable(string Name, ThrowAbleTypes Type, Action<MeshBuilder> Shapes, Color Color, string Reaction)
{
    public const float DetailInPlay = 0.55f;
    const float DetailCloseUp = 1.5f;

    static readonly Material Polished = new() { OutlineWidth = 1.5f * Material.InkWidth, Gloss = 0.45f, LightWrap = 0.2f };

    /// <summary>What it sheds in flight.</summary>
    public required ParticleStyle Wake { get; init; }

    /// <summary>What happens around its victim besides the splat, and how that sounds.</summary>
    public (Func<Node> Effect, AudioClip Sound)? Impact { get; init; }

    public Mesh Mesh => field ??= Shapes.ToMesh(DetailInPlay);

    Mesh FineMesh => field ??= Shapes.ToMesh(DetailCloseUp);

    /// <summary>The thing itself, about a metre across, fine enough for the shop.</summary>
    public Node Model() => Centred(FineMesh, Polished);

    /// <summary>The same, as plain as the distance in a round allows.</summary>
    public Node ModelInPlay() => Centred(Mesh, Material.Inked);

    Node Centred(Mesh mesh, Material material) =>
        new Node(Name).With(new Node("Mesh").At(-mesh.Bounds.Center).With(new MeshRenderer { Mesh = mesh, Material = material }));
}
