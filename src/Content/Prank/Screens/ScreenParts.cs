using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>Pieces that several screens of the prank game share.</summary>
static class ScreenParts
{
    /// <summary>Adds the click sound, for a button whose action does not play it.</summary>
    public static Button Clicking(this Button button) => button.OnClick(() => SoundManager.instance?.Click());

    public static Button AddBackButton(this Node panel) =>
        panel.AddIconButton("Back", Icons.Back, Coral, 124f).Pinned(Anchor.TopLeft, 100f, -100f).Keyed(Key.Escape);

    /// <summary>The large green button at the foot of a card, which Enter presses.</summary>
    public static Button AddMainButton(this Node parent, string caption, Sprite icon, float width = 520f)
    {
        var button = parent.AddButton(caption, Leaf, icon, width, 140f).Keyed(Key.Enter);
        button.Image.Gleams();
        return button;
    }

    /// <summary>The small grey button that turns an offer down, which Esc presses.</summary>
    public static Button AddNoThanks(this Node parent) =>
        parent.AddButton("No thanks", Steel, width: 330f, height: 96f).Keyed(Key.Escape);

    /// <summary>A picture in a coloured disc.</summary>
    public static Node AddMedallion(this Node parent, Sprite picture, float size, Color color)
    {
        var disc = parent.AddPlate("Medallion", size, size, color, Skins.Round).Node;
        disc.AddIcon(picture, size * (picture.Texture is null ? 0.72f : 0.98f)).At(0f, size * 0.03f);
        return disc;
    }

    /// <summary>A sound that plays whenever its node is shown.</summary>
    public static Node Sounding(this Node node, AudioClip clip) => node.With(new AudioSource { Clip = clip, PlayOnEnable = true });

    public static Node GoneAfter(this Node node, float seconds) =>
        node.With(new DisableMeWithDelay { delayBeforeDisable = seconds });
}
