/*
 * Turns bare cat and teacher figures into models that an actor can wear. Cat and Teacher scale a
 * figure and give it a ragdoll, and Fit wraps it in a node with an animator and a PlayerInfo that
 * points at its meshes, grip and sounds. Templates offers this as factories for the cast, while
 * Boss builds its model at once and attaches it to the seeker.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>The models that the actors wear: the cast, sized for Pelmora and fitted with what its rules need.</summary>
public static class Characters
{
    const float CatScale = 1.3f;
    const float BossScale = 2.3f;
    const float TeacherScale = 1.05f;

    /// <summary>From above, her own head is too small to tell her by.</summary>
    const float TeacherHeadScale = 1.45f;

    /// <summary>Degrees. With their chins up, their faces show from above.</summary>
    const float ChinLift = 14;

    /// <summary>
    /// Applies to the wrapper node, which is not scaled itself, so cats, teacher and bosses get the
    /// same reach.
    /// </summary>
    const float ThrowReach = 7;

    /// <summary>
    /// In the order of Cats.All, which Templates relies on to pair cat and avatar by index. It must
    /// stay above Avatars, because static fields are initialised from top to bottom.
    /// </summary>
    static readonly Sprite[] CatAvatars = [.. Cats.All.Select(cat => new Sprite(cat.Avatar))];

    static readonly Sprite TeacherAvatar = new(Portrait.Still(QuillithModel.Build().Posed(ActorPoses.Standing), 192, 192,
        new Framing { Focus = Bounds.Around(new(0, 1.58f, 0), new(0.8f, 0.8f, 0.3f)), Yaw = 14, Pitch = 6, Zoom = 1 }));

    /// <summary>The model names by character number: the plain cat, the teacher, then the other cats.</summary>
    public static readonly PlayerNames[] Names =
    [
        PlayerNames.Cat, PlayerNames.DorvaneBoss, PlayerNames.CatB, PlayerNames.CatC,
        PlayerNames.CatD, PlayerNames.CatE, PlayerNames.CatF, PlayerNames.CatG,
    ];

    /// <summary>The avatars by character number.</summary>
    public static readonly Sprite[] Avatars = [CatAvatars[0], TeacherAvatar, .. CatAvatars[1..]];

    /// <summary>
    /// The teacher comes first here but second in Names, so an index into one does not fit the
    /// other. The hit flash material is shared by all the templates, so a change of its colour
    /// shows on every model.
    /// </summary>
    public static CharacterTemplate[] Templates(Material hitFlash) =>
    [
        new(nameof(PlayerNames.DorvaneBoss),
            () => Fit(Teacher(), TeacherAvatar, ActorLooks.All(hitFlash), isTeacher: true), ActorLooks.Bold),
        .. Cats.All.Select((cat, i) => new CharacterTemplate(
            cat.Name, () => Fit(Cat(cat), CatAvatars[i], ActorLooks.All(hitFlash)), ActorLooks.Bold)),
    ];

    /// <summary>A boss's hidden model, for the boss seeker to carry.</summary>
    public static SpawnData Boss(CatModel boss, MovementController seeker)
    {
        var portrait = new Sprite(boss.Avatar);
        // Bosses get no ragdoll and an empty list of looks.
        var model = seeker.Node.Add(Fit(boss.Build().Scaled(BossScale), portrait, []).Named(boss.Name).Hidden());
        var info = model.Require<PlayerInfo>();
        (info.parent, info.character_Name) = (seeker, boss.Name);
        return new SpawnData(model, portrait);
    }

    static Node Cat(CatModel kind) => kind.Build().Scaled(CatScale).WithRagdoll(CatModel.HeadRadii.Y);

    static Node Teacher()
    {
        var teacher = QuillithModel.Build().Scaled(TeacherScale);
        teacher["Head"].Scaled(TeacherHeadScale);
        return teacher.WithRagdoll(headRadius: 0.26f);
    }

    /// <summary>
    /// The figure must have nodes named Head, LegL, LegR and GripR.
    /// </summary>
    static Node Fit(Node figure, Sprite avatar, List<MaterialHandler> looks, bool isTeacher = false)
    {
        figure["Head"].Turned(-ChinLift, 0, 0);
        // The lookup is filled immediately, before the held cage joins the grip, so the cage's
        // bars are not taken for part of the body.
        var meshes = figure.GetAll<MeshRenderer>().ToLookup(mesh => mesh.Material == Rig.Inked);
        // Order matters: the first inked mesh becomes the body, the second the costume and the
        // rest the others. A figure with fewer than two fails below.
        var inked = meshes[true].ToArray();
        // The receiver is what the clips in ActorMachines call for catching and for stopping
        // movement.
        var model = new Node("Model").With(figure, new Animator { Machine = ActorMachines.Npc }, new AnimationEventReceiver());
        return model.With(new PlayerInfo
        {
            playerMode = model,
            characterAvatar = avatar,
            playerMaterials = looks,
            playerBody = inked[0],
            playerCostume = inked[1],
            other_PlayerMeshes = inked[2..],
            Details = [.. meshes[false].Select(mesh => (mesh, mesh.Material))],
            modelAllVisisbleMeshes = [figure["LegL"], figure["LegR"]],
            playerThrowablePoint = figure["GripR"].Add(new Node("ThrowablePoint")),
            animationCage = figure["GripR"].Add(Cages.Held()),
            ThrowSphere = model.Add(new Node("ThrowSphere") { Layer = Layers.Unbaked })
                .Add(new SphereShape { Radius = ThrowReach, IsTrigger = true, Enabled = false }),
            isNormalHumen = isTeacher,
            quillithChips = isTeacher ? QuillithVoice.Mutters : [],
            quillithCaught = isTeacher ? QuillithVoice.Caught : [],
            quillithEvilLaugh = isTeacher ? QuillithVoice.EvilLaugh : [],
        }.WithGear(figure));
    }
}
