namespace Murvilla.Prank;

// The hint button.
public sealed partial class UIManager
{
    const float ScratchToastFade = 2f;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.4f;
    const int PulsePasses = 4;
    const float ScaleAfterPulse = 1.2f;

    public Node HintButton { get; set; } = null!;

    /// <summary>The hand that points at it while the hint is free.</summary>
    public Node HintTutorial { get; set; } = null!;

    /// <summary>Its two faces.</summary>
    public Node HintWithRAd { get; set; } = null!;
    public Node HintWithoutRAd { get; set; } = null!;

    public void HintButtonFunction()
    {
        Current.Sounds.Click();
        if (!HintTutorial.Active)
        {
            new RewardedButton("GamePlay:HintButton", "HintButton") { SecondUnit = "rad2nd" }.Press(RewardUserHint);
            return;
        }

        Constant.LogDesignEvent("GamePlay:HintButton:Tap");
        Hide(HintWithoutRAd, HintTutorial);
        Show(HintWithRAd);
        Current.Bubble.HideInstruction();
        RewardUserHint();
        TutorialsAfterVideo();
    }

    void BeginHintLesson()
    {
        Current.Bubble.ShowInstructionIndefinetly(
            "Lost, whiskers? Tap the hint button, and I’ll toss you a clue—use it wisely!", HintBubblePlace);
        Constant.isVGPPaused = true;
        Show(HintTutorial, HintWithoutRAd);
        Hide(HintWithRAd);
        Current.Cat.PlaceAt(Current.Level.playerSpawnPoint);

        // She waits where the lesson after this one wants her, rather than wander off and be put back there.
        if (IsThrowTutorialDue)
            After(PlaceTeacherSeconds, SetTeacherSpeedForTutorial);
    }

    void RewardUserHint()
    {
        PrefManager.isHintTutorialShown = true;
        if (Current.Task is not { } task)
            return;
        foreach (var highlight in task.taskRelatedItems?.GetAll<Highlight>() ?? [])
        {
            highlight.Enabled = true;
            task.taskOnHint = true;
        }

        if (task.taskDescription.Contains("Scratch"))
            PointOutScratchButton();
        else
            Current.Bubble.ShowInstruction("Task Items have been highlighted!");
    }

    /// <summary>The image on the button's own node is a glow that shows only for this.</summary>
    void PointOutScratchButton()
    {
        Toast.current?.Show("Scratch Quillith", ScratchToastFade);
        var glow = scratchBtn.Get<Image>();
        glow?.Enabled = true;
        scratchBtn.ScaleTo(PulseScale, PulseSeconds).Loop(LoopType.PingPong, PulsePasses).OnComplete(() =>
        {
            glow?.Enabled = false;
            scratchBtn.LocalScale = new Vector3(ScaleAfterPulse);
        });
    }
}
