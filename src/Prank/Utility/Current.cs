namespace Murvilla.Prank;

/// <summary>What every prank scene holds, for the rules that can only run inside one.</summary>
static class Current
{
    public static GameManager Game => Present(GameManager.instance);
    public static UIManager Ui => Present(UIManager.instance);
    public static LevelManager Levels => Present(LevelManager.Instance);
    public static SoundManager Sounds => Present(SoundManager.instance);
    public static BullDogInstructions Bubble => Present(BullDogInstructions.instance);
    public static LevelData Level => Present(Levels.currentLevel);
    public static AiLocomotion Teacher => Game.teacherAiLocomotion;
    public static FirstPersonController Cat => Game.playerController;
    public static ObjectPicker Picker => Game.player.Require<ObjectPicker>();

    public static bool IsBossMode => Constant.currentMode == Constant.Modes.BossMode;
    public static bool IsNormalMode => !IsBossMode;

    /// <summary>The task that counts now: none in the boss level or after the last.</summary>
    public static Tasks? Task => IsNormalMode ? Levels.currentLevel?.CurrentTask : null;

    public static bool AllTasksDone => Levels.currentLevel is { allTasksCompleted: true };

    /// <summary>The last task of a normal level is done, though the level may still be waiting to end.</summary>
    public static bool NoTaskLeft => IsNormalMode && Levels.currentLevel is { CurrentTask: null };

    public static bool InThrowTutorial =>
        IsNormalMode && PrefManager.isTeacherThrowTutorialShowing && !PrefManager.isTeacherThrowTutorial;

    public static bool InGuidedTutorial => PrefManager.isTeacherThrowTutorialShowing
        || PrefManager.isTeacherScratchTutorialShowing
        || PrefManager.isTeacherStoreTutorialShowing;

    static T Present<T>(T? thing) where T : class =>
        thing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
