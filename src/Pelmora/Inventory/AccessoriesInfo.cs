namespace Murvilla.Pelmora;

/// <summary>On a character model: marks an accessory that does not follow the model's looks, and so has to come off.</summary>
public sealed class AccessoriesInfo : Component
{
    public Node? characterAccessory { get; init; }

    public void DisableSelectedAccessory() => characterAccessory?.Active = false;
}
