/*
 * Builds the actors of a round under one node and stores them in the round's fields. Each kind has
 * its own method, which fills in a controller and passes it to Add for the shared body, effects,
 * gear and initialisation; signs, alerts and player controls follow once that is done. Build then
 * fits the radars and creates the helpers that refer to finished actors, so those steps have to
 * stay after the actors they use.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Everybody who takes part in a round, and how fast and sharp-eyed they are.</summary>
static class Actors
{
    /// <summary>
    /// Must be at least 3, as Build teaches the hider at index 2 to pick locks.
    /// </summary>
    const int Hiders = 5;
    /// <summary>
    /// Shared with CatchingDistance by the player's seeker, the ordinary seeker and the boss, so a
    /// change here affects all three.
    /// </summary>
    const float CatchingSpeed = 6;
    const float CatchingDistance = 1.9f;

    /// <summary>
    /// The returned node holds the whole cast, while the round keeps direct references to the
    /// actors in it.
    /// </summary>
    public static Node Build(GameManagerFixed round, SFXController sfx)
    {
        // NameSigns gets a list made once from the round's fields, so the hiders and the seeker
        // must be assigned before it. The player's seeker and the boss are left out; neither is
        // given a name sign here.
        var all = new Node("Actors");
        round.PlayerHider = PlayerHider(all, sfx);
        round.PlayerSeeker = PlayerSeeker(all, sfx);
        round.vsf = Radars.Fit(round.PlayerSeeker, fan: new(2.8f, 5), circle: 2.2f);
        round.NpcPlayers = [.. Enumerable.Range(1, Hiders).Select(number => Hider(all, number))];
        round.npcSeeker = Seeker(all);
        round.seekerVSF = Radars.Fit(round.npcSeeker, fan: new(2.1f, 4), circle: 1.5f);
        round.npcSeekerBoss = Boss(all);
        round.indicator = Indicator.AddTo(all);
        all.Add(new NameSigns { Round = round, Actors = [round.PlayerHider, .. round.NpcPlayers, round.npcSeeker] });
        TeachToPickLocks(round.NpcPlayers[2]);
        Pets.Wire(round, all);
        return all;
    }

    /// <summary>
    /// Starts hidden. Its pace of 260 is 5.2 metres a second, against 290, or 5.8, for the player
    /// as seeker, so the player runs faster when chasing.
    /// </summary>
    static HiderController PlayerHider(Node parent, SFXController sfx)
    {
        var hider = Add(parent, new Node("PlayerHider").Hidden(), new HiderController
        {
            myRole = role.mainPlayer,
            myBehavior = behavior.hider,
            allPlayers_Names = Characters.Names,
            trailParticleFBX = Dust,
            bustedCageFBX = Cages.Closed,
            invisibleMaterial = ActorLooks.Ghost,
            mixedShader = ActorLooks.Mixed,
        });
        hider.nameContainer = AddSign(hider.Node, "YOU", Leaf.Lighter(), 46, height: 2.9f);
        return HandToPlayer(hider, sfx, pace: 260);
    }

    static SeekerController PlayerSeeker(Node parent, SFXController sfx)
    {
        // Unlike the other actors, this node is not hidden when it is built.
        var seeker = Add(parent, new Node("PlayerSeeker").With(Lineup.Marker()), new SeekerController
        {
            myRole = role.mainPlayer,
            myBehavior = behavior.seeker,
            allPlayers_Names = Characters.Names,
            trailParticleFBX = Dust,
            catchingSpeed = CatchingSpeed,
            stoppingDistance = CatchingDistance,
        });
        return HandToPlayer(seeker, sfx, pace: 290);
    }

    /// <summary>
    /// The number goes into the node's name and starts at 1, so the hider at index 2 is "Hider3".
    /// </summary>
    static NpcController Hider(Node parent, int number)
    {
        var hider = Add(parent, new Node($"Hider{number}") { Tag = Tags.Ghost }.Hidden().With(Lineup.Marker(), Agent(), new NpcPowerups()),
            new NpcController
            {
                myRole = role.npc,
                myBehavior = behavior.hider,
                allPlayers_Names = Characters.Names,
                movingSpeed = 3.3f,
                trailParticleFBX = Hint,
                bustedCageFBX = Cages.Closed,
                invisibleMaterial = ActorLooks.Ghost,
            });
        // The text starts empty, and NameSigns passes over a label without text, so no name is
        // laid out until one is filled in.
        hider.nameContainer = AddSign(hider.Node, "", White, 36, height: 2.9f);
        return hider;
    }

    /// <summary>
    /// Needs a hider that has been through Add: the cage instance is read from bustedCage, whereas
    /// the hider's initialiser sets just bustedCageFBX. The countdown label hangs on the cage, not
    /// on the hider.
    /// </summary>
    static void TeachToPickLocks(NpcController hider)
    {
        var cage = hider.bustedCage!.Require<EscapeHider>();
        cage.TimerOn = true;
        cage.TimerTxt = AddSign(cage.Node, "", Sun, 72, height: 4.4f);
    }

    static NpcController Seeker(Node parent)
    {
        var seeker = Add(parent, new Node("Seeker") { Tag = Tags.Seeker }.Hidden().With(Agent(), new NpcPowerups()), new NpcController
        {
            myRole = role.npc,
            myBehavior = behavior.seeker,
            allPlayers_Names = Characters.Names,
            movingSpeed = 2.7f,
            npcDifficulty = 2,
            catchingSpeed = CatchingSpeed,
            stoppingDistance = CatchingDistance,
        });
        // The name stands at 4.1 and the alert at 5.4, so the exclamation mark clears the name
        // when both show.
        seeker.nameContainer = AddSign(seeker.Node, "", Coral.Lighter(), 40, height: 4.1f);
        seeker.Alert = AddAlert(seeker);
        return seeker;
    }

    /// <summary>
    /// Gets no list of character names, because its models come from the boss data below instead.
    /// </summary>
    static NpcController Boss(Node parent)
    {
        var boss = Add(parent, new Node("Boss") { Tag = Tags.Seeker }.Hidden().With(Agent(), Radars.SideGlance()), new NpcController
        {
            myRole = role.npc,
            myBehavior = behavior.seeker,
            BossNpc = true,
            hardMode = true,
            movingSpeed = 2.7f,
            npcDifficulty = 1.5f,
            coneMeshSample = Radars.ViewCone,
            catchingSpeed = CatchingSpeed,
            stoppingDistance = CatchingDistance,
        });
        // The result is dropped here, while the radars of the other two seekers are kept on the
        // round.
        Radars.Fit(boss, fan: new(2.1f, 4), circle: 1.5f);
        boss.Alert = AddAlert(boss);
        // Characters.Boss hangs each hidden model on the boss's own node, so the boss must exist
        // before its data is made.
        boss.Node.Add(new BossSpawnManager { bossData = [.. Cats.Bosses.Select(model => Characters.Boss(model, boss))] });
        return boss;
    }

    /// <summary>
    /// The actor must arrive with its role and behaviour set, since the size of the shadow already
    /// depends on IsHider: 0.8 for a hider, 1.1 for a seeker.
    /// </summary>
    static T Add<T>(Node parent, Node node, T actor) where T : MovementController
    {
        node.Layer = Layers.Victim;
        parent.Add(node).With(new Body { Friction = 0, IsKinematic = true }, actor);
        node.Add(new FootStepManager { timeForFootSteps = 3, footTransform = node });
        actor.Shadow = node.Add(new Node("Shadow").With(new BlobShadow { Radius = actor.IsHider ? 0.8f : 1.1f }));
        actor.invisibleThrowable = node.Add(new Node("GhostHand").At(0.6f, 2.2f, 0.4f));
        actor.catchEffect = node.Add(Effects.Stars().At(0, 1.6f, 0).Scaled(2)).OnCue();
        ActorGear.Equip(actor);
        // Comes last, so that the shadow, throwing hand, catch effect and gear are in place when
        // the actor initialises.
        actor.Initialize();
        return actor;
    }

    /// <param name="pace">In fiftieths of a metre a second.</param>
    static T HandToPlayer<T>(T actor, SFXController sfx, float pace) where T : PlayerActor
    {
        // The footsteps loop from the moment the source is enabled, but at volume 0, so they are
        // heard once something raises the volume. They share the mixer group of the other sound
        // effects.
        actor.Node.With(
            new PlayerControllerNew { MySpeed = pace },
            new Highlight { Enabled = false, Color = Leaf.Lighter(), Width = 3, Fill = 0 },
            new AudioSource
            {
                Clip = PelmoraSounds.Footsteps,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0,
                Group = sfx.sfxSource.Group,
            });
        return actor;
    }

    /// <summary>
    /// Makes a separate agent for each actor, switched off until something enables it.
    /// </summary>
    static NavAgent Agent() => new() { Enabled = false, Radius = 0.6f, Acceleration = 16, TurnSpeed = 400 };

    /// <summary>
    /// The anchor sits on the canvas node and the label beneath it. NameSigns finds the anchor
    /// through the label's parent and shifts the label's local position, so keep these two levels
    /// apart.
    /// </summary>
    static Label AddSign(Node parent, string text, Color color, float size, float height) =>
        parent.Add(Widgets.Canvas("Sign", sortOrder: -1)).With(new WorldAnchor { Offset = Vector3.Up * height })
            .AddHeading(text, size, 400).Tinted(color).Hidden();

    /// <summary>
    /// Not stored as a nameContainer, so NameSigns neither moves nor fades it.
    /// </summary>
    static Node AddAlert(MovementController seeker) => AddSign(seeker.Node, "!", Red, 130, height: 5.4f).PopsIn().Node;

    static Node Dust() => Effects.Of("Dust", ParticleKinds.Puff with
    {
        Rate = 12,
        Cone = (30, 80),
        Radius = (0, 0.2f),
        Speed = (0.2f, 0.6f),
        Size = (0.25f, 0.45f),
        Life = (0.35f, 0.55f),
    });

    /// <summary>Ripples and stars: all that a seeking player gets to see of a hider.</summary>
    static Node Hint() => Effects.Of("Hint", Ripple(Ink, 3.3f), Ripple(Sun, 3), ParticleKinds.Star with
    {
        Burst = 2,
        Rate = 7,
        Cone = (0, 25),
        Speed = (3, 4),
        Drag = 2,
        Size = (0.45f, 0.6f),
    }).At(0, GroundMarks.Height, 0);

    // A dark and a light one, so that it shows on any floor.
    static ParticleStyle Ripple(Color color, float size) =>
        ParticleKinds.Ring with { Rate = 3, Size = (size, size), Life = (0.6f, 0.6f), Colors = [color], FollowsNode = true };
}
