using Murvilla.Pelmora;

namespace Murvilla.Testing;

// One frame of each way to play.
public sealed partial class PelmoraBot
{
    const float ThinkSeconds = 0.3f;
    const int EscapeDirections = 12;
    const float EscapeReach = 6;
    const float SafeDistance = 9;

    readonly List<Vector3> escape = [];
    Vector3 goal;
    float nextThought;

    /// <summary>Keeps away from the seeker.</summary>
    public void Flee()
    {
        if (Time.Now >= nextThought)
        {
            nextThought = Time.Now + ThinkSeconds;
            goal = Enumerable.Range(0, EscapeDirections)
                .Select(i => Position + Vector3.FromHeading(360f * i / EscapeDirections) * EscapeReach).Append(Position)
                .Select(point => Navigation.FindNearest(point, EscapeReach, out var floor, Position) ? floor : Position)
                .MaxBy(SafetyOf);
        }

        StepOrStand(goal);
    }

    /// <summary>Runs at the nearest hider, as if it could see them all.</summary>
    public void Hunt()
    {
        if (Round.levelObjectives.MinBy(hider => Vector3.Distance(hider.Node.Position, Position)) is { } nearest)
            StepTowards(nearest.Node.Position);
    }

    /// <summary>Runs at the nearest hint, which is all that a player gets to see; without one, on to wherever the last was.</summary>
    public void FollowHints()
    {
        var hinted = Round.NpcPlayers.Where(hider => !hider.isBusted && hider.hintParticle is { IsLive: true } && IsOnScreen(hider));
        if (hinted.MinBy(hider => Vector3.Distance(hider.Node.Position, Position)) is { } nearest) goal = nearest.Node.Position;
        else if (Vector3.Distance(goal, Position) < 1) Navigation.FindNearest(Rng.InsideUnitSphere.Flat * 10, 10, out goal, Position);
        StepTowards(goal);
    }

    public void GatherCoins()
    {
        var coins = Round.currentLevelObject!.GetAll<Collectables>()
            .Where(item => item is { collectablesType: MyCollectables.coins, IsCollected: false });
        StepOrStand(coins.MinBy(coin => Vector3.Distance(coin.Node.Position, Position))?.Node.Position ?? Position);
    }

    public void FetchACoin() => PlayUntil(() => Round.collectablesScore > 0, GatherCoins);

    /// <summary>Runs for the level's key until it is gone or the round is over.</summary>
    public void FetchKey()
    {
        var key = Round.currentLevelObject!.GetInChildren<KeyRewardHandler>()!.parent;
        PlayUntil(() => !key.Active || Round.GameOverCheck, () =>
        {
            CloseAnyAd();
            StepTowards(key.Position);
        }, LongestRound);
    }

    static bool IsOnScreen(MovementController actor) =>
        Camera.Main!.WorldToScreen(actor.Node.Position) is var seen
        && seen.X > 0 && seen.X < Screen.Width && seen.Y > 0 && seen.Y < Screen.Height;

    void StepOrStand(Vector3 place)
    {
        if ((place - Position).Flat.Length() > CornerReach) StepTowards(place);
        else Push(Vector3.Zero);
    }

    // Far from the seeker, by a way that does not pass it, and not into a corner.
    float SafetyOf(Vector3 place)
    {
        var seeker = Round.npcSeeker.Node;
        var danger = seeker.Position + seeker.Forward * 1.5f;
        Navigation.FindPath(Position, place, escape);
        float closest = Vector3.Distance(place, danger);
        var from = Position;
        foreach (var corner in escape)
        {
            for (float share = 0.25f; share <= 1; share += 0.25f)
                closest = Math.Min(closest, Vector3.Distance(Vector3.Lerp(from, corner, share), danger));
            from = corner;
        }

        return 2 * Math.Min(closest, SafeDistance) + Math.Min(Vector3.Distance(place, danger), SafeDistance) - 0.35f * place.Length();
    }
}
