/*
 * Draws the signs for buttons, mostly in white so that they stand out on a coloured face, and
 * supplies the Art that both halves of the class start from. Sprites are built once into static
 * fields, so a caller passes the same instance each time, and Skins.Button, which has the icon in
 * its cache key, can find the face it made before. Signs with an off state come from a property
 * that builds the plain art, used once as it is and once through Crossed.
 */
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>The icons of both games: white signs for buttons here, coloured things in the other half of the class.</summary>
public static partial class Icons
{
    const string Speaker = "M13 39H27L47 21V79L27 61H13Z";
    const string Notes = "M38 72V24L80 15V64";
    const string Phone = "M38 16H62Q68 16 68 22V78Q68 84 62 84H38Q32 84 32 78V22Q32 16 38 16Z";
    const string Slash = "M18 84L84 16";

    /// <summary>
    /// Gives a new, empty drawing at each read, so no two icons share layers. Being a property, it
    /// also works from the other half of the class, where the order of field initialisers between
    /// files is not fixed.
    /// </summary>
    static IconArt Art => new();

    public static readonly Sprite Play = Art.Fill("M28 18L82 50L28 82Z", White);
    public static readonly Sprite Pause = Art.Line("M34 24V76M66 24V76", 18, White);
    public static readonly Sprite Skip = Art.Fill("M13 26L46 50L13 74ZM52 26L86 50L52 74Z", White);
    public static readonly Sprite Home = Art.Fill("M50 13L88 49H76V84H60V60H40V84H24V49H12Z", White);
    public static readonly Sprite Restart = Art.Line("M77 64A30 30 0 1 1 69 29", 14, White).Fill("M85 16V45H56Z", White);
    public static readonly Sprite Close = Art.Line("M26 26L74 74M74 26L26 74", 18, White);
    public static readonly Sprite Tick = Art.Line("M19 53L41 75L82 28", 18, White);
    public static readonly Sprite Left = Art.Line("M62 20L32 50L62 80", 18, White);
    public static readonly Sprite Right = Art.Line("M38 20L68 50L38 80", 18, White);
    public static readonly Sprite Up = Art.Line("M50 83V20M23 45L50 18L77 45", 17, White);
    public static readonly Sprite Back = Art.Line("M83 50H20M45 23L18 50L45 77", 17, White);
    public static readonly Sprite Info = Art.Dot(50, 20, 10, White).Line("M50 47V82", 18, White);

    public static readonly Sprite Question = Art
        .Line("M31 32C31 9 69 9 69 32C69 46 50 45 50 59", 15, White).Dot(50, 84, 9, White);

    /// <summary>
    /// Three strokes through the centre make six teeth, 60 degrees apart and each reaching about 34
    /// units out: 29.5 across and 17 down is as long as the upright 34. The hub is painted in ink,
    /// not cut out, so the button's colour does not show through.
    /// </summary>
    public static readonly Sprite Gear = Art
        .Line("M50 16V84M20.5 33L79.5 67M20.5 67L79.5 33", 19, White).Dot(50, 50, 30, White).Dot(50, 50, 12, Ink);

    public static readonly Sprite Paw = Art
        .Fill("M50 49C66 49 82 72 72 81C65 87 58 81 50 81C42 81 35 87 28 81C18 72 34 49 50 49Z", White)
        .Oval(16, 47, 9, 12, White).Oval(37, 24, 10, 14, White).Oval(63, 24, 10, 14, White).Oval(84, 47, 9, 12, White);

    public static readonly Sprite Grab = Art
        .Line("M32 54L28 23M47 50L46 14M61 52L64 18M73 58L81 32M36 74L15 54", 13, White)
        .Fill("M29 50H78L73 74Q68 88 52 88Q38 88 30 72Z", White);

    public static readonly Sprite Sound = Art.Fill(Speaker, White).Line("M63 38Q71 50 63 62M76 25Q95 50 76 75", 8, White);
    /// <summary>
    /// Has its own small cross where the sound waves would be, instead of the long slash of
    /// Crossed, so the speaker stays uncovered.
    /// </summary>
    public static readonly Sprite SoundOff = Art.Fill(Speaker, White).Line("M66 39L87 61M87 39L66 61", 9, Coral);
    public static readonly Sprite Music = MusicArt;
    /// <summary>
    /// Reads MusicArt a second time and so gets a separate drawing; the slash cannot end up on
    /// Music.
    /// </summary>
    public static readonly Sprite MusicOff = Crossed(MusicArt);
    public static readonly Sprite Vibrate = VibrateArt;
    public static readonly Sprite VibrateOff = Crossed(VibrateArt);
    public static readonly Sprite Eye = EyeArt;
    public static readonly Sprite EyeOff = Crossed(EyeArt);

    public static readonly Sprite Exit = Art
        .Line("M46 17H19V83H46", 11, White).Line("M42 50H84M68 32L86 50L68 68", 12, White);

    public static readonly Sprite Pencil = Art
        .Fill("M16 84L21 63L67 17L83 33L37 79Z", White).Line("M58 24L76 42", 4, Ink);

    public static readonly Sprite Mouse = Art
        .Slab(24, 9, 52, 82, 26, White).Line("M50 9V44M24 44H76", 4, Ink).Slab(45, 20, 10, 16, 5, Coral);

    /// <summary>The pointing hand. Its finger tip is at (39, 7) of the box.</summary>
    public static readonly Sprite Hand = Art
        .Slab(38, 80, 38, 14, 5, Sky).Line("M39 14V58M36 70L19 52", 15, White).Line("M53 42V56M66 46V58M78 51V62", 13, White)
        .Fill("M34 54H82V64Q82 76 72 80H42Q36 76 34 68Z", White)
        .Line("M46.5 38V53M59.5 42V54M72.3 47V56M38 82.5H76", 2.5f, Ink);

    /// <summary>
    /// The note heads line up with the outer edges of the stems: 27 + 15 = 42 is also 38 plus half
    /// the stroke of 8, and 69 + 15 = 84 likewise matches 80 + 4.
    /// </summary>
    static IconArt MusicArt => Art
        .Line(Notes, 8, White).Fill("M38 24L80 15V27L38 36Z", White).Oval(27, 74, 15, 12, White).Oval(69, 66, 15, 12, White);

    static IconArt VibrateArt => Art.Fill(Phone, White).Line("M14 36V64M86 36V64", 7, White).Dot(50, 75, 4, Ink);

    static IconArt EyeArt => Art
        .Fill("M9 50Q50 2 91 50Q50 98 9 50Z", White).Dot(50, 50, 19, Sky).Dot(50, 50, 11, Ink).Dot(56, 44, 5, White);

    /// <summary>
    /// Strokes the same path twice, the wide ink one first, so 4 units of ink remain on each side
    /// of the coral and part the slash from the white sign.
    /// </summary>
    static IconArt Crossed(IconArt art) => art.Line(Slash, 18, Ink).Line(Slash, 10, Coral);
}
