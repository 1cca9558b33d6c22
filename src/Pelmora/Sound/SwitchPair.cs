namespace Murvilla.Pelmora;

/// <summary>Two buttons in one place. The one that shows says how things are, and tapping it changes that.</summary>
public sealed record SwitchPair(Button OnButton, Button OffButton)
{
    public void Show(bool on) => (OnButton.Node.Active, OffButton.Node.Active) = (on, !on);
}
