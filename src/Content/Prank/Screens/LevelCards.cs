using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.QuillithPoses;
using static Murvilla.Prank.ItemsEnums;

namespace Murvilla.Content.Prank;

/// <summary>A level's card in the level selection. Its picture is staged when it is first shown, and kept.</summary>
sealed class LevelCard(string title, Color color, Func<Node[]> cast)
{
    public string Title => title;
    public Color Color => color;
    public Sprite Picture => field ??= LevelCards.Picture(title, color, cast());
}

/// <summary>
/// The cards of the levels, and the cast to stage on them: Quillith, the dog, the cat and flying props. The camera faces the
/// cast, so +x is on the left.
/// </summary>
static class LevelCards
{
    const float PropSize = 0.62f;

    static readonly Framing View = new()
    {
        Yaw = 0f,
        Pitch = 6f,
        Zoom = 1f,
        Focus = Bounds.Around(new Vector3(0f, 1.3f, 0f), new Vector3(2.3f, 1.85f, 0f)),
    };

    public static readonly LevelCard Breakfast = new("Breakfast", Teal, () =>
        [Her(HandsToCheeks + Moods.Terrified), Flying(Plate, 0.7f, 1.75f, 60f), Flying(Mug, 0.5f, 0.95f)]);

    public static readonly LevelCard Homework = new("Homework", Sky, () =>
        [Her(ArmsOut + Lean(-8f, side: 8f) + Moods.Howling), Flying(Book, 0.35f, 1.85f, 60f), Flying(Ball, 0.75f, 0.85f)]);

    public static readonly LevelCard SpringCleaning = new("Spring cleaning", Red, () =>
        [Her(FistsUp + Flushed + Moods.Furious, Outfits.Maid), Flying(Vase, 0.7f, 1.7f), Flying(Pot, 0.6f, 0.85f, -10f)]);

    public static readonly LevelCard Birthday = new("Birthday", Pink, () =>
        [
            Her(ArmsUp + Moods.Surprised), Flying(Gift, 0.6f, 0.85f),
            Fitted(PropTemplates.Balloon(default, 1), 1.6f).At(0.75f, 1.35f, -0.3f),
        ]);

    public static readonly LevelCard NewDog = new("New dog", Leaf, () =>
        [Dog(-0.4f), Flying(Ball, 0.7f, 1.75f), Cat(ActorPoses.Startled, 0.7f)]);

    public static readonly LevelCard BlameTheDog = new("Blame the dog", Orange, () =>
        [Her(Glaring), Dog(0.6f).Scaled(1.7f).At(0.62f, 0.4f, 0.2f), Flying(Vase, 0.65f, 1.85f)]);

    public static readonly LevelCard Finale = new("Grand finale", Violet, () =>
        [Her(ArmsLimp + Head(0f, 0f, 14f) + Moods.Dizzy), Cat(ActorPoses.Cheering, 0.6f), Flying(Hammer, 0.6f, 1.95f)]);

    /// <summary>The picture of a card, with its cast in front of a wash of the card's colour.</summary>
    public static Sprite Picture(string title, Color color, Node[] cast)
    {
        var framing = View with { Background = new Background(color.Lighter(0.15f), color.Lighter(0.7f)) };
        return new Sprite(Portrait.Still(new Node(title).With(cast), 620, 496, framing));
    }

    static Node Her(Pose pose, Outfit? outfit = null) => QuillithModel.Build(outfit).Posed(pose).At(-0.42f, 0f, 0f).Turned(15f);

    static Node Dog(float x) => DogModel.Build().Scaled(2.4f).At(x, 0.45f, -0.2f).Turned(x < 0f ? 25f : -25f);

    static Node Cat(Pose pose, float x) => Cats.Ginger.Build().Posed(pose).Scaled(0.9f).At(x, 0.3f, 0.3f).Turned(-20f);

    static Node Flying(ItemsEnums kind, float x, float y, float tip = 20f) =>
        Fitted(PropTemplates.Item(kind, default), PropSize).At(x, y, 0.2f).Turned(tip, 20f, 22f);

    /// <summary>A holder in which the model is centred, with its longest side of the given size.</summary>
    static Node Fitted(Node model, float size)
    {
        var bounds = model.MeshBounds();
        model.LocalPosition -= bounds.Center;
        return new Node("Prop").With(model).Scaled(size / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)));
    }
}
