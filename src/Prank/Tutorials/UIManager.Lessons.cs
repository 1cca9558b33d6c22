namespace Murvilla.Prank;

// The guided steps: walking, looking and throwing in the tutorial level, throwing at her in level 2, scratching in level 4.
// The rules report what the cat has done through the Teach methods, which do nothing outside a lesson.
public sealed partial class UIManager
{
    const float PlaceTeacherSeconds = 0.1f;
    const float BubbleGrownSeconds = 1.5f;
    const float LessonPawHeight = 10f;

    // Euler pitches between these two are a look upwards.
    const float SteepestLookUp = 250f;
    const float SlightestLookUp = 358f;

    static readonly Vector3 HintBubblePlace = new(100, 450, 0);
    static readonly Vector3 CostumeBubblePlace = new(0, 330, 0);

    Quaternion playerOldRotation = Quaternion.Identity;
    bool hasAimed;

    /// <summary>The pointing hands. None of them takes the pointer.</summary>
    public Node JoystickHandTutorial { get; set; } = null!;
    public Node cameraSwipeTutorial { get; set; } = null!;
    public Node PickButtonHandTutorial { get; set; } = null!;
    public Node SwipeUpTargetTeacherTutorial { get; set; } = null!;
    public Node ScratchButtonHandTutorial { get; set; } = null!;

    /// <summary>Taps the middle of the screen while the cat holds something, in the first two levels.</summary>
    public Node hand { get; set; } = null!;

    /// <summary>Carries the <see cref="Label"/> of the caption about picking up and throwing.</summary>
    public Node pickItemCanvas { get; set; } = null!;

    /// <summary>Shown at the end of a lesson; it hides itself again.</summary>
    public Label BestOfLuckText { get; set; } = null!;

    static bool IsThrowTutorialDue => IsLevelTwo && !PrefManager.isTeacherThrowTutorial;

    static bool IsLevelTwo => PrefManager.LevelNumber == LevelManager.ThrowTutorialLevel && PrefManager.IsTutorialLevel;
    static bool InFirstLesson => Current.IsNormalMode && !PrefManager.isSwipeTutorialShown;

    /// <summary>The answer to a press of the pick button with nothing in reach, unless something else is being said.</summary>
    public void ShowNothingToPickCaption()
    {
        if (IsTeaching || IsMessageUp)
            return;
        ShowCaption("Pickup any object to throw it.");
        FadeAway(pickItemCanvas);
    }

    /// <summary>Said by the lesson's arrow as it shows, once the bubble has had its say about anything else.</summary>
    public void ShowTeacherThrowInstruction() => Run(SayOnceTheBubbleIsFree());

    public void OkButtonHintPanel() => Scenes.Load(PrankScenes.GamePlay);

    /// <summary>Begins the level's next lesson. One is taught at a time: the rest wait until the free hint is taken.</summary>
    public void TutorialsAfterVideo()
    {
        if (Current.IsBossMode)
            return;
        if (IsLevelTwo && !PrefManager.isHintTutorialShown)
        {
            BeginHintLesson();
            return;
        }

        if (PrefManager.LevelNumber == LevelManager.ScratchTutorialLevel && !PrefManager.isScratchTutorialShown)
        {
            if (Costumes.costumeData[CostumeManager.FreeCostume].isPurchased || PrefManager.IsTutorialCostumePanelUsed)
                BeginScratchLesson();
            else
                InviteToFreeCostume();
        }

        if (IsThrowTutorialDue)
            BeginThrowLesson();
    }

    public void BeginWalkingLesson()
    {
        Constant.isVGPPaused = true;
        joyStick.FadesWhenReleased = false;
        Show(JoystickHandTutorial, Current.Level.collidersForTutorial);
    }

