using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services.UI;

/// <summary>Stops game time completely while its object is shown, and lets it run at normal speed again when the object goes.</summary>
public class Time01 : Script
{
    public override void OnActivated() => Clock.TimeScale = 0f;

    public override void OnDeactivated() => Clock.TimeScale = 1f;

    public override void OnDestroyed() => Clock.TimeScale = 1f;
}
