namespace Murvilla.Pelmora;

// The character that the actor wears, its looks and its pet.
public abstract partial class MovementController
{
    /// <summary>The character that is the teacher.</summary>
    public const int TeacherSkin = 1;

    public const float TeacherSeekerScale = 1.35f;
    const float SeekerScale = 1.85f;
    const float GrowSeconds = 0.5f;

    Vector3 startTempTransform = Vector3.One;

    /// <summary>The characters that the actor can wear, by skin index.</summary>
    public PlayerNames[] allPlayers_Names { get; init; } = [];

    /// <summary>A model, and its state machine, for an actor that is never dressed.</summary>
    public Func<Node>? playerModelFBX { get; init; }

    public StateMachine? animatorController { get; init; }

    /// <summary>A boss keeps its own model and its size.</summary>
    public bool BossNpc { get; init; }

    /// <summary>The blob under the actor, which must not give a hidden one away.</summary>
    public Node? Shadow { get; set; }

    public MaterialDataContainer[] matsToChange { get; set; } = [];
    public SmoothFollowPlayer? currentPetParent { get; set; }
    public PetsController? currentPetObject { get => field.OrNull() ?? currentPetParent?.CurrentPetController(); set; }
    public int currentPet { get; private set; }
    public int currentSkin { get; protected set; }

    /// <summary>The model that <see cref="RefreshCharacter"/> made last.</summary>
    public Node? currentPlyr { get; private set; }

    public Node? playerModel { get => field.OrNull(); protected set; }

    /// <summary>The parts of the worn model. It is known once the model has been shown.</summary>
    public PlayerInfo? playerModel_PlayerInfo { get => field.OrNull(); protected set; }

    public Animator? ModelAnimator => playerModel?.Get<Animator>();

    /// <summary>The look that the actor returns to after a timed one.</summary>
    public int currentMatIndex { get; protected set; }

    /// <summary>The kind of look that the actor wears now.</summary>
    public ShaderType selecterShaderPlayer { get; private set; }

    protected List<MaterialHandler> allNewMaterialsHandler { get; private set; } = [];

    public void RefreshCharacter(int current)
    {
        if (BossNpc) return;
        currentSkin = current >= 0 && current < allPlayers_Names.Length ? current : 0;
        if (Pooler.GetCharacter(allPlayers_Names[currentSkin].ToString()) is not { } template) return;

        DropThrowable();
        HideTraps();
        currentPlyr?.Hidden().Destroy();
        currentPlyr = template.Create().At(Vector3.Zero);
        var info = currentPlyr.Require<PlayerInfo>();
        info.parent = this;
        info.character_Name = currentPlyr.Name;
        if (IsPlayer) info.playerMode.Require<Animator>().Machine = Round.playerAnimator;
        if (IsHider) SetCharactersAvatars(info, ++GameManagerFixed.npcCount);
        Node.Add(currentPlyr);
    }

    /// <summary>Takes over the parts of a model that has just been shown.</summary>
    public virtual void Wear(PlayerInfo model)
    {
        playerModel = model.playerMode;
        playerModel_PlayerInfo = model;
        allNewMaterialsHandler = BossNpc ? [] : model.playerMaterials;
    }

    /// <summary>A seeker towers over the hiders.</summary>
    public void BiggerCharacter()
    {
        if (BossNpc || !currentPlyr.Exists()) return;
        startTempTransform = currentPlyr.LocalScale;
        bool teacher = currentSkin == TeacherSkin && Round.currentMode == mode.hider;
        currentPlyr.ScaleTo(teacher ? TeacherSeekerScale : SeekerScale, GrowSeconds);
    }

    public void ResetCharacterSize() => currentPlyr?.LocalScale = startTempTransform;

    public void RefreshPets(int current, Node pet)
    {
        currentPet = current;
        currentPetObject = pet.Get<PetsController>();
    }

    /// <summary>Dresses the model and the pet in an entry of the model's looks, if it has that entry.</summary>
    protected void WearLook(int index)
    {
        if (index >= allNewMaterialsHandler.Count) return;
        var look = allNewMaterialsHandler[index];
        WearLook(look);
        switch (index)
        {
            case Look.Normal: currentPetObject?.SetterBackToDefault(); break;
            case Look.PassThrough: currentPetObject?.SetterPassThroughPowerUps(look.bodyMaterial); break;
            case Look.XRay: currentPetObject?.SetterXRayPowerUps(); break;
            case Look.Hidden: currentPetObject?.SetterNpcInvisible(); break;
        }
    }

    protected void WearLook(MaterialHandler look)
    {
        selecterShaderPlayer = look.selecterShader;
        playerModel_PlayerInfo?.Dress(look);
        Shadow?.Active = look != allNewMaterialsHandler.ElementAtOrDefault(Look.Hidden);
        SwapMaterialsNew(look.selecterShader);
    }

    void SwapMaterialsNew(ShaderType type)
    {
        foreach (var group in matsToChange) group.ChangeMaterial(type);
    }

    static void SetCharactersAvatars(PlayerInfo info, int npcIndex)
    {
        if (npcIndex >= Round.cuurent_Avatars.Length) return;
        Round.cuurent_Avatars[npcIndex] = info.characterAvatar;
        Round.avatars_Names[npcIndex] = info.character_Name;
    }
}
