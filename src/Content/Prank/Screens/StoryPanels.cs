/*
 * Builds the letter, the plan and the controls as three hidden panels and stores them in the
 * UIManager. Each has one main button that plays the click and calls its own TutorialHandler
 * method. The panels do not know of each other, so the order in which they appear is not decided
 * here.
 */
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The three cards that open the tutorial level: the letter, the plan and the controls.</summary>
static class StoryPanels
{
    const string Letter =
        "Dear Cat,\nI am marking homework all day. Keep off the table, stay away from my good plates, "
        + "and do not make a SOUND.\nOr else!";

    public static void Add(Node root, UIManager ui)
    {
        ui.LetterPanel = AddLetter(root);
        ui.objectiveTutorialPanel = AddPlan(root);
        ui.tutorialImage = AddControls(root);
    }

    static Node AddLetter(Node root)
    {
        var panel = root.AddDimmer("Letter").Hidden();
        var paper = panel.AddPanel("Paper", 1060f, 700f, radius: 24f).At(0f, 80f).Tilted(2f).PopsIn();
        // Seven ruled lines, 64.5 apart, run from 206 down to 206 - 6 * 64.5 = -181. They are
        // drawn before the text, which therefore lies over them.
        for (int line = 0; line < 7; line++)
            paper.AddImage("Rule", null, 940f, 3f).Tinted(Sky.WithAlpha(0.25f)).At(0f, 206f - line * 64.5f);
        paper.AddIcon(Icons.Letter, 170f).Pinned(Anchor.TopLeft, 20f, -6f).Tilted(14f);
        paper.AddMedallion(Portraits.SternFace, 250f, Pink).Pinned(Anchor.BottomRight, -110f, 110f).Tilted(-8f);
        paper.AddText("Ms Quillith", 56f, 420f).Tinted(Violet).Aligned(Anchor.Right).At(60f, -250f).Tilted(3f);

        // Left empty because the TypingEffect below receives both this text and the whole letter
        // to put into it.
        var text = paper.AddText("", 52f, 900f, 460f).Aligned(Anchor.TopLeft).At(0f, 44f);
        // Looped, since typing outlasts a single clip, and not asked to play on enable: it is
        // handed to the TypingEffect as its typing sound.
        var keys = paper.Add(new AudioSource { Clip = UiSounds.Typing, Loop = true });
        paper.Add(new TypingEffect { displayText = text, fullText = Letter, delay = 0.02f, typingSound = keys });
        // Hung on the panel and not on the paper, so it does not share the paper's tilt. The paper
        // ends at about -270 and the button starts at -330.
        panel.AddMainButton("We’ll see!", Icons.Paw).At(0f, -400f).Clicking().OnClick(TutorialHandler.LetterButtonClicked);
        return panel;
    }

    static Node AddPlan(Node root)
    {
        var panel = root.AddDimmer("Plan").Hidden();
        var card = panel.AddCard("The plan", 1400f, 800f, Coral);
        (Sprite Picture, Color Color, string Text)[] steps =
        [
            (Icons.Target, Teal, "Do the task shown at the top left"),
            (Portraits.FuriousFace, Pink, "Drive Quillith up the wall"),
            (Icons.Cat, Sky, "Run and hide before she catches you"),
        ];
        foreach (var (i, (picture, color, text)) in steps.Index())
        {
            // Centres the three steps at -430, 0 and 430, which leaves 30 between boxes 400 wide.
            // A fourth step would need another formula, since i - 1 takes the second as the
            // middle.
            var step = card.AddBox("Step", 400f, 440f).At((i - 1) * 430f, 70f).PopsIn(0.15f + 0.15f * i);
            step.AddMedallion(picture, 270f, color).At(0f, 70f);
            step.AddText(text, 42f, 390f, 120f).At(0f, -150f);
        }
        card.AddMainButton("OK", Icons.Tick).At(0f, -280f).Clicking().OnClick(() => TutorialHandler.ObjecttiveButtonClicked(true));
        return panel;
    }

    static Node AddControls(Node root)
    {
        var panel = root.AddDimmer("Controls").Hidden();
        var card = panel.AddCard("How to play", 1560f, 900f, Sky).At(0f, -20f);
        (Sprite Icon, Color Color, string Title, string How, string Keys)[] controls =
        [
            (Icons.Cat, Cream, "Walk", "Push the stick", "W A S D"),
            (Icons.Eye, Sky, "Look", "Drag anywhere", "← ↑ ↓ →"),
            (Icons.Mouse, Violet, "Mouse-look", "Switch it on and off", "Right click"),
            (Icons.Grab, Sun, "Pick up", "Then click to throw", "E"),
            (Icons.Up, Leaf, "Jump", "Onto chairs and tables", "Space"),
            (Icons.Paw, Coral, "Scratch", "Balloons, dogs, teachers", "F"),
        ];
        foreach (var (i, (icon, color, title, how, keys)) in controls.Index())
        {
            var tile = card.AddImage(title, Skins.Flat(32f), 470f, 260f).Tinted(Widgets.Well.WithAlpha(0.6f)).Node;
            // Lays the tiles out in rows of three. The whole-number division must come before the
            // multiplication: for i = 4 the column is 1, so x is 0, and the row is 1, so y is 220
            // - 280 = -60. A seventh tile would start a row at -340, level with the button.
            tile.At((i % 3 - 1) * 490f, 220f - i / 3 * 280f).PopsIn(0.1f + 0.06f * i);
            tile.AddImage("Sign", Skins.Button(color, Skins.Round, icon), 140f, 140f).At(-140f, 36f);
            tile.AddText(title, 48f, 270f).At(80f, 70f);
            tile.AddKeyCap(keys, 58f).At(80f, 0f);
            tile.AddText(how, 34f, 430f).At(0f, -82f);
        }
        card.AddMainButton("Let’s go!", Icons.Play).At(0f, -320f).Clicking().OnClick(TutorialHandler.OnTutorialUiClick);
        return panel;
    }
}
