namespace Murvilla.Prank;

/// <summary>The scene's directory: the cat, the teacher, the dog and the other managers, and the guards of one level.</summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? instance { get => field.OrNull(); private set; }

    public required FirstPersonController playerController { get; init; }
    public Node player => playerController.Node;
    public required AiLocomotion teacherAiLocomotion { get; init; }
    public Node teacher => teacherAiLocomotion.Node;
    public Node waypointHolder => teacherAiLocomotion.gb;

    /// <summary>Builds her ragdoll, with a <see cref="RagdollTrigger"/> on its root.</summary>
    public required Func<Node> teacherRagdollModel { get; init; }

    public required Node DogAI { get; init; }
    public required Node PowerupsInEnv { get; init; }
    public required CostumeManager costumeManager { get; init; }
    public required CostumeFillerManager costumeFillerManager { get; init; }

    /// <summary>Builds the costume-change scene, with a <see cref="ConstumeChange"/> on it.</summary>
    public required Func<Node> CostumeChangePrefeb { get; init; }
    public required Node changeCostumePlace { get; init; }
    public required LevelTimer levelTimer { get; init; }

    /// <summary>The intro of a tutorial level that is started once more.</summary>
    public required VideoClip firstTimeTutorialVideo { get; init; }

    public bool isPlayerCaught { get; set; }

    /// <summary>A sequence, not the player, has the camera.</summary>
    public bool playerCameraCanRotateExternally { get; set; }
    public bool isLevelCompleted { get; set; }
    public bool isFillerScreenShown { get; set; }

    /// <summary>A prop has hit the teacher, and her cry for it is still due.</summary>
    public bool activeAlertSound { get; set; }

    public void ActiveAI()
    {
        Show(waypointHolder, teacher);
        if (PrefManager.EnableDog)
            ActiveDogAI();
        teacherAiLocomotion.fieldOfView.Music.SetMusicAccordingly();
    }

    public void ActiveDogAI() => Show(DogAI);

    public void TurnPlayerOn() => Show(player);

    public void DisablePlayer() => Hide(player);

    public static void RestartAIScene() => Scenes.Load(PrankScenes.Splash);

    protected override void OnCreate()
    {
        instance = this;
        PrankLayers.SetCollisions();
        if (PrefManager.IsFirstGameLaunch)
            PrefManager.IsFirstGameLaunch = false;
        Constant.isInPelmoraGame = false;
        levelTimer.OnTimerEnd += OnTimerEnd;
        levelTimer.OnTimerTick += OnTimerTick;
    }

    protected override void OnStart() => Run(Current.Sounds.IdleCatSoundPlayer());

    static void OnTimerTick(string timeRemaining, Color colour)
    {
        Current.Ui.timetext.Color = colour;
        Current.Ui.timetext.Text = timeRemaining;
    }

    static void OnTimerEnd()
    {
        Current.Ui.isBossLevelFail = true;
        Current.Ui.BossLevelComplete();
    }
}
