/*
 * Holds Bary's bones and clips under the names Carn's tables use, since its definition takes over
 * Carn's states, turns and legs; a field renamed here no longer matches those rows.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Baryonyx: the Carnotaurus' twin in all but its voice.</summary>
public sealed partial class Bary() : SpeciesCreature(Definition)
{
    public Transform? Spine0, Spine1, Spine2, Neck0, Neck1, Neck2, Tail2, Tail3, Tail4, Tail5, Tail6;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot0, Right_Foot0;
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Bigstep, Largesplash, Largestep, Bite, Swallow, Sniff1, Bary1, Bary2, Bary3, Bary4;
}
