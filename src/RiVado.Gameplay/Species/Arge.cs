/*
 * Holds the bones and clips that Arge's definition refers to by field name, and passes that
 * definition to the base class on construction. Some numbered bones, such as Spine0, are named
 * there by text, so the compiler won't catch a rename.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Argentinosaurus: the long-necked giant, slow to turn its head, that sits, sleeps and rears up.</summary>
public sealed partial class Arge() : SpeciesCreature(Definition)
{
    public Transform? Spine0, Spine1, Spine2, Spine3, Spine4;
    public Transform? Tail0, Tail1, Tail2, Tail3, Tail4, Tail5, Tail6, Tail7, Tail8;
    public Transform? Neck0, Neck1, Neck2, Neck3, Neck4, Neck5, Neck6, Neck7, Neck8, Neck9, Neck10, Neck11, Neck12, Neck13, Neck14, Neck15, Neck16;
    public Transform? Left_Arm0, Right_Arm0, Left_Arm1, Right_Arm1, Left_Hand, Right_Hand;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot, Right_Foot;
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Largestep, Largesplash, Idleherb, Chew, Arge1, Arge2, Arge3, Arge4;
}
