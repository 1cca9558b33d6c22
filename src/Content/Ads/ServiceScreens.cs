/*
 * Serves the platform's requests for ad and consent screens by passing them to the builders of
 * this namespace. Only the banner is put together here, from the poster of its title. Each call
 * builds a new node and returns it to the caller, and clicks and answers go back through the
 * callbacks.
 */
using Murvilla.Sdk;

namespace Murvilla.Content;

/// <summary>The screens of the stand-in services.</summary>
sealed class ServiceScreens : IServiceScreens
{
    /// <summary>
    /// AlongBottom uses this too, so the backing under the mini game's banner changes with it.
    /// </summary>
    public const float BannerHeight = 150f;

    /// <summary>
    /// The prefix is needed: inside this class the bare name means this method, not the builder
    /// class.
    /// </summary>
    public Node FullScreenAd(AdPlayback playback) => Content.FullScreenAd.Build(playback);

    public Node ConsentForm(Action<bool> answered) => ConsentScreens.Form(answered);

    public Node PrivacyOptions(bool accepted, Action<bool> answered) => ConsentScreens.PrivacyOptions(accepted, answered);

    public Node Banner(PromotedTitle title, Action clicked)
    {
        var poster = Posters.Of(title);
        var canvas = Widgets.Canvas("Banner", AdLayers.Banner);
        var strip = canvas.AddBackdrop("Strip", poster.Sky, poster.Horizon).AlongBottom();
        strip.AddIcon(poster.Hero, 130f).At(-330f, 0f).Sways(8f, 0.5f);
        strip.AddHeading(poster.Name, 62f, 460f).At(-20f, 4f);
        strip.AddButton("Install", Palette.Leaf, width: 250f, height: 100f).At(380f, 0f).OnClick(clicked);
        strip.AddAdMark(48f).Pinned(Anchor.TopLeft, 50f, -34f);
        return canvas;
    }
}
