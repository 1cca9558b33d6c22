using Murvilla.Foundation;

namespace Murvilla.Pelmora;

// What a ticket or a watched ad pays for, the revive among it.
public sealed partial class GameManagerFixed
{
    public const int MostKeys = 3;
    const float ReviveCountdown = 3;
    const float ReviveClockBonus = 25;

    /// <summary>While set, no interstitial comes by itself or at the end of a round.</summary>
    public static bool isFreeAdRemovePurchased { get; set; }

    public bool IsAdFree => isFreeAdRemovePurchased;

    public InventoryManager gameInventoryController { get; set; } = null!;

    /// <summary>The character and the throwable that the ad being watched is for.</summary>
    public int characterToUnlock { get; set; }

    public int throwableToUnlock { get; set; }

    /// <summary>The keys held came from an ad.</summary>
    public bool keyRewardGranted { get; set; }

    /// <summary>The player has hold of the joystick, which gets a ragdoll up sooner.</summary>
    public bool isToucOnControl { get; private set; }

    public void GiveReward(RewardsType reward)
    {
        Constant.LogDesignEvent($"Pelmora:Rewards:EarnedReward:{reward}");
        switch (reward)
        {
            case RewardsType.RewardMultiplier:
                FinishCountUp();
                Screens.RewardMultiplier();
                break;
            case RewardsType.CharacterUnlock:
                gameInventoryController.UnlockCharacter(characterToUnlock);
                break;
            case RewardsType.UpdateCharacterRadCount:
                gameInventoryController.SaveCharactersRewardedAds(characterToUnlock);
                Sfx.PlayClick();
                break;
            case RewardsType.ThrowableUnlock:
                gameInventoryController.UnlockThrowable(throwableToUnlock);
                break;
            case RewardsType.PowerUp:
                if (IsRoundLive) TriggerPowerUp(gamePowerUp);
                gamePowerUp = PowerUps.none;
                break;
            case RewardsType.Revive:
                RevivePlayer();
                break;
            case RewardsType.SkipLevel:
                SkipLevel();
                break;
            case RewardsType.StartPowerUp:
                StartPowerUp(PowerUps.speedbooster);
                break;
            case RewardsType.BossLevel:
                StartBossRound();
                break;
            case RewardsType.SkipDailyMission:
                Sfx.PlayClick();
                break;
            case RewardsType.RewardedKeys:
                KeysRewarded();
                break;
            case RewardsType.SkipAdForSomeTime:
                isFreeAdRemovePurchased = true;
                break;
        }
    }

    public void ReviveFree() => RevivePlayer();

    public void MainPlayerRevivTime(bool state)
    {
        Log.Info($"Alive me if i am hitted ! {state}");
        isToucOnControl = state;
    }

    void KeysRewarded()
    {
        Constant.LogDesignEvent("Pelmora:Rewards:EarnedReward:Keys");
        keyCount = MostKeys;
        SaveKeys();
        keyRewardGranted = true;
        Screens.Chests.ResetForRewardedKeys();
    }

    // A hider runs at once and has the countdown to get away; a seeker waits for it.
    void RevivePlayer()
    {
        if (!ReopenForRevive()) return;
        mainPlayer.ModelAnimator?.SetBool(Anim.Loose, false);
        SetRoundSound(true);
        UICamera?.Active = true;
        ShowControls();
        if (currentMode == mode.hider) mainPlayer.ResumeController();
        else Screens.onlyOneLeftText.Active = false;

        Screens.TogglePanel(Panel.Gameplay);
        PlayCountdownSound();
        Screens.Hud.CountDown(ReviveCountdown, ResumeAfterRevive);
    }

    void ResumeAfterRevive()
    {
        PlayStartSound();
        TimerOn = true;
        resumeController = false;
        Seeker.fake_Radar?.Active = false;
        Seeker.ResumeController();
        if (currentMode == mode.hider) return;
        TimeLeft += ReviveClockBonus;
        RearmClockCues();
    }
}
