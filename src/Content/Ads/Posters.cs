/*
 * Holds the table of promoted games and draws their heroes and props as vector art. All pairs each
 * title with a slogan, colours, two sprites, a movement for the hero and a scenery speed; Of looks
 * a poster up by title. The art methods run once, when All is initialised, and chain shapes in
 * painting order, so a later shape covers an earlier one. Coordinates lie on a square of roughly
 * 100 units, with y growing downwards.
 */
using Murvilla.Sdk;
using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>The six promoted games.</summary>
static class Posters
{
    /// <summary>
    /// The order is part of the contract, because Of uses the title's number as the index: a new
    /// game must take the place that matches its enum value. Speed sets the pace of the near hills:
    /// on a canvas 1920 wide a lap is 2760 units, about 2.5 seconds at 1100 but about 31 at 90.
    /// </summary>
    public static readonly Poster[] All =
    [
        new(PromotedTitle.Plovercrest, "Flap to the top of the world!", Sky, Sky.Lighter(0.75f), Leaf,
            Plover(), Cloud(), hero => hero.Bobs(0f, 110f, 0.45f).Sways(9f, 0.45f), Speed: 330f),
        new(PromotedTitle.Thimblecrook, "Tiny thief. Enormous heists.", Violet.Darker(0.6f), Violet.Lighter(0.2f), Wood.Darker(),
            Burglar(), ShirtButton(), hero => hero.Bobs(-80f, 0f, 0.9f).Sways(6f, 0.22f), Speed: 130f),
        new(PromotedTitle.Wendlehusk, "Grow the happiest farm around!", Orange, Sun.Lighter(0.6f), Leaf.Darker(0.1f),
            CornCob(), Carrot(), hero => hero.Sways(13f, 0.5f).Bobs(0f, 26f, 0.25f), Speed: 90f),
        new(PromotedTitle.Grobbendale, "Build a village. Feed the troll.", Teal.Darker(), Teal.Lighter(0.6f), Violet.Darker(0.15f),
            Troll(), Drumstick(), hero => hero.Pulses(1.1f, 0.24f).Sways(4f, 0.9f), Speed: 220f),
        new(PromotedTitle.Dashmerle, "No brakes. No problem.", Coral, Sun, Steel.Darker(0.55f),
            Racer(), Icons.Bolt, hero => hero.Bobs(0f, 16f, 0.09f).Sways(5f, 0.7f), Speed: 1100f),
        new(PromotedTitle.Jibbleworth, "Match three. Wobble like a lord.", Violet.Lighter(0.15f), Pink.Lighter(), Teal,
            Jelly(), Sweet(), Wobble, Speed: 160f),
    ];

    /// <summary>
    /// A title whose number lies outside the table throws.
    /// </summary>
    public static Poster Of(PromotedTitle title) => All[(int)title];

    /// <summary>
    /// Widens as it flattens, 1.12 by 0.88, so the jelly seems to keep its volume. The ping-pong
    /// loop brings it back, and real time keeps it moving when game time is stopped.
    /// </summary>
    static void Wobble(Node hero) => hero.Add(new TweenAnimation(node =>
        node.ScaleTo(new Vector3(1.12f, 0.88f, 1f), 0.3f).Ease(Ease.InOutSine).Loop(LoopType.PingPong).RealTime()));

    /// <summary>
    /// Four discs: outline, white, pupil and glint. Radius 8 gives an outline of 9.3 and a pupil of
    /// 4.64 set 2 to the right and 0.8 down. The offset is not mirrored, so a pair of eyes looks
    /// the same way.
    /// </summary>
    static IconArt Eye(this IconArt art, float x, float y, float radius) => art
        .Dot(x, y, radius + 1.3f, Ink).Dot(x, y, radius, White)
        .Dot(x + radius * 0.25f, y + radius * 0.1f, radius * 0.58f, Ink)
        .Dot(x + radius * 0.05f, y - radius * 0.18f, radius * 0.2f, White);

