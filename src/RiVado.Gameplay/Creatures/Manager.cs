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
    /// <summary>Metres above a point from which <see cref="WaterAltAt"/> looks down for water: more than any pool's depth.</summary>
    private const float WaterProbeHeight = 50f;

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
    /// The water line over a point: the top of the highest water volume beneath
    /// <see cref="WaterProbeHeight"/> above it, where that lies above <see cref="waterAlt"/> (an
    /// inland pool), else <see cref="waterAlt"/>. One level for the whole scene would leave every
    /// pool above the sea out of reach of a thirsty animal, which would circle it for ever.
    /// </summary>
    public float WaterAltAt(Vector3 point)
    {
        var from = point + new Vector3(0, WaterProbeHeight, 0);
        return Physics.Raycast(from, -Vector3.UnitY, out var hit, WaterProbeHeight * 2, 1 << (waterLayer % 32))
            ? MathF.Max(waterAlt, hit.Point.Y)
            : waterAlt;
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
