using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Game.Modes;

public sealed partial class GameplayUIHandler
{
    /// <summary>Takes the player's creature and shows the flight and jump controls it can use.</summary>
    public void SetControllerUI(Creature creature)
    {
        myCreature = creature;
        pitchUp?.SetActive(creature.canFly);
        pitchDown?.SetActive(creature.canFly);
        jump?.SetActive(creature.canJump);
    }

    /// <summary>Shows or hides the grapple button; its old listeners go, and <paramref name="onClick"/> comes when showing. Shown without an action it is drawn disabled.</summary>
    public void ShowGrappleButton(bool show, Action? onClick)
    {
        if (grappleButton == null)
        {
            return;
        }

        grappleButton.Object.SetActive(show);
        grappleButton.OnClick.RemoveAllListeners();
        grappleButton.Interactable = onClick != null;
        if (show && onClick != null)
        {
            grappleButton.OnClick.AddListener(onClick);
        }
    }

    public void ShowEatButton(bool show) => eatBtn?.SetActive(show);

    public void ShowDrinkButton(bool show) => drintBtn?.SetActive(show);

    /// <summary>Shows the level-complete panel 2 s of game time from now.</summary>
    public void ShowCompleteWithDelay() => Invoke(nameof(ShowComplete), 2f);
}
