namespace Murvilla.Engine;

/// <summary>
/// Text that wraps at its rectangle's width and shrinks until it fits. It understands &lt;color=#RRGGBB&gt; and
/// &lt;/color&gt;.
/// </summary>
public sealed class Label : Graphic
{
    TextLayout? layout;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40f;

    /// <summary>Where the text sits in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Off for text that the player wrote.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The width of the line round the letters, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is repeated downwards, as a fraction of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public string PlainText => string.Concat(LayOut(Placement.Of(Node).Rect).Letters.Select(letter => letter.Rune));

    internal TextLayout LayOut(Rect rect)
    {
        layout ??= new TextLayout();
        layout.Update(new TextLayout.Request(Text, FontSize, rect, Align, Wraps, IsRich));
        return layout;
    }

    internal override void Draw(Brush brush, in Placement placement)
    {
        float alpha = Color.A * placement.Tint.A;
        if (alpha <= 0f || Text.Length == 0)
            return;
        var text = LayOut(placement.Rect);
        if (Outline > 0f)
        {
            // Overlapping outlines add up, so they fade faster than the letters.
            var ink = OutlineColor.WithAlpha(OutlineColor.A * alpha * alpha);
            var drop = new Vector2(0f, -Shadow * text.FontSize);
            foreach (var letter in text.Letters)
            {
                brush.Letter(letter.Rune, letter.Position, text.FontSize, Outline, ink);
                if (Shadow > 0f)
                    brush.Letter(letter.Rune, letter.Position + drop, text.FontSize, Outline, ink);
            }
        }
        foreach (var letter in text.Letters)
        {
            var color = (letter.Color ?? Color) * placement.Tint;
            brush.Letter(letter.Rune, letter.Position, text.FontSize, 0f, color.WithAlpha(alpha));
        }
    }
}
