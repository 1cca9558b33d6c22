/*
 * Runs one swipe of the cat's paw. EnableScratchImage opens the trigger box and marks the cat as
 * attacking, sets how tall the box is, and after SwipeSeconds AttackImage shows the claw marks and
 * closes the box again.
 */
namespace Murvilla.Prank;

// The scratch button.
public sealed partial class UIManager
{
    const float SwipeSeconds = 0.3f;
    const float UsualPawHeight = 1f;
    const float BalloonPawHeight = 3f;

    /// <summary>The claw marks. They hide themselves again.</summary>
    public Node scratchImage { get; set; } = null!;

    /// <summary>Outside <see cref="hud"/> and <see cref="gameplayUI"/>, which the scratching lesson hides.</summary>
    public Node scratchBtn { get; set; } = null!;

    static float PawHeight
    {
        // Replaces the whole size, so width and depth are set to 1 each time.
        set => Current.Cat.ballontrigger.Require<BoxShape>().Size = new Vector3(1, value, 1);
    }

    public void EnableScratchImage()
    {
        if (!Current.Game.player.Active)
            return;
        ReactionOnScratch();
        TeachScratched();
        Current.Cat.EnableAttack();
        PrefManager.IsTutorialCostumePanelUsed = true;

        // The box grows to 3 only for a balloon task aimed at the blower. It returns to 1 when
        // there is no task or nothing is selected, once the lesson has been shown.
        if (Current.Task is { } task && Current.Picker.selectedItem is { } aimedAt)
        {
            if (aimedAt.itemName == ItemsEnums.Blower && task.shouldBurstBallon)
                PawHeight = BalloonPawHeight;
        }
        else if (PrefManager.isScratchTutorialShown)
        {
            PawHeight = UsualPawHeight;
        }

        After(SwipeSeconds, AttackImage);
    }

    public void ReactionOnScratch()
    {
        Show(Current.Cat.ballontrigger);
        Current.Cat.isAttacking = true;
    }

    public void DisableAttackTriggerWithDelay() => After(SwipeSeconds, DisableAttackTrigger);

    void DisableAttackTrigger() => Hide(Current.Cat.ballontrigger);

    void AttackImage()
    {
        Reshow(scratchImage);
        DisableAttackTrigger();
    }
}
