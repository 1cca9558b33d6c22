using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Every screen of a prank scene, wired to its <see cref="UIManager"/>, and the parts that the scene hands on.</summary>
public sealed record PrankScreens(
    Node Root, UIManager Ui, CostumeManager Costumes, CostumeFillerManager Filler, Node Pick, Node Hide, Node Unhide)
{
    public static PrankScreens Build()
    {
        var root = Widgets.Canvas("Screens").With(new ScreenFade(), new VGPTimer());
        var ui = root.Add(new UIManager());

        // From the back to the front.
        ui.canvas = root.AddGroup("Gameplay").Hidden();
        var (pick, hide, unhide) = HudControls.Add(ui.canvas, ui);
        HudPanels.Add(ui.canvas, ui);
        MenuScreen.Add(root, ui);
        LevelCarousel.Add(root, ui);
        SettingsScreen.Add(root, ui);
        var costumes = CostumeScreen.Add(root, ui);
        StoryPanels.Add(root, ui);
        WaitingScreens.AddVideo(root, ui);
        OfferScreens.Add(root, ui);
        BossScreens.AddCards(root, ui);
        var filler = LevelEndScreens.AddCostumeBar(root, ui);
        LevelEndScreens.AddComplete(root, ui);
        WaitingScreens.AddCovers(root, ui);
        PauseScreen.Add(root, ui);
        WaitingScreens.AddToast(root);
        return new PrankScreens(root, ui, costumes, filler, pick, hide, unhide);
    }
}
