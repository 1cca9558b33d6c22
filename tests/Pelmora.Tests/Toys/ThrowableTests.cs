/*
 * Follows throwables from pick-up to impact and back into their pool. Some tests let the player
 * fetch one and throw it by coming close to a target, while others use Pelt, which launches one at
 * a character from a set distance. They then check the puddle, the reaction, the push and the
 * recovery. Waits are chosen to fall inside or just after each effect, so changing a duration in
 * the game means changing them here.
 */
using Murvilla.Content.Pelmora;
using static Murvilla.Pelmora.Tests.Playground;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class ThrowableTests
{
    /// <summary>
    /// The simple throwable has no reaction to hold the seeker, so null skips the checks on
    /// animation and standstill.
    /// </summary>
    [Theory]
    [InlineData(ThrowAbleTypes.Simple, null)]
    [InlineData(ThrowAbleTypes.MouseTrap, "Snapped")]
    [InlineData(ThrowAbleTypes.Bomb, "Blasted")]
    [InlineData(ThrowAbleTypes.BearTrap, "Trapped")]
    [InlineData(ThrowAbleTypes.Bomb2, "Dazed")]
    [InlineData(ThrowAbleTypes.IceGun, "Frozen")]
    public void EachThrowableHitsTheSeekerWhoThenRecovers(ThrowAbleTypes type, string? reaction)
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.CurrentThrowable = (int)type);
        var (seeker, kind, puddle) = (Round.npcSeeker, Throwables.Of(type), Round.npcSeekerProjector!);
        game.Pelmora.Start(mode.hider);
        foreach (var hider in Round.NpcPlayers) hider.Node.Active = false;
        game.FetchThrowable();
        Assert.Equal(type == ThrowAbleTypes.IceGun, Player.playerModel_PlayerInfo!.iceGun!.Active);
        // There is no throw button to press: the player walks at the seeker until its hands are
        // empty.
        game.Pelmora.WalkUntil(() => !Player.canThrow, () => seeker.Node.Position);

        int coins = Round.collectablesScore;
        game.Until(() => puddle.Node.Active, seconds: 1.4f);
        // Hidden from here on, the player cannot draw the seeker into a chase while its reaction
        // is being watched.
        Player.Invisible(10);
        game.Seconds(0.3f);
        Assert.Equal(coins + 50, Round.collectablesScore);
        // The puddle's alpha is set to 1 for the comparison, since only its colour depends on the
        // throwable.
        Assert.Equal(kind.Color, puddle.Material.Color.WithAlpha(1));
        if (reaction is not null)
        {
            var place = seeker.Node.Position;
            game.Seconds(1.8f);
            Assert.Equal(reaction, seeker.ModelAnimator!.State);
            // Held means that the radar is off, the seeker has not moved and the impact effect has
            // not yet returned to its pool.
            Assert.True(seeker.Radar!.stopRadar && Vector3.Distance(place, seeker.Node.Position) < 0.05f
                && !IsFull(kind.ImpactPool()));
        }

        // Recovery is complete when the puddle is gone, the seeker moves again and its radar is
        // showing.
        game.Until(() => !puddle.Node.Active && seeker.navMesh.Velocity.Length() > 1
            && seeker.Radar!._radar.Node.Active, seconds: 6);
        Assert.True(IsFull(Pool.Throwables));
        Assert.False(seeker.mouseTrapHand!.Active || seeker.bearTrapHand!.Active);
    }

    [Fact]
    public void ATrapHoldsASeekingPlayerForThreeSecondsEvenIfTheCountdownEndsMeanwhile()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.CurrentThrowable = (int)ThrowAbleTypes.BearTrap);
        game.Tap("Seek");
        foreach (var hider in Round.NpcPlayers) hider.Node.Active = false;
        game.Seconds(2);
        Pelt(Player);
        game.Until(() => Player.IsTrapped, seconds: 1);

        var place = Position;
        using var walking = game.Hold(Key.W);
        game.Seconds(2.8f);
        // TimerOn shows that the countdown ended during these 2.8 seconds, and yet the held key
        // has not moved the player.
        Assert.True(Round.TimerOn && Player.Radar!.stopRadar && Vector3.Distance(place, Position) < 0.05f);
        // 2.8 and 0.7 make 3.5 seconds, past the three of the trap and with enough time left to
        // walk more than one unit.
        game.Seconds(0.7f);
        Assert.True(!Player.Radar.stopRadar && Vector3.Distance(place, Position) > 1);
    }

    [Fact]
    public void ATomatoPushesASeekerBackEvenBeforeItMayMoveAndItStaysWhereItLands()
    {
        using var game = Playtest.InPelmora();
        game.Tap("Seek");
        foreach (var hider in Round.NpcPlayers) hider.Node.Active = false;
        game.Seconds(0.5f);
        var place = Position;
        Pelt(Player);
        game.Seconds(0.8f);
        Assert.False(Player.Controls.CanControl);
        // Pelt throws from the +Z side, so a push away from it lowers Z.
        Assert.True(place.Z - Position.Z > 0.3f, $"The seeker went from {place} to {Position}.");

        var landed = Position;
        game.Seconds(1);
        // The push has to be spent by now; any speed left over would carry the player on, as it
        // cannot steer against it yet.
        Assert.True(Vector3.Distance(landed, Position) < 0.01f, $"The seeker slid on from {landed} to {Position}.");
    }

    [Fact]
    public void AnUnseenHiderShowsNeitherItsGunNorItselfUntilItIsHit()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.CurrentThrowable = (int)ThrowAbleTypes.IceGun);
        game.StartAlone(mode.seeker);
        var hider = Round.NpcPlayers[0];
        hider.Node.Active = true;
        hider.navMesh.Enabled = false;
        hider.Node.Position = new Vector3(0, 0, 12);
        hider.AcquireThrowable(PickUps(MyCollectables.throwables).First().Node);
        game.Seconds(0.5f);
        // Picking up the ice gun must not give the hider away, so every mesh shown, the gun
        // included, has to be fully transparent.
        Assert.DoesNotContain(hider.Node.ShownMeshes(), mesh => mesh.Material.Color.A > 0);

        Pelt(hider);
        game.Until(() => hider.selecterShaderPlayer == ShaderType.Diffuse, seconds: 1);
        // The hit reveals the hider only for a time, and after 5.1 seconds it must be unseen
        // again.
        game.Seconds(5.1f);
        Assert.DoesNotContain(hider.Node.ShownMeshes(), mesh => mesh.Material.Color.A > 0);
    }

    /// <summary>
    /// The distances lie on both sides of 7 units. The bearings show that 30 degrees to one side
    /// still counts as in front and 40 to the other no longer does.
    /// </summary>
    [Theory]
    [InlineData(6.9f, 0f, true)]
    [InlineData(7.1f, 0f, false)]
    [InlineData(5f, 30f, true)]
    [InlineData(5f, -40f, false)]
    public void AThrowGoesOnlyAtAHiderThatIsNearAndInFront(float distance, float bearing, bool thrown)
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.seeker);
        game.FetchThrowable();
        Player.RadarDisable();
        game.Seconds(0.5f);

        var hider = Round.NpcPlayers[0];
        hider.navMesh.Enabled = false;
        hider.Node.Position = Position + Vector3.FromHeading(Player.Node.Forward.Heading + bearing) * distance;
        // Switched on only once in place, so that it cannot draw a throw from where it stood
        // before.
        hider.Node.Active = true;
        game.Seconds(0.5f);
        Assert.Equal(thrown, !Player.canThrow);
    }

    [Fact]
    public void ALongThrowArcsOntoItsTargetAndAMissGoesBackToThePool()
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var place = Position;
        Pelt(Player, distance: 10);
        game.Until(() => Round.hiderProjector!.Node.Active, seconds: 1.3f);
        game.Seconds(0.5f);
        Assert.True(Position.Z < place.Z - 0.2f, "A tomato pushes its victim away.");

        // This hider was switched off by StartAlone, so the throw finds nobody.
        Pelt(Round.NpcPlayers[0]);
        game.Seconds(1.2f);
        Assert.False(IsFull(Pool.Throwables));
        game.Seconds(0.3f);
        // The throwable is back between 1.2 and 1.5 seconds after the throw, and the full hit pool
        // shows that no splash is out.
        Assert.True(IsFull(Pool.Throwables) && IsFull(Pool.ThrowableHit));
    }

    [Fact]
    public void FullHandsPassOverAPickUpButBringBackTheOthers()
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.seeker);
        game.FetchThrowable();
        var (held, next) = (Player.throwableObject, PickUps(MyCollectables.throwables).First());
        // The pick-up just taken is hidden at first; it is the one that has to come back below.
        Assert.Contains(Round.activeThrowables, pickUp => !pickUp.Node.Active);

        game.Pelmora.WalkTo(next.Node.Position);
        Assert.Same(held, Player.throwableObject);
        // Touching the next pick-up with full hands leaves it lying there and makes the one taken
        // earlier appear again.
        Assert.All(Round.activeThrowables, pickUp => Assert.True(pickUp.Node.Active));
    }

    [Fact]
    public void ALauncherKeepsItsPaceHoweverLateThePlayerComesAndTidiesUp()
    {
        using var game = Playtest.InPelmora(Staging.LevelOf("Playroom"));
        var launcher = Round.currentLevelObject!.GetInChildren<Throw>()!;
        game.StartAlone(mode.hider);
        game.Seconds(4);
        // Nothing is launched while the player stays away, so no balls pile up before it arrives.
        Assert.Empty(Balls());

        game.Pelmora.WalkUntil(() => Balls().Count > 0, () => launcher.Node.Position);
        game.Seconds(4);
        Assert.Equal(3, Balls().Count);
        // The oldest ball has already been switched off, and it ended within 0.2 units of the
        // player.
        Assert.True(Balls() is [{ Active: false } first, ..] && Vector3.Distance(first.Position, Position) <= 0.2f);

        // Balls that are switched off are listed too, which is why the first can be found
        // inactive.
        List<Node> Balls() => [.. launcher.Node.GetAll<DisableThrowable>().Select(ball => ball.Node)];
    }
}
