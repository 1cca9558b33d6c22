using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

static class LevelCards
{
    public static readonly (string Title, Color Color, Sprite Picture)[] All =
        [.. Enumerable.Range(0, 7).Select(index => ("", Teal, Portraits.Costumes[index % 4]))];
}
