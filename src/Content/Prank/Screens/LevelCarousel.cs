/*
 * Builds the hidden level selection: a scroll view with one entry for each campaign level, and a
 * selector that brings one entry to the middle. Add sets up the panel, view and arrows and calls
 * AddEntry once per level, in campaign order, because a card later asks the selector for itself by
 * that index. Card clicks, arrows and the end of a scroll go through this one selector. A toggle
 * on each entry then decides whether its Play button can be pressed, while an UnlockModeCheck
 * holds the lock overlay and both buttons.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The level selection: a strip of cards of which the middle one is chosen.</summary>
static class LevelCarousel
{
    const float CardWidth = 350f;
    const float CardHeight = 440f;
    /// <summary>
    /// Entries have no width, so this is the distance from one card's centre to the next; cards 350
    /// wide leave a gap of 140.
    /// </summary>
    const float CardSpacing = 490f;
    const float ViewWidth = 2600f;

    public static void Add(Node root, UIManager ui)
    {
        var panel = ui.levelSelectionPanel = root.AddDimmer("LevelSelection", 0.6f).Hidden();
        panel.AddRays(1400f, Sun.WithAlpha(0.45f)).At(0f, -30f);
        panel.AddHeading("Choose a level", 88f, 1100f).Pinned(Anchor.Top, 0f, -100f).PopsIn();
        var hint = panel.AddHeading("Finish a level to unlock the next", 44f, 1100f).Pinned(Anchor.Bottom, 0f, 80f).Node;
        // Runs whenever the panel is enabled, so the hint takes in levels unlocked since the last
        // visit. A single locked index below totalLevels keeps it showing.
        panel.Add(new EnableDisableInvoke
        {
            onEnable = () => hint.Active = !Enumerable.Range(0, Constant.totalLevels).All(PrefManager.SelectedModeIndexUnlockedCheck),
        });

        var view = panel.AddScrollView("Carousel", ViewWidth, 900f, CardSpacing).At(0f, -30f);
        var row = view.Content.Node.Require<RowLayout>();
        // Half the view, 1300, is left free at either end. Without it the first and last cards
        // would stop at the view's edges and could not be centred.
        row.InsetLeft = row.InsetRight = ViewWidth / 2f;
        var selector = view.Node.Add(new ScrollCenterToggleSelector { scrollRect = view });
        foreach (var (index, level) in Campaign.Levels.Index())
            AddEntry(selector, index, level.Card, ui);

        // Direction 0 asks for the nearest entry without a step to either side, where the arrows
        // pass -1 and 1.
        view.Settled.Add(() => selector.MoveToClosest(0));
        AddArrow("Previous", Icons.Left, Key.Left, Anchor.Left, -1);
        AddArrow("Next", Icons.Right, Key.Right, Anchor.Right, 1);
        panel.AddBackButton().OnClick(() => ui.LevelSelectionPanelEnableDisable(true));

        // Negating the direction moves both arrows inwards: the left one gets +110 from its edge,
        // the right one -110.
        void AddArrow(string name, Sprite icon, Key key, Vector2 side, int direction) =>
            panel.AddIconButton(name, icon, Sun, 150f, round: true).Pinned(side, -direction * 110f, -30f)
                .Clicking().OnClick(() => selector.MoveToClosest(direction)).HotKey = key;
    }

    static void AddEntry(ScrollCenterToggleSelector selector, int index, LevelCard level, UIManager ui)
    {
        var (title, color, picture) = (level.Title, level.Color, level.Picture);

        // An entry has no width of its own, so that the first and the last can reach the very middle.
        var entry = selector.scrollRect.Content.Node.AddBox($"Level {index + 1}", 0f, CardHeight);
        var card = entry.AddPanel("Card", CardWidth, CardHeight, radius: 36f);
        card.Add(new Button { Springs = false }).OnClick(() => selector.CenterOnIndex(index));
        var window = card.AddImage("Picture", picture, 310f, 248f).At(0f, 62f).Node;
        window.AddImage("Corners", Skins.Frame(30f, 16f)).Stretched(-10f, -10f).Tinted(Cream);
        window.AddImage("Frame", Skins.Frame(20f, 6f)).Stretched(1f, 1f).Tinted(Ink);
        card.AddPlate("Number", 220f, 70f, color, 24f).Pinned(Anchor.Top, 0f, -4f).Node
            .AddHeading($"Level {index + 1}", 38f, 190f).At(0f, 4f);
        card.AddText(title, 32f, 310f).At(0f, -92f);

        var overlay = window.AddImage("Locked", Skins.Flat(20f)).Stretched(2f, 2f).Tinted(Ink.WithAlpha(0.4f)).Node;
        overlay.AddIcon(Icons.Lock, 120f);

        // Where both show, Play lies on top.
        var unlock = card.AddButton("Unlock", Violet, Icons.Ad, 270f, 84f).At(0f, -160f);
        var play = card.AddButton("Play", Leaf, Icons.Play, 270f, 84f).At(0f, -160f).Hidden().OnClick(() => ui.LoadGameModes(true));
        play.HotKey = unlock.HotKey = Key.Enter;

        var toggle = entry.Add(new Toggle { Springs = false, UnusableTint = new Color(0.8f, 0.78f, 0.86f) });
        // Play follows the entry's toggle, so a card away from the middle cannot start its level.
        // The button is switched off by hand below because the handler only hears of later
        // changes.
        toggle.Changed.Add(chosen => play.Interactable = chosen);
        play.Interactable = false;
        entry.Add(new UnlockModeCheck
        {
            index = index,
            indextocheck = 0,
            activeonStart = index == 0,
            radbutton = unlock.Node,
            overlay = overlay,
            clickButton = play.Node,
        });
    }
}
