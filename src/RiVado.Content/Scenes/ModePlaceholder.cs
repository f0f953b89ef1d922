/*
 * Lays a backdrop, the mode's name in capitals, one line of text and a home button on a new
 * canvas, and leaves the trip back to the main menu to the shared loader.
 */
using System.Numerics;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Scenes;

/// <summary>A mode's card until the mode's own scene is built: its name over the island, and the way home.</summary>
internal static class ModePlaceholder
{
    public static void Build(string mode, string line)
    {
        var t = Theme.Default;
        var root = UiTree.Canvas(mode + " Card", 0);
        TitleCards.Backdrop(root, t, 0.85f);
        var title = Labels.Heading(root, mode.ToUpperInvariant(), 84, t);
        title.Wrap = false;
        // Offsets count from the canvas centre with y growing downwards: title at -90, text at 0,
        // button at 90.
        title.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(1000, 110), new Vector2(0, -90));
        var text = Labels.Body(root, line, 24, t);
        text.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(760, 40), new Vector2(0, 0));
        var home = Buttons.Primary(root, "MAIN MENU", Key.Escape, IconKind.Home, t, 320);
        home.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(320, t.ButtonHeight), new Vector2(0, 90));
        home.OnClick.AddListener(() =>
        {
            // Looked up at the click, so the loader need only exist by then. The routine runs on
            // the loader, not on this card, so it doesn't depend on the card's objects lasting
            // through the load.
            var loader = LoadingScript.Instance;
            loader.StartRoutine(loader.AsynchronousLoad(LoadingScript.MainMenuScene));
        });
    }
}
