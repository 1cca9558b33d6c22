namespace Murvilla.Pelmora;

/// <summary>On the root of a character model: names its parts, and hands them to the actor that wears it.</summary>
public sealed partial class PlayerInfo : PelmoraBehaviour
{
    const float HumanLift = 0.5f;
    const float CatLift = 1.1f;
    const float NameGrowSeconds = 1;
    const float PlayerNameSeconds = 3;

    /// <summary>The actor that wears the model.</summary>
    public MovementController? parent { get; set; }

    /// <summary>The node with the model's animator.</summary>
    public required Node playerMode { get; init; }

    /// <summary>The model's looks, in the order of <see cref="Look"/>.</summary>
    public List<MaterialHandler> playerMaterials { get; init; } = [];

    public MeshRenderer? playerBody { get; init; }
    public MeshRenderer? playerCostume { get; init; }

    /// <summary>The other meshes; they wear what the costume wears.</summary>
    public MeshRenderer[] other_PlayerMeshes { get; init; } = [];

    /// <summary>Eyes, mouths and marks, each with the material that it keeps in the normal look.</summary>
    public (MeshRenderer Mesh, Material Own)[] Details { get; init; } = [];

    /// <summary>The parts that vanish altogether while the actor is invisible.</summary>
    public List<Node> modelAllVisisbleMeshes { get; init; } = [];

    /// <summary>Where a held throwable sits. Traps snap onto its parent.</summary>
    public Node? playerThrowablePoint { get; init; }

    /// <summary>A trigger that is on while a throwable is held, and collects the targets for it.</summary>
    public SphereShape? ThrowSphere { get; init; }

    /// <summary>The ice gun, hidden until it is picked up, and its muzzle.</summary>
    public Node? iceGun { get; set; }

    public Node? firePoint { get; set; }

    /// <summary>The hidden cage that grows to scale 1 in a seeker's hands during a catch.</summary>
    public Node? animationCage { get; init; }

    public Node? skeatsLeft { get; set; }
    public Node? skeatsRight { get; set; }
    public Sprite? characterAvatar { get; init; }
    public string character_Name { get; set; } = "";
    public bool isNormalHumen { get; init; }

    /// <summary>How far the model floats up while it is invisible.</summary>
    public float invisibleIncrement => isNormalHumen ? HumanLift : CatLift;

    public List<RagDollParts> ragDolls { get; private set; } = [];
    public bool isRagdollattached => ragDolls.Count > 0;
    public Node? mainragdoll_Rigi => isRagdollattached ? ragDolls[0].gameObject : null;

    public void Dress(MaterialHandler look)
    {
        playerBody?.Material = look.bodyMaterial;
        playerCostume?.Material = look.costumeMaterial;
        foreach (var mesh in other_PlayerMeshes) mesh.Material = look.costumeMaterial;
        foreach (var (mesh, own) in Details) mesh.Material = look.selecterShader == ShaderType.Normal ? own : look.costumeMaterial;
    }

    public void ActivationDeActivationHandler(bool value)
    {
        foreach (var part in modelAllVisisbleMeshes) part.Active = value;
    }

    public void ShowSkates(bool shown)
    {
        skeatsLeft?.Active = shown;
        skeatsRight?.Active = shown;
    }

    public bool MaterialCheck() => playerMaterials.Count > 0;

    /// <summary>Makes two outlined materials the model's normal look.</summary>
    public void ApplyOutlineMaterial(Material bodyOutline, Material costumeOutline)
    {
        playerBody?.Node.Layer = Layers.Outline;
        playerCostume?.Node.Layer = Layers.Outline;
        playerMaterials[Look.Normal] = new MaterialHandler(ShaderType.Normal, bodyOutline, costumeOutline);
        Dress(playerMaterials[Look.Normal]);
    }

    protected override void OnEnable()
    {
        ragDolls = RagDollParts.Below(Node);
        if (parent is null) return;

        Log.Info($"Parent is {parent.Node.Name}");
        parent.Wear(this);
        if (!parent.BossNpc) Run(ShowFakeName(parent));
        StartVoice(parent);
    }

    IEnumerator<Wait> ShowFakeName(MovementController actor)
    {
        while (!Screens.fakeNameEnable) yield return Wait.Frame;
        if (actor.nameContainer is not { } label || label.Node.Active || Round.currentMode != mode.hider) yield break;

        if (!actor.IsPlayer) label.Text = Screens.DrawFakeName();
        label.Node.Active = true;
        label.Node.ScaleTo(1, NameGrowSeconds).From(0f).Ease(Ease.Linear);
        if (actor.IsPlayer) After(PlayerNameSeconds, DisableMainPlayerName);
    }

    void DisableMainPlayerName() => parent?.nameContainer?.Node.Active = false;
}
