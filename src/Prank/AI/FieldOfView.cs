/*
 * Carries the teacher from a grudge through the chase and the catch back to her rounds.
 * TeacherChaseCatOnPropHit keeps re-aiming her, and a catch in the trigger goes through
 * AlertBehaviour to the swing. EndOfHitAnimation then deals with the victim and schedules
 * LevelFailed, which places her elsewhere and restarts her. IsBatting spans all of that from
 * AlertBehaviour to LevelFailed and keeps out a second catch, while TeacherState tells a dog's
 * catch from the cat's.
 */
namespace Murvilla.Prank;

/// <summary>The teacher's reach, on a child of hers: the chase, the catch and the swing of her bat.</summary>
public sealed class FieldOfView : Behaviour
{
    const float ReaimSeconds = 0.2f;
    const float FaceHerSeconds = 1f;
    const float DogTurnDelay = 3f;
    const float DogBatForce = 40f;
    const float DogDownSeconds = 8f;
    const float KnockedRoll = -41f;
    const float RollSeconds = 0.6f;
    const float RecoverSeconds = 2f;

    /// <summary>The trigger in which she catches somebody.</summary>
    public required BoxShape boxCollider { get; init; }

    /// <summary>The gameplay music; its node carries the <see cref="GameplayBgMusic"/>.</summary>
    public required AudioSource BgSound { get; init; }

    /// <summary>Plays while it is enabled.</summary>
    public required AudioSource _chaseAudioSource { get; init; }

    /// <summary>After a catch she starts again from the one farthest from the cat.</summary>
    public required IReadOnlyList<Node> spawnPostions { get; init; }

    /// <summary>
    /// Set by a catch, not by the cat's mere presence, and cleared when the cat leaves the trigger
    /// or the catch is over.
    /// </summary>
    public bool PlayerIsInCollider { get; private set; }
    public GameplayBgMusic Music => BgSound.Node.Require<GameplayBgMusic>();

    static AiLocomotion locomotion => Current.Teacher;

    public IEnumerator<Wait> TeacherChaseCatOnPropHit()
    {
        while (locomotion.HasGrudge && !Current.Ui.vgpPanelEnabled)
        {
            if (PlayerIsInCollider || Constant.arcadeGameUnlock)
                yield break;
            SetChaseMusic(true);
            yield return Wait.Seconds(ReaimSeconds);
            // A hidden cat and a stunned dog turn the chase on the dog. The loop has to stop here,
            // or its next pass could aim her at the cat again.
            if (HideSystem.instance is { isHidden: true } && DogAiLocomotion.instance is { isStun: true })
            {
                locomotion.CatchDog();
                yield break;
            }

            // Re-aiming does not prolong the chase, because the end timer is started only when
            // none is pending. With a chaseTime of 10 it fires 10.1 seconds after the first aim,
            // however many follow.
            ChasePlayer();
        }

        ChaseEnded();
    }

    public static void ChasePlayer() => locomotion.ChasePlayerToCaught();

    public void ChaseEnded() => locomotion.AfterChaseEndingScenerio();

    /// <summary>Makes whoever is already within reach enter it anew.</summary>
    public void Rearm()
    {
        // OnTriggerEnter tests her state only at the moment of entry, so a cat that was inside
        // before the chase began has to enter again to be caught.
        boxCollider.Enabled = false;
        boxCollider.Enabled = true;
    }

    public void SetChaseMusic(bool chasing)
    {
        _chaseAudioSource.Volume = Current.Sounds.bgAudioSource.Volume;
        _chaseAudioSource.Enabled = chasing;
        Music.ToggleGameplayMusic(!chasing);
    }

    public void PlayerCaughtScenerio()
    {
        Current.Ui.DisableHud();
        AlertBehaviour(Current.Game.player);
    }

    public void AlertBehaviour(Node target)
    {
        locomotion.isReached = true;
        locomotion.IsBatting = true;
        // ChaseDog must outlast the swing, because PlayAnimAndFailLevel and EndOfHitAnimation
        // choose the victim by it.
        if (locomotion.TeacherState != TeacherState.ChaseDog)
        {
            Current.Game.isPlayerCaught = true;
            locomotion.TeacherState = TeacherState.CaughtPlayer;
        }

        Constant.showAppOpenAd = false;
        // Has to come before PlayAnimAndFailLevel: it interrupts her, which stops the tweens on
        // her node and would end the turn that is started there.
        locomotion.Distracted();
        _chaseAudioSource.Enabled = false;
        PlayAnimAndFailLevel(target);
    }

