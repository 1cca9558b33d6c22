using Murvilla.Foundation;

namespace Murvilla.Content;

public static partial class Widgets
{
    extension(Node parent)
    {
        /// <summary>A button with a caption, which is also its name. The main one is the largest, and green.</summary>
        public Button AddButton(string caption, Color color, Sprite? icon = null, float width = 440f, float height = 124f)
        {
            var node = parent.AddBox(caption, width, height).With(new Image { Sprite = Skins.Button(color, height * 0.3f) });
            float iconSize = icon is null ? 0f : height * 0.6f;
            float iconRoom = iconSize * 1.18f;
            float fontSize = height * 0.41f;
            float room = width - iconRoom - height * 0.45f;
            float lift = height * 0.05f;
            if (icon is not null)
            {
                float captionWidth = MathF.Min(Typeface.Measure(caption, fontSize), room);
                node.AddIcon(icon, iconSize).At((iconSize - iconRoom - captionWidth) / 2f, lift * 0.8f);
            }
            node.AddHeading(caption, fontSize, room).Named("Caption").At(iconRoom / 2f, lift);
            return node.Add(new Button());
        }

        /// <summary>A square or round button. Its icon is part of its one image, so disabling that hides all of it.</summary>
        public Button AddIconButton(string name, Sprite icon, Color color, float size = 116f, bool round = false) =>
            parent.AddBox(name, size, size)
                .With(new Image { Sprite = Skins.Button(color, round ? Skins.Round : size * 0.28f, icon) })
                .Add(new Button());

        /// <summary>A card that is framed in green while it is the chosen one.</summary>
        public Toggle AddToggleCard(string name, float width, float height, Color? color = null)
        {
            var node = parent.AddPanel(name, width, height, color, 36f);
            var mark = node.AddImage("Mark", Skins.Frame(46f, 11f)).Stretched(-10f, -10f).Tinted(Palette.Leaf);
            return node.Add(new Toggle { Mark = mark.Node });
        }

        public Slider AddSlider(string name, float width, Color color)
        {
            const float Thickness = 42f;
            const float HandleSize = 76f;
            var node = parent.AddBox(name, width, HandleSize).With(new Image { Color = Color.Clear });
            node.AddBar("Track", width + Thickness / 2f, Thickness, color, out var fill);
            var handle = node.AddImage("Handle", Skins.Button(Color.White, Skins.Round), HandleSize, HandleSize);
            handle.TakesPointer = true;
            return node.Add(new Slider { Fill = fill, Handle = handle.Node.Require<UiRect>() });
        }

        /// <summary>A list to scroll. Its entries go under <see cref="ScrollView.Content"/>, which lines them up.</summary>
        public ScrollView AddScrollView(string name, float width, float height, float spacing, bool vertical = false)
        {
            var node = parent.AddBox(name, width, height).With(new Image { Color = Color.Clear });
            var start = vertical ? Anchor.Top : Anchor.Left;
            var content = node.AddRow("Content", spacing, vertical).Pinned(start).Require<UiRect>();
            content.Pivot = start;
            return node.Add(new ScrollView { Content = content, Vertical = vertical });
        }

        public TextInput AddTextInput(string name, string placeholder, float width, float height = 92f)
        {
            var node = parent.AddPanel(name, width, height, radius: 28f);
            float size = height * 0.45f;
            var hint = node.AddText(placeholder, size, width - height * 1.8f).Tinted(Palette.Ink.WithAlpha(0.4f)).At(0f, 4f);
            var label = node.AddText("", size, width - height * 1.8f).At(0f, 4f);
            var caret = label.Node.AddImage("Caret", null, 4f, size * 1.15f).Tinted(Palette.Coral).Hidden();
            node.AddIcon(Icons.Pencil, height * 0.55f).Pinned(Anchor.Right, -height * 0.5f, 4f);
            return node.Add(new TextInput { Label = label, Caret = caret.Node, Placeholder = hint.Node });
        }

        /// <summary>A stick in the middle of its touch area. One that floats jumps to the press and vanishes when faded.</summary>
        public Joystick AddJoystick(float areaWidth, float areaHeight, bool floats = false, bool takesArrows = false)
        {
            const float RingSize = 250f;
            var node = parent.AddBox("Joystick", areaWidth, areaHeight).With(new Image { Color = Color.Clear });
            var ring = node.AddImage("Ring", Skins.Flat(), RingSize, RingSize).Tinted(Palette.Ink.WithAlpha(0.35f)).Node;
            ring.AddImage("Rim", Skins.Frame(Skins.Round, 6f)).Stretched().Tinted(Color.White.WithAlpha(0.85f));
            ring.AddKeyCap("W A S D").Pinned(Anchor.Bottom);
            var knob = ring.AddImage("Knob", Skins.Button(Palette.Cream, Skins.Round), 116f, 116f);
            return node.Add(new Joystick
            {
                Base = ring.Add(new OpacityGroup()),
                Knob = knob.Node,
                Radius = RingSize * 0.36f,
                Floats = floats,
                TakesArrows = takesArrows,
                FadedOpacity = floats ? 0.02f : 0.65f,
            });
        }
    }

    extension(Button button)
    {
        public Button OnClick(Action handler)
        {
            button.Clicked.Add(handler);
            return button;
        }

        /// <summary>Gives it a hot key, and shows that on its lower edge.</summary>
        public Button Keyed(Key key)
        {
            button.HotKey = key;
            button.Node.AddKeyCap(key == Key.Escape ? "Esc" : key.ToString(), 36f).Pinned(Anchor.Bottom, 0f, -4f);
            return button;
        }

        /// <summary>Shows what it costs, such as <see cref="Icons.Ad"/> or <see cref="Icons.Ticket"/>, on its corner.</summary>
        public Button Badged(Sprite badge)
        {
            button.Node.AddBadge(badge);
            return button;
        }

        /// <summary>Gives it a deep, bouncing press. All its handlers must be bound before the scene starts.</summary>
        public Button Bouncy()
        {
            button.Node.Add(new ButtonClickEvent { targetScale = new Vector3(0.9f) });
            return button;
        }
    }

    public static Image AddBadge(this Node parent, Sprite badge, float size = 72f) =>
        parent.AddIcon(badge, size).Named("Badge").Pinned(Anchor.TopRight, -size * 0.2f, -size * 0.1f).Tilted(-10f);
}
