namespace Murvilla.Prank.Tests;

/// <summary>A player who knows nothing about the game, and only ever does what the screen says, with the keyboard.</summary>
sealed class Newcomer(Playtest game)
{
    public sealed record Step(string Prompt, Action Do);

    // Two prompts are seen in the house rather than read.
    const string Trail = "a trail of paw prints";
    const string Change = "a costume change";

    const float PatienceSeconds = 4f;

    /// <summary>Of several on screen, the first is followed.</summary>
    Step[] Steps => field ??=
    [
        Pressing("Resume", Key.Enter),
        Watching("Video", () => game.Shows("Video")),
        Pressing("Dear Cat", Key.Enter),
        Pressing("The plan", Key.Enter),
        Pressing("How to play", Key.Enter),
        Pressing("TryHand", Key.Enter),
        new("ChooseHand", () => game.Tap("Bunny")),
        Watching(Change, () => Constant.isCostumeChanging),
        Pressing("Try the New Costume Free", Key.C),
        Pressing("Lost, whiskers?", Key.H),
        new(Trail, () => Hold(Key.W, () => !Screens.gameplayUI.Active)),
        new("press ↓", () => Hold(Key.Down, () => !game.Shows("press ↓"))),
        new("press ↑", () => Hold(Key.Up, () => !game.Shows("press ↑"))),
        Pressing("Pick it up!", Key.E),
        new("Tap Anywhere to Throw.", () => game.TapAt(Vector2.Zero)),
        Pressing("Scratch her!", Key.F),
    ];

    /// <summary>Waits for the screen to ask for something; being left without a word for long is a failure.</summary>
    public Step NextStep()
    {
        game.UntilPastAds(() => Asked() is not null, PatienceSeconds);
        game.Seconds(0.4f);
        return game.Ad is null && Asked() is { } step ? step : NextStep();
    }

    Step? Asked() => Array.Find(Steps, step => step.Prompt switch
    {
        Change => Constant.isCostumeChanging,
        Trail => LevelManager.Instance?.currentLevel?.collidersForTutorial is { Active: true } && game.CanTap("Joystick"),
        _ => game.Shows(step.Prompt),
    });

    Step Pressing(string prompt, Key key) => new(prompt, () =>
    {
        game.Press(key);
        game.Until(() => !game.Shows(prompt) || game.Ad is not null, PatienceSeconds, $"{key} to answer \"{prompt}\"");
    });

    Step Watching(string prompt, Func<bool> isOn) => new(prompt, () => game.UntilPastAds(() => !isOn() || game.CanTap("Resume")));

    void Hold(Key key, Func<bool> done)
    {
        using (game.Hold(key))
            game.Until(() => done() || game.Ad is not null, PatienceSeconds, $"holding {key} to end the step");
        game.Frames();
    }
}
