namespace Murvilla.Pelmora;

public sealed partial class GameManagerFixed
{
    /// <summary>Holds the ragdolls, which go when the round ends.</summary>
    public Node ragdoll_Container { get; set; } = null!;

    public float ragdoll_stayTime { get; init; } = 3;

    /// <summary>The impulse that an obstacle gives to every part of a ragdoll.</summary>
    public float forceonRagdoll { get; init; } = 20;

    void CleanRagdollContainer()
    {
        foreach (var ragdoll in ragdoll_Container.GetAll<RagdollHandler>()) ragdoll.ActivateOrignalPlayer();
    }
}
