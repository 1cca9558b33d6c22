namespace Murvilla.Pelmora;

/// <summary>What the mini game keeps in the store, by name.</summary>
public static partial class Saved
{
    const string Unlocked = "Unlocked";

    public static string Username { get => Store.GetString("username"); set => Store.SetString("username", value); }

    /// <summary>The next level to play, from 0. It keeps growing past the end of the level table.</summary>
    public static int CurrentLevel { get => Store.GetInt("CurrentLevel"); set => Store.SetInt("CurrentLevel", value); }

    public static int CurrentControls
    {
        get => Store.GetInt("CurrentControls", ControlsSelectionManager.StartingScheme);
        set => Store.SetInt("CurrentControls", value);
    }

    public static int CurrentBoss { get => Store.GetInt("CurrentBoss"); set => Store.SetInt("CurrentBoss", value); }
    public static bool AllLevelsCompleted { get => Flag("AllLevelsCompleted"); set => SetFlag("AllLevelsCompleted", value); }

    /// <summary>The first round has begun, so the menu needs no more explaining.</summary>
    public static bool TutorialDone { get => Flag("Tutorial"); set => SetFlag("Tutorial", value); }

    public static bool LevelKeyHidden { get => Flag("LevelKey"); set => SetFlag("LevelKey", value); }
    public static bool Rated { get => Flag("RateUs"); set => SetFlag("RateUs", value); }

    /// <summary>A level on which no rating is to be asked for.</summary>
    public static int RateUsCheck => Store.GetInt("RateUsCheck");

    public static int DeclinedCharacter
    {
        get => Store.GetInt("NotIntrestedCharacter");
        set => Store.SetInt("NotIntrestedCharacter", value);
    }

    public static bool IsBossDone(int boss) => Flag($"BossIndex{boss}");

    public static void SetBossDone(int boss, bool done) => SetFlag($"BossIndex{boss}", done);

    public static bool OwnsPet(int pet) => Store.GetString($"Pet{pet}") == Unlocked;

    static bool Flag(string key) => Store.GetInt(key) > 0;

    static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
