using RiVado.Content.Screens.Hud;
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
    DialogPartsView Failed,
    ReviveParts Revive,
    SceneObject RateUs);

/// <summary>The level-complete card: the tallies, the reward, the double-reward offer, next and home.</summary>
public sealed record HunterCompleteParts(SceneObject Root, Text HeadShots, Text BodyShots, Text Reward, Button Double, Button Next, Button Home);

/// <summary>A result dialog's root and its two answers.</summary>
public sealed record DialogPartsView(SceneObject Root, Button Confirm, Button Home);
