/*
 * Each frame, writes 100 minus the parent creature's health to a float on this object's material,
 * so health 30 gives 70; nothing is written when the creature, the material or the named property
 * is missing.
 */
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

/// <summary>Spreads wounds over a creature's skin as its health falls.</summary>
public sealed class HealthBloodSync : Script
{
    private string bloodProperty = "_BloodAmount";
    public Creature? creature;
    public Material? mat;

    public override void OnFirstFrame()
    {
        creature = Object.GetComponentInParent<Creature>();
        mat = Object.GetComponent<Renderer>()?.Material;
    }

    public override void FrameUpdate()
    {
        if (mat != null && creature != null && mat.HasProperty(bloodProperty))
        {
            mat.SetFloat(bloodProperty, 100f - creature.health);
        }
    }
}
