/*
 * Offers an item at a steady interval for as long as its routine runs. Each round waits out the
 * interval, then any pause and any message on screen, and only then asks IsGoodMoment whether to
 * call ShowOffer.
 */
namespace Murvilla.Prank;

/// <summary>The clock of the timed item offers.</summary>
public sealed class VGPTimer : Behaviour
{
    const float StartSeconds = 1f;
    const float GraceSeconds = 1f;

    static bool IsGoodMoment =>
        Current.Ui is { VGPUsed: false }
        && Current.Game.IsPlayerFree
        && Current.Teacher is { hitByAbility: false, isAbilityAnimationIsPlaying: false }
        && Constant.ShowVGP
        && PrefManager.isSwipeTutorialShown
        && !Constant.isBatEnable
        && !Constant.isBombEnable;

    protected override void OnStart() => Run(MakeOffers());

    static IEnumerator<Wait> MakeOffers()
    {
        yield return Wait.Seconds(StartSeconds);
        // Read once, so a later change of VGPTime alters the event logged below but not the wait.
        var interval = Constant.VGPTime;
        while (true)
        {
            yield return Wait.Seconds(interval);
            Constant.LogDesignEvent($"GamePlay:VGPTime:{Constant.VGPTime}:Show");
            if (Constant.isVGPPaused)
            {
                yield return Wait.Until(() => !Constant.isVGPPaused);
                yield return Wait.Seconds(GraceSeconds);
            }

            // Its panel would hide a message half said, such as the one that ends a lesson.
            yield return Wait.Until(() => !Current.Ui.IsMessageUp);

            // A bad moment is not retried: the next chance comes a full interval later.
            if (IsGoodMoment)
                Current.Ui.ShowOffer();
        }
    }
}
