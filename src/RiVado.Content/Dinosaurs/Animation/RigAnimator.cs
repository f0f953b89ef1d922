using RiVado.Content.Modelling;
using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// Poses an animal's bones from its animation machine: samples the playing state's clip (and the
/// one being blended in) and writes every bone afresh, so that turns made after it never pile up.
/// </summary>
public sealed class RigAnimator : Script
{
    private static readonly List<RigAnimator> Live = [];
    private Pose? current;
    private Pose? next;

    static RigAnimator() => StaticState.Register(Live.Clear);

    public DinosaurModel? Model { get; set; }

    /// <summary>The bone objects, in the skeleton's order.</summary>
    public Transform[] Bones { get; set; } = [];

    public AnimationMachine? Machine { get; set; }

    internal static IReadOnlyList<RigAnimator> All => Live;

    /// <summary>Writes the machine's pose now.</summary>
    public void Apply()
    {
        if (Model == null || Machine?.Description == null || Bones.Length != Model.Skeleton.Count)
        {
            return;
        }

        current ??= new Pose(Bones.Length);
        next ??= new Pose(Bones.Length);
        var info = Machine.GetCurrentStateInfo();
        if (!Sample(info, current))
        {
            current.Clear();
        }

        if (Machine.IsInTransition() && Sample(Machine.GetNextStateInfo(), next))
        {
            current.BlendToward(next, Machine.TransitionProgress);
        }

        Write(current);
    }

    /// <summary>Sets every bone from <paramref name="pose"/>.</summary>
    public void Write(Pose pose)
    {
        var skeleton = Model!.Skeleton;
        for (var i = 0; i < Bones.Length; i++)
        {
            var (position, _) = skeleton.LocalRest(i, Model.Scale);
            if (skeleton.Bones[i].Parent < 0)
            {
                position += pose.RootShift * Model.Scale;
            }

            Bones[i].LocalPosition = position;
            Bones[i].LocalRotation = pose.LocalRotation(skeleton, i);
        }
    }

    private bool Sample(AnimationStateInfo info, Pose pose)
    {
        if (info.Name == null || Machine!.Description!.States.GetValueOrDefault(info.Name)?.Clip is not PoseClip clip)
        {
            return false;
        }

        clip.Sample(info.NormalizedTime, pose);
        return true;
    }

    public override void OnActivated()
    {
        if (!Live.Contains(this))
        {
            Live.Add(this);
        }
    }

    public override void OnDeactivated() => Live.Remove(this);

    public override void OnDestroyed() => Live.Remove(this);
}
