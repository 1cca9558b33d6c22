namespace Murvilla.Sdk;

/// <summary>What the stand-in services put on screen. Each function builds a node that is not yet in a scene.</summary>
public interface IServiceScreens
{
    Node FullScreenAd(AdPlayback playback);

    Node Banner(PromotedTitle title, Action clicked);

    /// <param name="answered">Gets whether the player accepted.</param>
    Node ConsentForm(Action<bool> answered);

    /// <param name="accepted">The answer that holds now.</param>
    /// <param name="answered">Gets whether the player accepted.</param>
    Node PrivacyOptions(bool accepted, Action<bool> answered);
}
