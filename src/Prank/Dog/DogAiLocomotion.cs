namespace Murvilla.Prank;

/// <summary>The dog's mind, on his root: his round of tricks, his barking and being stunned.</summary>
public sealed partial class DogAiLocomotion : Behaviour
{
    /// <summary>How fast he goes from one trick to the next, unless his template says otherwise.</summary>
    public const float RunSpeed = 3f;

    const float ShortestBarkGap = 5f;
    const float LongestBarkGap = 7f;
    const float TrickGap = 2f;
    const float ArrivalDistance = 0.5f;
    const float PollSeconds = 0.1f;
    const float AudibleWalkSpeed = 1f;
    const float StunSeconds = 25f;
    const float WakeUpSeconds = 1f;
    const string Movement = "Movement";

    /// <summary>His round, or the stun that has replaced it.</summary>
    Routine? activity;

    public static DogAiLocomotion? instance { get => field.OrNull(); private set; }

    public required IReadOnlyList<TaskToPerform> tasks { get; init; }
    public required NavAgent NavAgent { get; init; }
    public float dogSpeed { get; init; } = RunSpeed;

    /// <summary>The animated dog, with a <see cref="Highlight"/>, and a shape tagged "Dog" on a kinematic body.</summary>
    public required Node mainDogModel { get; init; }

    /// <summary>States "Movement", "DogTransition", "UpsideDown" and the tricks; the float "Speed".</summary>
    public required Animator dogAnimator { get; init; }
    public required Node dogShadow { get; init; }
    public required Node DizzyVFX { get; init; }

    /// <summary>Plays the tricks' clips.</summary>
    public required AudioSource dogAIAudioSource { get; init; }

    /// <summary>Loops all the time; only its volume is switched.</summary>
    public required AudioSource dogWalkAudioSource { get; init; }
    public required AudioSource dogBarkAudioSource { get; init; }

    public int currentTask { get; private set; }
    public DogState dogstate { get; private set; }
    public bool isReached { get; private set; }
    public bool isStun { get; private set; }
    public bool iscaught { get; private set; }

    public void StartDog()
    {
        Cancel(StartDog);
        standingUp?.Stop();
        GetOnHisFeet();
        dogstate = DogState.Normal;
        isStun = false;
        iscaught = false;
        isReached = false;
        dogAIAudioSource.Stop();
        Hide(DizzyVFX);
        dogAnimator.Play(Movement);
        Begin(PerformTasks(TrickGap));
    }

    /// <summary>A crash in his area leaves him dazed where he stands.</summary>
    public void StunDogMethod()
    {
        if (iscaught || !Node.IsLive)
            return;
        dogstate = DogState.Stun;
        isStun = true;
        if (!IsDown)
        {
            dogAnimator.Play(Movement);
            Show(DizzyVFX, dogShadow);
        }

        Begin(Recover());
    }

    /// <summary>The teacher has him: he waits for her bat.</summary>
    public void GetCaught()
    {
        iscaught = true;
        Halt();
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnEnable() => Run(WakeUp());

    protected override void OnUpdate()
    {
        var speed = NavAgent.Velocity.Length();
        dogAnimator.SetFloat("Speed", speed);
        dogWalkAudioSource.Volume = speed > AudibleWalkSpeed && Time.Scale > 0 ? 1 : 0;
    }

    void Halt()
    {
        activity?.Stop();
        NavAgent.Speed = 0;
        NavAgent.ClearPath();
    }

    void Begin(IEnumerator<Wait> routine)
    {
        Halt();
        activity = Run(routine);
    }

    IEnumerator<Wait> WakeUp()
    {
        yield return Wait.Frame;
        StartDog();
        while (true)
        {
            while (Current.Ui.isGamePaused)
                yield return Wait.Frame;
            yield return Wait.Seconds(Rng.Range(ShortestBarkGap, LongestBarkGap));
            if (dogstate != DogState.Stun)
                dogBarkAudioSource.Play();
        }
    }

    IEnumerator<Wait> Recover()
    {
        yield return Wait.Seconds(StunSeconds);
        dogstate = DogState.Normal;
        Hide(DizzyVFX);
        activity = Run(PerformTasks(WakeUpSeconds));
    }

    IEnumerator<Wait> PerformTasks(float firstWait)
    {
        for (var wait = firstWait; ; wait = TrickGap)
        {
            Log.Info($"Starting Task: {currentTask}");
            yield return Wait.Seconds(wait);
            isStun = false;
            if (!NavAgent.Enabled)
                yield break;

            var trick = tasks[currentTask];
            NavAgent.IsStopped = false;
            NavAgent.Speed = dogSpeed;
            NavAgent.SetDestination(trick.taskPosition.Position);
            while (NavAgent.RemainingDistance > ArrivalDistance)
                yield return Wait.Seconds(PollSeconds);

            isReached = true;
            NavAgent.Speed = 0;
            NavAgent.IsStopped = true;
            Hide(dogShadow);
            dogAnimator.Play(trick.AnimAtPosition.ToString());
            dogAIAudioSource.PlayOneShot(trick.AnimationAudioClip);
            yield return Wait.Seconds(trick.taskTime);

            Show(dogShadow);
            dogAnimator.Play(Movement);
            currentTask = (currentTask + 1) % tasks.Count;
            isReached = false;
        }
    }
}
