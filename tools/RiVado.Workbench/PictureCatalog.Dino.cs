using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Workbench;

/// <summary>The Dino mode's scene as a player sees it: playing, fighting, flying, at night, paused, offered a revive and dead.</summary>
internal static partial class PictureCatalog
{
    private static IEnumerable<(string Name, View View)> DinoViews() =>
    [
        ("dino-play", new(r => Dino(r, _ => { }, objective: true), "the Dino mode on its first seconds, with the objective box")),
        ("dino-fight", new(r => Dino(r, Fight, then: Bitten), "the player's dinosaur biting a neighbour: its health bar, the attack marker, a floating number and the grab button")),
        ("dino-grapple", new(r => Dino(r, m => Grappling(m, "Igua"), settle: 1f), "the player's Carn a second into a grapple, holding on beside a neighbour's neck")),
        .. GrappleTargets.Select(t =>
            ($"dino-grapple-{t.ToLowerInvariant()}", new View(r => Dino(r, m => Grappling(m, t), settle: 1f), $"the player's Carn a second into a grapple on a {t}"))),
        .. OtherGrapplers.Select(g =>
            ($"dino-grapple-{g.Grappler.ToLowerInvariant()}-{g.Target.ToLowerInvariant()}", new View(r => Dino(r, m => Grappling(m, g.Target), settle: 1f, selected: Index(g.Grappler)), $"the player's {g.Grappler} a second into a grapple on a {g.Target}"))),
        ("dino-flight", new(r => Dino(r, Flight, settle: 2.5f, selected: Index("Quet")), "the player's Quet in the air over the island, with the flight controls")),
        ("dino-night", new(r => Dino(r, m => m.Cycle.SetTimeOfDayAndPause(0.92f, true)), "the Dino mode at night")),
        ("dino-rain", new(r => Dino(r, m => m.Cycle.OnRainStart()), "a shower over the Dino mode")),
        ("dino-pause", new(r => Dino(r, m => m.Hud.Pause()), "the pause panel with the scenery settings over the match")),
        ("dino-revive", new(r => Dino(r, Fallen, settle: 6f, then: m => m.Revive.ShowRevivePanel(), thenSettle: 2.2f), "the revive offer counting down over the fallen dinosaur")),
        ("dino-died", new(r => Dino(r, Fallen, settle: 6f, then: Died), "the you-died splash over the fallen dinosaur")),
        .. DinoRows.All.Select(row =>
            ($"dino-as-{row.Name.ToLowerInvariant()}", new View(r => Dino(r, _ => { }, settle: 2f, selected: Index(row.Name)), $"{row.Name} as the player's dinosaur at its nearest zoom"))),
        .. DinoRows.All.Select(row =>
            ($"dino-far-{row.Name.ToLowerInvariant()}", new View(r => Dino(r, Far, settle: 0.5f, selected: Index(row.Name)), $"{row.Name} as the player's dinosaur at its farthest zoom"))),
        .. Enumerable.Range(0, GameplayScene.SpawnPointCount).Select(i =>
            ($"dino-spawn-{i}", new View(r => Dino(r, _ => { }, spawnPoint: i), $"the first look from spawn point {i}: the animal, the ground ahead and the horizon"))),
    ];

    /// <summary>Loads the Dino mode with the default dinosaur, plays its first seconds and puts it into a state; the objective box stays only when asked for.</summary>
    private static void Dino(Runtime runtime, Action<GameplayObjects> state, float settle = 1f, bool objective = false, Action<GameplayObjects>? then = null, int? spawnPoint = null, int selected = 0, float thenSettle = 0.3f)
    {
        GameplayObjects? match = null;
        var scene = new SceneDefinition(GameSetup.Gameplay, _ =>
        {
            match = GameplayScene.Build(GameplayScene.LayoutSeed);
            match.Spawner.specificSpawnPoint = spawnPoint != null;
            match.Spawner.specificSpawnIndex = spawnPoint ?? 0;
        });
        runtime.Scenes.Add(scene);
        Preferences.SetInt("SelectedDino", selected);
        runtime.Scenes.Load(scene.Name);
        Run(runtime, seconds: 2f);
        match!.HudParts.Objective.SetActive(objective);

        state(match!);
        Run(runtime, seconds: settle);
        if (then != null)
        {
            then(match!);
            Run(runtime, seconds: thenSettle);
        }
    }

