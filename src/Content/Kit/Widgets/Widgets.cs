namespace Murvilla.Content;

/// <summary>
/// The widget kit of both games. Each builder adds a child to a node and returns it, or the component on it. Sizes are in
/// canvas units. Only controls, panels and dimmers stop the pointer.
/// </summary>
public static partial class Widgets
{
    const float HeadingOutline = 0.11f;
    const float HeadingShadow = 0.07f;

    static readonly Color Dusk = Color.Hex(0x26135C);

    /// <summary>The colour of the empty part of a bar, and of wells in a panel.</summary>
    public static Color Well => Color.Hex(0xEBDAC0);

    public static Node Canvas(string name, int sortOrder = 0) => new Node(name).With(new Canvas { SortOrder = sortOrder });

    extension(Node parent)
    {
        /// <summary>An unseen node as large as its parent.</summary>
        public Node AddGroup(string name) => parent.Add(new Node(name));

        /// <summary>An unseen node with a size of its own.</summary>
        public Node AddBox(string name, float width, float height) => parent.AddGroup(name).Sized(width, height);

        /// <summary>A node that lines up whichever of its children are shown.</summary>
        public Node AddRow(string name, float spacing, bool vertical = false) =>
            parent.AddBox(name, 0f, 0f).With(new RowLayout { Spacing = spacing, Vertical = vertical });

        public Image AddImage(string name, Sprite? sprite, float width = 0f, float height = 0f) =>
            parent.AddBox(name, width, height).Add(new Image { Sprite = sprite, TakesPointer = false });

        public Image AddIcon(Sprite icon, float size) => parent.AddImage("Icon", icon, size, size);

        /// <summary>Ink text for a panel. Without a height it is one line.</summary>
        public Label AddText(string text, float size, float width, float height = 0f) =>
            parent.AddBox("Text", width, height > 0f ? height : size * 1.3f)
                .Add(new Label { Text = text, FontSize = size, Color = Palette.Ink, Wraps = height > 0f });

        /// <summary>Outlined white text that reads on anything. Without a height it is one line.</summary>
        public Label AddHeading(string text, float size, float width, float height = 0f)
        {
            var label = parent.AddText(text, size, width, height).Named("Heading").Tinted(Color.White);
            (label.Outline, label.Shadow, label.OutlineColor) = (HeadingOutline, HeadingShadow, Palette.Ink);
            return label;
        }

        public Node AddPanel(string name, float width, float height, Color? color = null, float radius = 44f) =>
            parent.AddBox(name, width, height).With(new Image { Sprite = Skins.Panel(color ?? Palette.Cream, radius) });

        /// <summary>A panel that lets the pointer through, for a HUD.</summary>
        public Image AddPlate(string name, float width, float height, Color? color = null, float radius = 34f) =>
            parent.AddImage(name, Skins.Panel(color ?? Palette.Cream, radius), width, height);

        /// <summary>Darkens the whole screen and keeps the pointer and the keys from what lies beneath.</summary>
        public Node AddDimmer(string name, float opacity = 0.68f) =>
            parent.AddGroup(name).With(new Image { Color = Dusk.WithAlpha(opacity) });

        /// <summary>An opaque screen with a gradient.</summary>
        public Node AddBackdrop(string name, Color top, Color bottom) =>
            parent.AddGroup(name).With(new Image { Sprite = Skins.Gradient(top, bottom) });

        /// <summary>A cream card that pops up, with its title across its upper edge. Put it on a dimmer.</summary>
        public Node AddCard(string title, float width, float height, Color? titleColor = null)
        {
            var card = parent.AddPanel("Card", width, height, radius: 56f).PopsIn();
            float plateWidth = MathF.Min(Typeface.Measure(title, 68f) + 150f, width - 120f);
            var plate = card.AddPlate("Title", plateWidth, 128f, titleColor ?? Palette.Violet, 44f).Pinned(Anchor.Top, 0f, -4f);
            plate.Node.AddHeading(title, 68f, plateWidth - 70f).At(0f, 8f);
            return card;
        }

        public Node AddBar(string name, float width, float height, Color color, out Image fill)
        {
            var track = parent.AddImage(name, Skins.Flat(40f), width, height).Tinted(Palette.Ink).Node;
            float edge = MathF.Min(Skins.InkWidth, height / 7f);
            track.AddImage("Well", Skins.Flat(40f)).Stretched(edge, edge).Tinted(Well);
            fill = track.AddImage("Fill", Skins.Filling(color)).Stretched(edge, edge);
            return track;
        }

        /// <summary>A number on a dark pill with an icon at its left.</summary>
        public Node AddCounter(string name, Sprite icon, out Label label, float width = 240f, float height = 72f)
        {
            var pill = parent.AddImage(name, Skins.Flat(40f), width, height).Tinted(Palette.Ink.WithAlpha(0.8f)).Node;
            pill.AddIcon(icon, height * 1.3f).Pinned(Anchor.Left, height * 0.3f);
            label = pill.AddText("0", height * 0.62f, width - height * 1.3f).Tinted(Color.White).At(height * 0.33f, 0f);
            return pill;
        }

        /// <summary>The name of a key on a small dark cap.</summary>
        public Node AddKeyCap(string key, float height = 40f)
        {
            float size = height * 0.6f;
            float width = MathF.Max(Typeface.Measure(key, size) + height * 0.6f, height * 1.1f);
            var cap = parent.AddImage("Key", Skins.Flat(11f), width, height).Tinted(Palette.Ink).Node;
            cap.AddText(key, size, width).Tinted(Color.White);
            return cap;
        }

        /// <summary>A speech bubble that points down.</summary>
        public Node AddBubble(string name, string text, float width, float height, out Label label, float size = 40f)
        {
            var bubble = parent.AddPlate(name, width, height).Node;
            bubble.AddImage("Tail", Skins.Tail, 64f, 52f).Pinned(Anchor.Bottom, 0f, -5f);
            label = bubble.AddText(text, size, width - 56f, height - 40f).At(0f, 5f);
            return bubble;
        }

        /// <summary>A hand that taps at the returned node's position, from the lower right unless the node is tilted.</summary>
        public Node AddHand(string name = "Hand", float size = 170f)
        {
            var hand = parent.AddBox(name, 0f, 0f);
            hand.AddIcon(Icons.Hand, size).Tilted(25f).At(size * 0.28f, -size * 0.34f).Bobs(size * 0.08f, -size * 0.15f, 0.4f);
            return hand;
        }

        /// <summary>Slowly turning beams to put behind a prize.</summary>
        public Image AddRays(float size, Color? color = null) =>
            parent.AddImage("Rays", Skins.Rays, size, size).Tinted(color ?? Palette.Sun).Spins(24f);

        /// <summary>Paper that rains over the whole screen while the node is shown.</summary>
        public Node AddConfetti() => parent.AddGroup("Confetti").With(new ConfettiRain());
    }
}
