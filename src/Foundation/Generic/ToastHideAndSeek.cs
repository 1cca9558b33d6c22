/*
 * Callers reach the toast through current, which spawns the template when no instance exists; Show
 * then displays a message and schedules Hide.
 */
namespace Murvilla.Foundation;

/// <summary>A short message over everything, made on first use and kept across scenes.</summary>
public sealed class ToastHideAndSeek : Behaviour
{
    public const string TemplatePath = "Toast";

    public static ToastHideAndSeek? instance { get => field.OrNull(); private set; }

    public static ToastHideAndSeek current => instance ?? Templates.Spawn(TemplatePath)!.Require<ToastHideAndSeek>();

    public required Label toast_Text { get; init; }
    public required OpacityGroup _canvasGroupToast { get; init; }
    public required OpacityGroup _canvasGroupLayer { get; init; }

    /// <param name="isAnimated">Has no effect.</param>
    public void Show(string message, float hideDelay, bool isAnimated = false)
    {
        toast_Text.Text = message;
        _canvasGroupToast.Alpha = 1;
        // Drops the hide of an earlier message. Without this, a toast shown for 3 seconds and
        // replaced after 2 would vanish 1 second into the new message.
        Cancel(Hide);
        After(hideDelay, Hide);
    }

    public void Hide() => _canvasGroupToast.Alpha = 0;

    protected override void OnCreate()
    {
        instance = this;
        _canvasGroupToast.Alpha = _canvasGroupLayer.Alpha = 0;
        Node.KeepAcrossScenes();
    }
}