    private static void Fight(GameplayObjects match)
    {
        var player = match.Spawner.myCreature!;
        var ahead = player.Transform.Position + (player.Transform.Forward * 9f) + (player.Transform.Right * 4f);
        var island = IslandScene.Island;
        var prey = LivingDinosaurs.Make("Igua", ahead with { Y = island.GroundHeight(ahead.X, ahead.Z) + 0.5f }, player.Transform.Rotation.Y, ai: true);
        prey.coinsReward = GameplayScene.KillReward(DinosaurArt.Find("Igua"));
        Manager.Instance.creaturesList.Add(prey.Object);
        player.TryShowGrappleButton(prey, false);
    }

    /// <summary>Once the neighbour stands, it is hurt and bitten, as a fight leaves it.</summary>
    private static void Bitten(GameplayObjects match)
    {
        var prey = Manager.Instance.creaturesList[^1].GetComponent<Creature>()!;
        prey.health = 46;
        prey.healthCanvas!.SetActive(true);
        prey.attackHUD!.SetActive(true);
        DamageShower.Instance.ShowDamage("14", false);
    }

    /// <summary>Targets of the grapple pictures besides the Igua: the smallest, the biggest and a four-legged one.</summary>
    private static string[] GrappleTargets => ["Proto", "Arge", "Styra", "Carn"];

    /// <summary>The other grapplers, each on the target farthest from its own size.</summary>
    private static (string Grappler, string Target)[] OtherGrapplers => [("Troo", "Arge"), ("Bary", "Proto")];

    /// <summary>
    /// A neighbour stands across the way in front of the player's grappler, the camera behind the
    /// grappler as after a bite, and the grappler takes hold of it as the grab button would.
    /// </summary>
    private static void Grappling(GameplayObjects match, string species)
    {
        var player = match.Spawner.myCreature!;
        var yaw = player.Transform.EulerAngles.Y;
        var target = DinosaurArt.Find(species);
        var ahead = player.Transform.Position + (player.Transform.Forward * (DinosaurArt.For(DinosaurArt.Find(player.Object.Name)).Model.JawReach + (target.Length * 0.15f) + 1f));
        var island = IslandScene.Island;
        var prey = LivingDinosaurs.Make(target, ahead with { Y = island.GroundHeight(ahead.X, ahead.Z) + 0.5f }, yaw + 90f, ai: true);
        Manager.Instance.creaturesList.Add(prey.Object);
        var input = Runtime.Current!.Input;
        input.SetVirtualAxis("Mouse X", yaw / Gameplay.Game.World.ThirdPersonCamera.Instance.rotationSpeed);
        Runtime.Current.Step(Frame);
        input.SetVirtualAxis("Mouse X", 0);
        Run(Runtime.Current, seconds: 1.5f);

        // As a bite leaves it: the grappler looks at the neighbour's head.
        player.objTGT = prey.Object;
        player.lookTGT = prey.Head.Position;
        player.OnGrappleButtonClicked(prey);
    }

    /// <summary>The camera drawn out to the far end of the dinosaur's zoom, as the wheel or the slider would.</summary>
    private static void Far(GameplayObjects match)
    {
        var camera = Gameplay.Game.World.ThirdPersonCamera.Instance;
        camera.SetZoom(camera.maxZoom);
    }

    /// <summary>The catalogue's index of a species.</summary>
    private static int Index(string species) => DinoRows.All.ToList().FindIndex(r => r.Name == species);

    /// <summary>Takes off and climbs: space held, then level flight toward the horizon.</summary>
    private static void Flight(GameplayObjects match)
    {
        var input = Runtime.Current!.Input;
        input.SetVirtualKey(Engine.Input.Key.W, true);
        input.SetVirtualKey(Engine.Input.Key.Space, true);
        Run(Runtime.Current, seconds: 3f);
        input.SetVirtualKey(Engine.Input.Key.Space, false);
    }

    /// <summary>The player's dinosaur falls dead where it stands.</summary>
    private static void Fallen(GameplayObjects match)
    {
        match.HudParts.Objective.SetActive(false);
        match.Spawner.myCreature!.health = 0;
    }

    private static void Died(GameplayObjects match)
    {
        var revive = match.HudParts.Revive!;
        revive.Offer.SetActive(false);
        revive.YouDied.SetActive(true);
        revive.Splash.Color = revive.Splash.Color with { A = 1 };
    }
}
