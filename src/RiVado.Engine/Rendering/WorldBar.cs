using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>A bar that floats over its object facing the camera, filled to <see cref="Value"/> (an animal's health).</summary>
public sealed class WorldBar : Component
{
    private static readonly List<WorldBar> Live = [];

    static WorldBar() => StaticState.Register(() => Live.Clear());

    public static IReadOnlyList<WorldBar> AllActive => Live;

    /// <summary>0 empty to 1 full.</summary>
    public float Value { get; set; } = 1f;

    /// <summary>From the object's place, in world space, metres.</summary>
    public Vector3 Offset { get; set; } = new(0, 2f, 0);

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 1.2f;

    /// <summary>Metres.</summary>
    public float Height { get; set; } = 0.14f;

    public Color FillColor { get; set; } = new(0.85f, 0.12f, 0.08f);

    public Color BackColor { get; set; } = new(0.05f, 0.05f, 0.05f, 0.7f);

    public Vector3 Position => Transform.Position + Offset;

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
