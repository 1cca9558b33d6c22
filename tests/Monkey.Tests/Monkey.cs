/*
 * Plays the game at random to bring out crashes, negative currencies and screens without a way
 * out. Play makes weighted random moves for a span of game time, and FindTheMenu then has to get
 * back to the menu. The frames that Playtest runs go through RunFrame here, which counts them,
 * logs crashes and cuts off an attempt that takes too long. Try sets that limit through
 * interruptAt and swallows the failures that random play makes likely.
 */
using Murvilla.Prank;
using Murvilla.Sdk;

namespace Murvilla.Monkey.Tests;

/// <summary>Taps, drags and presses keys at random, mistreats the window and the ad network, and now and then plays properly.</summary>
sealed class Monkey
{
    const float SecondsToFindTheMenu = 240;

    /// <summary>
    /// The order is a priority: FindTheMenu taps the first of these that can be tapped.
    /// </summary>
    static readonly string[] WaysOut = ["CloseAd", "Accept", "Back to the house", "Home", "ToMenu", "Pause", "CloseSettings", "Close", "Back"];
    static readonly string[] Currencies = ["GameCoins", "Tickets", "Keys"];
    static readonly (int Long, int Short)[] WindowSizes = [(1280, 720), (640, 360), (2560, 1440), (1024, 768), (1720, 720)];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Playtest game;
    readonly Random dice;
    readonly (int Weight, Action Act)[] moves;
    long frames;
    /// <summary>
    /// The frame count after which the current attempt is broken off; the largest value means no
    /// limit.
    /// </summary>
    long interruptAt = long.MaxValue;

    public Monkey(Playtest game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        game.RunFrame = RunFrame;
        game.ExpectError("ad failed");
        moves =
        [
            (200, TapAControl),
            (60, () => game.TapAt(AnyPoint())),
            (60, () => game.Drag(AnyPoint(), AnyPoint() / 3, dice.Next(1, 10), fling: dice.Next(2) == 0)),
            (130, HoldKeys),
            (50, () => game.Press(Pick(Keys))),
            (50, () => game.Frames(dice.Next(90))),
            (50, PlayProperly),
            (6, game.VisitBackground),
            (4, Input.QueueLetGo),
            (6, Resize),
            (5, MeddleWithTheAds),
            (1, () => game.Relaunch()),
        ];
    }

    /// <summary>
    /// Game time worked out from the frames run, so the speed of the computer has no influence.
    /// </summary>
    public float Minutes => frames * Playtest.FrameSeconds / 60;

    static bool IsInPelmora => Scenes.CurrentName is "Loading" or "Pelmora";

    /// <summary>
    /// The scene alone is not enough: with a panel over "Levels" the menu does not count as
    /// reached.
    /// </summary>
    bool IsInTheMenu => Scenes.CurrentName == "GamePlay" && game.CanTap("Levels");

    public void Play(float minutes)
    {
        // Left to itself it would seldom pay its way into the mini game.
        if (IsInTheMenu && dice.Next(2) == 0) Try(EnterPelmora, seconds: 20);
        for (float until = Minutes + minutes; Minutes < until;) MakeAMove();
    }

    /// <summary>Takes any way out that is on screen; where there is none, does what the screen asks, or anything at all.</summary>
    public void FindTheMenu()
    {
        for (float until = Minutes + SecondsToFindTheMenu / 60; !IsInTheMenu; game.Frames(5))
        {
            if (Minutes > until)
            {
                throw game.Failure($"The menu cannot be reached: see {game.Picture("monkey-stuck")}");
            }

            // During mouse look a tap need not go to what lies under it, so the pointer is freed
            // first.
            if (Input.MouseLook) game.Press(Key.RightMouse);
            if (Array.Find(WaysOut, game.CanTap) is { } way) Try(() => game.Tap(way), seconds: 2);
            else if (dice.Next(4) == 0) PlayProperly();
            else Try(TapAControl, seconds: 2);
        }
    }

    void RunFrame(float seconds)
    {
        // Thrown outside the try below, so it is not logged as a crash but unwinds through the
        // running attempt to Try.
        if (++frames > interruptAt) throw new OperationCanceledException();
        try
        {
            App.Frame(seconds);
        }
        catch (Exception crash)
        {
            // Logged and not passed on, since Try would swallow it and the crash would go
            // unnoticed.
            Log.Exception(crash);
        }

        foreach (string currency in Currencies)
        {
            if (Store.GetInt(currency) < 0) Log.Error($"{currency} fell to {Store.GetInt(currency)}.");
        }
    }

