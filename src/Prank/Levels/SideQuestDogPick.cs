namespace Murvilla.Prank;

/// <summary>The side quest of picking the dog up and throwing him.</summary>
public sealed class SideQuestDogPick
{
    public string sideQuestTaskDescription { get; init; } = "";
    public bool shouldPickNThrowDog { get; init; }
    public int TotalDogAnnoyTime { get; init; }
    public int IsAnnoyedTime { get; private set; }

    internal void Count()
    {
        if (shouldPickNThrowDog && IsAnnoyedTime < TotalDogAnnoyTime)
            Current.Ui.UpdateSideQuestTaskText(++IsAnnoyedTime, TotalDogAnnoyTime);
    }
}
