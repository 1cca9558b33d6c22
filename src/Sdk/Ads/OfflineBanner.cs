/*
 * Requests a banner from the offline network and puts it on screen when the answer comes. Each
 * successful load replaces the view before it. Hide removes only the current view, so an answer
 * still on its way brings a banner back; Destroy also makes late answers count for nothing.
 */
namespace Murvilla.Sdk;

sealed class OfflineBanner(OfflineAds network, string unitId) : IBanner
{
    Node? view;
    bool isDestroyed;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public string Adapter { get; private set; } = "";

    public void Load() => network.Request(unitId, Appear, Fail);

    public void Hide()
    {
        view?.Destroy();
        view = null;
    }

    public void Destroy()
    {
        isDestroyed = true;
        Hide();
    }

    void Appear(string adapter)
    {
        if (isDestroyed)
            return;
        Hide();
        Adapter = adapter;
        var title = network.NextTitle();
        view = network.Screens.Banner(title, () => App.Post(() => Follow(title)));
        Scenes.Spawn(view).KeepAcrossScenes();
        Loaded?.Invoke();
        // The banner value is 400 micros, which is 0.0004 USD.
        Paid?.Invoke(OfflineAds.ValueOf(AdFormat.Banner));
    }

    void Fail(string error)
    {
        if (!isDestroyed)
            LoadFailed?.Invoke(error);
    }

    void Follow(PromotedTitle title)
    {
        Clicked?.Invoke();
        Opened?.Invoke();
        network.VisitAdvertiser(title);
        // Raised as soon as the page has been requested, within the same call as Opened.
        Closed?.Invoke();
    }
}