    void MakeAMove()
    {
        int draw = dice.Next(moves.Sum(move => move.Weight));
        // Takes weights off the draw until it falls below zero. The weights add up to 622; a draw
        // of 230 leaves 30 after the first move and -30 after the second, which is chosen.
        moves.First(move => (draw -= move.Weight) < 0).Act();
        game.Frames(dice.Next(3) == 0 ? dice.Next(20) : 0);
    }

    void TapAControl()
    {
        var controls = Scenes.FindAll<Control>().FindAll(control => game.CanTap(control.Node));
        if (controls.Count == 0) return;
        var control = Pick(controls);

        // Or it would spend its life on the pause panel and in the menu.
        if (WaysOut.Contains(control.Node.Name) && dice.Next(4) > 0) return;
        // The point is fixed before the first tap, so repeated taps also strike whatever appears
        // there in the control's place.
        var point = Placement.Of(control.Node).OnCanvas.Centre;
        for (int taps = dice.Next(5) == 0 ? dice.Next(2, 6) : 1; taps > 0; taps--) game.TapAt(point);
    }

    void HoldKeys()
    {
        using (game.Hold(Pick([Key.W, Key.W, Key.W, Key.A, Key.S, Key.D]), Pick([Key.None, Key.Left, Key.Right, Key.Up, Key.Down, Key.Space])))
            game.Frames(dice.Next(3, 40));
    }

    void PlayProperly()
    {
        if (Input.MouseLook) game.Press(Key.RightMouse);
        // An open ad comes first, then the mini game, and only otherwise one of the seven cat
        // moves, of which FinishTask has two shares.
        Try(game.Ad is not null ? () => game.WatchAd()
            : IsInPelmora ? () => _ = game.Pelmora.PlayToWin()
            : Pick<Action>([
                game.Cat.FollowLesson,
                game.Cat.FinishTask,
                game.Cat.FinishTask,
                game.Cat.SmashSomething,
                game.Cat.ScratchTeacher,
                () => game.Cat.HideIn(game.Cat.NearestHidingSpot(game.Cat.Position)),
                () =>
                {
                    game.Cat.TakePowerUp((AbilityType)dice.Next(1, 7));
                    game.Cat.ThrowAtTeacher();
                },
            ]), seconds: dice.Next(2, 25));
    }

    void EnterPelmora()
    {
        game.Tap("Pelmora");
        game.WatchAd();
        game.Until(() => IsInPelmora);
    }

    /// <summary>Lets a bot have a go. It may well not get its way, since nothing is as it expects.</summary>
    void Try(Action attempt, float seconds)
    {
        // Attempts must not be nested, because an inner one would clear the outer one's limit.
        // With 2 seconds the attempt may run 2 / FrameSeconds more frames.
        interruptAt = frames + (long)(seconds / Playtest.FrameSeconds);
        // Only a PlaytestFailure marked as the game's own gets through; the interruption and a
        // bot's other failures end here.
        try
        {
            attempt();
        }
        catch (Exception failure) when (failure is not PlaytestFailure { IsTheGames: true })
        {
        }

        // The limit is lifted before the release, which lets go of a pointer that a broken-off
        // attempt may have left pressed.
        interruptAt = long.MaxValue;
        game.Release();
    }

    void Resize()
    {
        var size = Pick(WindowSizes);
        // The sides are swapped to suit the orientation, so a portrait game never gets a landscape
        // window.
        if (Screen.Orientation == Orientation.Portrait) Screen.Resize(size.Short, size.Long);
        else Screen.Resize(size.Long, size.Short);
    }

    void MeddleWithTheAds() => game.WithSettings(settings =>
    {
        // Reads the unit names by reflection, so a unit added to AdUnitIds as a string property is
        // included without a change here. Each then fails with a chance of one in six.
        string[] units = [.. typeof(AdUnitIds).GetProperties().Select(unit => unit.GetValue(settings.Units)).OfType<string>()];
        settings.Reachable = dice.Next(8) > 0;
        settings.Ads.Fill = dice.Next(5) > 0;
        settings.Ads.LoadSeconds = Pick([0, 0.5f, 0.5f, 4, 20]);
        settings.Ads.FailingUnits = [.. units.Where(_ => dice.Next(6) == 0)];
    });

    Vector2 AnyPoint() => Canvas.Rect.At(new Vector2(dice.NextSingle(), dice.NextSingle()));

    /// <summary>
    /// The list must not be empty, as the index 0 would then be out of range; TapAControl returns
    /// early for that reason.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
