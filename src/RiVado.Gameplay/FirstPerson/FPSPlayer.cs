using RiVado.Engine.Audio;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.FirstPerson;

/// <summary>
/// The hunter: hit points with pain feedback, the mouse look and bullet time. While disabled it reads
/// no input, fires nothing and leaves the time scale alone. The game attaches to <see cref="Died"/>.
/// </summary>
public sealed partial class FPSPlayer : Singleton<FPSPlayer>
{
    public float hitPoints = 100f;

    public float maximumHitPoints = 100f;

    /// <summary>While on, damage lowers no hit points.</summary>
    public bool invulnerable;

    public FPSWalker? walker;

    /// <summary>The camera the world is seen through; its child the weapon camera draws hands and gun over it.</summary>
    public Camera? mainCamera;

    public Camera? weaponCamera;

    /// <summary>The player's effects source: pain, death and bullet-time sounds.</summary>
    public AudioSource? effectsSource;

    public AudioClip? painSound;

    public AudioClip? deathSound;

    public AudioClip? drownSound;

    /// <summary>While the player is enabled the pointer is captured and the mouse looks; disabled, the pointer is free for panels.</summary>
    public bool capturePointer = true;

    /// <summary>Raised once when the hit points fall below 1.</summary>
    public EventList Died { get; } = new();

    /// <summary>Raised for every hit that lowers the hit points, with the damage.</summary>
    public EventList<float> Damaged { get; } = new();

    public override void OnActivated()
    {
        if (capturePointer)
        {
            Engine.Input.PointerLocked = true;
        }
    }

    public override void OnDeactivated()
    {
        if (capturePointer)
        {
            Engine.Input.PointerLocked = false;
        }
    }

    public override void FrameUpdate()
    {
        Look();
        FadePain();
        EaseTimeScale();
    }
}
