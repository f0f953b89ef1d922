using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>A directional light (the sun or the moon) shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Live = [];

    static Light() => StaticState.Register(() => Live.Clear());

    /// <summary>Every enabled light on an active object.</summary>
    public static IReadOnlyList<Light> AllActive => Live;

    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = new(1f, 0.84f, 0.62f);

    /// <summary>Multiplies <see cref="Color"/>; 1 is a clear midday sun.</summary>
    public float Intensity { get; set; } = 1f;

    public bool CastsShadows { get; set; } = true;

    /// <summary>0 for hard shadows, 1 for the softest the renderer draws.</summary>
    public float ShadowSoftness { get; set; } = 0.5f;

    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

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

public enum LightKind
{
    Directional,
}
