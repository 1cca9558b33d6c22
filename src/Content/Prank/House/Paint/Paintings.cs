/*
 * Draws pictures, signs and other flat images as textures, from shapes in units of their own
 * canvas with the origin at the top left. Each method passes one chain of calls to Easel.Paint,
 * and later shapes cover earlier ones, so the order within a chain matters. Grid and At move the
 * canvas that the captured e draws on, so shapes inside their callbacks have positions local to
 * the cell. Keypad places its keys by KeyOf, which keeps the picture and the reported positions in
 * step.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>What hangs on the walls.</summary>
public static class Paintings
{
    static readonly Color Air = Color.Hex(0xA9DEFF);
    static readonly Color Slate = Color.Hex(0x2F5D55);

    /// <summary>
    /// The flowers stand 13 apart, and x % 2 * 5 drops every second one from 68 to 73 for a zigzag.
    /// </summary>
    public static Texture Hills() => Easel.Paint(120, 80, Air, e => e
        .Oval(Sun, 92, 20, 11).Oval(White, 28, 18, 14, 5).Oval(White, 36, 14, 8, 5)
        .Oval(Teal, 95, 78, 55, 36).Oval(Leaf, 20, 86, 70, 40)
        .Rect(Cream, 34, 40, 18, 14).Path(Coral, "M31 41 L43 30 L55 41 Z").Rect(Wood, 41, 46, 5, 8)
        .Grid(6, 1, 13, 0, (x, _) => e.Flower(White, Sun, 8, 68 + x % 2 * 5, 3)));

    /// <summary>
    /// The second row of waves moves 12 to the right: its last wave starts at 90 + 12 + 2 = 104
    /// and, being 16 wide, ends on the picture's edge at 120.
    /// </summary>
    public static Texture Boat() => Easel.Paint(120, 80, Color.Hex(0xFFD9B0), e => e
        .Oval(Orange, 28, 50, 17).Rect(Sky, 0, 52, 120, 28)
        .Path(White, "M72 10 V48 H48 Z").Path(Coral, "M75 16 V48 H94 Z").Path(Wood.Darker(), "M46 51 H98 L90 61 H55 Z")
        .Grid(4, 2, 30, 9, (_, y) => e.At(y * 12, 0, _ => e.Path(White, "M2 65 q4 -4 8 0 q4 -4 8 0", 1.3f))));

    public static Texture Fruit() => Easel.Paint(120, 80, Violet.Lighter(0.55f), e => e
        .Rect(Cream, 0, 62, 120, 18).Oval(Red, 44, 38, 12).Oval(Orange, 76, 38, 12).Oval(Leaf, 60, 30, 10, 14)
        .Path(Ink, "M44 27 l2 -5 M60 17 l-1 -5", 1.5f).Path(Sky, "M24 42 H96 Q92 68 60 68 Q28 68 24 42 Z")
        .Path(White, "M32 51 H88", 2.5f));

    /// <summary>
    /// The stems come first, so that the vase hides where they meet at (40, 70) and the flowers
    /// cover their tips.
    /// </summary>
    public static Texture Flowers() => Easel.Paint(80, 100, Teal.Lighter(0.5f), e => e
        .Path(Leaf.Darker(), "M40 70 L22 36 M40 70 V24 M40 70 L59 38", 2.5f)
        .Path(Sky, "M28 62 H52 Q60 92 48 92 H32 Q20 92 28 62 Z")
        .Flower(Coral, Sun, 20, 38, 13).Flower(Sun, Wood, 40, 21, 14).Flower(White, Orange, 61, 39, 12));

    /// <summary>The lady of the house, as she likes to think of herself.</summary>
    public static Texture Teacher() => Easel.Paint(80, 100, Teal.Darker(0.2f), e => e
        .Oval(Teal, 40, 48, 34, 42).Oval(Violet, 40, 104, 32, 32).Oval(White, 40, 17, 10).Oval(White, 40, 42, 24, 21)
        .Oval(Color.Hex(0xFFD2A8), 40, 52, 19, 21)
        .Grid(2, 1, 18, 0, (_, _) => e.Oval(White, 31, 49, 7).Ring(Red, 31, 49, 7, 2.2f).Oval(Ink, 31, 50, 2.2f))
        .Path(Ink, "M24 38 L36 42 M56 38 L44 42", 2).Path(Red, "M34 65 Q42 68 47 62", 2.4f)
        .Grid(5, 1, 6, 0, (x, _) => e.Oval(Cream, 28, 82 - (x - 2) * (x - 2), 2.6f)));

    public static Texture Bulldog() => Easel.Paint(80, 100, Sun, e => e
        .Oval(Wood, 40, 104, 30, 34).Rect(Red, 20, 72, 40, 8, 4).Oval(Wood.Darker(), 16, 30, 9, 11)
        .Oval(Wood.Darker(), 64, 30, 9, 11)
        .Oval(Wood.Lighter(0.15f), 40, 48, 28, 25).Oval(Coral, 40, 68, 5, 8).Oval(Cream, 31, 58, 12, 9).Oval(Cream, 49, 58, 12, 9)
        .Oval(Ink, 40, 51, 6, 4.5f).Oval(Ink, 28, 40, 3.2f).Oval(Ink, 52, 40, 3.2f));

    /// <summary>
    /// The bar's ends lie 21 across and 21 down from the ring's centre, which is 29.7 away, so they
    /// meet the ring of radius 30.
    /// </summary>
    public static Texture NoCats() => Easel.Paint(80, 100, Cream, e => e
        .Path(Orange, "M22 40 V18 L36 28 H44 L58 18 V40 Z").Oval(Orange, 40, 42, 19, 16).Oval(Ink, 32, 40, 2.4f)
        .Oval(Ink, 48, 40, 2.4f)
        .Path(Ink, "M35 49 q2.5 3 5 0 q2.5 3 5 0", 1.4f).Ring(Red, 40, 38, 30, 5).Path(Red, "M19 17 L61 59", 5)
        .Text(Ink, "NO CATS", 40, 85, 15));

    /// <summary>
    /// Both lines have a fixed size of 16 and, unlike in Sign, nothing shrinks them, so the words
    /// must be short enough for a width of 120.
    /// </summary>
    public static Texture Sampler(string first, string second) => Easel.Paint(120, 80, Cream, e => e
        .Grid(8, 2, 14.5f, 62, (x, _) => e.Flower(x % 2 == 0 ? Coral : Sky, Sun, 9, 9, 5))
        .Text(Violet, first, 60, 31, 16).Text(Coral, second, 60, 50, 16));

    /// <summary>
    /// The grid is one column of four, which writes the sentence at heights 48, 66, 84 and 102.
    /// </summary>
    public static Texture Blackboard() => Easel.Paint(220, 120, Slate, e => e
        .Oval(White.WithAlpha(0.05f), 70, 60, 60, 36).Text(Sun, "A B C", 46, 20, 20).Text(White, "7 × 9 = lives", 160, 20, 15)
        .Grid(1, 4, 0, 18, (_, _) => e.Text(White.WithAlpha(0.85f), "I must not break things", 78, 48, 11))
        .Path(Pink, "M166 78 V52 L178 61 H190 L202 52 V78 Q202 96 184 96 Q166 96 166 78 M177 74 v3 M191 74 v3 M178 85 q6 6 12 0",
            1.8f));

    public static Texture WorldMap() => Easel.Paint(120, 80, Air, e => e
        .Path(Leaf, "M8 18 Q24 6 42 14 L34 30 L28 38 Q44 44 38 56 L30 72 L24 44 Q10 34 8 18 Z")
        .Path(Sun, "M52 36 Q70 30 74 44 L66 66 L60 50 Q50 48 52 36 Z")
        .Path(Coral, "M56 18 Q84 4 112 16 L100 40 L86 42 L76 30 L58 30 Z")
        .Oval(Orange, 100, 60, 10, 7));

    public static Texture FishShow() => Easel.Paint(120, 80, Sky, e => e
        .Oval(Sun.Lighter(), 60, 90, 90, 20).Path(Leaf, "M14 76 q-8 -14 0 -24 q7 -10 0 -20 M104 76 q8 -10 0 -20 q-6 -8 0 -14", 4)
        .Path(Orange, "M74 38 L96 22 V54 Z").Oval(Orange, 56, 38, 24, 16).Path(White, "M60 24 Q66 38 60 52", 5)
        .Oval(White, 43, 34, 5).Oval(Ink, 42, 34, 2.5f).Ring(White, 26, 22, 3, 1.2f).Ring(White, 31, 11, 4, 1.2f));

    /// <summary>The arcade machine's screen: a cat in a maze, just ahead of a searchlight.</summary>
    public static Texture HideAndSeek() => Easel.Paint(120, 90, Color.Hex(0x33267A), e => e
        .Path(Teal, "M6 6 H114 V70 H6 Z M30 6 V24 H50 M84 70 V54 H100 M22 54 H40 M84 20 H100", 4)
        .Path(Sun.WithAlpha(0.5f), "M18 38 L58 27 V51 Z").Oval(Red, 18, 38, 7).Oval(White, 21, 36, 2)
        .Path(Orange, "M63 38 V23 L71 30 H77 L85 23 V38 Z").Oval(Orange, 74, 39, 12, 10).Oval(Ink, 69, 38, 1.8f)
        .Oval(Ink, 79, 38, 1.8f)
        .Grid(3, 1, 9, 0, (_, _) => e.Oval(Sun, 91, 39, 2.4f)).Text(White, "HIDE & SEEK", 60, 81, 12));

    /// <summary>
    /// A step of zero makes Grid a plain loop over the digits, and KeyOf then places each key.
    /// Digit 5 lands at 12 + 4 % 3 * 18 = 30 and 33 + 4 / 3 * 18 = 51, where integer division gives
    /// the row; 0 has a place of its own beneath 8.
    /// </summary>
    public static Texture Keypad() => Easel.Paint(60, 100, Charcoal, e => e
        .Rect(Leaf.Lighter(), 6, 5, 48, 15, 3).Text(Ink, "• • • •", 30, 12, 12)
        .Grid(10, 1, 0, 0, (digit, _) => e.At(KeyOf(digit).X, KeyOf(digit).Y, _ => e.Rect(Cream, -7.5f, -7.5f, 15, 15, 3)
            .Text(Ink, $"{digit}", 0, 0, 11))), 4);

    /// <summary>The middle of a digit's key in <see cref="Keypad"/>.</summary>
    public static Vector2 KeyOf(int digit) => digit == 0 ? new(30, 87) : new(12 + (digit - 1) % 3 * 18, 33 + (digit - 1) / 3 * 18);

    /// <summary>
    /// The ground is clear and the rings alone have colour. Their radii are 1.2, 3.6, 6 and 8.4;
    /// with half its line the largest reaches 9.05, inside the 10 from centre to edge.
    /// </summary>
    public static Texture Fingerprint(Color smudge) => Easel.Paint(20, 20, Color.Clear, e => e
        .Grid(4, 1, 0, 0, (ridge, _) => e.Ring(smudge, 10, 10, 1.2f + ridge * 2.4f, 1.3f)));

    public static Texture Mirror() => Easel.Paint(80, 100, Air.Lighter(), e => e
        .Path(White.WithAlpha(0.6f), "M0 60 L50 0 H72 L0 86 Z M20 100 L80 28 V38 L28 100 Z"), sharpness: 1.6f);

    /// <summary>
    /// The canvas starts in the letters' colour, and the inset rectangle leaves 2 of it as a frame.
    /// Measuring at size 1 gives the width per unit of size: a text that measures 8 gets 104 / 8 =
    /// 13, while one that measures 4 stops at 22.
    /// </summary>
    public static Texture Sign(string text, Color ground, Color letters) => Easel.Paint(120, 40, letters, e => e
        .Rect(ground, 2, 2, 116, 36, 4).Text(letters, text, 60, 20, Math.Min(22, 104 / Typeface.Measure(text, 1))));

    /// <summary>
    /// The peg holes come first so that the tools cover them. The small rectangle in the red handle
    /// has the board's own colour and so looks like an opening without a Cut.
    /// </summary>
    public static Texture Pegboard() => Easel.Paint(200, 90, Wood.Lighter(0.35f), e => e
        .Grid(20, 9, 10, 10, (_, _) => e.Oval(Wood.Darker(0.1f), 5, 5, 1))
        .Path(Steel.Lighter(), "M30 14 H86 V24 L30 38 Z").Rect(Red, 12, 12, 22, 28, 6).Rect(Wood.Lighter(0.35f), 18, 19, 8, 14, 3)
        .Grid(4, 1, 16, 0, (x, _) => e.Rect(Steel.Darker(), 24, 62, 3, 14 + x * 2)
            .Rect(x % 2 == 0 ? Sun : Sky, 21.5f, 48, 8, 17, 3))
        .Rect(Wood.Darker(), 108, 22, 7, 54, 3).Rect(Steel.Darker(0.45f), 97, 13, 29, 13, 3)
        .Grid(2, 1, 18, 0, (_, _) => e.Path(Steel.Darker(), "M140 30 V70 M134 16 Q134 30 140 30 Q146 30 146 16", 5))
        .Ring(Coral, 183, 28, 9, 6).Ring(Teal, 183, 60, 8, 7));
}
