namespace Murvilla.Pelmora;

/// <summary>At the player's feet: a ring, and a needle that points to a seeker who may be out of the picture.</summary>
public sealed class PlayerIndicator : PelmoraBehaviour
{
    const float PlainSight = 5.5f;

    public required Node Ring { get; init; }

    /// <summary>Points along this node's forward axis.</summary>
    public required Node Needle { get; init; }

    protected override void OnLateUpdate()
    {
        var way = (Round.npcSeeker.Node.Position - Node.Position).Flat;

        // The actor is switched off while its ragdoll tumbles.
        Ring.Active = Round.mainPlayer.Node.Active;
        Needle.Active = Ring.Active && Round is { currentMode: mode.hider, TimerOn: true } && way.Length() > PlainSight;
        if (Needle.Active) Node.Rotation = Quaternion.LookAlong(way);
    }
}
