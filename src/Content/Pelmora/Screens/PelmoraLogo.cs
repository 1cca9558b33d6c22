using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The mini game's name. A cat peeps over it, and an eye looks about in the o.</summary>
static class PelmoraLogo
{
    const string Name = "Pelmora";

    /// <summary>About 1000 by 520 units.</summary>
    public static Node AddPelmoraLogo(this Node parent)
    {
        var logo = parent.AddBouncingLetters(Name, out var letters).Scaled(0.92f);
        letters[Name.IndexOf('m')].AddIcon(Icons.Cat, 190).At(0, 70).Bobs(0, 50, 1.1f).Node.SetSiblingIndex(0);
        var eye = letters[Name.IndexOf('o')].AddImage("Eye", Skins.Panel(White, Skins.Round), 88, 96).At(0, -22).Node;
        eye.AddImage("Pupil", Skins.Flat(), 38, 46).Tinted(Ink).At(-14, 2).Bobs(28, 0, 0.8f);
        logo.AddPlate("Motto", 560, 104, Coral, 52).At(0, -190).Tilted(2).PopsIn(0.35f).Node.AddHeading("Hide and seek", 58, 490)
            .At(0, 6);
        return logo;
    }
}
