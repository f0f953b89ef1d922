using RiVado.Engine.Audio;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>The Gallimimus: Troodon's harmless twin, a fast small runner that jumps, sits and growls.</summary>
public sealed partial class Galli() : SpeciesCreature(Definition), IJumper
{
    public Transform? Spine0, Spine1, Spine2, Spine3, Spine4, Spine5, Neck0, Neck1, Neck2, Neck3;
    public Transform? Tail0, Tail1, Tail2, Tail3, Tail4, Tail5, Tail6, Tail7, Tail8, Tail9, Tail10, Tail11;
    public Transform? Arm1, Arm2, Left_Hips, Right_Hips, Left_Leg, Right_Leg, Left_Foot0, Right_Foot0;
    public AudioClip? sleep, Waterflush, Hit_jaw, Hit_head, Hit_tail, Smallstep, Smallsplash, Chew, Bite, Galli1, Galli2, Galli3, Galli4;

    /// <summary>The horizontal facing of the last step on the ground or water (not normalised).</summary>
    public System.Numerics.Vector3 dir;

    System.Numerics.Vector3 IJumper.Dir { get => dir; set => dir = value; }

    /// <summary>Contacts under way, and whether a physics step has passed since each began.</summary>
    private readonly Dictionary<Collider, (Contact Contact, bool Held)> touching = [];

    /// <summary>A Galli feels a contact on every physics step it lasts, not only when it begins.</summary>
    public override void PhysicsStep()
    {
        foreach (var (other, (contact, held)) in touching.ToArray())
        {
            if (held)
            {
                Frame.Contact(contact);
            }

            touching[other] = (contact, true);
        }

        base.PhysicsStep();
    }

    public override void OnContact(Contact contact)
    {
        touching[contact.Other] = (contact, false);
        base.OnContact(contact);
    }

    public override void OnContactEnd(Contact contact)
    {
        touching.Remove(contact.Other);
        base.OnContactEnd(contact);
    }
}
