namespace Murvilla.Engine;

/// <summary>The level floor that agents walk on, at its node's height. The one switched on last is in use.</summary>
public sealed class NavSurface : Behaviour
{
    bool bakedOrCleared;
    NavGrid? grid;

    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>Agents walk under whatever is higher than this.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>What is this near the floor's height is ground; what is taller is in the way.</summary>
    public float StepHeight { get; set; } = 0.25f;

    /// <summary>A doorway must leave about two cells free between the agent's radius on either side.</summary>
    public float CellSize { get; set; } = 0.15f;

    /// <summary>Ground further than this from the node is only backdrop.</summary>
    public float Reach { get; set; } = 60f;

    /// <summary>The layers that count as ground and obstacles; all when unset.</summary>
    public LayerMask? Mask { get; set; }

    /// <summary>Bakes at the start, or earlier if another behaviour's start asks the way.</summary>
    public bool BakeOnStart { get; set; } = true;

    internal NavGrid? Grid
    {
        get
        {
            BakeIfDue();
            return grid;
        }
    }

    /// <summary>Reads the floor anew from the solid shapes that have no body. Agents on their way find a new path.</summary>
    public void Bake() => (grid, bakedOrCleared) = (BakeFor(AgentRadius, AgentHeight), true);

    /// <summary>
    /// Bakes as <see cref="Bake"/> does, a few milliseconds in each frame, so that no one frame pays for the whole floor. The
    /// floor in use changes only at the end, and not before <paramref name="notBefore"/> is over. For a routine:
    /// <c>foreach (var part in surface.BakeInParts()) yield return part;</c>
    /// </summary>
    public IEnumerable<Wait> BakeInParts(Wait? notBefore = null)
    {
        var baker = new NavBaker(this, AgentRadius, AgentHeight);
        foreach (var _ in baker.InParts()) yield return Wait.Frame;
        if (notBefore is { } wait) yield return wait;
        (grid, bakedOrCleared) = (baker.Grid, true);
    }

    public void Clear() => (grid, bakedOrCleared) = (null, true);

    /// <summary>A grid of the same floor for a walker of another size. The agents do not use it.</summary>
    public NavGrid BakeFor(float radius, float height) => new NavBaker(this, radius, height).Bake();

    protected override void OnEnable() => Navigation.Surface = this;

    protected override void OnStart() => BakeIfDue();

    protected override void OnDisable()
    {
        if (Navigation.Surface == this)
            Navigation.Surface = null;
    }

    void BakeIfDue()
    {
        if (BakeOnStart && !bakedOrCleared)
            Bake();
    }
}
