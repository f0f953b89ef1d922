/*
 * Spawns the creature chosen in the preferences when the scene starts. SpawnCreature finds a place
 * on the ground, instantiates the template there, sets the creature up, settles flyers, and then
 * registers it with Manager and as a target for the creatures already listed. The rain is attached
 * a second later through SetRainPosition, which works on the myCreature set during setup.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The Dino mode's spawner of the player's creature, with its sleep and get-up buttons and the rain that follows it.</summary>
public sealed partial class CreatureSpawner : Singleton<CreatureSpawner>
{
    /// <summary>Metres over the ground hit at which a new creature is dropped.</summary>
    private const float SpawnLift = 0.5f;

    public Creature.TargetEditor targetEditor;
    public List<Template?> creatureTemplates = [];
    public Transform?[] spawnPoints = [];
    /// <summary>
    /// Used only when no ground is found under the chosen point.
    /// </summary>
    public float spawnRadius = 10f;
    public int groundLayer = Physics.AllLayers;
    public bool specificSpawnPoint;
    public int specificSpawnIndex;
    public SceneObject?[] dinoRenders = [];
    public SceneObject? rainObj;
    public Creature? myCreature;
    public SceneObject? myGetUpButton;
    public SceneObject? sleepBtn;

    public override void OnFirstFrame()
    {
        for (var a = 0; a < 32; a++)
        {
            // Starting at a visits each unordered pair once, a layer with itself included: 528
            // calls, each turning ignoring off.
            for (var b = a; b < 32; b++)
            {
                Physics.IgnoreLayerCollision(a, b, false);
            }
        }

        var index = Preferences.GetInt("SelectedDino", 0);
        // The index is a stored value and may not fit this scene's array; SpawnCreature checks it
        // again against the templates.
        if (index >= 0 && index < dinoRenders.Length)
        {
            dinoRenders[index]?.SetActive(true);
        }

        Spawn(index);
        var music = SoundManager.Instance.BG;
        if (music != null)
        {
            music.Volume *= 0.5f;
        }
    }

    public void Spawn(int index) => SpawnCreature(index, Transform.Position, false);

    public void SpawnCreature(int templateIndex, Vector3 position, bool spawnAI)
    {
        // An index out of range or an empty slot spawns nothing and leaves the manager's list
        // untouched.
        if (templateIndex < 0 || templateIndex >= creatureTemplates.Count || creatureTemplates[templateIndex] is not { } template)
        {
            return;
        }

        var p = GetValidSpawnPosition(position);
        var yaw = Engine.Random.Next(0, 360);
        var copy = template.Instantiate(p, RiVado.Engine.Mathematics.Angles.FromEuler(0, yaw, 0));
        ConfigureSpawnedCreature(copy, spawnAI);
        SettleFlyer(copy, p);
        Invoke(nameof(SetRainPosition), 1f);
        var manager = Manager.Instance;
        if (!spawnAI)
        {
            manager.cameraMode = 1;
        }

        copy.Name = template.Name;
        manager.creaturesList.Add(copy);
        // The copy was just added at the end, so this index is its own.
        manager.selected = manager.creaturesList.Count - 1;
        // Must be set before the loop below, which hands this same target to the other creatures.
        targetEditor._Target = copy;
        foreach (var other in manager.creaturesList)
        {
            if (other != copy && other.GetComponent<Creature>() is { } creature)
            {
                creature.AddTarget(targetEditor);
            }
        }
    }

    /// <summary>
    /// Picks a point, then looks for ground under it. With specificSpawnPoint on but its index
    /// unusable, the caller's position stands; no random point is drawn.
    /// </summary>
    private Vector3 GetValidSpawnPosition(Vector3 desiredPosition)
    {
        if (specificSpawnPoint && specificSpawnIndex >= 0 && specificSpawnIndex < spawnPoints.Length && spawnPoints[specificSpawnIndex] is { } fixedPoint)
        {
            desiredPosition = fixedPoint.Position;
        }
        else if (!specificSpawnPoint && spawnPoints.Length > 0 && spawnPoints[Engine.Random.Next(spawnPoints.Length)] is { } point)
        {
            desiredPosition = point.Position;
        }

        // The ray starts 50 above the point and is 100 long, so it finds ground up to 50 above or
        // below. Ground at height 3 gives a spawn height of 3.5.
        if (Physics.Raycast(desiredPosition + (Vector3.UnitY * 50f), -Vector3.UnitY, out var hit, 100f, groundLayer))
        {
            return hit.Point + (Vector3.UnitY * SpawnLift);
        }

        var angle = Engine.Random.NextDouble() * Math.Tau;
        // The square root spreads points evenly over the disc, where a plain draw would crowd the
        // centre. A draw of 0.25 with radius 10 gives 5. The disc lies around the spawner itself,
        // not the desired point, and at its height.
        var radius = MathF.Sqrt((float)Engine.Random.NextDouble()) * spawnRadius;
        var own = Transform.Position;
        return new Vector3(own.X + (radius * MathF.Cos((float)angle)), own.Y, own.Z + (radius * MathF.Sin((float)angle)));
    }

    /// <summary>
    /// Puts a flyer on the ground it was dropped over. Others fall the 0.5 m, but a flyer holds the
    /// height it has, and one smaller than that lift would start its life hovering; so a flyer starts
    /// no higher than three quarters of its size over the ground, where it counts as standing.
    /// </summary>
    private void SettleFlyer(SceneObject copy, Vector3 dropped)
    {
        // The ray reaches just past the lift, so a creature placed by the fallback with no ground
        // right below stays where it is.
        if (copy.GetComponent<Creature>() is not { canFly: true }
            || !Physics.Raycast(dropped, -Vector3.UnitY, out var ground, SpawnLift + 0.01f, groundLayer))
        {
            return;
        }

        // A scale of 0.4 gives 0.3; from about 0.67 upwards the full 0.5 applies.
        var lift = MathF.Min(SpawnLift, copy.Transform.LocalScale.X * 0.75f);
        copy.Transform.Position = ground.Point + (Vector3.UnitY * lift);
    }

    /// <summary>
    /// Prepares a copy that has a Creature component and leaves others alone. The saved skin and
    /// eye default to 0, and the needs start at 100.
    /// </summary>
    private void ConfigureSpawnedCreature(SceneObject obj, bool spawnAI)
    {
        var creature = obj.GetComponent<Creature>();
        if (creature == null)
        {
            return;
        }

        creature.useAI = spawnAI;
        creature.SetMaterials(Preferences.GetInt("SelectedDinoSkin", 0), Preferences.GetInt("SelectedDinoEye", 0));
        creature.health = 100;
        creature.water = 100;
        creature.food = 100;
        creature.stamina = 100;
        GameplayUIHandler.Instance.SetControllerUI(creature);
        myCreature = creature;
        creature.canShowDustParticles = true;
        creature.dustDistance = 2;
    }
}
