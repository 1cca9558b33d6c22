using Murvilla.Foundation;
using Murvilla.Sdk;

namespace Murvilla.Pelmora;

/// <summary>
/// Runs the rounds of the play scene. It sets a level up when it is created, so it has to come after everything that it is
/// wired to.
/// </summary>
public sealed partial class GameManagerFixed : PelmoraBehaviour, IRewardRound
{
    const float LoadAdsSeconds = 0.5f;
    const float VoicePauseSeconds = 8;

    NpcController npcSeekerBackUp = null!;

    public static GameManagerFixed? instance { get => field.OrNull(); private set; }

    public HiderController PlayerHider { get; set; } = null!;
    public SeekerController PlayerSeeker { get; set; } = null!;

    /// <summary>The player's actors, in the order of <see cref="mode"/>.</summary>
    public PlayerActor[] MainPlayers => field ??= [PlayerHider, PlayerSeeker];

    public int currentPlayerIndex { get; private set; } = (int)mode.seeker;
    public PlayerActor mainPlayer => MainPlayers[currentPlayerIndex];

    /// <summary>The five computer-driven hiders. The last one is the teacher.</summary>
    public NpcController[] NpcPlayers { get; set; } = null!;

    /// <summary>The hider in the teacher's skin. When the player hides, the seeker takes her place.</summary>
    public NpcController quillith_npc => NpcPlayers[^1];

    /// <summary>Seeks when the player hides. In a boss round it is the boss.</summary>
    public NpcController npcSeeker { get; set; } = null!;

    /// <summary>Carries a <see cref="BossSpawnManager"/>.</summary>
    public NpcController npcSeekerBoss { get; set; } = null!;

    /// <summary>The state machine of the models that the player wears.</summary>
    public StateMachine playerAnimator { get; set; } = null!;

    public CameraFollowerFixed gameCamera { get; set; } = null!;

    /// <summary>The marker over the player's head.</summary>
    public CameraFollow? indicator { get; set; }

    /// <summary>The part of the HUD that is only there while the clock runs.</summary>
    public Node? UICamera { get; set; }

    /// <summary>Holds the control schemes.</summary>
    public Node controller { get; set; } = null!;

    /// <summary>The chosen control scheme.</summary>
    public Node? currentControls { get; set; }

    public mode currentMode { get; private set; }
    public bool bossMode { get; set; }

    /// <summary>The clock phase has begun. It stays set through the end of the round.</summary>
    public bool isGameStarted { get; private set; }

    public bool isGamePaused { get; private set; }

    /// <summary>The round has ended. What still counts then is the business of <see cref="IsRoundLive"/>.</summary>
    public bool GameOverCheck { get; private set; }

    /// <summary>The seeking model, if it is the teacher's.</summary>
    public PlayerInfo? quillithSeeker { get => field.OrNull(); set; }

    /// <summary>The teacher has spoken a moment ago.</summary>
    public bool quillithSoundActive { get; private set; }

    /// <summary>Whether the teacher may say a line now. If so, she then keeps quiet for a while.</summary>
    public bool ActiveQuillithSound()
    {
        if (quillithSoundActive) return false;
        quillithSoundActive = true;
        After(VoicePauseSeconds, () => quillithSoundActive = false);
        return true;
    }

    public void Pause()
    {
        if (GameOverCheck || isGamePaused) return;
        LogLevelEvent("Paused");
        isGamePaused = true;
        Sfx.OpenSettings();
        indicator?.Node.Active = false;
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        if (!isGamePaused) return;
        LogLevelEvent("Resumed");
        Sfx.settingsPanel.Active = false;
        Time.Scale = 1;
        indicator?.Node.Active = true;
        isGamePaused = false;
    }

    /// <summary>Sends a design event about the level being played.</summary>
    public void LogLevelEvent(string step, string kind = "Level") =>
        Constant.LogDesignEvent($"Pelmora:Gameplay:{kind}{currentLevel}:{step}");

    protected override void OnCreate()
    {
        instance = this;
        AdsManager.Round = this;
        Time.Scale = 1;
        npcSeekerBackUp = npcSeeker;
        LoadUsername();
        LoadCoins();
        LoadTickets();
        LoadKeys();
        GM_Awake();
        if (arrivesBehindCurtain) curtain?.FadeIn();
        arrivesBehindCurtain = false;
        Constant.isInPelmoraGame = true;
    }

    protected override void OnEnable()
    {
        DiffuseMaterialManage();
        ArrowSelection.OnCallbackArrowCycleEnd += SeekerSelected;
    }

    protected override void OnDisable() => ArrowSelection.OnCallbackArrowCycleEnd -= SeekerSelected;

    protected override void OnStart()
    {
        GM_Start();
        Run(LoadAds());
        LogProgression(ProgressionStatus.Start);
    }

    protected override void OnUpdate()
    {
        startingPreTimer();
        GameTimer();
    }

    static IEnumerator<Wait> LoadAds()
    {
        yield return Wait.Seconds(LoadAdsSeconds);
        AdsManager.Instance?.InitializeOtherAdFormats();
    }

    void LogProgression(ProgressionStatus status) =>
        Constant.LogProgressionEvent(status, "Pelmora", "Episode1", $"Level{currentLevel}", 0);
}
