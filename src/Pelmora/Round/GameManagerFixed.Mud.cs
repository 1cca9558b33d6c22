namespace Murvilla.Pelmora;

// The splat that a throwable leaves under whoever it has hit, in the throwable's colour.
public sealed partial class GameManagerFixed
{
    const float MudSeconds = 3;

    /// <summary>One colour for each throwable.</summary>
    public IReadOnlyList<Color> rgb { get; set; } = [];

    /// <summary>One splat material for each throwable.</summary>
    public IReadOnlyList<Material> diffuseHider { get; set; } = [];

    /// <summary>A material of this scene's own that takes the chosen throwable's colour: the look of a hider that is hit.</summary>
    public Material? diffuseSeeker { get; set; }

    /// <summary>The hidden splats under the computer-driven seeker, the boss, and the player's two actors.</summary>
    public MeshRenderer? npcSeekerProjector { get; set; }

    public MeshRenderer? npcBossSeekerProjector { get; set; }
    public MeshRenderer? SeekerProjector { get; set; }
    public MeshRenderer? hiderProjector { get; set; }

    MeshRenderer?[] Projectors => [npcSeekerProjector, npcBossSeekerProjector, SeekerProjector, hiderProjector];

    public void DiffuseMaterialManage()
    {
        int throwable = Saved.CurrentThrowable;
        if (throwable < 0 || throwable >= rgb.Count) return;
        diffuseSeeker?.Color = rgb[throwable];
        foreach (var projector in Projectors) projector?.Material = diffuseHider[throwable];
    }

    /// <param name="selectedRole">Who has been hit.</param>
    public void MudEffectActive(role selectedRole)
    {
        MeshRenderer?[] muddy = selectedRole == role.mainPlayer
            ? [SeekerProjector, hiderProjector]
            : [bossMode ? npcBossSeekerProjector : npcSeekerProjector];
        foreach (var projector in muddy) projector?.Node.Active = true;
        Cancel(WashOffMud);
        After(MudSeconds, WashOffMud);
    }

    void WashOffMud()
    {
        foreach (var projector in Projectors) projector?.Node.Active = false;
    }
}
