/*
 * Checks how loud a placed sound is in each ear, by distance, by the listener's facing and by
 * SpatialBlend. Two tests mix a flat clip through MixerFixture and read the last left and right
 * samples; the other calls AudioSystem.Attenuation directly.
 */
using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tests.Audio;

public sealed class SpatialTests
{
    [Theory]
    [InlineData(0.5f, 0f, 1f, 1f)]
    [InlineData(10f, 0f, 0.1f, 0.03f)]
    [InlineData(8f, 90f, 0.125f, 0.04f)]
    [InlineData(4f, -90f, 0.25f, 0.07f)]
    [InlineData(60f, 0f, 0f, 0f)]
    public void A_placed_sound_fades_with_distance_and_is_heard_on_its_side(float distance, float listenerYaw, float louder, float quieter)
    {
        using var fx = new MixerFixture();
        var ears = new SceneObject("ears");
        ears.Transform.LocalEulerAngles = new Vector3(0, listenerYaw, 0);
        ears.AddComponent<AudioListener>();

        // To the listener's right: +x when it faces +z, and -z once it has turned 90° clockwise.
        var right = ears.Transform.Right;
        // Placing the source along the listener's own right keeps it on that side at any yaw, so
        // the right ear is the louder one in every case.
        var source = fx.Source(MixerFixture.Flat(0.5f, 1f), right * distance);
        source.SpatialBlend = 1f;
        source.MaxDistance = 50f;
        source.Play();
        var mix = fx.Mix(0.05f);
        // Dividing by the clip's level of 0.5 leaves the gain of each ear. At distance 8 the right
        // one is about 1 / 8 = 0.125, and at 60, past MaxDistance, both are 0.
        var (left, rightLevel) = (mix[^2] / 0.5f, mix[^1] / 0.5f);

        // Loudness about MinDistance / distance; the far ear hears only a little.
        Assert.InRange(rightLevel, louder * 0.9f, (louder * 1.01f) + 1e-4f);
        Assert.InRange(left, 0f, quieter + 1e-4f);
    }

    [Fact]
    public void Attenuation_is_full_near_falls_with_distance_and_is_silent_past_the_maximum()
    {
        // Half-unit steps from 0 to 59.5. The first five reach the minimum distance of 2, and
        // index 100 is the maximum of 50. Between them the gain is about 2 / d, so 0.2 at 10.
        var levels = Enumerable.Range(0, 120).Select(d => AudioSystem.Attenuation(d * 0.5f, 2f, 50f)).ToArray();
        Assert.All(levels.Take(5), l => Assert.Equal(1f, l));
        Assert.Equal(0.2f, AudioSystem.Attenuation(10f, 2f, 50f), 0.01f);
        Assert.All(levels.Skip(100), l => Assert.Equal(0f, l));
        Assert.True(levels.Zip(levels.Skip(1)).All(p => p.Second <= p.First), "never louder farther away");
    }

    [Fact]
    public void With_no_listener_or_no_blend_a_sound_is_heard_flat()
    {
        using var fx = new MixerFixture();
        var placed = fx.Source(MixerFixture.Flat(0.25f, 1f), new Vector3(30, 0, 0));
        placed.SpatialBlend = 1f;
        placed.Play();
        // Full blend at 30 units, yet the level is whole, as there is no listener to measure from.
        Assert.Equal(0.25f, fx.Mix(0.05f)[^2], 0.001f);

        new SceneObject("ears").AddComponent<AudioListener>();
        placed.SpatialBlend = 0f;
        fx.World.Frames(1);
        var mix = fx.Mix(0.05f);
        Assert.Equal(0.25f, mix[^2], 0.001f);
        Assert.Equal(0.25f, mix[^1], 0.001f);
    }
}
