using System.Numerics;
using RiVado.Content.Island;

namespace RiVado.Content.Scenes;

/// <summary>Where a level is played: the hunter's start on flat dry ground, and a place for each dinosaur on the side they come from.</summary>
public sealed record HunterSceneArena(Vector3 Start, Vector3[] Spawns, Vector3 PackCentre, Vector3 Facing)
{
    /// <summary>Metres around the level's place searched for the hunter's start.</summary>
    private const float StartSearch = 48f;

    /// <summary>Metres between the start candidates looked at.</summary>
    private const float Grid = 4f;

    /// <summary>Metres out at which the hunter's start looks for open ground toward the pack, how much farther each next one of a wave stands, and the depth of the band each stands in.</summary>
    private const float NearSpawn = HunterSceneLevel.UsualNear;

    private const float Stagger = 8f;

    private const float Depth = 10f;

    /// <summary>The farthest out the hunter's start looks for open ground toward the pack.</summary>
    private const float FarSpawn = 56f;

    /// <summary>The steepest ground the hunter starts on or a dinosaur stands on: the least upward part of its normal.</summary>
    private const float FlatEnough = 0.88f;

    /// <summary>Metres around a place in the field within which a trunk spoils the view of it.</summary>
    private const float ClearOfTrunks = 5f;

    /// <summary>Metres around the start within which trees count against it, and by how much each: the hunter should see the pack come.</summary>
    private const float Grove = 26f;

    private const float TreePenalty = 0.35f;

    /// <summary>Tries for each dinosaur at a place with an open run to the hunter, before any dry place will do.</summary>
    private const int PickyTries = 200;

    /// <summary>The same places on every run: a seed from the level's place.</summary>
    private static int Seed(HunterSceneLevel level) => ((int)level.Place.X * 7919) ^ ((int)level.Place.Y * 104729) ^ (int)level.From;

    /// <summary>Metres kept between two dinosaurs' places.</summary>
    private const float Apart = 7f;

    public static HunterSceneArena Find(GeneratedIsland island, HunterSceneLevel level)
    {
        var facing = new Vector3(MathF.Sin(level.From * MathF.PI / 180f), 0, MathF.Cos(level.From * MathF.PI / 180f));
        var start = BestStart(island, level);
        var count = level.DinosaurCount;
        var spawns = new List<Vector3>(count);
        var random = new Random(Seed(level));
        foreach (var wave in level.Waves)
        {
            for (var j = 0; j < wave.Length; j++)
            {
                // The members of a wave stand one behind another, so that they reach the hunter in turn.
                var near = level.Near + (j * Stagger);
                for (var tries = 0; ; tries++)
                {
                    var widen = 1f + (tries / 40f);
                    var angle = level.From + (level.Spread * widen * ((float)random.NextDouble() - 0.5f));
                    var distance = near + (Depth * widen * (float)random.NextDouble());
                    var a = angle * MathF.PI / 180f;
                    var p = new Vector2(start.X + (distance * MathF.Sin(a)), start.Z + (distance * MathF.Cos(a)));
                    var pickyEnough = tries < PickyTries;
                    if (Fits(island, p) && (!pickyEnough || WayIsOpen(island, p, new Vector2(start.X, start.Z))) && spawns.All(q => Vector2.Distance(new Vector2(q.X, q.Z), p) > Apart))
                    {
                        spawns.Add(new Vector3(p.X, island.GroundHeight(p.X, p.Y) + 0.5f, p.Y));
                        break;
                    }
                }
            }
        }

        var centre = spawns.Aggregate(Vector3.Zero, (s, p) => s + p) / count;
        return new HunterSceneArena(start, [.. spawns], centre, facing);
    }

    /// <summary>The flat dry place near the level's that has the most open ground toward the dinosaurs' side.</summary>
    private static Vector3 BestStart(GeneratedIsland island, HunterSceneLevel level)
    {
        var trees = HunterSceneTrees.Of(island);
        var best = level.Place;
        var bestScore = float.MinValue;
        for (var x = -StartSearch; x <= StartSearch; x += Grid)
        {
            for (var z = -StartSearch; z <= StartSearch; z += Grid)
            {
                var p = level.Place + new Vector2(x, z);
                if (!Fits(island, p))
                {
                    continue;
                }

                var open = 0;
                for (var d = NearSpawn; d <= FarSpawn; d += 11f)
                {
                    for (var s = -0.5f; s <= 0.5f; s += 0.25f)
                    {
                        var a = (level.From + (level.Spread * s)) * MathF.PI / 180f;
                        var q = p + (d * new Vector2(MathF.Sin(a), MathF.Cos(a)));
                        open += Fits(island, q) && WayIsOpen(island, q, p) && trees.Near(q, ClearOfTrunks) == 0 ? 1 : 0;
                    }
                }

                var score = open - (new Vector2(x, z).Length() * 0.02f) - (trees.Near(p, Grove) * TreePenalty);
                if (score > bestScore)
                {
                    (best, bestScore) = (p, score);
                }
            }
        }

        return new Vector3(best.X, island.GroundHeight(best.X, best.Y), best.Y);
    }

    /// <summary>Dry, fairly flat ground every few metres from <paramref name="from"/> to <paramref name="to"/>, so that an animal can run the line.</summary>
    private static bool WayIsOpen(GeneratedIsland island, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        for (var d = 0f; d < length; d += 4f)
        {
            var p = Vector2.Lerp(from, to, d / length);
            if (island.WaterSurface(p.X, p.Y) != null || island.GroundNormal(p.X, p.Y).Y < FlatEnough - 0.1f)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Fits(GeneratedIsland island, Vector2 p) =>
        island.WaterSurface(p.X, p.Y) == null
        && island.GroundHeight(p.X, p.Y) > island.SeaLevel + 0.8f
        && island.GroundNormal(p.X, p.Y).Y > FlatEnough;
}
