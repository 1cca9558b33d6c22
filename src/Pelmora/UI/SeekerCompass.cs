namespace Murvilla.Pelmora;

/// <summary>At a hiding player's feet: points to the seeker while it is too far off to be sure to be in the picture.</summary>
public sealed class SeekerCompass : PelmoraBehaviour
{
    const float PlainSight = 5.5f;

    /// <summary>Points along this node's forward axis.</summary>
    public required Node Needle { get; init; }

    protected override void OnLateUpdate()
    {
        var way = (Round.npcSeeker.Node.Position - Node.Position).Flat;
        Needle.Active = Round is { currentMode: mode.hider, TimerOn: true } && way.Length() > PlainSight;
        if (Needle.Active) Node.Rotation = Quaternion.LookAlong(way);
    }
}
