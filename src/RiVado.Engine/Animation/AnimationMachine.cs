using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimationStateMachine"/> on its object: the current state and its time, the
/// parameters the game sets, and the transitions they fire. The <see cref="AnimationSystem"/>
/// advances it once a frame.
/// </summary>
public sealed partial class AnimationMachine : Component
{
    private static readonly List<AnimationMachine> Active = [];
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> warned = [];
    private AnimationStateMachine? description;
    private AnimationState? current;
    private float currentTime;
    private AnimationState? next;
    private float nextTime;
    private float blendElapsed;
    private float blendDuration;

    static AnimationMachine() => StaticState.Register(() => Active.Clear());

    /// <summary>The description it runs; setting one starts its default state with its parameters at their defaults.</summary>
    public AnimationStateMachine? Description
    {
        get => description;
        set
        {
            description = value;
            values.Clear();
            warned.Clear();
            next = null;
            current = null;
            currentTime = 0;
            if (value == null)
            {
                return;
            }

            foreach (var p in value.Parameters.Values)
            {
                values[p.Name] = p.DefaultValue;
            }

            if (value.DefaultState != null)
            {
                current = value.States[value.DefaultState];
            }
        }
    }

    /// <summary>Playback speed of every state; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    internal static IReadOnlyList<AnimationMachine> ActiveMachines => Active;

    public bool HasState(string stateName) => description?.States.ContainsKey(stateName) ?? false;

    /// <summary>Starts the named state at once, from <paramref name="normalizedTime"/>, ending any blend.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (description == null || !description.States.TryGetValue(stateName, out var state))
        {
            WarnOnce(stateName, $"Animation state \"{stateName}\" could not be found.");
            return;
        }

        current = state;
        currentTime = normalizedTime * state.Length;
        next = null;
    }

    /// <summary>The state playing on <paramref name="layer"/> (a machine has one layer, 0).</summary>
    public AnimationStateInfo GetCurrentStateInfo(int layer = 0) => Info(current, currentTime);

    /// <summary>The state being blended in, or an empty info when no transition runs.</summary>
    public AnimationStateInfo GetNextStateInfo(int layer = 0) => Info(next, nextTime);

    public bool IsInTransition(int layer = 0) => next != null;

    /// <summary>How far a running blend is, 0..1; 0 when none runs.</summary>
    public float TransitionProgress => next == null || blendDuration <= 0 ? 0f : Math.Clamp(blendElapsed / blendDuration, 0f, 1f);

    /// <summary>Moves time on by <paramref name="deltaTime"/> seconds of game time and takes the transitions that hold.</summary>
    public void Advance(float deltaTime)
    {
        if (current == null)
        {
            return;
        }

        var dt = deltaTime * Speed;
        currentTime += dt * current.Speed;
        if (next != null)
        {
            nextTime += dt * next.Speed;
            blendElapsed += dt;
            if (blendElapsed >= blendDuration)
            {
                current = next;
                currentTime = nextTime;
                next = null;
            }

            return;
        }

        TakeTransition();
    }

    private static float Normalized(AnimationState state, float time) => state.Length > 0 ? time / state.Length : 1f;

    private static AnimationStateInfo Info(AnimationState? state, float time) =>
        state == null ? default : new AnimationStateInfo(state.Name, Normalized(state, time), state.Length, state.Speed, state.Clip.Loop);

    private void TakeTransition()
    {
        if (description == null || current == null)
        {
            return;
        }

        // Transitions from any state are tested before the current state's own, each in the order added.
        var t = FirstThatHolds(description.FromAnyState) ?? FirstThatHolds(description.FromState(current.Name));
        if (t != null)
        {
            Fire(t);
        }
    }

    private AnimationTransition? FirstThatHolds(List<AnimationTransition>? transitions)
    {
        if (transitions == null)
        {
            return null;
        }

        foreach (var t in transitions)
        {
            if (t.From == null && t.To == current!.Name && !t.CanTransitionToSelf)
            {
                continue;
            }

            if (t.ExitTime is { } exit && Normalized(current!, currentTime) < exit)
            {
                continue;
            }

            if (AllHold(t.Conditions))
            {
                return t;
            }
        }

        return null;
    }

    private bool AllHold(IReadOnlyList<AnimationCondition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (!c.Holds(values.GetValueOrDefault(c.Parameter)))
            {
                return false;
            }
        }

        return true;
    }

    private void Fire(AnimationTransition t)
    {
        for (var i = 0; i < t.Conditions.Count; i++)
        {
            var c = t.Conditions[i];
            if (description!.Parameters.TryGetValue(c.Parameter, out var p) && p.Kind == AnimationParameterKind.Trigger)
            {
                values[c.Parameter] = 0f;
            }
        }

        var target = description!.States[t.To];
        if (t.Duration <= 0)
        {
            current = target;
            currentTime = 0;
            return;
        }

        next = target;
        nextTime = 0;
        blendElapsed = 0;
        blendDuration = t.Duration;
    }

    private void WarnOnce(string key, string message)
    {
        if (warned.Add(key))
        {
            Log.Warning($"{(IsAlive ? Object.Name : nameof(AnimationMachine))}: {message}");
        }
    }

    private protected override void OnEnabled()
    {
        if (!Active.Contains(this))
        {
            Active.Add(this);
        }
    }

    private protected override void OnDisabled() => Active.Remove(this);

    private protected override void OnRemoved() => Active.Remove(this);
}
