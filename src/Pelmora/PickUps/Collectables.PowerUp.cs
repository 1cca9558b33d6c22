namespace Murvilla.Pelmora;

// The player has to stay on a power-up for a moment, as taking it costs a ticket or an ad.
public sealed partial class Collectables
{
    const float CountdownSeconds = 0.7f;
    const int CountFrom = 3;

    PlayerActor? detectedPlayer;
    Tween? loadingTween;

    public PowerUps currentPowerUp { get; init; }

    /// <summary>The countdown: hidden, with its ring as its first child.</summary>
    public Node? loadingObject { get; init; }

    public Label? TimerTxt { get; init; }

    /// <summary>The spawn point that the power-up lies on.</summary>
    public int currentAllocatedPoint { get; set; }

    protected override void OnDisable() => StopCountdown();

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node == detectedPlayer?.Node) StopCountdown();
    }

    void OfferPowerUp(MovementController actor)
    {
        if (actor is PlayerActor player) OfferToPlayer(player);
        else if (actor.BossNpc) return;
        else if (Rng.Chance(0.5f)) GiveTo(actor.Node.Get<NpcPowerups>());
        else Log.Info("Not PowerUp Acquired");
    }

    void OfferToPlayer(PlayerActor player)
    {
        if (!player.Controls.CanControl) return;
        StopCountdown();
        if (!Round.WatchedFirstRewardedAd && Round.currentLevel > 0)
        {
            Log.Info("In if Check");
            Choose(player);
            return;
        }

        detectedPlayer = player;
        loadingObject?.Active = true;
        loadingTween = this.TweenValue(0, 1, CountdownSeconds, ShowCountdown).From(0f).Ease(Ease.Linear);
        loadingTween.OnComplete(() => Choose(player));
    }

    void ShowCountdown(float share)
    {
        loadingObject?.Children[0].Get<Image>()?.FillAmount = share;
        TimerTxt?.Text = $"{float.Lerp(CountFrom, 1, share):F0}";
    }

    void StopCountdown()
    {
        detectedPlayer = null;
        loadingTween?.Stop();
        loadingObject?.Active = false;
    }

    void Choose(PlayerActor player)
    {
        StopCountdown();
        var otherSides = player.IsHider ? PowerUps.xray : PowerUps.invisible;
        if (currentPowerUp != otherSides) Round.InGamePowerUp(currentPowerUp);
    }

    void GiveTo(NpcPowerups? npc)
    {
        if (npc is null || Round.currentMode != mode.hider) return;
        switch (currentPowerUp)
        {
            case PowerUps.xray: npc.Xray(); break;
            case PowerUps.invisible: npc.Invisible(); break;
            case PowerUps.speedbooster: npc.SpeedBooster(); break;
            case PowerUps.PassingWall: npc.PassingWall(); break;
        }
    }
}
