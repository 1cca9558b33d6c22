using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Quillith on the costume panel, doing each costume's party piece.</summary>
/// <param name="Costumes">By costume number; all are hidden.</param>
public sealed record CostumePreview(Node Model, Node[] Costumes)
{
    /// <summary>
    /// By costume number. The first one calls for its voice by itself; the other voices repeat on the panel's timer.
    /// </summary>
    public static readonly StateMachine[] Sets =
    [
        StateMachine.Of(CostumeActs.PartyPieces[0]("Show").On<QuillithCustomAudios>(0.4f, voice => voice.PlayAudioForCharacter())
            .Loop()),
        .. CostumeActs.PartyPieces.Skip(1).Select(piece => StateMachine.Of(piece("Show").Loop())),
    ];

    /// <summary>The room that she needs, with her ears, her lasso and her hops.</summary>
    public static Bounds Extent => Bounds.Around(new Vector3(0f, 1.15f, 0f), new Vector3(1.9f, 2.5f, 0.2f));

    public Animator Animator => Model.Require<Animator>();

    public static CostumePreview Build()
    {
        var model = new Node("CostumePreview").With(QuillithModel.Undressed()).WithProps();
        model["Rope"].Active = model["SelfieStick"].Active = true;
        model.With(new Animator { Machine = Sets[0], RealTime = true }, new QuillithCustomAudios());
        return new CostumePreview(model, model.WithWardrobe(Outfits.Costumes));
    }
}
