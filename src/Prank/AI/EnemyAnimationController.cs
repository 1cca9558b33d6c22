namespace Murvilla.Prank;

/// <summary>Lets a staged scene drive a model of the teacher by state number.</summary>
public sealed class EnemyAnimationController : Component
{
    const float StraightenSeconds = 1f;

    public required Animator animator { get; init; }
    public required Node Obj { get; init; }

    public void ChangeAnimationState(Enemy_States newState, float animationSpeed)
    {
        animator.Speed = animationSpeed;
        animator.SetInt("Anim", (int)newState);
    }

    public void ChangeAnimationController(StateMachine controller) => animator.Machine = controller;

    public void restetRotations() => Obj.RotateLocalTo(Quaternion.Identity, StraightenSeconds);
}
