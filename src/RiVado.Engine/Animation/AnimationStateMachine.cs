namespace RiVado.Engine.Animation;

/// <summary>
/// The description of an animation state machine: its parameters, its states by full name and the
/// transitions between them. Many machines at once may run one description.
/// </summary>
public sealed class AnimationStateMachine
{
    private readonly Dictionary<string, AnimationParameter> parameters = [];
    private readonly Dictionary<string, AnimationState> states = [];
    private readonly List<AnimationTransition> transitions = [];
    private readonly List<AnimationTransition> fromAnyState = [];
    private readonly Dictionary<string, List<AnimationTransition>> fromState = [];

    public IReadOnlyDictionary<string, AnimationParameter> Parameters => parameters;

    public IReadOnlyDictionary<string, AnimationState> States => states;

    public IReadOnlyList<AnimationTransition> Transitions => transitions;

    /// <summary>The state a machine starts in: the first one added unless set.</summary>
    public string? DefaultState { get; set; }

    public AnimationStateMachine Parameter(string name, AnimationParameterKind kind, float defaultValue = 0f)
    {
        parameters[name] = new AnimationParameter(name, kind, defaultValue);
        return this;
    }

    public AnimationStateMachine Int(string name, int defaultValue = 0) => Parameter(name, AnimationParameterKind.Int, defaultValue);

    public AnimationStateMachine Float(string name, float defaultValue = 0f) => Parameter(name, AnimationParameterKind.Float, defaultValue);

    public AnimationStateMachine Bool(string name, bool defaultValue = false) => Parameter(name, AnimationParameterKind.Bool, defaultValue ? 1f : 0f);

    public AnimationStateMachine Trigger(string name) => Parameter(name, AnimationParameterKind.Trigger);

    public AnimationStateMachine State(string name, float length, float speed = 1f, bool loop = true) =>
        State(new AnimationState(name, new AnimationClip(name, length, loop), speed));

    public AnimationStateMachine State(AnimationState state)
    {
        states[state.Name] = state;
        DefaultState ??= state.Name;
        return this;
    }

    public AnimationStateMachine Transition(AnimationTransition transition)
    {
        if (!states.ContainsKey(transition.To))
        {
            throw new ArgumentException($"No state named \"{transition.To}\".", nameof(transition));
        }

        if (transition.From != null && !states.ContainsKey(transition.From))
        {
            throw new ArgumentException($"No state named \"{transition.From}\".", nameof(transition));
        }

        transitions.Add(transition);
        if (transition.From == null)
        {
            fromAnyState.Add(transition);
        }
        else if (fromState.TryGetValue(transition.From, out var own))
        {
            own.Add(transition);
        }
        else
        {
            fromState[transition.From] = [transition];
        }

        return this;
    }

    /// <summary>The transitions from any state, in the order added.</summary>
    internal List<AnimationTransition> FromAnyState => fromAnyState;

    /// <summary>The transitions from the named state, in the order added; null when it has none.</summary>
    internal List<AnimationTransition>? FromState(string state) => fromState.GetValueOrDefault(state);

    /// <summary>A transition from <paramref name="from"/> (null for any state) taken when every condition holds.</summary>
    public AnimationStateMachine Transition(string? from, string to, params AnimationCondition[] conditions) =>
        Transition(new AnimationTransition { From = from, To = to, Conditions = conditions });
}
