using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// The menu's camera on its 3D set: a slow sway over the island while the home and mode panels are
/// up, and a glide to the catalogue's dinosaur or the shop's hunter while theirs is, framed so that
/// the model fills its panel's window at any size and shape of the screen.
/// </summary>
public sealed class MenuCameraRig : Script
{
    public Camera? camera;
    public Vector3 homeEye;
    public Vector3 homeTarget;

    /// <summary>Metres the home shot sways from side to side, once in <see cref="SwaySeconds"/>.</summary>
    public float sway = 4f;

    /// <summary>The horizontal direction every close shot looks along.</summary>
    public Vector3 view = Vector3.UnitZ;

    /// <summary>The ground under a point, so that no shot goes under it; none on a set without land.</summary>
    public Func<float, float, float>? ground;

    public List<MenuShot> shots = [];

    /// <summary>Seconds a glide between shots mostly takes.</summary>
    public float settleSeconds = 0.9f;

    private const float SwaySeconds = 40f;

    /// <summary>The longest real step of a glide, seconds: a hitch skips ahead no more than this, a slow renderer still glides in time.</summary>
    private const float MaxStep = 0.25f;
    private const float EyeAboveGround = 0.8f;
    private float clock;
    private bool placed;

    public override void PoseUpdate()
    {
        if (camera == null)
        {
            return;
        }

        // Real time: the glide goes on while a panel holds game time still.
        var dt = Math.Min(Clock.RealDeltaTime, MaxStep);
        clock += dt;
        var (eye, rotation, hidden) = Goal();
        camera.CullingMask = ~hidden;
        var t = camera.Transform;
        if (!placed)
        {
            placed = true;
            t.Position = eye;
            t.Rotation = rotation;
            return;
        }

        var k = 1f - MathF.Exp(-dt * 3f / settleSeconds);
        t.Position = Vector3.Lerp(t.Position, eye, k);
        t.Rotation = Quaternion.Slerp(t.Rotation, rotation, k);
    }

    /// <summary>Where the camera is heading now, and the layers it leaves out: the close shot of the first shown panel with a subject, else home.</summary>
    public (Vector3 Eye, Quaternion Rotation, int Hidden) Goal()
    {
        foreach (var shot in shots)
        {
            if (shot.panel is { ActiveInHierarchy: true } && shot.window != null && shot.subject() is { } subject && camera != null)
            {
                var (eye, rotation) = Frame(shot, subject);
                return (eye, rotation, shot.hiddenLayers);
            }
        }

        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, homeTarget - homeEye));
        var home = homeEye + (side * sway * MathF.Sin(clock * MathF.Tau / SwaySeconds));
        return (home, Angles.LookRotation(homeTarget - home, Vector3.UnitY), 0);
    }

    private (Vector3 Eye, Quaternion Rotation) Frame(MenuShot shot, PreviewFrame subject)
    {
        var canvas = shot.window!.Object.GetComponentInParent<Canvas>()?.Size ?? new Vector2(1280, 720);
        var r = shot.window.Rect;
        var aspect = camera!.ScreenWidth / (float)Math.Max(1, camera.ScreenHeight);
        var tanV = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var tanH = tanV * aspect;
        var across = Math.Max(r.Width / canvas.X, 0.05f) * shot.fill;
        var up = Math.Max(r.Height / canvas.Y, 0.05f) * shot.fill;

        // Seen three-quarters from the side the nearer end looms larger: frame the whole length.
        // A long-neck is framed whole from so far back that trees may stand between: it is seen from
        // higher up, over them.
        var distance = MathF.Max(subject.length * 0.5f / (tanH * across), subject.height * 0.5f / (tanV * up));
        var drop = (distance > shot.clearWithin ? MathF.Max(shot.elevation, shot.highElevation) : shot.elevation) * MathF.PI / 180f;
        var flat = Vector3.Normalize(new Vector3(view.X, 0, view.Z));
        var look = Vector3.Normalize((flat * MathF.Cos(drop)) - new Vector3(0, MathF.Sin(drop), 0));
        var centre = subject.Centre;
        var eye = centre - (look * distance);
        if (ground != null)
        {
            eye.Y = MathF.Max(eye.Y, ground(eye.X, eye.Z) + EyeAboveGround);
        }

        // Turn the view so that the subject lands in the middle of its window rather than of the screen.
        var nx = (2f * (r.X + (r.Width / 2)) / canvas.X) - 1f;
        var ny = 1f - (2f * (r.Y + (r.Height / 2)) / canvas.Y);
        var inView = new Vector3(nx * tanH, ny * tanV, 1f);
        var yaw = MathF.Atan2(inView.X, inView.Z) * 180f / MathF.PI;
        var pitch = -MathF.Atan2(inView.Y, new Vector2(inView.X, inView.Z).Length()) * 180f / MathF.PI;
        var toSubject = Angles.LookRotation(centre - eye, Vector3.UnitY);
        return (eye, toSubject * Quaternion.Inverse(Angles.FromEuler(pitch, yaw, 0)));
    }
}

/// <summary>A close shot of the menu's camera: while <see cref="panel"/> is shown, its subject fills <see cref="window"/>.</summary>
public sealed class MenuShot
{
    public SceneObject? panel;
    public RectTransform? window;
    public Func<PreviewFrame?> subject = () => null;

    /// <summary>Degrees the camera looks down at the subject.</summary>
    public float elevation = 8f;

    /// <summary>The share of the window the subject spans.</summary>
    public float fill = 0.72f;

    /// <summary>Metres back from the subject, towards the camera, that nothing grows in the way.</summary>
    public float clearWithin = float.MaxValue;

    /// <summary>Degrees the camera looks down at a subject framed from farther back than <see cref="clearWithin"/>.</summary>
    public float highElevation = 22f;

    /// <summary>Layers left out of the close shot, bit n for layer n: the grazing animals, which may wander into the picture.</summary>
    public int hiddenLayers;
}