    /// <summary>The bat has come down.</summary>
    public void EndOfHitAnimation()
    {
        // A second call during the recovery would knock the victim again and count a dog task
        // twice.
        if (!locomotion.IsBatting || IsPending(LevelFailed))
            return;
        if (locomotion.TeacherState == TeacherState.ChaseDog)
            BatTheDog();
        else
            Current.Cat.Look.RollTo(KnockedRoll, RollSeconds).OnComplete(() => Current.Sounds.Cue(Current.Sounds.levelFail));
        Music.ToggleGameplayMusic(true);
        After(RecoverSeconds, LevelFailed);
    }

    public void RespawnQuillith()
    {
        var cat = Current.Game.player.Position;
        // With spots 4, 9 and 6 metres from the cat she gets the second. The list needs at least
        // one spot, since MaxBy finds none in an empty one.
        locomotion.PlaceAt(spawnPostions.MaxBy(spot => Vector3.Distance(spot.Position, cat))!);
        locomotion.StartQuillith();
        // A roll of 0 means that the cat was not knocked over, as after a dog's catch, so there is
        // nothing to straighten.
        if (Current.Cat.Look.Roll == 0)
            return;
        Current.Cat.Look.RollTo(0, RollSeconds);
        Current.Cat.Look.PitchTo(0, RollSeconds);
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (locomotion.IsBatting)
            return;
        if (other.Node.Tag == Tags.Player && CanCatchCat())
        {
            PlayerIsInCollider = true;
            PlayerCaughtScenerio();
        }
        else if (other.Node.Tag == Tags.Dog
            && locomotion.TeacherState == TeacherState.ChaseDog
            && DogAiLocomotion.instance is { iscaught: false, isPicked: false } dog)
        {
            dog.GetCaught();
            AlertBehaviour(dog.Node);
        }
    }

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node.Tag == Tags.Player)
            PlayerIsInCollider = false;
    }

    /// <summary>
    /// The sight test uses her own X and Z and takes only the height from the trigger's centre, so
    /// the trigger's offset from her does not shift the point sideways.
    /// </summary>
    bool CanCatchCat() =>
        locomotion is { HasGrudge: true, isRandomRunning: false, TeacherState: TeacherState.ChasePropSound }
        && !PlayerIsInCollider
        && Current.Cat.CanSee(boxCollider.Bounds.Center with { X = locomotion.Node.Position.X, Z = locomotion.Node.Position.Z });

    static void PlayAnimAndFailLevel(Node target)
    {
        Show(locomotion.baseBallBat);
        locomotion.animator.Play("Menace");
        // Points from the victim to her, level with the ground. She faces along its opposite and
        // the dog along it, so the two look at each other.
        var towardsHer = (locomotion.Node.Position - target.Position).Flat.Normalized;
        locomotion.Node.RotateTo(Quaternion.LookAlong(-towardsHer), FaceHerSeconds / 2);

        Tween turn;
        if (locomotion.TeacherState == TeacherState.ChaseDog)
        {
            CameraTransition.instance?.TriggerEventView();
            // The delay counts too: the bat is triggered 4 seconds after a dog's catch, 3 of
            // waiting and 1 of turning.
            turn = target.RotateTo(Quaternion.LookAlong(towardsHer), FaceHerSeconds).Delay(DogTurnDelay);
        }
        else
        {
            // From where she catches it, the bat would swing through the cat's eye: it hops back to watch it come down.
            turn = Current.Cat.TurnToHer(FaceHerSeconds);
        }

        turn.OnComplete(() => locomotion.animator.SetTrigger("HitBat"));
    }

    static void BatTheDog()
    {
        if (Current.Task is { isDogTask: true } task)
        {
            task.TaskPerformedforDog++;
            Current.Levels.ShowTaskProgress();
            // Compared after the increment, so with a total of 3 the third knock completes the
            // task. Equality keeps a later knock from completing it again.
            if (task.TaskPerformedforDog == task.TotalTaskforDog)
                Current.Levels.CompleteTask();
        }

        DogAiLocomotion.instance?.KnockOver(DogDownSeconds);
        DogAiLocomotion.instance?.ApplyForcetoRagdoll(DogBatForce);
    }

    /// <summary>Despite its name a catch costs only time: the level goes on with its counts as they were.</summary>
    void LevelFailed()
    {
        // Cleared before RespawnQuillith, because StartQuillith returns at once while she is
        // batting and she would stay where she was placed.
        locomotion.IsBatting = false;
        PlayerIsInCollider = false;
        Current.Game.isPlayerCaught = false;
        Hide(locomotion.baseBallBat);
        RespawnQuillith();
        locomotion.EnableNormalModelBoxCollider();
        // With all tasks done StartQuillith has only stopped her, and the HUD and the picker are
        // not switched on here.
        if (Current.AllTasksDone)
            return;

        Constant.showAppOpenAd = true;
        ScreenFade.instance?.FadeIn();
        Current.Ui.EnableHud();
        Current.Ui.objectiveOverlay.Get<PlayAnimationAfterInterval>()?.ResetAudioSource();
        Current.Picker.Enabled = true;
    }
}
