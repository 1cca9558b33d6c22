using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Closes the cat's paws round whatever it carries.</summary>
public sealed class FirstPersonPaws : Behaviour
{
    Animator Animator => field ??= Node.Require<Animator>();

    /// <summary>The paws with their animator, to hang below the cat's camera.</summary>
    public static Node Build()
    {
        var paws = CatPaws.Build().With(new FirstPersonPaws());
        paws.SetLayerDeep(PrankLayers.Held);
        return paws;
    }

    protected override void OnUpdate() => Animator.SetBool(CatPaws.Carrying, ObjectPicker.instance is { m_Pick: true });
}
