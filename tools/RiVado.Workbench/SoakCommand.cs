using System.CommandLine;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Island;
using RiVado.Gameplay.Creatures;
using RiVado.Workbench.Bench;

namespace RiVado.Workbench;

/// <summary>
/// `soak`: plays a scene without a window from a seed and fails on an exception or a broken
/// invariant; its last line is JSON of the time spent in each behaviour, meals, drinks and kills.
/// </summary>
internal static partial class SoakCommand
{
    /// <summary>Seconds an animal may want to move without getting anywhere.</summary>
    private const float StuckSeconds = 60f;

    /// <summary>Metres an animal that wants to move must cover within <see cref="StuckSeconds"/>.</summary>
    private const float StuckDistance = 1f;

    /// <summary>
    /// Metres below the ground a body may dip (wading, rearing) before it counts as sunk. The ground
    /// is the lowest under it or under one of its feet: on a steep slope an animal is held at the
    /// ground of its feet, which can stand well below the ground under its middle.
    /// </summary>
    private const float UnderGround = 1f;

    /// <summary>The bones an animal stands on, those that have ground under them.</summary>
    private static readonly string[] FootBones = ["Right_Foot", "Left_Foot", "Right_Foot1", "Left_Foot1", "Right_Hand", "Left_Hand"];

    /// <summary>
    /// The settled speed of a run is push × size / 4; allow half again for shoves, or, for a slow
    /// animal, the speed at which a rock or another body may push it out of itself. Only the speed
    /// over the ground counts, and not while the ground is too steep to stand on: going down a bank
    /// or being slid off a steep slope is the ground's and gravity's doing. An animal touched by
    /// another may go as fast as that one went, and the push out of the contact on top: a
    /// charging giant knocks a small one along with it.
    /// </summary>
    private const float SpeedAllowance = 1.5f;

    /// <summary>Seconds for which a touch by another animal may still account for an animal's speed.</summary>
    private const float RamSeconds = 0.5f;

