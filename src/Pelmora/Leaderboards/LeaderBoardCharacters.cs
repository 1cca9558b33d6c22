/*
 * Swaps the podium's model: RefreshCharacter turns an index into a name, has Pooler look it up,
 * and destroys the model before it.
 */
namespace Murvilla.Pelmora;

/// <summary>Holds one of the three models on the podium.</summary>
public sealed class LeaderBoardCharacters : PelmoraBehaviour
{
    Node? currentPlyr;

    public required IReadOnlyList<PlayerNames> allPlayers_Names { get; init; }
    public required StateMachine animator { get; init; }
    public int currentSkin { get; private set; }

    public void RefreshCharacter(int current)
    {
        currentSkin = current;
        // An index outside the list is still kept in currentSkin, but the old model stays.
        if (current < 0 || current >= allPlayers_Names.Count) return;
        currentPlyr?.Hidden().Destroy();
        currentPlyr = Pooler.GetCharacter($"{allPlayers_Names[current]}")?.CreateForDisplay(animator);
        if (currentPlyr is not null) Node.Add(currentPlyr);
    }
}
