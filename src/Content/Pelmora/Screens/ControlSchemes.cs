using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The ways to steer: a stick at the left, at the right, or wherever the finger lands. Each takes the keys too.</summary>
sealed class ControlSchemes
{
    public const float StickHeight = 330;

    static readonly (string Name, float X, bool Floats)[] Schemes =
        [("Left", -290, false), ("Anywhere", 0, true), ("Right", 290, false)];

    public ControlSchemes()
    {
        foreach (var (name, x, floats) in Schemes)
        {
            var stick = Root.AddGroup($"{name}Controls").Hidden().AddJoystick(0, 0, floats, takesArrows: true).Stretched();
            stick.Base.Pinned(Anchor.Bottom, x, StickHeight);
        }
    }

    public Node Root { get; } = new Node("Controls").Hidden();

    /// <summary>Adds a row of cards to choose from, and returns their manager.</summary>
    public ControlsSelectionManager AddChooser(Node parent)
    {
        var (buttons, marks) = (new List<Button>(), new List<Image>());
        foreach (var (i, scheme) in Schemes.Index())
        {
            var card = parent.AddPanel($"{scheme.Name}Scheme", 230, 210, Widgets.Well, 36).At((i - 1) * 262, 0);
            card.AddIcon(PelmoraIcons.Schemes[i], 130).At(0, 28);
            card.AddText(scheme.Name, 36, 200).At(0, -58);
            marks.Add(card.AddImage("Mark", Skins.Frame(46, 12)).Stretched(-11, -11).Tinted(Leaf));
            buttons.Add(card.Add(new Button { UnusableTint = White }));
        }

        return new ControlsSelectionManager { controlButtons = buttons, selectedBtn = marks, controlPanels = Root.Children };
    }
}
