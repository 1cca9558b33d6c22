namespace Murvilla.Content;

/// <summary>Puts widgets in their places. Each call takes a node, or a component for its node, and hands it on.</summary>
public static class Placing
{
    extension<T>(T widget) where T : SceneObject
    {
        internal Node Host => widget as Node ?? ((Component)(SceneObject)widget).Node;

        UiRect Rect => widget.Host.Get<UiRect>() ?? widget.Host.Add(new UiRect());

        /// <summary>Sets the offset from its anchor, which is the parent's centre unless it is pinned.</summary>
        public T At(float x, float y)
        {
            widget.Host.LocalPosition = new Vector3(x, y, 0f);
            return widget;
        }

        /// <summary>Ties its centre to an <see cref="Anchor"/> of the parent, at an offset.</summary>
        public T Pinned(Vector2 anchor, float x = 0f, float y = 0f)
        {
            widget.Rect.AnchorMin = widget.Rect.AnchorMax = anchor;
            return widget.At(x, y);
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Makes it fill its parent, less a margin on each side.</summary>
        public T Stretched(float marginX = 0f, float marginY = 0f)
        {
            (widget.Rect.AnchorMin, widget.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            return widget.Sized(-2f * marginX, -2f * marginY);
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Host.Turned(0f, 0f, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.Host.Name = name;
            return widget;
        }

        /// <summary>Switches its node off, for what is shown only later.</summary>
        public T Hidden()
        {
            widget.Host.Active = false;
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }
}
