using RiVado.Engine.Scenes;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>Shows the "watch ads" badge on a skin or eye button while its choice is still locked.</summary>
public sealed class AdBadge : Script
{
    public AdUnlockButton? unlock;

    public override void FrameUpdate() => Object.FindChild("Ad Badge")?.SetActive(unlock is { unlocked: false });
}
