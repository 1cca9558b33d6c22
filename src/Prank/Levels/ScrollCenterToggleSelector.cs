namespace Murvilla.Prank;

/// <summary>The level carousel: the entry nearest the middle is the selected one, and is stored as the level to play.</summary>
public sealed class ScrollCenterToggleSelector : Behaviour
{
    const float SetUpSeconds = 0.2f;
    const float CentreSeconds = 0.4f;
    const float SnapSpeed = 5f;
    const float ScaleTolerance = 0.01f;

    List<Toggle> toggles = [];
    bool isLerping;
    int value;

    /// <summary>Its content has a <see cref="RowLayout"/>, and the entries as direct children.</summary>
    public required ScrollView scrollRect { get; init; }
    public float scaleMultiplier { get; init; } = 1.5f;
    public float scaleSpeed { get; init; } = 5f;
    public Toggle? currentlyCenteredToggle { get; private set; }

    UiRect viewport => scrollRect.Viewport;
    UiRect content => scrollRect.Content;
    int SelectedIndex => currentlyCenteredToggle is null ? 0 : toggles.IndexOf(currentlyCenteredToggle);

    public void CenterOnIndex(int index)
    {
        if (!isLerping && toggles.Count > 0)
            Run(SmoothScrollTo(toggles[Math.Clamp(index, 0, toggles.Count - 1)]));
    }

    /// <summary>Steps by a number of entries.</summary>
    public void MoveToClosest(int direction) => CenterOnIndex(SelectedIndex + direction);

    protected override void OnEnable()
    {
        value = PrefManager.SelectedMode;
        After(SetUpSeconds, initScroller);
        After(CentreSeconds, waitandcall);
    }

    protected override void OnDisable()
    {
        scrollRect.Scrolled.Remove(OnScrollChanged);
        CancelCalls();
        isLerping = false;
        currentlyCenteredToggle = null;
    }

    protected override void OnUpdate()
    {
        foreach (var toggle in toggles)
            ScaleSmoothly(toggle.Node, new Vector3(toggle == currentlyCenteredToggle ? scaleMultiplier : 1));
    }

    static float CentreOf(UiRect rect) => rect.CanvasPoint(rect.Rect.Centre).X;

    void initScroller()
    {
        toggles = [.. content.Node.Children.Select(child => child.Get<Toggle>()).OfType<Toggle>()];
        scrollRect.Scrolled.Add(OnScrollChanged);
        AdjustPadding();
        Run(InitializeCenteredToggle());
    }

    /// <summary>Before the swipe lesson the carousel stays where the layout put it.</summary>
    static bool CentresOnStoredEntry => PrefManager.isSwipeTutorialShown;

    void waitandcall()
    {
        if (CentresOnStoredEntry)
            CenterOnIndex(value);
    }

    /// <summary>Lets the first and the last entry reach the middle.</summary>
    void AdjustPadding()
    {
        if (content.Node.Get<RowLayout>() is not { } layout)
            return;
        layout.InsetLeft = layout.InsetRight = MathF.Round(viewport.Rect.Width / 2);
        layout.Rebuild();
    }

    /// <summary>
    /// A strip about to centre on the stored entry starts with that one selected, rather than with whichever the layout put in
    /// the middle: that would be stored as the level, and kept if the player closed the carousel before it centred.
    /// </summary>
    IEnumerator<Wait> InitializeCenteredToggle()
    {
        yield return Wait.EndOfFrame;
        if (!CentresOnStoredEntry)
            UpdateCenteredToggle();
        else if (toggles.Count > 0)
            UpdateToggleScales(toggles[Math.Clamp(value, 0, toggles.Count - 1)]);
    }

    void OnScrollChanged(Vector2 position)
    {
        if (!isLerping)
            UpdateCenteredToggle();
    }

    float OffCentre(Toggle entry) => CentreOf(entry.Node.Require<UiRect>()) - CentreOf(viewport);

    void UpdateCenteredToggle()
    {
        if (toggles.MinBy(entry => Math.Abs(OffCentre(entry))) is { } nearest && nearest != currentlyCenteredToggle)
            UpdateToggleScales(nearest);
    }

    void UpdateToggleScales(Toggle selected)
    {
        currentlyCenteredToggle = selected;
        foreach (var entry in toggles)
        {
            entry.IsOn = entry.Interactable = entry == selected;
            var entryLock = entry.Node.Require<UnlockModeCheck>();
            entryLock.intractableButtonOff(entry == selected);
            entryLock.CheckRad();
        }

        PrefManager.SelectedModeIndex = SelectedIndex;
        PrefManager.LevelNumber = SelectedIndex + 1;

        // The carousel opens again where the player left it, and so does not change the stored level by itself.
        PrefManager.SelectedMode = SelectedIndex;
    }

    void ScaleSmoothly(Node entry, Vector3 goal) => entry.LocalScale = Vector3.Distance(entry.LocalScale, goal) > ScaleTolerance
        ? Vector3.Lerp(entry.LocalScale, goal, Maths.Clamp01(Time.Delta * scaleSpeed))
        : goal;

    Vector3 GetSnapPosition(Toggle target)
    {
        var position = content.Node.LocalPosition;
        var farthest = Math.Max(content.Rect.Width - viewport.Rect.Width, 0);
        return position with { X = Math.Clamp(position.X - OffCentre(target), -farthest, 0) };
    }

    IEnumerator<Wait> SmoothScrollTo(Toggle target)
    {
        isLerping = true;
        scrollRect.Speed = 0;
        yield return Wait.For(content.Node.MoveLocalTo(GetSnapPosition(target), 1 / SnapSpeed).Ease(Ease.Linear));
        UpdateToggleScales(target);
        isLerping = false;
    }
}
