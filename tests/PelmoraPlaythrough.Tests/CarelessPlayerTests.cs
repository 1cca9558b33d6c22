/*
 * Plays the mini game with random input for six minutes of Time.RealNow, to see that no mix of
 * runs and taps stalls a round or spoils the saved numbers. Each pass of the loop either runs
 * about or taps a button, both of which let frames go by, and then checks the state that came of
 * it. One seeded Random makes all the choices, so a new call to it anywhere shifts every later
 * choice.
 */
using Murvilla.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.PelmoraPlaythrough.Tests;

public class CarelessPlayerTests
{
    const float Minutes = 6;
    const float LongestRound = 75;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TappingAnythingAndRunningAnywhereNeverBreaksARound(int seed, bool boss)
    {
        var dice = new Random(seed);
        using var game = Playtest.InPelmora(level: seed * 2,
            () => (Saved.Tickets, Saved.Coins, Saved.CurrentThrowable) = (40, 5000, seed), settings => settings.BossRounds = boss, seed);
        (int rounds, float roundBegan, bool wasOver) = (0, Time.Now, false);
        while (Time.RealNow < Minutes * 60)
        {
            // Even a player in control taps instead in 1 pass of 30, so that buttons are also hit
            // in mid-run.
            if (Player.Controls.CanControl && !Round.isGamePaused && game.Ad is null && dice.Next(30) > 0) RunAbout(game, dice);
            else TapAnything(game, dice);

            // Restarts the measure outside gameplay and during the get-ready prompt, so
            // LongestRound limits one unbroken stretch of play.
            if (Screens.currentPanel != Panel.Gameplay || Screens.beReadyToMove.Active) roundBegan = Time.Now;
            // Counts only the change to true, as GameOverCheck can stay true over many passes.
            rounds += Round.GameOverCheck && !wasOver ? 1 : 0;
            wasOver = Round.GameOverCheck;
            if (Time.Now - roundBegan > LongestRound) throw game.Failure("The round never ends.");
            Assert.True(Saved.Tickets >= 0 && Saved.Coins >= 0 && Saved.CurrentLevel >= 0);
            if (Round is { TimerOn: true, currentMode: not mode.bonus } && Player.Node.Active)
                Assert.True(Navigation.FindNearest(Position, 3.5f, out _, Vector3.Zero), $"Off the map at {Position}.");
        }

        if (rounds < 4) throw game.Failure($"Only {rounds} rounds came to an end.");
    }

    static void RunAbout(Playtest game, Random dice)
    {
        if (Round.TimerOn && dice.Next(25) == 0) Round.InGamePowerUp(dice.Next(3) switch
        {
            0 => PowerUps.speedbooster,
            1 => PowerUps.PassingWall,
            _ => Player.IsHider ? PowerUps.invisible : PowerUps.xray,
        });
        game.Pelmora.Push(Vector3.FromHeading(dice.Next(360)));
        game.Frames(dice.Next(3, 30));
    }

    static void TapAnything(Playtest game, Random dice)
    {
        if (Screens.beReadyToMove.IsLive && !Round.isGamePaused && game.Ad is null) game.PushJoystick(Vector2.Zero);
        // Home is left out because it leads away to another scene.
        var buttons = Scenes.FindAll<Button>().FindAll(button => button.Node.Name != "Home" && game.CanTap(button.Node));
        if (buttons.Count > 0) game.Tap(buttons[dice.Next(buttons.Count)]);
        game.Frames(dice.Next(2) == 0 ? 1 : dice.Next(40));
    }
}
