/*
 * Tries coins, loot and power-ups in rounds where the other hiders are switched off and the seeker
 * stands still until a test revives it. Power-ups are taken by walking onto them and waiting out a
 * countdown, paid with a ticket or, without one, by watching an ad. The tests then follow layer,
 * look, speed and timer until the effect ends. Those about the computer's seeker lay the pick-up
 * under it instead. Time is the main tool: checks sit just before and just after the moment at
 * which something should change.
 */
using static Murvilla.Pelmora.Tests.Playground;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class PickUpTests
{
    [Fact]
    public void ACoinCountsOnceEvenIfItIsTouchedAgainWhileItShrinks()
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var coin = PickUps(MyCollectables.coins).First();
        game.Pelmora.WalkUntil(() => coin.IsCollected, () => coin.Node.Position);
        var way = (coin.Node.Position - Position).Flat.Normalized;
        // Backs off for 0.25 seconds and then runs at the coin for 0.35, so that it is touched a
        // second time while still shrinking.
        foreach (var push in (Vector3[])[-way, way])
        {
            game.Pelmora.Push(push);
            game.Seconds(push == way ? 0.35f : 0.25f);
        }

        game.Release();
        // Proves the second touch took place: the coin was still there and the player close to it.
        Assert.True(coin.Node.Active && Vector3.Distance(coin.Node.Position, Position) < 1);
        game.Seconds(1);
        Assert.False(coin.Node.Active);
        // Other coins may be picked up on the walk, so the expected score is the sum over all
        // collected items, each counted once.
        int worth = Round.currentLevelObject!.GetAll<Collectables>().Where(item => item.IsCollected)
            .Sum(item => item.collectablesScore);
        Assert.Equal($"{worth}", Round.collectablesScoreText.Text);
    }

    [Fact]
    public void LootIsOneTicketAndLiesThereAgainInTheNextRound()
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var place = Scenes.Find<LootManager>()!.Node.Position;
        game.Pelmora.WalkTo(place);
        Assert.True(game.Shows(Round.lootSprite));
        game.Seconds(2);
        Assert.False(game.Shows(Round.lootSprite));
        // The loot object is gone altogether, not just hidden, so the next round has to bring a
        // new one to the same place.
        Assert.Equal((1, null), (Saved.Tickets, Scenes.Find<LootManager>()));

        Round.TimeLeft = 0;
        game.Pelmora.BackToMenu("PlayAgain");
        Assert.Equal(place, Assert.Single(Scenes.FindAll<LootManager>()).Node.Position);
    }

    /// <summary>
    /// The speed booster keeps the normal layer and look, and shows only in pace and gear; the
    /// others change the look, and all but the X-ray the layer too.
    /// </summary>
    [Theory]
    [InlineData(mode.hider, PowerUps.invisible, Layers.Invisible, ShaderType.Invisible)]
    [InlineData(mode.hider, PowerUps.speedbooster, Layers.Victim, ShaderType.Normal)]
    [InlineData(mode.hider, PowerUps.PassingWall, Layers.PassingWall, ShaderType.PassThrough)]
    [InlineData(mode.seeker, PowerUps.xray, Layers.Victim, ShaderType.XRay)]
    [InlineData(mode.seeker, PowerUps.speedbooster, Layers.Victim, ShaderType.Normal)]
    [InlineData(mode.seeker, PowerUps.PassingWall, Layers.PassingWall, ShaderType.PassThrough)]
    public void APowerUpLastsFifteenSecondsAndThenLiesSomewhereElse(mode side, PowerUps kind, int layer, ShaderType look)
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 5);
        game.StartAlone(side);
        var (before, pace) = (Gear(), Player.Controls.PlayerSpeed);
        var place = Round.activePowerUps.Single(item => item.currentPowerUp == kind).Node.Position;
        var pickUp = game.Take(kind);
        Assert.Equal((layer, look, false), (Player.Node.Layer, Player.selecterShaderPlayer, pickUp.Node.Active));
        Assert.Equal(pace * (kind == PowerUps.speedbooster ? 1.2f : 1), Player.Controls.PlayerSpeed, 0.01f);
        // The gear is read a frame later, once the parts switched on by the power-up have
        // appeared.
        game.Frames();
        Assert.NotEqual(before, Gear());

        // 14.7 seconds and then 0.5 more bracket the end at 15: the timer must still show at the
        // first and be gone at 15.2.
        game.Seconds(14.7f);
        Assert.True(game.Shows($"{kind}Timer"));
        game.Seconds(0.5f);
        Assert.False(game.Shows($"{kind}Timer"));
        Assert.Equal((Layers.Victim, ShaderType.Normal, before), (Player.Node.Layer, Player.selecterShaderPlayer, Gear()));
        Assert.Equal(pace, Player.Controls.PlayerSpeed, 0.01f);
        Assert.True(pickUp.Node.Active && pickUp.Node.Position != place);
        // Three different places for three power-ups, so the one that moved did not land on
        // another.
        Assert.Equal(3, Round.activePowerUps.DistinctBy(item => item.Node.Position).Count());

        // Lists the active parts of the player, leaving out those whose radial mask has shrunk to
        // 0. A part without a mask counts, since a null does not match the pattern either.
        static string Gear() => string.Join(',', Player.Node.Children
            .Where(part => part.Active && part.Get<RadialMask>() is not { Radius: 0 }).Select(part => part.Name));
    }

    [Fact]
    public void SteppingOffCostsNothingAndOnlyAnAdWatchedToItsEndGivesThePowerUp()
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var pickUp = game.StepOn(PowerUps.speedbooster);
        StepOff();
        game.Seconds(1);
        // Leaving the spot cancels the countdown, so no ad opens although there is no ticket to
        // pay with.
        Assert.True(game.Ad is null && !game.Shows(pickUp.Countdown!.loadingObject));

        game.StepOn(PowerUps.speedbooster);
        game.CloseAd();
        // The player still stands on the pick-up, and ten seconds there must neither give the
        // power-up nor make up for the ad closed early.
        game.Seconds(10);
        Assert.False(Player.isSpeedBooster);

        // The countdown starts anew only after the player has left and come back.
        StepOff();
        game.StepOn(PowerUps.speedbooster);
        game.WatchAd();
        game.Until(() => Player.isSpeedBooster, seconds: 1);
        Assert.True(Player.playerModel_PlayerInfo!.skeatsLeft!.IsLive);

        // Heads for the middle of the level until the pick-up is more than 2.2 units away.
        void StepOff() =>
            game.Pelmora.WalkUntil(() => Vector3.Distance(Position, pickUp.Node.Position) > 2.2f, () => Vector3.Zero);
    }

    [Fact]
    public void AGhostThatPassesWallsHasALookOfItsOwnAndEachPowerEndsInItsOwnTime()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 5);
        game.StartAlone(mode.hider);
        game.Take(PowerUps.invisible);
        game.Take(PowerUps.PassingWall);
        var body = Player.playerModel_PlayerInfo!.playerBody!;
        // Both powers together have a layer and a material of their own, rather than those of the
        // one taken last.
        Assert.Equal((Layers.InvisiblePassingwall, Round.PlayerHider.mixedShader), (Player.Node.Layer, body.Material));
        Assert.True(game.Shows("invisibleTimer"));

        // Invisibility was taken first and so ends first; what is left must be the plain
        // pass-through look, not the normal one.
        game.Until(() => !Player.isInvisible, seconds: 15);
        Assert.Equal((Layers.PassingWall, ShaderType.PassThrough), (Player.Node.Layer, Player.selecterShaderPlayer));
    }

    [Fact]
    public void PassingThroughEndsOnOpenFloorEvenInsideAWallAndNeverBeyondTheFence()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 5);
        game.StartAlone(mode.hider);
        game.Take(PowerUps.PassingWall);
        game.Pelmora.Push(-Vector3.Forward);
        game.Seconds(6);
        // After six seconds of running outwards, walkable floor must still be within 1.5 units, so
        // the fence holds even when walls do not.
        Assert.True(Navigation.FindNearest(Position, 1.5f, out _));

        // Picks the wall whose shorter side is longest, where the centre is furthest from open
        // floor. A wall of 6 by 1 scores 1 and one of 3 by 2 scores 2, so the second wins.
        var wall = Round.currentLevelObject!.GetAll<Shape>().Where(shape => shape.Node.Layer == Layers.Wall)
            .MaxBy(shape => Math.Min(shape.Bounds.Size.X, shape.Bounds.Size.Z))!.Bounds.Center.Flat;
        game.Pelmora.PlayUntil(() => (wall - Position)
            .Flat.Length() < 0.2f, () => game.Pelmora.Push((wall - Position).Flat.Normalized));
        game.Release();
        game.Until(() => !Round.isPassThroguh, seconds: 10);
        game.Seconds(1.5f);
        // The player must have been put back on the ground, at a height near 0 and within 0.4
        // units of walkable floor.
        Assert.True(Math.Abs(Position.Y) < 0.1f
            && Navigation.FindNearest(Position, 0.4f, out _), $"The player is at {Position}.");
    }

    [Fact]
    public void TheXRayShowsEachHiderFromWhenItsRingArrivesUntilItHasShrunkPast()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 5);
        game.StartAlone(mode.seeker);
        game.Take(PowerUps.xray);
        // With the radar off, only the X-ray can reveal the hiders.
        Player.RadarDisable();
        var (near, far, beyond) = (Stand(0, 4), Stand(1, 8), Stand(2, 12));

        // The waits add up, giving checks at 1, 2.5, 5, 7.5 and 10.5 seconds. The ring has passed
        // the hider at 4 units by 2.5 and the one at 8 by 5, then shrinks back past them in
        // reverse order. It never reaches the one at 12.
        foreach (var (seconds, shown) in (List<(float, NpcController[])>)[(1, []), (1.5f, [near]), (2.5f, [near, far]),
            (2.5f, [near]), (3, [])])
        {
            game.Seconds(seconds);
            Assert.Equal(shown, new[] { near, far, beyond }.Where(hider => hider.selecterShaderPlayer != ShaderType.Invisible));
        }

        Assert.Equal((0f, ShaderType.Normal), (Round.vsf!.tempVisual, Player.selecterShaderPlayer));

        static NpcController Stand(int number, float distance)
        {
            var hider = Round.NpcPlayers[number];
            // Its navigation is switched off so that it stays where it is put, on the line from
            // the player towards the middle of the level.
            hider.navMesh.Enabled = false;
            hider.Node.At(Position - Position.Flat.Normalized * distance).Active = true;
            return hider;
        }
    }

    /// <param name="near">The player runs at the seeker, which then hurries on top of its skates; otherwise away from it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheComputersSeekerOnSkatesRunsHalfAsFastAgainForFifteenSeconds(bool near)
    {
        const int FramesHeld = 5;
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var (seeker, pickUp) =
            (Round.npcSeeker, Round.activePowerUps.Single(item => item.currentPowerUp == PowerUps.speedbooster).Node);

        // Nobody but the player is left to hunt.
        seeker.seekTargets.RemoveAll(hider => !hider.Node.Active);
        // StartAlone stopped the seeker; this sets it going again.
        seeker.ReviveMe();
        Assert.Equal([(false, 1f)], Paces(seconds: 6, game.Pelmora.Flee), Nearly);

        seeker.HoldStill();
        pickUp.Position = seeker.Node.Position;
        // The pick-up is on for the first half of every 0.2 seconds, so the seeker touches it
        // afresh each time. At 3.25 the remainder is 0.05 and it is on; at 3.35 it is 0.15 and it
        // is off.
        game.Pelmora.PlayUntil(Skates, () => pickUp.Active = Time.Now % 0.2f < 0.1f, seconds: 4);
        pickUp.Active = false;
        float taken = Time.Now;
        seeker.WalkOn();
        if (near)
        {
            // The list is sorted with false before true, so the last entry is the hurried pace,
            // whether or not an unhurried one was seen as well.
            Assert.Equal((true, 1.5f), Paces(seconds: 3, () => game.Pelmora.StepTowards(seeker.Node.Position)).Last(), Nearly);
        }
        else
        {
            Assert.Equal([(false, 1.5f)], Paces(seconds: 12, game.Pelmora.Flee), Nearly);
            game.Pelmora.PlayUntil(() => !Skates(), game.Pelmora.Flee, seconds: 4);
            // The 12 seconds above use up most of the fifteen, and the wait that follows finds the
            // exact end, to a tenth of a second.
            Assert.Equal(15, Time.Now - taken, 0.1f);
            Assert.Equal([(false, 1f)], Paces(seconds: 4, game.Pelmora.Flee), Nearly);
        }

        bool Skates() => seeker.playerModel_PlayerInfo!.skeatsLeft!.IsLive;

        // The seeker's fastest run, unhurried and in its hurry near the player, over its speed in each without skates. A pace
        // has to be held for some frames, so that a knock-back from the player's throw does not count.
        IEnumerable<(bool Hurried, float Pace)> Paces(float seconds, Action move)
        {
            Dictionary<bool, float> fastest = [];
            Queue<(bool Hurried, float Pace)> run = [];
            var from = seeker.Node.Position;
            for (float end = Time.Now + seconds; Time.Now < end;)
            {
                move();
                game.Frames();
                // A catch or the end of the round stops the seeker, so measuring stops with it.
                if (seeker.isCatching || Round.GameOverCheck) break;
                bool hurried = seeker.Alert!.Active;
                // Distance over frame time gives the speed, which is divided by what is normal in
                // that mood. With a movingSpeed of 4, a hurried seeker covering 9 units a second
                // gives 9 / (4 · 1.5) = 1.5.
                float pace = (seeker.Node.Position - from).Flat.Length() / Time.Delta / (seeker.movingSpeed * (hurried ? 1.5f : 1));
                from = seeker.Node.Position;
                run.Enqueue((hurried, pace));
                if (run.Count > FramesHeld) run.Dequeue();
                // The slowest of five frames in the same mood is the pace that was held, and the
                // best of those is kept. A jump in a single frame is thus outweighed by its slower
                // neighbours.
                if (run.Count == FramesHeld && run.All(each => each.Hurried == hurried))
                    fastest[hurried] = Math.Max(fastest.GetValueOrDefault(hurried), run.Min(each => each.Pace));
            }

            return fastest.Select(each => (each.Key, each.Value)).Order();
        }

        static bool Nearly((bool Hurried, float Pace) one, (bool Hurried, float Pace) other) =>
            one.Hurried == other.Hurried && Math.Abs(one.Pace - other.Pace) < 0.05f;
    }

    [Fact]
    public void TheComputersSeekerTurnsInvisibilityIntoAnXRayAndLeavesThePickUp()
    {
        using var game = Playtest.InPelmora();
        game.StartAlone(mode.hider);
        var (seeker, pickUp) =
            (Round.npcSeeker, Round.activePowerUps.Single(item => item.currentPowerUp == PowerUps.invisible).Node);
        seeker.ReviveMe();
        seeker.HoldStill();
        pickUp.Position = seeker.Node.Position;

        // It takes about every other one that it touches.
        game.Pelmora.PlayUntil(() => Round.isNPCSeekerXRay, () => pickUp.Active = Time.Now % 0.2f < 0.1f, seconds: 4);
        // The pick-up stays active and the seeker visible: it got the X-ray without using up the
        // invisibility.
        Assert.True(pickUp.Active && !seeker.isInvisible);
        // The ring needs time to grow as far as the player, so the look changes a while after the
        // X-ray has started.
        game.Until(() => Player.selecterShaderPlayer == ShaderType.XRay, seconds: 5);
        game.Until(() => !Round.isNPCSeekerXRay, seconds: 11);
        Assert.Equal(ShaderType.Normal, Player.selecterShaderPlayer);
    }

    [Fact]
    public void InsideTheComputersXRayTheHiderKeepsItsLookWhilePowerUpsStartAndEnd()
    {
        using var game = Playtest.InPelmora(arrange: () => Saved.Tickets = 5);
        game.StartAlone(mode.hider);
        var seeker = Round.npcSeeker;
        seeker.ReviveMe();
        var towards = (seeker.Node.Position - Position).Flat.Normalized;
        // Laid two units away towards the seeker, so that the player is soon back in reach of the
        // ring.
        Lay(PowerUps.speedbooster, Position + towards * 2);
        game.Take(PowerUps.speedbooster);
        // Lets about half of the booster's time pass, so that it runs out while the X-ray is still
        // on.
        game.Seconds(8);

        LetTheSeekerTakeAnXRay();
        game.Until(() => Player.selecterShaderPlayer == ShaderType.XRay, seconds: 5);
        Lay(PowerUps.PassingWall, seeker.Node.Position - towards * 1.5f);
        game.Take(PowerUps.PassingWall);
        Assert.Equal(ShaderType.XRay, Player.selecterShaderPlayer);
        game.Until(() => !Player.isSpeedBooster, seconds: 10);
        // Makes sure that the X-ray outlasted the booster; otherwise the look checked next would
        // say nothing about a power-up ending inside it.
        Assert.True(Round.isNPCSeekerXRay);
        Assert.Equal(ShaderType.XRay, Player.selecterShaderPlayer);

        game.Until(() => !Round.isNPCSeekerXRay, seconds: 10);
        // The wall power was taken during the X-ray and hidden by it, and its look must appear
        // once the ring is gone.
        Assert.Equal(ShaderType.PassThrough, Player.selecterShaderPlayer);

        static void Lay(PowerUps kind, Vector3 place) =>
            Round.activePowerUps.Single(item => item.currentPowerUp == kind).Node.Position = place;

        // It takes about every other one that it touches.
        void LetTheSeekerTakeAnXRay()
        {
            var pickUp = Round.activePowerUps.Single(item => item.currentPowerUp == PowerUps.invisible).Node;
            seeker.HoldStill();
            pickUp.Position = seeker.Node.Position;
            game.Pelmora.PlayUntil(() => Round.isNPCSeekerXRay, () => pickUp.Active = Time.Now % 0.2f < 0.1f, seconds: 4);
        }
    }
}
