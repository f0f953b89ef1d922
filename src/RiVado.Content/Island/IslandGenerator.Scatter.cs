using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Island;

public static partial class IslandGenerator
{
    /// <summary>
    /// Where each small kind grows: grid spacing in metres, the share of grid points taken where it
    /// may grow, its scale range, how far its foot sinks (a share of its scale), and how much it
    /// leans with the slope (0 upright, 1 square to the ground).
    /// </summary>
    private static readonly ScatterRule[] ScatterRules =
    [
        new(PlantKind.Bush, 6f, 0.32f, 0.7f, 1.3f, 0.08f, 0.5f),
        new(PlantKind.Fern, 4f, 0.35f, 0.7f, 1.25f, 0.05f, 0.8f),
        new(PlantKind.GrassTuft, 3.5f, 0.25f, 0.8f, 1.4f, 0.02f, 0.9f),
        new(PlantKind.Boulder, 26f, 0.4f, 1.2f, 3.2f, 0.12f, 0.3f),
        new(PlantKind.Rock, 7f, 0.22f, 0.18f, 0.55f, 0.3f, 0.7f),
    ];

    /// <summary>The ground may rise this share of a plant's scale across its foot; steeper places get none.</summary>
    public const float PlantFootRise = 0.35f;

    /// <summary>The most any kind sinks, as a share of its scale.</summary>
    public const float MostPlantSink = 0.3f;

    private static void Scatter(GeneratedIsland island)
    {
        var seed = island.Description.Seed * 211;
        var half = island.Description.Size / 2;
        foreach (var rule in ScatterRules)
        {
            var across = (int)(island.Description.Size / rule.Spacing);
            var s = seed + ((int)rule.Kind * 7919);
            for (var gz = 0; gz < across; gz++)
            {
                for (var gx = 0; gx < across; gx++)
                {
                    // A habitat's welcome is at most 1, so a draw over the share is turned away
                    // wherever the point lies, and the habitat need not be looked at.
                    var draw = Noise.Hash01(gx, gz, s + 2);
                    if (draw > rule.Share)
                    {
                        continue;
                    }

                    var x = -half + ((gx + Noise.Hash01(gx, gz, s)) * rule.Spacing);
                    var z = -half + ((gz + Noise.Hash01(gx, gz, s + 1)) * rule.Spacing);
                    var chance = Habitat(island, rule.Kind, x, z);
                    if (chance <= 0 || draw > chance * rule.Share)
                    {
                        continue;
                    }

                    var scale = Smooth.Mix(rule.MinScale, rule.MaxScale, Noise.Hash01(gx, gz, s + 3));
                    var normal = Vector3.Normalize(Vector3.Lerp(Vector3.UnitY, island.GroundNormal(x, z), rule.Lean));
                    var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Noise.Hash01(gx, gz, s + 4) * MathF.Tau);
                    var tilt = Tilt(Vector3.UnitY, normal);
                    var low = LowestGround(island, x, z, scale * 0.4f);
                    if (HighestGround(island, x, z, scale * 0.4f) - low > PlantFootRise * scale)
                    {
                        continue;
                    }

                    var foot = low - (rule.Sink * scale);
                    // Bushes differ most, from deep to sun-yellowed, in drifts with each its own.
                    var bush = rule.Kind == PlantKind.Bush;
                    var shade = bush ? 0.68f + (0.32f * Noise.Hash01(gx, gz, s + 5)) : 0.85f + (0.3f * Noise.Hash01(gx, gz, s + 5));
                    var hue = bush ? Math.Clamp(Noise.Fractal(x / 40f, z / 40f, 2, s + 7) + ((Noise.Hash01(gx, gz, s + 6) - 0.5f) * 0.8f), -0.8f, 0.8f) : Noise.Hash01(gx, gz, s + 6) - 0.5f;
                    var tint = bush ? new Color(shade * (1 + (hue * 0.5f)), shade * (1 + (hue * 0.1f)), shade * (1 - (hue * 0.4f))) : new Color(shade * (1 + (hue * 0.25f)), shade, shade * (1 - (hue * 0.2f)));
                    island.Plants.Add(new PlantInstance(rule.Kind, new Vector3(x, foot, z), Quaternion.Normalize(tilt * yaw), scale, tint));
                }
            }
        }
    }

    /// <summary>How welcome a kind is at a world point, 0 to 1 (never more: the scatter relies on it).</summary>
    private static float Habitat(GeneratedIsland island, PlantKind kind, float x, float z)
    {
        var y = island.GroundHeight(x, z);
        var sea = island.SeaLevel;
        var shore = ShoreAt(island, x, z);
        var up = island.GroundNormal(x, z).Y;
        if (Wet(island, x, z, kind is PlantKind.Rock or PlantKind.Boulder ? 0.5f : 3f)
            || Vector2.Distance(new Vector2(x, z), new Vector2(island.Lighthouse.X, island.Lighthouse.Z)) < 12f)
        {
            return 0;
        }

        var seed = island.Description.Seed * 7;
        var forest = Math.Max(Noise.Fractal(x / 70f, z / 70f, 3, seed), Noise.Fractal(x / 70f, z / 70f, 3, seed + 1));
        return kind switch
        {
            PlantKind.Bush => up > 0.8f && y > sea + 1.5f && shore > 12 ? Smooth.Step(-0.1f, 0.3f, forest) : 0,
            PlantKind.Fern => up > 0.75f && y > sea + 2f && shore > 20 ? Smooth.Step(0f, 0.35f, forest) : 0,
            PlantKind.GrassTuft => up > 0.9f && y > sea + 0.9f && shore > 4 && shore < 40 ? 1 : 0,
            PlantKind.Boulder => up > 0.7f ? (shore < 30 ? 0.5f : 0.25f) : 0.6f,
            PlantKind.Rock => shore < 25 || up < 0.8f ? 1 : 0.15f,
            _ => 0,
        };
    }

    /// <summary>The shortest turn that takes <paramref name="from"/> to <paramref name="to"/> (unit vectors).</summary>
    internal static Quaternion Tilt(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var sin = axis.Length();
        if (sin < 1e-6f)
        {
            return Quaternion.Identity;
        }

        return Quaternion.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, Vector3.Dot(from, to)));
    }

    private readonly record struct ScatterRule(PlantKind Kind, float Spacing, float Share, float MinScale, float MaxScale, float Sink, float Lean);
}
