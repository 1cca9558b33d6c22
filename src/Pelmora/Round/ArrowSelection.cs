namespace Murvilla.Pelmora;

/// <summary>The arrow that spins in the middle of the lineup and then flies at the one who has to seek.</summary>
public sealed class ArrowSelection : PelmoraBehaviour
{
    const int Turns = 5;
    const float ShakeSeconds = 0.2f;
    const float ShakeScale = 1.35f;
    const float FlightSeconds = 0.5f;
    const float ShrinkSeconds = 0.3f;

    RadarContainer? current_Radar;

    /// <summary>Raised when the arrow has hit its target.</summary>
    public static event Action? OnCallbackArrowCycleEnd;

    /// <summary>Seconds for one full turn.</summary>
    public float duration { get; init; } = 1;

    /// <summary>Seconds for the last turn, towards the target.</summary>
    public float endduration { get; init; } = 1;

    /// <summary>The part that flies. It rests at the arrow's origin.</summary>
    public required Node arrow_Shadow { get; init; }

    /// <summary>The part that quivers before the flight.</summary>
    public required Node mesh_Parent { get; init; }

    /// <summary>The burst at the target.</summary>
    public required Node arrowBlow_Particle { get; init; }

    public Node? endTarget { get; set; }

    protected override void OnEnable()
    {
        InitializeArrow();
        if (endTarget is not null) Run(RotateArrow(endTarget));
    }

    protected override void OnDisable()
    {
        Node.Rotation = Quaternion.Identity;
        current_Radar?.radarCircular.Active = false;
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Get<RadarContainer>() is not { } holder) return;
        Sfx.PlaySound(SoundClip.arrowSelect, 0.7f);
        holder.radarCircular.Active = true;
        current_Radar = holder;
    }

    protected override void OnTriggerExit(Shape other) => other.Node.Get<RadarContainer>()?.radarCircular.Active = false;

    void InitializeArrow()
    {
        arrow_Shadow.At(Vector3.Zero).Scaled(1);
        arrowBlow_Particle.Active = false;
    }

    IEnumerator<Wait> RotateArrow(Node target)
    {
        yield return Wait.For(Node.RotateBy(Vector3.Up * 360 * Turns, duration * Turns).Ease(Ease.Linear));
        Log.Info("call end point !!");
        yield return Wait.For(LookAtObject(target));

        Log.Info("Release Arrow !!");
        yield return Wait.For(mesh_Parent.ScaleTo(ShakeScale, ShakeSeconds / 2).Loop(LoopType.PingPong, 2));
        Run(HitArrowToTarget(target));
    }

    // Onwards in the direction of the spin, by a whole turn if it points there already.
    Tween LookAtObject(Node target)
    {
        float turn = 360 - Maths.Wrap(-(target.Position - Node.Position).Heading, 360);
        return Node.RotateBy(Vector3.Up * turn, endduration).Ease(Ease.OutBounce);
    }

    IEnumerator<Wait> HitArrowToTarget(Node target)
    {
        yield return Wait.For(arrow_Shadow.MoveTo(target.Position, FlightSeconds).Ease(Ease.InBack));

        Log.Info("Target Reached !!");
        arrowBlow_Particle.Position = target.Position;
        arrowBlow_Particle.Active = true;
        yield return Wait.For(arrow_Shadow.ScaleTo(0, ShrinkSeconds));
        target.GetInChildren<RadarContainer>()?.scaleup_Effect?.Play();
        OnCallbackArrowCycleEnd?.Invoke();
    }
}
