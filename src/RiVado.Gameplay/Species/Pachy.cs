using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Pachycephalosaurus: a two-legged head-butter that charges, chews and bends its back with its head.</summary>
public sealed partial class Pachy() : SpeciesCreature(Definition)
{
    public Transform? Spine0, Spine1, Spine2, Neck0, Neck1, Neck2, Tail2, Tail3, Tail4, Tail5, Tail6;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot0, Right_Foot0;
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Medstep, Medsplash, Sniff2, Chew, Pachy1, Pachy2, Pachy3, Pachy4;
}
