using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Troodon: a small two-legged hunter that jumps, bites and calls.</summary>
public sealed partial class Troo() : SpeciesCreature(Definition), IJumper
{
    public Transform? Spine0, Spine1, Spine2, Spine3, Spine4, Spine5, Neck0, Neck1, Neck2, Neck3;
    public Transform? Tail0, Tail1, Tail2, Tail3, Tail4, Tail5, Tail6, Tail7, Tail8, Tail9, Tail10, Tail11;
    public Transform? Arm1, Arm2, Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot0, Right_Foot0;
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Smallstep, Smallsplash, Swallow, Bite, Troo1, Troo2, Troo3, Troo4, Troo5, Troo6;

    /// <summary>The horizontal facing of the last step on the ground or water (not normalised).</summary>
    public System.Numerics.Vector3 dir;

    System.Numerics.Vector3 IJumper.Dir { get => dir; set => dir = value; }
}
