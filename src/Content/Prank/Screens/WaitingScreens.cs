/*
 * Builds the screens that need little or no input, in three methods because the caller stacks them
 * at different depths: the video lies below the offers, the covers above the level-end cards, and
 * the toast in front.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The screens that the player only watches: the intro video, loading, the two ad breaks, and the toast.</summary>
static class WaitingScreens
{
    /// <summary>
    /// Links the two halves of the video: the player draws into this texture and the picture shows
    /// it. Being static, it is shared by each scene that is built.
    /// </summary>
    static readonly Texture VideoPicture = Texture.Target(1280, 720, fillsScreen: true);

    public static void AddVideo(Node root, UIManager ui)
    {
        var screen = ui.cutSceneRender = root.AddGroup("Video").With(new Image { Color = Ink }).Hidden();
        screen.AddImage("Picture", new Sprite(VideoPicture)).Stretched();
        ui.countdownText = screen.AddHeading("", 44f, 700f).Aligned(Anchor.Right).Pinned(Anchor.BottomRight, -390f, 56f);
        ui.introCutScene = root.AddGroup("IntroCutScene").Hidden().With(new VideoPlayer { Target = VideoPicture });
    }

    public static void AddCovers(Node root, UIManager ui)
    {
        ui.loadingScreen = root.AddBackdrop("Loading", Sky, Violet).Hidden();
        ui.loadingScreen.AddRays(1500f, White.WithAlpha(0.3f));
        ui.loadingScreen.AddIcon(Portraits.Cat, 460f).At(0f, 70f).Bobs(0f, 40f, 0.3f);
        ui.loadingScreen.AddHeading("Loading...", 84f, 900f).At(0f, -260f);

        ui.commercialBreak = root.Add(AdPanelKit.AdBreak("CommercialBreak", "", out var caption));
        // The notice is found by name inside the panel just built, so AdBreak has to come first.
        ui.commercialBreak.Add(new Commercialbreak { countdownText = caption, notice = ui.commercialBreak[AdPanelKit.NoticeName] });
        ui.ADBreakScreen = root.Add(AdBreakOverlay.Build());
        ui.DisableControls = root.AddDimmer("DisableControls", 0f).Hidden();
    }

    public static void AddToast(Node root)
    {
        var pill = root.AddImage("Toast", Skins.Flat(48f), 900f, 96f).Tinted(Ink.WithAlpha(0.92f)).At(0f, -230f).Node;
        pill.AddText("", 44f, 820f).Tinted(White);
        // The pill is not hidden like the other screens and lies in front of them, so it must let
        // the pointer through to the buttons beneath.
        pill.With(new OpacityGroup { IgnoresPointer = true }, new Toast());
    }
}
