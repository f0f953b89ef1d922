using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The Dino mode's spawner of the player's creature, with its sleep and get-up buttons.</summary>
public sealed class CreatureSpawner : Singleton<CreatureSpawner>
{
    public Creature? myCreature;
    public SceneObject? sleepBtn;
    public SceneObject? myGetUpButton;
}
