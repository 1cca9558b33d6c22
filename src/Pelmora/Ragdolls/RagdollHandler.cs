namespace Murvilla.Pelmora;

/// <summary>Holds the limp copy of an actor that has been knocked over, and lets the actor get up where the copy comes to lie.</summary>
public sealed class RagdollHandler : PelmoraBehaviour
{
    const float GetUpSeconds = 0.1f;

    /// <summary>How far from a wall's top or a tight corner the floor may be.</summary>
    const float FloorReach = 6;

    MovementController? _orignalplayer;
    Vector3 knockedAt;

    public List<RagDollParts> ragDolls { get; } = [];
    public Node mainragdoll_Rigi => ragDolls[0].gameObject;

    /// <summary>A pooled effect that goes along. It is never a child, or it would be destroyed with the ragdoll.</summary>
    public Node? flyTrail { get; set; }

    /// <summary>A seeker's radar has seen the ragdoll.</summary>
    public bool isCaught { get; set; }

    public void GetPlayerAllRagdollParts(Node model) => ragDolls.AddRange(RagDollParts.Below(model));

    public void InitRagdoll(MovementController original_Player, float lifetime)
    {
        _orignalplayer = original_Player;
        knockedAt = original_Player.Node.Position;
        Run(Lie(original_Player.IsPlayer, lifetime));
    }

    /// <summary>Swaps the ragdoll for the actor again.</summary>
    public void ActivateOrignalPlayer()
    {
        if (_orignalplayer is not { } actor) return;
        _orignalplayer = null;
        RespwanPlayer(actor, mainragdoll_Rigi);
        Pooler.ShowAt(Pool.Poof, actor.Node.Position);
        Node.Hidden().Destroy();
    }

    protected override void OnLateUpdate()
    {
        // The hidden actor goes along too, for the sake of whoever follows it: pets, seekers, the ring under the player.
        _orignalplayer?.Node.Position = mainragdoll_Rigi.Position.Flat;
        if (flyTrail is { Active: true }) flyTrail.Position = mainragdoll_Rigi.Position;
        else flyTrail = null;
    }

    IEnumerator<Wait> Lie(bool isPlayer, float lifetime)
    {
        for (float timer = lifetime; timer > 0 && !isCaught; timer -= Time.Delta)
        {
            if (isPlayer && Round.isToucOnControl && timer < lifetime / 2) break;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(GetUpSeconds);
        ActivateOrignalPlayer();
    }

    void RespwanPlayer(MovementController player, Node spawnPoint)
    {
        bool found = Navigation.FindNearest(spawnPoint.Position.Flat, FloorReach, out var floor, reachableFrom: knockedAt);
        player.GetUp(new Spot(found ? floor : knockedAt, spawnPoint.EulerAngles.Y));
        if (player.IsPlayer) Round.gameCamera.SetTarget(player.Node);
    }
}
