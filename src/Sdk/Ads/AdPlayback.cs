namespace Murvilla.Sdk;

/// <summary>A full-screen ad while it plays: its clock, and what the player may do with it.</summary>
public sealed class AdPlayback : Behaviour
{
    public const float RewardSeconds = 3f;
    const float UnskippableSeconds = 1f;

    public required AdFormat Format { get; init; }
    public required PromotedTitle Title { get; init; }
    public required Action RewardEarned { private get; init; }
    public required Action Clicked { private get; init; }
    public required Action Closed { private get; init; }

    public float Seconds { get; private set; }

    public bool CanClose => Seconds >= UnskippableSeconds;

    public bool IsRewardPending => Format == AdFormat.Rewarded && Seconds < RewardSeconds;

    public void Click() => Clicked();

    public void Close()
    {
        if (!CanClose || App.Cover != Node)
            return;
        App.Cover = null;
        Node.Active = false;
        Node.Destroy();
        Closed();
    }

    // The game's end closes the ad as its close button would, so that what the ad has granted is handed over and stored.
    protected override void OnApplicationQuit() => Close();

    protected override void OnUpdate()
    {
        var wasPending = IsRewardPending;
        Seconds += Time.RealDelta;
        if (wasPending && !IsRewardPending)
            RewardEarned();
    }
}
