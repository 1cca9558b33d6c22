/*
 * Turns a label's text into positioned letters in three steps: Parse reads runes and colours,
 * BreakLines divides them into lines, and Place gives each line's letters their positions.
 * Advances and line widths are fractions of the font size, so Update can shrink the size and break
 * again without parsing anew. Label asks for a layout before it draws, and TextInput puts its
 * caret at End.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Murvilla.Engine;

/// <summary>Where each letter of a label stands. It is worked out again only when the request changes.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.24f;
    const float ShrinkStep = 0.94f;
    const float SmallestSize = 8f;
    const string ColorTag = "<color=#";
    const string ColorEndTag = "</color>";
    const int ColorDigits = 6;

    public readonly record struct Request(string Text, float FontSize, Rect Rect, Vector2 Align, bool Wraps, bool IsRich);

    public record struct Letter(Rune Rune, Color? Color, float Advance, Vector2 Position = default);

    readonly record struct Line(int Start, int End, float Width);

    readonly List<Line> lines = [];
    Request request;

    public List<Letter> Letters { get; } = [];

    /// <summary>The size at which the text fits.</summary>
    public float FontSize { get; private set; }

    /// <summary>Where a further letter would stand.</summary>
    public Vector2 End { get; private set; }

    public void Update(in Request wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        Parse(request.Text);
        FontSize = request.FontSize;
        // Text that still does not fit once the size has reached 8 or just below keeps its last
        // line breaks and overflows.
        while (!BreakLines() && FontSize > SmallestSize)
            FontSize *= ShrinkStep;
        Place();
    }

    void Parse(ReadOnlySpan<char> text)
    {
        Letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // A tag that is not understood, such as <b>, stays in the text as ordinary letters.
            if (!request.IsRich || !ReadTag(text, ref color, out int length))
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Letters.Add(new Letter(rune, color, Rune.IsControl(rune) ? 0f : Typeface.Advance(rune)));
            }
            text = text[length..];
        }
    }

    static bool ReadTag(ReadOnlySpan<char> text, ref Color? color, out int length)
    {
        // Without a closing bracket, IndexOf gives -1 and the length becomes 0, so no tag matches.
        length = text[0] == '<' ? text.IndexOf('>') + 1 : 0;
        var tag = text[..length];
        if (tag is ColorEndTag)
            color = null;
        else if (length > ColorTag.Length + ColorDigits && tag.StartsWith(ColorTag)
            && int.TryParse(tag.Slice(ColorTag.Length, ColorDigits), NumberStyles.HexNumber, null, out int rgb))
            color = Color.Hex(rgb);
        else
            return false;
        return true;
    }

    /// <summary>Breaks at spaces only, and says whether the result fits.</summary>
    bool BreakLines()
    {
        lines.Clear();
        // The width in multiples of the font size, to compare with the advances.
        float room = request.Rect.Width / FontSize;
        var (start, width, lastSpace, widthAtSpace) = (0, 0f, -1, 0f);
        for (int i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Rune.Value is ' ' or '\n')
                (lastSpace, widthAtSpace) = (i, width);
            width += letter.Advance;
            // A word wider than the room has no space at or after start, so it stays whole and
            // makes the fit fail, which shrinks the text.
            if (letter.Rune.Value == '\n' || (request.Wraps && width > room && lastSpace >= start))
            {
                lines.Add(new Line(start, lastSpace, widthAtSpace));
                // What remains is the width of the letters after the space. If each advance is 0.5
                // and the room is 2, "ab cd" reaches 2.5 at d; the line takes 1, the space 0.5,
                // and "cd" starts the next line with 1.
                width -= widthAtSpace + Letters[lastSpace].Advance;
                start = lastSpace + 1;
            }
        }
        // Added even for empty text, so that Place can still set End.
        lines.Add(new Line(start, Letters.Count, width));
        foreach (var line in lines)
        {
            if (line.Width > room)
                return false;
        }
        // The first line counts as 1 and each further one as 1.24: three lines at size 10 need
        // 34.8.
        return ((lines.Count - 1) * LineHeight + 1f) * FontSize <= request.Rect.Height;
    }

    void Place()
    {
        var (rect, align) = (request.Rect, request.Align);
        float height = ((lines.Count - 1) * LineHeight + 1f) * FontSize;
        float top = rect.Min.Y + (rect.Height - height) * align.Y + height;
        // Centres the capitals within the line's height: at size 40 the baseline is 34.54 below
        // the top.
        var pen = new Vector2(0f, top - (1f + Typeface.CapHeight) / 2f * FontSize);
        foreach (var line in lines)
        {
            pen.X = rect.Min.X + (rect.Width - line.Width * FontSize) * align.X;
            // The space or newline at a break belongs to no line and keeps its default position,
            // which does not show because Brush draws neither.
            foreach (ref var letter in CollectionsMarshal.AsSpan(Letters)[line.Start..line.End])
            {
                letter.Position = pen;
                pen.X += letter.Advance * FontSize;
            }
            End = pen;
            pen.Y -= LineHeight * FontSize;
        }
    }
}
