/*
 * Builds the plates and the ribbon that announce a round, all of them hidden at first. The hiding
 * plate is handed to UIController to show, while ShownWhile watches the round's state for the
 * seeking plate, the bonus plate and the question. Those watchers sit on the panel and not on what
 * they show, which starts out hidden.
 */
using Murvilla.Foundation;
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Tell the player, as a round begins, what it is about.</summary>
static class GoalPlates
{
    /// <summary>
    /// The bonus plate stays while the timer's fill is above this, so it goes once 15% of the bar
    /// has drained.
    /// </summary>
    const float BonusGoalShare = 0.85f;

    public static void Build(Node panel, GameManagerFixed round, UIController ui)
    {
        ui.beReadyToMove = Add(panel, Sky, SidePictures.Hider, "Keep out of the red light", out var hide)
            .Pinned(Anchor.Top, 0, -470);
        hide.Text = "Get ready to hide!";

        var seeking = Add(panel, Coral, SidePictures.Seeker, "Ripples give them away", out var seek)
            .Pinned(Anchor.Bottom, 0, 330);
        // The text is made each time the plate appears, because the count depends on the level
        // placed by then.
        seeking.Add(new EnableDisableInvoke { onEnable = () => seek.Text = $"Catch {CatchesNeeded(round)} or more!" });
        panel.Add(new ShownWhile(seeking, () => round is { currentMode: mode.seeker, isGameStarted: false }));

        var bonus = Add(panel, Orange, Icons.Coin, "Nobody is after you", out var gather).Pinned(Anchor.Top, 0, -300);
        gather.Text = "Grab the coins!";
        panel.Add(new ShownWhile(bonus, () => round.currentMode == mode.bonus && round.TimerImg.FillAmount > BonusGoalShare));

        var question = panel.AddRibbon("Who seeks?", Violet).Pinned(Anchor.Top, 0, -290).PopsIn().Hidden();
        panel.Add(new ShownWhile(question, () => round.isAuto_Selection));
    }

    /// <summary>
    /// With 5 objectives and a threshold of 2, the seeker needs 3 catches.
    /// </summary>
    static int CatchesNeeded(GameManagerFixed round) => round.totalObjectives - round.PlacedLevel.levelThreshold;

    static Node Add(Node panel, Color color, Sprite picture, string advice, out Label goal)
    {
        var plate = panel.AddPlate("Goal", 800, 220, color, 52).PopsIn().Hidden().Node;
        // A sprite with no texture is shown smaller, and the size also sets how far the picture is
        // raised: 250 / 14 is about 18.
        float size = picture.Texture is null ? 170 : 250;
        plate.AddImage("Picture", picture, size, size).At(-280, size / 14).Sways(4, 0.5f);
        goal = plate.AddHeading("", 60, 560).At(110, 44);
        plate.AddText(advice, 42, 560).At(110, -30).Tinted(White);
        return plate;
    }
}
