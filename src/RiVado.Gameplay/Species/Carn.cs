using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Carnotaurus: the large two-legged predator, with attacks on the spot, lunges and attacks at a run.</summary>
public sealed partial class Carn() : SpeciesCreature(Definition)
{
    public Transform? Spine0, Spine1, Spine2, Neck0, Neck1, Neck2, Tail2, Tail3, Tail4, Tail5, Tail6;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot0, Right_Foot0;
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Bigstep, Largesplash, Largestep, Bite, Swallow, Sniff1, Carn1, Carn2, Carn3, Carn4;
}
