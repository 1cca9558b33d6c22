/*
 * Counts down the hide time, if asked to, then the hunt, and ends the round when the hunt's time
 * is up. startingPreTimer and GameTimer take off one frame's time per call; the first sets
 * TimerOn, without which the second does nothing. GameTimer redraws the clock, gives its two cues
 * and leaves the verdict to TimeIsUp.
 */
namespace Murvilla.Pelmora;

// The round's clock.
public sealed partial class GameManagerFixed
{
    const float RoundClock = 30;
    const float ColourAlertBelow = 10;
    const float CountdownBelow = 5;
    const float WinPause = 0.5f;
    const float LossPause = 0.25f;

    static readonly Color AlmostSafe = new(0, 1, 0);
    static readonly Color AlmostLost = new(1, 0, 0);

    /// <summary>
    /// The time that fills the clock face. UpdateClock divides by it, so it must be above zero
    /// before the clock runs.
    /// </summary>
    float timerInitValue;
    bool playedCountDown;
    bool shownColorAlert;

    /// <summary>What is left on the clock.</summary>
    public float TimeLeft { get; set; } = RoundClock;

    /// <summary>How many times faster than real seconds the clock runs.</summary>
    public float timmerValue { get; init; } = 2;

    /// <summary>The length of the hide countdown.</summary>
    public float TimeLeftPre { get; set; } = 3;

    public bool TimerOn { get; set; }

    /// <summary>Runs the hide countdown on the round's clock face, for a scene without the HUD's own.</summary>
    public bool TimerOnPre { get; set; }

    public Label TimerTxt { get; set; } = null!;

    /// <summary>The clock's fill. Its parent is the whole clock.</summary>
    public Image TimerImg { get; set; } = null!;

    void startingPreTimer()
    {
        if (!TimerOnPre) return;
        TimeLeftPre = Math.Max(TimeLeftPre - Time.Delta, 0);
        UpdateTimer(TimeLeftPre);
        if (TimeLeftPre > 0) return;
        (TimerOn, TimerOnPre) = (true, false);
        StartTheHunt();
    }

    void GameTimer()
    {
        if (GameOverCheck || !TimerOn) return;
        if (TimeLeft <= 0)
        {
            TimeIsUp();
            return;
        }

        // At the default factor of 2, the 30 on the clock last 15 real seconds.
        TimeLeft -= Time.Delta * timmerValue;
        UpdateTimer(TimeLeft);
        UpdateClock();
        if (TimeLeft <= ColourAlertBelow && !shownColorAlert)
        {
            shownColorAlert = true;
            // Time running out is a win for a hider, hence green, and a threat to a seeker, hence
            // red.
            if (currentMode != mode.bonus) TintClock(currentMode == mode.hider ? AlmostSafe : AlmostLost);
        }

        if (TimeLeft < CountdownBelow && !playedCountDown)
        {
            playedCountDown = true;
            Sfx.PlaySound(SoundClip.countdown, 0.35f);
        }
    }

    void UpdateTimer(float currentTime) => TimerTxt.Text = ClockText.Of(currentTime);

    void UpdateClock() => TimerImg.FillAmount = TimeLeft / timerInitValue;

    void TimeIsUp()
    {
        TimeLeft = 0;
        // Only a seeker can lose on time: with a threshold of 1, one hider left still wins and two
        // lose.
        bool lost = currentMode == mode.seeker && totalObjectives > PlacedLevel.levelThreshold;
        if (lost) Log.Info("levelfail");
        Run(GameOver(lost ? LossPause : WinPause, !lost));
    }

    /// <summary>
    /// Until this is called, a clock set back above 10 keeps its tint and repeats neither cue
    /// already given.
    /// </summary>
    void RearmClockCues()
    {
        playedCountDown = false;
        shownColorAlert = false;
        TintClock(Color.White);
    }

    void TintClock(Color colour) => TimerTxt.Color = TimerImg.Color = colour;

    void ShowClock(bool shown)
    {
        TimerTxt.Node.Active = shown;
        TimerImg.Node.Parent?.Active = shown;
    }
}
