namespace Murvilla.Prank;

/// <summary>Starts the cat's leap into the arcade machine when it is shown.</summary>
public sealed class CatPortalJump : Component
{
    /// <summary>Has the bool "Jump".</summary>
    public required Animator catAnimator { get; init; }

    /// <summary>Disabled until now; it carries the cat along its arc.</summary>
    public required Component catPortalJumpAnimator { get; init; }

    protected override void OnEnable()
    {
        catAnimator.SetBool("Jump", true);
        catPortalJumpAnimator.Enabled = true;
    }
}
