using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Tests.Living;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Tests.Scenes;

/// <summary>
/// A hungry player's meat-eater walks up to a big carcass as a player would, from the side or an
/// end, stops with its jaw at the flank, the neck or the tail and holds F: the eat button shows and
/// its food fills at the eating rate wherever on the body it bites.
/// </summary>
public sealed class CarcassMealTests
{
    [Theory]
    [InlineData(90f, "body")]
    [InlineData(0f, "body")]
    [InlineData(180f, "body")]
    [InlineData(0f, "head")]
    [InlineData(180f, "head")]
    [InlineData(0f, "tail")]
    [InlineData(180f, "tail")]
    public void A_hungry_meat_eater_fills_its_food_from_a_big_carcass(float approach, string part)
    {
        Func<Creature, Vector3> bite = part switch
        {
            "head" => c => c.Head.Position,
            "tail" => c => c.Object.GetComponentsInChildren<Collider>().Select(Middle).MaxBy(m => Vector3.Distance(m, c.Head.Position)),
            _ => c => c.body.WorldCenterOfMass,
        };
        using var world = LivingFixture.World();
        var at = LivingFixture.Meadow();
        // The player (the first animal, so the one selected) starts 14 m away on the chosen side and walks straight at the carcass's body.
        var start = at + Vector3.Transform(new Vector3(0, 0, 14f), Angles.FromEuler(0, approach, 0));
        var player = LivingDinosaurs.Make("Carn", start with { Y = LivingFixture.Ground(start) + 0.5f }, ai: false);
        var carcass = LivingDinosaurs.Make("Igua", at with { Y = LivingFixture.Ground(at) + 0.5f }, ai: true);
        var hud = new SceneObject("HUD").AddComponent(new GameplayUIHandler { eatBtn = new SceneObject("Eat"), drintBtn = new SceneObject("Drink") });
        var manager = LivingDinosaurs.Manager();
        world.Frames(3);
        carcass.health = 0;
        world.Run(4f);
        Assert.True(carcass.isDead);
        player.food = 20;
        var input = world.Runtime.Input;
        for (var t = 0f; t < 20f && Vector3.Distance(player.Head.Position, bite(carcass)) > 2.5f; t += 1f / 60)
        {
            var d = bite(carcass) - player.Transform.Position;
            manager.Transform.Rotation = Angles.FromEuler(0, MathF.Atan2(d.X, d.Z) * Angles.RadiansToDegrees, 0);
            input.SetVirtualKey(Key.W, true);
            world.Frames(1, 1f / 60);
        }

        input.SetVirtualKey(Key.W, false);
        Assert.True(hud.eatBtn!.ActiveSelf, $"no eat button by the carcass at {player.Transform.Position}");
        var before = player.food;
        input.SetVirtualKey(Key.F, true);
        world.Run(6f);
        input.SetVirtualKey(Key.F, false);

        // Six seconds at 0.15 a physics step is 45; a jaw that loses the meat as the head dips gets a fraction.
        Assert.True(player.food - before > 40f, $"food rose by {player.food - before:F1} in 6 s");
        Assert.Equal("Food", player.behavior);
    }

    private static Vector3 Middle(Collider c) => (c.Bounds.Min + c.Bounds.Max) / 2;
}
