/*
 * Checks how rounds end and what comes next: stars, coins, stored level, interstitials, the
 * winner's place on screen and the change of map. A test usually starts a level with a prepared
 * save, lets the bot win or lose, and compares the end panel, the save and the recorded events.
 * Some set Round.TimeLeft close to zero to bring the end about at once. Round is read anew at each
 * use, because a scene load can put another manager behind it, so tests that compare managers or
 * levels keep the earlier object in a local.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class RoundEndTests
{
    /// <summary>
    /// Counts the stars lit on the win screen. It means something only once a round has been won.
    /// </summary>
    static int Stars => Screens.winStars.Count(star => star.Active);

    [Fact]
    public void ThreeCatchesWinTheFirstLevelAndTheCoinsAreKept()
    {
        // A save that already holds coins tells adding from overwriting: the end total has to be 7
        // plus what the round brought.
        using var game = Playtest.InPelmora(arrange: () => Saved.Coins = 7);
        game.Pelmora.Start(mode.seeker);
        game.Pelmora.PlayUntil(() => Round.collectablesScore > 0, game.Pelmora.GatherCoins);
        // Stops with one hider left, as the notice for the last one can be seen only before the
        // final catch.
        game.Pelmora.PlayUntil(() => Round.totalObjectives == 1, game.Pelmora.Hunt);
        Assert.True(game.Shows(Screens.onlyOneLeftText));
        Assert.True(game.Pelmora.PlayToWin());

        Assert.True(Round.TimeLeft > 0);
        Assert.Equal((3, 1, 7 + Round.collectablesScore), (Stars, Saved.CurrentLevel, Saved.Coins));
        Assert.Equal(["Start:Pelmora:Episode1:Level0", "Complete:Pelmora:Episode1:Level0"], game.ProgressionEvents);
        // Gives the count on the end panel time to reach its final value before its text is read.
        game.Seconds(4);
        Assert.Equal($"{Round.collectablesScore:N0}", Round.levelCoins.Text);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(960, 1280)]
    public void AWinningSeekerStandsInTheMiddleOfThePictureWithNoCageOverItsFeet(int width, int height)
    {
        using var game = Playtest.InPelmora(level: 1);
        Screen.Resize(width, height);
        game.Pelmora.Start(mode.seeker);
        game.Pelmora.PlayUntil(() => Round.totalObjectives == 1, game.Pelmora.Hunt);
        Assert.True(game.Pelmora.PlayToWin());

        // The middle two fifths of the picture: 216 to 504 at a width of 720, and 288 to 672 at
        // 960.
        Assert.InRange(Camera.Main!.WorldToScreen(Position).X, width * 0.3f, width * 0.7f);
        AssertNoCageStandsOverTheWinnersFeet();
    }

    [Fact]
    public void AWinnerHopsAsideFromTheCageOverItToASpotThatNoOtherCageHides()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Pelmora.Start(mode.seeker);
        // The winner's place is kept from before the hop, since Position will have changed by the
        // time the direction is judged.
        var (view, winner) = (Camera.Main!.Node, Position);
        // Both directions lie flat on the ground and are seen from the camera, so minus ahead
        // means towards the viewer and right means right in the picture.
        var (ahead, right) = (view.Forward.Flat.Normalized, Vector3.Cross(Vector3.Up, view.Forward.Flat).Normalized);
        Node Caged(NpcController hider, Vector3 place)
        {
            // The hider is stopped before it is moved, and moved before it is caged, so that the
            // cage belongs to the chosen spot.
            hider.PlayerStop();
            hider.Node.Position = place;
            hider.SetBustedCage();
            return hider.bustedCage!;
        }

        // The nearer way out, to the left of the cage over it, is behind another cage.
        var over = Caged(Round.NpcPlayers[0], winner - ahead * 0.3f + right * 0.1f);
        // Half the cage's width plus half the player's: the sideways distance between their
        // centres at which they no longer overlap. As the cage stands 0.1 to the right of the
        // winner, the way out is clearance - 0.1 to the left but clearance + 0.1 to the right.
        var clearance = over.Require<Shape>().Bounds.Size.X / 2 + Player.Node.Require<Shape>().Bounds.Size.X / 2;
        Caged(Round.NpcPlayers[1], winner - ahead * 0.6f - right * clearance);
        game.Frames();
        // OfType drops the hiders that have no cage yet, which are null here, and Where drops
        // cages that are switched off.
        Player.StandClearOf([.. Round.NpcPlayers.Select(hider => hider.bustedCage).OfType<Node>().Where(cage => cage.Active)], ahead);
        game.Seconds(0.5f);

        // A positive dot product with right means that the winner took the longer way, which is
        // the free one.
        Assert.True(Vector3.Dot(Position - winner, right) > 0, $"The winner went left, to {Position}.");
        AssertNoCageStandsOverTheWinnersFeet();
    }

    /// <summary>
    /// Projects each active cage's box onto the screen and fails if its rectangle holds the
    /// winner's feet while the cage is nearer to the camera. A cage behind the winner may overlap
    /// the feet.
    /// </summary>
    static void AssertNoCageStandsOverTheWinnersFeet()
    {
        var view = Camera.Main!;
        var feet = view.WorldToScreen(Position);
        foreach (var cage in Round.NpcPlayers.Select(hider => hider.bustedCage).OfType<Node>().Where(cage => cage.Active))
        {
            var bounds = cage.Require<Shape>().Bounds;
            // The three low bits of i choose Min or Max for X, Y and Z, which gives all eight
            // corners. For i = 5, binary 101, the corner is Max X, Min Y, Max Z.
            var corners = Enumerable.Range(0, 8)
                .Select(i => view.WorldToScreen(new Vector3(
                    (i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z)))
                .ToList();
            // Z of a screen point serves as its depth, so the cage counts as nearer as soon as its
            // closest corner is in front of the feet.
            var nearer = corners.Min(corner => corner.Z) < feet.Z;
            // Tests the upright rectangle around the projected corners. It can be larger than the
            // cage's outline, so the check errs on the strict side.
            var covers = corners.Min(c => c.X) < feet.X && feet.X < corners.Max(c => c.X)
                && corners.Min(c => c.Y) < feet.Y && feet.Y < corners.Max(c => c.Y);
            Assert.False(nearer && covers, $"A cage at {cage.Position} stands over the winner's feet at {Position}.");
        }
    }

    [Fact]
    public void AWinWithoutCoinsSendsNoCoinsFlyingToItsCount()
    {
        using var game = Staging.RoundOn("Lagoon");
        // Leaves the round no time in which a coin could be picked up. The empty step given to
        // PlayOut keeps the bot from gathering any.
        Round.TimeLeft = 0.01f;
        Assert.True(game.Pelmora.PlayOut(() => { }));
        game.Seconds(0.5f);
        Assert.Equal((0, "0"), (Round.collectablesScore, Round.levelCoins.Text));
        Assert.Empty(Round.coinParticleParent.Node.Children);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ASeekerOutOfTimeWinsWithNoMoreHidersFreeThanTheLevelAllows(int overThreshold, bool wins)
    {
        using var game = Playtest.InPelmora(level: 2);
        game.Pelmora.Start(mode.seeker);
        // Exactly the allowed number of free hiders still wins, and one more loses.
        int free = Round.PlacedLevel.levelThreshold + overThreshold;
        game.Pelmora.PlayUntil(() => Round.totalObjectives == free, game.Pelmora.Hunt);
        Round.TimeLeft = 0.1f;
        Assert.Equal(wins, game.Pelmora.PlayOut(() => { }));
        // The round is played on level 2, so a win stores 3 and a loss leaves 2.
        Assert.Equal(wins ? 3 : 2, Saved.CurrentLevel);
        // With time run out, one hider left free gives two stars and more than one gives one star.
        // Three stars are seen in the test that catches everybody.
        if (wins) Assert.Equal(free == 1 ? 2 : 1, Stars);
    }

    /// <param name="withEndPanel">The stored switch that brings the interstitial before the end panel, not after it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialEndsEveryRoundAfterTheFirstLevelButOnlyOnce(bool withEndPanel)
    {
        // The switch is stored by the arrange step, before any round is played.
        using var game = Playtest.InPelmora(arrange: () => Store.SetInt(AnalyticsAdsManager.autoIad, withEndPanel ? 1 : 0));
        List<int> shown = [];
        game.Pelmora.Win(mode.seeker);
        Count();
        game.Pelmora.BackToMenu("Next");
        Count();
        game.Pelmora.Win(mode.seeker);
        Count();
        game.Pelmora.BackToMenu("Next");
        Count();
        game.Pelmora.Start(mode.hider);
        game.Pelmora.Lose();
        game.TapWhenReady("NoThanks");
        // Depending on the switch, the ad may come before the fail panel or not, so either sign
        // ends the wait. An ad that is up has to be closed before Retry can be reached.
        game.Until(() => game.Ad is not null || game.CanTap("Retry"));
        if (game.Ad is not null) game.CloseAd();
        game.Pelmora.BackToMenu("Retry");
        Count();

        // The counts are running totals after each step. The first level adds nothing. The second
        // win adds its ad before the end panel, giving 1 at the fourth-last reading's successor,
        // or only on leaving by Next, and the lost round brings the total to 2 either way.
        Assert.Equal(withEndPanel ? [0, 0, 1, 1, 2] : [0, 0, 0, 1, 2], shown);

        // Counts every display since the game began, so a second ad for the same round would show
        // as a jump of two.
        void Count() => shown.Add(game.DesignEvents.Count(path => path == "Admob:Pelmora:iAd:Displayed"));
    }

    /// <param name="adFree">The player has been given a spell without interstitials.</param>
    /// <param name="crossPromotion">Its switch is on; it does not stand in here, where an ad is shown only if one is loaded.</param>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    [InlineData(1, false, false, false)]
    [InlineData(1, false, false, false, true)]
    public void TheEndPanelAnnouncesAnInterstitialOnlyWhenOneFollows(
        int level, bool adFree, bool announced, bool fill = true, bool crossPromotion = false)
    {
        using var game = Playtest.InPelmora(level, () =>
        {
            Store.SetInt(AnalyticsAdsManager.autoIad, 1);
            Store.SetInt(AnalyticsAdsManager.crossPromotion, crossPromotion ? 1 : 0);
        }, settings => settings.Ads.Fill = fill);
        if (adFree) Round.GiveReward(RewardsType.SkipAdForSomeTime);
        game.StartAlone(mode.hider);
        // A hider wins when the clock runs out, so this leads to the end panel without a chase.
        Round.TimeLeft = 0;
        game.Until(() => game.Shows("AdNotice") || game.CanTap("Next"), seconds: 5);
        // Kept before the wait below, since the notice need not still be on screen once the ad has
        // come.
        bool notice = game.Shows("AdNotice");
        game.Seconds(2);
        // Both halves must equal the same expected value, so a notice without an ad fails just as
        // an ad without a notice does.
        Assert.Equal((announced, announced), (notice, game.Ad is not null || game.ShowsCrossPromotion));
    }

    [Fact]
    public void NextMovesOnAndPlayAgainStaysHoweverFastTheyAreTapped()
    {
        using var game = Playtest.InPelmora(level: 1, settings: settings => settings.Ads.AutomaticInterstitials = true);
        var (manager, second) = (Round, Round.PlacedLevel);
        game.Pelmora.Win(mode.seeker);
        game.TapWhenReady("PlayAgain");
        // One tap disables both buttons, so a quick second tap can neither repeat the choice nor
        // add the other.
        Assert.False(game.CanTap("PlayAgain") || game.CanTap("Next"));
        game.Until(() => Screens.currentPanel == Panel.MainMenu);
        // The win had moved the save on to level 2. Playing again takes it back to 1 and keeps the
        // very same placed level.
        Assert.Equal((1, second), (Saved.CurrentLevel, Round.PlacedLevel));

        game.Pelmora.Win(mode.hider);
        game.Pelmora.BackToMenu("Next");
        Assert.True(game.Shows("LEVEL 3"));
        Assert.Same(Round.LevelInfo[2], Round.PlacedLevel);
        // The same manager after both buttons shows that moving between these levels did not
        // replace it.
        Assert.Same(manager, Round);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewMapComesBehindTheCurtainAfterTheOldOneHasGone(bool interstitialReady)
    {
        using var game = Playtest.InPelmora(settings: settings => settings.Ads.Fill = interstitialReady);
        game.Pelmora.Win(mode.hider);
        var garden = Round.currentLevelObject!;
        game.TapWhenReady("Next");

        // The wait ends as soon as a differently named map is in place. At that moment the curtain
        // has to be fully opaque and the old map already destroyed.
        game.Until(() => Round.currentLevelObject is { } level && level.Name != garden.Name, seconds: 3);
        Assert.Equal((1f, true), (Round.curtain!.alpha, garden.IsDestroyed));
        game.Until(() => Round.curtain!.alpha == 0, seconds: 1);
        Assert.True(game.Shows("LEVEL 2") && Screens.currentPanel == Panel.MainMenu);

        // The same map again needs no curtain.
        game.Pelmora.Start(mode.hider);
        game.Pelmora.Lose();
        game.Pelmora.Retry();
        Assert.Equal(0, Round.curtain!.alpha);
    }

    [Fact]
    public void AfterTheLastLevelTheMapsComeAtRandomUnlessItIsPlayedAgain()
    {
        int last = Maps.InOrder.Count - 1;
        using var game = Playtest.InPelmora(level: last, settings: settings => settings.Ads.Fill = false);
        var manager = Round;
        game.Pelmora.Win(mode.seeker);
        // The save now points one past the last valid index, with the completed flag beside it.
        // Playing again has to undo both.
        Assert.Equal((last + 1, true), (Saved.CurrentLevel, Saved.AllLevelsCompleted));
        game.Pelmora.BackToMenu("PlayAgain");
        Assert.Equal((last, false), (Saved.CurrentLevel, Saved.AllLevelsCompleted));
        // Unlike the change between earlier levels, this way back puts a new manager in place, so
        // the old reference must not be used any further.
        Assert.NotSame(manager, Round);

        game.Pelmora.Win(mode.seeker);
        game.Pelmora.BackToMenu("Next");
        HashSet<int> maps = [];
        // Each load picks a map, and the set keeps only distinct ones. Eight loads must give at
        // least three different maps, which a fixed choice or a simple back and forth could not.
        for (int load = 0; load < 8; load++)
        {
            Scenes.Load(Scenes.CurrentIndex);
            game.Frames(2);
            maps.Add(Round.LevelInfo.ToList().FindIndex(level => ReferenceEquals(level, Round.PlacedLevel)));
        }

        // Labels count from one, so the stored level last + 1 reads as last + 2 even though the
        // map itself is random.
        Assert.True(maps.Count > 2 && game.Shows($"LEVEL {last + 2}"));
    }

    [Theory]
    [InlineData(-3, 99)]
    [InlineData(40, -1)]
    public void ADamagedSaveStillGivesARound(int level, int character)
    {
        using var game = Playtest.InPelmora(level, () => (Saved.CurrentCharacter, Saved.CurrentThrowable) = (character, character));
        // Level numbers below and above the range both fall back to the first level, and the round
        // must still run to its end with characters and throwables out of range.
        Assert.Same(Round.LevelInfo[0], Round.PlacedLevel);
        game.Pelmora.Start(mode.hider);
        game.Pelmora.Lose();
    }

    [Fact]
    public void RetriesAndNewCharactersLeaveThePaceOfALevelAlone()
    {
        using var game = Playtest.InPelmora(level: 5);
        // Taken before the first round, as the values to which a retry and a fresh set of
        // characters must return. A pace that was scaled again on each setup would drift from
        // them.
        var paces = (Round.npcSeeker.movingSpeed, Round.NpcPlayers[0].movingSpeed);
        Assert.Equal((4f / 3, 2f), Round.NpcPlayers[0].hiderStayDelay);
        game.Pelmora.Start(mode.hider);
        game.Pelmora.Lose();
        game.Pelmora.Retry();
        Round.SetCharacters();
        Assert.Equal(paces, (Round.npcSeeker.movingSpeed, Round.NpcPlayers[0].movingSpeed));
    }
}
