namespace Murvilla.Prank;

/// <summary>A short notice. An <see cref="OpacityGroup"/> and a <see cref="Label"/> are on or below its node.</summary>
public sealed class Toast : Behaviour
{
    const float FramesPerUnit = 100f;

    OpacityGroup _canvasGroup = null!;
    Label toast_Text = null!;
    float alphachange = 0.1f;

    public static Toast? current { get => field.OrNull(); private set; }

    /// <param name="hideDelay">It fades out over a hundred times this many frames.</param>
    public void Show(string message, float hideDelay)
    {
        toast_Text.Text = message;
        _canvasGroup.Alpha = 1;
        alphachange = 1 / hideDelay;
        Run(Fade());
    }

    protected override void OnCreate()
    {
        current = this;
        _canvasGroup = Node.GetInChildren<OpacityGroup>()!;
        toast_Text = Node.GetInChildren<Label>()!;
        _canvasGroup.Alpha = 0;
    }

    IEnumerator<Wait> Fade()
    {
        yield return Wait.EndOfFrame;
        while (_canvasGroup.Alpha > 0)
        {
            yield return Wait.EndOfFrame;
            _canvasGroup.Alpha = Math.Max(_canvasGroup.Alpha - alphachange / FramesPerUnit, 0);
        }
    }
}
