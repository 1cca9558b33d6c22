/*
 * Plays costumes through from earning to wearing, and checks both what is stored and what she has
 * on. AtFullBar takes a game as far as the Claim offer, and three tests go on from there by
 * claiming, quitting or declining. The menu test starts at the splash screen, and the last two
 * call CostumeManager directly without a level. Ownership is a comma-separated list in
 * PrefManager.PurchaseCostumeNumber, while Shown reads the house itself and gives -1 when no
 * costume is active.
 */
using Murvilla.Content;

namespace Murvilla.Prank.Tests;

public sealed class CostumeTests
{
    const int Bunny = 1;
    const int Cowgirl = 2;

    /// <summary>The number of the costume that she has on in the house.</summary>
    public static int Shown =>
        Array.FindIndex(Teacher.characterCostumeHandler.Costumes, costume => costume.Active);

    /// <summary>
    /// Half the bar is filled by hand and finishing level 1 adds the other half, so Claim appears
    /// after a single level. The caller owns the returned game and must dispose of it.
    /// </summary>
    static Playtest AtFullBar()
    {
        var game = Playtest.AtLevel(1);
        Wardrobe.Records[Bunny].fillAmount = 0.5f;
        game.Cat.FinishLevel();
        game.UntilPastAds(() => game.CanTap("Claim"));
        return game;
    }

    [Fact]
    public void ACostumeClaimedFromTheFullBarIsPutOnAtTheNextLevel()
    {
        using var game = AtFullBar();
        game.Tap("Claim");
        game.WatchAd();
        game.Until(() => Constant.isCostumeChanging);
        game.WaitForLevel();

        Assert.Equal(("0,1", Bunny, Bunny), (PrefManager.PurchaseCostumeNumber, Shown, PrefManager.CurrentSelectedCostumeNumber));
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.Playing == Music.Costumes[Bunny]);
        AssertInOrder(game.DesignEvents, "GamePlay:FillerScreen:Bunny:Claim:Tap", "MainMenu:CharacterSelectionPanel:Bunny:Selected");
    }

    /// <summary>
    /// At -0.5 the game is closed half a second before the reward, so the list stays "0". From the
    /// moment of the reward on it must read "0,1", because the costume has to be stored while the
    /// ad is still open.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, false, false)]
    [InlineData(0f, false, true)]
    [InlineData(1.5f, false, true)]
    [InlineData(1.5f, true, true)]
    public void ACostumeEarnedOverItsAdIsKeptWhenTheGameIsClosedOverTheAd(float secondsAfterReward, bool viaTheBackground, bool kept)
    {
        using var game = AtFullBar();
        game.Tap("Claim");
        game.WatchAdUntil(secondsAfterReward, viaTheBackground);
        game.Relaunch();
        Assert.Equal(kept ? "0,1" : "0", PrefManager.PurchaseCostumeNumber);
    }

    [Fact]
    public void ACostumePassedUpIsOfferedOnThePanelAndPutOnWhenThatCloses()
    {
        using var game = AtFullBar();
        PrefManager.CompletedLevels = 2;
        game.Tap("No thanks");
        game.WaitForLevel();
        game.Press(Key.C);
        game.Tap("Cowgirl");
        // Cowgirl waits for a number of finished levels, so no Unlock may be offered for her,
        // whereas Bunny below is unlocked by watching an ad.
        Assert.True(game.Shows("Finish 4 levels") && !game.CanTap("Unlock"));

        game.Tap("Bunny");
        game.Tap("Unlock");
        game.WatchAd();
        game.TapWhenReady("Select");
        game.Tap("Back");
        Assert.True(Constant.isCostumeChanging);
        game.TapWhenReady("Jump");
        Assert.Equal(Bunny, Shown);
    }

    /// <summary>
    /// The second value is an index into bgMusics: 2, the same as Cowgirl's number, for level 1,
    /// and 0 for level 3.
    /// </summary>
    [Theory]
    [InlineData(1, Cowgirl)]
    [InlineData(3, 0)]
    public void ACostumeChosenInTheMenuIsWornExceptInTheBossLevelEvenIfItsChangeIsCutShort(int level, int music)
    {
        using var game = Playtest.Launch(() =>
        {
            Playtest.StoreProgress(level);
            // The "x" is no number, yet the 2 behind it must still count as owned, or Select could
            // not be tapped for Cowgirl.
            PrefManager.PurchaseCostumeNumber = "0,x,2";
        }).PassSplash();
        game.Tap("Costumes");
        Assert.True(game.Shows("Selected"));
        game.Tap("Cowgirl");
        game.Tap("Select");
        game.Press(Key.Escape);
        game.Tap("Play");
        game.UntilPastAds(() => Constant.isCostumeChanging || game.Shows("Video"));
        game.Seconds(1);

        game.Relaunch();
        game.PassSplash().CloseAd();
        game.PlayFromMenu();
        if (level == LevelManager.BossLevel)
            game.Press(Key.Enter);
        var dresser = Teacher.characterCostumeHandler;
        Assert.True(level == LevelManager.BossLevel ? dresser.maidCostume.IsLive : Shown == Cowgirl);
        Assert.Contains(Scenes.FindAll<GameplayBgMusic>(), tune => tune.MusicSelection() == tune.bgMusics[music]);
    }

    [Fact]
    public void OwnershipIsStoredInOrderOnceEachUntilAllAreOwned()
    {
        using var game = Playtest.InScene();
        // The second 2 adds nothing, and the list keeps the order of purchase instead of sorting:
        // 2, 1, 2 and then 3 give "0,2,1,3".
        foreach (var number in new[] { 2, 1, 2 })
            CostumeManager.PurchaseCostume(number);
        Assert.False(PrefManager.IsAllCostumePurchased);
        CostumeManager.PurchaseCostume(3);
        Assert.Equal(("0,2,1,3", true), (PrefManager.PurchaseCostumeNumber, PrefManager.IsAllCostumePurchased));
    }

    [Theory]
    [InlineData("0,,9,a")]
    [InlineData("0,-1")]
    [InlineData("0,0")]
    public void ANumberInTheStoredListThatIsNoCostumeIsIgnored(string stored)
    {
        using var game = Playtest.InScene(arrange: () => PrefManager.PurchaseCostumeNumber = stored);
        Assert.Equal([0], CostumeManager.GetPurchasedCostumes());
        foreach (var number in new[] { 1, 2, 3 })
        {
            CostumeManager.PurchaseCostume(number);
            // Junk must not count towards owning all. With "0,0" stored, buying 1 and 2 makes four
            // entries, but the answer has to stay false until 3 is bought.
            Assert.Equal(number == 3, PrefManager.IsAllCostumePurchased);
        }
    }
}
