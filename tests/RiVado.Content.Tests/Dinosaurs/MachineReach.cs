using RiVado.Engine.Animation;

namespace RiVado.Content.Tests.Dinosaurs;

/// <summary>What the animation parameters can lead a state machine to.</summary>
internal static class MachineReach
{
    /// <summary>The states a walk over transitions reaches from the default, taking only transitions whose conditions can hold together.</summary>
    public static HashSet<string> From(AnimationStateMachine machine)
    {
        var seen = new HashSet<string> { machine.DefaultState! };
        var queue = new Queue<string>(seen);
        while (queue.TryDequeue(out var from))
        {
            foreach (var t in machine.Transitions.Where(t => (t.From == null || t.From == from) && Satisfiable(t.Conditions)))
            {
                if (seen.Add(t.To))
                {
                    queue.Enqueue(t.To);
                }
            }
        }

        return seen;
    }

    private static bool Satisfiable(IReadOnlyList<AnimationCondition> conditions) =>
        conditions.GroupBy(c => c.Parameter).All(g =>
        {
            var equal = g.Where(c => c.Mode == ConditionMode.EqualTo).Select(c => c.Threshold).Distinct().ToArray();
            var notEqual = g.Where(c => c.Mode == ConditionMode.NotEqualTo).Select(c => c.Threshold);
            return equal.Length <= 1 && !(equal.Length == 1 && notEqual.Contains(equal[0]));
        });
}
