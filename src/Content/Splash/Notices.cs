using Murvilla.Foundation;

namespace Murvilla.Content;

/// <summary>The two messages that may appear over any scene. Neither takes the pointer.</summary>
static class Notices
{
    const float LowSpecsSeconds = 6;
    const float PageNotOpenedSeconds = 6;

    public static Node Toast()
    {
        // Above the consent form too, whose links may have to say that their page could not be opened.
        var root = Widgets.Canvas("Toast", AdLayers.Form + 2);
        var layer = root.AddGroup("Layer").With(new Image { Color = Palette.Ink.WithAlpha(0.4f), TakesPointer = false });
        var plate = root.AddPlate("Message", 940, 132, Palette.Ink.Lighter(0.12f), 60).Pinned(Anchor.Bottom, 0, 72).Node;
        plate.AddIcon(Icons.Info, 72).Pinned(Anchor.Left, 76, 5);
        return root.With(new ToastHideAndSeek
        {
            toast_Text = plate.AddText("", 46, 800, 100).At(36, 5).Tinted(Color.White),
            _canvasGroupToast = plate.Add(new OpacityGroup { IgnoresPointer = true }),
            _canvasGroupLayer = layer.Add(new OpacityGroup { IgnoresPointer = true }),
        });
    }

    /// <summary>Tells the player where a page is that no browser opened, so that they can go there another way.</summary>
    public static void PageNotOpened(Uri page) =>
        ToastHideAndSeek.current.Show($"The page could not be opened. It is at {page}", PageNotOpenedSeconds);

    public static Node LowSpecs()
    {
        var root = Widgets.Canvas("LowSpecsNotice", AdLayers.Form + 1).Hidden();
        var plate = root.AddPlate("Message", 1000, 160).Pinned(Anchor.Top, 0, -110).PopsIn().Node;
        plate.AddIcon(Icons.Bolt, 104).Pinned(Anchor.Left, 90, 5);
        plate.AddText("This computer is a little short of power, so the picture is simpler to keep the game smooth.", 38, 800, 120).At(60, 5);
        return root.With(new DisableMeWithDelay { delayBeforeDisable = LowSpecsSeconds });
    }
}
