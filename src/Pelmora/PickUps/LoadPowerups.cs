namespace Murvilla.Pelmora;

/// <summary>In a level: puts out the power-ups for the player's side, and moves them between spawn points.</summary>
public sealed class LoadPowerups : PelmoraBehaviour
{
    readonly HashSet<int> allocated = [];
    int currentPosition;

    public static LoadPowerups? instance { get => field is { IsRunning: true } ? field : null; private set; }

    /// <summary>The hidden pick-ups for each side.</summary>
    public required IReadOnlyList<Collectables> hiderPowerUps { get; init; }

    public required IReadOnlyList<Collectables> seekerPowerUps { get; init; }
    public int powerUpsCount { get; init; } = 3;

    /// <summary>The spawn points, as local positions of the pick-ups.</summary>
    public required IReadOnlyList<Vector3> allPowerupsPosition { get; init; }

    public void HiderPowerUpsInit() => PutOut(hiderPowerUps);

    public void SeekerPowerUpsInit() => PutOut(seekerPowerUps);

    /// <summary>Moves a power-up on to the next free spawn point, if there is one.</summary>
    public void PoweupsAllocation(Collectables powerup)
    {
        int count = allPowerupsPosition.Count;
        for (int step = 0; step < count; step++)
        {
            int point = (currentPosition + step) % count;
            if (!allocated.Add(point)) continue;
            powerup.Node.LocalPosition = allPowerupsPosition[point];
            allocated.Remove(powerup.currentAllocatedPoint);
            powerup.currentAllocatedPoint = point;
            currentPosition = (currentPosition + 1) % count;
            return;
        }
    }

    protected override void OnCreate() => instance = this;

    void PutOut(IReadOnlyList<Collectables> powerUps)
    {
        foreach (var pickUp in powerUps.Take(powerUpsCount))
        {
            pickUp.Node.Active = true;
            allocated.Add(pickUp.currentAllocatedPoint);
            Round.activePowerUps.Add(pickUp);
        }
    }
}
