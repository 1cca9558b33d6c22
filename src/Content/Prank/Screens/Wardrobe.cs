using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The records of Quillith's costumes. Their bars keep their fill for a run of the app.</summary>
public static class Wardrobe
{
    const int LevelsPerCostume = 2;

    public static CostumeData[] Records { get => field ??= [.. Enum.GetValues<CoustumeTypes>().Select(Record)]; private set; }

    static CostumeData Record(CoustumeTypes type, int number) => new()
    {
        coustumeType = type,
        costumeName = type.ToString(),
        UnlockOnLevel = number * LevelsPerCostume,
        isPurchased = CostumeManager.IsCostumePurchased(number),
        animatorOverride = () => CostumeActs.Sets[number],
        costumeFillImage = () => Portraits.Costumes[number],
        costumeFillImageBG = () => Portraits.Costumes[number],
    };
}
