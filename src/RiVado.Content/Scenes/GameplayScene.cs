using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Audio;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Game.World;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Scenes;

/// <summary>
/// The Dino mode: the island with its animals in herds, packs and alone, day, night and rain, the
/// follow camera carrying the creature manager, the spawner that makes the player's dinosaur from
/// the menu's choice, and the match HUD wired to the scene's scripts.
/// </summary>
public static partial class GameplayScene
{
    /// <summary>The time of day a match starts at: mid-morning, so that the first look at the island is in daylight.</summary>
    public const float StartTime = 0.28f;

    /// <summary>Minutes of a whole day and night.</summary>
    public const float DayMinutes = 12f;

    /// <summary>
    /// Metres within which every animal takes the player for an enemy: the animal the player walks
    /// up to and all but touches answers it (and one the player bites always does), the rest of the
    /// herd and of the island goes on with its own life. Every animal can fight, and the hunters
    /// cross the spawn points after the herds there: at 24 m, and still at 10 m and 8 m, whatever
    /// passed by turned on a player standing at a spawn point and ran it down within two minutes.
    /// Since the big fighters close in at a run, a Pachy and a Proto grazing past at 6 m did too.
    /// </summary>
    public const int PlayerEnemyRange = 4;

    /// <summary>Seed of the scene's own draws (which animal stands where), so that the island's life is laid out alike on every visit.</summary>
    public const int LayoutSeed = 7;

    public static void Build(Scene scene)
    {
        _ = scene;
        Build(LayoutSeed);
    }

    /// <summary>Builds the whole scene; returns what tests, pictures and benches reach for.</summary>
    public static GameplayObjects Build(int seed, bool legs = true)
    {
        var island = IslandScene.Island;
        var world = IslandScene.Build(StartTime);
        var sites = Sites(island);
        var population = Populate(island, sites, seed);

        var camera = FollowCamera(sites[0].Position);
        var manager = LivingDinosaurs.Manager(legs);
        manager.Transform.SetParent(camera.Transform, worldPositionStays: false);
        manager.blood = Effects.Blood;

        var cycle = DayAndNight(world);
        var spawner = Spawner(sites, cycle.rainObj!);
        var match = new SceneObject("Match");
        var hud = match.AddComponent(new GameplayUIHandler
        {
            terrain = world.Terrain,
            simpleOcean = world.Sea,
            ocean = world.Sea.GetComponent<MeshRenderer>(),
            dinosaurs = [.. population.Animals.Select(a => (SceneObject?)a.Object)],
        });
        var revive = match.AddComponent<DinoVSDinoGameHandler>();
        var parts = GameplayHud.Build(hud, revive, spawner, camera.Object.GetComponent<ThirdPersonCamera>());
        parts.Touch.LookPad.Object.GetComponent<LookPad>()!.sensitivity = LookPadSensitivity;
        Watch(population, sites);
        return new GameplayObjects(world, population.Animals, manager, spawner, hud, revive, parts, cycle, sites);
    }

    /// <summary>The main camera, high over the first spawn point until the player's dinosaur claims it, with the orbit and its rig.</summary>
    internal static Camera FollowCamera(Vector3 over)
    {
        var o = new SceneObject("Main Camera");
        var camera = o.AddComponent(new Camera { IsMain = true, FarClip = 3000f, NearClip = 0.3f, FieldOfView = 60f });
        o.Transform.Position = over + new Vector3(0, 12, -20);
        o.Transform.LookAt(over);
        o.AddComponent<FollowCameraRig>();
        var orbit = o.AddComponent(new ThirdPersonCamera
        {
            collisionLayers = (1 << Layers.Default) | Layers.TreeMask,
            rotationSpeed = LookDegreesPerAxisUnit,
            offset = CameraOffset,
        });
        o.AddComponent(new ZoomByNotches { camera = orbit });
        return camera;
    }

    /// <summary>
    /// The direction the camera stands from the point it orbits, a little below level: with the
    /// orbit's own 15° it looks down about 11°, over the animal's back at the ground ahead and the
    /// horizon in the upper third of the frame.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, -0.35f, -5f);

    /// <summary>
    /// Degrees the camera turns for each unit of the look axes: with the mouse giving a tenth of a
    /// unit a pixel, about 0.15° a pixel.
    /// </summary>
    private const float LookDegreesPerAxisUnit = 1.5f;

    /// <summary>Look-axis units for each canvas unit dragged on the look pad: a drag across it turns the view about 120°.</summary>
    private const float LookPadSensitivity = 0.26f;

    /// <summary>The day-night cycle on the island's sun, a moon, a day and a night sky, and the rain that wets the ground and the animals.</summary>
    private static DayNightCycle DayAndNight(IslandObjects world)
    {
        IslandLighting.Apply(world.Sun, 0.9f);
        var night = RenderSettings.Skybox!;
        RenderSettings.Skybox = null;
        IslandLighting.Apply(world.Sun, StartTime);
        var day = RenderSettings.Skybox!;

        var moon = new SceneObject("Moon", world.Root).AddComponent(new Light { Color = new Engine.Mathematics.Color(0.5f, 0.62f, 0.95f), Intensity = 0.12f });
        var rain = new SceneObject("Rain");
        rain.AddComponent(new AudioSource { Clip = Sounds.GameSounds.Rain, Loop = true, Volume = 0.45f });
        rain.AddComponent(new AudioAutoRegister());
        rain.AddComponent(new GameplayShower());
        rain.SetActive(false);
        new SceneObject("Wet Things").AddComponent(new RainManager
        {
            renderers = [.. world.Terrain.Object.GetComponentsInChildren<Renderer>()],
        });
        return new SceneObject("Day and Night").AddComponent(new DayNightCycle
        {
            sunLight = world.Sun,
            moonLight = moon,
            preset = new DayNightPreset(),
            dayMaterial = day,
            nightMaterial = night,
            startMode = DayNightCycle.StartMode.Custom,
            customStartTime = StartTime,
            dayLengthInMinutes = DayMinutes,
            rainObj = rain,
            showClock = false,
            showFPS = false,
            showRainDebug = false,
        });
    }

