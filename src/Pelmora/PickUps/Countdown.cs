namespace Murvilla.Pelmora;

/// <summary>The moment for which the player has to stay on something to get it, shown as a ring that fills while 3 runs down to 1.</summary>
/// <param name="loadingObject">Hidden, with its ring as its first child.</param>
/// <param name="countSeconds">How long the number would take to reach 1.</param>
public sealed class Countdown(Node loadingObject, Label TimerTxt, float countSeconds = Countdown.FillSeconds)
{
    const float FillSeconds = 0.7f;
    const int CountFrom = 3;

    Tween? loadingTween;

    public Node loadingObject { get; } = loadingObject;

    public void Start(Action whenFull)
    {
        Stop();
        loadingObject.Active = true;
        loadingTween = TimerTxt.TweenValue(0, 1, FillSeconds, Show).From(0f).Ease(Ease.Linear).OnComplete(() =>
        {
            Stop();
            whenFull();
        });
    }

    public void Stop()
    {
        loadingTween?.Stop();
        loadingObject.Active = false;
        Show(0);
    }

    void Show(float share)
    {
        loadingObject.Children[0].Get<Image>()?.FillAmount = share;
        TimerTxt.Text = $"{float.Lerp(CountFrom, 1, share * FillSeconds / countSeconds):F0}";
    }
}
