using Murvilla.Sdk;

namespace Murvilla.Pelmora;

// A seeker's catch: it turns to the hider, closes in, and drops a cage on it.
public abstract partial class MovementController
{
    const float TurnToCatchSeconds = 0.5f;
    const float CageGrowSeconds = 0.75f;
    const float HopAsideSeconds = 0.35f;
    const float HopAsideHeight = 0.6f;

    /// <summary>How far off the walkable floor a spot beside a cage may be, and still be stood on.</summary>
    const float FloorSearch = 0.5f;

    Tween? cageGrowth;
    bool isCatchingHider;

    /// <summary>How fast a seeker closes in on its catch, and how near it comes.</summary>
    public float catchingSpeed { get; init; }

    public float stoppingDistance { get; init; }

    /// <summary>Plays on this actor when it is caught.</summary>
    public ParticleEmitter? catchEffect { get; set; }

    /// <summary>The catch animation is running.</summary>
    public bool isCatching { get; private set; }

    public MovementController? catchingTarget { get; private set; }

    Node? animationCage => playerModel_PlayerInfo?.animationCage;

    public void TargetAcquired(MovementController target)
    {
        catchingTarget ??= target;
        if (IsPlayer) Locomotion?.CanControl = false;
        else StopAgent();
        Radar?.ShowViews(false);
        isCatching = true;
        ModelAnimator?.SetTrigger(Anim.Catch);

        Node.RotateTo(Quaternion.LookAlong((target.Node.Position - Node.Position).Flat), TurnToCatchSeconds);
        animationCage?.Active = true;
        cageGrowth = this.TweenValue(0, 1, CageGrowSeconds, size => animationCage?.Scaled(size)).From(0f).OnComplete(ShowEffect);
        RefreshRigidbody();
        isCatchingHider = true;
    }

    public void SetBustedCage()
    {
        catchEffect?.Play();
        bustedCage?.Active = true;
        bustedCage?.Get<BoxShape>()?.Enabled = true;
        ModelAnimator?.SetBool(Anim.Caught, true);
    }

    /// <summary>Lets the actor carry on after a catch or a revive.</summary>
    public void ResumeController()
    {
        if (cageGrowth is { IsAlive: true }) ShowEffect();
        ResetCatchingTarget();
        if (Round.GameOverCheck) return;
        Locomotion?.CanControl = true;
        ReviveMe();
        Radar?.Pause(false);
    }

    /// <summary>
    /// Hops aside from the cages that stand between this actor and a camera, which would hide its feet: to the nearer side of
    /// the one over it, to the other, or in front of it where the floor ends beside it; to a spot that no other cage hides.
    /// </summary>
    public void StandClearOf(IReadOnlyList<Node> cages, Vector3 cameraForward)
    {
        var (ahead, right) = (cameraForward.Flat.Normalized, Vector3.Cross(Vector3.Up, cameraForward.Flat).Normalized);
        float Clearance(Node cage) => WidthOf(cage) / 2 + WidthOf(Node) / 2;
        (float Along, float Across) From(Node cage, Vector3 place) =>
            (Vector3.Dot(place - cage.Position, ahead), Vector3.Dot(place - cage.Position, right));
        bool Hides(Node cage, Vector3 place) =>
            From(cage, place) is var (along, across) && along >= -Clearance(cage) && MathF.Abs(across) <= Clearance(cage);

        if (cages.FirstOrDefault(cage => Hides(cage, Node.Position)) is not { } over) return;
        var (along, across) = From(over, Node.Position);
        var (side, clearance) = (across < 0 ? -1 : 1, Clearance(over));
        Vector3[] spots =
        [
            over.Position + ahead * along + right * (side * clearance),
            over.Position + ahead * along - right * (side * clearance),
            over.Position - ahead * clearance + right * across,
        ];
        foreach (var spot in spots)
        {
            if (!Navigation.FindNearest(spot, FloorSearch, out var floor)) continue;
            var place = floor with { Y = Node.Position.Y };
            if (cages.Any(cage => cage != over && Hides(cage, place))) continue;
            Node.JumpTo(place, HopAsideHeight, 1, HopAsideSeconds);
            return;
        }
    }

    static float WidthOf(Node node) => node.Get<Shape>() is { } shape ? MathF.Max(shape.Bounds.Size.X, shape.Bounds.Size.Z) : 0;

    public void RadarDisable() => Radar?.Pause(true);

    public void ResetCatchingTarget()
    {
        cageGrowth?.Stop();
        animationCage?.Active = false;
        catchingTarget = null;
        isCatching = false;
        isCatchingHider = false;
    }

    protected override void OnPhysicsStep() => FollowTargetWithRotation();

    protected void OpenCage()
    {
        bustedCage?.Active = false;
        ModelAnimator?.SetBool(Anim.Caught, false);
    }

    void FollowTargetWithRotation()
    {
        if (!isCatchingHider || catchingTarget is not { Node.IsLive: true } target) return;
        var way = (target.Node.Position - Node.Position).Flat;
        isCatchingHider = way.Length() > stoppingDistance;
        if (isCatchingHider) Node.Position += way.Normalized * catchingSpeed * Time.Delta;
    }

    void ShowEffect()
    {
        if (IsPlayer) Sfx.PlaySound(SoundClip.busted, 1, HapticPreset.RigidImpact);
        animationCage?.Active = false;
        catchingTarget?.SetBustedCage();
    }
}
