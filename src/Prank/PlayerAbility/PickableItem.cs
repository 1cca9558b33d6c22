/*
 * Takes a prop or power-up through being picked up, dropped, thrown and landing. PickUpItem
 * freezes the body and hangs the item on the hand through Hold. DropItem frees it and arms it for
 * breaking, and Launch must come after that, because it pushes a body that has to be free to move.
 * OnContact then decides what the landing does from the flags those calls leave behind: isHeld,
 * isThrownByPlayer, isBreakItem and checkTask. The layer goes from Held to Thrown on release, and
 * shortly afterwards to Item.
 */
namespace Murvilla.Prank;

/// <summary>
/// Something that the cat can carry and throw. Its node has a <see cref="Body"/> and a <see cref="Shape"/>, is on the layer
/// Item and is tagged "Item", "PowerUp" or "Ballon".
/// </summary>
public sealed partial class PickableItem : Behaviour
{
    public const float HeldScale = 2f;

    const float CollideAgainSeconds = 0.1f;
    const float ThrowImpulse = 8f;
    const float ThrowLift = 0.3f;
    const float LeastSpin = 5f;
    const float MostSpin = 10f;
    const float ReleaseRadius = 0.1f;

    /// <summary>Where a carried item sits, in the space of the hand.</summary>
    public static readonly Vector3 HeldPosition = new(-0.212f, 0.229f, -0.844f);

    Node? originalParent;
    /// <summary>
    /// World scale from before the item went into the hand. ResetScale writes it to LocalScale,
    /// which matches at landing because Launch has taken the item off its parent.
    /// </summary>
    Vector3 scaleBeforePick = Vector3.One;
    bool isHeld;

    public ItemsEnums itemName { get; init; }

    /// <summary>If set, the item can be picked up only while this is active.</summary>
    public Node? dependencyItemToCheck { get; init; }
    public Highlight? effect => Node.Get<Highlight>();
    /// <summary>
    /// Set by PowerupTrigger. HitTeacher then does not treat the hit as a noticed prop, since a
    /// power-up brings its own reaction.
    /// </summary>
    public bool isAbility { get; set; }

    /// <summary>From the throw until the first contact.</summary>
    public bool isThrownByPlayer { get; private set; }

    /// <summary>The level's end is to be tested at the next contact.</summary>
    public bool checkTask { get; set; }

    /// <summary>Roughly how far it reaches from its origin.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>Builds the puff with which it lands or vanishes, which removes itself.</summary>
    public Func<Node>? PuffEffect { get; init; }

    Shape? parentColliders => Node.Get<Shape>();

    /// <summary>
    /// An item without a dependency passes, as the null falls through to true.
    /// </summary>
    public bool CanPickUp() => dependencyItemToCheck?.Active ?? true;

    public void SetHighlight(bool on) => effect?.Enabled = on;

    public void PickUpItem(Node hand)
    {
        Constant.LogDesignEvent("GamePlay:PlayerActivity:CollectItem");
        if (Current.IsNormalMode)
            Current.Ui.TeachPickedUp();
        if (itemName == ItemsEnums.Tutorial)
            Hide(Node.Children.FirstOrDefault());
        Node.Get<PowerupTrigger>()?.OnPickedUp();
        Node.Get<Body>()?.IsKinematic = true;
        isBreakItem = false;
        Hold(hand, HeldPosition, Quaternion.Identity);
    }

    public void DropItem()
    {
        if (Current.IsNormalMode)
            Current.Ui.TeachThrown();
        // A bomb also calls this on props that nobody holds. Those keep their parent and layer,
        // and are just set loose and armed.
        if (isHeld)
        {
            LetGo();
            Node.SetParent(originalParent.OrNull());
            Node.SetLayerDeep(PrankLayers.Thrown);
            After(CollideAgainSeconds, ActiveCollider);
        }

        Node.Get<Body>()?.IsKinematic = false;
        isBreakItem = true;
        if (Node.Get<PowerupTrigger>() is { } powerUp)
        {
            parentColliders?.IsTrigger = false;
            Constant.LogDesignEvent($"{powerUp.EventPrefix}:ThrowPowerUp");
        }
        else
        {
            Constant.LogDesignEvent("GamePlay:PlayerActivity:ThrowItem");
        }
    }

    /// <summary>Sends a dropped prop flying.</summary>
    public void Launch(Vector3 aim)
    {
        isThrownByPlayer = true;
        addinBrokenList = false;
        checkTask = true;
        Node.SetParent(null);

        var body = Node.Require<Body>();
        // The lift tilts the throw upwards. A level aim of length 1 gives (0, 0.3, 1), which
        // normalises to about (0, 0.29, 0.96), so the impulse is about 2.3 up and 7.7 forward.
        var direction = (aim + Vector3.Up * ThrowLift).Normalized;
        body.Velocity = Vector3.Zero;
        body.AddImpulse(direction * ThrowImpulse);
        // The axis is level and square to the throw, so the item tumbles along its path.
        body.AddTorqueImpulse(Vector3.Cross(Vector3.Up, direction).Normalized * Rng.Range(LeastSpin, MostSpin));
    }

