/*
 * Builds the two hidden panels that can follow a level. AddWin makes a winner's card whose Next
 * button calls ui.LevelComplete, and hands the card out so that its caller can add to it;
 * AddComplete uses it and adds Home. AddCostumeBar builds its panel separately and returns a
 * CostumeFillerManager holding the pictures, bar, texts and buttons it needs. The bar's progress
 * is not worked out here: it starts at zero and is left to that manager.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>What follows a level: the costume bar, or once there is nothing left to win, the level-complete card.</summary>
static class LevelEndScreens
{
    public static void AddComplete(Node root, UIManager ui)
    {
        ui.levelCompletePanel = AddWin(root, "LevelComplete", "Level complete!", ui, out var card);
        // Fits the room that AddWin leaves: Home covers -445 to -115 across the card, and Next,
        // 520 wide around 190, begins at -70.
        card.AddButton("Home", Sky, Icons.Home, 330f).At(-280f, -300f).Clicking().OnClick(ui.Home);
    }

    /// <summary>A winner's card with its Next button; there is room for another at the left.</summary>
    public static Node AddWin(Node root, string name, string title, UIManager ui, out Node card)
    {
        var panel = root.AddDimmer(name).Hidden();
        panel.AddRays(1500f, Sun.WithAlpha(0.6f));
        card = panel.AddCard(title, 1040f, 840f, Leaf).At(0f, -20f);
        card.AddImage("Glow", Skins.Glow, 700f, 520f).Tinted(Sun).At(0f, 70f);
        card.AddIcon(Portraits.Defeated, 520f).At(130f, 70f).Sways(2f);
        card.AddIcon(Portraits.Cat, 330f).At(-190f, -20f).Bobs(0f, 24f, 0.35f);
        // The index staggers the stars, giving 0.4, 0.6 and 0.8 for the three.
        foreach (var (i, (x, y, size)) in new[] { (-390f, 230f, 120f), (-240f, 260f, 84f), (400f, 200f, 110f) }.Index())
            card.AddIcon(Icons.Star, size).At(x, y).PopsIn(0.4f + 0.2f * i).Sways(10f);
        card.AddMainButton("Next", Icons.Play).At(190f, -300f).Clicking().OnClick(ui.LevelComplete);
        panel.AddConfetti();
        return panel;
    }

    public static CostumeFillerManager AddCostumeBar(Node root, UIManager ui)
    {
        var panel = ui.costumeFillerPanel = root.AddDimmer("CostumeFiller", 0.75f).Hidden();
        panel.AddRays(1300f, Sun.WithAlpha(0.55f)).At(0f, 70f);
        panel.AddHeading("Level complete!", 104f, 1300f).Tinted(Sun).Pinned(Anchor.Top, 0f, -95f).PopsIn();
        var prize = panel.AddBox("Prize", 560f, 560f).At(0f, 90f).PopsIn(0.1f);
        prize.AddImage("Glow", Skins.Glow, 760f, 760f).Tinted(Cream);
        // Shadow and costume cover the same box and have no sprite until one is set through the
        // manager. The costume is added second, so its filled part hides the shadow from the
        // bottom upwards; swapping the two would cover the fill.
        var shadow = prize.AddImage("Shadow", null).Stretched().Tinted(Ink.Lighter(0.05f) * new Color(0.6f, 0.6f, 0.8f));
        var costume = prize.AddImage("Costume", null).Stretched();
        costume.FillMode = FillMode.BottomToTop;

        var bar = panel.AddBar("Bar", 760f, 64f, Leaf, out var progress).At(0f, -240f);
        progress.FillAmount = 0f;
        bar.AddIcon(Icons.Gift, 130f).Pinned(Anchor.Right, 10f, 12f).Sways(8f, 0.5f);
        // The two offsets cancel, so the text stands at the bar's centre while the group's own
        // origin lies 50 to the left and 45 below. Scaling or turning the group would pivot there.
        var percent = bar.AddGroup("Percent").At(-50f, -45f).AddHeading("0%", 48f, 300f).At(50f, 45f);
        var hint = panel.AddHeading("Fill the bar to win a new costume", 44f, 1100f).At(0f, -312f);

        var celebrations = panel.AddConfetti().Hidden();
        // Showing the confetti also rewrites the hint, so whoever enables that node need not know
        // about the text.
        celebrations.Add(new EnableDisableInvoke { onEnable = () => hint.Text = "A new costume for Quillith!" });
        var buttons = panel.AddRow("Buttons", 50f).At(0f, -435f);
        // Claim and Continue both answer to Enter, and No thanks to Esc. All three start hidden,
        // and the manager gets their nodes.
        var decline = buttons.AddNoThanks().Clicking().OnClick(ui.SkipCostumeOniAd);
        var claim = buttons.AddMainButton("Claim", Icons.Gift).Badged(Icons.Ad).Clicking().OnClick(ui.GetCostumeOnrAd);
        var next = buttons.AddMainButton("Continue", Icons.Play).Clicking().OnClick(ui.FillerScreenContinuePressed);
        return panel.Add(new CostumeFillerManager
        {
            costumeFillUI = costume,
            costumeBgUI = shadow,
            progressBar = progress,
            progressText = percent,
            rewardButton = claim.Node.Hidden().PopsIn(),
            noThanksButton = decline.Node.Hidden().PopsIn(),
            continueButton = next.Node.Hidden().PopsIn(),
            celebrations = celebrations,
            audioSource = panel.Add(new AudioSource()),
            ProgressBarSound = UiSounds.ProgressBar,
            ClaimSound = UiSounds.Claim,
        });
    }
}
