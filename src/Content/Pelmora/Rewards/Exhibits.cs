using static Murvilla.Content.ActorPoses;

namespace Murvilla.Content.Pelmora;

/// <summary>What models need when they are shown in a small picture.</summary>
static class Exhibits
{
    /// <summary>A dance that stays on the ground: the winner's leap would leave the picture.</summary>
    public static readonly Clip Cheer = new Take(ActorClips.Celebrate.Name)
        .At(0, Cheering + Lean(0, side: 14, head: -14) + Tail(0, 35))
        .At(0.22f, Cheering + Crouch(26))
        .At(0.44f, Cheering + Lean(0, side: -14, head: -14) + Tail(0, -35))
        .At(0.66f, Cheering + Crouch(26)).Loop(0.88f);

    static readonly Material BoldInk = new() { OutlineWidth = 8, LightWrap = Rig.Inked.LightWrap, Gloss = 0.3f };

    /// <summary>Thickens the ink line, which shrinks with the picture.</summary>
    public static Node BoldlyInked(this Node model)
    {
        foreach (var part in model.GetAll<MeshRenderer>()) part.Material = BoldInk;
        return model;
    }
}
