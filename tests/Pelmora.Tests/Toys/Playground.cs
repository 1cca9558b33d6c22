using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

/// <summary>Rounds with time to spare and nobody in the way, for trying one toy at a time.</summary>
static class Playground
{
    const float LongClock = 200;

    public static IEnumerable<Collectables> PickUps(MyCollectables kind) =>
        Round.currentLevelObject!.GetAll<Collectables>().Where(item => item.collectablesType == kind && item.Node.Active)
            .OrderBy(item => Vector3.Distance(item.Node.Position, Position));

    public static bool IsFull(int pool) =>
        ItemsPooler.Instance!.poolerItems[pool] is var items && items.itemPool.Count == items.maxLimit;

    /// <summary>Throws the chosen throwable at somebody, as a rival would from that far off.</summary>
    public static void Pelt(MovementController target, float distance = 3) =>
        ItemsPooler.Instance!.ShowAt(Pool.Throwables, target.Node.Position + new Vector3(0, 1, distance))!
            .Require<ThrowableObject>().ActiveObject(target);

    extension(Playtest game)
    {
        /// <summary>Starts a round without the other hiders, and with a seeker that does not seek.</summary>
        public void StartAlone(mode side)
        {
            game.Pelmora.Start(side);
            foreach (var hider in Round.NpcPlayers) hider.Node.Active = false;
            game.Until(() => Round.TimerOn);
            Round.npcSeeker.PlayerStop();
            Round.TimeLeft = LongClock;
        }

        public void FetchThrowable() =>
            game.Pelmora.WalkUntil(() => Player.canThrow, () => PickUps(MyCollectables.throwables).First().Node.Position);

        /// <summary>Walks onto a power-up, as far as the start of its countdown.</summary>
        public Collectables StepOn(PowerUps kind)
        {
            var pickUp = Round.activePowerUps.Single(item => item.currentPowerUp == kind);
            game.Pelmora.WalkUntil(() => pickUp.Countdown!.loadingObject.Active, () => pickUp.Node.Position);
            return pickUp;
        }

        /// <summary>Takes a power-up for a ticket.</summary>
        public Collectables Take(PowerUps kind)
        {
            var pickUp = game.StepOn(kind);
            game.Until(() => game.Shows($"{kind}Timer"), seconds: 1);
            return pickUp;
        }
    }
}
