/*
 * Drives the screens as a player would, with taps, keys and typed text, and checks what is shown,
 * saved and logged. The tests cover loading, the first-time tutorial, name entry, the rating
 * prompt and the way home. Each starts its own game, and those about lasting data go on through a
 * relaunch or a further round. Rounds are ended early by setting the time left to zero.
 */
using Murvilla.Sdk;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class ScreenFlowTests
{
    [Fact]
    public void TheLoadingScreenHoldsThePlaySceneBackUntilItsBarIsFull()
    {
        using var game = Playtest.InScene();
        Scenes.Load("Loading");
        game.Seconds(1);
        game.Tap("Tip");
        // The tap makes the tip untappable for a while; a second later it can be tapped again and
        // the loading scene is still there.
        Assert.False(game.CanTap("Tip"));
        game.Seconds(1);
        Assert.True(game.CanTap("Tip") && Scenes.CurrentName == "Loading" && Screen.Orientation == Orientation.Portrait);

        game.Until(() => !game.Shows("LoadingScreen"), seconds: 2);
        Assert.True(game.Shows("LEVEL 1"));
        Assert.Single(game.DesignEvents, "Pelmora:SplashScreen:Started");
    }

    [Fact]
    public void ANewPlayerCanOnlyHideAndHasTheWholeMenuAfterThatRound()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.TutorialDone = false);
        string[] others = ["Play", "Seek", "Settings", "Back", "StartPowerUp", "PlayerName"];
        Assert.DoesNotContain(others, game.CanTap);
        Assert.True(game.Shows(Screens.tutorialHand));
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        Assert.True(game.Shows("Get ready to hide!") && game.Shows("Drag to move"));

        // The key is held only for this statement, since the using scope releases it as soon as
        // the tutorial counts as done.
        using (game.Hold(Key.W)) game.Until(() => Saved.TutorialDone, seconds: 4);
        Round.TimeLeft = 0;
        game.Pelmora.BackToMenu("Next");
        Assert.All(others, name => Assert.True(game.CanTap(name), name));
        Assert.Equal(
            ["Pelmora:Tutorial:InitTut:MainMenu", "Pelmora:Tutorial:Step1:Started", "Pelmora:Tutorial:Step1:Completed"],
            game.DesignEvents.Where(path => path.Contains("Tutorial")));
    }

    const string TakesWhat = "A name takes Latin, Greek and Cyrillic letters, digits and signs";
    const string TakesHowMany = "A name has room for 14 letters";

    /// <summary>
    /// A null notice means that neither text may show. In the last case "Bartholomew" is 11
    /// letters, the space makes 12 and "th" fills the 14, so the rest is dropped.
    /// </summary>
    [Theory]
    [InlineData("Tibbles", "Tibbles", null)]
    [InlineData("Ωмега-7", "Ωмега-7", null)]
    [InlineData("小猫", "", TakesWhat)]
    [InlineData("Mei王Li😀", "MeiLi", TakesWhat)]
    [InlineData("Bartholomew the Third", "Bartholomew th", TakesHowMany)]
    public void TypingANameStoresWhatTheTypefaceCanDrawSaysWhyTheRestIsLeftOutAndPressesNoButton(
        string typed, string stored, string? notice)
    {
        using var game = Playtest.InPelmora();
        game.Tap("PlayerName");
        game.Type(typed);
        string[] notices = [TakesWhat, TakesHowMany];
        Assert.Equal(notice, notices.SingleOrDefault(game.Shows));
        // Enter also starts a round from the menu, so the panel is checked to see that here it
        // only ended the typing.
        game.Press(Key.Enter);
        Assert.Equal((stored, Panel.MainMenu), (Saved.Username, Screens.currentPanel));
        game.Seconds(3);
        Assert.DoesNotContain(notices, game.Shows);
    }

    [Fact]
    public void BackspaceTakesAWholeLetterAndTheNameOutlivesTheRun()
    {
        using var game = Playtest.InPelmora();
        game.Tap("PlayerName");
        // This letter lies beyond U+FFFF and takes two chars in a string. One backspace must
        // remove both: half a pair left over, or an "m" lost because the letter was never
        // accepted, would make the stored name differ from "Tom".
        game.Type("Tom\U0001F130");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        game.RelaunchPelmora();
        Assert.Equal("Tom", Saved.Username);
    }

    [Fact]
    public void TheSeventhLevelAsksForARatingUntilOneIsGiven()
    {
        using var game = Playtest.InPelmora(level: 6);
        List<Uri> opened = [];
        Device.Browser = opened.Add;
        Win();
        // Win has already seen "Next" on screen, so it is shown but cannot be tapped while the
        // rating is asked for.
        Assert.False(game.CanTap("Next"));
        game.Tap("Star3");
        Assert.Equal([true, true, true, false, false], RateUsManager.instance!.rateUsStars.Select(star => star.Active));
        // Leaving with Escape after choosing stars does not count as rating, which is why the
        // second win can ask again.
        game.Press(Key.Escape);
        Assert.False(Saved.Rated);

        game.Pelmora.BackToMenu("PlayAgain");
        Win();
        game.Tap("Rate us");
        Assert.Equal([new Uri(Platform.Settings.Pages.Store)], opened);

        game.Pelmora.BackToMenu("PlayAgain");
        Win();
        Assert.False(game.Shows("RateUsPanel"));

        void Win()
        {
            game.StartAlone(mode.hider);
            Round.TimeLeft = 0;
            game.Until(() => game.Shows("Next"));
            game.Seconds(1);
        }
    }

    [Theory]
    [InlineData(Panel.Home)]
    [InlineData(Panel.Gameplay)]
    [InlineData(Panel.Complete)]
    [InlineData(Panel.Fail)]
    public void EveryHomeButtonLeadsBackToTheHouseInLandscapeWithTimeRunning(Panel from)
    {
        // Without ads to fill, no ad comes between the tap on Home and the change of scene.
        using var game = Playtest.InPelmora(level: 1, settings: settings => settings.Ads.Fill = false);
        // Running out of time wins for a hider and loses for a seeker, so the side picks between
        // the Complete and Fail panels.
        if (from != Panel.Home) game.StartAlone(from == Panel.Fail ? mode.seeker : mode.hider);
        if (from is Panel.Home or Panel.Gameplay) game.Press(Key.Escape);
        else Round.TimeLeft = 0;
        if (from == Panel.Fail) game.TapWhenReady("NoThanks");

        game.TapWhenReady("Home");
        // The panel stays as it was under the cover, and Home cannot be tapped a second time while
        // the scene changes.
        Assert.True(Screens.currentPanel == from && game.Shows("HomeCover") && !game.CanTap("Home"));
        game.Until(() => Scenes.CurrentName == "GamePlay", seconds: 3);
        game.Frames(2);
        Assert.Equal((Orientation.Landscape, 1f, false), (Screen.Orientation, Time.Scale, Foundation.Constant.isInPelmoraGame));
        Assert.Null(SplashScreen.instance);
    }
}
