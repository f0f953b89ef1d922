using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Guns;
using RiVado.Content.Island;
using RiVado.Content.Screens.Hunter;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Scenes;

/// <summary>
/// The Hunter mode's scene: the island, the hunter with the gun and skin chosen in the shop, the
/// creature manager on the hunter's camera, both HUDs, and the ten levels, of which the HUD
/// switches on the one stored as "CurrentLevel".
/// </summary>
public static partial class HunterScene
{
    /// <summary>The hunter's hit points, at the start and after a revive.</summary>
    public const float HunterHitPoints = HunterGameUIHandler.ReviveHitPoints;

    /// <summary>What the sight ray of auto-fire meets: hit zones, and the scenery that hides them.</summary>
    public const int AutoFireMask = (1 << WeaponBehavior.HitZoneLayer) | (1 << Layers.Default) | Layers.TreeMask;

    public static void Build(Scene scene)
    {
        _ = scene;
        Make();
    }

    /// <summary>Builds the scene's objects and returns the parts a test or a picture reaches for.</summary>
    public static HunterSceneParts Make()
    {
        var island = IslandScene.Build(LevelHour(0));
        IgnoreHitZoneContacts();
        var player = HunterKit.Build(default);
        player.hitPoints = HunterHitPoints;
        player.maximumHitPoints = HunterHitPoints;
        if (player.walker != null)
        {
            player.walker.waterLevel = IslandScene.Island.SeaLevel;
        }

        foreach (var weapon in player.Object.GetComponentsInChildren<WeaponBehavior>(includeInactive: true))
        {
            weapon.autoFireMask = AutoFireMask;
        }

        var manager = LivingDinosaurs.Manager(host: player.mainCamera!.Object);
        var flow = new SceneObject("Gameplay UI").AddComponent(new GameplayUIHandler { hunterMode = true, terrain = island.Terrain });
        var hunter = new SceneObject("Hunter UI").AddComponent(new HunterGameUIHandler { fPSPlayer = player });
        var hud = HunterHud.Build(flow, hunter, player);
        player.Died.AddListener(hunter.ShowRevivePanel);

        var levels = new HunterLevelHandler[HunterSceneLevels.All.Count];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = BuildLevel(i, player, island.Sun, hud);
        }

        hunter.levels = [.. levels.Select(l => l.Object)];
        player.Object.SetActive(false);
        var parts = new HunterSceneParts(player, flow, hunter, hud, levels, manager);
        hud.Root.AddComponent(new HunterSceneIndex { parts = parts });
        return parts;
    }

    /// <summary>The parts of the hunter scene built into <paramref name="scene"/>, for the workbench and the tests.</summary>
    public static HunterSceneParts? PartsOf(Scene scene) =>
        scene.AllObjects().Select(o => o.GetComponent<HunterSceneIndex>()).FirstOrDefault(i => i != null)?.parts;

    /// <summary>The hour of level <paramref name="index"/>: its card's light, from just after dawn (0) to dusk (1).</summary>
    public static float LevelHour(int index) => DawnHour + (Screens.Menu.LevelRows.All[index].Light * (DuskHour - DawnHour));

    private const float DawnHour = 0.17f;

    private const float DuskHour = 0.62f;

    /// <summary>Hit zones are for shots only: they touch nothing.</summary>
    private static void IgnoreHitZoneContacts()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            Physics.IgnoreLayerCollision(WeaponBehavior.HitZoneLayer, layer);
        }
    }
}

/// <summary>The hunter scene's main parts.</summary>
public sealed record HunterSceneParts(
    FPSPlayer Player,
    GameplayUIHandler Flow,
    HunterGameUIHandler Hunter,
    HunterHudParts Hud,
    IReadOnlyList<HunterLevelHandler> Levels,
    Gameplay.Creatures.Manager Manager);
