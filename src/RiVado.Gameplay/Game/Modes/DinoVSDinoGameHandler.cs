using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The Dino mode's revive offer after the player's creature dies.</summary>
public sealed class DinoVSDinoGameHandler : Singleton<DinoVSDinoGameHandler>
{
    public SceneObject? revivePanel;
    public bool reviveOfferShown;

    public void ShowRevivePanel()
    {
        reviveOfferShown = true;
        revivePanel?.SetActive(true);
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoModeReviveOfferShown();
    }

    public void HideRevivePanel()
    {
        reviveOfferShown = false;
        revivePanel?.SetActive(false);
    }
}
