using Murvilla.Sdk;

namespace Murvilla.Content;

/// <summary>The screens of the stand-in services.</summary>
sealed class ServiceScreens : IServiceScreens
{
    public Node FullScreenAd(AdPlayback playback) => new("Ad");

    public Node Banner(PromotedTitle title, Action clicked) => new("Banner");

    public Node ConsentForm(Action<bool> answered) => new("ConsentForm");

    public Node PrivacyOptions(bool accepted, Action<bool> answered) => new("PrivacyOptions");
}
