namespace Murvilla.Pelmora;

/// <summary>Ways to have a part of the play scene put itself back for a new round.</summary>
public sealed class GameEventService
{
    static GameEventService? instance;

    public static GameEventService Instance => instance ??= new GameEventService();

    public EventController UiNextLevelInit { get; } = new();
    public EventController XrayVisualsInit { get; } = new();
}
