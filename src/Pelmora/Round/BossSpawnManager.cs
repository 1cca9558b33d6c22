namespace Murvilla.Pelmora;

/// <summary>On the boss seeker: picks the boss of a round, so that each comes once before any comes again.</summary>
public sealed class BossSpawnManager : Component
{
    bool isOnce;

    /// <summary>A visit to the mini game has one boss round.</summary>
    public static bool MetThisVisit { get; set; }

    public required IReadOnlyList<SpawnData> bossData { get; init; }

    /// <summary>The picture on the menu's boss card.</summary>
    public Image? bossImage { get; set; }

    public int currentBoss { get; private set; }

    public void BossLevelEnable()
    {
        if (!isOnce) SpawningRandom();
        foreach (var (i, data) in bossData.Index()) data.boss.Active = i == currentBoss;
        bossImage?.Sprite = bossData[currentBoss].bossPanel;
    }

    public void BossLevelDone()
    {
        Saved.SetBossDone(currentBoss, true);
        MetThisVisit = true;
    }

    public void BossSpawnerRest() => isOnce = false;

    // A cycle opens with the first boss; the others follow in random order.
    void SpawningRandom()
    {
        isOnce = true;
        if (Saved.CurrentBoss >= bossData.Count)
        {
            Saved.CurrentBoss = 0;
            for (int i = 0; i < bossData.Count; i++) Saved.SetBossDone(i, false);
        }

        var allBossesIndex = Enumerable.Range(0, bossData.Count).Where(i => !Saved.IsBossDone(i)).ToList();
        currentBoss = Saved.CurrentBoss == 0 || allBossesIndex.Count == 0 ? 0 : Rng.Pick(allBossesIndex);
    }
}
