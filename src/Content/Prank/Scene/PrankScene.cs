using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The two scenes of the prank game: the house by day, with the menu, and at dusk for the boss level.</summary>
public static class PrankScene
{
    static readonly DogTasks[] Tricks = [DogTasks.WaggTail, DogTasks.PlayBall, DogTasks.SideRoll, DogTasks.PlayBall];

    /// <summary>
    /// The scene by day. Whichever of the two opens first has it put together once on the loading thread as a rehearsal:
    /// compiling the code that builds it held the frame that opened the house for about 0.6 s, and now takes some 35 ms there.
    /// </summary>
    static readonly Action<Scene> ByDay = scene => Build(scene, isBoss: false);

    public static void Define()
    {
        Scenes.Define(PrankScenes.GamePlay, nameof(SceneNames.GamePlay), ByDay, () => House.Prepare, rehearse: ByDay);
        Scenes.Define(
            PrankScenes.BossMode, PrankScenes.BossModeName, scene => Build(scene, isBoss: true), () => House.Prepare,
            rehearse: ByDay);
        Campaign.Define();
    }

    static void Build(Scene scene, bool isBoss)
    {
        scene.Add(AdFrontEnd.Build());
        scene.Add(SoundHub.Build());
        scene.Add(House.Build(dusk: isBoss));
        if (!isBoss)
            scene.Add(MenuBackdrop.Build());

        var screens = PrankScreens.Build();
        scene.Add(screens.Root);
        screens.Ui.portalJump = scene.Add(ArcadeMachine.PortalJump());

        var teacher = TeacherRoot.Add(scene, screens.Costumes.costumeData, isBoss ? [Music.Boss] : Music.Costumes);
        scene.Add(SecurityMonitor.Watching(teacher.Node));
        var managers = scene.Add(new Node("Managers"));
        var eventCamera = managers.Add(CatTemplate.EventCamera());
        managers.With(new LevelManager(), new CameraTransition { eventCamera = eventCamera }, new GameManager
        {
            playerController = scene.Add(CatTemplate.Build(screens)).Require<FirstPersonController>(),
            teacherAiLocomotion = teacher,
            teacherRagdollModel = TeacherTemplate.Ragdoll,
            WaterBalloonVFX = teacher.Node["Splash"],
            BurgerVFX = teacher.Node["BurgerHit"],
            IronVFX = teacher.Node["IronHit"],
            DogAI = AddDog(scene),
            PowerupsInEnv = scene.Add(PowerUps.InTheHouse()),
            arcadeMachine = scene.Add(ArcadeMachine.Build()),
            costumeManager = screens.Costumes,
            costumeFillerManager = screens.Filler,
            CostumeChangePrefeb = CostumeChangeScene.Build,
            changeCostumePlace = managers.Add(new Node("ChangeCostumePlace")),
            firstTimeTutorialVideo = IntroVideos.Cake,
            levelTimer = managers.Add(new LevelTimer
            {
                tickAudioSource = managers.Add(new AudioSource()),
                dangerTickClip = UiSounds.DangerTick,
            }),
        });
    }

    static Node AddDog(Scene scene)
    {
        var area = Spots.DogArea;
        var round = scene.Add(new Node("DogArea") { Tag = Tags.DogArea, Layer = Layers.IgnoreRaycast })
            .With(new BoxShape { IsTrigger = true, Centre = area.Center, Size = area.Size });
        var tricks = Spots.DogPlaces.Zip(Tricks, (place, trick) => DogTemplate.Trick(trick, round.Add(place.Marker($"{trick}"))));
        return scene.Add(Spots.DogPlaces[0].Place(DogTemplate.Build([.. tricks])));
    }
}
