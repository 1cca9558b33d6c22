/*
 * Builds the boss level's widgets and stores them in the UIManager, whose methods the card buttons
 * call. AddMeters makes the clock and the chaos meter on the HUD, and AddCards makes the briefing
 * and the two end cards. The clock, the meter and the cards it builds here start hidden, so
 * nothing of them shows until other code switches it on.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The boss level's clock and chaos meter, and its three cards.</summary>
static class BossScreens
{
    const float MeterWidth = 760f;

    public static void AddMeters(Node hud, UIManager ui)
    {
        var clock = ui.TimeObject = hud.AddPlate("Clock", 320f, 116f).Pinned(Anchor.TopLeft, 200f, -82f).Node.Hidden();
        clock.AddIcon(Icons.Clock, 124f).Pinned(Anchor.Left, 30f, 4f).Sways(6f, 0.5f);
        ui.timetext = clock.AddText("00:00", 66f, 210f).Aligned(Anchor.Left).At(50f, 5f);

        // The fill that comes out here is used twice below: the slider moves it, and the
        // SmoothSliderBob gets it as iShiny.
        var meter = hud.AddBar("ChaosMeter", MeterWidth, 64f, Orange, out var fill).Pinned(Anchor.Top, 0f, -76f).Hidden();
        meter.AddImage("Goal", Skins.Flat(4f), 8f, 84f).Tinted(Ink);
        meter.AddIcon(Icons.Star, 60f).At(0f, 40f);
        meter.AddHeading("CHAOS", 36f, 200f).Aligned(Anchor.Left).Pinned(Anchor.Left, 150f, 2f);
        meter.AddIcon(Icons.Flame, 116f).Pinned(Anchor.Left, -10f, 8f).Pulses(1.1f, 0.4f);
        meter.AddMedallion(Portraits.FuriousFace, 124f, Pink).Pinned(Anchor.Right, 20f);
        var message = meter.AddHeading("", 56f, 1200f).At(0f, -110f);
        message.OutlineColor = Cream;
        // Two ping-pong passes of 0.12 s take the whole meter up to 1.1 and back. It is paused at
        // once so that it does not bump before it is asked to.
        var bump = meter.Add(new TweenAnimation(node => node.ScaleTo(1.1f, 0.12f).Loop(LoopType.PingPong, 2)));
        bump.Pause();
        // The slider is not interactable, so the player cannot drag the meter. The "+1" hides
        // itself after 0.8 s and pops in anew each time it is shown.
        ui.smoothSlider = meter.Add(new SmoothSliderBob
        {
            _slider = meter.Add(new Slider { Fill = fill, Interactable = false }),
            tweenAnimation = bump,
            iShiny = fill,
            plus = meter.AddHeading("+1", 64f, 140f).Tinted(Sun).Pinned(Anchor.Right, 150f).Node.Hidden().PopsIn().GoneAfter(0.8f),
            chaosMessage = message,
        });
    }

    public static void AddCards(Node root, UIManager ui)
    {
        ui.bossModeObjectivePanel = root.AddDimmer("BossObjective").Hidden();
        var brief = ui.bossModeObjectivePanel.AddCard("Boss level!", 1240f, 720f, Red);
        brief.AddIcon(Portraits.Maid, 560f).At(-380f, -20f).Sways(2f);
        brief.AddText("Smash everything before she can tidy it up!", 54f, 680f, 150f).At(210f, 180f);
        // Only a picture for the briefing: its fill is set by hand to 62% and has no link to the
        // real meter.
        brief.AddBar("Example", 620f, 56f, Orange, out var example).At(210f, 40f).AddIcon(Icons.Star, 84f);
        example.FillAmount = 0.62f;
        brief.AddText("Get the chaos meter past the star by the time the clock runs out.", 38f, 680f, 110f).At(210f, -70f);
        brief.AddMainButton("Wreck it!", Icons.Flame).At(210f, -230f).OnClick(ui.StartBossModeAfterObjective);

        ui.LevelcompletePanelBoosMode = LevelEndScreens.AddWin(root, "BossComplete", "Total chaos!", ui, out var win);
        // The button is looked up by its node name, so it must still be called "Next" where AddWin
        // makes it.
        win["Next"].At(0f, -300f);

        // The fail sound belongs to the panel itself rather than to a button or a call from here.
        ui.LevelFailPanel = root.AddDimmer("BossFail").Hidden().Sounding(UiSounds.LevelFail);
        var fail = ui.LevelFailPanel.AddCard("Time’s up!", 1040f, 840f, Coral).At(0f, -20f);
        fail.AddIcon(Portraits.Gloating, 480f).At(0f, 110f).Bobs(0f, 12f, 0.25f);
        fail.AddText("Too tidy! Get the meter past the star.", 44f, 920f).At(0f, -165f);
        fail.AddButton("Home", Sky, Icons.Home, 330f).At(-280f, -300f).Clicking().OnClick(ui.BossLevelHome);
        fail.AddMainButton("Retry", Icons.Restart).At(190f, -300f).Clicking().OnClick(ui.RetryBossLevel);
    }
}
