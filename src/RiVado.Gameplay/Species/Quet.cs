using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Quetzalcoatlus: the great flyer that walks on its wings, takes off, flies, glides and hovers.</summary>
public sealed partial class Quet() : SpeciesCreature(Definition), IFlyer
{
    public Transform? Root, Neck0, Neck1, Neck2, Neck3, Neck4, Neck5, Neck6;
    public Transform? Right_Wing0, Left_Wing0, Right_Wing1, Left_Wing1, Right_Hand, Left_Hand;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot, Right_Foot;
    public AudioClip? sleep, Waterflush, Wind, Hit_jaw, Hit_head, Hit_tail, Medstep, Medsplash, Swallow, Sniff2, Bigstep, Largesplash, Quet1, Quet2, Quet3;

    Transform? IFlyer.Root => Root;

    AudioClip? IFlyer.FallCry => Quet2;
}