    /// <summary>
    /// Crest, tail and legs come before the body, which hides their roots; beak and wing come after
    /// it.
    /// </summary>
    static IconArt Plover() => new IconArt()
        .Line("M50 30Q44 14 32 13M54 28Q53 12 45 9M58 30Q63 16 58 10", 6f, Coral)
        .Fill("M26 56L9 44L13 58L9 68L28 68Z", Orange)
        .Line("M45 80L40 90M57 80L54 91", 4f, Orange)
        .Oval(51, 55, 31, 28, Sun).Oval(57, 68, 19, 13, Cream)
        .Fill("M78 48L92 54L78 60Z", Orange.Darker(0.05f))
        .Fill("M46 58Q36 42 24 48Q26 68 42 67Q48 64 46 58Z", Orange)
        .Oval(68, 58, 5, 3, Pink).Eye(65, 45, 8);

    /// <summary>
    /// The face covers the inner edges of the ears. The dark mask must precede the eyes, or it
    /// would paint them out.
    /// </summary>
    static IconArt Burglar() => new IconArt()
        .Dot(21, 40, 15, Steel).Dot(79, 40, 15, Steel).Dot(21, 40, 9, Pink).Dot(79, 40, 9, Pink)
        .Oval(50, 63, 30, 26, Steel)
        .Fill("M35 38L39 13Q50 6 61 13L65 38Z", Sun).Slab(30, 35, 40, 8, 4, Orange)
        .Dot(44, 19, 1.7f, Orange).Dot(56, 19, 1.7f, Orange).Dot(50, 24, 1.7f, Orange)
        .Dot(43, 29, 1.7f, Orange).Dot(57, 29, 1.7f, Orange)
        .Fill("M24 53Q50 47 76 53L75 62Q62 66 50 60Q38 66 25 62Z", Ink).Eye(39, 56, 5.5f).Eye(61, 56, 5.5f)
        .Oval(50, 76, 14, 10, Cream).Line("M42 77Q51 83 59 75", 1.6f, Ink).Slab(47, 80, 6, 5, 1.5f, White)
        .Oval(50, 70, 5, 3.6f, Coral)
        .Line("M35 72L27 70M35 76L28 78M65 72L73 70M65 76L72 78", 1.2f, Ink);

    /// <summary>
    /// The husk leaves wrap over the cob and its kernel lines, and the face goes on last.
    /// </summary>
    static IconArt CornCob() => new IconArt()
        .Slab(30, 7, 40, 78, 20, Sun)
        .Line("M40 15V24M50 11V22M60 15V24M34 23Q50 18 66 23M33 56Q50 62 67 56M42 59V70M50 60V76M58 59V70", 1.2f, Orange)
        .Fill("M50 91Q22 88 20 62Q19 52 11 48Q40 48 50 91Z", Leaf.Darker(0.12f))
        .Fill("M48 91Q78 88 80 62Q81 52 89 48Q58 50 48 91Z", Leaf)
        .Eye(42, 34, 5.5f).Eye(58, 34, 5.5f).Oval(35, 44, 3.5f, 2.4f, Coral).Oval(65, 44, 3.5f, 2.4f, Coral)
        .Fill("M45 46H55Q54 51 50 51Q46 51 45 46Z", Ink).Oval(50, 51, 3.5f, 2, Coral);

    /// <summary>
    /// Two overlapping ovals of one green merge into a single head and jaw. The unequal eyes, 7 and
    /// 8.5, are deliberate in the numbers, so do not even them out as a pair.
    /// </summary>
    static IconArt Troll() => new IconArt()
        .Fill("M28 32Q14 26 17 10Q24 22 36 22Z", Cream).Fill("M72 32Q86 26 83 10Q76 22 64 22Z", Cream)
        .Oval(15, 52, 9, 7, Leaf.Darker(0.1f)).Oval(85, 52, 9, 7, Leaf.Darker(0.1f))
        .Line("M50 22L48 11M54 22L58 13M45 22L41 15", 4f, Orange)
        .Oval(50, 48, 31, 28, Leaf).Oval(50, 68, 35, 23, Leaf)
        .Eye(38, 42, 7).Eye(62, 41, 8.5f).Line("M29 31L44 33M55 30L71 27", 3f, Ink)
        .Fill("M30 65Q50 70 70 65Q66 82 50 82Q34 82 30 65Z", Ink).Oval(50, 79, 10, 4.5f, Coral)
        .Line("M36 76L34 66M64 76L66 66", 5.5f, Cream).Oval(50, 55, 9, 6.5f, Leaf.Darker(0.22f));