    public void Puff(Vector3 point)
    {
        if (PuffEffect is not null)
            Scenes.Spawn(PuffEffect(), point, Quaternion.Identity);
    }

    public void ResetScale() => Node.LocalScale = scaleBeforePick;

    protected override void OnCreate()
    {
        SetHighlight(itemName == ItemsEnums.Tutorial);
        RememberWhole();
    }

    /// <summary>
    /// The order matters. OnImpact needs isThrownByPlayer, which Land clears, so both run once per
    /// throw. The level's end is tested after Land, which may just have counted this hit towards
    /// the task.
    /// </summary>
    protected override void OnContact(Contact contact)
    {
        if (isDog || isHeld)
            return;
        var other = contact.Node;
        if (isThrownByPlayer)
            Node.Get<PowerupTrigger>()?.OnImpact(other);
        if (isBreakItem)
            Node.Get<BombPowerup>()?.ThrowBomb();
        if (isThrownByPlayer)
            Land(contact);
        if (isBreakable && isBreakItem)
            BreakNearby();
        if (checkTask)
            Current.Levels.CheckLevelEnd();
        checkTask = false;
        if (other.Tag == Tags.Floor && isBreakable)
            addinBrokenList = true;
    }

    void Land(Contact contact)
    {
        isThrownByPlayer = false;
        ResetScale();
        Puff(contact.Point);
        // Read before HitTeacher can set the flag. While she is still reacting to an earlier hit,
        // another one does not reach HitTeacher, and a dog is knocked over without counting for
        // the side quest.
        var isTeacherCalm = !Current.Teacher.isHitByObjectByPlayer;
        if (contact.Node.Tag == Tags.Teacher && isTeacherCalm)
        {
            HitTeacher();
        }
        else if (contact.Node.Layer == PrankLayers.Dog)
        {
            if (isTeacherCalm)
                Current.Level.sideQuestTasksDogAnnoy.Count();
            KnockDogOver(-contact.RelativeVelocity);
        }
    }

    void HitTeacher()
    {
        var teacher = Current.Teacher;
        Constant.LogDesignEvent("GamePlay:TeacherActivity:GetHit");
        Log.Info("Play Audio");
        teacher.PlayHitAudio();
        Current.Game.activeAlertSound = true;
        // A matching item always raises the count, but the count is shown and can complete the
        // task only if throwItemsOnTeacher is set, because && otherwise skips ShowCountAndTidyUp.
        if (Current.Task is { } task && task.thrownItemName.Contains(itemName))
        {
            task.itemsToBeThrownOnTeacher++;
            if (task.throwItemsOnTeacher && Current.Levels.ShowCountAndTidyUp())
                Current.Levels.CompleteTask();
        }

        // Worked out here so that AllTasksDone is read after this hit may have completed a task.
        var isNoticed = !Current.AllTasksDone && !isAbility && !Constant.isRepaired;
        if (isNoticed)
        {
            teacher.DistractedQuillithByPropSound();
            teacher.isHitByObjectByPlayer = true;
        }

        if (!isBreakable || !isBreakItem)
            return;
        if (isNoticed && !teacher.isAbilityAnimationIsPlaying)
            teacher.IsBreakingItem = true;
        addinBrokenList = true;
        Crack();
    }

    void Hold(Node hand, Vector3 localPosition, Quaternion localRotation)
    {
        isHeld = true;
        // A timer left from the last drop could otherwise cut short the Thrown time of the next
        // one.
        Cancel(ActiveCollider);
        SetHighlight(false);
        originalParent = Node.Parent;
        // An item caught again before its first contact has not had its size restored by Land.
        // Remembering its scale now would keep the enlarged one for good.
        if (!isThrownByPlayer)
            scaleBeforePick = Node.WorldScale;
        isThrownByPlayer = false;
        Node.SetParent(hand);
        Node.LocalPosition = localPosition;
        Node.LocalRotation = localRotation;
        Node.LocalScale = new Vector3(HeldScale);
        Node.SetLayerDeep(PrankLayers.Held);
    }

    void LetGo()
    {
        isHeld = false;
        Hide(Current.Ui.hand, Current.Ui.pickItemCanvas);
        Current.Picker.isPickedPowerUp = false;
        Current.Ui.vgpPanelEnabled = false;

        // The paws are drawn over the world, so what they hold may be beyond a wall that the cat is leaning on.
        var cat = Current.Cat.Eye.Position;
        var way = Node.Position - cat;
        // The cast reaches from the eye to the item's far side. A hit at 0.5 means a wall about
        // 0.6 away, so an item of Radius 0.25 is put at 0.35 and its far side ends at the wall.
        // Max keeps it from landing behind the eye.
        if (Physics.CastSphere(cat, ReleaseRadius, way.Normalized, out var wall, way.Length() + Radius, PrankLayers.House, false))
            Node.Position = cat + way.Normalized * Math.Max(wall.Distance + ReleaseRadius - Radius, 0);
    }

    void ActiveCollider()
    {
        // An item that has been moved to another layer in the meantime keeps that layer.
        if (Node.Layer == PrankLayers.Thrown)
            Node.SetLayerDeep(Layers.Item);
    }
}
