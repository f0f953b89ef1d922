using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>
/// Dust, blood or a splash at its object's place: particles simulated in world space each frame by
/// the visibility system, and drawn by the renderer as soft sprites.
/// </summary>
public sealed class ParticleEffect : Component
{
    private static readonly List<ParticleEffect> Live = [];
    private static int nextSeed = 1;

    private Particle[] particles = [];
    private Random random = new(1);
    private float playTime;
    private float emitDebt;
    private bool playPending;

    static ParticleEffect() => StaticState.Register(() =>
    {
        Live.Clear();
        nextSeed = 1;
    });

    public static IReadOnlyList<ParticleEffect> AllActive => Live;

    public ParticleEmitter Emitter { get; set; } = new();

    /// <summary>Starts playing on the first frame it is active (after its emitter has been set up).</summary>
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>The object is destroyed once the effect has played out.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>The live particles, the first <see cref="Count"/> of them.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Whether it emits or has particles left.</summary>
    public bool IsBusy => IsPlaying || Count > 0;

    /// <summary>Throws out the burst and starts emitting at the rate.</summary>
    public void Play()
    {
        playPending = false;
        Prepare();
        IsPlaying = true;
        playTime = 0;
        emitDebt = 0;
        Emit(Emitter.Burst);
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        playPending = false;
    }

    public void Emit(int count)
    {
        Prepare();
        var e = Emitter;
        var origin = Transform.Position;
        for (var i = 0; i < count && Count < particles.Length; i++)
        {
            var way = Vector3.Normalize(Vector3.Lerp(e.Direction, RandomDirection(), e.Spread) + new Vector3(0, 1e-4f, 0));
            particles[Count++] = new Particle
            {
                Position = origin + (RandomDirection() * e.Radius * MathF.Cbrt(random.NextSingle())),
                Velocity = way * Lerp(e.MinSpeed, e.MaxSpeed, random.NextSingle()),
                Lifetime = Lerp(e.MinLifetime, e.MaxLifetime, random.NextSingle()),
                Seed = random.NextSingle(),
            };
        }
    }

    /// <summary>Ages and moves the particles by <paramref name="dt"/> seconds and emits what is due.</summary>
    public void Simulate(float dt)
    {
        if (playPending)
        {
            Play();
        }

        if (dt <= 0)
        {
            return;
        }

        var e = Emitter;
        var drag = 1f / (1f + (e.Drag * dt));
        for (var i = 0; i < Count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--Count];
                continue;
            }

            p.Velocity = (p.Velocity - new Vector3(0, e.Gravity * dt, 0)) * drag;
            p.Position += p.Velocity * dt;
        }

        if (IsPlaying)
        {
            playTime += dt;
            if (e.Rate > 0)
            {
                emitDebt += e.Rate * dt;
                var whole = (int)emitDebt;
                emitDebt -= whole;
                Emit(whole);
            }

            if (playTime >= e.Duration)
            {
                if (e.Loop)
                {
                    playTime = 0;
                    Emit(e.Burst);
                }
                else
                {
                    IsPlaying = false;
                }
            }
        }

        if (!IsBusy && DestroyWhenDone)
        {
            Object.Destroy();
        }
    }

    /// <summary>Size in metres and colour of a particle now.</summary>
    public (float Size, Color Color) Look(in Particle p)
    {
        var t = p.Life;
        return (Lerp(Emitter.StartSize, Emitter.EndSize, t), Color.Lerp(Emitter.StartColor, Emitter.EndColor, t));
    }

    private protected override void OnEnabled()
    {
        if (!Live.Contains(this))
        {
            Live.Add(this);
        }

        playPending = PlayOnActivate;
    }

    private protected override void OnDisabled()
    {
        Live.Remove(this);
        IsPlaying = false;
        Count = 0;
    }

    private protected override void OnRemoved() => Live.Remove(this);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private void Prepare()
    {
        if (particles.Length != Emitter.Capacity)
        {
            particles = new Particle[Emitter.Capacity];
            Count = 0;
            random = new Random(nextSeed++);
        }
    }

    private Vector3 RandomDirection()
    {
        var z = (random.NextSingle() * 2f) - 1f;
        var a = random.NextSingle() * MathF.Tau;
        var r = MathF.Sqrt(1f - (z * z));
        return new Vector3(r * MathF.Cos(a), z, r * MathF.Sin(a));
    }
}
