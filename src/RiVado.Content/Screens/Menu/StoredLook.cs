using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// Opens the catalogue on the dinosaur the player chose last, wearing the skin and eyes chosen with
/// it: the catalogue's selection puts on the first skin and eyes, which would forget the player's
/// choice every time the menu comes back.
/// </summary>
public static class StoredLook
{
    public static void OpenLastSelected(MainMenuUIHandler handler)
    {
        var skin = Preferences.GetInt(SharedPref.SelectedDinoSkin);
        var eye = Preferences.GetInt(SharedPref.SelectedDinoEye);
        var catalogue = DinoSelectionManager.Instance;
        var before = catalogue.currentIndex;
        handler.OpenLastSelectedDino();
        if (catalogue.currentIndex == before)
        {
            // Still the dinosaur on show: its looks were not touched.
            return;
        }

        Press(catalogue.skinButtons, skin);
        Press(catalogue.eyeButtons, DinoRows.Eyes.Select(e => e.Eye).ToList().IndexOf(eye));
    }

    /// <summary>Presses button <paramref name="index"/> of <paramref name="buttons"/>, as the player did; an index outside them (a stored value from elsewhere) leaves the first look on.</summary>
    private static void Press(IReadOnlyList<Button> buttons, int index)
    {
        if (index > 0 && index < buttons.Count)
        {
            buttons[index].OnClick.Invoke();
        }
    }
}
