using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>The built HUD: its root and the widgets a scene may want to reach after wiring.</summary>
public sealed record HudParts(
    SceneObject Root,
    StatusBarParts Status,
    Text Coins,
    Button PauseButton,
    TouchParts Touch,
    PausePanelParts Pause,
    SceneObject Objective,
    SceneObject RateUs,
    SceneObject LevelComplete,
    SceneObject LevelFailed,
    ReviveParts? Revive);

/// <summary>The four need bars and the portrait of the player's dinosaur.</summary>
public sealed record StatusBarParts(SceneObject Root, Slider Health, Slider Food, Slider Water, Slider Stamina, Text Name, Image Portrait, SceneObject Footprint);

/// <summary>The on-screen stick, look pad, zoom and the action buttons, each with its key.</summary>
public sealed record TouchParts(
    SceneObject Root,
    PointerArea Stick,
    PointerArea LookPad,
    Slider Zoom,
    PointerArea Attack,
    PointerArea Jump,
    PointerArea Run,
    PointerArea Eat,
    PointerArea Drink,
    Button Sleep,
    Button GetUp,
    PointerArea Call,
    Button Grapple,
    PointerArea PitchUp,
    PointerArea PitchDown);

/// <summary>The pause panel with its buttons and the scenery settings.</summary>
public sealed record PausePanelParts(SceneObject Root, Button Resume, Button Restart, Button Home, Toggle Trees, Toggle Grass, Slider GrassDensity, Slider GrassDistance, Slider TreeDistance, Slider BillboardDistance, Slider Refraction);

/// <summary>The revive offer and the you-died splash.</summary>
public sealed record ReviveParts(SceneObject Offer, Text Counter, Image Ring, Button Watch, SceneObject YouDied, Image Splash);
