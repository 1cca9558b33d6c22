/*
 * Each late update sets the ad's two halves side by side or one above the other, lets the close
 * button follow the playback, and refreshes the reward countdown. OnEnable runs the same pass, so
 * the layout is right from the start. The label is rewritten only when its whole second changes.
 */
using Murvilla.Sdk;

namespace Murvilla.Content;

/// <summary>Keeps a full-screen ad in step with its clock, and with the screen, which may turn beneath it.</summary>
sealed class AdControls : Behaviour
{
    const int Earned = 0;

    /// <summary>
    /// Null until the first pass, so that pass writes the label even if it starts at Earned.
    /// </summary>
    int? shownSecondsLeft;

    public required AdPlayback Playback { get; init; }
    public required Node Stage { get; init; }
    public required Node Pitch { get; init; }
    public required Node CloseButton { get; init; }
    public required Label Status { get; init; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        bool isWide = Screen.Width >= Screen.Height;
        Stage.At(isWide ? -520f : 0f, isWide ? -20f : 330f);
        Pitch.At(isWide ? 430f : 0f, isWide ? -10f : -400f);
        CloseButton.Active = Playback.CanClose;

        // Rounding up means that 4.2 seconds left reads 5.
        int secondsLeft = Playback.IsRewardPending ? (int)MathF.Ceiling(AdPlayback.RewardSeconds - Playback.Seconds) : Earned;
        if (secondsLeft == shownSecondsLeft)
            return;
        shownSecondsLeft = secondsLeft;
        Status.Text = secondsLeft == Earned ? "Reward earned!" : $"Reward in {secondsLeft}";
        Status.Color = secondsLeft == Earned ? Palette.Leaf.Lighter() : Color.White;
        Status.Node.ScaleTo(1f, 0.25f).From(1.15f).RealTime();
    }
}