    public void TeachWalked()
    {
        if (!JoystickHandTutorial.Active)
            return;
        Hide(JoystickHandTutorial);
        var lesson = InFirstLesson ? "Tutorial1" : !PrefManager.isTeacherThrowTutorial ? "Tutorial2" : "Tutorial4";
        Constant.LogDesignEvent($"{lesson}:Step1:Start");
    }

    /// <summary>The cat has walked to the place of the lesson's next step.</summary>
    public void TeachArrived()
    {
        Hide(gameplayUI, scratchBtn, lookRegion, JoystickHandTutorial, Current.Level.arrow);
        Current.Cat.Look.XSensitivity = 0;
        if (PrefManager.isTeacherThrowTutorialShowing)
        {
            LogStep("Tutorial2:Step1:End", "Tutorial2:Step2:Start");
            Show(PickButtonHandTutorial);
        }
        else if (!PrefManager.isTeacherScratchTutorialShowing)
        {
            LogStep("Tutorial1:Step1:End", "Tutorial1:Step2:Start");
            Show(cameraSwipeTutorial, lookRegion);
        }
        else
        {
            LogStep("Tutorial4:Step1:End", "Tutorial4:Step2:Start");
            Hide(hud);
            Show(scratchBtn, ScratchButtonHandTutorial);
            joyStick.FadesWhenReleased = true;
        }
    }

    public void TeachAimed()
    {
        if (hasAimed || !InFirstLesson)
            return;
        hasAimed = true;
        LogStep("Tutorial1:Step2:End", "Tutorial1:Step3:Start");
        Current.Picker.pickButton.Get<ScaleAnim>()?.Enabled = false;
        Show(PickButtonHandTutorial);
        Hide(lookRegion, cameraSwipeTutorial);
    }

    /// <summary>The tap that throws is taught here, and in level 2 as the cat aims at her: once learnt, it goes unsaid.</summary>
    public void TeachPickedUp()
    {
        if (InFirstLesson)
        {
            LogStep("Tutorial1:Step3:End", "Tutorial1:Step4:Start");
            Hide(Current.Level.collidersForTutorial, PickButtonHandTutorial);
            Current.Picker.pickButton.Get<ScaleAnim>()?.Enabled = true;
            joyStick.FadesWhenReleased = true;
            Show(hand);
            ShowThrowCaption();
        }

        if (!Current.InThrowTutorial)
            return;

        LogStep("Tutorial2:Step2:End", "Tutorial2:Step3:Start");
        Show(SwipeUpTargetTeacherTutorial, lookRegion);
        Hide(PickButtonHandTutorial, hand, gameplayUI, pickItemCanvas);
    }

    public void TeachLookedUp(float pitch)
    {
        if (pitch is <= SteepestLookUp or >= SlightestLookUp || !SwipeUpTargetTeacherTutorial.Active)
            return;
        LogStep("Tutorial2:Step3:End", "Tutorial2:Step4:Start");
        Hide(SwipeUpTargetTeacherTutorial, Current.Level.collidersForTutorial);
        ShowThrowCaption();
        Current.Game.playerCameraCanRotateExternally = true;
    }

    public void TeachThrown()
    {
        if (InFirstLesson)
        {
            LogStep("Tutorial1:Step4:End", "Tutorial1:End");
            PrefManager.isSwipeTutorialShown = true;
            EndLesson();
            Current.Game.ActiveAI();
            SayInTurn(() => Show(BestOfLuckText.Node));
        }

        if (!Current.InThrowTutorial)
            return;
        LogStep("Tutorial2:Step4:End", "Tutorial2:End");
        PrefManager.isTeacherThrowTutorialShowing = false;
        PrefManager.isTeacherThrowTutorialCompleted = true;
        PrefManager.isTeacherThrowTutorial = true;
        EndLesson();
    }

    static IEnumerator<Wait> SayOnceTheBubbleIsFree()
    {
        yield return Wait.Until(() => Current.Bubble.IsAway);
        if (Current.Level.arrow is { Active: true })
            Current.Bubble.ShowInstructionIndefinetly("Now I will teach you how to throw things on Quillith. Go And Pick Any Thing!");
    }

