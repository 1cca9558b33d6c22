namespace Murvilla.Pelmora;

// The win screen's coins, and its bar with the next character to be won.
public sealed partial class GameManagerFixed
{
    const float CountUpSeconds = 3.5f;
    const int FlyingCoins = 10;
    const float SecondsBetweenCoins = 0.075f;
    const float CoinFlightSeconds = 1.5f;
    const float UnlockBarSeconds = 3;

    Tween? coinTween;
    int unlockBarCharacter;

    /// <summary>The round's coins on the win screen. The flying coins head for its parent, which needs a rectangle.</summary>
    public Label levelCoins { get; set; } = null!;

    /// <summary>One flying coin.</summary>
    public Func<Node> coinParticle { get; set; } = null!;

    /// <summary>Where the flying coins set off.</summary>
    public UiRect coinParticleParent { get; set; } = null!;

    /// <summary>The icons of the character bar: one child for each character.</summary>
    public Node? handleBar { get; set; }

    /// <summary>The character bar's skip button.</summary>
    public void SkipCharacterProgressBarApperence()
    {
        Sfx.PlaySound(SoundClip.DecreaseBar, 0.75f, vibrate: true);
        Saved.DeclinedCharacter = unlockBarCharacter;
        Screens.characterBar?.Active = false;
    }

    void PrepareWinScreen(bool mayShowBar)
    {
        Screens.restartNext.Active = true;
        Screens.winNext.Active = true;
        Screens.menuPet?.Active = false;
        Run(PlayParticles());
        if (mayShowBar && currentMode != mode.bonus && Saved.ShowsUnlockBar && Saved.LockedCharacters.Any())
            Run(ShowCharacterUnlockBar());
    }

    IEnumerator<Wait> PlayParticles()
    {
        coinTween = this.TweenValue(0, collectablesScore, CountUpSeconds, coins => levelCoins.Text = $"{coins:N0}").From(0f);
        if (collectablesScore == 0) yield break;

        for (int i = 0; i < FlyingCoins; i++)
        {
            yield return Wait.RealSeconds(SecondsBetweenCoins);
            var counter = coinParticleParent.LocalPoint(levelCoins.Node.Parent!.Require<UiRect>().CanvasPoint());
            var coin = coinParticleParent.Node.Add(coinParticle());
            // Gone by the time it gets there, rather than piled over the count.
            coin.ScaleTo(0, CoinFlightSeconds).Ease(Ease.InQuad);
            coin.MoveLocalTo(new Vector3(counter, 0), CoinFlightSeconds).Ease(Ease.Linear).OnComplete(coin.Destroy);
        }
    }

    void FinishCountUp()
    {
        coinTween?.Stop();
        levelCoins.Text = $"{collectablesScore:N0}";
    }

    IEnumerator<Wait> ShowCharacterUnlockBar()
    {
        unlockBarCharacter = Saved.LockedCharacters.FirstOrDefault(i => i != Saved.DeclinedCharacter);
        if (unlockBarCharacter == 0 || handleBar is null) yield break;
        UIController.ShowOnlyChild(handleBar, unlockBarCharacter);
        Screens.characterBar?.Active = true;
        yield return Wait.Seconds(UnlockBarSeconds);
        Sfx.PlaySound(SoundClip.upgrade, 0.25f, vibrate: true);
    }
}
