/*
 * Advances one state of a machine each frame and poses the skeleton from it. Advance first follows
 * at most one transition, then moves Progress on, mixes the state's clips into the skeleton,
 * writes the pose and last raises the clip events that were passed. Every change of state goes
 * through Enter, which resets the progress, counts a jump and may begin a fade. Parameters set
 * from outside wait in a dictionary until the transitions, mixes and speeds read them.
 */
namespace Murvilla.Engine;

/// <summary>
/// Runs a state machine on the bones below its node. Disabling it holds the pose and lets go of the bones;
/// deactivating its node also puts it back to its first state with all parameters cleared.
/// </summary>
public sealed class Animator : ClipPlayer
{
    readonly Dictionary<string, float> values = [];
    AnimationState? current;
    /// <summary>
    /// Whether the current state has had its first frame, which decides if events at time 0 are
    /// still due.
    /// </summary>
    bool begun;
    /// <summary>
    /// Whether a pose has been written since the node last left the live scene; without one there
    /// is nothing to fade from.
    /// </summary>
    bool posed;
    float fadeLeft;

    /// <summary>Giving it another machine starts that one from its first state.</summary>
    public StateMachine? Machine
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Restart();
        }
    }

    public string? State => current?.Name;

    /// <summary>How many times the current state has played through: 0.5 is half way.</summary>
    public float Progress { get; private set; }

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1f : 0f);

    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1f);

    /// <summary>Fades to a state; one that is already playing just carries on.</summary>
    public void Play(string state)
    {
        if (State != state)
            PlayFromStart(state);
    }

    public void PlayFromStart(string state)
    {
        // A missing state is logged and the current one plays on.
        if (Machine?.Find(state) is { } found)
            Enter(found);
        else
            Log.Error($"Animator of '{Node.Name}' ({Machine?.Name}) has no state '{state}'.");
    }

    /// <summary>Goes back to the start of the first state, with all parameters cleared.</summary>
    public void Restart()
    {
        values.Clear();
        Enter(Machine?.States[0]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Node.IsLive)
            return;

        // Cleared before Restart, so that Enter begins no fade from the old pose.
        posed = false;
        Restart();
    }

    private protected override void Advance(float seconds)
    {
        if (Machine is null)
            return;

        // Runs before the time moves, so a new state is already posed in this frame.
        FollowTransition(Machine);
        if (current is not { } state)
            return;

        // The rate is in passes a second: a lone clip of 2 seconds gives 0.5.
        var (first, second, share, rate) = state.MixAt(state.MixParameter is { } mix ? ValueOf(mix) : 0f);
        float from = Progress;
        Progress += seconds * rate * (state.SpeedParameter is { } speed ? ValueOf(speed) : 1f);
        fadeLeft = MathF.Max(fadeLeft - seconds, 0f);

        // Both clips are sampled at the same phase, which keeps their cycles in step: a phase of
        // 0.25 is 0.2 s into a 0.8 s clip and 0.1 s into a 0.4 s one.
        float phase = state.Loops ? Progress % 1f : MathF.Min(Progress, 1f);
        Skeleton.Clear();
        Skeleton.Add(first, phase * first.Length, 1f - share);
        if (share > 0f)
            Skeleton.Add(second, phase * second.Length, share);
        // With a fade of 0.2 s and 0.15 s left, a quarter of the way goes into the ease.
        Skeleton.Write(fadeLeft > 0f ? Ease.InOutSine.At(1f - fadeLeft / state.Fade) : 1f);
        posed = true;

        // Comes last, because a handler may change the state. Only the clip with the larger share
        // raises events.
        RaisePassedEvents(share < 0.5f ? first : second, from, Progress);
    }

    void RaisePassedEvents(Clip clip, float from, float to)
    {
        bool fromStart = !begun;
        begun = true;

        int jumps = Jumps;
        int firstPass = clip.Loops ? (int)from : 0;
        int lastPass = clip.Loops ? (int)to : 0;
        // Each pass is searched in clip time. Going from 0.9 to 1.2 in a looping clip of 2 s
        // searches 1.8 to 2.4, then -0.2 to 0.4. A jump made by a handler ends the search.
        for (int pass = firstPass; pass <= lastPass && jumps == Jumps; pass++)
            RaiseEvents(clip, fromStart ? -1f : (from - pass) * clip.Length, (to - pass) * clip.Length);
    }

    void FollowTransition(StateMachine machine)
    {
        foreach (var transition in machine.Transitions)
        {
            if (!IsOpen(transition))
                continue;

            // Triggers are used up even when the transition stays in its state.
            foreach (var condition in transition.Conditions)
            {
                if (condition.Kind == ParameterKind.Trigger)
                    values[condition.Parameter] = 0f;
            }
            // A transition that stays still ends the search, which keeps later ones from leaving
            // the state.
            if (!transition.Stays)
                PlayFromStart(transition.To);
            return;
        }
    }

    bool IsOpen(Transition transition)
    {
        if ((transition.From is not null && transition.From != State) || (transition.AtEnd && Progress < 1f))
            return false;

        bool triggered = false;
        foreach (var condition in transition.Conditions)
        {
            float value = ValueOf(condition.Parameter);
            if (value < condition.Min || value > condition.Max)
                return false;
            triggered |= condition.Kind == ParameterKind.Trigger;
        }
        // Without a trigger, a transition from any state is closed while its target plays;
        // otherwise it would restart that state every frame.
        return triggered || transition.From is not null || transition.To != State;
    }

    void Enter(AnimationState? state)
    {
        current = state;
        Progress = 0f;
        begun = false;
        // Tells a running event loop that its clip has been left.
        Jumps++;
        fadeLeft = posed && state is not null ? state.Fade : 0f;
        if (fadeLeft > 0f)
            Skeleton.BeginFade();
    }

    /// <summary>
    /// A parameter that was never set reads as 0, which is false for a bool.
    /// </summary>
    float ValueOf(string name) => values.GetValueOrDefault(name);

    void Set(string name, ParameterKind kind, float value)
    {
        if (Machine is not null && Machine.Parameters.TryGetValue(name, out var known) && known == kind)
            values[name] = value;
        else
            Log.Error($"Animator of '{Node.Name}' ({Machine?.Name}) has no {kind} parameter '{name}'.");
    }
}
