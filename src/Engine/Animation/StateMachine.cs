namespace Murvilla.Engine;

/// <summary>
/// The states of an animator and the ways between them. The first state is the one it starts in. Transitions are tried
/// in the order they were added, and declare the parameters they test. It holds no run state, so models share it.
/// </summary>
public sealed class StateMachine(string name)
{
    const float DefaultFade = 0.15f;

    internal readonly List<AnimationState> States = [];
    internal readonly List<Transition> Transitions = [];
    internal readonly Dictionary<string, ParameterKind> Parameters = [];

    public string Name { get; } = name;

    public IEnumerable<Clip> Clips => States.SelectMany(state => state.Clips).Select(each => each.Clip).Distinct();

    public Clip FirstClip => States[0].Clips[0].Clip;

    /// <summary>A machine that only plays one clip.</summary>
    public static StateMachine Of(Clip clip) => new StateMachine(clip.Name).State(clip);

    /// <summary>Adds a state named after its clip, which is faded into over <paramref name="fade"/> seconds.</summary>
    public StateMachine State(Clip clip, float fade = DefaultFade) => State(clip.Name, clip, fade);

    /// <param name="speedParameter">A float parameter that multiplies the clip's speed.</param>
    public StateMachine State(string state, Clip clip, float fade = DefaultFade, string? speedParameter = null)
    {
        States.Add(new AnimationState(state, [(0f, clip)], fade) { SpeedParameter = speedParameter });
        return speedParameter is null ? this : Parameter(speedParameter, ParameterKind.Float);
    }

    /// <summary>Adds a state that mixes cycles by a float parameter, such as standing, walking and running by speed.</summary>
    public StateMachine Mix(string state, string parameter, params (float Value, Clip Clip)[] clips)
    {
        States.Add(new AnimationState(state, clips, DefaultFade) { MixParameter = parameter });
        return Parameter(parameter, ParameterKind.Float);
    }

    /// <summary>Declares a parameter that no transition tests.</summary>
    public StateMachine Parameter(string parameter, ParameterKind kind)
    {
        Parameters[parameter] = kind;
        return this;
    }

    /// <summary>Leaves a state as soon as all conditions hold.</summary>
    public StateMachine Go(string from, string to, params Condition[] when) => Add(new Transition(from, to, false, when));

    /// <summary>Leaves a state once its clip has played through and all conditions hold.</summary>
    public StateMachine Then(string from, string to, params Condition[] when) => Add(new Transition(from, to, true, when));

    /// <summary>Enters a state from any other. Only a trigger makes it start over when it is already playing.</summary>
    public StateMachine FromAny(string to, params Condition[] when) => Add(new Transition(null, to, false, when));

    /// <summary>Among some states, keeps to the first whose conditions hold.</summary>
    public StateMachine Stances(params (string State, Condition[] When)[] stances)
    {
        foreach (var (from, _) in stances)
        {
            foreach (var (to, when) in stances)
                Add(new Transition(from, to, false, when, Stays: from == to));
        }
        return this;
    }

    /// <summary>An override set: the same machine with each clip replaced by the given clip of the same name.</summary>
    public StateMachine With(string setName, params Clip[] replacements)
    {
        var known = Clips.ToLookup(clip => clip.Name);
        foreach (var stray in replacements.Where(clip => !known.Contains(clip.Name)))
            Log.Error($"Animation set '{setName}': '{Name}' has no clip '{stray.Name}' to replace.");

        Clip Replace(Clip clip) => Array.Find(replacements, other => other.Name == clip.Name) ?? clip;

        var set = new StateMachine(setName);
        set.States.AddRange(States.Select(state =>
            state with { Clips = [.. state.Clips.Select(each => (each.Value, Replace(each.Clip)))] }));
        set.Transitions.AddRange(Transitions);
        foreach (var (parameter, kind) in Parameters)
            set.Parameter(parameter, kind);
        return set;
    }

    internal AnimationState? Find(string state)
    {
        foreach (var each in States)
        {
            if (each.Name == state)
                return each;
        }
        return null;
    }

    StateMachine Add(Transition transition)
    {
        Transitions.Add(transition);
        foreach (var condition in transition.Conditions)
            Parameter(condition.Parameter, condition.Kind);
        return this;
    }
}
