/*
 * Paints the coloured pictures that widgets show as prizes, prices and props, each built once as a
 * sprite when the class initialises. A picture starts from a fresh Art, declared in the other half
 * of the class, and chains fills, lines, dots, ovals and slabs on it. Later calls paint over
 * earlier ones, so the order of a chain is the stacking order, and reordering it can bury details.
 * Coordinates lie in a box of about 100 units with y running down, which lets one drawing serve at
 * any size.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

public static partial class Icons
{
    /// <summary>
    /// Shared by the full and the empty star, so their outlines match exactly when one replaces the
    /// other.
    /// </summary>
    const string StarShape = "M50 11L62 36L89 40L69 59L74 86L50 73L26 86L31 59L11 40L38 36Z";

    /// <summary>
    /// A property rather than a field, so the sprite initialisers can read it without depending on
    /// the order in which static fields are set.
    /// </summary>
    static Color Gold => Color.Hex(0xF29D2E);

    static Color Slate => Color.Hex(0x6B6288);

    /// <summary>
    /// The gold layer shades the lower part and keeps about one unit inside the outline: its lowest
    /// points are at y 85 where the star's are at 86.
    /// </summary>
    public static readonly Sprite Star = Art
        .Fill(StarShape, Sun).Fill("M69 62L73 85L50 72L27 85L31 62L50 66Z", Gold).Line("M49 24L43 39L28 42", 4, Cream);

    public static readonly Sprite StarEmpty = Art.Fill(StarShape, Slate);
    public static readonly Sprite Sparkle = Art.Fill("M50 10Q55 45 90 50Q55 55 50 90Q45 55 10 50Q45 45 50 10Z", Cream);

    /// <summary>
    /// The gold disc spans y 8 to 92 and the lighter one, raised by 3, spans 9 to 85. That leaves 1
    /// unit of gold at the top and 7 at the bottom, which reads as a thick edge.
    /// </summary>
    public static readonly Sprite Coin = Art
        .Dot(50, 50, 42, Gold).Dot(50, 47, 38, Sun).Ring(50, 48, 29, 4, Gold).Oval(50, 57, 11, 9, Gold)
        .Dot(35, 46, 5, Gold).Dot(44, 36, 5, Gold).Dot(56, 36, 5, Gold).Dot(65, 46, 5, Gold);

    public static readonly Sprite Ad = Art
        .Slab(9, 20, 82, 62, 14, Violet).Slab(17, 28, 66, 46, 8, White).Fill("M43 39L62 51L43 63Z", Violet);

    /// <summary>
    /// Each side notch is a half circle, since its ends are 22 apart and its radius is 11. The
    /// sweep flag of 0 bends it into the ticket; 1 would make it bulge out.
    /// </summary>
    public static readonly Sprite Ticket = Art
        .Fill("M10 27H90V39A11 11 0 0 0 90 61V73H10V61A11 11 0 0 0 10 39Z", Coral)
        .Line("M30 31V36M30 47V53M30 64V69", 4, Cream).Fill("M48 39L66 50L48 61Z", Cream);

    public static readonly Sprite Key = Art
        .Line("M44 44L83 83M66 66L55 77M79 79L70 88", 11, Sun).Dot(33, 33, 24, Sun).Dot(30, 30, 9, Ink);

    /// <summary>
    /// Repeats the shapes of Key in Slate, so a change to either outline must be made in both.
    /// </summary>
    public static readonly Sprite KeyEmpty = Art
        .Line("M44 44L83 83M66 66L55 77M79 79L70 88", 11, Slate).Dot(33, 33, 24, Slate).Dot(30, 30, 9, Ink);

    /// <summary>
    /// The shackle comes first so that the body, which starts at y 43, covers its ends at y 46. The
    /// two slabs share a top but differ in height, 48 against 41, leaving a gold lip of 7.
    /// </summary>
    public static readonly Sprite Lock = Art
        .Line("M32 46V32A18 18 0 0 1 68 32V46", 11, Steel).Slab(17, 43, 66, 48, 11, Gold).Slab(17, 43, 66, 41, 11, Sun)
        .Dot(50, 60, 7, Ink).Line("M50 62V73", 6, Ink);

    /// <summary>
    /// The clasp is a slab inset by 3 on each side of a dark one, 18 by 22 within 24 by 28, which
    /// gives it an even ink border.
    /// </summary>
    public static readonly Sprite Chest = Art
        .Fill("M12 82V44Q12 20 34 20H66Q88 20 88 44V82Z", Wood).Line("M27 22V81M73 22V81", 8, Sun)
        .Line("M10 50H90", 4, Ink).Slab(38, 39, 24, 28, 7, Ink).Slab(41, 42, 18, 22, 5, Sun).Dot(50, 52, 4, Ink);

    public static readonly Sprite Trophy = Art
        .Line("M30 23H13Q12 48 36 50M70 23H87Q88 48 64 50", 7, Gold).Line("M50 58V78", 12, Gold)
        .Fill("M29 13H71V38Q71 61 50 61Q29 61 29 38Z", Sun).Slab(28, 76, 44, 15, 5, Wood).Line("M38 22V38", 5, Cream);

    public static readonly Sprite Crown = Art
        .Fill("M19 76L12 30L34 49L50 20L66 49L88 30L81 76Z", Sun).Slab(17, 70, 66, 13, 5, Gold).Dot(50, 56, 7, Coral);

    public static readonly Sprite Clock = Art
        .Line("M41 12H59M50 12V24", 9, Coral).Dot(50, 57, 36, Coral).Dot(50, 57, 27, White).Line("M50 40V57L62 64", 6, Ink);

    public static readonly Sprite Bulb = Art
        .Slab(37, 68, 26, 23, 8, Steel).Dot(50, 38, 29, Cream).Fill("M33 56H67L61 69H39Z", Cream)
        .Line("M41 40L50 49L59 40M50 49V68", 5, Gold).Line("M37 73H63", 3, Ink);

    public static readonly Sprite Bolt = Art.Fill("M60 10L21 56H46L39 90L79 42H54Z", Sun);

    /// <summary>
    /// The control points lie outside the box, at x -12 and 112, but only pull the curve; the
    /// outline itself stays inside.
    /// </summary>
    public static readonly Sprite Heart = Art
        .Fill("M50 85C-12 44 24 -4 50 31C76 -4 112 44 50 85Z", Coral).Line("M24 40Q24 29 33 28", 5, Cream);

    public static readonly Sprite Shield = Art
        .Fill("M50 11Q65 22 83 22Q85 72 50 89Q15 72 17 22Q35 22 50 11Z", Sky).Line("M36 50L47 61L66 39", 9, White);

    /// <summary>
    /// The ribbon goes on last, with square corners, and runs from the lid's top at y 31 to the
    /// box's bottom at y 90.
    /// </summary>
    public static readonly Sprite Gift = Art
        .Line("M50 31C20 31 28 -1 50 29C72 -1 80 31 50 31", 7, Sun).Slab(18, 44, 64, 46, 7, Coral)
        .Slab(12, 31, 76, 19, 6, Coral).Line("M16 51H84", 3, Ink).Slab(43, 31, 14, 59, 0, Sun);

    public static readonly Sprite Flame = Art
        .Fill("M48 10C52 32 80 38 80 62C80 98 20 98 20 62C20 50 26 42 32 36Q34 46 40 48Q36 26 48 10Z", Coral)
        .Fill("M51 53C55 62 64 65 64 74C64 88 37 88 37 74C37 65 47 63 51 53Z", Sun);

    public static readonly Sprite Gamepad = Art
        .Fill("M28 27H72Q88 27 91 66Q91 84 76 74L66 64H34L24 74Q9 84 9 66Q12 27 28 27Z", White)
        .Line("M30 37V55M21 46H39", 7, Ink).Dot(64, 51, 6, Coral).Dot(75, 41, 6, Teal);

    public static readonly Sprite Dress = Art
        .Fill("M37 13Q50 25 63 13L76 25L68 35L63 32L61 46L83 82Q50 94 17 82L39 46L37 32L32 35L24 25Z", White)
        .Line("M40 46H60", 8, Sun);

    public static readonly Sprite Bomb = Art
        .Line("M62 36Q68 16 80 20", 5, Cream).Dot(83, 19, 9, Sun).Line("M56 42L63 33", 16, Slate).Dot(43, 60, 32, Slate)
        .Line("M24 56Q26 44 38 41", 6, Steel);

    public static readonly Sprite Bat = Art
        .Fill("M15 81L44 44L70 15C80 5 95 20 85 30L56 56L19 85Z", Wood).Line("M17 83L30 70", 10, Coral).Dot(15, 85, 8, Coral);

    public static readonly Sprite Letter = Art
        .Slab(9, 22, 82, 58, 8, Cream).Line("M12 26L50 56L88 26", 4, Ink).Dot(50, 55, 10, Coral);

    public static readonly Sprite Ghost = Art
        .Fill("M19 86V44A31 31 0 0 1 81 44V86L66 76L50 87L34 76Z", White).Oval(39, 44, 5, 8, Ink).Oval(61, 44, 5, 8, Ink);

    /// <summary>
    /// The head is painted over the bases of the ears, so it must follow them, while the coral
    /// inner ears must follow the head.
    /// </summary>
    public static readonly Sprite Cat = Art
        .Fill("M16 48L15 14L42 30ZM84 48L85 14L58 30Z", Gold).Oval(50, 57, 41, 32, Gold).Oval(50, 71, 19, 14, Cream)
        .Fill("M22 33V26L29 30ZM78 33V26L71 30Z", Coral).Oval(33, 52, 5, 8, Ink).Oval(67, 52, 5, 8, Ink)
        .Oval(50, 63, 5, 4, Coral).Line("M40 72Q46 78 50 69Q54 78 60 72", 3, Ink);

    public static readonly Sprite Bone = Art
        .Line("M28 72L72 28", 18, Cream).Dot(19, 67, 11, Cream).Dot(33, 81, 11, Cream).Dot(67, 19, 11, Cream)
        .Dot(81, 33, 11, Cream);

    /// <summary>
    /// Radii fall by 11 from 42 to 9, so the bands are equally wide. The largest disc must come
    /// first or it would hide the rest.
    /// </summary>
    public static readonly Sprite Target = Art
        .Dot(50, 50, 42, Coral).Dot(50, 50, 31, White).Dot(50, 50, 20, Coral).Dot(50, 50, 9, White);
}
