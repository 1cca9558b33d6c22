namespace Murvilla.Prank;

/// <summary>Wiggles the hint button or the objective now and then; on the objective it also has the bulldog nag.</summary>
public sealed class PlayAnimationAfterInterval : Behaviour
{
    const float PulseSeconds = 1.2f;
    const float FirstReminderSeconds = 15f;
    const float CheckSeconds = 1f;
    const float ReminderGap = 100f;

    /// <summary>The real time before which there is no further reminder.</summary>
    float LastReminderTime;

    public bool isHintButton { get; init; }

    /// <summary>Has the trigger "Play".</summary>
    public required Animator animator { get; init; }

    /// <summary>Plays when it is enabled.</summary>
    public AudioSource? audioSource { get; init; }
    public float intervalTime { get; init; } = 10f;

    public void ResetAudioSource() => audioSource?.Enabled = false;

    protected override void OnEnable() => Run(Pulse());

    protected override void OnStart()
    {
        if (!isHintButton)
            Repeat(FirstReminderSeconds, CheckSeconds, ObjectiveReminder);
    }

    IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            ResetAudioSource();
            yield return Wait.Seconds(intervalTime);
            animator.SetTrigger("Play");
            audioSource?.Enabled = true;
            yield return Wait.Seconds(PulseSeconds);
        }
    }

    // A nag under a panel would go unseen and still put off the next one.
    void ObjectiveReminder()
    {
        if (!Current.Ui.IsQuiet || Time.RealNow < LastReminderTime || !Current.Game.IsPlayerFree)
            return;
        LastReminderTime = Time.RealNow + ReminderGap;
        if (Current.Task is not null)
            Current.Bubble.ShowInstructionForObjectiveReminder("Hey, don’t get distracted! Your task isn’t done yet!");
    }
}
