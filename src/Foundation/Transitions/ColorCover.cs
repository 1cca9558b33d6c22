namespace Murvilla.Foundation;

/// <summary>A colour over the whole screen that fades in or out with flat ends, in scaled time.</summary>
public abstract class ColorCover : Behaviour
{
    /// <summary>In front of the games' screens, behind toasts and ads.</summary>
    public const int SortOrder = 500;

    readonly Image cover = new() { TakesPointer = false, Enabled = false };
    float time;
    bool clearing;

    /// <summary>Fades a second.</summary>
    public float speedScale { get; set; } = 1;

    public Color fadeColor { get; set; } = Color.Black;
    public float alpha { get; private set; }
    public bool isFading { get; private set; }

    protected static float fadeOutCurve(float t) => Maths.SmoothStep(t);

    protected static float fadeInCurve(float t) => 1 - fadeOutCurve(t);

    protected void BeginFade(bool fadeIn)
    {
        (time, clearing, isFading) = (0, fadeIn, true);
        Show();
    }

    protected override void OnCreate() => Node.Add(new Node("Cover").With(new Canvas { SortOrder = SortOrder }, cover));

    protected override void OnUpdate()
    {
        if (!isFading) return;
        time += Time.Delta * speedScale;
        isFading = time < 1;
        Show();
    }

    void Show()
    {
        alpha = clearing ? fadeInCurve(time) : fadeOutCurve(time);
        cover.Color = fadeColor.WithAlpha(alpha);
        cover.Enabled = alpha > 0;
    }
}
