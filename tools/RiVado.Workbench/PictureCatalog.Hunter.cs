using System.Numerics;
using RiVado.Content.Guns;
using RiVado.Content.Scenes;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;

namespace RiVado.Workbench;

/// <summary>The hunter mode's views: its intro, the fight, aiming, the two results, a view of each level, and the guns in their skins.</summary>
internal static partial class PictureCatalog
{
    private static IEnumerable<(string Name, View View)> HunterViews()
    {
        yield return ("hunter-intro", new(r => Hunt(r, 0, h => Run(r, seconds: 4.2f)), "the first level's intro flight over its dinosaurs"));
        yield return ("hunter-fight", new(r => Hunt(r, 2, h => Fight(r, h, seconds: 2.4f)), "the fight: a wave comes on, the hunter shoots, markers over the dinosaurs"));
        yield return ("hunter-aim", new(r => Hunt(r, 2, h => Fight(r, h, until: () => Aimed(h) && h.Pilot!.Target is { } t && Vector3.Distance(t.Transform.Position, h.Parts.Player.Transform.Position) < 40f)), "the hunter aiming down the sights at a dinosaur"));
        yield return ("hunter-complete", new(r => Hunt(r, 0, h => Fight(r, h, until: () => h.Parts.Hud.Complete.Root.ActiveSelf, extra: 0.6f)), "the level-complete card with its tally and the double reward"));
        yield return ("hunter-failed", new(r => Hunt(r, 0, h => Fight(r, h, hunts: false, until: () => h.Parts.Hud.Failed.Root.ActiveSelf, extra: 0.6f)), "the level-failed card after the revive offer ran out"));
        for (var i = 0; i < HunterSceneLevels.All.Count; i++)
        {
            var level = i;
            yield return ($"hunter-levels-{level + 1}", new(r => Hunt(r, level, h => Run(r, seconds: 3.3f)), $"level {level + 1} at its place and hour, from its intro"));
        }

        yield return ("guns", new(Guns, "the five guns in their three skins"));
        for (var g = 0; g < GunTable.All.Count; g++)
        {
            var gun = g;
            var name = GunTable.All[g].Name.ToLowerInvariant().Replace(' ', '-');
            yield return ($"hunter-hands-{name}", new(r => Hunt(r, 0, h => Hold(r, h, aim: false), gun), $"the {GunTable.All[g].Name} in the hands, from the hip"));
            yield return ($"hunter-sights-{name}", new(r => Hunt(r, 0, h => Hold(r, h, aim: true), gun), $"the {GunTable.All[g].Name} aimed, its sights over the crosshair"));
        }
    }

    /// <summary>Past the intro, the hunter stands with auto-fire off and holds the gun at the hip or, with the aim button held, at the eye.</summary>
    private static void Hold(Runtime runtime, HuntView h, bool aim)
    {
        Run(runtime, () => h.Parts.Player.weaponCamera is { Enabled: true });
        Run(runtime, seconds: 0.1f);
        Gameplay.FirstPerson.WeaponBehavior.autoFireOnDetect = false;
        if (aim)
        {
            runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseRight));
        }

        Run(runtime, seconds: 0.8f);
    }

    /// <summary>The hunter scene at <paramref name="level"/>, as the game loads it; <paramref name="then"/> plays it to the moment of the picture.</summary>
    private static void Hunt(Runtime runtime, int level, Action<HuntView> then, int gun = 0)
    {
        PhysicsWorld.Of(runtime);
        Preferences.SetInt("CurrentLevel", level);
        Preferences.SetInt("SelectedGun", gun);
        Preferences.SetInt("SelectedGunSkin", 0);
        runtime.Scenes.Add(new SceneDefinition(GameSetup.Hunter, HunterScene.Build));
        runtime.Scenes.Load(GameSetup.Hunter);
        runtime.Step(Frame);
        then(new HuntView(HunterScene.PartsOf(runtime.Scenes.Active!)!));
    }

    /// <summary>Plays past the intro with the scripted hunter, then for <paramref name="seconds"/> or until <paramref name="until"/> holds and <paramref name="extra"/> seconds more.</summary>
    private static void Fight(Runtime runtime, HuntView h, float seconds = 120f, Func<bool>? until = null, float extra = 0f, bool hunts = true)
    {
        var player = h.Parts.Player;
        h.Pilot = player.Object.AddComponent(new HunterSceneAutopilot { player = player, hunter = h.Parts.Hunter, hunts = hunts, autoFire = hunts });
        Run(runtime, () => player.weaponCamera is { Enabled: true });
        Run(runtime, until, seconds);
        Run(runtime, seconds: extra);
    }

    /// <summary>The gun held is all the way up at the eye.</summary>
    private static bool Aimed(HuntView h) => h.Parts.Player.Object.GetComponentsInChildren<Gameplay.FirstPerson.WeaponBehavior>().Any(w => w.IsAiming && w.AimBlend >= 1f);

    /// <summary>Metres up at which the guns are shown: well above the sea, whose level tints what lies below it.</summary>
    private const float StageHeight = 200f;

    /// <summary>The five guns side by side, each in its three skins from top to bottom, on a dark stage under a warm key light.</summary>
    private static void Guns(Runtime runtime)
    {
        runtime.Scenes.Add(new SceneDefinition("Guns", _ =>
        {
            var sun = new SceneObject("Sun").AddComponent(new Light { Color = new Color(1f, 0.93f, 0.82f), Intensity = 1.6f });
            sun.Transform.Rotation = Angles.FromEuler(38, 62, 0);
            RenderSettings.Sun = sun;
            RenderSettings.AmbientMode = AmbientMode.SkyEquatorGround;
            RenderSettings.AmbientSkyColor = new Color(0.32f, 0.38f, 0.34f);
            RenderSettings.AmbientEquatorColor = new Color(0.22f, 0.24f, 0.2f);
            RenderSettings.AmbientGroundColor = new Color(0.1f, 0.09f, 0.07f);
            RenderSettings.Fog = false;
            var guns = GunTable.All;
            for (var g = 0; g < guns.Count; g++)
            {
                for (var s = 0; s < guns[g].Skins.Length; s++)
                {
                    var o = new SceneObject($"{guns[g].Name} {guns[g].Skins[s].Name}");
                    o.Transform.Position = new Vector3(0, StageHeight + 0.8f - (g * 0.4f), (1 - s) * 1.3f);
                    o.Transform.Rotation = Angles.FromEuler(-12, -20, 0);
                    var textures = GunSkinTextures.Of(guns[g], s);
                    o.AddComponent(new MeshRenderer
                    {
                        Mesh = GunMeshes.For(guns[g]),
                        SharedMaterials = [new Material("Metal", ShaderKind.Standard) { Texture = textures[0] }, new Material("Furniture", ShaderKind.Standard) { Texture = textures[1] }],
                    });
                }
            }

            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FieldOfView = 32f, NearClip = 0.1f, FarClip = 50f, ClearFlags = CameraClear.SolidColor, ClearColor = new Color(0.07f, 0.12f, 0.09f) });
            camera.Transform.Position = new Vector3(-4.6f, StageHeight + 0.35f, 0.05f);
            camera.Transform.LookAt(new Vector3(0, StageHeight + 0.0f, 0.05f));
        }));
        runtime.Scenes.Load("Guns");
        Run(runtime, seconds: 0.1f);
    }

    /// <summary>A hunter scene being photographed, and the scripted hunter once there is one.</summary>
    private sealed class HuntView(HunterSceneParts parts)
    {
        public HunterSceneParts Parts { get; } = parts;

        public HunterSceneAutopilot? Pilot { get; set; }
    }
}
