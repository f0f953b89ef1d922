using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>A sign that floats over its object facing the camera (a target, a waypoint), drawn unlit over the scene.</summary>
public sealed class WorldMarker : Component
{
    private static readonly List<WorldMarker> Live = [];

    static WorldMarker() => StaticState.Register(() => Live.Clear());

    public static IReadOnlyList<WorldMarker> AllActive => Live;

    /// <summary>The picture; a round dot when null.</summary>
    public Texture? Icon { get; set; }

    public Color Color { get; set; } = new(1f, 0.7f, 0.15f);

    /// <summary>Metres across.</summary>
    public float Size { get; set; } = 0.6f;

    /// <summary>From the object's place, in world space, metres.</summary>
    public Vector3 Offset { get; set; } = new(0, 2.5f, 0);

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; } = true;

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
