/*
 * Turns a species' rows into clips and states, then joins them with transitions, all keyed
 * "species|state". Build adds every state before any link, because a link is kept only if its ends
 * exist. Transitions are tested in the order added: deaths first, then the links of the species'
 * extras, then those of its own state set or body plan. Renumbered fits each link's idle tests to
 * the species on the way.
 */
using RiVado.Engine.Animation;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>Builds a species' animation state machine from its body plan's rows and links.</summary>
public static class StateMachines
{
    /// <summary>Seconds over which states blend.</summary>
    public const float Blend = 0.2f;

    /// <summary>
    /// A species' own States replace the plan's rows outright, while Extras add to them.
    /// MissingStates is applied last, so it can strike out either kind.
    /// </summary>
    public static IReadOnlyList<StateRow> Rows(SpeciesDescription s) =>
        (s.States?.Rows(s) ?? (s.Plan == BodyPlan.Quad ? QuadStates.Rows(s) : BipedStates.Rows(s))).Concat(s.Extras.SelectMany(e => e.Rows(s))).Where(r => !s.MissingStates.Contains(r.Name)).ToArray();

    public static AnimationStateMachine Build(DinosaurModel model)
    {
        var s = model.Species;
        var sm = new AnimationStateMachine()
            .Int(Conditions.Move)
            .Int(Conditions.Idle)
            .Bool(Conditions.Attack)
            .Float(Conditions.Pitch)
            .Float(Conditions.Turn)
            .Bool(Conditions.OnGround, true)
            .Trigger(Conditions.Grapple)
            .Int(Conditions.Delta);
        var rows = Rows(s);
        foreach (var r in rows)
        {
            var name = $"{s.Name}|{r.Name}";
            sm.State(new AnimationState(name, new PoseClip(name, r.Length, r.Loop, model, r.Motion)));
        }

        sm.DefaultState = $"{s.Name}|{s.States?.Hub ?? "Idle1A"}";
        // Stance 2 takes the second death here, but the first where a set lists only one.
        var deaths = s.States?.Deaths ?? ["Die1", "Die2"];
        foreach (var r in rows.Where(r => !r.Name.StartsWith("Die", StringComparison.Ordinal)))
        {
            // A stance's death state (a flyer's fall) is not left for itself.
            var death = deaths[Math.Clamp(r.Stance, 1, deaths.Length) - 1];
            if (death != r.Name)
            {
                // No exit time, so death interrupts a clip at any point.
                sm.Transition(Transition(s, r.Name, death, null, [Conditions.Dead]));
            }
        }

        var plan = s.Extras.SelectMany(e => e.Links()).Concat(s.States?.Links() ?? (s.Plan == BodyPlan.Quad ? QuadLinks.All() : BipedLinks.All()));
        foreach (var link in plan)
        {
            // Falls back to the link's second choice when the species lacks the first; with
            // neither, the link is dropped.
            var to = sm.States.ContainsKey($"{s.Name}|{link.To}") ? link.To : link.Otherwise;
            if (to != null && sm.States.ContainsKey($"{s.Name}|{link.From}") && sm.States.ContainsKey($"{s.Name}|{to}") && Renumbered(link.Conditions, s.Idles) is { } conditions)
            {
                sm.Transition(Transition(s, link.From, to, link.Exit, conditions));
            }
        }

        return sm;
    }

    /// <summary>
    /// The link's conditions in the species' own "Idle" numbering; none when the link waits for an
    /// idle role the species does not have. A test that "Idle" is not such a role always holds.
    /// </summary>
    private static AnimationCondition[]? Renumbered(AnimationCondition[] conditions, IdleValues idles)
    {
        // Standard numbering needs no mapping, so the link's own array is passed on.
        if (idles == IdleValues.Standard)
        {
            return conditions;
        }

        var renumbered = new List<AnimationCondition>(conditions.Length);
        foreach (var c in conditions)
        {
            // Only positive Idle values name roles; other tests pass unchanged.
            if (c.Parameter != Conditions.Idle || c.Threshold <= 0)
            {
                renumbered.Add(c);
                continue;
            }

            // Zero means the species lacks the role. If role 5 is numbered 3, a test for 5 becomes
            // a test for 3.
            var value = idles.Of((int)c.Threshold);
            if (value != 0)
            {
                renumbered.Add(c with { Threshold = value });
            }
            else if (c.Mode == ConditionMode.EqualTo)
            {
                // Null drops the whole link, unlike an empty array, which leaves it unconditional.
                return null;
            }
        }

        return [.. renumbered];
    }

    /// <summary>
    /// Expects bare state names and adds the prefix itself; entering any "Die..." state blends
    /// faster, in 0.15 seconds.
    /// </summary>
    private static AnimationTransition Transition(SpeciesDescription s, string from, string to, float? exit, AnimationCondition[] conditions) => new()
    {
        From = $"{s.Name}|{from}",
        To = $"{s.Name}|{to}",
        ExitTime = exit,
        Conditions = conditions,
        Duration = to.StartsWith("Die", StringComparison.Ordinal) ? 0.15f : Blend,
    };
}
