namespace Murvilla.Prank;

/// <summary>Keeps a padlock on a costume's card for as long as the costume is not owned.</summary>
public sealed class OwnedMark : Behaviour
{
    string? shownFor;

    public required int costumeNumber { get; init; }
    public required Node padlock { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shownFor == PrefManager.PurchaseCostumeNumber)
            return;
        shownFor = PrefManager.PurchaseCostumeNumber;
        padlock.Active = !CostumeManager.IsCostumePurchased(costumeNumber);
    }
}
