using System.Numerics;
using System.Runtime.CompilerServices;
using RiVado.Content.Island;

namespace RiVado.Content.Scenes;

public static partial class GameplayScene
{
    /// <summary>How many of the best sites are spawn points; the rest only hold animals.</summary>
    public const int SpawnPointCount = 4;

    /// <summary>How many sites are looked for around the island.</summary>
    private const int SiteCount = 9;

    /// <summary>Metres between the grid points tried as sites.</summary>
    private const float SiteGrid = 12f;

    /// <summary>Least metres between two sites, so that the herds spread over the island.</summary>
    private const float SiteSpacing = 110f;

    /// <summary>The sea lies within this many metres of a site: every animal drinks from it.</summary>
    private const float DrinkReach = 45f;

    /// <summary>Metres within which a site has something to look at: a boulder, a grove or the lighthouse.</summary>
    private const float SightReach = 70f;

    /// <summary>Metres of open ground around a site: no tree stands nearer.</summary>
    private const float ClearReach = 14f;

    /// <summary>
    /// Metres behind a site (south: the follow camera starts there, looking north) that are clear of
    /// trees too, so that the first look is never through a crown.
    /// </summary>
    private const float CameraReach = 30f;

    /// <summary>The least upward part of the ground's normal at a site and around it.</summary>
    private const float SiteFlatness = 0.93f;

    /// <summary>
    /// A place on the island for animals or the player to start: dry, flat meadow with the sea close
    /// by to drink from, grass to eat, and something to see.
    /// </summary>
    public sealed record Site(Vector3 Position, float SeaDistance, string Sight);

    private static readonly ConditionalWeakTable<GeneratedIsland, IReadOnlyList<Site>> FoundSites = [];

    /// <summary>The island's sites, best first; the first <see cref="SpawnPointCount"/> are the spawn points.</summary>
    public static IReadOnlyList<Site> Sites(GeneratedIsland island) => FoundSites.GetValue(island, FindSites);

    private static IReadOnlyList<Site> FindSites(GeneratedIsland island)
    {
        var boulders = island.Plants.Where(p => p.Kind == PlantKind.Boulder).Select(p => new Vector2(p.Position.X, p.Position.Z)).ToArray();
        var trees = island.Data.TreeInstances.Select(t => new Vector2(island.Origin.X + t.Position.X, island.Origin.Z + t.Position.Z)).ToArray();
        var lighthouse = new Vector2(island.Lighthouse.X, island.Lighthouse.Z);
        var half = (island.Description.Size / 2) - island.Description.WallInset - 40f;
        var candidates = new List<(Site Site, float Score)>();
        for (var x = -half; x <= half; x += SiteGrid)
        {
            for (var z = -half; z <= half; z += SiteGrid)
            {
                var p = new Vector2(x, z);
                if (!Meadow(island, p) || !Meadow(island, p + new Vector2(10, 0)) || !Meadow(island, p - new Vector2(10, 0))
                    || !Meadow(island, p + new Vector2(0, 10)) || !Meadow(island, p - new Vector2(0, 10)))
                {
                    continue;
                }

                if (SeaWithin(island, p, DrinkReach) is not { } sea || sea < 14f)
                {
                    continue;
                }

                // Open ground around the start, so that the follow camera is never inside a crown or a rock.
                var behind = p - new Vector2(0, CameraReach / 2);
                if (Count(trees, p, ClearReach) > 0 || Count(boulders, p, ClearReach / 2) > 0 || Count(trees, behind, CameraReach / 2) > 0)
                {
                    continue;
                }

                var sight = Vector2.Distance(p, lighthouse) < SightReach * 2.5f ? "the lighthouse"
                    : Count(boulders, p, SightReach) > 0 ? "boulders"
                    : Count(trees, p, SightReach) > 3 ? "a grove"
                    : null;
                if (sight == null)
                {
                    continue;
                }

                // Room to move and a view: the nearer the sea is to 25 m and the more there is to see, the better.
                var score = MathF.Abs(sea - 25f) - (Count(trees, p, SightReach) * 0.3f) - (Count(boulders, p, SightReach) * 2f) + (p.Length() * 0.002f);
                candidates.Add((new Site(new Vector3(x, island.GroundHeight(x, z), z), sea, sight), score));
            }
        }

        var sites = new List<Site>();
        foreach (var (site, _) in candidates.OrderBy(c => c.Score))
        {
            if (sites.All(s => Vector2.Distance(Flat(s.Position), Flat(site.Position)) >= SiteSpacing))
            {
                sites.Add(site);
                if (sites.Count == SiteCount)
                {
                    break;
                }
            }
        }

        return sites;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static int Count(Vector2[] points, Vector2 p, float reach)
    {
        var n = 0;
        var r2 = reach * reach;
        foreach (var q in points)
        {
            if (Vector2.DistanceSquared(p, q) < r2)
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Dry, fairly flat ground well above the sea.</summary>
    internal static bool Meadow(GeneratedIsland island, Vector2 p) =>
        island.WaterSurface(p.X, p.Y) == null
        && island.GroundHeight(p.X, p.Y) > island.SeaLevel + 1f
        && island.GroundNormal(p.X, p.Y).Y > SiteFlatness;

    /// <summary>Metres to the nearest open sea in 24 directions, or none within <paramref name="reach"/>.</summary>
    internal static float? SeaWithin(GeneratedIsland island, Vector2 p, float reach)
    {
        for (var r = 4f; r <= reach; r += 4f)
        {
            for (var i = 0; i < 24; i++)
            {
                var a = i * MathF.PI / 12f;
                var q = p + (r * new Vector2(MathF.Sin(a), MathF.Cos(a)));
                if (island.GroundHeight(q.X, q.Y) < island.SeaLevel - 0.3f && island.WaterSurface(q.X, q.Y) == island.SeaLevel)
                {
                    return r;
                }
            }
        }

        return null;
    }
}
