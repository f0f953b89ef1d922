/*
 * Supplies the bones and clips that the tables name and SpeciesFrame finds by reflection, for
 * which the fields must stay public.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Protoceratops: the Styracosaurus' small twin, with one stance and a backward walk.</summary>
public sealed partial class Proto() : SpeciesCreature(Definition)
{
    public Transform? Spine0, Spine1, Spine2, Spine3, Spine4, Neck0, Neck1, Neck2, Neck3;
    public Transform? Tail0, Tail1, Tail2, Tail3, Tail4, Tail5, Tail6, Tail7, Tail8;
    public Transform? Left_Arm0, Right_Arm0, Left_Arm1, Right_Arm1, Left_Hand, Right_Hand;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot, Right_Foot;
    /// <summary>
    /// The frame asks for the Hit_ clips by literal string, so renaming one compiles but yields
    /// null.
    /// </summary>
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Smallstep, Medsplash, Sniff2, Chew, Slip, Largestep, Largesplash, Idleherb, Proto1, Proto2, Proto3, Proto4;
}
