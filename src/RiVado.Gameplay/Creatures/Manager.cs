using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;
using TerrainData = RiVado.Engine.Terrain.TerrainData;

namespace RiVado.Gameplay.Creatures;

/// <summary>
/// The scene's creature registry, terrain cache and shared switches, with an optional camera rig
/// of its own for choosing and following a creature.
/// </summary>
public sealed partial class Manager : Singleton<Manager>
{
    /// <summary>Metres above a point from which <see cref="WaterAltAt"/> looks down for water: deeper than any animal's body sinks in a pool.</summary>
    private const float WaterProbeHeight = 20f;

    public bool useManager = true;
    private int FPS_Limit = 60;
    private bool invertYAxis = false;
    private float sensivity = 5f;
    public AudioClip? windSnd;
    public bool useIK;
    public bool realtimeGame;
    public int timeAfterDead = 10000;
    public bool useRaycast;
    public int waterLayer;
    public int treeLayer;
    public float MaxSlope = 0.75f;
    public float waterAlt = 55f;
    public Template? blood;
    public List<SceneObject> creaturesList = [];
    public int selected;
    public int cameraMode = 1;
    public TerrainComponent? t;
    public TerrainData? tdata;
    public Vector3 tpos;
    public float tres;
    public int toolBarTab = -1;
    public Body? body;
    public AudioSource? source;
    public Slider? health;
    public Slider? food;
    public Slider? sleep;
    public Slider? water;

    /// <summary>The colliders of the water layer, gathered when first asked for a water line.</summary>
    private List<Collider>? waterVolumes;
    private float vx;
    private float vy;
    private float vz = 25f;
    private float mouseX;
    private float mouseY;
    private float wheel;
    private float horizontal;
    private float vertical;
    private bool mouse1;
    private bool mouse2;
    private bool space;
    private bool shift;
    private bool control;
    private bool keyC;
    private bool keyX;
    private bool keyY;
    private bool escape;

    public override void OnCreated()
    {
        foreach (var creature in Scene().AllObjects().SelectMany(o => o.GetComponents<Creature>()).ToArray())
        {
            if (creature.Object.Name.EndsWith("(Clone)", StringComparison.Ordinal))
            {
                creature.Object.Destroy();
            }
            else if (!creaturesList.Contains(creature.Object))
            {
                creaturesList.Add(creature.Object);
            }
        }

        if (useManager)
        {
            Engine.Input.PointerVisible = false;
            Engine.Input.PointerLocked = true;
        }

        if (TerrainComponent.ActiveTerrain is { Data: { } data } terrain)
        {
            t = terrain;
            tdata = data;
            tpos = terrain.Position;
            tres = data.HeightmapResolution;
        }

        treeLayer = 1 << (treeLayer % 32);
    }

    /// <summary>
    /// The water line at a point: the top of a water volume at most <see cref="WaterProbeHeight"/>
    /// above it where that lies above <see cref="waterAlt"/> (an inland pool), else
    /// <see cref="waterAlt"/>. A surface below the point would make no difference to what stands
    /// there, so only the span above it is looked at. One level for the whole scene would leave every
    /// pool above the sea out of reach of a thirsty animal, which would circle it for ever.
    /// </summary>
    public float WaterAltAt(Vector3 point)
    {
        waterVolumes ??= [.. Scene().AllObjects().Where(o => o.Layer == waterLayer).SelectMany(o => o.GetComponents<Collider>())];
        foreach (var volume in waterVolumes)
        {
            // Only a volume over the point whose top stands above the sea's level and within reach can
            // change the answer; the cast, which finds the true surface, is made for those alone.
            var (min, max) = volume.Bounds;
            if (volume.IsAlive && max.Y > waterAlt && max.Y > point.Y && max.Y <= point.Y + WaterProbeHeight
                && point.X >= min.X && point.X <= max.X && point.Z >= min.Z && point.Z <= max.Z)
            {
                var from = point + new Vector3(0, WaterProbeHeight, 0);
                return Physics.Raycast(from, -Vector3.UnitY, out var hit, WaterProbeHeight, 1 << (waterLayer % 32))
                    ? MathF.Max(waterAlt, hit.Point.Y)
                    : waterAlt;
            }
        }

        return waterAlt;
    }

    private Scene Scene() => Object.Scene ?? Engine.Scenes.Active!;

    /// <summary>The selected creature while it exists and is active; otherwise none.</summary>
    private Creature? Selected()
    {
        if (creaturesList.Count == 0 || selected < 0 || selected >= creaturesList.Count)
        {
            return null;
        }

        var o = creaturesList[selected];
        return o is { IsDestroyed: false, ActiveInHierarchy: true } ? o.GetComponent<Creature>() : null;
    }
}
