namespace Murvilla.Content;

/// <summary>The panels round the ads that both games use.</summary>
static class AdPanelKit
{
    const int SpinnerDots = 8;

    /// <summary>The part of an <see cref="AdBreak"/> that does the saying, under its canvas.</summary>
    public const string NoticeName = "Dimmer";

    /// <summary>Makes a node a strip of a banner's height along the lower edge.</summary>
    public static Node AlongBottom(this Node node)
    {
        var rect = node.Sized(0f, ServiceScreens.BannerHeight).Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        return node;
    }

    /// <summary>A hidden screen with a ring of paws that turns.</summary>
    public static Node WaitingScreen(string name, string text)
    {
        var canvas = Widgets.Canvas(name, AdLayers.Waiting).Hidden();
        var dimmer = canvas.AddDimmer("Dimmer", 0.55f);
        var ring = dimmer.AddBox("Spinner", 0f, 0f).At(0f, 60f).Spins(1.6f);
        for (int i = 0; i < SpinnerDots; i++)
        {
            float share = (i + 1f) / SpinnerDots;
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            ring.AddIcon(Icons.Paw, 44f + 40f * share).At(sin * 115f, cos * 115f).Tilted(-360f * share - 90f)
                .Tinted(Palette.Sun.WithAlpha(0.3f + 0.7f * share));
        }
        dimmer.AddHeading(text, 64f, 900f).At(0f, -170f);
        return canvas;
    }

    /// <summary>A hidden screen that says that an ad is about to come.</summary>
    public static Node AdBreak(string name, string text, out Label label)
    {
        var canvas = Widgets.Canvas(name, AdLayers.Notice).Hidden();
        var card = canvas.AddDimmer(NoticeName).AddCard("Ad break", 760f, 480f);
        card.AddIcon(Icons.Ad, 220f).At(0f, 35f).Sways(6f, 0.4f);
        label = card.AddText(text, 56f, 660f).At(0f, -135f);
        return canvas;
    }

    /// <summary>A large promotion of one game over a dimmed screen.</summary>
    public static Node Promotion(string name, Action install, Action close, out Image picture)
    {
        var canvas = Widgets.Canvas(name, AdLayers.Notice);
        var card = canvas.AddDimmer("Dimmer").AddCard("Try our new game", 960f, 840f).At(0f, -20f);
        picture = card.AddImage("Picture", null, 840f, 480f).At(0f, 80f);
        picture.Node.AddAdMark(56f).Pinned(Anchor.TopLeft, 76f, -56f);
        card.AddButton("Install", Palette.Leaf, Icons.Gamepad, 520f, 140f).At(0f, -285f).OnClick(install).Pulses();
        card.AddIconButton("ClosePromotion", Icons.Close, Palette.Coral, 104f, round: true)
            .Pinned(Anchor.TopRight, -24f, -24f).Keyed(Key.Escape).OnClick(close);
        return canvas;
    }
}
