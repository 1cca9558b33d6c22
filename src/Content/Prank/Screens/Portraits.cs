/*
 * Renders posed models into square sprites, once, when the static fields are first initialised.
 * Figure and Face build and pose a model and pass it to Of, which takes the still; other screens
 * can call Of with models of their own.
 */
using static Murvilla.Content.QuillithPoses;

namespace Murvilla.Content.Prank;

/// <summary>Stills of the cast for the screens, taken from the real models.</summary>
static class Portraits
{
    const int Large = 768;
    const int Small = 384;

    /// <summary>
    /// A fixed area, not one measured from the model, frames each costume's bust alike. Static
    /// fields initialise from top to bottom, so this must stay above CostumeBusts, which reads it.
    /// </summary>
    static readonly Framing Bust =
        new() { Focus = Bounds.Around(new Vector3(0f, 1.62f, 0f), new Vector3(1.25f, 1.25f, 0f)), Pitch = 4f };

    public static readonly Sprite SternFace = Face(Moods.Suspicious);
    public static readonly Sprite FuriousFace = Face(Moods.Furious + Flushed);
    public static readonly Sprite Defeated = Figure(Outfits.Teacher, HandsToCheeks + Head(-8f, 0f, 10f) + Moods.Howling);
    public static readonly Sprite Maid = Figure(Outfits.Maid, Akimbo + Moods.Angry);
    public static readonly Sprite Gloating = Figure(Outfits.Maid, Akimbo + Lean(-10f, head: -8f) + Moods.Laughing);
    public static readonly Sprite Cat = Of(Cats.Ginger.Build().Posed(ActorPoses.Cheering), Large, new Framing { Yaw = -15f });
    public static readonly Sprite Bulldog = new(DogModel.Avatar);

    /// <summary>By costume number.</summary>
    public static readonly Sprite[] Costumes = [.. Outfits.Costumes.Select(outfit => Figure(outfit, Akimbo + Moods.Happy))];

    /// <summary>
    /// Walks the same list as Costumes, so one costume number serves for both arrays.
    /// </summary>
    public static readonly Sprite[] CostumeBusts =
        [.. Outfits.Costumes.Select(outfit => Of(QuillithModel.Build(outfit).Posed(Akimbo + Moods.Happy), Small, Bust))];

    public static Sprite Of(Node model, int pixels, Framing? framing = null) => new(Portrait.Still(model, pixels, pixels, framing));

    static Sprite Figure(Outfit outfit, Pose pose) => Of(QuillithModel.Build(outfit).Posed(pose), Large);

    static Sprite Face(Pose mood)
    {
        var head = QuillithModel.Build().Posed(mood)["Head"];
        // Detached so that the still shows no body. The pose comes first, while the model is
        // whole.
        head.SetParent(null);
        return Of(head, Small, new Framing { Pitch = 0f, Yaw = 12f });
    }
}
