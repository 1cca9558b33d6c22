/*
 * Typed properties and methods over Store, which supply the default for a value that was never
 * written. Booleans are kept as 1 or 0, mostly through Flag and SetFlag. Each entry of the level
 * selection has its own unlock flag, under a key that UnlockKey builds from the index, and
 * GetFirstLockedAfterUnlocked searches those flags. Nothing is cached here, so each read asks
 * Store again. Changing a key string leaves the value saved under the old one unread, so the
 * player would seem to have lost it.
 */
namespace Murvilla.Foundation;

/// <summary>The prank game's saved progress: the one place that spells its stored keys.</summary>
public static class PrefManager
{
    /// <summary>
    /// The text of the key differs from the constant's name; saved progress depends on the text.
    /// </summary>
    public const string LevelUnlockProgression = "CurrentLevelProgression";

    /// <summary>The level to play, counted from 1.</summary>
    public static int LevelNumber
    {
        // The key starts with a small letter, unlike the property, and has to stay that way to
        // find saved values.
        get => Store.GetInt("levelNumber", 1);
        set => Store.SetInt("levelNumber", value);
    }

    /// <summary>
    /// Starts at 0, whereas LevelNumber starts at 1; neither setter moves the other.
    /// </summary>
    public static int CompletedLevels
    {
        get => Store.GetInt("CompletedLevels", 0);
        set => Store.SetInt("CompletedLevels", value);
    }

    public static int BossModeLevelNumber => Store.GetInt("BossModeLevelNumber", 1);

    /// <summary>The selected entry of the level selection, counted from 0.</summary>
    public static int SelectedModeIndex
    {
        get => Store.GetInt("SelectedModeIndex", 0);
        set => Store.SetInt("SelectedModeIndex", value);
    }

    /// <summary>The entry that is centred when the level selection opens.</summary>
    public static int SelectedMode
    {
        get => Store.GetInt("SelectedMode", 0);
        set => Store.SetInt("SelectedMode", value);
    }

    /// <summary>Whether the selected entry of the level selection is unlocked.</summary>
    public static bool SelectedModeIndexUnlocked
    {
        get => SelectedModeIndexUnlockedCheck(SelectedModeIndex);
        // The key follows the selection at the moment of the call: with entry 3 selected this
        // writes SelectedModeIndex3, so select first and set afterwards.
        set => SetFlag(UnlockKey(SelectedModeIndex), value);
    }

    /// <summary>Until the house has been entered once.</summary>
    public static bool IsFirstGameLaunch
    {
        get => Flag("IsFirstGameLaunch", true);
        set => SetFlag("IsFirstGameLaunch", value);
    }

    /// <summary>Until the splash has been passed once.</summary>
    public static bool FirstGameLaunch
    {
        get => Flag("FirstGameLaunch", true);
        set => SetFlag("FirstGameLaunch", value);
    }

    /// <summary>Until the first app-open ad has loaded. Stored inverted.</summary>
    public static bool AmINewUser
    {
        // An unset key reads as 0 and so means a new user; setting false stores 1.
        get => Store.GetInt("isAmINewUser", 0) == 0;
        set => SetFlag("isAmINewUser", !value);
    }

    /// <summary>
    /// True until false is stored, because the default is passed as true.
    /// </summary>
    public static bool ShowFirstTimeNoThanksAd
    {
        get => Flag("ShowFirstTimeNoThanksAd", true);
        set => SetFlag("ShowFirstTimeNoThanksAd", value);
    }

    public static bool isFirstTimeAd
    {
        get => Flag("isFirstTimeAd", true);
        set => SetFlag("isFirstTimeAd", value);
    }

    public static bool OptimizationMessageGiven
    {
        get => Flag("OptimizationMessageGiven");
        set => SetFlag("OptimizationMessageGiven", value);
    }

    public static bool EnableDog
    {
        get => Flag("EnableDog");
        set => SetFlag("EnableDog", value);
    }

    public static bool isPlayedMiniGameFree
    {
        get => Flag("isPlayedMiniGameFree");
        set => SetFlag("isPlayedMiniGameFree", value);
    }

    /// <summary>
    /// This and the next two costume numbers have separate keys, so writing one leaves the others
    /// as they were.
    /// </summary>
    public static int SelectedCostumeNumber
    {
        get => Store.GetInt("SelectedCostumeNumber", 0);
        set => Store.SetInt("SelectedCostumeNumber", value);
    }

    public static int SelectCostumeNumber
    {
        get => Store.GetInt("SelectCostumeNumber", 0);
        set => Store.SetInt("SelectCostumeNumber", value);
    }

    public static int CurrentSelectedCostumeNumber
    {
        get => Store.GetInt("CurrentSelectedCostumeNumber", 0);
        set => Store.SetInt("CurrentSelectedCostumeNumber", value);
    }

    /// <summary>The owned costume numbers, joined by commas. Saved at once: the player watched an ad for each.</summary>
    public static string PurchaseCostumeNumber
    {
        // Costume 0 counts as owned before anything has been stored.
        get => Store.GetString("PurchaseCostumeNumber", "0");
        set
        {
            // This replaces the whole list, so the caller passes the earlier numbers along with
            // the new one.
            Store.SetString("PurchaseCostumeNumber", value);
            Store.Save();
        }
    }

