/*
 * These tests play the level carousel the way a player would: by taps, keys, drags and ads.
 * AtCarousel launches a game, with stored progress if a level is given, and leaves it with the
 * carousel open; Step then moves it card by card. What the carousel chose is read back from
 * PrefManager, from the design events and, once a level has loaded, from the running scene. The
 * stored selection outlives the carousel, so several tests close and reopen it to see what was
 * kept.
 */
namespace Murvilla.Prank.Tests;

public sealed class LevelSelectionTests
{
    static Playtest AtCarousel(int? reached = null)
    {
        // With no level given, no setup action is passed, so nothing is stored before launch and
        // the player counts as new.
        var game = Playtest.Launch(reached is { } level ? () => Playtest.StoreProgress(level) : null).PassSplash();
        game.Seconds(4);
        Open(game);
        return game;
    }

    static void Open(Playtest game)
    {
        game.Tap("Levels");
        game.Seconds(1);
    }

    static void Step(Playtest game, string arrow, int times = 1)
    {
        // Each tap is given 0.4 seconds before the next one, so that every tap moves its own card;
        // quick presses are tested apart from this.
        for (var i = 0; i < times; i++)
        {
            game.Tap(arrow);
            game.Seconds(0.4f);
        }
    }

    /// <summary>From two before the last, past the end, back one with two quick presses, and two cards back by a drag.</summary>
    [Fact]
    public void TheStoredLevelFollowsTheArrowsTheKeysAndADrag()
    {
        const int last = Constant.totalLevels;
        using var game = AtCarousel(reached: last - 2);
        Assert.Equal(last - 2, PrefManager.LevelNumber);
        // Three steps from last - 2 go to last - 1, to last, and then nowhere: the arrow must stop
        // at the end and not wrap.
        Step(game, "Next", times: 3);
        Assert.Equal(last, PrefManager.LevelNumber);

        // There is no wait between the two presses, and together they must move one card only,
        // from last to last - 1.
        game.Press(Key.Left);
        game.Press(Key.Left);
        game.Seconds(0.5f);
        Assert.Equal(last - 1, PrefManager.LevelNumber);

        game.Drag(new Vector2(-600, 0), new Vector2(900, 0));
        game.Seconds(0.5f);
        game.Press(Key.Enter);
        game.WaitForLevel();
        Assert.Equal($"Level {last - 3}", Level.Node.Name);
        AssertInOrder(game.DesignEvents, $"LevelSelection:Level{last - 3}:Tap", "Gameplay");
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void ClosingTheCarouselKeepsTheStoredLevelUnlessThePlayerMoved(float secondsOpen)
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(5)).PassSplash();
        game.Seconds(4);
        game.Tap("Levels");
        game.Seconds(secondsOpen);
        game.Tap("Back");
        game.Seconds(1);
        // The stored number counts from 1 and the mode index from 0, so level 5 goes with index 4,
        // and one step back gives 4 and 3.
        Assert.Equal((5, 4), (PrefManager.LevelNumber, PrefManager.SelectedModeIndex));

        Open(game);
        Step(game, "Previous");
        game.Tap("Back");
        Open(game);
        game.Tap("Back");
        Assert.Equal((4, 3), (PrefManager.LevelNumber, PrefManager.SelectedModeIndex));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(Constant.totalLevels, false)]
    public void TheHintToFinishALevelStaysOnlyWhileALevelIsLocked(int reached, bool shown)
    {
        using var game = AtCarousel(reached);
        Assert.Equal(shown, game.Shows("Finish a level to unlock the next"));
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndUnlocksALevel()
    {
        using var game = AtCarousel(reached: 2);
        Step(game, "Next");
        game.Tap("Unlock");
        // Closing the ad early must give no unlock and log no success; the same button is then
        // tried again with the ad watched to its end.
        game.CloseAd();
        Assert.False(PrefManager.SelectedModeIndexUnlocked);
        Assert.DoesNotContain("LevelSelection:Level3:SuccessfullyUnlocked", game.DesignEvents);

        game.Seconds(5);
        game.Tap("Unlock");
        game.WatchAd();
        game.TapWhenReady("Play");
        game.WaitForLevel();
        Assert.Equal(PrankScenes.BossMode, Scenes.CurrentIndex);
        Assert.Single(game.DesignEvents, "LevelSelection:Level3:SuccessfullyUnlocked");
    }

    [Fact]
    public void ANewPlayerIsToldWhyALevelIsLockedAndCanStillStartTheFirst()
    {
        using var game = AtCarousel();
        Step(game, "Next");
        game.Tap("Play");
        Assert.True(game.Shows("watch Rewarded Ad to unlock"));
        // This second step goes on to level 3, where the refusal differs: level 2 has to be
        // completed before an ad can unlock anything there.
        Step(game, "Next");
        game.Tap("Unlock");
        Assert.True(game.Shows("complete the level 2 tutorial first"));

        game.Tap("Back");
        game.Tap("Play");
        game.Seconds(1);
        // Level 3 is still selected, so two steps back reach level 1, which must start as the
        // tutorial.
        Step(game, "Previous", times: 2);
        game.Tap("Back");
        Open(game);
        game.Tap("Play");
        game.WaitForLevel();
        Assert.Equal("Tutorial", Level.Node.Name);
    }
}