    /// <summary>The spawner with a template for each dinosaur of the catalogue that can live today, and the spawn points.</summary>
    private static CreatureSpawner Spawner(IReadOnlyList<Site> sites, SceneObject rain)
    {
        var o = new SceneObject("Creature Spawner");
        o.Transform.Position = sites[0].Position;
        var points = new SceneObject("Spawn Points");
        var spawner = o.AddComponent(new CreatureSpawner
        {
            targetEditor = new Creature.TargetEditor(null, Creature.TargetType.Enemy, PlayerEnemyRange),
            creatureTemplates = [.. DinoRows.All.Select(row => PlayerTemplate(row.Name))],
            spawnPoints = [.. sites.Take(SpawnPointCount).Select((s, i) => Point(points, $"Spawn Point {i}", s.Position).Transform)],
            groundLayer = (1 << Layers.Default) | Layers.WaterMask,
            rainObj = rain,
        });
        return spawner;
    }

    private static SceneObject Point(SceneObject parent, string name, Vector3 at)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        return o;
    }

    /// <summary>The player's dinosaur of a species with a camera anchor and a zoom range to its size, or none while the species has no script.</summary>
    public static Template? PlayerTemplate(string species)
    {
        if (!LivingDinosaurs.Species.Any(s => s.Name == species))
        {
            return null;
        }

        var description = DinosaurArt.Find(species);
        return new Template(species, () =>
        {
            var creature = LivingDinosaurs.Make(description, Vector3.Zero, ai: false);
            creature.dustTemplate = Effects.Dust;
            var anchor = new SceneObject("Camera Target", creature.Object);
            anchor.Transform.LocalPosition = new Vector3(0, CameraAnchorHeight(description) / description.Size, 0);
            anchor.AddComponent(new CamTargetSetter { targetZoomSettings = ZoomRange(description) });
            return creature.Object;
        });
    }

    /// <summary>
    /// Metres above the animal's root of the point the camera orbits, less the camera's own lift of
    /// 1.5 m: a little over the back, so that the line of sight passes above the animal to the ground ahead.
    /// </summary>
    private static float CameraAnchorHeight(SpeciesDescription species) => MathF.Max(0f, (species.Length * 0.36f) - 1.5f);

    /// <summary>
    /// From about a body's length behind to a little under three (a flyer's reach is its wings',
    /// about twice its length): never nearer than 3.5 m, where a small animal would fill the frame,
    /// and never farther than 60 m, where even a giant is a speck among the trees.
    /// </summary>
    public static TargetZoomSettings ZoomRange(SpeciesDescription species)
    {
        var reach = species.Plan == Dinosaurs.BodyPlan.Winged ? species.Length * 2f : species.Length;
        return new() { minZoom = Math.Clamp(reach * 0.9f, 3.5f, 22f), maxZoom = Math.Clamp(reach * 2.8f, 10f, 60f) };
    }

    /// <summary>
    /// Gives the herds far from every spawn point to the visibility manager, which switches them off
    /// out of view; nothing near where the player starts ever freezes when the camera turns.
    /// </summary>
    private static void Watch(Population population, IReadOnlyList<Site> sites)
    {
        var visibility = new SceneObject("Dino Visibility").AddComponent(new DinoVisibilityManager { useCameraFarClip = false, maxDistance = FarHerdDistance });
        foreach (var group in population.Groups)
        {
            var nearest = sites.Take(SpawnPointCount).Min(s => Vector3.Distance(s.Position, group.Site.Position));
            if (nearest < FarHerdDistance)
            {
                continue;
            }

            foreach (var animal in group.Members)
            {
                visibility.dinosCreature.Add(animal);
                visibility.dinos.Add(animal.Transform);
                visibility.mainRenderers.Add(animal.rend.FirstOrDefault());
                visibility.animators.Add(animal.anm);
                visibility.rootObjects.Add(animal.Object);
            }
        }
    }

    /// <summary>Metres from the nearest spawn point beyond which a herd counts as far.</summary>
    public const float FarHerdDistance = 260f;
}

/// <summary>What the Dino mode's scene was built with.</summary>
public sealed record GameplayObjects(
    IslandObjects World,
    IReadOnlyList<Creature> Animals,
    Manager Manager,
    CreatureSpawner Spawner,
    GameplayUIHandler Hud,
    DinoVSDinoGameHandler Revive,
    HudParts HudParts,
    DayNightCycle Cycle,
    IReadOnlyList<GameplayScene.Site> Sites);

/// <summary>
/// Keeps the follow camera's wheel step in proportion to its zoom range, so that a few notches take
/// any dinosaur from close to far: a fixed step that suits a small animal would need fifty notches
/// for a giant.
/// </summary>
public sealed class ZoomByNotches : Script
{
    /// <summary>Wheel notches from the nearest zoom to the farthest.</summary>
    public float notches = 10f;

    public ThirdPersonCamera? camera;

    public override void FrameUpdate()
    {
        if (camera != null)
        {
            // The wheel axis gives a tenth of a unit for each notch.
            camera.zoomSpeed = (camera.maxZoom - camera.minZoom) / (notches * 0.1f);
        }
    }
}
