using RiVado.Content.Modelling;
using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// Poses an animal's bones from its animation machine: samples the playing state's clip (and the
/// one being blended in) and writes every bone afresh, so that turns made after it never pile up.
/// It runs first in the pose step, after the machines have advanced and before the creature turns bones:
/// ahead of the creatures by its order, not by which of the two woke first, since an animal built with
/// its scene, or inside an object that is off, wakes parent first, its creature before its model. A
/// living animal's writer runs just before its own creature (<see cref="Script.PosesJustBefore"/>).
/// </summary>
public sealed class PoseWriter : Script
{
    private Pose? current;
    private Pose? next;
    private Skeleton? restOf;
    private float restScale;
    private System.Numerics.Vector3[] restPlaces = [];
    private System.Numerics.Quaternion[] restUndone = [];
    private System.Numerics.Quaternion[] restTurns = [];
    private bool[] isRoot = [];

    public DinosaurModel? Model { get; set; }

    /// <summary>The bone objects, in the skeleton's order.</summary>
    public Transform[] Bones { get; set; } = [];

    public AnimationMachine? Machine { get; set; }

    public override int PoseOrder => Creature.PoseStep - 100;

    public override void PoseUpdate() => Apply();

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
        var scale = Model.Scale;
        if (restOf != skeleton || restScale != scale || restPlaces.Length != skeleton.Count)
        {
            KeepRest(skeleton, scale);
        }

        var bones = Bones;
        var turns = pose.Turns;
        for (var i = 0; i < bones.Length; i++)
        {
            var position = restPlaces[i];
            var root = isRoot[i];
            if (root)
            {
                position += pose.RootShift * scale;
            }

            // As the pose's own local turn: the parent's rest undone, the bone's turn, its rest.
            bones[i].LocalPosition = position;
            bones[i].LocalRotation = root ? turns[i] * restTurns[i] : restUndone[i] * turns[i] * restTurns[i];
        }
    }

    /// <summary>The skeleton's rest places and turns, and its parents' rest turns undone, which every frame's pose needs, kept side by side.</summary>
    private void KeepRest(Skeleton skeleton, float scale)
    {
        var count = skeleton.Bones.Count;
        restPlaces = new System.Numerics.Vector3[count];
        restUndone = new System.Numerics.Quaternion[count];
        restTurns = new System.Numerics.Quaternion[count];
        isRoot = new bool[count];
        for (var i = 0; i < count; i++)
        {
            restPlaces[i] = Model!.LocalRest(i).Position;
            var parent = skeleton.Bones[i].Parent;
            restUndone[i] = parent < 0 ? System.Numerics.Quaternion.Identity : System.Numerics.Quaternion.Inverse(skeleton.Bones[parent].Rest);
            restTurns[i] = skeleton.Bones[i].Rest;
            isRoot[i] = parent < 0;
        }

        restOf = skeleton;
        restScale = scale;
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
}
