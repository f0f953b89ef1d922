namespace RiVado.Engine.Animation;

public enum ConditionMode
{
    /// <summary>A bool is set, or a trigger is pending.</summary>
    If,
    IfNot,
    Greater,
    Less,
    EqualTo,
    NotEqualTo,
}

/// <summary>One test of a parameter that a transition needs to fire.</summary>
public readonly record struct AnimationCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    internal bool Holds(float value) => Mode switch
    {
        ConditionMode.If => value != 0f,
        ConditionMode.IfNot => value == 0f,
        ConditionMode.Greater => value > Threshold,
        ConditionMode.Less => value < Threshold,
        ConditionMode.EqualTo => value == Threshold,
        ConditionMode.NotEqualTo => value != Threshold,
        _ => false,
    };
}
