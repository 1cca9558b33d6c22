using Murvilla.Pelmora;

namespace Murvilla.Testing;

/// <summary>A player of the mini game. It reads the game's state, but acts only by taps and the joystick.</summary>
public sealed partial class PelmoraBot(Playtest game)
{
    const float LongestRound = 40;
    const int MostAttempts = 6;

    /// <summary>How far ahead the path's next corner has to be, to be worth steering for.</summary>
    const float CornerReach = 0.35f;

    readonly List<Vector3> path = [];

    public static GameManagerFixed Round => GameManagerFixed.instance!;
    public static UIController Screens => UIController.instance!;
    public static PlayerActor Player => Round.mainPlayer;
    public static Vector3 Position => Player.Node.Position;

    /// <summary>Picks a side in the menu. A hider is then free to run, with the countdown just begun; a seeker's clock runs.</summary>
    public void Start(mode side)
    {
        game.TapWhenReady(side == mode.hider ? "Hide" : "Seek");
        GetGoing();
    }

    /// <summary>Gets from a chosen side to the moment at which the player can move.</summary>
    public void GetGoing()
    {
        game.Until(() => Screens.beReadyToMove.Active || Player.Controls.CanControl, seconds: 15);
        game.PushJoystick(Vector2.Zero);
        game.Until(() => Player.Controls.CanControl && Navigation.FindNearest(Position, 2, out _));
    }

    /// <summary>Walks to a place and stands there.</summary>
    public void WalkTo(Vector3 place, float within = 0.4f, float seconds = 12) =>
        WalkUntil(() => (place - Position).Flat.Length() <= within, () => place, seconds);

    /// <summary>Heads for a goal, which may move, until something has come about; then lets go of the joystick.</summary>
    public void WalkUntil(Func<bool> done, Func<Vector3> goal, float seconds = 12)
    {
        PlayUntil(done, () => StepTowards(goal()), seconds);
        game.Release();
    }

    /// <summary>Pushes the joystick along the path to a place, for the next frame. Off the path's end it goes straight.</summary>
    public void StepTowards(Vector3 place)
    {
        Navigation.FindPath(Position, place, path);
        var next = path.Append(place).FirstOrDefault(corner => (corner - Position).Flat.Length() > CornerReach, place);
        Push((next - Position).Flat.Normalized);
    }

    /// <summary>Pushes the joystick in a direction of the world, whatever is in the way.</summary>
    public void Push(Vector3 direction)
    {
        if (game.Ad is null && Player.Controls.CanControl) game.PushJoystick(new Vector2(direction.X, direction.Z));
    }

    /// <summary>Plays the running round as well as it can, and says whether it won. An end panel shows afterwards.</summary>
    public bool PlayToWin() => PlayOut(Round.currentMode switch
    {
        mode.hider => Flee,
        mode.seeker => Hunt,
        _ => GatherCoins,
    });

    /// <summary>As a hider runs into the seeker, as a seeker stands still, and says whether that lost the round.</summary>
    public bool PlayToLose() =>
        !PlayOut(Round.currentMode == mode.hider ? () => StepTowards(Round.npcSeeker.Node.Position) : () => Push(Vector3.Zero));

    /// <summary>Loses the running round. An end panel shows afterwards.</summary>
    public void Lose()
    {
        if (!PlayToLose()) throw game.Failure("The bot tried to lose, and won.");
    }

    /// <summary>From the menu to the win screen, with as many retries as it takes.</summary>
    /// <param name="opening">What to do first in each attempt.</param>
    public void Win(mode side, Action? opening = null)
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            // Setting off at the same moment, it would meet the same obstacle again.
            game.Seconds(attempt * 0.7f);
            Start(side);
            opening?.Invoke();
            if (PlayToWin()) return;
            Retry();
        }

        throw game.Failure($"The bot lost {MostAttempts} rounds in a row as {side}.");
    }

    /// <summary>From the revive or the fail screen back to the menu.</summary>
    public void Retry()
    {
        if (Screens.currentPanel == Panel.ReviveScreen) game.TapWhenReady("NoThanks");
        BackToMenu("Retry");
    }

    /// <summary>Taps a button of an end panel, such as "Next", and sits out any interstitial on the way to the menu.</summary>
    public void BackToMenu(string button)
    {
        game.TapWhenReady(button);
        PlayUntil(() => Screens.currentPanel == Panel.MainMenu && game.Ad is null, CloseAnyAd, seconds: 20);
        game.Frames();
    }

    /// <summary>Takes the Home button in sight to the house, sits out its interstitial, and comes back in as the arcade would.</summary>
    public void GoHomeAndComeBack()
    {
        game.TapWhenReady("Home");
        game.CloseAd();
        game.Until(() => Scenes.CurrentName == "GamePlay");
        Scenes.Load("Loading");
        game.Until(() => game.CanTap("Hide"));
    }

    /// <summary>Makes a move in every frame until the round ends, waits for its end panel, and says whether it won.</summary>
    public bool PlayOut(Action move)
    {
        PlayUntil(() => Round.GameOverCheck, () =>
        {
            CloseAnyAd();
            move();
        }, LongestRound);
        game.Release();
        PlayUntil(() => Screens.currentPanel is Panel.Complete or Panel.ReviveScreen or Panel.Fail && game.Ad is null, CloseAnyAd, 15);
        return Screens.currentPanel == Panel.Complete;
    }

    /// <summary>Makes a move in every frame until something has come about.</summary>
    public void PlayUntil(Func<bool> done, Action move, float seconds = 12) => game.Until(() =>
    {
        if (done()) return true;
        move();
        return done();
    }, seconds, "the bot to get there");

    void CloseAnyAd()
    {
        if (game.Ad is not null) game.CloseAd();
    }
}
