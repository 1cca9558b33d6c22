using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>Asks for a rating, until the player has given one. The first one lives for the rest of the run.</summary>
public sealed class RateUsManager : Behaviour
{
    public static RateUsManager? instance { get => field.OrNull(); private set; }

    public required Node rateUsPanel { get; init; }

    /// <summary>The lit stars, which lie over the dull ones.</summary>
    public List<Node> rateUsStars { get; } = [];

    public void ShowRateUs()
    {
        if (Saved.Rated) return;
        DisableAllRateUsStars();
        rateUsPanel.Active = true;
    }

    public void RateUs()
    {
        Saved.Rated = true;
        Device.OpenUrl(Platform.Settings.Pages.Store);
        Close();
    }

    public void Close() => rateUsPanel.Active = false;

    /// <summary>Lights the stars up to this one; an index outside them lights none.</summary>
    public void RateUsStarsFill(int index)
    {
        foreach (var (i, star) in rateUsStars.Index()) star.Active = i <= index && index < rateUsStars.Count;
    }

    public void DisableAllRateUsStars() => RateUsStarsFill(-1);

    protected override void OnCreate()
    {
        instance ??= this;
        if (instance == this) Node.KeepAcrossScenes();
        else Node.Destroy();
    }
}
