/*
 * Drives the hunt in game time with fixed frames until the minutes run out or a check fails. Each
 * pass of the outer loop stores the level number, loads the scene, attaches an autopilot and
 * builds a fresh `LevelChecks`; the inner loop then steps a frame and checks it until a result
 * panel shows. A failure travels as text in `broken`, where null means all is well, and both loops
 * stop on it. `HuntTally` outlives the levels and gathers their results for the closing JSON line.
 */
using System.Numerics;
using System.Text.Json;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Hunter;

namespace RiVado.Workbench;

/// <summary>
/// `soak --scene hunter`: the scripted hunter plays the levels one after another (a lost level is
/// played again), and every frame the level's animals and the hunter are checked.
/// </summary>
internal static partial class SoakCommand
{
    /// <summary>Seconds a released dinosaur may take to come within striking distance of the hunter.</summary>
    private const float ArrivalSeconds = 60f;

    /// <summary>Metres a second no animal of the hunt reaches, even falling or shoved.</summary>
    private const float HuntSpeedLimit = 30f;

    /// <summary>Metres beyond its strike distance from which no animal may hurt the hunter.</summary>
    private const float StrikeSlack = 1f;

    /// <summary>
    /// Returns the exit code: 0 when the time ran out with nothing broken, 1 otherwise. `fps` must
    /// be at least 1, which the caller ensures, since the frame length is its reciprocal.
    /// </summary>
    private static int Hunter(float minutes, int seed, int fps)
    {
        var frame = 1f / fps;
        var end = minutes * 60f;
        var hunt = new HuntTally();
        string? broken = null;
        // Zero-based, while printed levels count from one: with two or more levels, seed 1 starts
        // at index 1, reported as level 2.
        var level = Math.Abs(seed) % HunterSceneLevels.All.Count;
        // Rethrowing lets a script's exception reach the catch around `Step`, where it ends the
        // run as a failure.
        var runtime = new Runtime(seed) { RethrowScriptExceptions = true };
        using (runtime)
        {
            GameSetup.AddSystems(runtime);
            PhysicsWorld.Of(runtime);
            runtime.Scenes.Add(new SceneDefinition(GameSetup.Hunter, HunterScene.Build));
            while (broken == null && runtime.Clock.Time < end)
            {
                // `Load` is given only the scene's name, so the level is chosen through this
                // preference, which has to be set first.
                Preferences.SetInt("CurrentLevel", level);
                runtime.Scenes.Load(GameSetup.Hunter);
                runtime.Step(frame);
                var parts = HunterScene.PartsOf(runtime.Scenes.Active!)!;
                var player = parts.Player;
                player.Object.AddComponent(new HunterSceneAutopilot { player = player, hunter = parts.Hunter });
                // Built anew for each attempt, because it holds this load's parts and listens to
                // this load's player.
                var checks = new LevelChecks(parts);
                var started = runtime.Clock.Time;
                while (broken == null && runtime.Clock.Time < end)
                {
                    try
                    {
                        runtime.Step(frame);
                    }
                    catch (Exception e)
                    {
                        broken = $"exception at {runtime.Clock.Time:F2} s in level {level + 1}: {e}";
                        break;
                    }

                    broken = checks.Check(runtime.Clock.Time);
                    // Tested after the checks, so the frame that ends a level is checked too.
                    // Should both panels be active, the level counts as won. An attempt cut short
                    // by the clock or a failure before a panel shows is not tallied.
                    if (parts.Hud.Complete.Root.ActiveSelf || parts.Hud.Failed.Root.ActiveSelf)
                    {
                        var won = parts.Hud.Complete.Root.ActiveSelf;
                        hunt.Played(level, won, runtime.Clock.Time - started, parts.Hunter.currentKillCount);
                        Console.WriteLine($"{runtime.Clock.Time / 60f:F1} min: level {level + 1} {(won ? "won" : "lost")} in {runtime.Clock.Time - started:F0} s, {parts.Hunter.currentKillCount} kills");
                        // With three levels, winning index 2 leads to (2 + 1) % 3 = 0, the first
                        // again.
                        level = won ? (level + 1) % HunterSceneLevels.All.Count : level;
                        break;
                    }
                }
            }
        }

        Console.WriteLine(broken == null ? $"played {minutes} min of the hunt at {fps} frames a second, seed {seed}: no invariant broken" : $"FAILED: {broken}");
        Console.WriteLine(hunt.Json());
        return broken == null ? 0 : 1;
    }

    /// <summary>The levels played, won and lost, and the kills and time they took.</summary>
    private sealed class HuntTally
    {
        /// <summary>
        /// Held as `object` because the entries are anonymous; the serializer writes such elements
        /// by their runtime type, so their properties still appear.
        /// </summary>
        private readonly List<object> levels = [];
        private int won;
        private int lost;
        private int kills;

        public void Played(int level, bool win, float seconds, int killed)
        {
            won += win ? 1 : 0;
            lost += win ? 0 : 1;
            kills += killed;
            levels.Add(new { level = level + 1, won = win, seconds = Math.Round(seconds, 1), kills = killed });
        }