    /// <summary>
    /// The car body covers the lower edge of the driver's disc, which seats him inside. The wheels
    /// differ in size but share a ground line: 75 + 13 and 77 + 11 both make 88.
    /// </summary>
    static IconArt Racer() => new IconArt()
        .Line("M38 45Q26 34 13 38", 6f, Sun)
        .Dot(49, 36, 17, Sky.Darker(0.4f)).Fill("M65 36L77 40L65 44Z", Orange)
        .Fill("M33 31Q36 17 50 17Q62 18 65 28Z", White).Line("M44 19Q40 24 40 30", 3f, Red).Eye(56, 34, 6)
        .Fill("M9 49H20L24 55H62Q88 57 92 68V73H13Z", Red).Line("M20 61H64", 3f, Cream)
        .Dot(50, 64, 7, Cream).Line("M48 62L51 60V68", 2f, Ink)
        .Dot(28, 75, 13, Ink).Dot(28, 75, 7, Steel).Dot(28, 75, 2.5f, Ink)
        .Dot(74, 77, 11, Ink).Dot(74, 77, 6, Steel).Dot(74, 77, 2, Ink);

    /// <summary>
    /// The plate lies under the jelly. The ring of radius 9 fits round the right eye alone, whose
    /// outline reaches 8.3.
    /// </summary>
    static IconArt Jelly() => new IconArt()
        .Oval(50, 86, 43, 7, Cream)
        .Fill("M17 82Q20 36 50 36Q80 36 83 82Q72 88 66 84Q50 90 34 84Q28 88 17 82Z", Coral)
        .Line("M27 60Q29 50 34 46", 3.5f, Pink)
        .Slab(37, 8, 28, 28, 3, Violet.Darker(0.5f)).Slab(37, 25, 28, 6, 0, Sun).Slab(29, 31, 44, 7, 3.5f, Violet.Darker(0.5f))
        .Eye(41, 55, 5.5f).Eye(60, 54, 7).Ring(60, 54, 9, 2, Sun).Line("M69 56Q75 66 72 75", 1.2f, Sun)
        .Oval(50, 75, 4, 3, Ink).Line("M50 67Q42 74 34 67M50 67Q58 74 66 67", 4.5f, Cream);

    /// <summary>
    /// The outer discs and the slab all end at y 73, which gives the cloud a flat base.
    /// </summary>
    static IconArt Cloud() => new IconArt()
        .Dot(28, 56, 17, White).Dot(50, 45, 22, White).Dot(73, 57, 16, White).Slab(26, 55, 48, 18, 4, White);

    static IconArt ShirtButton() => new IconArt()
        .Dot(50, 50, 36, Sun).Ring(50, 50, 27, 3, Orange)
        .Dot(42, 42, 4.5f, Ink).Dot(58, 42, 4.5f, Ink).Dot(42, 58, 4.5f, Ink).Dot(58, 58, 4.5f, Ink);

    /// <summary>
    /// The leaves start inside the root's outline, which is painted over their ends.
    /// </summary>
    static IconArt Carrot() => new IconArt()
        .Line("M64 34L68 13M66 35L82 19M67 38L88 34", 8f, Leaf).Fill("M14 86Q30 44 52 31Q68 32 70 48Q56 70 14 86Z", Orange)
        .Line("M42 48L49 55M34 66L39 70", 2.5f, Orange.Darker());

    /// <summary>
    /// The bone runs to the middle of the meat, which then hides that end.
    /// </summary>
    static IconArt Drumstick() => new IconArt()
        .Line("M50 50L24 76", 10f, Cream).Dot(18, 74, 8, Cream).Dot(26, 82, 8, Cream)
        .Fill("M40 60Q34 26 58 16Q86 14 85 42Q74 66 40 60Z", Wood).Line("M54 28Q60 22 68 24", 4f, Wood.Lighter(0.5f));

    /// <summary>
    /// The wrapper tips reach 5 units under the sweet, so no gap shows between them.
    /// </summary>
    static IconArt Sweet() => new IconArt()
        .Fill("M30 50L10 36V64Z", Sun).Fill("M70 50L90 36V64Z", Sun)
        .Oval(50, 50, 25, 20, Teal).Line("M46 35L38 61M61 38L53 66", 5f, Cream);
}