    static void LogStep(string ended, string begun)
    {
        Constant.LogDesignEvent(ended);
        Constant.LogDesignEvent(begun);
    }

    static void HideBullDogInstructions() => Current.Bubble.HideInstruction();

    static void SetTeacherSpeedForTutorial()
    {
        if (Current.Level.teacherSpawnPoint is { } spot)
            Current.Teacher.PlaceAt(spot);
        if (Current.Game.teacher.Active)
            Current.Teacher.StopAI();
    }

    void TeachScratched()
    {
        if (PrefManager.isScratchTutorialShown || !ScratchButtonHandTutorial.Active)
            return;
        Current.Game.player.Rotation = playerOldRotation;
        LogStep("Tutorial4:Step2:End", "Tutorial4:End");
        PawHeight = LessonPawHeight;
        PrefManager.isScratchTutorialShown = true;
        PrefManager.isTeacherScratchTutorialShowing = false;
        After(Current.Bubble.IsFullyShown ? 0 : BubbleGrownSeconds, HideBullDogInstructions);
        EndLesson();
        Show(hud);
        SayInTurn(() =>
        {
            BestOfLuckText.Text = "Now Run towards Any Safe Place !!";
            Show(BestOfLuckText.Node);
        });
    }

    void ShowThrowCaption() => ShowCaption("Tap Anywhere to Throw.");

    void ShowCaption(string text)
    {
        Show(pickItemCanvas);
        var caption = pickItemCanvas.Require<Label>();
        caption.Text = text;
        StopFading(pickItemCanvas);
        SetAlphaOfText(caption, 1);
    }

    void BeginThrowLesson()
    {
        Constant.LogDesignEvent("Tutorial2:Start");
        PrefManager.isTeacherThrowTutorialShowing = true;
        BeginWalkingLesson();
        PlaceForLesson();
        Current.Game.playerCameraCanRotateExternally = false;
        Show(Current.Level.arrow);
    }

    void BeginScratchLesson()
    {
        Constant.LogDesignEvent("Tutorial4:Start");
        PrefManager.isTeacherScratchTutorialShowing = true;
        BeginWalkingLesson();
        PlaceForLesson();
        Current.Bubble.ShowInstructionIndefinetly("Now I will teach you how to scratch on Quillith.!");
        Hide(scratchBtn);
        Show(gameplayUI, ScratchButtonHandTutorial);
    }

    void InviteToFreeCostume()
    {
        Constant.isVGPPaused = true;
        PlaceForLesson();
        Current.Bubble.ShowInstructionIndefinetly("Try the New Costume Free..!!", CostumeBubblePlace);
        Constant.LogDesignEvent("GamePlay:FreeCostumeScreen:Show");

        // A scratch would count as having tried the costume, and leave the cat without controls.
        Hide(gameplayUI, scratchBtn, Current.Game.teacher, HintButton);
        Show(StoreButton, StoreTutorial);
        PrefManager.isTeacherStoreTutorialShowing = true;
    }

    void PlaceForLesson()
    {
        After(PlaceTeacherSeconds, SetTeacherSpeedForTutorial);
        Current.Cat.PlaceAt(Current.Level.playerSpawnPoint);
        playerOldRotation = Current.Game.player.Rotation;
        Current.Game.playerCameraCanRotateExternally = true;
        Hide(lookRegion);
    }

    /// <summary>Gives the player all the controls back.</summary>
    void EndLesson()
    {
        Constant.isVGPPaused = false;
        Current.Cat.Look.XSensitivity = CatLook.UsualSensitivity;
        Current.Game.playerCameraCanRotateExternally = false;
        joyStick.FadesWhenReleased = true;
        Hide(JoystickHandTutorial, ScratchButtonHandTutorial, Current.Level.collidersForTutorial);
        Show(lookRegion, gameplayUI, scratchBtn);
    }
}