        public string Json() => JsonSerializer.Serialize(new { levels_won = won, levels_lost = lost, kills, levels });
    }

    /// <summary>The checks of every frame in one level: its animals' bodies, health and progress toward the hunter, and the hunter.</summary>
    private sealed class LevelChecks
    {
        private readonly HunterSceneParts parts;
        private readonly HunterLevelHandler level;
        /// <summary>
        /// The game time at which each animal's countdown began, or positive infinity once it has
        /// come within reach.
        /// </summary>
        private readonly Dictionary<Creature, float> released = [];
        /// <summary>
        /// Set by the damage listener while a frame is stepped, and reported by the next `Check`.
        /// </summary>
        private string? hurtFromAfar;

        public LevelChecks(HunterSceneParts parts)
        {
            this.parts = parts;
            level = parts.Levels[parts.Hunter.currentLevel];
            // Distances are measured as the event is raised, not at the frame's end; `??=` keeps
            // the first finding and skips later measurements.
            parts.Player.Damaged.AddListener(_ => hurtFromAfar ??= FromAfar());
        }

        public string? Check(float time)
        {
            var island = IslandScene.Island;
            var walls = (island.Description.Size / 2) - island.Description.WallInset;
            var hunter = parts.Player.Transform.Position;
            // One sum tests all three coordinates, since a NaN or infinity in any of them leaves
            // it non-finite. The test is needed because comparisons with NaN are false, so the
            // height and wall tests would let it through.
            if (!float.IsFinite(hunter.X + hunter.Y + hunter.Z) || hunter.Y < island.GroundHeight(hunter.X, hunter.Z) - UnderGround || MathF.Abs(hunter.X) > walls || MathF.Abs(hunter.Z) > walls)
            {
                return $"the hunter at {hunter} at {time:F2} s is under the ground, outside the walls or nowhere";
            }

            if (hurtFromAfar != null)
            {
                return $"at {time:F2} s {hurtFromAfar}";
            }

            var fighting = parts.Player.weaponCamera is { Enabled: true };
            for (var i = 0; i < level.creatures.Length; i++)
            {
                var c = level.creatures[i]!;
                if (!c.Object.ActiveSelf)
                {
                    continue;
                }

                var what = $"{c.Object.Name} #{i} of level {parts.Hunter.currentLevel + 1} at {time:F2} s";
                var p = c.body.Position;
                var v = c.body.Velocity;
                if (!float.IsFinite(p.X + p.Y + p.Z + v.X + v.Y + v.Z))
                {
                    return $"{what}: NaN in its body ({p}, {v})";
                }

                if (p.Y < island.GroundHeight(p.X, p.Z) - UnderGround || MathF.Abs(p.X) > walls || MathF.Abs(p.Z) > walls)
                {
                    return $"{what}: under the ground or outside the walls at {p}";
                }

                if (v.Length() > HuntSpeedLimit)
                {
                    return $"{what}: {v.Length():F1} m/s";
                }

                var health = level.dinoHealthManagers[i]!;
                // Written as a negated range so that NaN health fails as well; `health < 0 ||
                // health > 100` would accept it.
                if (!(c.health is >= 0 and <= 100) || c.isDead != health.isDead)
                {
                    return $"{what}: health {c.health}, dead {c.isDead}, beside its hit zones' {health.currentHealth}, dead {health.isDead}: it lives or dies by other rules than the hunt's";
                }

                if (!fighting || c.isDead)
                {
                    continue;
                }

                // `TryAdd` keeps the first time, so later frames do not restart the countdown: an
                // animal first seen here at 12 s fails after 72 s unless it arrives.
                released.TryAdd(c, time);
                if (Flat(p - hunter) < c.actionDistanceInHunterMode)
                {
                    // Time minus infinity is never above the limit, so an animal that arrived once
                    // may wander off again without failing.
                    released[c] = float.PositiveInfinity;
                }
                else if (time - released[c] > ArrivalSeconds)
                {
                    return $"{what}: has not come within {c.actionDistanceInHunterMode:F1} m of the hunter in {ArrivalSeconds} s; {Flat(p - hunter):F1} m away, {c.behavior}, {c.OnAnm.Name}";
                }
            }

            return null;
        }

        private string? FromAfar()
        {
            var hunter = parts.Player.Transform.Position;
            // Each gap is distance less strike distance, negative within reach. Animals 9 m and 20
            // m away with strikes of 5 m and 6 m give 4 and 14; the smallest, 4, exceeds the slack
            // and is reported. With no living, active animal the default is infinity, so that
            // damage is reported too.
            var near = level.creatures.Where(c => c is { IsActiveAndEnabled: true, isDead: false }).Select(c => Flat(c!.Transform.Position - hunter) - c.actionDistanceInHunterMode).DefaultIfEmpty(float.PositiveInfinity).Min();
            return near > StrikeSlack ? $"the hunter was hurt with the nearest dinosaur {near:F1} m beyond its strike" : null;
        }

        /// <summary>
        /// Drops height, so a difference in ground level does not add to the distance.
        /// </summary>
        private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
    }
}
