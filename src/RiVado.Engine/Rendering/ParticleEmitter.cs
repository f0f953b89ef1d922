using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>What a particle effect throws out: how many, how fast, how long they live and how they look.</summary>
public sealed record ParticleEmitter
{
    /// <summary>Particles thrown out at once when the effect plays.</summary>
    public int Burst { get; init; } = 20;

    /// <summary>Particles a second while playing, after the burst.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds the effect keeps emitting at <see cref="Rate"/>; 0 for a burst alone.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>Seconds, the shortest and longest.</summary>
    public float MinLifetime { get; init; } = 0.6f;

    /// <summary>Seconds.</summary>
    public float MaxLifetime { get; init; } = 1.2f;

    /// <summary>Metres around the effect's place where particles start.</summary>
    public float Radius { get; init; } = 0.2f;

    /// <summary>Metres a second, outwards, the least and the most.</summary>
    public float MinSpeed { get; init; } = 0.5f;

    /// <summary>Metres a second.</summary>
    public float MaxSpeed { get; init; } = 2f;

    /// <summary>The main way particles are thrown, in world space; mixed with a random way by <see cref="Spread"/>.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>0 along <see cref="Direction"/> alone, 1 for any way at all.</summary>
    public float Spread { get; init; } = 0.6f;

    /// <summary>Metres a second squared, downwards (negative rises, as warm dust).</summary>
    public float Gravity { get; init; } = 9.81f;

    /// <summary>Loss of speed, a second.</summary>
    public float Drag { get; init; } = 1f;

    /// <summary>Metres across, at birth and at death.</summary>
    public float StartSize { get; init; } = 0.2f;

    /// <summary>Metres.</summary>
    public float EndSize { get; init; } = 0.5f;

    /// <summary>Linear colour; alpha is opacity.</summary>
    public Color StartColor { get; init; } = new(0.7f, 0.6f, 0.45f, 0.6f);

    public Color EndColor { get; init; } = new(0.7f, 0.6f, 0.45f, 0f);

    /// <summary>How particles blend over the scene.</summary>
    public ParticleBlend Blend { get; init; } = ParticleBlend.Soft;

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 256;
}

public enum ParticleBlend
{
    /// <summary>Lit by the sun and ambient like the ground, alpha-blended: dust, blood, spray.</summary>
    Soft,

    /// <summary>Adds light: sparks, glints.</summary>
    Additive,
}

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Seed;

    public readonly float Life => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
