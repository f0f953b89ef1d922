/*
 * Compares TerrainData.Raycast with a slow reference that walks the ray in 1 cm steps and looks at
 * the sampled height under each point. Random rays over the shared Hills terrain cover the general
 * case, weighted towards cell lines and nearly axis-parallel directions. Fixed rays from a cell
 * corner cover tiny sideways components on two further terrains. Both go through
 * AgreesWithFineSteps, which samples the same TerrainData that it casts against.
 */
using System.Numerics;
using CsCheck;
using RiVado.Engine.Terrain;

namespace RiVado.Engine.Tests.Terrain;

public sealed class TerrainRaycastTests
{
    private const float Step = 0.01f;
    private const float Reach = 200f;

    private static readonly TerrainData Ground = Hills.Make();

    /// <summary>A coordinate anywhere, or exactly on a cell line.</summary>
    private static readonly Gen<float> Coordinate = Gen.OneOf(Gen.Float[0f, Hills.Side], Gen.Int[0, 64].Select(i => i * 2f));

    /// <summary>A sideways component of any size, none, or a tiny one of either sign.</summary>
    private static readonly Gen<float> Sideways = Gen.OneOf(
        Gen.Float[-1f, 1f],
        Gen.Const(0f),
        Gen.Select(Gen.Float[-9f, -4f], Gen.Bool, (e, negative) => (negative ? -1f : 1f) * MathF.Pow(10f, e)));

    /// <summary>
    /// Rays start 5 cm to 30 m above the ground and mostly point down. Nearly zero directions are
    /// dropped before Normalize, which would divide by their length.
    /// </summary>
    private static readonly Gen<(Vector3 Origin, Vector3 Direction)> Rays =
        Gen.Select(Coordinate, Coordinate, Gen.Float[0.05f, 30f], Sideways, Gen.Float[-1f, 0.3f], Sideways)
            .Select((x, z, above, dx, dy, dz) => (new Vector3(x, Ground.SampleHeight(x, z) + above, z), new Vector3(dx, dy, dz)))
            .Where(r => r.Item2.LengthSquared() > 1e-6f)
            .Select(r => (r.Item1, Vector3.Normalize(r.Item2)));

    [Fact]
    public void The_march_meets_the_ground_where_fine_steps_first_go_under_it()
    {
        Rays.Sample(ray => AgreesWithFineSteps(Ground, ray.Origin, ray.Direction), iter: 2000);
    }

    [Theory]
    [InlineData(-7.6e-7f)]
    [InlineData(7.6e-7f)]
    [InlineData(0f)]
    [InlineData(-1e-5f)]
    public void A_ray_from_a_cell_corner_with_a_tiny_sideways_component_hits_like_its_neighbours(float dz)
    {
        foreach (var data in new[] { Wavy(), Rolling() })
        {
            AgreesWithFineSteps(data, new Vector3(64, 51.2f, 68), new Vector3(-0.9736f, -0.2283f, dz));
            // The comparison above also accepts a miss if no step went under the ground, so the
            // hit is demanded separately.
            Assert.True(data.Raycast(new Vector3(64, 51.2f, 68), Vector3.Normalize(new Vector3(-0.9736f, -0.2283f, dz)), Reach, out _, out _));
        }
    }

    /// <summary>
    /// A hit lies on the surface and no fine step before it is under the ground; without a hit no
    /// fine step is. A ray that only grazes the ground, or runs along the terrain's very edge,
    /// within a millimetre, may go either way.
    /// </summary>
    private static void AgreesWithFineSteps(TerrainData data, Vector3 origin, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var hit = data.Raycast(origin, direction, Reach, out var distance, out _);
        if (hit)
        {
            var at = origin + (direction * distance);
            Assert.True(MathF.Abs(at.Y - data.SampleHeight(at.X, at.Z)) < 1e-3f, $"{origin} {direction}: the hit at {distance} is off the surface");
        }

        // Stops two steps short of the hit, where rounding could already put a point under the
        // surface.
        var end = hit ? distance - (2 * Step) : Reach;
        for (var t = 0f; t < end; t += Step)
        {
            var p = origin + (direction * t);
            if (p.X < 0 || p.Z < 0 || p.X > data.Size.X || p.Z > data.Size.Z)
            {
                // The ray starts inside a rectangle, so once out it can't come back in, and
                // heights sampled outside say nothing about the ground.
                break;
            }

            // Skips points within a millimetre of the edge, where a ray along the border may count
            // as inside or outside.
            if (MathF.Min(MathF.Min(p.X, data.Size.X - p.X), MathF.Min(p.Z, data.Size.Z - p.Z)) < 1e-3f)
            {
                continue;
            }

            Assert.True(p.Y - data.SampleHeight(p.X, p.Z) > -1e-3f, $"{origin} {direction}: under the ground at {t}, but the march reports {(hit ? distance : "no hit")}");
        }
    }

    private static TerrainData Rolling()
    {
        // 128 cells over 256 m are 2 m wide, hence the factor 2 below; Island samples the same
        // formula at 4 m.
        var data = new TerrainData(129, new Vector3(256, 100, 256));
        data.SetHeights((x, z) => Island.Height(x * 2f, z * 2f));
        return data;
    }

    private static TerrainData Wavy()
    {
        var data = new TerrainData(129, new Vector3(256, 100, 256));
        data.SetHeights((x, z) => 40 + (8 * MathF.Sin((x * 0.21f) + (z * 0.9f))));
        return data;
    }
}
