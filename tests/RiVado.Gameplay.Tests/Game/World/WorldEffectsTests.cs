/*
 * Checks two effects that advance with game time: CausticsAnimator, which steps a water material
 * through a list of textures, and Lighthouse, which turns a lamp. Each test builds the component
 * on a scene object, runs the world for a known time and reads the result from the material, the
 * log or the transform.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Game.World;

namespace RiVado.Gameplay.Tests.Game.World;

public sealed class WorldEffectsTests
{
    [Fact]
    public void Caustics_at_12_a_second_drawn_at_30_turn_every_second_or_third_frame_and_start_over_after_the_last()
    {
        using var world = new TestWorld();
        var frames = Enumerable.Range(0, 5).Select(i => new Texture($"Caustics {i}", 2, 2, TextureFormat.Rgba8)).ToArray();
        var water = new Material("Sea", ShaderKind.Water);
        new SceneObject("Sea").AddComponent(new CausticsAnimator { causticsFrames = frames, waterMaterial = water });

        // Records the frames on which the texture changes. The list starts with frames[1], so the
        // first texture is not shown until the sequence has come round.
        var changes = new List<(int Frame, Texture? Shown)>();
        Texture? last = null;
        for (var i = 0; i < 90; i++)
        {
            world.Frames(1, 1f / 30f);
            var shown = water.GetTexture("_CausticsTex");
            if (shown != last)
            {
                changes.Add((i, shown));
                last = shown;
            }
        }

        // 90 frames of 1/30 s are 3 s, or 36 turns at 12 a second. One turn takes 2.5 drawn
        // frames, hence gaps of 2 or 3.
        Assert.InRange(changes.Count, 35, 36);
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 2, 3));
        Assert.Equal([frames[1], frames[2], frames[3], frames[4], frames[0], frames[1]], changes.Take(6).Select(c => c.Shown));
    }

    [Fact]
    public void Caustics_without_a_water_material_warn_once_and_without_frames_do_nothing()
    {
        using var world = new TestWorld();
        new SceneObject("Pool").AddComponent(new CausticsAnimator { causticsFrames = [new Texture("Caustics", 2, 2, TextureFormat.Rgba8)] });
        var idle = new SceneObject("Pond").AddComponent(new CausticsAnimator { causticsFrames = [] });

        world.Run(1);

        // The pond has no material either, yet one warning is logged in all: an empty list of
        // frames ends the work before the material matters.
        Assert.Single(world.LogLines, l => l.Contains("waterMaterial"));
        Assert.Equal(0f, idle.timer);
    }

    [Fact]
    public void The_lighthouse_lamp_turns_40_degrees_a_second_about_its_own_up_axis()
    {
        using var world = new TestWorld();
        var tower = new SceneObject("Lighthouse");
        // The tilt sets the lamp's up axis apart from the world's, so a turn about the world's
        // axis would fail the check on up.
        tower.Transform.Rotation = Angles.FromEuler(0, 0, 20);
        var lamp = new SceneObject("Lamp", tower).AddComponent<Lighthouse>();
        var up = lamp.Transform.Up;
        var forward = lamp.Transform.Forward;

        world.Run(2.25f);

        Assert.True(Vector3.Distance(up, lamp.Transform.Up) < 1e-4f);
        // 2.25 s at 40 degrees a second make 90.
        Assert.Equal(90f, Angles.Between(forward, lamp.Transform.Forward), 1);
    }
}
