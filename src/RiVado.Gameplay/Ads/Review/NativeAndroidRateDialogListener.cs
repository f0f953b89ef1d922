/*
 * Opening the dialog sets the time scale to 0 and locks the rate button until a star is chosen.
 * starsClicked turns the clicked object's name into index, which rateInStoreClicked later reads to
 * decide whether to start the review. Both exits end in laterBtnClicked, which restores the time
 * scale and destroys the dialog.
 */
using System.Globalization;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Ads;

/// <summary>The star-rating dialog: the game stands still while it is open; four stars or more lead to the store.</summary>
public sealed class NativeAndroidRateDialogListener : Script
{
    public const string ProductName = "Ri Vado";
    /// <summary>
    /// Compared with a zero-based index, so 3 stands for the fourth star.
    /// </summary>
    private const int StoreStars = 3;

    public Texture? passiveStar;
    public Texture? activeStar;
    public Text? title;
    public List<Image> stars = [];
    public SceneObject? finalPanel;
    public Button? rateButton;
    public Button? exitButton;
    public int index;

    public override void OnFirstFrame()
    {
        Clock.TimeScale = 0;
        if (rateButton != null)
        {
            rateButton.Interactable = false;
        }

        if (title != null)
        {
            title.Value = "Enjoying " + ProductName;
        }
    }

    public void starsClicked(SceneObject star)
    {
        if (!int.TryParse(star.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out index))
        {
            return;
        }

        // A star object named "3" gives index 3, lights images 0 to 3 and reaches StoreStars; one
        // named "2" lights three and does not.
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Texture = i <= index ? activeStar : passiveStar;
        }

        if (rateButton != null)
        {
            rateButton.Interactable = true;
        }

        if (index >= StoreStars)
        {
            finalPanel?.SetActive(true);
        }
    }

    public void rateInStoreClicked()
    {
        // The routine is started on iapInstance rather than on this dialog, which is destroyed
        // just below.
        if (index >= StoreStars && AdController.instance?.iapInstance is { } review)
        {
            review.StartRoutine(review.requireRate());
            AdConstants.userHasRatedApp();
        }

        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        Clock.TimeScale = 1;
        Object.Destroy();
    }
}
