namespace Murvilla.Pelmora;

/// <summary>One of the throwables that the player can choose.</summary>
/// <param name="Model">Hidden, below the <see cref="ThrowableObject"/>. An emitter on its root makes it a gun's shot.</param>
/// <param name="Trail">Hidden until the flight.</param>
/// <param name="animationParameter">The trigger of its victim's reaction.</param>
/// <param name="particle">The pool of its impact.</param>
/// <param name="offset">How high above its victim a trap's second effect shows.</param>
/// <param name="bossOffset">The same, in a boss round.</param>
public sealed record ThrowableInfo(
    Node Model, Node Trail, ThrowAbleTypes type, string animationParameter, int particle, float offset, float bossOffset);
