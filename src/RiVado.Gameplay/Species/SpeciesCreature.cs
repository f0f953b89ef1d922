using RiVado.Engine.Physics;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>
/// A species run by its definition: each physics step, pose and contact goes to one
/// <see cref="SpeciesFrame"/> made from the tables on first use. A species' own class keeps only
/// its bones and sounds, and whatever it does beyond its tables.
/// </summary>
public abstract class SpeciesCreature(SpeciesDefinition definition) : Creature
{
    private SpeciesFrame? frame;

    protected SpeciesFrame Frame => frame ??= new SpeciesFrame(this, definition);

    public override void PhysicsStep() => Frame.PhysicsStep();

    public override void PoseUpdate()
    {
        base.PoseUpdate();
        Frame.Pose();
    }

    public override void OnContact(Contact contact) => Frame.Contact(contact);

    /// <summary>Plays the named sound row once when the animation's frame index reaches <paramref name="time"/>.</summary>
    protected void PlaySound(string name, int time) => Frame.PlaySound(name, time);
}
