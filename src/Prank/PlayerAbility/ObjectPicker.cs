namespace Murvilla.Prank;

/// <summary>The cat's paws, on the cat's node: picking up, throwing, and the baseball bat.</summary>
public sealed partial class ObjectPicker : Behaviour
{
    const float BatAwaySeconds = 0.65f;

    /// <summary>How often the bat looks about for something left to break.</summary>
    const float BatLookSeconds = 0.5f;

    Vector2 touchStartPos;
    float? touchStartTime;
    int pickedInFrame;
    float nextBatLook;

    public static ObjectPicker? instance { get => field.OrNull(); private set; }

    public required Node handPosition { get; init; }

    /// <summary>Carries a <see cref="Button"/> and its <see cref="Image"/>, which is lit while something is in reach.</summary>
    public required Node pickButton { get; init; }

    /// <summary>A hidden model with an <see cref="ObjectSwing"/>.</summary>
    public required Node batInHand { get; init; }

    /// <summary>Plays the whoosh of a throw.</summary>
    public required AudioSource throwSource { get; init; }
    public required AudioClip pickUpSound { get; init; }

    /// <summary>Pixels that a tap may move.</summary>
    public float tapThreshold { get; init; } = 10f;
    public float maxHoldTime { get; init; } = 0.7f;

    /// <summary>What is under the aim, or in hand.</summary>
    public PickableItem? selectedItem { get => field.OrNull(); private set; }
    public PickableItem? pickedItem { get => field.OrNull(); private set; }
    public bool m_Pick => pickedItem is not null;
    public bool isPickedPowerUp { get; set; }

    /// <summary>The breaks that the bat has left.</summary>
    public int batHitCountCheck { get; private set; }

    /// <summary>The pick button.</summary>
    public void pickItem()
    {
        var ui = Current.Ui;
        if (Constant.isBatEnable)
        {
            SwingBat();
            return;
        }

        if (ui.VGPUsed)
            selectedItem = ui.randomVGP;
        if (selectedItem is { } item)
            TryPickUp(item);
        else
            ui.ShowNothingToPickCaption();
    }

    public bool TryPickUp(PickableItem item)
    {
        if (m_Pick || !item.CanPickUp())
            return false;
        selectedItem = pickedItem = item;
        pickedInFrame = Time.FrameCount;
        touchStartTime = null;
        throwSource.PlayOneShot(pickUpSound);
        Hide(Current.Ui.scratchBtn);
        if (item.isDog)
            item.PickUpDog(handPosition);
        else
            item.PickUpItem(handPosition);
        return true;
    }

    public void ThrowItem()
    {
        var game = Current.Game;
        if ((Current.InThrowTutorial && !game.playerCameraCanRotateExternally) || game.isPlayerCaught)
            return;
        Current.Ui.VGPUsed = false;
        Current.Ui.vgpPanelEnabled = false;
        Current.Teacher.isRandomRunning = false;
        Current.Teacher.hitByAbility &= Current.Teacher.isAbilityAnimationIsPlaying;
        if (pickedItem is not { } item)
            return;

        // The throw counts before the paws let go: letting go may end a lesson, which must not come before its task.
        CountThrow(item.itemName);
        if (item.isDog)
        {
            item.DropDog();
        }
        else
        {
            item.DropItem();
            item.Launch(AimDirection());
        }

        if (!PrefManager.IsTutorialLevel)
            Show(Current.Level.objectsForTutorial);
        throwSource.Play();
        selectedItem = pickedItem = null;
        Show(Current.Ui.scratchBtn);
    }

    public void TakeBat()
    {
        batHitCountCheck = Constant.batHitCount;
        Constant.isBatEnable = true;
        Show(batInHand, Current.Ui.ballHitCounter);
        ShowBatHits();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDisable()
    {
        touchStartTime = null;
        selectedItem = pickedItem;
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || Current.AllTasksDone || Current.Game.isLevelCompleted)
            return;
        if (!Current.Game.isPlayerCaught && CameraTransition.instance is not { isTransitioning: true })
            HighlightInteractable();
        if (Constant.isBatEnable && !IsPending(disableBatInHand) && IsBatDone())
            After(BatAwaySeconds, disableBatInHand);
        var canThrow = m_Pick && !Current.Cat.m_Jumping && Time.FrameCount != pickedInFrame && !Constant.isStorePanelActive;
        if (canThrow && IsThrowAskedFor())
            ThrowItem();
    }

    /// <summary>The task advances as the prop leaves the paws; the level's end waits until it lands.</summary>
    static void CountThrow(ItemsEnums kind)
    {
        if (Current.Task is not { } task || !task.thrownItemName.Contains(kind))
            return;
        task.itemsToBrakeOrThrown++;
        if (task.throwOrBrakeItems && Current.Levels.ShowCountAndTidyUp())
            Current.Levels.AdvanceTask();
    }

    bool IsThrowAskedFor()
    {
        if (Input.WasPressed(Key.E) || (Input.MouseLook && Input.PointerPressed))
            return true;
        if (Ui.WorldPressed)
            (touchStartPos, touchStartTime) = (Input.PointerPosition, Time.Now);
        if (Vector2.Distance(Input.PointerPosition, touchStartPos) >= tapThreshold)
            touchStartTime = null;
        return Ui.WorldReleased && Time.Now - touchStartTime < maxHoldTime;
    }

    void SwingBat()
    {
        if (batHitCountCheck <= 0)
            return;
        var bat = batInHand.Require<ObjectSwing>();
        bat.SwingObject();
        if (Current.IsBossMode)
            SwipeWithBat();
        if (selectedItem is not { isBreakable: true } prop)
            return;
        bat.Hit();
        prop.Smash();
        selectedItem = null;
        batHitCountCheck--;
        ShowBatHits();
    }

    /// <summary>
    /// Its hits are used up, or nothing breakable is left in play: with the bat in them the paws can take nothing, so a bat
    /// kept for props that are not there would leave the task's own props out of reach for good.
    /// </summary>
    bool IsBatDone()
    {
        if (batHitCountCheck <= 0)
            return true;
        if (Time.Now < nextBatLook)
            return false;
        nextBatLook = Time.Now + BatLookSeconds;
        return !Scenes.FindAll<PickableItem>()
            .Exists(prop => prop is { isBreakable: true, IsInPieces: false } && prop.Node.Tag == Tags.Item);
    }

    static void SwipeWithBat()
    {
        Current.Ui.ReactionOnScratch();
        Current.Ui.DisableAttackTriggerWithDelay();
        Current.Cat.DisableAttack();
    }

    void ShowBatHits() => Current.Ui.ballHitCountText.Text = $"{batHitCountCheck}";

    void disableBatInHand()
    {
        Hide(Current.Ui.ballHitCounter, batInHand);
        Constant.isBatEnable = false;
    }
}
