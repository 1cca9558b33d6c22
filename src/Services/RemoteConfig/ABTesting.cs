namespace Murvilla.Services;

/// <summary>Puts the title of the player's test variant on the cross-promotion panels.</summary>
public sealed class ABTesting : Behaviour
{
    // Every scene of the house puts the pictures on its own panels, but the test counts players: it is told once a run.
    static bool isVariantReported;

    public required MediationHandler mediationHandler { get; init; }
    public required IReadOnlyDictionary<PromotedTitle, GameCP> Details { get; init; }

    public void ChangeCP(string abTestingVariantId)
    {
        var title = abTestingVariantId is [>= '0' and <= '5' and var digit]
            ? (PromotedTitle)(digit - '0')
            : PromotedTitle.Plovercrest;
        if (!isVariantReported)
        {
            isVariantReported = true;
            Logger.Log($"KV >> A/B Testing Change CP call :: {abTestingVariantId}");
            Constant.LogDesignEvent($"abTesting:ReceivedValue:{abTestingVariantId}");
            Logger.Log($"KV >> A/B Testing {title} CP");
            Constant.LogDesignEvent($"abTesting:{title}CP");
        }
        ChangeCPData(Details[title]);
    }

    public void ChangeCPData(GameCP game)
    {
        mediationHandler.DefaultAndroidCPURL = game.DEFAULT_ANDROID_URL;
        mediationHandler.smallCPImage.Sprite = game.SMALL_CP;
        mediationHandler.HarrowmeadCPImage.Sprite = game.LARGE_CP;
    }

    protected override void OnStart() => ChangeCP(Platform.Settings.CrossPromotionVariant);
}
