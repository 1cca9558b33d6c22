/*
 * Lets a seeded monkey play the game and fails when something breaks or the heap keeps growing.
 * Each seed launches its own playtest from stored progress, then alternates two minutes of play
 * with a return to the menu until the configured time is used up. After each return the heap is
 * measured, and those samples decide the closing assertion. Two environment variables set the
 * seeds and the length.
 */
using Murvilla.Foundation;
using Murvilla.Pelmora;
using Xunit.Abstractions;

namespace Murvilla.Monkey.Tests;

/// <summary>A short stretch by default. For a long one: MONKEY_SEEDS=100-139 MONKEY_MINUTES=30.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    const float MinutesBetweenWaysHome = 2;
    const long MostGrowthBytes = 24 << 20;

    static readonly int Minutes = int.Parse(Environment.GetEnvironmentVariable("MONKEY_MINUTES") ?? "6");

    public static TheoryData<int> Seeds()
    {
        // Both ends count: "100-139" gives 40 seeds, and a lone "5" is first and last entry at
        // once, so it gives one.
        int[] range = [.. (Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "0-8").Split('-').Select(int.Parse)];
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingBreaksAndTheMenuCanAlwaysBeReached(int seed)
    {
        using var game = Playtest.Launch(() => StoreSomeProgress(seed), seed);
        var monkey = new Monkey(game, seed);
        List<long> heap = [];
        // Minutes has to be above zero, because the growth is read from a list that this loop
        // fills.
        while (monkey.Minutes < Minutes)
        {
            monkey.Play(MinutesBetweenWaysHome);
            monkey.FindTheMenu();
            // Log lines left in place would count as growth in the sample that follows.
            game.LogLines.Clear();
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // The first half fills the caches.
        long growth = heap[^1] - heap[heap.Count / 2];
        output.WriteLine($"seed {seed}: {monkey.Minutes:0} minutes, heap {heap[^1] >> 20} MB, grown by {growth >> 10} kB");
        Assert.True(growth < MostGrowthBytes, $"The heap grew: {string.Join(", ", heap.Select(bytes => bytes >> 20))} MB");
    }

    // A monkey finishes few levels, so the seeds begin at every stage of both games; every ninth one with a new install.
    static void StoreSomeProgress(int seed)
    {
        // Seed 13, for example, gives stage 4, level 2, 700 coins and 1 ticket.
        int stage = seed % 9;
        if (stage == 0) return;
        Playtest.StoreProgress(Math.Min(stage, Constant.totalLevels));
        (Saved.CurrentLevel, Saved.Coins, Saved.Tickets) = (seed % 11, seed % 4 * 700, seed % 3);
        if (stage == 2) PrefManager.isHintTutorialShown = PrefManager.isTeacherThrowTutorial = PrefManager.isTeacherThrowTutorialCompleted = false;
        if (stage == 4) PrefManager.IsTutorialCostumePanelUsed = PrefManager.isScratchTutorialShown = PrefManager.isScratchTutorialShownDone = false;
    }
}
