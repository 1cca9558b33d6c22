using Murvilla.Foundation;
using SkiaSharp;

namespace Murvilla.Content.Prank;

/// <summary>Puts a video together: a set with actors, a list of shots, and the cues of its timeline.</summary>
sealed class Film(string name, AudioClip music)
{
    /// <summary>The tunes are five bars long, and the cuts fall on their bar lines.</summary>
    public const float Bar = 240f / 126f;

    public const float Seconds = 5 * Bar;

    const float FieldOfView = 36f;
    const int CaptionWidth = 1280, CaptionHeight = 120;

    static readonly Mesh CaptionCard = new MeshBuilder().Quad(Color.White, 0, 1f, (float)CaptionHeight / CaptionWidth).ToMesh();

    readonly Take script = new(name);
    readonly List<Func<Node>> parts = [];

    public Film With(params Func<Node>[] templates)
    {
        parts.AddRange(templates);
        return this;
    }

    /// <summary>A camera that looks at a point while it glides from one place to another, with a line of text on top.</summary>
    public Film Shot(float from, float to, Xyz start, Xyz end, Xyz subject, string caption = "")
    {
        string camera = $"Shot{parts.Count}";
        var glide = end.Vector - start.Vector;
        script.Show(camera, from, to < Seconds ? to : float.MaxValue)
            .And(new Take(camera).At(from, Pose.Rest).At(to, Pose.Rest.Move(camera, glide.X, glide.Y, glide.Z), Ease.Linear));

        var lettering = caption == "" ? null : Lettering(caption);
        return With(() =>
        {
            var eye = new Node(camera).At(start).With(new Camera { FieldOfView = FieldOfView }).Hidden();
            eye.LookAt(subject);
            if (lettering is not null)
                eye.Add(new Node("Caption").At(0f, 0.262f, 1f)).Add(new MeshRenderer { Mesh = CaptionCard, Material = lettering });
            return eye;
        });
    }

    /// <summary>Motion and showing of the set's own nodes. An actor as a whole is one of those; its bones are its own.</summary>
    public Film Staging(Take take)
    {
        script.And(take);
        return this;
    }

    public Film Cue(float time, Action<Node> action)
    {
        script.On(time, action);
        return this;
    }

    /// <summary>Once in a film: from one time to another the whole game runs slower, the film with it; its tune does not.</summary>
    public Film SlowMotion(float from, float to, float timeScale)
    {
        const string Pace = "Pace";
        return With(() => new Node(Pace).With(new BossModeEvents()))
            .Cue(from, scene => scene[Pace].Require<BossModeEvents>().TimeScaleChange(timeScale))
            .Cue(to, scene => scene[Pace].Require<BossModeEvents>().TimeScaleChange(1));
    }

    public Film Act(float time, string actor, string state) =>
        Cue(time, scene => scene[actor].Require<Animator>().PlayFromStart(state));

    public Film Sound(float time, AudioClip clip) => Cue(time, scene => scene.Require<AudioSource>().PlayOneShot(clip));

    public VideoClip Cut()
    {
        var clip = script.Once(Seconds);
        return new VideoClip(name, Seconds, () => new Node(name)
            .With([.. parts.Select(part => part())])
            .With(new AudioSource { Clip = music, PlayOnEnable = true }, new Timeline { Clip = clip }));
    }

    static Material Lettering(string text) => new()
    {
        Texture = Texture.Paint(CaptionWidth, CaptionHeight,
            canvas => ComicLettering.Write(canvas, text, new SKPoint(CaptionWidth / 2f, CaptionHeight / 2f), 64f, Color.White)),
        Unlit = true,
        Blend = Blend.Transparent,
        DepthTest = false,
    };
}
