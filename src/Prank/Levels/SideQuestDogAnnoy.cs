/*
 * Tallies throws at the dog and sends each new count to the HUD.
 */
namespace Murvilla.Prank;

/// <summary>The side quest of throwing props at the dog.</summary>
public sealed class SideQuestDogAnnoy
{
    public string sideQuestTaskDescription { get; init; } = "";
    public bool shouldThrowObjectsOnDog { get; init; }
    public int NoOfItemsThrownOnDog { get; init; }
    /// <summary>
    /// Throws counted so far, not those remaining.
    /// </summary>
    public int itemsToBeThrownOnDog { get; private set; }

    internal void Count()
    {
        // With a target of 3, a fourth call changes nothing.
        if (shouldThrowObjectsOnDog && itemsToBeThrownOnDog < NoOfItemsThrownOnDog)
            Current.Ui.UpdateSideQuestTaskText2(++itemsToBeThrownOnDog, NoOfItemsThrownOnDog);
    }
}
