namespace Murvilla.Prank;

/// <summary>Loads the level, and holds the one rule by which tasks advance and the level ends.</summary>
public sealed class LevelManager : Behaviour
{
    public const int ThrowTutorialLevel = 2;
    public const int BossLevel = 3;
    public const int ScratchTutorialLevel = 4;
    public const string TutorialPath = "Tutorial";

    const float GlanceSeconds = 0.5f;

    public static LevelManager? Instance { get => field.OrNull(); private set; }

    /// <summary>None while the menu shows.</summary>
    public LevelData? currentLevel { get; private set; }

    /// <summary>
    /// The template that a stored level number plays: "Level 4" for level 4, and for the boss level the boss scene's own, of
    /// which there is one so far. The tutorial stands in for whichever comes first.
    /// </summary>
    public static string TemplatePath(int levelNumber) =>
        levelNumber == BossLevel ? BossTemplatePath(PrefManager.BossModeLevelNumber) : LevelTemplatePath(levelNumber);

    static string LevelTemplatePath(int index) => $"Level {index}";

    static string BossTemplatePath(int index) => $"BossModeLevels/BossLevel {index}";

    /// <returns>False if the level's template is missing, in which case the menu is on its way.</returns>
    public bool StartLevel() =>
        Current.IsNormalMode ? LoadLevel(PrefManager.LevelNumber) : LoadBossModeLevel(PrefManager.BossModeLevelNumber);

    public bool LoadLevel(int index)
    {
        var isTutorial = !PrefManager.IsTutorialLevel;
        if (isTutorial)
            Constant.LogDesignEvent("Tutorial1:Start");
        if (Spawn(isTutorial ? TutorialPath : LevelTemplatePath(index)) is not { } level)
            return false;

        if (isTutorial && !PrefManager.isSwipeTutorialShown)
        {
            Current.Ui.BeginWalkingLesson();
            Hide(Current.Ui.lookRegion);
        }
        else if (isTutorial || PrefManager.isTeacherThrowTutorial)
        {
            Current.Ui.joyStick.FadesWhenReleased = true;
        }

        if (level.isDogLevel)
        {
            PrefManager.EnableDog = true;
            Current.Game.ActiveDogAI();
        }

        ShowTaskProgress();
        Show(level.CurrentTask?.taskRelatedItems);
        Current.Ui.ShowSideQuests();
        PlaceActors(level);
        return true;
    }

    public bool LoadBossModeLevel(int index)
    {
        Current.Ui.joyStick.FadesWhenReleased = true;
        if (Spawn(BossTemplatePath(index)) is not { } level)
            return false;
        PlaceActors(level);
        return true;
    }

    public void ShowTaskProgress()
    {
        if (currentLevel?.CurrentTask?.Progress is var (count, target))
            Current.Ui.UpdateTaskText(count, target);
    }

    /// <summary>Shows the current task's new count. Once that is its target, its items go away and the answer is true.</summary>
    public bool ShowCountAndTidyUp()
    {
        ShowTaskProgress();
        if (Current.Task is not { } task || task.Progress.Count != task.Progress.Target)
            return false;
        foreach (var spare in task.taskRelatedItems?.GetAll<PickableItem>().Where(item => !item.IsInPieces) ?? [])
            spare.Puff(spare.Node.Position);
        Hide(task.taskRelatedItems);
        return true;
    }

    public void AdvanceTask()
    {
        Current.Level.taskNo = Math.Min(Current.Level.taskNo + 1, Current.Level.totalTasks);
        AnnounceNextTask();
    }

    public void CompleteTask()
    {
        AdvanceTask();
        CheckLevelEnd();
    }

    /// <summary>For a task that is a single deed: its "(1/1)" stays up long enough to be read.</summary>
    public void CompleteTaskAfterAGlance()
    {
        ShowTaskProgress();
        Current.Level.taskNo++;
        After(GlanceSeconds, NextTextDelay);
    }

    public void CheckLevelEnd()
    {
        if (Current.IsBossMode || currentLevel is not { allTasksCompleted: false, CurrentTask: null } || WaitsForTheArcade(currentLevel))
            return;
        currentLevel.allTasksCompleted = true;
        if (Current.Game.teacher.Active)
            Current.Teacher.StopAI();
        if (PrefManager.IsAllCostumePurchased)
            Current.Ui.ShowLevelCompletePanel();
        else
            Current.Ui.EnableCostumeFillerPanel();
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Destroy();
    }

    /// <summary>
    /// A level whose last task is to press the arcade machine ends once the cat has jumped in or walked away: until then the ads
    /// that the machine asks for must still lead into the mini game, with no end panel over it.
    /// </summary>
    static bool WaitsForTheArcade(LevelData level) =>
        level.tasks is [.., { shouldPlayArcadeGame: true }] && Current.Ui.arcadeMachineButton.Node.Active;

    static void PlaceActors(LevelData level)
    {
        Current.Cat.PlaceAt(level.playerSpawnPoint);
        if (level.teacherSpawnPoint is { } spot)
            Current.Teacher.PlaceAt(spot);
    }

    LevelData? Spawn(string path)
    {
        currentLevel = Templates.Spawn(path)?.Require<LevelData>();
        if (currentLevel is null)
        {
            Log.Error($"There is no level template \"{path}\".");
            UIManager.ReturnToMenu();
        }

        return currentLevel;
    }

    void AnnounceNextTask()
    {
        Current.Ui.ObjectiveCompletedUI();
        ShowTaskProgress();
    }

    void NextTextDelay()
    {
        AnnounceNextTask();
        CheckLevelEnd();
    }
}
