namespace Murvilla.Pelmora;

/// <summary>On a seeker: its x-ray, a circle that spreads and shrinks again, and shows every hider inside it.</summary>
public sealed class VisualEffects : PelmoraBehaviour
{
    readonly List<Shape> inside = [];
    readonly List<MovementController> collided = [];
    bool isShrinking;

    /// <summary>Tints the ground inside the circle. It is disabled until the seeker may use it.</summary>
    public required RadialMask drmEffect { get; init; }

    /// <summary>The largest radius.</summary>
    public float timeForVisualShaderStarts { get; init; } = 10;

    /// <summary>Metres a second.</summary>
    public float visualExpandTime { get; init; } = 2;

    /// <summary>The actors that the x-ray can reach.</summary>
    public required LayerMask layer { get; init; }

    /// <summary>The radar's circle and fan, which are blue during the x-ray and red otherwise.</summary>
    public required MeshRenderer circular { get; init; }

    public required MeshRenderer radial { get; init; }
    public required Material circularBlue { get; init; }
    public required Material circularRed { get; init; }
    public required Material radialBlue { get; init; }
    public required Material radialRed { get; init; }

    public bool isXRayStarts { get; private set; }

    /// <summary>The radius.</summary>
    public float tempVisual { get => drmEffect.Radius; private set => drmEffect.Radius = value; }

    SeekerController? Player => Node.Get<SeekerController>();

    public void SetCameraEffect() => drmEffect.Enabled = true;

    /// <summary>The player's x-ray starts over; a computer-driven seeker's runs its course first.</summary>
    public void ShaderEnable()
    {
        if (!isXRayStarts || Player is not null) SetRunning(true);
    }

    public void DisableXRayEffects()
    {
        foreach (var hider in collided) Release(hider);
        collided.Clear();
        SetRunning(false);
        if (Player is null) Round.isNPCSeekerXRay = false;
    }

    protected override void OnEnable() => GameEventService.Instance.XrayVisualsInit.AddListnerToEvent(DisableXRayEffects);

    protected override void OnDisable() => GameEventService.Instance.XrayVisualsInit.RemoveListnerToEvent(DisableXRayEffects);

    protected override void OnUpdate()
    {
        if (!isXRayStarts) return;
        tempVisual = Maths.MoveTowards(tempVisual, isShrinking ? 0 : timeForVisualShaderStarts, visualExpandTime * Time.Delta);
        Physics.FindInSphere(Node.Position, tempVisual, inside, layer);
        if (!isShrinking) RevealThoseInside();
        else if (tempVisual > 0) ReleaseThoseOutside();
        else DisableXRayEffects();
        isShrinking |= tempVisual >= timeForVisualShaderStarts;
    }

    static void Release(MovementController hider)
    {
        if (hider is HiderController player) player.ConvertingFromXrays();
        else if (hider is not NpcController npc) return;
        else if (Round.currentMode == mode.seeker && !npc.isBusted) npc.Invisble();
        else npc.DefaultMaterial();
    }

    void RevealThoseInside()
    {
        foreach (var shape in inside)
        {
            if (shape.Node.Get<MovementController>() is not { IsHider: true } hider || collided.Contains(hider)) continue;
            collided.Add(hider);
            (hider as NpcController)?.XRayCharacter();
            (hider as HiderController)?.XRayMaterial();
        }
    }

    void ReleaseThoseOutside()
    {
        for (int i = collided.Count - 1; i >= 0; i--)
        {
            if (inside.Contains(collided[i].Capsule)) continue;
            Release(collided[i]);
            collided.RemoveAt(i);
        }
    }

    void SetRunning(bool running)
    {
        (isXRayStarts, isShrinking, tempVisual) = (running, false, 0);
        drmEffect.Enabled = running;
        circular.Material = running ? circularBlue : circularRed;
        radial.Material = running ? radialBlue : radialRed;
        Player?.SeesXRay = running;
    }
}
