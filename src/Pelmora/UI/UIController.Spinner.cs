/*
 * Sweeps a tip back and forth over a bar and multiplies the round's coins by the zone where it
 * stops. SpinnerLine resets the offer and starts SpinStarts, which moves the tip until
 * rewardSelected is set. TakeMultiplier sets it and requests the reward, and RewardMultiplier pays
 * by the multiplyValue that the last step left. StopSpinner ends the sweep and any running count
 * of the coins.
 */
namespace Murvilla.Pelmora;

// The win screen's multiplier: a tip sweeps over the zones of a bar until the player takes the offer.
public sealed partial class UIController
{
    public const float MaxSpinTip = 5;
    const float SpinIncrement = 0.25f;
    const float X2ThresholdLow = 1;
    const float X2ThresholdHigh = 4;
    const float X3ThresholdLow = 2;
    const float X3ThresholdHigh = 3;
    const float SpinPauseSeconds = 2;
    const float SpinStepSeconds = 0.009f;
    const float PayoutSeconds = 1;
    const float PayoutPulse = 1.25f;
    const float PayoutPulseSeconds = 0.5f;

    bool spinRight;
    bool rewardSelected;

    /// <summary>Holds the bar and its button.</summary>
    public Node multiplierOffer { get; set; } = null!;

    public Slider spinner { get; set; } = null!;
    public Button RewardedMultiplierBtn { get; set; } = null!;
    public Label rewaredBtnText { get; set; } = null!;

    /// <summary>Takes the button's place once it has paid.</summary>
    public Label multipliedText { get; set; } = null!;

    /// <summary>The multiplier under the tip.</summary>
    public int multiplyValue { get; private set; }

    static Label cashText => Round.levelCoins;

    /// <summary>
    /// A bound belongs to the zone below it: a tip of 1 gives 2, 2 gives 3, 3 gives 5, 4 gives 3,
    /// and 4.25 gives 2 again.
    /// </summary>
    public static int MultiplierAt(float spinTip) => spinTip switch
    {
        <= X2ThresholdLow or > X2ThresholdHigh => 2,
        <= X3ThresholdLow or > X3ThresholdHigh => 3,
        _ => 5,
    };

    public void SpinnerLine()
    {
        // Nothing times five is not worth an ad.
        multiplierOffer.Active = Round.collectablesScore > 0;
        RewardedMultiplierBtn.Node.Active = true;
        multipliedText.Node.Active = false;
        Run(SpinStarts());
    }

    /// <summary>Pays what the multiplier adds to the round's coins, which the win has paid already.</summary>
    public void RewardMultiplier()
    {
        // The active button marks the offer as unpaid, so a second call pays nothing.
        if (!RewardedMultiplierBtn.Node.Active) return;
        int earned = Round.collectablesScore;
        Sfx.PlayUnlock();
        RewardedMultiplierBtn.Node.Active = false;
        multipliedText.Text = $"×{multiplyValue} coins!";
        multipliedText.Node.Active = true;
        cashText.TweenValue(earned, earned * multiplyValue, PayoutSeconds, coins => cashText.Text = $"{coins:N0}")
            .Ease(Ease.OutQuart)
            .OnComplete(() => cashText.Node.ScaleTo(PayoutPulse, PayoutPulseSeconds).From(1f).Loop(LoopType.PingPong, 2));
        // With 40 coins at ×3 the label counts up to 120, but only 80 are added.
        Round.CheckCoins(earned * multiplyValue - earned, "RewardMultiplier");
    }

    void TakeMultiplier()
    {
        // Ends the sweep before the request, so that multiplyValue stays what the player saw on
        // tapping.
        rewardSelected = true;
        Request(RewardsType.RewardMultiplier, "RewardMultiplier");
    }

    void StopSpinner()
    {
        rewardSelected = true;
        spinner.Value = 0;
        cashText.StopTweens();
    }

    IEnumerator<Wait> SpinStarts()
    {
        (rewardSelected, spinRight) = (false, true);
        ShowSpinTip(0);
        yield return Wait.Seconds(SpinPauseSeconds);
        while (!rewardSelected)
        {
            ShowSpinTip(UpdateSpinTip(spinner.Value));
            yield return Wait.Seconds(SpinStepSeconds);
        }
    }

    float UpdateSpinTip(float currentSpinTip)
    {
        float tip = currentSpinTip + (spinRight ? SpinIncrement : -SpinIncrement);
        // Turns at either end: with a Max of 5, 4.75 steps to 5 and then back to 4.75.
        if (tip <= 0 || tip >= spinner.Max) spinRight = !spinRight;
        return Math.Clamp(tip, 0, spinner.Max);
    }

    void ShowSpinTip(float spinTip)
    {
        spinner.Value = spinTip;
        // At 0 the text is rewritten even if the multiplier was 2 already, as the coins may differ
        // from the last round's.
        if (spinTip == 0 || MultiplierAt(spinTip) != multiplyValue) UpdateCashText(spinTip, Round.collectablesScore);
    }

    void UpdateCashText(float spinTip, int rewarded)
    {
        multiplyValue = MultiplierAt(spinTip);
        rewaredBtnText.Text = $"Get it\n{multiplyValue * rewarded} coin";
    }
}
