using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;

namespace RiVado.Content.Scenes;

/// <summary>
/// Plays the hunter as a person would, through the input layer alone: it turns the mouse toward
/// the nearest living dinosaur no faster than a hand can, and fires when the sights are on it; or
/// it stands and waits. For the workbench's soak and pictures and the tests.
/// </summary>
public sealed class HunterSceneAutopilot : Script
{
    public FPSPlayer? player;
    public HunterGameUIHandler? hunter;

    /// <summary>Whether it aims and shoots, or only stands there.</summary>
    public bool hunts = true;

    /// <summary>The auto-fire switch it wants, set with the T key once the fight is on.</summary>
    public bool autoFire = true;

    /// <summary>Degrees a second at most that the view is turned.</summary>
    public float turnSpeed = 240f;

    /// <summary>Degrees off the aim point within which it pulls the trigger, at least: near, the animal itself is the mark.</summary>
    public float fireWithin = 2f;

    /// <summary>Whether it goes for head shots, as a hunter after coins does, or for the body.</summary>
    public bool aimAtHead = true;

    /// <summary>Metres beyond which it looks through the sights.</summary>
    public float aimBeyond = 18f;

    /// <summary>Metres around the aim point that still strike the animal.</summary>
    private const float TargetRadius = 0.5f;

    /// <summary>Metres within which a head is too close to shoot at, since the sight line would start inside it.</summary>
    private const float HeadTooClose = 3f;

    /// <summary>Seconds between a press and a release of a semi-automatic trigger: about as fast as a finger clicks.</summary>
    private const float PullPause = 0.07f;

    /// <summary>Metres beyond which the nearest dinosaur leaves time to fill the magazine.</summary>
    private const float ReloadBeyond = 45f;

    /// <summary>Seconds between two presses of the auto-fire key, so that one press is seen before the next.</summary>
    private const float KeyPause = 0.5f;

    private readonly HashSet<Key> held = [];
    private float nextPull;
    private float nextKey;

    /// <summary>The dinosaur it is after, for pictures and tests.</summary>
    public Creature? Target { get; private set; }

    public override void FrameUpdate()
    {
        if (player is not { IsActiveAndEnabled: true, IsDead: false } || player.mainCamera == null)
        {
            ReleaseAll();
            return;
        }

        var weapon = player.Object.GetComponentInChildren<PlayerWeapons>()?.CurrentWeapon;
        SetAutoFire();
        Target = hunts ? Nearest() : null;
        if (Target == null || weapon == null || Vector3.Distance(Target.Transform.Position, player.Transform.Position) > ReloadBeyond)
        {
            Hold(Key.MouseLeft, false);
            Hold(Key.MouseRight, false);
            Hold(Key.R, weapon is { IsReloading: false } && weapon.ammo < weapon.stats.Magazine && !held.Contains(Key.R));
            if (Target == null || weapon == null)
            {
                return;
            }
        }

        var eye = player.mainCamera.Transform.Position;
        var head = Target.Head.Position;
        var aim = aimAtHead && Vector3.Distance(head, eye) > HeadTooClose ? head : Target.body.WorldCenterOfMass;
        var to = aim - eye;
        var wantYaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var wantPitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        var yawError = Wrap(wantYaw - player.Yaw);
        var pitchError = wantPitch - player.Pitch;
        var step = turnSpeed * Clock.RealDeltaTime;
        var turn = new Vector2(Math.Clamp(yawError, -step, step), Math.Clamp(pitchError, -step, step));
        var perPixel = InputState.MouseAxisPerPixel * player.lookSensitivity;
        Engine.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: Engine.Input.PointerPosition, Delta: turn / perPixel));

        var within = MathF.Max(fireWithin, MathF.Atan(TargetRadius / Math.Max(to.Length(), 0.1f)) * 180f / MathF.PI);
        var onTarget = MathF.Sqrt((yawError * yawError) + (pitchError * pitchError)) < within;
        Hold(Key.MouseRight, onTarget && to.Length() > aimBeyond);
        if (weapon.stats.Automatic)
        {
            Hold(Key.MouseLeft, onTarget);
        }
        else if (onTarget && Clock.RealTime >= nextPull)
        {
            Hold(Key.MouseLeft, !held.Contains(Key.MouseLeft));
            nextPull = Clock.RealTime + PullPause;
        }
        else if (!onTarget)
        {
            Hold(Key.MouseLeft, false);
        }
    }

    public override void OnDeactivated() => ReleaseAll();

    private Creature? Nearest()
    {
        var level = hunter?.levels.ElementAtOrDefault(hunter.currentLevel)?.GetComponent<HunterLevelHandler>();
        if (level == null || player == null)
        {
            return null;
        }

        var here = player.Transform.Position;
        return level.creatures.Where(c => c is { IsActiveAndEnabled: true, isDead: false }).MinBy(c => Vector3.DistanceSquared(c!.Transform.Position, here));
    }

    private void SetAutoFire()
    {
        var toggle = hunter?.toggle;
        var fight = player?.weaponCamera is { Enabled: true };
        if (toggle != null && fight && toggle.IsOn != autoFire && Clock.RealTime >= nextKey)
        {
            Engine.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.T));
            Engine.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.T));
            nextKey = Clock.RealTime + KeyPause;
        }
    }

    private void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
        {
            Engine.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));
        }
        else if (!down && held.Remove(key))
        {
            Engine.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key));
        }
    }

    private void ReleaseAll()
    {
        foreach (var key in held.ToArray())
        {
            Hold(key, false);
        }
    }

    private static float Wrap(float degrees) => ((((degrees + 180f) % 360f) + 360f) % 360f) - 180f;
}
