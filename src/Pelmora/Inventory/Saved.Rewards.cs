namespace Murvilla.Pelmora;

// What the player has earned and owns. A stored value that makes no sense reads as one that can be played with.
public static partial class Saved
{
    public const int MostCoins = 999_999_999;

    public static readonly int CharacterCount = Enum.GetValues<PlayerNames>().Length;
    public static readonly int ThrowableCount = Enum.GetValues<ThrowAbleTypes>().Length;

    public static int Coins { get => Count("GameCoins", MostCoins); set => Store.SetInt("GameCoins", value); }
    public static int Tickets { get => Count("Tickets", MostCoins); set => Store.SetInt("Tickets", value); }
    public static int Keys { get => Count("Keys", GameManagerFixed.MostKeys); set => Store.SetInt("Keys", value); }

    public static int CurrentCharacter
    {
        get => Choice("CurrentCharacter", CharacterCount);
        set => Store.SetInt("CurrentCharacter", value);
    }

    public static int CurrentThrowable
    {
        get => Choice("CurrentThrowable", ThrowableCount);
        set => Store.SetInt("CurrentThrowable", value);
    }

    /// <summary>The power-up paid for in the menu. It waits here, through a way home or a quit, until a round starts with it.</summary>
    public static PowerUps StartingPowerUp
    {
        get => Store.GetInt("StartingPowerUp") is var kind && Enum.IsDefined((PowerUps)kind) ? (PowerUps)kind : PowerUps.none;
        set => Store.SetInt("StartingPowerUp", (int)value);
    }

    public static int CurrentAccessory
    {
        get => Store.GetInt("CurrentCharacterAccessory");
        set => Store.SetInt("CurrentCharacterAccessory", value);
    }

    /// <summary>How many characters are owned.</summary>
    public static int UnlockedCharacters
    {
        get => Store.GetInt("UnlockCharacters", 1);
        set => Store.SetInt("UnlockCharacters", value);
    }

    /// <summary>The ads that each character needs have been stored, and count down from there.</summary>
    public static bool AdCountsStored { get => Flag("RewardedCountSaved"); set => SetFlag("RewardedCountSaved", value); }

    public static bool HasNewItem { get => Flag("NewItemUnlocked"); set => SetFlag("NewItemUnlocked", value); }
    public static bool ShowsUnlockBar { get => Store.GetInt("BarOrder") == 1; set => SetFlag("BarOrder", value); }

    /// <summary>The place on the leaderboard, from 1; 0 before the first look.</summary>
    public static int Rank { get => Count("LeaderboardRank", MostCoins); set => Store.SetInt("LeaderboardRank", value); }

    /// <summary>The coins held when the leaderboard was last looked at.</summary>
    public static int CoinsAtLastLook { get => Store.GetInt("CheckCoinsRank"); set => Store.SetInt("CheckCoinsRank", value); }
    public static bool LeaderboardShown { get => Flag("LeaderboardShown"); set => SetFlag("LeaderboardShown", value); }

    public static IEnumerable<int> LockedCharacters => Enumerable.Range(0, CharacterCount).Where(i => !OwnsCharacter(i));
    public static IEnumerable<int> LockedThrowables => Enumerable.Range(0, ThrowableCount).Where(i => !OwnsThrowable(i));

    public static bool OwnsCharacter(int character) => character == 0 || Store.GetString($"Character{character}") == Unlocked;

    public static bool OwnsThrowable(int throwable) => throwable == 0 || Store.GetString($"Throwable{throwable}") == Unlocked;

    public static void GrantCharacter(int character) => Store.SetString($"Character{character}", Unlocked);

    public static void GrantThrowable(int throwable) => Store.SetString($"Throwable{throwable}", Unlocked);

    public static int AdsNeeded(int character) => Math.Max(0, Store.GetInt($"RewardedAdsCharacter{character}"));

    public static void SetAdsNeeded(int character, int ads) => Store.SetInt($"RewardedAdsCharacter{character}", ads);

    static int Count(string key, int most) => Math.Clamp(Store.GetInt(key), 0, most);

    static int Choice(string key, int choices) => Store.GetInt(key) is >= 0 and var index && index < choices ? index : 0;
}
