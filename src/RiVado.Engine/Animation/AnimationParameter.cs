namespace RiVado.Engine.Animation;

public enum AnimationParameterKind
{
    Int,
    Float,
    Bool,

    /// <summary>A bool that a transition clears when it fires on it.</summary>
    Trigger,
}

/// <summary>A named value of a state machine that its transitions test.</summary>
public sealed record AnimationParameter(string Name, AnimationParameterKind Kind, float DefaultValue = 0f);
