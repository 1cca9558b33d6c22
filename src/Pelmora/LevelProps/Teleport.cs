namespace Murvilla.Pelmora;

/// <summary>On the trigger of each portal of a pair. A crossing shuts both for a while.</summary>
public sealed class Teleport : PelmoraBehaviour
{
    /// <summary>The seconds that one turn of an open portal's animation takes.</summary>
    public const float IdleTurnSeconds = 1.5f;

    const float BusyTurnSeconds = 0.5f;
    const float CrossingSeconds = 0.25f;

    /// <summary>The other portal.</summary>
    public Teleport teleportPosition { get; set; } = null!;

    public required TweenAnimation portalAnimation { get; init; }

    /// <summary>The meshes, and in the same order what they are made of while the portal is open and while it is shut.</summary>
    public required MeshRenderer[] portalMeshs { get; init; }

    public required Material[] portalOriginalMaterials { get; init; }
    public required Material[] portalChangeMaterials { get; init; }
    public required float portalCoolDownTimer { get; init; }

    /// <summary>Plays where an actor arrives.</summary>
    public required ParticleEmitter portalParticle { get; init; }

    /// <summary>What the player hears on crossing.</summary>
    public required AudioClip Sound { get; init; }

    public bool coolingDown { get; private set; }

    protected override void OnTriggerEnter(Shape other)
    {
        if (coolingDown || other.Node.Get<MovementController>() is not { isCatching: false } actor
            || !actor.CheckPlayerAlive()) return;
        var arrival = teleportPosition.Node.Position;
        actor.Node.StopTweens();
        if (actor is NpcController npc) npc.ContinueFrom(arrival);
        else actor.Node.Position = arrival;
        actor.currentPetParent?.Node.Position = arrival;

        if (actor.IsPlayer) Sfx.sfxSource.PlayOneShot(Sound);
        teleportPosition.portalParticle.Play();
        foreach (var portal in (Teleport[])[this, teleportPosition]) portal.Run(portal.CoolDown());
    }

    IEnumerator<Wait> CoolDown()
    {
        SetOpen(false);
        yield return Wait.Seconds(CrossingSeconds);
        portalAnimation.Pause();
        yield return Wait.Seconds(portalCoolDownTimer);
        SetOpen(true);
        portalAnimation.Play();
    }

    void SetOpen(bool open)
    {
        coolingDown = !open;
        Node.Require<Shape>().Enabled = open;
        portalAnimation.Seconds = open ? IdleTurnSeconds : BusyTurnSeconds;
        foreach (var (mesh, material) in portalMeshs.Zip(open ? portalOriginalMaterials : portalChangeMaterials)) mesh.Material = material;
    }
}
