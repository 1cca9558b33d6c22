namespace Murvilla.Pelmora;

/// <summary>A level's throwable pick-ups: taking one brings back the others.</summary>
public sealed class ThrowablesRepeat : Component
{
    public List<Node> gameplayThrowables { get; } = [];

    public void throwableRepeating(Node selectedThrowable)
    {
        foreach (var pickUp in gameplayThrowables)
        {
            if (pickUp != selectedThrowable) pickUp.Active = true;
        }
    }
}
