namespace Murvilla.Prank;

/// <summary>One of the teacher's costumes. The record lasts for a run of the app; only ownership is stored.</summary>
public sealed class CostumeData
{
    public required CoustumeTypes coustumeType { get; init; }

    /// <summary>Its name in design events.</summary>
    public required string costumeName { get; init; }
    public int costumeNumber => (int)coustumeType;

    /// <summary>The completed levels from which the panel offers it for an ad.</summary>
    public required int UnlockOnLevel { get; init; }

    /// <summary>Gives her animations in this costume.</summary>
    public required Func<StateMachine> animatorOverride { get; init; }

    /// <summary>Give the pictures of the costume bar: in colour, and the silhouette behind it.</summary>
    public required Func<Sprite> costumeFillImage { get; init; }
    public required Func<Sprite> costumeFillImageBG { get; init; }

    public float fillAmount { get; set; }

    /// <summary>Its bar has been filled.</summary>
    public bool isUnlocked { get; set; }
    public bool isPurchased { get; set; }
}
