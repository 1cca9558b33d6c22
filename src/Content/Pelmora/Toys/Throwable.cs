using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>How one kind of throwable looks, flies and lands.</summary>
/// <param name="Color">Of its trail, its splat and its victim's flash.</param>
/// <param name="Reaction">The trigger of its victim's clip.</param>
/// <param name="Wake">What it sheds in flight.</param>
/// <param name="Impact">The effect around its victim, measured from the ground.</param>
public sealed record Throwable(
    string Name, ThrowAbleTypes Type, Mesh Mesh, Color Color, string Reaction, ParticleStyle Wake, Func<Node>? Impact = null, AudioClip? Sound = null)
{
    /// <summary>The thing itself, about a metre across, for a pick-up or the shop.</summary>
    public Node Model() => new Node(Name).With(Rig.Bone("Mesh", -Mesh.Bounds.Center, Mesh));
}
