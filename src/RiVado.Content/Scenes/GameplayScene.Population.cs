using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Scenes;

public static partial class GameplayScene
{
    /// <summary>How a group keeps together.</summary>
    public enum Grouping
    {
        /// <summary>Plant-eaters grazing close together.</summary>
        Herd,

        /// <summary>Hunters a little apart, moving as one.</summary>
        Pack,

        /// <summary>One animal on its own.</summary>
        Alone,
    }

    /// <summary>A group of one species at a site; <paramref name="Roams"/> sends it round a loop of waypoints to the next site and back.</summary>
    public sealed record GroupRow(string Species, int Count, Grouping Grouping, int Site, bool Roams = false);

    /// <summary>
    /// The island's life, by name for all thirteen species; a species without a script yet is skipped
    /// and its place stays empty until it can live. Site 0 to 3 are the spawn points: every start has
    /// plant-eaters for neighbours, and the hunters live and roam among the other sites, so that the
    /// player meets them by going out, not by standing still (a flyer placed at a spawn point came
    /// down on the player within seconds, and a pack roaming through one left it half its health).
    /// The head-butting Pachy lives out there too: a pair grazing by a spawn point ran down a player
    /// who stood there.
    /// </summary>
    public static IReadOnlyList<GroupRow> Groups { get; } =
    [
        new("Igua", 4, Grouping.Herd, 0),
        new("Oura", 3, Grouping.Herd, 1),
        new("Carn", 2, Grouping.Pack, 6, Roams: true),
        new("Galli", 4, Grouping.Herd, 3),
        new("Styra", 3, Grouping.Herd, 2),
        new("Proto", 3, Grouping.Herd, 4),
        new("Kent", 2, Grouping.Herd, 5),
        new("Arge", 2, Grouping.Herd, 2, Roams: true),
        new("Troo", 2, Grouping.Herd, 7),
        new("Pachy", 2, Grouping.Herd, 7),
        new("Bary", 1, Grouping.Alone, 3, Roams: true),
        new("Carn", 1, Grouping.Alone, 4, Roams: true),
        new("Dimo", 2, Grouping.Pack, 5),
        new("Quet", 1, Grouping.Alone, 8),
    ];

    /// <summary>Metres between a group's site and its members, by grouping, and between two members at least.</summary>
    private static (float From, float To, float Apart) Spread(Grouping grouping) => grouping switch
    {
        Grouping.Herd => (30f, 55f, 9f),
        Grouping.Pack => (45f, 70f, 8f),
        _ => (50f, 80f, 0f),
    };

    /// <summary>A placed group: its row, its site and its animals.</summary>
    public sealed record PlacedGroup(GroupRow Row, Site Site, IReadOnlyList<Creature> Members);

    /// <summary>The scene's animals and the groups they stand in.</summary>
    public sealed record Population(IReadOnlyList<Creature> Animals, IReadOnlyList<PlacedGroup> Groups);

    /// <summary>Places every group whose species lives today, each a little way from its site (never on the spawn point itself).</summary>
    public static Population Populate(GeneratedIsland island, IReadOnlyList<Site> sites, int seed)
    {
        var random = new Random(seed);
        var living = LivingDinosaurs.Species.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
        var placed = new List<Vector3>();
        var groups = new List<PlacedGroup>();
        var paths = new SceneObject("Waypoints");
        foreach (var row in Groups)
        {
            if (!living.Contains(row.Species) || sites.Count == 0)
            {
                continue;
            }

            var site = sites[row.Site % sites.Count];
            var (from, to, apart) = Spread(row.Grouping);
            var bearing = random.NextSingle() * MathF.Tau;
            var centre = Around(island, Flat(site.Position), bearing, from, to, random, placed, 16f);
            var species = DinosaurArt.Find(row.Species);
            var members = new List<Creature>();
            for (var i = 0; i < row.Count; i++)
            {
                var at = i == 0 ? centre : Around(island, Flat(centre), random.NextSingle() * MathF.Tau, apart, apart * 2.5f, random, placed, apart);
                placed.Add(at);
                var creature = LivingDinosaurs.Make(species, at, random.Next(360), ai: true, skin: random.Next(4), eye: random.Next(EyeTextures.Count));
                creature.coinsReward = KillReward(species);
                members.Add(creature);
            }

            if (row.Roams)
            {
                var loop = Loop(paths, site, sites[(row.Site + 1) % sites.Count], row.Species);
                foreach (var member in members)
                {
                    member.pathEditor = [.. loop];
                }
            }

            groups.Add(new PlacedGroup(row, site, members));
        }

        return new Population([.. groups.SelectMany(g => g.Members)], groups);
    }

    /// <summary>Coins for killing an animal: the bigger, the more, from 15 for the smallest to about 70 for the long-necks, in fives.</summary>
    public static int KillReward(SpeciesDescription species) => (int)MathF.Round((10f + (species.Length * 2f)) / 5f) * 5;

    /// <summary>A dry, flat point <paramref name="from"/> to <paramref name="to"/> metres from <paramref name="centre"/>, about <paramref name="bearing"/>, apart from every animal placed so far.</summary>
    private static Vector3 Around(GeneratedIsland island, Vector2 centre, float bearing, float from, float to, Random random, List<Vector3> placed, float apart)
    {
        for (var tries = 0; ; tries++)
        {
            var grow = 1f + (tries / 40f);
            var a = bearing + ((random.NextSingle() - 0.5f) * MathF.PI * MathF.Min(2f, 0.5f + (tries / 20f)));
            var r = (from + ((to - from) * random.NextSingle())) * grow;
            var p = centre + (r * new Vector2(MathF.Sin(a), MathF.Cos(a)));
            if ((Meadow(island, p) || tries > 400) && placed.All(q => Vector2.Distance(Flat(q), p) > apart))
            {
                return new Vector3(p.X, island.GroundHeight(p.X, p.Y) + 0.5f, p.Y);
            }
        }
    }

    /// <summary>
    /// A loop from a group's site to the next one by the shore and back: it walks out, drinks at
    /// the far end, and runs home, where it grazes or looks for prey.
    /// </summary>
    private static Creature.PathEditor[] Loop(SceneObject parent, Site home, Site away, string species)
    {
        var mid = (home.Position + away.Position) / 2;
        SceneObject Mark(string name, Vector3 at) => Point(parent, $"{species} {name}", at);
        return
        [
            new(Mark("out", mid), Creature.PathType.Walk, Creature.TargetAction.None, 1),
            new(Mark("far", away.Position), Creature.PathType.Walk, Creature.TargetAction.Drink, 1),
            new(Mark("back", mid), Creature.PathType.Run, Creature.TargetAction.None, 1),
            new(Mark("home", home.Position), Creature.PathType.Walk, Creature.TargetAction.Eat, 1),
        ];
    }
}
