namespace RiVado.Engine.Animation;

/// <summary>A state of an animation state machine: its full name, the clip it plays and how fast.</summary>
public sealed class AnimationState(string name, AnimationClip clip, float speed = 1f)
{
    /// <summary>The full name the game tests, such as "Arge|Walk".</summary>
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Seconds of the clip at speed 1.</summary>
    public float Length => Clip.Length;

    public float Speed { get; } = speed;

    public override string ToString() => Name;
}
