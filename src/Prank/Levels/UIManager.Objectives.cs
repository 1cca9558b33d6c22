namespace Murvilla.Prank;

// The objective and the side quests on the HUD.
public sealed partial class UIManager
{
    /// <summary>How long the tick of a finished task stands before the next task shows.</summary>
    public const float NextObjectiveSeconds = 1.1f;

    public Node objectiveOverlay { get; set; } = null!;
    public Label objectiveText { get; set; } = null!;

    /// <summary>Carries the <see cref="Image"/> that fades with the text when a task is done.</summary>
    public Node mainObjective { get; set; } = null!;

    /// <summary>Shown as a task is done; it hides itself again.</summary>
    public Node tick { get; set; } = null!;

    /// <summary>Shown from the first finished task on.</summary>
    public Node objectiveCompleted { get; set; } = null!;

    /// <summary>Carries the <see cref="TweenAnimation"/> that brings it in and out again.</summary>
    public Node newObjectiveToast { get; set; } = null!;
    public Label newObjectiveText { get; set; } = null!;

    /// <summary>Shows while there is no side quest.</summary>
    public Node mainQuestBg { get; set; } = null!;
    public Node sideQuestObjective { get; set; } = null!;

    /// <summary>The quest of throwing the dog. The label of a quest that the level lacks is hidden.</summary>
    public Label sideQuestObjectiveText { get; set; } = null!;

    /// <summary>The quest of throwing things at the dog.</summary>
    public Label sideQuestObjectiveText2 { get; set; } = null!;

    public static void SetAlphaOfText(Label text, float alpha) => text.Alpha = alpha;

    public static void Updatetask(string TaskInfo, int TaskNo)
    {
        var level = PrefManager.IsTutorialLevel ? $"Level{PrefManager.LevelNumber}" : "TutorialLevel";
        Constant.LogDesignEvent($"Gameplay:{level}:{TaskInfo}{TaskNo + 1}");
    }

    public void SetTextAlpha(float alpha) => SetAlphaOfText(objectiveText, alpha);

    public void SetImageAlpha(float alpha) => mainObjective.Require<Image>().Alpha = alpha;

    public void UpdateTaskText(int count, int target) =>
        objectiveText.Text = WithProgress(Current.Level.CurrentTask?.taskDescription, count, target);

    public void UpdateSideQuestTaskText(int count, int target) =>
        sideQuestObjectiveText.Text = WithProgress(Current.Level.sideQuestTaskDogPick.sideQuestTaskDescription, count, target);

    public void UpdateSideQuestTaskText2(int count, int target) =>
        sideQuestObjectiveText2.Text = WithProgress(Current.Level.sideQuestTasksDogAnnoy.sideQuestTaskDescription, count, target);

    public void ShowSideQuests()
    {
        var pick = Current.Level.sideQuestTaskDogPick;
        var annoy = Current.Level.sideQuestTasksDogAnnoy;
        UpdateSideQuestTaskText(pick.IsAnnoyedTime, pick.TotalDogAnnoyTime);
        UpdateSideQuestTaskText2(annoy.itemsToBeThrownOnDog, annoy.NoOfItemsThrownOnDog);
        sideQuestObjectiveText.Node.Active = pick.shouldPickNThrowDog;
        sideQuestObjectiveText2.Node.Active = annoy.shouldThrowObjectsOnDog;
        sideQuestObjective.Active = pick.shouldPickNThrowDog || annoy.shouldThrowObjectsOnDog;
        mainQuestBg.Active = !sideQuestObjective.Active;
    }

    public void ObjectiveCompletedUI()
    {
        Reshow(tick);
        Updatetask("TaskEnd", Current.Level.taskNo - 1);
        FadeAway(objectiveText.Node);
        FadeAway(mainObjective);
        After(NextObjectiveSeconds, ObjectiveCompletedUIWithDelay);
        Show(Current.Task?.taskRelatedItems);
        Current.Sounds.Cue(Current.Sounds.completeTask);
    }

    static string WithProgress(string? description, int count, int target) => $"{description} ({count}/{target})";

    static void FadeAway(Node graphic)
    {
        StopFading(graphic);
        graphic.Add(new FadeGraphic { destroyObjectAfterFade = true });
    }

    static void StopFading(Node graphic)
    {
        foreach (var fade in graphic.Components.OfType<FadeGraphic>())
        {
            fade.StopRoutines();
            fade.Enabled = false;
            fade.Destroy();
        }
    }

    void ObjectiveCompletedUIWithDelay()
    {
        if (Current.Task is not null)
        {
            var task = objectiveText.Text;
            SayInTurn(() =>
            {
                newObjectiveText.Text = task;
                Show(newObjectiveToast);
                newObjectiveToast.Require<TweenAnimation>().Restart();
            });
            Updatetask("TaskStart", Current.Level.taskNo);
        }

        Show(objectiveCompleted);
        StopFading(objectiveText.Node);
        StopFading(mainObjective);
        SetTextAlpha(1);
        SetImageAlpha(1);
    }
}
