/*
 * Prepares the pictures of the hunter mode and of its guns and shop figure. The hunter views go
 * through Hunt, which stores level and gun in the preferences, loads the scene and hands its parts
 * in a HuntView to a callback that plays on to the wanted moment; Fight does so with a scripted
 * hunter, Hold with a still one. The gun and figure views build small studio scenes of their own,
 * lit by LightStage and raised to StageHeight. Views are delegates run later, so loop values they
 * use are copied first.
 */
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
    /// <summary>
    /// An iterator: names and descriptions are made as the caller asks for them, and no scene is
    /// loaded until a view is played.
    /// </summary>
    private static IEnumerable<(string Name, View View)> HunterViews()
    {
        yield return ("hunter-intro", new(r => Hunt(r, 0, h => Run(r, seconds: 4.2f)), "the first level's intro flight over its dinosaurs"));
        yield return ("hunter-fight", new(r => Hunt(r, 2, h => Fight(r, h, seconds: 2.4f)), "the fight: a wave comes on, the hunter shoots, markers over the dinosaurs"));
        // The condition is tried again as the fight goes on, and wants both at once: the gun fully
        // at the eye and a target less than 40 m away. The pilot may have no target at a given
        // moment, which counts as not yet.
        yield return ("hunter-aim", new(r => Hunt(r, 2, h => Fight(r, h, until: () => Aimed(h) && h.Pilot!.Target is { } t && Vector3.Distance(t.Transform.Position, h.Parts.Player.Transform.Position) < 40f)), "the hunter aiming down the sights at a dinosaur"));
        // The fight is played until the card is really shown, then 0.6 s more so that the picture
        // is not of its first frame.
        yield return ("hunter-complete", new(r => Hunt(r, 0, h => Fight(r, h, until: () => h.Parts.Hud.Complete.Root.ActiveSelf, extra: 0.6f)), "the level-complete card with its tally and the double reward"));
        // With hunts off the scripted hunter neither hunts nor fires, so the level is lost by
        // itself.
        yield return ("hunter-failed", new(r => Hunt(r, 0, h => Fight(r, h, hunts: false, until: () => h.Parts.Hud.Failed.Root.ActiveSelf, extra: 0.6f)), "the level-failed card after the revive offer ran out"));
        for (var i = 0; i < HunterSceneLevels.All.Count; i++)
        {
            // The lambda needs its own copy. A for loop has one variable for all its rounds, so
            // views played after the loop would all ask for level number Count, which does not
            // exist.
            var level = i;
            yield return ($"hunter-levels-{level + 1}", new(r => Hunt(r, level, h => Run(r, seconds: 3.3f)), $"level {level + 1} at its place and hour, from its intro"));
        }

        yield return ("guns", new(Guns, "the five guns in their three skins"));
        yield return ("shop-hunter", new(r => Figures(r, face: false), "the shop's hunter close, holding the assault rifle, the hunting rifle and, two-handed, the pistol"));
        yield return ("shop-hunter-face", new(r => Figures(r, face: true), "the shop's hunter's head and hands close"));
        for (var g = 0; g < GunTable.All.Count; g++)
        {
            // Copied for the lambdas, as with the levels. The descriptions may use g itself, since
            // their text is made at once.
            var gun = g;
            // Makes a name fit for a view: "Long Gun" would become "long-gun".
            var name = GunTable.All[g].Name.ToLowerInvariant().Replace(' ', '-');
            yield return ($"gun-{name}", new(r => Guns(r, gun), $"the {GunTable.All[g].Name} close, from its right and from behind its left, in its first skin"));
            yield return ($"hunter-hands-{name}", new(r => Hunt(r, 0, h => Hold(r, h, aim: false), gun), $"the {GunTable.All[g].Name} in the hands, from the hip"));
            yield return ($"hunter-sights-{name}", new(r => Hunt(r, 0, h => Hold(r, h, aim: true), gun), $"the {GunTable.All[g].Name} aimed, its sights over the crosshair"));
        }
    }

    /// <summary>Past the intro, the hunter stands with auto-fire off and holds the gun at the hip or, with the aim button held, at the eye.</summary>
    private static void Hold(Runtime runtime, HuntView h, bool aim)
    {
        // The weapon camera is switched on when the intro ends, so it serves as the sign that the
        // hunter is in control.
        Run(runtime, () => h.Parts.Player.weaponCamera is { Enabled: true });
        Run(runtime, seconds: 0.1f);
        // A static switch, not a setting of this scene: it stays off until something sets it
        // again. Without it the gun could fire at a dinosaur and move out of its pose.
        Gameplay.FirstPerson.WeaponBehavior.autoFireOnDetect = false;
        if (aim)
        {
            // No key-up follows, so the button counts as held during the time below, in which the
            // gun comes up to the eye.
            runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseRight));
        }

        Run(runtime, seconds: 0.8f);
    }

    /// <summary>The hunter scene at <paramref name="level"/>, as the game loads it; <paramref name="then"/> plays it to the moment of the picture.</summary>
    private static void Hunt(Runtime runtime, int level, Action<HuntView> then, int gun = 0)
    {
        PhysicsWorld.Of(runtime);
        // Level and gun reach the scene only through these preferences, so they must be set before
        // the load. Both count from zero: 0 is the level named 1 in the views.
        Preferences.SetInt("CurrentLevel", level);
        Preferences.SetInt("SelectedGun", gun);
        Preferences.SetInt("SelectedGunSkin", 0);
        runtime.Scenes.Add(new SceneDefinition(GameSetup.Hunter, HunterScene.Build));
        runtime.Scenes.Load(GameSetup.Hunter);
        // One frame is stepped before the parts are asked for, so the callback starts with a scene
        // that is already running.
        runtime.Step(Frame);
        then(new HuntView(HunterScene.PartsOf(runtime.Scenes.Active!)!));
    }

    /// <summary>Plays past the intro with the scripted hunter, then for <paramref name="seconds"/> or until <paramref name="until"/> holds and <paramref name="extra"/> seconds more.</summary>
    private static void Fight(Runtime runtime, HuntView h, float seconds = 120f, Func<bool>? until = null, float extra = 0f, bool hunts = true)
    {
        var player = h.Parts.Player;
        // Kept in the view before any frame runs, because a condition passed as until may read the
        // pilot's target. As a component of the player it is stepped along with the scene.
        h.Pilot = player.Object.AddComponent(new HunterSceneAutopilot { player = player, hunter = h.Parts.Hunter, hunts = hunts, autoFire = hunts });
        // The time and the condition below count from the end of the intro, not from the load.
        Run(runtime, () => player.weaponCamera is { Enabled: true });
        // With no condition the seconds alone decide, such as 2.4 for the fight picture; with one,
        // the default of 120 is the limit.
        Run(runtime, until, seconds);
        Run(runtime, seconds: extra);
    }

    /// <summary>The gun held is all the way up at the eye.</summary>
    private static bool Aimed(HuntView h) => h.Parts.Player.Object.GetComponentsInChildren<Gameplay.FirstPerson.WeaponBehavior>().Any(w => w.IsAiming && w.AimBlend >= 1f);

    /// <summary>Metres up at which the guns are shown: well above the sea, whose level tints what lies below it.</summary>
    private const float StageHeight = 200f;

    /// <summary>A studio's light, which it returns: a sun from <paramref name="rotation"/>, three-colour ambient light and no fog.</summary>
    private static Light LightStage(Color sunColor, float intensity, Quaternion rotation, Color sky, Color equator, Color ground)
    {
        var sun = new SceneObject("Sun").AddComponent(new Light { Color = sunColor, Intensity = intensity });
        sun.Transform.Rotation = rotation;
        // These settings are static and not part of a scene, so each stage sets them all and does
        // not depend on what an earlier view left.
        RenderSettings.Sun = sun;
        RenderSettings.AmbientMode = AmbientMode.SkyEquatorGround;
        RenderSettings.AmbientSkyColor = sky;
        RenderSettings.AmbientEquatorColor = equator;
        RenderSettings.AmbientGroundColor = ground;
        RenderSettings.Fog = false;
        return sun;
    }

    /// <summary>The five guns side by side, each in its three skins from top to bottom, on a dark stage under a warm key light.</summary>
    private static void Guns(Runtime runtime) => Guns(runtime, -1);

    /// <summary>All five guns in their skins or, given a gun, that one alone and close from two sides.</summary>
    private static void Guns(Runtime runtime, int only)
    {
        runtime.Scenes.Add(new SceneDefinition("Guns", _ =>
        {
            var sun = LightStage(new Color(1f, 0.93f, 0.82f), 1.6f, Angles.FromEuler(38, 62, 0), new Color(0.32f, 0.38f, 0.34f), new Color(0.22f, 0.24f, 0.2f), new Color(0.1f, 0.09f, 0.07f));
            var guns = GunTable.All;
            // Gun 0 is a valid choice, so -1 stands for all. The close camera is on the +X side
            // and the wide one on the -X side, so the sun is turned round to light the side that
            // is seen.
            if (only >= 0)
            {
                sun.Transform.Rotation = Angles.FromEuler(35, -115, 0);
                Close(guns[only]);
                return;
            }

            for (var g = 0; g < guns.Count; g++)
            {
                for (var s = 0; s < guns[g].Skins.Length; s++)
                {
                    var o = new SceneObject($"{guns[g].Name} {guns[g].Skins[s].Name}");
                    // Guns form the rows and skins the columns: guns 0 to 4 stand at 0.8, 0.4, 0,
                    // -0.4 and -0.8 around the stage height, skins 0 to 2 at Z 1.3, 0 and -1.3.
                    // More guns or skins would need another spacing or camera.
                    o.Transform.Position = new Vector3(0, StageHeight + 0.8f - (g * 0.4f), (1 - s) * 1.3f);
                    o.Transform.Rotation = Angles.FromEuler(-12, -20, 0);
                    // Two textures, metal first and furniture second. The materials must keep that
                    // order, since the mesh takes them by position.
                    var textures = GunSkinTextures.Of(guns[g], s);
                    o.AddComponent(new MeshRenderer
                    {
                        Mesh = GunMeshes.For(guns[g]),
                        SharedMaterials = [new Material("Metal", ShaderKind.Standard) { Texture = textures[0] }, new Material("Furniture", ShaderKind.Standard) { Texture = textures[1] }],
                    });
                }
            }

            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FieldOfView = 32f, NearClip = 0.1f, FarClip = 50f, ClearFlags = CameraClear.SolidColor, ClearColor = new Color(0.07f, 0.12f, 0.09f) });
            // A little above the middle row and aimed at it, with its Z shared by camera and
            // target so that the view is not turned sideways.
            camera.Transform.Position = new Vector3(-4.6f, StageHeight + 0.35f, 0.05f);
            camera.Transform.LookAt(new Vector3(0, StageHeight + 0.0f, 0.05f));
        }));
        runtime.Scenes.Load("Guns");
        Run(runtime, seconds: 0.1f);
    }

    /// <summary>The shop's figure three times, as the shop poses it, on a sandy stage under a low warm sun.</summary>
    private static void Figures(Runtime runtime, bool face)
    {
        runtime.Scenes.Add(new SceneDefinition("Figures", _ =>
        {
            LightStage(new Color(1f, 0.9f, 0.78f), 1.5f, Angles.FromEuler(40, 200, 0), new Color(0.45f, 0.55f, 0.65f), new Color(0.4f, 0.38f, 0.32f), new Color(0.3f, 0.26f, 0.2f));
            var ground = new SceneObject("Ground");
            // The slab is 0.1 thick and centred 0.05 below the stage height, so its top lies
            // exactly where the figures stand.
            ground.Transform.Position = new Vector3(0, StageHeight - 0.05f, 0);
            // The floor is described as a gun of a single box so that the gun mesh maker can build
            // it; nothing else in the description is used here.
            var slab = new GunDescription("Figures' Stage", new Gameplay.FirstPerson.WeaponStats("Stage"), [new("ground", PartShape.Box, GunFinish.Metal, Vector3.Zero, new Vector3(8f, 0.1f, 8f))], Vector3.Zero, new GunVoice(0, 0, 0, 0), []);
            var sand = new Material("Sand", ShaderKind.Standard) { Color = new Color(0.76f, 0.68f, 0.52f) };
            // A gun mesh has a metal and a furniture slot, so the sand is given for both.
            ground.AddComponent(new MeshRenderer { Mesh = GunMeshes.For(slab), SharedMaterials = [sand, sand] });
            var skin = new Material("Skin", ShaderKind.Standard) { Color = Content.Screens.Menu.HunterFigure.Colors[0] };
            foreach (var (gun, pistol, x) in new[] { (GunTable.AssaultRifle, false, -0.75f), (GunTable.HuntingRifle, false, 0f), (GunTable.Pistol, true, 0.75f) })
            {
                var o = new SceneObject(gun.Name + " Figure");
                o.Transform.Position = new Vector3(x, StageHeight, 0);
                // Turns each figure to the camera and the outer two inward: X -0.75 gives 161.25
                // degrees, 0 gives 180 and 0.75 gives 198.75.
                o.Transform.Rotation = Angles.FromEuler(0, 180 + (x * 25), 0);
                o.AddComponent(new MeshRenderer { Mesh = Content.Screens.Menu.HunterFigure.For(gun, pistol), SharedMaterials = [.. Content.Screens.Menu.HunterFigure.Colors.Select(c => new Material("Cloth", ShaderKind.Standard) { Color = c })] });
                var (at, turn) = Content.Screens.Menu.HunterFigure.GunPlace(gun, pistol);
                // The gun is a child of the figure, so the place and turn from GunPlace are
                // relative to the body and follow its rotation.
                var model = new SceneObject(gun.Name, o);
                model.Transform.LocalPosition = at;
                model.Transform.LocalRotation = turn;
                var textures = GunSkinTextures.Of(gun, 0);
                model.AddComponent(new MeshRenderer { Mesh = GunMeshes.For(gun), SharedMaterials = [new Material("Metal", ShaderKind.Standard) { Texture = textures[0] }, new Material("Furniture", ShaderKind.Standard) { Texture = textures[1] }] });
                // A child of the gun with no offset of its own, so the hands stay on the grip
                // wherever the gun is placed.
                new SceneObject("Hands", model).AddComponent(new MeshRenderer { Mesh = Content.Screens.Menu.HunterFigure.Hands(gun, pistol), SharedMaterials = [skin, skin] });
                new SceneObject("Ground Shadow", o).AddComponent(new MeshRenderer { Mesh = Content.Screens.Menu.HunterFigure.GroundShadow, CastsShadows = false, SharedMaterials = [new Material("Ground Shadow", ShaderKind.Particle) { Color = new Color(0.05f, 0.04f, 0.03f, 0.15f), DoubleSided = true }] });
            }

            // For the face the camera keeps its distance and narrows its angle from 34 to 16
            // degrees, while its height and target move up to the head.
            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FieldOfView = face ? 16f : 34f, NearClip = 0.05f, FarClip = 50f, ClearFlags = CameraClear.SolidColor, ClearColor = new Color(0.55f, 0.7f, 0.8f) });
            camera.Transform.Position = new Vector3(0, StageHeight + (face ? 1.5f : 1.1f), -3.2f);
            camera.Transform.LookAt(new Vector3(0, StageHeight + (face ? 1.35f : 0.9f), 0));
        }));
        runtime.Scenes.Load("Figures");
        Run(runtime, seconds: 0.1f);
    }

    /// <summary>One gun filling the view: from its right side above, and turned to show its left and its back.</summary>
    private static void Close(GunDescription gun)
    {
        // The gun's extent along Z is the unit for the spacing and the camera distance, so short
        // and long guns fill the view alike: a length of 1 puts the camera 2.1 away, 0.5 puts it
        // 1.05 away.
        var length = GunMeshes.For(gun).Bounds.Max.Z - GunMeshes.For(gun).Bounds.Min.Z;
        var textures = GunSkinTextures.Of(gun, 0);
        // Two copies of the gun, the upper one as modelled and the lower one turned by 150
        // degrees. At a length of 1 they stand 0.2 above and 0.24 below the stage height.
        foreach (var (y, yaw, pitch) in new[] { (0.2f, 0f, -6f), (-0.24f, 150f, 12f) })
        {
            var o = new SceneObject(gun.Name);
            o.Transform.Position = new Vector3(0, StageHeight + (y * length), 0);
            o.Transform.Rotation = Angles.FromEuler(pitch, yaw, 0);
            o.AddComponent(new MeshRenderer
            {
                Mesh = GunMeshes.For(gun),
                SharedMaterials = [new Material("Metal", ShaderKind.Standard) { Texture = textures[0] }, new Material("Furniture", ShaderKind.Standard) { Texture = textures[1] }],
            });
        }

        var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FieldOfView = 30f, NearClip = 0.05f, FarClip = 50f, ClearFlags = CameraClear.SolidColor, ClearColor = new Color(0.07f, 0.12f, 0.09f) });
        camera.Transform.Position = new Vector3(2.1f * length, StageHeight + (0.2f * length), 0.05f);
        camera.Transform.LookAt(new Vector3(0, StageHeight, 0.05f));
    }

    /// <summary>A hunter scene being photographed, and the scripted hunter once there is one.</summary>
    private sealed class HuntView(HunterSceneParts parts)
    {
        public HunterSceneParts Parts { get; } = parts;

        /// <summary>
        /// Null until Fight sets it, so only conditions that Fight itself runs may rely on it; the
        /// intro and hold views never have a pilot.
        /// </summary>
        public HunterSceneAutopilot? Pilot { get; set; }
    }
}
