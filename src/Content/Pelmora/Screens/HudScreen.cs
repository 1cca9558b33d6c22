/*
 * Lays out the gameplay panel and wires it to the game: the constructor builds each widget and
 * stores it in a field of the round or of UIController, which later fill, show or hide it. Many
 * parts therefore start hidden or with empty text. The helpers below each build one part, and
 * those that need no outside access, such as the countdown, attach their own component to the
 * panel. GoalPlates adds its announcements to the same panel.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>What is on screen during a round.</summary>
public sealed class HudScreen
{
    const int Hiders = 5;
    const float TopRow = -92;
    const float LootSeconds = 1.4f;

    internal HudScreen(PelmoraScreens screens, ControlSchemes controls)
    {
        var (round, ui) = (screens.Round, screens.Ui);
        var panel = screens.AddScreen(Panel.Gameplay);
        // Moves the sticks into this panel, so they can show only while it does. Root is hidden to
        // begin with, and the round keeps it as the handle for turning steering on and off.
        round.controller = panel.Add(controls.Root);
        panel.AddIconButton("Pause", Icons.Pause, Sky).Pinned(Anchor.TopRight, -93, TopRow).Keyed(Key.Escape)
            .OnClick(round.Pause);
        AddClock(panel, round);

        var slots = panel.AddRow("Hiders", 16).Pinned(Anchor.Top, 0, -245);
        // The order of adding matters: entry i of uiUnitSign is the i-th slot from the start of
        // the row.
        for (int i = 0; i < Hiders; i++) ui.uiUnitSign.Add(AddSlot(slots, i));

        // Despite its name, UICamera holds a plain group here. The coin counter and Corner are its
        // children, so switching the group shows or hides both at once.
        round.UICamera = panel.AddGroup("WhileTheClockRuns").Hidden();
        round.UICamera.AddCounter("RoundCoins", Icons.Coin, out var coins, 230, 76).Pinned(Anchor.TopLeft, 170, TopRow).PopsIn();
        round.collectablesScoreText = coins;
        Corner = round.UICamera.AddBox("Corner", 110, 260).Pinned(Anchor.TopRight, -93, -470);
        var timers = panel.AddRow("PowerUps", 20, vertical: true).Pinned(Anchor.TopLeft, 105, -340);
        // With the pivot at the top, the column hangs from its pinned point and grows downwards as
        // timers appear.
        timers.Require<UiRect>().Pivot = Anchor.Top;
        // Skips the enum's lowest value, which gets no timer. Every other value gets an entry, so
        // a new power-up also needs an icon and a colour from PelmoraIcons.Of.
        foreach (var powerUp in Enum.GetValues<PowerUps>().Skip(1)) ui.powerUpsTimer[powerUp] = AddTimer(timers, powerUp);

        round.lootSprite = AddLoot(panel);
        AddCountdown(panel);
        AddHints(panel, ui);
        GoalPlates.Build(panel, round, ui);
    }

    /// <summary>Room below the pause button, shown while the clock runs.</summary>
    public Node Corner { get; }

    // The text and the fill are white, so that the round can colour them.
    static void AddClock(Node panel, GameManagerFixed round)
    {
        var clock = panel.AddPlate("Clock", 340, 136, Ink.Lighter(0.12f), 44).Pinned(Anchor.Top, 0, TopRow).PopsIn().Hidden()
            .Node;
        clock.AddIcon(Icons.Clock, 116).Pinned(Anchor.Left, 14, 6).Sways(9, 0.5f);
        round.TimerTxt = clock.AddText("", 68, 230).At(28, 18).Tinted(White);
        clock.AddImage("Track", Skins.Flat(), 216, 16).At(28, -31).Tinted(Ink);
        // Has the same size and place as the track and is added after it, so the track shows where
        // the fill has drained.
        round.TimerImg = clock.AddImage("Fill", Skins.Flat(), 216, 16).At(28, -31);
    }

    static PlusThresholdManage AddSlot(Node row, int index)
    {
        // The slots pop in one after another, from 0.06 s for the first to 0.3 s for the fifth.
        var slot = row.AddPlate("Slot", 116, 122, radius: 30).PopsIn(0.06f * (index + 1)).Hidden().Node;
        var avatar = slot.AddImage("Avatar", null, 104, 104).At(0, 9);
        // Shade, bars and tick share one group, so that CaughtMarker can show the whole mark in
        // one step.
        var caught = slot.AddGroup("Caught").Hidden();
        caught.AddImage("Shade", Skins.Flat(30)).Stretched().Tinted(Ink.WithAlpha(0.15f));
        caught.AddIcon(PelmoraIcons.Bars, 130).At(0, 3).Stamps();
        caught.AddImage("Tick", Skins.Button(Leaf, Skins.Round, Icons.Tick), 60, 60).Pinned(Anchor.BottomRight, -12, 10)
            .PopsIn(0.25f);
        return slot.Add(new PlusThresholdManage { character_Avatar = avatar, CaughtMarker = caught });
    }

    static PowerUpsTimerData AddTimer(Node column, PowerUps powerUp)
    {
        var (icon, color) = PelmoraIcons.Of(powerUp);
        var dial = column.AddDial($"{powerUp}Timer", 150, color, out var fill).PopsIn().Hidden();
        dial.AddIcon(icon, 88).Pulses(1.1f, 0.4f);
        return new PowerUpsTimerData(dial, fill);
    }

    static Node AddLoot(Node panel)
    {
        // The delay equals the length of the rise below, so the notice lasts just as long as its
        // movement.
        var loot = panel.AddBox("Loot", 0, 0).Hidden().With(new DisableThrowable { delay = LootSeconds, parent = panel });
        var rising = loot.AddBox("Rising", 0, 0).PopsIn();
        // Climbs from 120 to 320 above the centre. RestartOnEnable plays it afresh for each piece
        // of loot, since the same node is used again.
        rising.Add(new TweenAnimation(node => node.MoveLocalTo(Vector3.Up * 320, LootSeconds)
            .From(Vector3.Up * 120))
        { RestartOnEnable = true });
        rising.AddRays(380);
        rising.AddIcon(Icons.Ticket, 170).At(-50, 0).Tilted(12);
        rising.AddHeading("+1", 90, 160).At(95, 0);
        return loot;
    }

    static void AddCountdown(Node panel)
    {
        // Just under the hiders' row, and so above the seeker's name where the lineup puts her.
        var label = panel.AddHeading("", 64, 800).Named("CountdownLabel").Pinned(Anchor.Top, 0, -350).Hidden();
        var digit = panel.AddHeading("", 124, 300).Named("Countdown").Pinned(Anchor.Top, 0, -465).Tinted(Sun).Hidden();
        (digit.Outline, digit.Shadow) = (0.06f, 0.04f);
        panel.Add(new GameplayUI { _txtTimeToHideLabel = label, _txtTimeToHide = digit });
    }

    static void AddHints(Node panel, UIController ui)
    {
        // Pinned at the height of the sticks, so the sweeping hand appears level with the place to
        // drag.
        ui.DragToMoveHint = panel.AddBox("DragHint", 0, 0).Pinned(Anchor.Bottom, 0, ControlSchemes.StickHeight).PopsIn().Hidden();
        ui.DragToMoveHint.AddHeading("Drag to move", 64, 700).At(0, 215).Pulses();
        ui.DragToMoveHint.AddIcon(Icons.Hand, 190).Tilted(20).At(-50, -60).Bobs(190, 0, 0.7f);

        ui.onlyOneLeftText = panel.AddBox("OneLeft", 0, 0).Pinned(Anchor.Top, 0, -390).Stamps().Hidden();
        ui.onlyOneLeftText.AddHeading("Only one left!", 76, 700).Tinted(Sun).Pulses(1.08f, 0.35f);
    }
}
