/*
 * Checks the two kinds of round outside the normal run of levels, the bonus round and the boss
 * round. Neither moves the stored level on: a bonus pays coins, and a boss that is beaten or
 * skipped makes way for the next one. BossRound switches boss rounds on for level 1, and BossName
 * reads who is waiting from the seeker's current model, so it has to be read while a boss is in
 * place.
 */
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class SpecialRoundTests
{
    static string BossName => Round.npcSeeker.playerModel_PlayerInfo!.character_Name;

    [Fact]
    public void TheBonusRoundAppearsAfterAFewLevelsAndPaysCoinsWithoutMovingOn()
    {
        // On level 2 the bonus is not yet on offer. Winning once brings level 3, where it is.
        using var game = Playtest.InPelmora(level: 2);
        Assert.False(game.CanTap("Bonus"));
        game.Pelmora.Win(mode.seeker);
        game.Pelmora.BackToMenu("Next");
        int coins = Saved.Coins;

        game.TapWhenReady("Bonus");
        game.Pelmora.GetGoing();
        Assert.True(game.Pelmora.PlayToWin());
        Assert.True(Saved.Coins > coins + 100);
        Assert.Contains("Pelmora:Gameplay:BonusLevel3:Completed", game.DesignEvents);
        game.Pelmora.BackToMenu("PlayAgain");
        // The bonus was won, yet the level placed afterwards is still 3.
        Assert.Same(Round.LevelInfo[3], Round.PlacedLevel);
    }

    [Fact]
    public void ABossCatchesWhoeverStandsStillAndIsSkippedForFree()
    {
        using var game = BossRound();
        game.Tap("Boss");
        game.Pelmora.GetGoing();
        // Pushes with a zero vector to keep the player still until the boss has chosen it as its
        // target. PlayOut returning false then means that the player was caught.
        game.Pelmora.PlayUntil(() => Round.npcSeeker.playerTarget == Player, () => game.Pelmora.Push(Vector3.Zero), seconds: 15);
        Assert.False(game.Pelmora.PlayOut(() => { }));

        game.Tap("NoThanks");
        Assert.Contains("Pelmora:Gameplay:BossLevel1:Failed", game.DesignEvents);
        game.Pelmora.BackToMenu("FreeSkip");
        // The level stays at 1, while the boss counter goes from 0 to 1 and boss 0 counts as done
        // although it was skipped.
        Assert.Equal((1, 1, true), (Saved.CurrentLevel, Saved.CurrentBoss, Saved.IsBossDone(0)));
        game.Pelmora.Start(mode.hider);
        Assert.False(Round.npcSeeker.BossNpc || Round.npcSeekerBoss.Node.Active);
    }

    [Fact]
    public void EachVisitBringsTheNextBossUntilTheyStartOver()
    {
        using var game = BossRound();
        List<string> met = [BossName];
        // The bot may lose to the boss, so it retries. A sixth loss fails the test instead of
        // looping on.
        for (int attempt = 1; ; attempt++)
        {
            game.TapWhenReady("Boss");
            game.Pelmora.GetGoing();
            if (game.Pelmora.PlayToWin()) break;
            Assert.True(attempt < 6, "The boss cannot be beaten.");
            game.Pelmora.Retry();
        }

        game.Pelmora.BackToMenu("Next");
        Assert.Equal((false, 1), (Round.bossMode, Saved.CurrentLevel));
        // Two relaunches add two more names to the first. The second must differ from the first
        // and the third must equal it, so the bosses start over after two.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Relaunch();
            game.WithNoAds().PassSplash();
            Scenes.Load("Loading");
            game.Until(() => GameManagerFixed.instance is not null);
            met.Add(BossName);
            game.Pelmora.BackToMenu("LeaveBoss");
            game.Until(() => game.CanTap("Hide"));
        }

        Assert.NotEqual(met[0], met[1]);
        Assert.Equal(met[0], met[2]);
    }

    static Playtest BossRound() => Playtest.InPelmora(level: 1, settings: settings => settings.BossRounds = true);
}
