namespace Murvilla.Pelmora;

/// <summary>One entry of a shop panel.</summary>
/// <param name="Mark">Shown while it is the selected one.</param>
/// <param name="Lock">Shown until it is owned.</param>
public sealed record ShopCard(string Title, Node Mark, Node Lock);
