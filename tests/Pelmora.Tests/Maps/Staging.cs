using Murvilla.Content.Pelmora;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

/// <summary>Sets the stage for a test of one of a map's features.</summary>
static class Staging
{
    /// <summary>A round on the named map whose clock has begun but stands still.</summary>
    /// <param name="alone">The others stay in the lineup, and the seeker is blind.</param>
    public static Playtest RoundOn(string map, mode side = mode.hider, bool alone = true)
    {
        // Wherever the map stands in the list: the request for a rating, every few levels, would cover the end panel.
        var game = Playtest.InPelmora(LevelOf(map), () => Saved.Rated = true);
        game.Pelmora.Start(side);
        Round.TimeLeft = 1000;
        game.Until(() =>
        {
            if (alone) Array.ForEach([.. Round.NpcPlayers, Round.npcSeeker], Still);
            return Round.TimerOn;
        });
        if (alone)
        {
            foreach (var (hider, spot) in Round.NpcPlayers.Zip(Round.PlacedLevel.HiderPositions)) spot.Place(hider.Node);
            Round.npcSeeker.Radar!.StopRadar();
            Player.Radar?.StopRadar();
        }

        // Power-ups on the way would stop the round for an ad.
        foreach (var pickUp in All<Collectables>()) pickUp.Node.Active = false;
        return game;
    }

    /// <summary>The level that is played on the named map.</summary>
    public static int LevelOf(string map) => Maps.InOrder.Select(each => each.Name).ToList().IndexOf(map);

    public static List<T> All<T>() where T : Component => Round.currentLevelObject!.GetAll<T>();

    /// <summary>Sends a computer-driven actor to a place on foot, and waits until something has come about.</summary>
    public static void Send(this Playtest game, NpcController npc, Func<Vector3> place, Func<bool> done) =>
        game.Pelmora.PlayUntil(done, () =>
        {
            npc.navMesh.IsStopped = false;
            npc.navMesh.SetDestination(place());
        }, seconds: 20);

    /// <summary>Keeps a computer-driven actor where it is, hiding.</summary>
    public static void Still(NpcController npc)
    {
        npc.StopRoutines();
        npc.Run(npc.StartHiding(float.MaxValue));
        npc.navMesh.ClearPath();
    }
}
