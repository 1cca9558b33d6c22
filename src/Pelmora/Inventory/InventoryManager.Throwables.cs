namespace Murvilla.Pelmora;

// The throwable panel. Its preview has one child for each throwable.
public sealed partial class InventoryManager
{
    public ShopPanel throwableShopSelectionPanel { get; set; } = null!;
    public required IReadOnlyList<int> throwablePrices { get; init; }

    /// <summary>The throwables that coins cannot buy.</summary>
    public required IReadOnlyList<int> rewardedAdThrowable { get; init; }

    /// <summary>The throwable selected on the panel, owned or not.</summary>
    public int tempThrowable { get; private set; }

    public int? ThrowablePrice(int throwable) => rewardedAdThrowable.Contains(throwable) ? null : throwablePrices[throwable];

    public void OpenThrowableSelection()
    {
        Sfx.PlayClick();
        Screens.TogglePanel(Panel.ThrowableSelection);
        ShowThrowable(Saved.CurrentThrowable);
    }

    /// <summary>Shows a throwable, and puts it to use if it is owned.</summary>
    public void CheckThrowableStatus(int throwable)
    {
        Sfx.PlayClick();
        if (Saved.OwnsThrowable(throwable)) SetThrowable(throwable);
        ShowThrowable(throwable);
    }

    public void UnlockCoinsThrowable()
    {
        if (Saved.OwnsThrowable(tempThrowable) || ThrowablePrice(tempThrowable) is not { } price) return;
        if (Pay(price, "UnlockThrowable")) UnlockThrowable(tempThrowable);
    }

    public void UnlockThrowable(int throwable)
    {
        if (Saved.OwnsThrowable(throwable)) return;
        Saved.GrantThrowable(throwable);
        if (Screens.currentPanel == Panel.GetNowItems) Screens.TogglePanel(Panel.ThrowableSelection);
        Celebrate(throwableShopSelectionPanel);
        CheckThrowableStatus(throwable);
    }

    static void SetThrowable(int throwable)
    {
        Saved.CurrentThrowable = throwable;
        // A pick-up chooses its model as it is switched on.
        foreach (var pickUp in Round.activeThrowables.Where(pickUp => pickUp.Node.Active)) pickUp.Node.Hidden().Active = true;
        Round.DiffuseMaterialManage();
    }

    void ShowThrowable(int throwable)
    {
        tempThrowable = throwable;
        throwableShopSelectionPanel.Show(throwable, Saved.OwnsThrowable, ThrowablePrice(throwable));
        UIController.ShowOnlyChild(throwableShopSelectionPanel.Preview, throwable);
    }
}
