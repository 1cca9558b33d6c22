/*
 * Replays doubled clicks through EchoesClicks and checks that one click acts once: the copy must
 * not reach a button or the house behind a control that has just gone. Each test turns the echo
 * on, taps, and reads the outcome from the screen or the logged events. Where finds a button's
 * rectangle for the overlap check.
 */
namespace Murvilla.Prank.Tests;

/// <summary>A quick click as a desktop delivers it: some send it twice, the copy right after the release.</summary>
public sealed class ClickTests
{
    [Fact]
    public void ClosingAnInterstitialDoesNotPressThePauseButtonUnderIt()
    {
        using var game = Undisturbed(1);
        game.EchoesClicks = true;
        var ads = Services.MediationHandler.Instance;
        ads.LoadInterstitial();
        game.Until(ads.IsInterstitialAdReady);
        ads.ShowInterstitial();
        game.Until(() => game.CanTap("CloseAd"));
        var (close, pause) = (Where("CloseAd"), Where("Pause"));
        // Without this overlap the copy could not land on Pause, and the assertions below would
        // pass without testing anything.
        Assert.True(close.Contains(pause.Centre), $"The close button {close} is not over the pause button {pause}.");

        game.CloseAd();
        game.Seconds(0.5f);

        Assert.True(game.Ad is null && game.CanTap("Pause"));
        Assert.DoesNotContain("Gameplay:Pause:Tap", game.DesignEvents);
    }

    [Fact]
    public void ResumeDoesNotThrowWhatThePawsHoldAndNeitherDoesAnyControl()
    {
        using var game = Undisturbed(1);
        game.Cat.TakePowerUp(AbilityType.Cake);
        game.EchoesClicks = true;
        game.Tap("Pause");
        game.Tap("Resume");
        game.Seconds(0.5f);
        // Resume goes away under the pointer, so a copy that went through would have thrown the
        // cake.
        Assert.True(game.CanTap("Pause") && game.Cat.Paws.m_Pick);

        // The stick takes its own press even when it is only tapped; the house behind it gets none.
        game.EchoesClicks = false;
        game.Tap("Joystick");
        game.Seconds(0.5f);
        Assert.True(game.Cat.Paws.m_Pick);
        Assert.DoesNotContain("GamePlay:PowerUp:Cake:ThrowPowerUp", game.DesignEvents);
        game.Cat.Throw();
    }

    /// <summary>
    /// Single throws unless exactly one button has the name, so an ambiguous name fails the test.
    /// </summary>
    static Rect Where(string button) =>
        Placement.Of(Scenes.FindAll<Button>().Single(found => found.Node.Name == button).Node).OnCanvas;

    [Fact]
    public void ACostumeCardTakesOneTap()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(1)).PassSplash();
        game.EchoesClicks = true;
        game.Tap("Costumes");
        game.Tap("Cowgirl");
        game.Seconds(0.5f);
        Assert.Single(game.DesignEvents, "MainMenu:CharacterSelectionPanel:CowGirl:Tap");
    }
}
