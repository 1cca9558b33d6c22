namespace Murvilla.Pelmora;

// Placing a level and its actors. All of it runs again at every reset.
public sealed partial class GameManagerFixed
{
    const int AvatarSlots = 5;

    /// <summary>The lowest characters that the player leaves free are never drawn for the others.</summary>
    const int UndrawnCharacters = 2;

    const float BakePauseSeconds = 0.5f;
    const float FacingTheCamera = 180;

    readonly List<int> tempCharacterValue = [];
    Routine? navMeshBake;
    LevelDescription? comingLevel;

    /// <summary>The avatar slot of the hider that was dressed last.</summary>
    public static int npcCount { get; set; } = -1;

    public IReadOnlyList<LevelDescription> LevelInfo { get; set; } = null!;
    public LevelDescription BossArena { get; set; } = null!;
    public LevelDescription BonusArena { get; set; } = null!;
    public Node levelParent { get; set; } = null!;
    public NavSurface surface { get; set; } = null!;

    /// <summary>The level's number as it is stored, from 0. It may lie past the end of the table.</summary>
    public int currentLevel { get; private set; }

    /// <summary>From then on the maps come at random.</summary>
    public bool AllLevelsCompleted { get; private set; }

    public LevelDescription PlacedLevel { get; private set; } = null!;
    public Node? currentLevelObject { get; private set; }

    /// <summary>The avatars and names of the hiders, for the HUD: the player's first.</summary>
    public Sprite?[] cuurent_Avatars { get; } = new Sprite?[AvatarSlots];

    public string?[] avatars_Names { get; } = new string?[AvatarSlots];

    /// <summary>The level's throwable pick-ups.</summary>
    public List<Collectables> activeThrowables { get; } = [];

    /// <summary>Dresses all actors. The others change only if the player has taken one of their characters.</summary>
    public void SetCharacters()
    {
        npcCount = -1;
        int character = Saved.CurrentCharacter;
        if (character != MovementController.TeacherSkin && tempCharacterValue.Contains(character)) CharacterIndexSaver();
        foreach (var player in MainPlayers) player.RefreshCharacter(character);
        npcSeeker.InitializeSeekerDifficulty();
        npcSeekerBoss.InitializeSeekerDifficulty();
        foreach (var (k, hider) in NpcPlayers.Index())
        {
            hider.InitializeHiderDifficulty();
            hider.RefreshCharacter(tempCharacterValue[k]);
        }
    }

    void GM_Awake()
    {
        Log.Info("GM_AWAKE !!!");
        AllLevelsCompleted |= Saved.AllLevelsCompleted;
        InitializeLevel();
        CharacterIndexSaver();
        SetCharacters();
        GetTotalObjectives();
        RepositionPlayers();
        Screens.Initialization();
    }

    void GM_Start() => timerInitValue = TimeLeft;

    void InitializeLevel()
    {
        collectablesScore = 0;
        currentLevel = Saved.CurrentLevel;
        Place(ComingLevel());
        comingLevel = null;
    }

    /// <summary>The level that the next set-up places, chosen once, so that it can be readied ahead.</summary>
    LevelDescription ComingLevel() => comingLevel ??=
        bossMode ? BossArena
        : AllLevelsCompleted || Saved.AllLevelsCompleted ? Rng.Pick(LevelInfo)
        : LevelInfo.ElementAtOrDefault(Saved.CurrentLevel) ?? LevelInfo[0];

    void Place(LevelDescription description)
    {
        currentLevelObject?.Hidden().Destroy();
        PlacedLevel = description;
        currentLevelObject = levelParent.Add(description.level());
        GetActiveThrowables();
        // A bake of the level before, caught half done, would put its floor in use.
        navMeshBake?.Stop();
        navMeshBake = Run(BakeNavMeshWithDelay(BakePauseSeconds));
    }

    IEnumerator<Wait> BakeNavMeshWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        surface.Clear();

        // A bit at a time from now on: a whole bake took one frame about 100 ms. The floor comes into use after the pause.
        foreach (var part in surface.BakeInParts(notBefore: Wait.Seconds(delay))) yield return part;
    }

    void CharacterIndexSaver()
    {
        var charactersIndex = Enumerable.Range(0, Saved.CharacterCount).ToList();
        charactersIndex.Remove(Saved.CurrentCharacter);
        tempCharacterValue.Clear();
        while (charactersIndex.Count > UndrawnCharacters)
        {
            int drawn = Rng.Range(UndrawnCharacters, charactersIndex.Count);
            tempCharacterValue.Add(charactersIndex[drawn]);
            charactersIndex.RemoveAt(drawn);
        }

        tempCharacterValue[NpcPlayers.Length - 1] = MovementController.TeacherSkin;
    }

    void GetTotalObjectives()
    {
        levelObjectives.Clear();
        levelObjectives.AddRange(NpcPlayers);
        totalObjectives = levelObjectives.Count;
    }

    void RepositionPlayers()
    {
        foreach (var player in MainPlayers) new Spot(PlacedLevel.seekerPosition, FacingTheCamera).Place(player.Node);
        foreach (var (k, hider) in NpcPlayers.Index()) PlacedLevel.HiderPositions[k].Place(hider.Node);
        arrow_Rotator.Node.Position = PlacedLevel.arrow;
        indicator?.target = PlayerSeeker.Node;
        if (!bossMode) return;

        npcSeeker = npcSeekerBoss;
        PlacedLevel.HiderPositions[^1].Place(npcSeeker.Node);
        Bosses.BossLevelEnable();
        npcSeeker.Node.Active = true;
    }

    void GetActiveThrowables()
    {
        activeThrowables.Clear();
        activeThrowables.AddRange(currentLevelObject!.GetAll<Collectables>()
            .Where(item => item.collectablesType == MyCollectables.throwables));
    }
}
