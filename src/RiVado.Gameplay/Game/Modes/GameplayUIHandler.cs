using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The HUD of both gameplay scenes: the prompts and warnings that the player's creature raises.</summary>
public sealed class GameplayUIHandler : Singleton<GameplayUIHandler>
{
    public bool hunterMode;
    public SceneObject? lowStatWarningImage;
    public Image? damageWarningImage;
    public Button? grappleButton;
    public SceneObject? eatButton;
    public SceneObject? drinkButton;

    /// <summary>Shows or hides the grapple button; its old listeners go, and <paramref name="onClick"/> comes when showing.</summary>
    public void ShowGrappleButton(bool show, Action? onClick)
    {
        if (grappleButton == null)
        {
            return;
        }

        grappleButton.Object.SetActive(show);
        grappleButton.OnClick.RemoveAllListeners();
        if (show && onClick != null)
        {
            grappleButton.OnClick.AddListener(onClick);
        }
    }

    public void ShowEatButton(bool show) => eatButton?.SetActive(show);

    public void ShowDrinkButton(bool show) => drinkButton?.SetActive(show);
}
