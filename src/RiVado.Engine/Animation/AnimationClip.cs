namespace RiVado.Engine.Animation;

/// <summary>
/// A motion of a given length. It is a function of time: the bones of a model are posed by sampling
/// it at a state's time, so a clip may be keyframes or code.
/// </summary>
public class AnimationClip(string name, float length, bool loop = true)
{
    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = Math.Max(0f, length);

    public bool Loop { get; } = loop;

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
