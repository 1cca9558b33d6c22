using Murvilla.Foundation;
using Murvilla.Pelmora;
using Murvilla.Sdk;

namespace Murvilla.Content.Pelmora;

/// <summary>The scene in which all of Pelmora's rounds are played.</summary>
public static class PlayScene
{
    public const int Index = 3;
    public const string Name = "Pelmora";

    const float CameraPitch = 52;
    const float CameraDistance = 23;

    /// <summary>How fast the curtain between levels falls or opens: in half a second.</summary>
    const float CurtainSpeed = 2;

    static readonly Bounds CameraLimits = Bounds.Around(new Vector3(0, 0, -2.5f), new Vector3(10, 0, 13));

    /// <summary>
    /// Picks the maps that the coming visit may open with, and the bonus arena, whose button is there at once: readying each
    /// once, on any thread, fills their caches and the characters'. Each map kept costs memory, so the others wait their turn.
    /// A rehearsal of the solver has its code compiled before the first round's bodies meet.
    /// </summary>
    public static Action Prepare()
    {
        List<Map> maps = [Maps.InOrder.ElementAtOrDefault(Saved.CurrentLevel) ?? Maps.InOrder[0], Maps.BonusMap];
        if (Platform.Settings.BossRounds) maps.Add(Maps.BossMap);
        if (Saved.AllLevelsCompleted) maps = [.. Maps.All];
        return () =>
        {
            Maps.ReadyAlone(maps);
            foreach (var character in Characters.Templates(ActorLooks.HitFlash())) character.Create();
            Physics.Rehearse();
        };
    }

    public static void Build(Scene scene)
    {
        Screen.Orientation = Orientation.Portrait;
        Collisions.Set();
        Populate(scene);
    }

    /// <summary>
    /// The scene without the settings that it changes for the whole game, which makes it fit to be put together once on the
    /// loading thread: compiling the code that builds it held the frame that opened it for about 0.2 s.
    /// </summary>
    public static void Populate(Scene scene)
    {
        var round = new GameManagerFixed
        {
            LevelInfo = Maps.Levels,
            BossArena = Maps.BossArena,
            BonusArena = Maps.BonusArena,
            playerAnimator = ActorMachines.Player,
            bossMode = Platform.Settings.BossRounds && !BossSpawnManager.MetThisVisit,
            diffuseSeeker = ActorLooks.HitFlash(),
            curtain = scene.Add(new Node("Curtain")).Add(new ScreenFade { fadeColor = Palette.Ink, speedScale = CurtainSpeed }),
        };
        var ui = scene.Add(new UIController { fakeName = FakeNames.All, menu_PlyrAnimator = ActorMachines.Menu });
        var pooler = scene.Add(new ItemsPooler { allPlayers = Characters.Templates(round.diffuseSeeker) });
        pooler.poolerItems[Pool.Poof] = new PoolerItem(() => Effects.Poof().Scaled(1.6f), 6, offDelay: 1);
        pooler.poolerItems[Pool.Rescue] = new PoolerItem(Cages.Opening, 3, offDelay: 1);
        pooler.poolerItems[Pool.Footsteps] = Footprints.Pool();
        ActorRagdolls.Stock(pooler);
        var sfx = AddSound(scene);

        scene.Add(PelmoraAds.Managers());
        scene.Add(PelmoraAds.Panels());
        scene.Add(RateUsScreen.Build());
        scene.Add(Stage(round));
        scene.Add(Actors.Build(round, sfx));
        Toys.Stock(round, pooler, sfx);
        var screens = new PelmoraScreens(round, ui, sfx);
        RewardScreens.Build(screens);
        scene.Add(screens.Canvas);

        // The manager sets the first level up as it is created, and needs all the rest for that.
        scene.Add(round);
    }

    static Node Stage(GameManagerFixed round)
    {
        var stage = new Node("Stage");
        round.gameCamera = AddCamera(stage);
        round.levelParent = stage.Add(new Node("Level"));
        round.surface = round.levelParent.Add(new NavSurface
        {
            AgentRadius = 0.65f,
            CellSize = 0.2f,
            Reach = 18,
            Mask = LayerUtils.Scenery,
            BakeOnStart = false,
        });
        round.arrow_Rotator = Lineup.AddArrow(stage);
        round.ragdoll_Container = stage.Add(new Node("Ragdolls"));
        round.confettiParticle = stage.Add(Effects.Confetti().At(0, 1.5f, 0).Scaled(1.8f).Hidden());
        stage.Add(new Node("Abyss") { Layer = Layers.Unbaked }).At(0, -8, 0)
            .With(new BoxShape { Size = new Vector3(200, 4, 200), IsTrigger = true }, new CharacterFallOutsideEnv());
        return stage;
    }

    static CameraFollowerFixed AddCamera(Node stage)
    {
        // Aimed at the head rather than the feet, which matters in the close-up of a seeker.
        var offset = Vector3.Up * 2.6f - Quaternion.Euler(CameraPitch, 0, 0) * Vector3.Forward * CameraDistance;
        var eye = stage.Add(new Node("Camera") { Tag = Camera.MainTag }).At(offset).Turned(CameraPitch, 0, 0);
        eye.With(new Camera { Near = 2, Far = 90 }, new CameraRay { layer = LayerMask.Of(Layers.Wall) });
        return eye.Add(new CameraFollowerFixed { offset = offset, Limits = CameraLimits, lerpFactor = 6, ZoomDuration = 0.8f });
    }

    static SFXController AddSound(Scene scene)
    {
        var mixer = new AudioMixer();
        var sound = scene.Add(new Node("Sound"));
        return sound.Add(new SFXController
        {
            audioClips = PelmoraSounds.Cues,
            quillithClips = QuillithVoice.Taunts,
            mixer = mixer,
            bgSource = Source("PelmoraMusic", new AudioSource { Loop = true, Volume = 0.7f }, SFXController.MusicVolume),
            sfxSource = Source("PelmoraEffects", new AudioSource(), SFXController.SfxVolume),
            npcSource = Source("PelmoraVoices", new AudioSource(), SFXController.SfxVolume),
        });

        AudioSource Source(string name, AudioSource source, string group)
        {
            source.Group = mixer.Group(group);
            return sound.Add(new Node(name)).Add(source);
        }
    }
}
