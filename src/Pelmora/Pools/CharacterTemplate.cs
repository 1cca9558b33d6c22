namespace Murvilla.Pelmora;

/// <summary>A character model by name. What it builds has a <see cref="PlayerInfo"/> on its root.</summary>
/// <param name="DisplayOutline">What it is made of when it is shown large.</param>
public sealed record CharacterTemplate(string Name, Func<Node> Build, Material DisplayOutline)
{
    public Node Create()
    {
        var model = Build();
        model.Name = Name;
        return model;
    }

    /// <summary>A copy that is only there to be looked at, as on a panel.</summary>
    public Node CreateForDisplay(StateMachine animation)
    {
        var model = Create();
        var info = model.Require<PlayerInfo>();
        info.playerMode.Require<Animator>().Machine = animation;
        info.Enabled = false;
        model.SetLayerDeep(Layers.UI);
        return model.With(new CheckMaterial { isPlayer = true, outlineMaterial = [DisplayOutline] });
    }
}
