/*
 * Binds Dimo to its definition and declares the bone and clip fields which that definition names.
 * Flyers reads the two interface members below while the creature flies or falls.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Dimorphodon: Quetzalcoatlus's small, long-tailed twin.</summary>
public sealed partial class Dimo() : SpeciesCreature(Definition), IFlyer
{
    /// <summary>
    /// The definition builds "Neck" and "Tail" names from text, so the compiler won't catch a
    /// rename here.
    /// </summary>
    public Transform? Root, Neck0, Neck1, Neck2, Neck3, Tail0, Tail1, Tail2, Tail3, Tail4, Tail5;
    public Transform? Right_Wing0, Left_Wing0, Right_Wing1, Left_Wing1, Right_Hand, Left_Hand;
    public Transform? Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot, Right_Foot;
    public AudioClip? sleep, Waterflush, Wind, Hit_jaw, Hit_head, Hit_tail, Smallstep, Smallsplash, Idlecarn, Bite, Sniff2, Swallow, Medstep, Medsplash, Dimo1, Dimo2, Dimo3;

    /// <summary>
    /// When null, Flyers.Flight pushes along the creature's own transform instead.
    /// </summary>
    Transform? IFlyer.Root => Root;

    AudioClip? IFlyer.FallCry => Dimo2;
}
