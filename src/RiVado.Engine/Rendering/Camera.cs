using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>A view into the scene from its object's place, looking along the object's forward axis.</summary>
public sealed class Camera : Component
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
