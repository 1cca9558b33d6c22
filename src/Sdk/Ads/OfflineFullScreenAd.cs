/*
 * Shows one full-screen ad over the game and reports its course through events. Show uses the ad
 * up, asks the network for an obstacle, and either posts a failure or covers the screen with an
 * AdPlayback whose callbacks are posted on as events.
 */
namespace Murvilla.Sdk;

sealed class OfflineFullScreenAd(OfflineAds network, AdFormat format, string unitId, string adapter) : IFullScreenAd
{
    public event Action? Opened;
    public event Action? ImpressionRecorded;
    public event Action<AdValue>? Paid;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public string Adapter => adapter;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewardEarned = null)
    {
        var obstacle = CanShow ? network.ObstacleTo(unitId) : "The ad has been used.";
        // Cleared even when an obstacle is found, so a failed ad cannot be tried again.
        CanShow = false;
        if (obstacle is not null)
        {
            App.Post(() => FailedToShow?.Invoke(obstacle));
            return;
        }

        var title = network.NextTitle();
        network.Cover(new AdPlayback
        {
            Format = format,
            Title = title,
            RewardEarned = () => App.Post(() => rewardEarned?.Invoke()),
            Closed = () => App.Post(() => Closed?.Invoke()),
            Clicked = () =>
            {
                App.Post(() => Clicked?.Invoke());
                network.VisitAdvertiser(title);
            },
        });
        App.Post(() => Opened?.Invoke());
        App.Post(() => ImpressionRecorded?.Invoke());
        App.Post(() => Paid?.Invoke(OfflineAds.ValueOf(format)));
    }

    /// <summary>
    /// Only prevents a later Show; an ad already on screen stays there.
    /// </summary>
    public void Destroy() => CanShow = false;

    public override string ToString() => $"{format} ad for {unitId} from {adapter}";
}
