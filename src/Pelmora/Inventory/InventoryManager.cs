using System.Globalization;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>What the player owns and uses, and the two panels on which more is bought. Entry 0 of each kind is free.</summary>
public sealed partial class InventoryManager : PelmoraBehaviour
{
    const float UpgradeVolume = 0.75f;

    /// <summary>The menu's badges that say that the coins are enough for a character, and for a throwable.</summary>
    public Node notificationIconSkins { get; set; } = null!;

    public Node notificationIconItems { get; set; } = null!;

    /// <summary>The menu's badge for a character that came out of a chest and has not been looked at.</summary>
    public Node newItemMark { get; set; } = null!;

    /// <summary>A price in short form, such as 1.5k.</summary>
    public static string FormatNumber(long num)
    {
        var (unit, format) = num switch
        {
            >= 100_000_000 => (1e6, "0.#M"),
            >= 1_000_000 => (1e6, "0.##M"),
            >= 100_000 => (1e3, "0.#k"),
            >= 10_000 => (1e3, "0.##k"),
            >= 1000 => (1e3, "0.#k"),
            _ => (1, "#,0"),
        };
        return (num / unit).ToString(format, CultureInfo.InvariantCulture);
    }

    public static void CloseSelection()
    {
        Screens.TogglePanel(Panel.MainMenu);
        Sfx.PlayClick();
    }

    public void CheckNewItems() => newItemMark.Active = Saved.HasNewItem;

    protected override void OnStart()
    {
        LoadCharacters();
        CheckNewItems();
        NotificationIconShow();
        Round.CoinsChanged += NotificationIconShow;
    }

    static bool Pay(int price, string reason)
    {
        if (Round.HaveCoins(price))
        {
            Round.CheckCoins(-price, reason);
            return true;
        }

        Screens.ShowNotEnoughCoins();
        return false;
    }

    void CloseNewItems()
    {
        Saved.HasNewItem = false;
        CheckNewItems();
    }

    void Celebrate(ShopPanel shop)
    {
        Sfx.PlaySound(SoundClip.upgrade, UpgradeVolume, HapticPreset.Selection);
        shop.Celebrate();
        NotificationIconShow();
    }

    void NotificationIconShow()
    {
        notificationIconSkins.Active = Saved.LockedCharacters.Any(i => CharacterPrice(i) < Round.totalCoins);
        notificationIconItems.Active = Saved.LockedThrowables.Any(i => ThrowablePrice(i) < Round.totalCoins);
    }
}
