/*
 * Builds the hidden pause card, stores it in ui.pausePanel and hands resume, restart and home
 * straight to UIManager methods.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

static class PauseScreen
{
    public static void Add(Node root, UIManager ui)
    {
        ui.pausePanel = root.AddDimmer("PausePanel").Hidden();
        var card = ui.pausePanel.AddCard("Paused", 860f, 760f, Sky);
        card.AddIcon(Portraits.Cat, 330f).At(0f, 150f).Sways();
        var resume = card.AddMainButton("Resume", Icons.Play, 720f).At(0f, -90f).OnClick(ui.ClosePausePanel);
        // AddMainButton has already given the button Enter, so Esc goes into the second slot and
        // either key resumes.
        resume.SecondKey = Key.Escape;
        card.AddButton("Restart", Orange, Icons.Restart, 345f, 116f).At(-188f, -260f).OnClick(ui.Restart).Bouncy();
        card.AddButton("Home", Sky, Icons.Home, 345f, 116f).At(188f, -260f).OnClick(ui.PauseHome).Bouncy();
    }
}
