/*
 * Runs the real menu scene through MenuStart and checks the set behind its panels: the pictures it
 * requests for its cards, the shots its camera settles on, and the chosen dinosaur's animation.
 * Each test loads the scene, drives it by clicks and simulated time, then reads back transforms
 * and states. ViewPictures and DinoSelectionManager.Instance are static, so they are read only
 * once a MenuStart has loaded the menu. AssertInside does the framing check by projecting world
 * points onto the canvas.
 */
using System.Numerics;
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Animation;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Screens.Menu;

public sealed class MenuSetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with an
    /// empty folder and no saved preferences.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rivado-set-").FullName;

    /// <summary>
    /// Once the menu is shown, it asks the renderer for each level card's picture from that level's
    /// own start, one switched-off camera each, looking out over open ground; without a renderer
    /// the cards keep their painted views.
    /// </summary>
    [Fact]
    public void The_level_cards_ask_for_pictures_from_each_level_s_start()
    {
        using var menu = new MenuStart(folder);
        var levels = menu.Scene.Find("Levels Panel")!.GetComponent<LevelSelection>()!;
        // ToArray takes the textures as they are now. A lazy query would read the cards again at
        // the final comparison and so compare them with themselves.
        var painted = levels.levelButtons.Select(b => b.Object.FindDescendant("Picture")!.GetComponent<Image>()!.Texture).ToArray();
        // Ten level cards and two mode cards. The requests are taken below in that order, so a
        // change in the order of asking fails the test even if the count holds.
        Assert.Equal(12, ViewPictures.Count);
        var island = Content.Island.IslandScene.Island;
        for (var i = 0; i < 10; i++)
        {
            Assert.True(ViewPictures.TryTake(out var picture));
            var start = Content.Scenes.HunterSceneArena.Find(island, Content.Scenes.HunterSceneLevels.All[i]).Start;
            var eye = picture.Camera.Transform.Position;
            // Only the ground plane is compared here, because the eye is lifted above the start;
            // its height is checked next against the ground beneath it.
            Assert.True(Vector2.Distance(new(eye.X, eye.Z), new(start.X, start.Z)) < 0.01f, $"level {i + 1}'s picture is taken {eye} from its start {start}");
            Assert.InRange(eye.Y - island.GroundHeight(eye.X, eye.Z), 3.5f, 5f);
            Assert.False(picture.Camera.IsActiveAndEnabled);
            // The forward vector has length one, so this allows a view from level down to about
            // 11.5 degrees below the horizon, and none upwards.
            Assert.InRange(picture.Camera.Transform.Forward.Y, -0.2f, 0f);
        }

        // Then the two mode cards: the catalogue's first dinosaur and the shop's hunter, each shown
        // for its picture alone and hidden again with its panel down.
        foreach (var subject in new[] { DinoSelectionManager.Instance.dinos[0].dinoObject!, menu.Scene.Find("Hunter Figure")! })
        {
            Assert.True(ViewPictures.TryTake(out var picture));
            Assert.False(picture.Camera.IsActiveAndEnabled);
            // A dot product above 0.99 between unit vectors means the subject's centre lies within
            // about 8 degrees of the line of sight.
            var toSubject = Vector3.Normalize(subject.GetComponent<PreviewFrame>()!.Centre - picture.Camera.Transform.Position);
            Assert.True(Vector3.Dot(toSubject, picture.Camera.Transform.Forward) > 0.99f, $"the picture looks at {subject.Name}");
            Assert.False(subject.ActiveInHierarchy);
            // Before and After bracket the taking of the picture: the subject is active only
            // between them, so it can't show up in the menu or in another card's picture.
            picture.Before!();
            Assert.True(subject.ActiveInHierarchy);
            picture.After!();
            Assert.False(subject.ActiveInHierarchy);
        }

        var modes = menu.Scene.Find("Modes Panel")!;
        var modePainted = modes.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.Object.Name == "Picture").Select(i => i.Texture).ToArray();
        Assert.Equal(2, modePainted.Length);
        // The loop took the requests without rendering them, so nothing may fill the cards. Half a
        // second later the queue must still be empty and the textures unchanged.
        menu.Run(0.5f);
        Assert.Equal(0, ViewPictures.Count);
        Assert.Equal(painted, levels.levelButtons.Select(b => b.Object.FindDescendant("Picture")!.GetComponent<Image>()!.Texture));
        Assert.Equal(modePainted, modes.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.Object.Name == "Picture").Select(i => i.Texture));
    }

    /// <summary>
    /// At every size and shape of window the camera glides to the chosen dinosaur and then to the
    /// hunter, and each stands whole inside its panel's window: nose and tail, head and feet.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_camera_frames_the_dinosaur_and_the_hunter_inside_their_windows(int width, int height)
    {
        using var menu = new MenuStart(folder, width, height);
        var rig = menu.Scene.Find("Menu Camera")!.GetComponent<MenuCameraRig>()!;
        // Read before any click, so it is the home shot from which the camera's travel is
        // measured.
        var home = rig.camera!.Transform.Position;
        menu.Click("Home Panel", "DINOSAURS Button");
        var catalogue = DinoSelectionManager.Instance;
        var left = 0f;
        foreach (var name in new[] { "Carn", "Oura", "Quet", "Arge" })
        {
            // The buttons follow the order of DinoRows.All. A name missing from the rows gives
            // index -1, and the lookup throws.
            catalogue.selectionButtons[DinoRows.All.ToList().FindIndex(r => r.Name == name)].Click();
            // Gives the glide time to finish; the points are projected from wherever the camera
            // stands after this.
            menu.Run(2.5f);
            var dino = catalogue.dinos[catalogue.currentIndex].dinoObject!;
            Assert.True(dino.ActiveInHierarchy, name);
            var frame = dino.GetComponent<PreviewFrame>()!;
            // Nose and tail lie half a length either side of the frame's forward offset, at half
            // height, and are then turned and moved with the model. With forward 1 and length 6
            // they sit at z = 4 and z = -2.
            var ends = new[] { frame.forward - (frame.length / 2), frame.forward + (frame.length / 2) }
                .Select(z => dino.Transform.Position + Vector3.Transform(new Vector3(0, frame.height / 2, z), dino.Transform.Rotation));
            // Feet come from the model's own position, and the top of the head from half a height
            // above the frame's centre.
            AssertInside(rig.camera, menu.Scene.Find("Stage Window")!.GetComponent<RectTransform>()!, [.. ends, dino.Transform.Position, frame.Centre + new Vector3(0, frame.height / 2, 0)], name);
            left = MathF.Max(left, Vector3.Distance(home, rig.camera.Transform.Position));
        }

        // The big ones are seen from far back, which may come near the home shot by chance; the small ones are not.
        Assert.True(left > 5, "the camera left its home shot");
        menu.Click("Catalogue Panel", "Back Button");
        menu.Click("Home Panel", "GUN SHOP Button");
        menu.Run(2.5f);
        var hunter = menu.Scene.Find("Hunter Figure")!;
        Assert.True(hunter.ActiveInHierarchy);
        Assert.False(catalogue.dinos[catalogue.currentIndex].dinoObject!.ActiveInHierarchy, "the catalogue's dinosaur leaves the set with its panel");
        var top = hunter.Transform.Position + new Vector3(0, HunterFigure.Height, 0);
        AssertInside(rig.camera, menu.Scene.Find("Hunter Stage")!.GetComponent<RectTransform>()!, [hunter.Transform.Position, top], "hunter");
    }

    [Fact]
    public void The_chosen_dinosaur_breathes_and_now_and_then_calls()
    {
        using var menu = new MenuStart(folder);
        menu.Click("Home Panel", "DINOSAURS Button");
        var dino = DinoSelectionManager.Instance.dinos[0].dinoObject!;
        var machine = dino.GetComponent<AnimationMachine>()!;
        var call = dino.GetComponent<CustomAnimationPlayer>()!.animations.Single().animationStateName;
        var idle = machine.Description!.DefaultState!;
        var seen = new HashSet<string>();
        // Sixty samples, a quarter of a second apart. The call has to come within these 15 seconds
        // and last long enough to be caught by a sample.
        for (var t = 0f; t < 15f; t += 0.25f)
        {
            menu.Run(0.25f);
            // A state that is neither idle nor call is recorded as "other", which makes the set
            // comparison fail instead of passing unnoticed.
            seen.Add(machine.GetCurrentStateInfo(0).IsName(call) ? call : machine.GetCurrentStateInfo(0).IsName(idle) ? idle : "other");
        }

        Assert.Equal(new HashSet<string> { idle, call }, seen);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void AssertInside(Camera camera, RectTransform window, Vector3[] points, string what)
    {
        // The window's rectangle is compared in canvas units, so projected points are scaled by
        // the canvas size and not by the pixel size.
        var canvas = window.Object.GetComponentInParent<Canvas>()!.Size;
        var r = window.Rect;
        foreach (var p in points)
        {
            var clip = Vector4.Transform(new Vector4(p, 1), camera.ViewProjection);
            // This must come before the division by W: a point behind the camera would be mirrored
            // and could seem to land inside the window.
            Assert.True(clip.W > 0, $"{what}: {p} is behind the camera");
            // Maps -1..1 to the canvas, with y turned over because it grows downwards there. On a
            // 1280 by 720 canvas, (0, 0.5) lands at (640, 180).
            var x = ((clip.X / clip.W) + 1) / 2 * canvas.X;
            var y = (1 - (clip.Y / clip.W)) / 2 * canvas.Y;
            Assert.True(x >= r.X && x <= r.X + r.Width && y >= r.Y && y <= r.Y + r.Height, $"{what}: {p} shows at ({x:0}, {y:0}), outside the window {r}");
        }
    }
}