    /// <summary>
    /// A flag of its own, not worked out from PurchaseCostumeNumber; adding the last costume there
    /// does not set it.
    /// </summary>
    public static bool IsAllCostumePurchased
    {
        get => Flag("IsAllCostumePurchased");
        set => SetFlag("IsAllCostumePurchased", value);
    }

    public static bool CostumeChanged
    {
        get => Flag("CostumeChanged");
        set => SetFlag("CostumeChanged", value);
    }

    /// <summary>Stored inverted.</summary>
    public static bool IsTutorial => Store.GetInt("IsTutorial", 1) == 0;

    public static bool IsTutorialLevel
    {
        get => Flag("IsTutorialLevel");
        set => SetFlag("IsTutorialLevel", value);
    }

    public static bool TutorialShown
    {
        get => Flag("TutorialShown");
        set => SetFlag("TutorialShown", value);
    }

    public static bool isHintTutorialShown
    {
        get => Flag("isHintTutorialShown");
        set => SetFlag("isHintTutorialShown", value);
    }

    public static bool isObjectiveTutorialShown
    {
        get => Flag("isObjectiveTutorialShown");
        set => SetFlag("isObjectiveTutorialShown", value);
    }

    public static bool isUITutorialShown
    {
        get => Flag("isUITutorialShown");
        set => SetFlag("isUITutorialShown", value);
    }

    public static bool isSwipeTutorialShown
    {
        get => Flag("isSwipeTutorialShown");
        set => SetFlag("isSwipeTutorialShown", value);
    }

    /// <summary>
    /// This flag and the Showing and Completed ones below are stored apart, and setting one does
    /// not clear another.
    /// </summary>
    public static bool isTeacherThrowTutorial
    {
        get => Flag("isTeacherThrowTutorial");
        set => SetFlag("isTeacherThrowTutorial", value);
    }

    public static bool isTeacherThrowTutorialShowing
    {
        get => Flag("isTeacherThrowTutorialShowing");
        set => SetFlag("isTeacherThrowTutorialShowing", value);
    }

    public static bool isTeacherThrowTutorialCompleted
    {
        get => Flag("isTeacherThrowTutorialCompleted");
        set => SetFlag("isTeacherThrowTutorialCompleted", value);
    }

    public static bool isScratchTutorialShown
    {
        get => Flag("isScratchTutorialShown");
        set => SetFlag("isScratchTutorialShown", value);
    }

    public static bool isScratchTutorialShownDone
    {
        get => Flag("isScratchTutorialShownDone");
        set => SetFlag("isScratchTutorialShownDone", value);
    }

    public static bool isTeacherScratchTutorialShowing
    {
        get => Flag("isTeacherScratchTutorialShowing");
        set => SetFlag("isTeacherScratchTutorialShowing", value);
    }

    public static bool isTeacherStoreTutorialShowing
    {
        get => Flag("isTeacherStoreTutorialShowing");
        set => SetFlag("isTeacherStoreTutorialShowing", value);
    }

    public static bool IsTutorialCostumePanelUsed
    {
        get => Flag("IsTutorialCostumePanelUsed");
        set => SetFlag("IsTutorialCostumePanelUsed", value);
    }

    public static bool isMiniGameTutorialShown
    {
        get => Flag("isMiniGameTutorialShown");
        set => SetFlag("isMiniGameTutorialShown", value);
    }

    public static int GetCurrentLevelForProgression() => Store.GetInt(LevelUnlockProgression, 1);

    /// <summary>
    /// Writes the given level as it is, even if it is lower than the stored one.
    /// </summary>
    public static void SetCurrentLevelForProgression(int level) => Store.SetInt(LevelUnlockProgression, level);

    /// <summary>
    /// An entry that was never unlocked reads as false, and that includes entry 0.
    /// </summary>
    public static bool SelectedModeIndexUnlockedCheck(int index) => Flag(UnlockKey(index));

    /// <summary>
    /// Touches neither the selection nor the entries before this one.
    /// </summary>
    public static void UnlockSelectedMode(int index) => SetFlag(UnlockKey(index), true);

    /// <summary>The first entry of the level selection that is still locked, or -1 when none is.</summary>
    public static int GetFirstLockedAfterUnlocked()
    {
        // Gaps count: with 0, 1 and 3 unlocked the result is 2, and with nothing unlocked it is 0.
        for (var index = 0; index < Constant.totalLevels; index++)
        {
            if (!SelectedModeIndexUnlockedCheck(index))
                return index;
        }
        return -1;
    }

    /// <summary>
    /// Index 0 gives SelectedModeIndex0, which is distinct from the bare SelectedModeIndex that
    /// holds the selection.
    /// </summary>
    static string UnlockKey(int index) => $"SelectedModeIndex{index}";

    /// <summary>
    /// Only a stored 1 reads as true; whenUnset matters just while the key has no value.
    /// </summary>
    static bool Flag(string key, bool whenUnset = false) => Store.GetInt(key, whenUnset ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