    public static Command Create()
    {
        var scene = new Option<string>("--scene") { Description = "dino, hunter, or all: the whole game played at random from its splash", DefaultValueFactory = _ => "dino" };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { Description = "Seed of the run", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames a second (dino and hunter)", DefaultValueFactory = _ => 60 };
        var trace = new Option<bool>("--trace") { Description = "With all: print every console line and every click" };
        var command = new Command("soak", "Plays a scene without a window and checks that nothing breaks.") { scene, minutes, seed, fps, trace };
        command.SetAction(result => result.GetValue(scene) switch
        {
            "dino" => Dino(result.GetValue(minutes), result.GetValue(seed), Math.Max(1, result.GetValue(fps))),
            "hunter" => Hunter(result.GetValue(minutes), result.GetValue(seed), Math.Max(1, result.GetValue(fps))),
            "all" => Game(result.GetValue(minutes), result.GetValue(seed), result.GetValue(trace)),
            _ => Usage(),
        });
        return command;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("soak takes --scene dino, hunter or all.");
        return 2;
    }

    private static int Dino(float minutes, int seed, int fps)
    {
        var (runtime, herd) = SimBench.Play(perSpecies: 3, seed);
        runtime.RethrowScriptExceptions = true;
        var tally = new Tally(herd.Animals);
        var frame = 1f / fps;
        var frames = (long)(minutes * 60f * fps);
        string? broken = null;
        using (runtime)
        {
            for (long i = 0; i < frames && broken == null; i++)
            {
                try
                {
                    runtime.Step(frame);
                }
                catch (Exception e)
                {
                    broken = $"exception at {runtime.Clock.Time:F2} s: {e}";
                    break;
                }

                broken = tally.Check(runtime.Clock.Time, frame);
                if (i % (fps * 60) == 0)
                {
                    Console.WriteLine($"{runtime.Clock.Time / 60f:F1} min: {tally.Summary()}");
                }
            }

            Console.WriteLine(broken == null ? $"played {minutes} min at {fps} frames a second, seed {seed}: no invariant broken" : $"FAILED: {broken}");
            Console.WriteLine(tally.Json());
        }

        return broken == null ? 0 : 1;
    }

    /// <summary>What each animal has done, and the checks of every frame.</summary>
    private sealed class Tally(IReadOnlyList<Creature> animals)
    {
        private readonly Dictionary<string, double> behaviours = new(StringComparer.Ordinal);
        private readonly string[] lastBehaviour = [.. animals.Select(_ => "")];
        private readonly bool[] wasDead = new bool[animals.Count];
        private readonly RiVado.Engine.Scenes.Transform[][] feet = [.. animals.Select(a => FootBones.Select(a.Object.FindDescendant).OfType<RiVado.Engine.Scenes.SceneObject>().Select(o => o.Transform).ToArray())];
        private readonly float[] wanting = new float[animals.Count];
        private readonly Vector3[] wantedFrom = new Vector3[animals.Count];
        private readonly float[] rammedSpeed = new float[animals.Count];
        private readonly float[] rammedAt = new float[animals.Count];
        private readonly Dictionary<string, (int Meals, int Drinks)> bySpecies = animals.Select(a => a.Object.Name).Distinct().ToDictionary(n => n, _ => (0, 0), StringComparer.Ordinal);
        private int meals;
        private int drinks;
        private int kills;

        /// <summary>The ground's normal under a point, from its heights half a metre to each side.</summary>
        private static Vector3 SlopeUnder(GeneratedIsland island, Vector3 p)
        {
            var dx = island.GroundHeight(p.X + 0.5f, p.Z) - island.GroundHeight(p.X - 0.5f, p.Z);
            var dz = island.GroundHeight(p.X, p.Z + 0.5f) - island.GroundHeight(p.X, p.Z - 0.5f);
            return Vector3.Normalize(new Vector3(-dx, 1f, -dz));
        }

        public string? Check(float time, float frame)
        {
            var island = IslandScene.Island;
            var walls = (island.Description.Size / 2) - island.Description.WallInset;
            for (var i = 0; i < animals.Count; i++)
            {
                var c = animals[i];
                var name = c.Object.Name;
                var p = c.body.Position;
                var v = c.body.Velocity;
                var what = $"{name} #{i} at {time:F2} s";
                if (!float.IsFinite(p.X + p.Y + p.Z + v.X + v.Y + v.Z))
                {
                    return $"{what}: NaN in its body ({p}, {v})";
                }

                foreach (var (need, value) in new[] { ("health", c.health), ("water", c.water), ("food", c.food), ("stamina", c.stamina) })
                {
                    if (!(value is >= 0 and <= 100))
                    {
                        return $"{what}: {need} {value} outside 0..100";
                    }
                }

                var ground = island.GroundHeight(p.X, p.Z);
                foreach (var foot in feet[i])
                {
                    ground = MathF.Min(ground, island.GroundHeight(foot.Position.X, foot.Position.Z));
                }

                if (p.Y < ground - UnderGround)
                {
                    return $"{what}: {ground - p.Y:F2} m under the ground at {p} and its feet ({c.behavior}, {c.OnAnm.Name}{(c.isDead ? ", dead" : "")}{(c.isInWater ? ", in water" : "")})";
                }

                if (MathF.Abs(p.X) > walls || MathF.Abs(p.Z) > walls || p.Y > island.Description.CeilingHeight)
                {
                    return $"{what}: outside the walls at {p}";
                }

                var over = new Vector2(v.X, v.Z).Length();
                var limit = MathF.Max(SpeedLimit(c), Rammed(i, c, time));
                var sliding = c.isOnGround && (MathF.Abs(c.normal.X) > c.main.MaxSlope || MathF.Abs(c.normal.Z) > c.main.MaxSlope);
                if (!sliding && over > limit)
                {
                    return $"{what}: {over:F1} m/s over the ground ({v}), faster than its {limit:F1} ({c.behavior}, {c.OnAnm.Name}, on ground {c.isOnGround}, ground's normal {SlopeUnder(island, p)})";
                }

                var behaviour = string.IsNullOrEmpty(c.behavior) ? "(none)" : c.behavior;
                behaviours[behaviour] = behaviours.GetValueOrDefault(behaviour) + frame;
                if (behaviour != lastBehaviour[i])
                {
                    var (ate, drank) = (behaviour == "Food" ? 1 : 0, behaviour == "Water" ? 1 : 0);
                    meals += ate;
                    drinks += drank;
                    var kind = bySpecies[name];
                    bySpecies[name] = (kind.Meals + ate, kind.Drinks + drank);
                    lastBehaviour[i] = behaviour;
                }

                if (c.isDead && !wasDead[i])
                {
                    kills++;
                }

                wasDead[i] = c.isDead;
                if (Stuck(i, c, frame) is { } stuck)
                {
                    return $"{what}: {stuck}";
                }
            }

            return null;
        }

        /// <summary>
        /// The most that animals touching this one in the last <see cref="RamSeconds"/> went over the
        /// ground, with the push out of the contact on top: a charging animal knocks a small one along.
        /// </summary>
        private float Rammed(int i, Creature c, float time)
        {
            if (c.objCOL?.GetComponentInParent<Creature>() is { } other && other != c)
            {
                var speed = new Vector2(other.body.Velocity.X, other.body.Velocity.Z).Length();
                rammedSpeed[i] = time - rammedAt[i] < RamSeconds ? MathF.Max(rammedSpeed[i], speed) : speed;
                rammedAt[i] = time;
            }

            return time - rammedAt[i] < RamSeconds ? rammedSpeed[i] + c.body.MaxDepenetrationVelocity : 0;
        }

        /// <summary>The most an animal may go over the ground of itself: its run or flight, with room for the push out of a contact.</summary>
        private static float SpeedLimit(Creature c)
        {
            var gait = DinosaurArt.Find(c.Object.Name).Gait;
            var run = MathF.Max(gait.RunForce, gait.FlightForce) * c.size / 4;
            return MathF.Max(SpeedAllowance * run, run + c.body.MaxDepenetrationVelocity);
        }

        public string Summary() =>
            $"{meals} meals, {drinks} drinks, {kills} deaths; " + string.Join(", ", behaviours.OrderByDescending(b => b.Value).Take(4).Select(b => $"{b.Key} {b.Value:F0} s"));

        public string Json() => JsonSerializer.Serialize(new
        {
            behaviour_seconds = behaviours.OrderBy(b => b.Key, StringComparer.Ordinal).ToDictionary(b => b.Key, b => Math.Round(b.Value, 2)),
            meals,
            drinks,
            kills,
            species = bySpecies.OrderBy(s => s.Key, StringComparer.Ordinal).ToDictionary(s => s.Key, s => new { meals = s.Value.Meals, drinks = s.Value.Drinks }),
        });

        private string? Stuck(int i, Creature c, float frame)
        {
            var moving = c.anm.GetInteger("Move") != 0 && !c.isDead;
            if (!moving || Vector3.Distance(c.body.Position, wantedFrom[i]) > StuckDistance)
            {
                wanting[i] = 0;
                wantedFrom[i] = c.body.Position;
                return null;
            }

            wanting[i] += frame;
            return wanting[i] > StuckSeconds ? $"has wanted to move for {StuckSeconds} s and stayed within {StuckDistance} m of {wantedFrom[i]} ({c.behavior}, {c.OnAnm.Name}, "
                + $"velocity {c.body.Velocity}, ground {IslandScene.Island.GroundHeight(c.body.Position.X, c.body.Position.Z):F2}, on ground {c.isOnGround}, in water {c.isInWater}, "
                + $"Move {c.anm.GetInteger("Move")}, Turn {c.anm.GetFloat("Turn"):F0}, target {c.posTGT})" : null;
        }
    }
}
