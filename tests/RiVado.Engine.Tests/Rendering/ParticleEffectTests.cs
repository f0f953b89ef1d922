/*
 * Checks the life of particles from emission to death, for a single burst and for a looping
 * emitter. Each test sets up an emitter, runs the world for a chosen time and compares the live
 * count with what rate, lifetime and capacity allow.
 */
using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Rendering;

public sealed class ParticleEffectTests
{
    [Fact]
    public void ABurstFallsUnderGravityDiesOfAgeAndTakesItsObjectWithIt()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var o = new SceneObject("Blood");
        o.Transform.Position = new Vector3(0, 60, 0);
        var effect = o.AddComponent<ParticleEffect>();
        // Lifetimes run from 0.5 to 1 second, so all 30 are alive at 0.4 and all are gone by 1.1.
        effect.Emitter = new ParticleEmitter { Burst = 30, MinLifetime = 0.5f, MaxLifetime = 1f, Gravity = 9.81f, Drag = 0 };
        effect.DestroyWhenDone = true;
        effect.Play();
        Assert.Equal(30, effect.Count);

        world.Run(0.4f);
        Assert.Equal(30, effect.Count);
        foreach (var p in effect.Particles)
        {
            Assert.True(p.Velocity.Y < 0);
        }

        world.Run(0.7f);
        Assert.Equal(0, effect.Count);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void ALoopingEmitterKeepsItsRateWithinItsCapacity()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var effect = new SceneObject("Dust").AddComponent<ParticleEffect>();
        // At 50 a second, half a second gives about 25. By 3.5 seconds 175 would have been
        // emitted, so the count rests at the capacity of 64; the ten-second lifetime means none
        // die during the test.
        effect.Emitter = new ParticleEmitter { Burst = 0, Rate = 50, Duration = 1, Loop = true, MinLifetime = 10, MaxLifetime = 10, Capacity = 64 };

        world.Run(0.5f);
        Assert.InRange(effect.Count, 23, 26);

        world.Run(3f);
        Assert.Equal(64, effect.Count);
        // Stopping ends emission but leaves living particles to run out their time.
        effect.Stop();
        world.Run(0.5f);
        Assert.Equal(64, effect.Count);
        Assert.False(effect.IsPlaying);
    }
}
