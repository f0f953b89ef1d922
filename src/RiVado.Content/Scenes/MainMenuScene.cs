using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Scenes;

/// <summary>
/// The main menu's scene: the island in the late afternoon with a few animals grazing by the sea,
/// the menu's camera over them, the catalogue's dinosaur and the shop's hunter on the beach before
/// it, and the menu's screens and scripts, over the music that the loader's sound service plays.
/// </summary>
public static class MainMenuScene
{
    /// <summary>Warm late afternoon: long shadows, golden light on the animals.</summary>
    public const float TimeOfDay = 0.52f;

    /// <summary>Animals grazing on the set, taken in turn from the species that live.</summary>
    public const int Animals = 5;

    /// <summary>Metres inland from the water's edge where the catalogue's dinosaur stands on the beach.</summary>
    private const float StageInland = 9f;

    /// <summary>Metres along the beach from the dinosaur's stage where the shop's hunter stands.</summary>
    private const float HunterAside = 24f;

    /// <summary>How far the close shots look along the shore rather than out to sea, so that the sea and sky lie behind.</summary>
    private const float AlongShore = 0.55f;

    /// <summary>The sand's height over the sea, metres: ground lower than this is beach.</summary>
    private const float Beach = 1.2f;

    /// <summary>
    /// Metres back from the previews, towards the camera, that their places are chosen clear of
    /// trees, bushes and rocks for; a close shot from farther back looks over the trees.
    /// </summary>
    private const float ClearCorridor = 40f;

    /// <summary>The grazing animals' layer, which the close shots leave out.</summary>
    private const int Herd = 1 << LivingDinosaurs.CreatureLayer;

    public static void Build(Scene scene)
    {
        _ = scene;
        var parts = MenuScreen.Build(set: BuildSet(out var stage, out var rig), stage: stage);
        rig.shots.Add(new MenuShot
        {
            panel = parts.Navigation.Catalogue.Object,
            window = parts.CatalogueWindow,
            subject = parts.Navigation.Catalogue.Object.GetComponent<EyeCloseUp>() is { } closeUp
                ? closeUp.Subject
                : () => parts.Catalogue.IsValidSelection() ? parts.Catalogue.dinos[parts.Catalogue.currentIndex].dinoObject?.GetComponent<PreviewFrame>() : null,
            hiddenLayers = Herd,
            clearWithin = ClearCorridor,
        });
        rig.shots.Add(new MenuShot { panel = parts.Navigation.Shop.Object, window = parts.ShopWindow, subject = () => parts.Hunter, elevation = 10f, fill = 0.9f, hiddenLayers = Herd, clearWithin = ClearCorridor });
        if (parts.Navigation.Levels.Object.GetComponent<LevelSelection>() is { } levels)
        {
            var modes = parts.Navigation.Modes.Object;
            parts.Handler.Object.AddComponent(new MainMenuLevelViews
            {
                levels = levels,
                set = parts.Set,
                menuHour = TimeOfDay,
                dinoModePicture = modes.FindDescendant(MainMenuUIHandler.DinoModeName + " Card")?.FindDescendant("Picture")?.GetComponent<Engine.UI.Image>(),
                hunterModePicture = modes.FindDescendant(MainMenuUIHandler.HunterModeName + " Card")?.FindDescendant("Picture")?.GetComponent<Engine.UI.Image>(),
                dino = parts.Catalogue.dinos.FirstOrDefault()?.dinoObject?.GetComponent<PreviewFrame>(),
                hunter = parts.Hunter,
                view = stage.View,
            });
        }
    }

    /// <summary>The island, its animals and the menu's camera; the stage says where the previews stand.</summary>
    public static SceneObject BuildSet(out MenuStage stage, out MenuCameraRig rig)
    {
        var island = IslandScene.Island;
        IslandScene.Build(TimeOfDay);
        var set = new SceneObject("Main Menu 3D");
        var middle = CreatureScenes.Middle(island);
        var sea = SeaDirection(island, middle);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, sea));
        Vector3 OnGround(Vector3 p) => p with { Y = island.GroundHeight(p.X, p.Z) };
        var shore = middle;
        while (island.GroundHeight(shore.X, shore.Z) > island.SeaLevel + Beach && Vector3.Distance(shore, middle) < 200f)
        {
            shore += sea;
        }

        var view = Vector3.Normalize(sea + (side * AlongShore));
        var dino = OnGround(Clearing(island, shore - (sea * StageInland), side, view));
        var hunter = OnGround(Clearing(island, dino + (side * HunterAside), side, view));
        stage = new MenuStage(dino, hunter, view);

        var random = new Random(7);
        var places = CreatureScenes.Places(island, Animals, seed: 7);
        var species = LivingDinosaurs.Species;
        for (var i = 0; i < places.Length && species.Count > 0; i++)
        {
            var animal = LivingDinosaurs.Make(species[i % species.Count], places[i], (float)(random.NextDouble() * 360), ai: true, skin: random.Next(4), eye: random.Next(EyeTextures.Count));
            animal.Object.Transform.SetParent(set.Transform, worldPositionStays: true);
        }

        LivingDinosaurs.Manager().Object.Transform.SetParent(set.Transform, worldPositionStays: true);

        var eye = OnGround(middle - (sea * 45f)) + new Vector3(0, 9f, 0);
        var camera = new SceneObject("Menu Camera", set).AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.2f, FieldOfView = 50f });
        rig = camera.Object.AddComponent<MenuCameraRig>();
        rig.camera = camera;
        rig.homeEye = eye;
        rig.homeTarget = middle + (sea * 60f) - (side * 40f) + new Vector3(0, 4f, 0);
        rig.view = stage.View;
        rig.ground = island.GroundHeight;
        return set;
    }

    /// <summary>
    /// The place along the beach near <paramref name="near"/> with the most room between it and the
    /// nearest bush, tree or rock, looking back towards the camera, so that nothing stands in front.
    /// </summary>
    private static Vector3 Clearing(GeneratedIsland island, Vector3 near, Vector3 along, Vector3 view)
    {
        const float Step = 3f, Reach = 48f;
        var solid = island.Plants.Where(p => p.Kind != PlantKind.GrassTuft).Select(p => new Vector2(p.Position.X, p.Position.Z)).ToArray();
        var back = new Vector2(-view.X, -view.Z) * ClearCorridor;
        var best = near;
        var room = float.MinValue;
        for (var k = -Reach; k <= Reach; k += Step)
        {
            var spot = near + (along * k);
            var a = new Vector2(spot.X, spot.Z);
            var clear = solid.Select(p => Vector2.Distance(p, Closest(a, a + back, p))).DefaultIfEmpty(float.MaxValue).Min() - (MathF.Abs(k) * 0.05f);
            if (clear > room)
            {
                (best, room) = (spot, clear);
            }
        }

        return best;
    }

    private static Vector2 Closest(Vector2 a, Vector2 b, Vector2 p)
    {
        var t = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return a + ((b - a) * t);
    }

    /// <summary>The way from <paramref name="middle"/> to the nearest open sea, flat.</summary>
    private static Vector3 SeaDirection(GeneratedIsland island, Vector3 middle)
    {
        for (var r = 10f; r <= 400f; r += 10f)
        {
            for (var i = 0; i < 36; i++)
            {
                var a = i * MathF.PI / 18f;
                var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
                var q = middle + (d * r);
                if (island.GroundHeight(q.X, q.Z) < island.SeaLevel - 1f && island.WaterSurface(q.X, q.Z) == island.SeaLevel)
                {
                    return d;
                }
            }
        }

        return Vector3.UnitZ;
    }
}
