using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Screens.Hunter;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Scenes;

public static partial class HunterScene
{
    /// <summary>The priority of the hunt: the dinosaurs of a level go for the hunter and nothing else.</summary>
    public const int AttackPriority = 100;

    /// <summary>
    /// A dinosaur strikes the hunter within its reach (from its feet to its jaw's tip, which its
    /// rearing and lowering stretch by up to a quarter) and this many metres more: it must, or it
    /// would stop short of the hunter for ever.
    /// </summary>
    private const float StrikeMargin = 1.5f;

    private const float ReachStretch = 1.25f;

    /// <summary>Builds level <paramref name="index"/>: its object (off), the hunter's start, the intro path and the dinosaurs with their health and hit zones.</summary>
    private static HunterLevelHandler BuildLevel(int index, FPSPlayer player, Light sun, HunterHudParts hud)
    {
        var level = HunterSceneLevels.All[index];
        var island = IslandScene.Island;
        var root = new SceneObject($"Level {index + 1}");
        var arena = HunterSceneArena.Find(island, level);
        var start = new SceneObject("Player Start", root);
        start.Transform.Position = arena.Start;
        start.Transform.Rotation = Angles.FromEuler(0, level.From, 0);

        var creatures = new List<Creature>();
        var health = new List<DinoHealthManager>();
        var k = 0;
        foreach (var wave in level.Waves)
        {
            foreach (var wanted in wave)
            {
                var species = HunterSceneRoster.StandIn(wanted, k);
                var (creature, manager) = MakeDinosaur(species, HunterSceneRoster.RoleOf(wanted), arena.Spawns[k], arena.Start, player, k, root);
                creatures.Add(creature);
                health.Add(manager);
                k++;
            }
        }

        var (camera, movers) = HunterSceneIntro.Build(root, arena, creatures.Max(Reach));
        HunterIntroCard.Build(camera.Object, index, level.DinosaurCount);
        root.AddComponent(new HunterSceneLight { sun = sun, hour = LevelHour(index) });
        var handler = root.AddComponent(new HunterLevelHandler
        {
            movers = [.. movers],
            playerStartPos = start.Transform,
            player = player.Object,
            timelineCamera = camera.Object,
            canvasGroups = [hud.PlayGroup],
            creatures = [.. creatures],
            dinoHealthManagers = [.. health],
            hunterCamera = player.mainCamera,
            weaponCamera = player.weaponCamera,
            navigationMarkers = hud.Markers,
            waves = [.. level.Waves.Select(w => w.Length)],
        });
        root.SetActive(false);
        return handler;
    }

    /// <summary>
    /// A level dinosaur facing the hunter: it runs at the hunter's object to strike, cannot be hurt by
    /// other animals, and takes the hunter's shots through its zones, as tough as the part the level
    /// wants played (a stand-in for a small animal falls as quickly as the small animal would).
    /// </summary>
    private static (Creature Creature, DinoHealthManager Health) MakeDinosaur(SpeciesDescription species, HuntRole role, Vector3 at, Vector3 hunter, FPSPlayer player, int turn, SceneObject level)
    {
        var toward = hunter - at;
        var yaw = MathF.Atan2(toward.X, toward.Z) * 180f / MathF.PI;
        var creature = LivingDinosaurs.Make(species, at, yaw, ai: true, skin: turn % 4, eye: turn % EyeTextures.Count);
        creature.Transform.SetParent(level.Transform, worldPositionStays: true);
        creature.isInvulnerable = true;
        creature.pathEditor = [new Creature.PathEditor(player.Object, Creature.PathType.Run, Creature.TargetAction.Attack, AttackPriority)];
        creature.actionDistanceInHunterMode = (Reach(creature) * ReachStretch) + StrikeMargin;
        var model = creature.Transform.GetChild(0).Owner;
        var health = creature.Object.AddComponent(new DinoHealthManager
        {
            creature = creature,
            dinoAnim = creature.anm,
            dieAnimationName = DeathState(creature, species.Name),
            hud = creature.healthCanvas,
        });
        HunterSceneZones.Add(model, health, role);
        return (creature, health);
    }

    /// <summary>The full name of the species' first death state: "Die1" on most plans, "Die" on those with one.</summary>
    private static string DeathState(Creature creature, string species) =>
        DeathStates.Select(s => species + "|" + s).FirstOrDefault(creature.anm.HasState) ?? species + "|" + DeathStates[0];

    private static readonly string[] DeathStates = ["Die1", "Die"];

    /// <summary>Metres from the animal's feet to the farthest bone of its head, as built: how it measures its reach.</summary>
    public static float Reach(Creature creature)
    {
        var feet = creature.Transform.Position;
        float Farthest(Transform bone) => bone.Children.Aggregate(Vector3.Distance(bone.Position, feet), (far, child) => MathF.Max(far, Farthest(child)));
        return Farthest(creature.Head);
    }
}
