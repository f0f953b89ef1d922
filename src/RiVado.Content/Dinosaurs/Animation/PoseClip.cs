using RiVado.Content.Modelling;
using RiVado.Engine.Animation;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>A clip that poses an animal's bones by running its gesture at a time.</summary>
public sealed class PoseClip(string name, float length, bool loop, DinosaurModel model, Motion motion) : AnimationClip(name, length, loop)
{
    public Motion Motion { get; } = motion;

    /// <summary>Writes the pose at <paramref name="normalizedTime"/> (whole loops wrap; a clip that does not loop holds its end).</summary>
    public void Sample(float normalizedTime, Pose pose)
    {
        var t = Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
        Gestures.Sample(model, Motion, t, Length, pose);
    }
}
