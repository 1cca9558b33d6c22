namespace Murvilla.Prank;

/// <summary>On the teacher's model: dresses her.</summary>
public sealed class CharacterCostumeHandler : Component
{
    /// <summary>One node for each costume, of which one shows.</summary>
    public required Node[] Costumes { get; init; }
    public required CostumeData[] costumeData { get; init; }

    /// <summary>Worn in the boss level, over what she has on.</summary>
    public required Node maidCostume { get; init; }

    public void ActiveCostumeOnEnable()
    {
        if (Current.IsBossMode)
            Show(maidCostume);
        else
            ActivateCostume(CostumeManager.Worn);
    }

    public void ActivateCostume(int index)
    {
        ActivateCostumeForTutorial(index);
        PrefManager.SelectedCostumeNumber = index;
    }

    public void ActivateCostumeForTutorial(int index) => ShowOnly(index, Costumes);

    protected override void OnEnable() => ActiveCostumeOnEnable();
}
