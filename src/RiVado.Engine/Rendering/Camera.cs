using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>A view into the scene from its object's place, looking along the object's forward axis.</summary>
public sealed partial class Camera : Component
{
    private static readonly List<Camera> Live = [];

    static Camera() => StaticState.Register(() => Live.Clear());

    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Metres.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Metres.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>Whether this is a main camera, the one the player sees the scene through.</summary>
    public bool IsMain { get; set; }

    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>What is cleared before this camera draws.</summary>
    public CameraClear ClearFlags { get; set; } = CameraClear.Sky;

    /// <summary>Cameras draw in increasing depth; a later one draws over an earlier one.</summary>
    public float Depth { get; set; }

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The part of the screen drawn into, as fractions from the bottom left.</summary>
    public ViewportRect Viewport { get; set; } = ViewportRect.Full;

    /// <summary>The whole screen's size in pixels; the renderer sets it each frame.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>The whole screen's size in pixels; the renderer sets it each frame.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Whether the layer of <paramref name="layer"/> is drawn by this camera.</summary>
    public bool Draws(int layer) => layer is >= 0 and < 32 && (CullingMask & (1 << layer)) != 0;

    /// <summary>Every active camera, in the order they draw (depth, then activation).</summary>
    public static IReadOnlyList<Camera> InDrawOrder() => InDrawOrder([]);

    /// <summary>Fills <paramref name="into"/> with every active camera in draw order, so that a caller of every frame allocates nothing.</summary>
    public static List<Camera> InDrawOrder(List<Camera> into)
    {
        into.Clear();
        foreach (var camera in Live)
        {
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }

            // Insertion keeps cameras of equal depth in the order they became active.
            var at = into.Count;
            while (at > 0 && into[at - 1].Depth > camera.Depth)
            {
                at--;
            }

            into.Insert(at, camera);
        }

        return into;
    }

    /// <summary>The first active main camera, or null when the scene has none.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Live)
            {
                if (camera.IsMain && camera.IsActiveAndEnabled)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Every camera that is active now, in the order they became active.</summary>
    public static IReadOnlyList<Camera> AllActive => Live.Where(c => c.IsActiveAndEnabled).ToList();

    private protected override void OnEnabled()
    {
        if (!Live.Contains(this))
        {
            Live.Add(this);
        }
    }

    private protected override void OnDisabled() => Live.Remove(this);

    private protected override void OnRemoved() => Live.Remove(this);
}
