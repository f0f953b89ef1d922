/*
 * Builds the table of main-menu pictures, pairing each name with a view that puts a Runtime into
 * one menu state when it is invoked. Each view goes through Menu, which starts at the loader
 * scene, waits for the main menu and replays the view's clicks in order, so no view relies on
 * another's clicks. Panels and buttons are found by their text names, so a rename in the scene
 * must be repeated here.
 */
using RiVado.Content.Scenes;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Workbench;

/// <summary>The main menu over its 3D set and each of its panels, reached by the clicks a player would make.</summary>
internal static partial class PictureCatalog
{
    private static IEnumerable<(string Name, View View)> MenuViews() =>
    [
        // The catalogue on its tallest, widest and smallest frames.
        .. new[] { "Quet", "Dimo", "Troo", "Galli", "Pachy", "Arge" }.Select(s => ("menu-catalogue-" + s.ToLowerInvariant(), new View(r => Menu(r, ("Home Panel", "DINOSAURS Button"), ("Catalogue Panel", s + " Select Button")), $"the catalogue on {s}"))),
        ("menu", new(r => Menu(r), "the main menu's home over the island")),
        ("menu-modes", new(r => Menu(r, ("Home Panel", "PLAY Button")), "the choice of mode")),
        ("menu-catalogue", new(r => Menu(r, ("Home Panel", "DINOSAURS Button"), ("Catalogue Panel", "Oura Select Button")), "the dinosaur catalogue on a locked dinosaur, seen on the set")),
        ("menu-catalogue-eyes", new(r => Menu(r, ("Home Panel", "DINOSAURS Button"), ("Catalogue Panel", "Carn Select Button"), ("Catalogue Panel", "Eye 1 Button")), "the catalogue's close shot of Carn's head on choosing its eyes")),
        ("menu-shop", new(r => Menu(r, ("Home Panel", "GUN SHOP Button")), "the gun shop")),
        ("menu-catalogue-short", new(r => Menu(r, ("Home Panel", "DINOSAURS Button"), ("Catalogue Panel", "Proto Select Button"), ("Catalogue Panel", "BUY Button")), "a dinosaur refused for want of coins")),
        ("menu-shop-short", new(r => Menu(r, ("Home Panel", "GUN SHOP Button"), ("Shop Panel", "Next Button"), ("Shop Panel", "BUY Button")), "a gun skin refused for want of coins")),
        ("menu-levels", new(r => Menu(r, ("Home Panel", "GUN SHOP Button"), ("Shop Panel", "CHOOSE LEVEL Button")), "the hunter's level selection")),
        ("menu-settings", new(r => Menu(r, ("Menu Bar", "Settings Button")), "the settings over the menu")),
        ("menu-return", new(MenuAfterPlay, "the menu on coming back from a game: the rate-us card and the store's review card beside the coins")),
    ];

    /// <summary>
    /// No game is played: the menu is opened without clicks, then both cards are switched on
    /// directly.
    /// </summary>
    private static void MenuAfterPlay(Runtime runtime)
    {
        Menu(runtime);
        Gameplay.Game.Menu.MainMenuUIHandler.Instance.rateUsPanel?.SetActive(true);
        Content.Screens.Ads.ReviewCard.Show("review-1");
        Run(runtime, seconds: 0.5f);
    }

    /// <summary>Starts the game at the loader, waits for the menu, then clicks the named buttons in turn.</summary>
    private static void Menu(Runtime runtime, params (string Within, string Button)[] clicks)
    {
        // Scenes are registered before the load, so the loader can be found by name.
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.Loader);
        // The name is tested first, so LoadingScript.Instance is read only once the main menu is
        // active.
        Run(runtime, () => runtime.Scenes.Active?.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading);
        Run(runtime, seconds: 1f);
        foreach (var (within, name) in clicks)
        {
            // A name that is not found gives null and the click is skipped without an error,
            // leaving the picture on the previous panel.
            var button = runtime.Scenes.Active?.Find(within)?.FindDescendant(name)?.GetComponent<Engine.UI.Button>();
            button?.Click();
            // Time passes before the next lookup; two clicks take 2.4 seconds after the first
            // settling second.
            Run(runtime, seconds: 1.2f);
        }
    }
}
