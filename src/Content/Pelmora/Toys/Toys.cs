/*
 * Fills the pooler's slots and the round's colours and puddles before play. Each slot gets a
 * factory, so the nodes can be made when the pool wants them, and effects that end by themselves
 * also get a delay after which they are switched off. Throwables.All drives everything that exists
 * once per throwable, which keeps colours, puddles and impact pools in the same numbering.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.ParticleKinds;

namespace Murvilla.Content.Pelmora;

/// <summary>Stocks the play scene with its throwables and with the effects of the pick-ups.</summary>
static class Toys
{
    const float ImpactVolume = 0.6f;

    /// <summary>
    /// One translucent puddle material per throwable, in the order of Throwables.All, matching the
    /// colours that Stock puts into rgb.
    /// </summary>
    static readonly Material[] Puddles = [.. Throwables.All.Select(kind => GroundMarks.Flat(kind.Color.WithAlpha(0.85f)))];

    public static void Stock(GameManagerFixed round, ItemsPooler pooler, SFXController sfx)
    {
        var pools = pooler.poolerItems;
        pools[Pool.Throwables] = new PoolerItem(Throwables.Pooled, 8);
        pools[Pool.ThrowableHit] = new PoolerItem(Impacts.Splat, 4, offDelay: 1);
        // The stars last as long as the victim's hit clip, so a change to that clip carries over
        // to them.
        pools[Pool.Trap] = new PoolerItem(Impacts.Stars, 3, offDelay: ActorClips.HitSeconds);
        pools[Pool.PickUp] =
            new PoolerItem(() => new Node("Collected").With(Effects.PickUp().At(0, 0.5f, 0).Scaled(1.5f)), 10, offDelay: 0.9f);
        pools[Pool.Coins] = new PoolerItem(() => Effects.CoinBurst().Scaled(2.2f), 3, offDelay: 1.2f);
        pools[Pool.Loot] = new PoolerItem(PickUps.Loot, 2);
        pools[Pool.Speed] = new PoolerItem(Rush, 6);
        pools[Pool.XRayStart] = new PoolerItem(Ping, 2, offDelay: 1.2f);
        pools[Pool.XRayRing] = new PoolerItem(Sonar, 1);
        foreach (var kind in Throwables.All)
        {
            // A null Impact does not match the pattern, so the tomato gets no pool here. The
            // effect is called inside the lambda, which gives each pooled object a node of its
            // own; one node built outside would be shared by them all.
            if (kind.Impact is var (effect, sound))
                pools[kind.ImpactPool()] = new PoolerItem(() => Landing(effect(), sound, sfx), 3, Impacts.Seconds);
        }

        // The colours and the puddle materials are two parallel lists, so the same throwable
        // number has to fit both.
        round.rgb = [.. Throwables.All.Select(kind => kind.Color)];
        round.diffuseHider = Puddles;
        round.hiderProjector = round.PlayerHider.AddPuddle();
        round.SeekerProjector = round.PlayerSeeker.AddPuddle();
        round.npcSeekerProjector = round.npcSeeker.AddPuddle();
        round.npcBossSeekerProjector = round.npcSeekerBoss.AddPuddle();
    }

    /// <summary>
    /// The effect is lowered by ImpactHeight, so it lies on the ground when the landing is placed
    /// at that height. The sound starts whenever the node is enabled, which is what lets a pooled
    /// landing be heard again, and it plays through the group of the controller's own source.
    /// </summary>
    static Node Landing(Node effect, AudioClip sound, SFXController sfx) => new Node("Landing").With(
        effect.At(0, -MovementController.ImpactHeight, 0),
        new AudioSource { Clip = sound, Volume = ImpactVolume, PlayOnEnable = true, Group = sfx.sfxSource.Group });

    static Node Rush() => Effects.Of("Rush",
        Star with { Rate = 9, Radius = (0.2f, 0.5f), Speed = (0.5f, 1.5f), Size = (0.35f, 0.55f) },
        Flame with { Rate = 30, Cone = (0, 70), Radius = (0, 0.3f), Speed = (0.3f, 1), Size = (0.45f, 0.75f) });

    static Node Ping() => new Node("Ping").With(Effects.PickUp(GroundMarks.Scan).At(0, GroundMarks.Height, 0).Scaled(5));

    /// <summary>
    /// At 1.6 rings a second and a life of one second, a new ring starts every 0.625 seconds,
    /// before the last has faded. They follow the node as it moves.
    /// </summary>
    static Node Sonar() => Effects.Of("Sonar",
        Ring with { Rate = 1.6f, Size = (6, 6), Life = (1, 1), Colors = [GroundMarks.Scan], FollowsNode = true });
}
