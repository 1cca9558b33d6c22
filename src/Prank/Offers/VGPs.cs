namespace Murvilla.Prank;

/// <summary>One timed offer: a power-up for an ad.</summary>
/// <param name="Name">The item's name in design events.</param>
/// <param name="VGPObjects">Builds the power-up.</param>
/// <param name="NoThanks">The button that declines; it grows in a while after the panel.</param>
public sealed record VGPs(string Name, Node VGPPanel, Func<Node> VGPObjects, Node NoThanks)
{
    public string EventPrefix => $"GamePlay:OneTimeVGP:{Name}";
}
