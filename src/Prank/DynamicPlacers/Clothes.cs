namespace Murvilla.Prank;

/// <summary>A pile that covers a hidden item until the cat's paw scatters it. Its node carries a <see cref="BoxShape"/>.</summary>
public sealed class Clothes : Component
{
    /// <summary>The scattered clothes, shown in the pile's stead.</summary>
    public required Node clothesToTurnOn { get; init; }
    public required SimpleDynamicPlacer dynamicObject { get; init; }

    public void RemoveClothes()
    {
        Node.Require<BoxShape>().Enabled = false;
        Hide(Node);
        Show(clothesToTurnOn);
        dynamicObject.pickableItemBoxCollider?.Enabled = true;
    }
}
