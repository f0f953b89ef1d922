using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Guns;
using RiVado.Content.Island;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Scenes;

/// <summary>
/// The level cards' pictures, drawn by the renderer from each level's own start on the island, in
/// the level's own hour, looking out where its pack comes from. They are asked for once the menu is
/// the scene on the screen with its set shown (during the load the island is not yet drawn), a
/// moment after it appears. Until the renderer has drawn one (and always without a window) the card
/// keeps its painted view.
/// </summary>
public sealed class MainMenuLevelViews : Script
{
    /// <summary>Seconds of real time the menu is shown before the pictures are asked for.</summary>
    public const float Delay = 0.5f;

    public LevelSelection? levels;
    public SceneObject? set;

    /// <summary>The mode cards' pictures, drawn likewise: the catalogue's first dinosaur and the shop's hunter where they stand on the set; each none to keep its painted one.</summary>
    public Image? dinoModePicture, hunterModePicture;

    public Screens.Menu.PreviewFrame? dino, hunter;

    /// <summary>The way the menu's close shots look, so that the mode cards see the dinosaur and the hunter as their panels do.</summary>
    public Vector3 view = Vector3.UnitZ;
    public float menuHour = MainMenuScene.TimeOfDay;

    private float shown;
    private bool asked;

    public override void FrameUpdate()
    {
        if (asked || levels == null || set == null)
        {
            return;
        }

        var shownNow = Engine.Scenes.Active == Object.Scene && set.ActiveInHierarchy;
        shown = shownNow ? shown + Clock.RealDeltaTime : 0;
        if (shown >= Delay)
        {
            asked = true;
            Request(levels, set, menuHour);
            RequestModes();
        }
    }

    /// <summary>Pixels of a picture: twice the card's picture, so that it stays sharp on a large window.</summary>
    public const int Width = 416, Height = 232;

    /// <summary>Metres above the hunter's eye the picture is taken from, so that it looks over the field rather than into the grass.</summary>
    private const float Lift = 2.5f;

    /// <summary>Metres out along the way the pack comes, and below the eye, that the picture looks at.</summary>
    private const float LookOut = 60f, LookDown = 1.5f;

    /// <summary>Asks for the picture of every level card of <paramref name="levels"/>; the cameras stay under <paramref name="set"/> and go with the scene.</summary>
    public static void Request(LevelSelection levels, SceneObject set, float menuHour)
    {
        var island = IslandScene.Island;
        var count = Math.Min(levels.levelButtons.Length, HunterSceneLevels.All.Count);
        for (var i = 0; i < count; i++)
        {
            var picture = levels.levelButtons[i].Object.FindDescendant("Picture")?.GetComponent<Image>();
            if (picture == null)
            {
                continue;
            }

            var arena = HunterSceneArena.Find(island, HunterSceneLevels.All[i]);
            var eye = arena.Start + new Vector3(0, HunterKit.EyeHeight + Lift, 0);
            var o = new SceneObject($"Level {i + 1} View Camera", set);
            o.Transform.Position = eye;
            o.Transform.LookAt(eye + (arena.Facing * LookOut) - new Vector3(0, LookDown, 0));
            var camera = o.AddComponent(new Camera { FarClip = 5000f, NearClip = 0.2f, FieldOfView = 55f, CullingMask = ~(1 << LivingDinosaurs.CreatureLayer) });
            camera.Enabled = false;
            o.SetActive(false);
            var into = new Texture($"Level {i + 1} View", Width, Height, TextureFormat.Rgba8);
            var hour = HunterScene.LevelHour(i);
            ViewPictures.Paint(
                camera,
                into,
                before: () => Light(hour),
                after: () =>
                {
                    Light(menuHour);
                    if (into.Version > 0)
                    {
                        picture.Texture = into;
                    }
                });
        }
    }

    /// <summary>Pixels of a mode card's picture, twice its size on the card.</summary>
    private const int ModeWidth = 808, ModeHeight = 436;

    /// <summary>The mode cards show the catalogue's first dinosaur and the shop's hunter as their panels' close shots see them.</summary>
    private void RequestModes()
    {
        var facing = -Vector3.Normalize(new Vector3(view.X, 0, view.Z));
        if (dinoModePicture != null && dino != null)
        {
            var centre = dino.Centre;
            var from = centre + (facing * dino.length * 1.1f) + new Vector3(0, dino.height * 0.15f, 0);
            Paint("Dino Mode View", dinoModePicture, from, centre, dino.Object);
        }

        if (hunterModePicture != null && hunter != null)
        {
            var centre = hunter.Centre;
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing));
            var from = centre + (facing * hunter.height * 1.5f) + (side * hunter.height * 0.5f) + new Vector3(0, hunter.height * 0.1f, 0);
            Paint("Hunter Mode View", hunterModePicture, from, centre, hunter.Object);
        }
    }

    /// <summary>
    /// Asks for a picture of <paramref name="subject"/>, a prop of the set that stands only while its
    /// own panel is up: it and whatever holds it hidden are shown for the picture alone, between two
    /// frames, so that the menu never shows it. The card's painted figure goes once the picture is in.
    /// </summary>
    private void Paint(string name, Image picture, Vector3 from, Vector3 at, SceneObject subject)
    {
        var o = new SceneObject(name + " Camera", set);
        o.Transform.Position = from;
        o.Transform.LookAt(at);
        var camera = o.AddComponent(new Camera { FarClip = 5000f, NearClip = 0.2f, FieldOfView = 40f });
        camera.Enabled = false;
        o.SetActive(false);
        var into = new Texture(name, ModeWidth, ModeHeight, TextureFormat.Rgba8);
        var shown = new List<SceneObject>();
        void Before()
        {
            for (var held = subject; held != null; held = held.Transform.Parent?.Owner)
            {
                if (!held.ActiveSelf)
                {
                    shown.Add(held);
                    held.SetActive(true);
                }
            }

            subject.GetComponent<Screens.Menu.HunterPose>()?.Apply();
        }

        void After()
        {
            foreach (var held in shown)
            {
                held.SetActive(false);
            }

            shown.Clear();
            if (into.Version > 0)
            {
                picture.Texture = into;
                foreach (var child in picture.Object.Transform.Children)
                {
                    child.Owner.SetActive(false);
                }
            }
        }

        ViewPictures.Paint(camera, into, Before, After);
    }

    private static void Light(float hour)
    {
        if (RenderSettings.Sun is { } sun)
        {
            IslandLighting.Apply(sun, hour);
        }
    }
}
