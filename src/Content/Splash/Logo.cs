using static Murvilla.Content.Palette;

namespace Murvilla.Content;

/// <summary>The game's name in bouncing letters, with a cat's ears on the first and a paw for the dot of the i.</summary>
public static class Logo
{
    const string Name = "Murv\u0131lla";
    const float Size = 230;
    const float Spacing = 12;

    static readonly Color[] Colors = [Orange, Sun, Leaf, Teal, Sky.Lighter(0.15f), Violet.Lighter(0.2f), Pink, Coral];

    static readonly Sprite Ear = new IconArt().Fill("M14 92 L40 12 L88 92 Z", Orange).Fill("M33 84 L43 46 L66 84 Z", Pink);

    /// <summary>About 1000 by 330 units; scale the node for other sizes.</summary>
    public static Node AddLogo(this Node parent)
    {
        var logo = parent.AddBouncingLetters(Name, out var letters);
        letters[0].AddEars();
        letters[Name.IndexOf('\u0131')].AddIcon(Icons.Paw, 104).At(0, 112).Sways(12);
        return logo;
    }

    /// <param name="letters">The nodes that bounce, for whatever is to bounce with a letter.</param>
    public static Node AddBouncingLetters(this Node parent, string word, out Node[] letters)
    {
        var logo = parent.AddBox("Logo", 1000, 330);
        float[] widths = [.. word.Select(letter => Typeface.Measure(letter.ToString(), Size) + Spacing)];
        letters = new Node[word.Length];
        for (int i = 0; i < word.Length; i++)
        {
            float x = widths[..i].Sum() + (widths[i] - widths.Sum()) / 2;
            letters[i] = logo.AddBox("Letter", widths[i], Size).At(x, 0).Tilted(i % 2 == 0 ? 4 : -4).PopsIn(0.04f * i)
                .AddGroup("Bob").Bobs(0, 12, 0.6f + 0.07f * (i % 3));
            letters[i].AddHeading(word[i].ToString(), Size, Size * 1.5f).Tinted(Colors[i]).Outline = 0.075f;
        }

        return logo;
    }

    static void AddEars(this Node letter)
    {
        letter.AddIcon(Ear, 108).At(-62, 128).Tilted(8).Node.SetSiblingIndex(0);
        letter.AddIcon(Ear, 108).At(62, 128).Tilted(-8).Node.Scaled(-1, 1, 1).SetSiblingIndex(0);
    }
}
