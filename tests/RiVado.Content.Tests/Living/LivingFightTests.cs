using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Input;
using RiVado.Gameplay.Creatures;
using Xunit.Abstractions;

namespace RiVado.Content.Tests.Living;

/// <summary>Fights under the computer between animals of different builds, to the death.</summary>
public sealed class LivingFightTests(ITestOutputHelper output)
{
    /// <summary>The sides, the side that must win, and the game seconds within which it must.</summary>
    public static TheoryData<string[], string[], int, float> Fights => new()
    {
        // A big meat-eater against a plant-eater that fights back with its dome.
        { ["Carn"], ["Pachy"], 0, 60f },
        // A small hunter against a horned plant-eater.
        { ["Styra"], ["Troo"], 0, 60f },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void The_stronger_side_wins_a_fight_to_the_death(string[] left, string[] right, int winner, float within)
    {
        using var world = LivingFixture.World();
        var at = LivingFixture.OpenLane(length: 30, width: 20);
        Creature[] Side(string[] names, float north, float yaw) =>
            [.. names.Select((n, i) => LivingDinosaurs.Make(n, at + new Vector3((i - ((names.Length - 1) / 2f)) * 5f, 0, north), yaw, ai: true))];
        var a = Side(left, 0, 0);
        var b = Side(right, 8, 180);
        LivingDinosaurs.Manager();
        world.Frames(1);
        var all = a.Concat(b).ToArray();
        void Engage()
        {
            foreach (var c in all)
            {
                (c.water, c.food, c.stamina) = (100, 100, 100);
                if (c.health > 0)
                {
                    var foe = (a.Contains(c) ? b : a).Where(f => f.health > 0).MinBy(f => Vector3.Distance(f.body.Position, c.body.Position));
                    (c.behavior, c.objTGT, c.behaviorCount) = ("Battle", foe?.Object, 1000);
                }
            }
        }

        var time = 0f;
        while (time < within && a.Any(c => c.health > 0) && b.Any(c => c.health > 0))
        {
            Engage();
            world.Run(0.5f, 1f / 30f);
            time += 0.5f;
        }

        var health = string.Join(", ", all.Select(c => $"{c.Object.Name} {c.health:F0}"));
        output.WriteLine($"{string.Join("+", left)} against {string.Join("+", right)}: {time:F1} s, {health}");
        var (won, lost) = winner == 0 ? (a, b) : (b, a);
        Assert.True(lost.All(c => c.health <= 0), $"after {time:F1} s: {health}");
        Assert.Contains(won, c => c.health > 0);
    }

    /// <summary>A biter, its target, and what one bite must take from the target's 100 health.</summary>
    public static TheoryData<string, string, float, float> Bites => new()
    {
        // A plant-eater touched by anything but the jaws takes a tenth, so the targets here are
        // meat-eaters, but for two bites that land with the jaws.
        { "Carn", "Carn", 28, 38 },
        { "Troo", "Troo", 20, 30 },
        { "Bary", "Oura", 20, 30 },
        { "Carn", "Styra", 15, 25 },
    };

    [Theory]
    [MemberData(nameof(Bites))]
    public void A_bite_costs_what_the_biters_and_the_bittens_builds_make_it(string biter, string bitten, float least, float most)
    {
        using var world = LivingFixture.World();
        var at = LivingFixture.OpenLane(length: 30, width: DinosaurArt.Find(bitten).Length);
        var c = LivingDinosaurs.Make(biter, at, ai: false);
        LivingDinosaurs.Manager();
        world.Run(1f);

        // Broadside to the jaws, its flank where the head reaches.
        var reach = Vector3.Distance(c.body.Position, c.headPos);
        var model = DinosaurArt.For(DinosaurArt.Find(bitten)).Model;
        var flank = model.Species.Spine.Max(r => r.Radius * r.Width) * model.WorldScale;
        var target = LivingDinosaurs.Make(bitten, c.body.Position + new Vector3(0, 0, reach + (0.5f * flank)), 90, ai: false);
        target.SetAI(false);
        world.Run(1f);
        Assert.Equal(100, target.health);

        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.RunUntil(() => target.health < 100, 5f);
        Assert.InRange(100 - target.health, least, most);
    }
}
