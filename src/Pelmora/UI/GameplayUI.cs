namespace Murvilla.Pelmora;

/// <summary>On the HUD's panel: the big digit that counts down to the start of the hunt.</summary>
public sealed class GameplayUI : Component
{
    const float PopScale = 2;
    const float PopSeconds = 0.25f;
    const float FadeSeconds = 1;

    int? _roundedTime;

    public required Label _txtTimeToHide { get; init; }
    public required Label _txtTimeToHideLabel { get; init; }

    public string TimeToHideLabelText { get => _txtTimeToHideLabel.Text; set => _txtTimeToHideLabel.Text = value; }

    /// <summary>The seconds left. Each new digit pops, and the last one fades.</summary>
    public float TimeToHide
    {
        get;
        set
        {
            field = value;
            int shown = (int)MathF.Ceiling(value);
            if (shown != _roundedTime) ShowDigit(shown);
        }
    }

    Label[] Labels => [_txtTimeToHide, _txtTimeToHideLabel];

    public void CountDown(float seconds, Action done) =>
        this.TweenValue(seconds, 0, seconds, left => TimeToHide = left).From(seconds).Ease(Ease.Linear).OnComplete(done);

    /// <summary>Ends any countdown and hides it.</summary>
    public void ResetTime()
    {
        this.StopTweens();
        TimeToHide = -1;
        TimeToHideLabelText = "Time to hide";
    }

    void ShowDigit(int digit)
    {
        _roundedTime = digit;
        foreach (var label in Labels)
        {
            label.StopTweens();
            label.Alpha = 1;
            label.Node.Active = digit >= 0;
            if (digit == 0) label.FadeTo(0, FadeSeconds);
        }

        _txtTimeToHide.Text = $"{digit}";
        _txtTimeToHide.Node.StopTweens();
        _txtTimeToHide.Node.ScaleTo(PopScale, PopSeconds).From(1f).Loop(LoopType.PingPong, 2);
    }
}
