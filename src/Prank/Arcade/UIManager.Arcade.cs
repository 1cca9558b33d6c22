namespace Murvilla.Prank;

public sealed partial class UIManager
{
    /// <summary>Hidden until the cat stands at the machine, which binds it.</summary>
    public Button arcadeMachineButton { get; set; } = null!;
    public Label arcadeCounterText { get; set; } = null!;

    /// <summary>That button's face while another ad is due.</summary>
    public Sprite extraRAdButtonImage { get; set; } = null!;

    /// <summary>Covers the screen, so that nothing can be pressed.</summary>
    public Node DisableControls { get; set; } = null!;

    /// <summary>The staged jump into the machine, with a <see cref="CatPortalJump"/> and a camera of its own.</summary>
    public Node portalJump { get; set; } = null!;

    /// <summary>Carries the menu's <see cref="Button"/> into the mini game.</summary>
    public Node PelmoraButtonMenu { get; set; } = null!;
}
