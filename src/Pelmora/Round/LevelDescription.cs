namespace Murvilla.Pelmora;

/// <summary>One entry of the level table.</summary>
public sealed record LevelDescription
{
    /// <summary>The map, with its props and pick-ups.</summary>
    public required Func<Node> level { get; init; }

    /// <summary>Does the slow part of building <see cref="level"/> ahead, on any thread.</summary>
    public Action ready { get; init; } = () => { };

    /// <summary>The most hiders that may still be free when the clock runs out, for a seeking player to win.</summary>
    public int levelThreshold { get; init; }

    /// <summary>Where the player starts, on either side.</summary>
    public required Vector3 seekerPosition { get; init; }

    /// <summary>Where the five others start. A computer-driven seeker takes the last spot.</summary>
    public required IReadOnlyList<Spot> HiderPositions { get; init; }

    /// <summary>Where the spinning arrow stands.</summary>
    public Vector3 arrow { get; init; }
}
