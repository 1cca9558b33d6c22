namespace Murvilla.Prank;

/// <summary>The lock on one entry of the level carousel, beside the entry's <see cref="Toggle"/>.</summary>
public sealed class UnlockModeCheck : Behaviour
{
    const float TutorialToastFade = 2f;

    /// <summary>Its place in the carousel; level 1 is at 0.</summary>
    public required int index { get; init; }

    /// <summary>The entry that must be unlocked before this one is offered for an ad.</summary>
    public required int indextocheck { get; init; }
    public bool activeonStart { get; init; }
    public bool disableAfterunlock { get; init; }
    public bool unresponsive { get; init; }

    /// <summary>Carries the <see cref="Button"/> that unlocks the entry for an ad; it is bound here.</summary>
    public required Node radbutton { get; init; }
    public required Node overlay { get; init; }

    /// <summary>The play button.</summary>
    public required Node clickButton { get; init; }

    bool IsUnlocked => PrefManager.SelectedModeIndexUnlockedCheck(index);
    string EventPrefix => $"LevelSelection:Level{index + 1}";

    public void intractableButtonOff(bool selected)
    {
        if (unresponsive)
            return;
        if (IsUnlocked)
            ShowUnlocked();
        else
            Hide(clickButton);
        radbutton.Require<Button>().Interactable = selected;
        if (!disableAfterunlock || !IsUnlocked)
            return;
        Node.Require<Toggle>().Interactable = false;
        Hide(clickButton);
    }

    public void CheckRad()
    {
        if (unresponsive)
            return;
        if (!PrefManager.SelectedModeIndexUnlockedCheck(indextocheck) || index == 1)
        {
            Hide(overlay);
            Show(clickButton);
        }
        else if (IsUnlocked)
        {
            ShowUnlocked();
        }
        else
        {
            Show(radbutton);
            Hide(clickButton);
        }
    }

    public void watchRadTounlock()
    {
        if (PrefManager.isTeacherThrowTutorialCompleted)
            new RewardedButton(EventPrefix, "levelunlock") { TapEvent = "rAdTap", SecondUnit = "rad2nd" }.Press(RewardedAdShown);
        else
            Toast.current?.Show("complete the level 2 tutorial first", TutorialToastFade);
    }

    protected override void OnEnable()
    {
        radbutton.Require<Button>().Clicked.Set(watchRadTounlock);
        if (activeonStart)
        {
            PrefManager.UnlockSelectedMode(index);
            Hide(clickButton);
        }

        if (IsUnlocked)
            Hide(radbutton);
    }

    void ShowUnlocked()
    {
        Hide(radbutton, overlay);
        Show(clickButton);
    }

    void RewardedAdShown()
    {
        PrefManager.UnlockSelectedMode(index);
        ShowUnlocked();
        Constant.LogDesignEvent($"{EventPrefix}:SuccessfullyUnlocked");
    }
}
