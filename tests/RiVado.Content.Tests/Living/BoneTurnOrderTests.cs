using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Species;

namespace RiVado.Content.Tests.Living;

public sealed class BoneTurnOrderTests
{
    private const string Flyers = "Two flyers";

    /// <summary>
    /// Animals built with their scene, or inside an object that is off as the hunter levels are,
    /// wake parent first, the creature before its model: its bone turns must still come after the
    /// animation's pose, or a flyer's root never takes its pitch and it cannot dive.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_flyers_root_keeps_its_pitch_turn_however_the_animal_was_made(bool withTheScene, bool insideAnObjectOff)
    {
        var flyers = new List<Dimo>();
        void Build(Scene _)
        {
            LivingDinosaurs.Manager();
            var level = new SceneObject("Level");
            foreach (var x in new[] { 0f, 20f })
            {
                var flyer = (Dimo)LivingDinosaurs.Make("Dimo", new Vector3(x, 0, 0), ai: false);
                flyer.Transform.SetParent(level.Transform, worldPositionStays: true);
                flyers.Add(flyer);
            }

            level.SetActive(!insideAnObjectOff);
        }

        using var world = new TestWorld(1, new SceneDefinition(Flyers, Build));
        if (withTheScene)
        {
            world.Runtime.Scenes.Load(Flyers);
        }
        else
        {
            Build(world.Scene);
        }

        world.Frames(1);
        flyers[0].Transform.Parent!.Owner.SetActive(true);
        world.Frames(2);
        var (level, pitched) = (flyers[0], flyers[1]);
        pitched.pitch = 60;
        level.pitch = 0;
        world.Frames(1);

        var between = Quaternion.Dot(level.Root!.LocalRotation, pitched.Root!.LocalRotation);
        var degrees = 2 * MathF.Acos(Math.Clamp(MathF.Abs(between), 0f, 1f)) * 180f / MathF.PI;
        Assert.True(degrees > 20f, $"the pitched root is {degrees:F1}° from the level one");
    }
}
