namespace Murvilla.Prank;

// The panel of a timed item offer.
public sealed partial class UIManager
{
    const float NoThanksDelay = 3f;
    const float NoThanksGrowSeconds = 1f;
    const float AfterDeclineSeconds = 1f;

    public VGPs[] vgps { get; set; } = [];
    public Node ADBreakScreen { get; set; } = null!;

    /// <summary>The offer on screen.</summary>
    public VGPs? activeVGPItem { get; private set; }

    /// <summary>The item that the last offer put into the paws.</summary>
    public PickableItem? randomVGP { get; private set; }

    /// <summary>That item has not been thrown yet.</summary>
    public bool VGPUsed { get; set; }
    public bool vgpPanelEnabled { get; set; }

    public void ShowOffer()
    {
        var offer = activeVGPItem = Rng.Pick(vgps);
        vgpPanelEnabled = true;
        Current.Game.levelTimer.PauseTimer();
        Show(offer.VGPPanel);
        Hide(canvas);
        offer.NoThanks.StopTweens();
        offer.NoThanks.LocalScale = Vector3.Zero;
        offer.NoThanks.ScaleTo(1f, NoThanksGrowSeconds).Delay(NoThanksDelay);
        Constant.LogDesignEvent($"{offer.EventPrefix}:Show");
        if (Current.Game.teacher.Active)
            Current.Teacher.StopAI();

        // Taps on the panel must not throw what the cat is holding.
        Current.Picker.Enabled = false;
    }

    /// <summary>The button that takes the offer.</summary>
    public void ActiveVGPItem()
    {
        if (activeVGPItem is { } offer)
            OnVGPButtonPressed(offer);
    }

    /// <summary>The button that declines it.</summary>
    public void NoThanksFirstTime()
    {
        if (activeVGPItem is { } offer)
            OnNoThanksButtonPressed(offer);
    }

    void OnVGPButtonPressed(VGPs offer)
    {
        Current.Sounds.Click();
        new RewardedButton($"{offer.EventPrefix}:rAd", "TimeBaseVGP") { LogsShow = true }.Press(RewardUser);
    }

    void OnNoThanksButtonPressed(VGPs offer)
    {
        Constant.LogDesignEvent($"{offer.EventPrefix}:NoThanks:Tap");
        Interstitials.LogReadiness($"{offer.EventPrefix}:NoThanks");
        After(AfterDeclineSeconds, LoadIAdWithDelay);
        Time.Scale = 1;
        CloseOffer(offer);
        if (PrefManager.ShowFirstTimeNoThanksAd)
        {
            Show(ADBreakScreen);
            Run(ResumeAfterTheAdBreak());
        }
        else
        {
            Constant.LogDesignEvent("Admob:iAd:FirstTimeAdNotShownOnVGP");
            PrefManager.ShowFirstTimeNoThanksAd = true;
            ResumePlay();
        }

        Current.Teacher.EnableNormalModelBoxCollider();
        After(AfterDeclineSeconds, ObjectPickerEnablingwithDelay);
    }

    static void ObjectPickerEnablingwithDelay() => Current.Picker.Enabled = true;

    void RewardUser()
    {
        if (activeVGPItem is not { } offer)
            return;
        var picker = Current.Picker;
        picker.Enabled = true;
        picker.ThrowItem();

        var hand = picker.handPosition;
        randomVGP = Scenes.Spawn(offer.VGPObjects(), hand.Position, hand.Rotation).Require<PickableItem>();
        VGPUsed = true;
        picker.pickItem();
        CloseOffer(offer);
        ResumePlay();
        Show(hud);
    }

    /// <summary>Takes away the offer on screen, if there is one, with nothing bought and no ad break.</summary>
    void WithdrawOffer()
    {
        if (activeVGPItem is { } offer)
            CloseOffer(offer);
    }

    void CloseOffer(VGPs offer)
    {
        activeVGPItem = null;
        vgpPanelEnabled = false;
        Hide(offer.VGPPanel);
        Show(canvas);
    }

    /// <summary>The ad break's warning holds the player too, so the boss clock and Quillith wait for it to go.</summary>
    IEnumerator<Wait> ResumeAfterTheAdBreak()
    {
        yield return Wait.Until(() => !ADBreakScreen.Active);
        ResumePlay();
    }

    static void ResumePlay()
    {
        Current.Game.levelTimer.ResumeTimer();
        Current.Teacher.StartQuillith();
    }
}
