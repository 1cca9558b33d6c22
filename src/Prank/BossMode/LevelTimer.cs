/*
 * Counts levelDuration down to zero, raising OnTimerTick on each running frame and OnTimerEnd once
 * the time is up. ResetTimer loads the full time and leaves the clock stopped; StartTimer does the
 * same and then sets it running, so continuing after a pause takes ResumeTimer instead.
 */
namespace Murvilla.Prank;

/// <summary>The boss level's countdown.</summary>
public sealed class LevelTimer : Behaviour
{
    const float DangerSeconds = 10f;

    static readonly Color DangerColour = new(1, 0, 0);

    float timeRemaining;
    bool isRunning;
    bool isPaused;
    (int Seconds, string Text) shown = (-1, "");

    public event Action<string, Color>? OnTimerTick;
    public event Action? OnTimerEnd;

    public float levelDuration { get; set; }
    public required AudioSource tickAudioSource { get; init; }
    public required AudioClip dangerTickClip { get; init; }

    /// <summary>
    /// Fractions are cut, not rounded: 125.9 becomes 125, which is 2 minutes and 5 seconds, or
    /// 02:05.
    /// </summary>
    public static string FormatTime(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public float GetTimeRemaining() => timeRemaining;

    public new bool IsRunning() => isRunning;

    public bool IsPaused() => isPaused;

    public void StartTimer()
    {
        ResetTimer();
        isRunning = true;
    }

    public void StopTimer()
    {
        isRunning = false;
        isPaused = false;
        tickAudioSource.Stop();
    }

    public void PauseTimer()
    {
        // Pausing a stopped clock leaves this false.
        isPaused = isRunning;
        tickAudioSource.Stop();
    }

    public void ResumeTimer() => isPaused = false;

    public void ResetTimer(float? newDuration = null)
    {
        levelDuration = newDuration ?? levelDuration;
        timeRemaining = levelDuration;
        StopTimer();
    }

    protected override void OnUpdate()
    {
        if (!isRunning || isPaused)
            return;
        timeRemaining = Math.Max(timeRemaining - Time.Delta, 0);
        // The text is rebuilt only when the whole second changes, not on every frame.
        if (shown.Seconds != (int)timeRemaining)
            shown = ((int)timeRemaining, FormatTime(timeRemaining));

        var isInDanger = timeRemaining <= DangerSeconds;
        OnTimerTick?.Invoke(shown.Text, isInDanger ? DangerColour : Color.Black);
        // Without the IsPlaying check the loop would restart on each frame; after a pause, this
        // also brings the sound back.
        if (isInDanger && !tickAudioSource.IsPlaying)
        {
            tickAudioSource.Clip = dangerTickClip;
            tickAudioSource.Loop = true;
            tickAudioSource.Play();
        }

        if (timeRemaining > 0)
            return;
        // Stopped before the event is raised, so a handler that starts the clock again is not
        // undone.
        StopTimer();
        OnTimerEnd?.Invoke();
    }
}
