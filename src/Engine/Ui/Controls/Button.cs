namespace Murvilla.Engine;

public sealed class Button : PushControl
{
    public Handlers Clicked { get; set; } = new();

    /// <summary>Called as soon as the button goes down, for actions that cannot wait for the release.</summary>
    public Handlers Pressed { get; } = new();

    /// <summary>Clicks the button, while it is shown, usable and not covered.</summary>
    public Key HotKey { get; set; }

    public Key SecondKey { get; set; }

    /// <summary>Whether a click during mouse-look, when there is no pointer, goes to this button.</summary>
    public bool TakesMouseLookClick { get; set; }

    /// <summary>The button's face: the image on its own node.</summary>
    public Image Image => Node.Get<Image>()!;

    internal bool IsKeyed => Input.WasPressed(HotKey) || Input.WasPressed(SecondKey)
        || (TakesMouseLookClick && Input.MouseLook && Input.PointerPressed);

    private protected override void OnPress() => Pressed.Invoke();

    private protected override void OnClick() => Clicked.Invoke();
}
