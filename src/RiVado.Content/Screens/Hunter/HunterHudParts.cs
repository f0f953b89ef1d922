using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The built hunter HUD: what the scene wires to its levels, and what tests and pictures reach for.</summary>
public sealed record HunterHudParts(
    SceneObject Root,
    CanvasGroup PlayGroup,
    SceneObject Markers,
    Toggle AutoFire,
    Button PauseButton,
    PausePanelParts Pause,
    HunterCompleteParts Complete,
    DialogParts Failed,
    ReviveParts Revive,
    SceneObject RateUs);

/// <summary>The level-complete card: the tallies, the reward, the double-reward offer, next and home.</summary>
public sealed record HunterCompleteParts(SceneObject Root, Text HeadShots, Text BodyShots, Text Reward, Button Double, Button Next, Button Home);
