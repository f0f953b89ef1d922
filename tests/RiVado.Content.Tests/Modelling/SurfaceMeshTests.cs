/*
 * Checks the modelling path from a Sculpture, a distance field of tubes, ellipsoids and carvings,
 * to the skinned mesh that SkinBaker writes into a MeshBuilder. One test bakes a shape and
 * inspects its topology, accuracy and bone weights; the other samples the field directly, where
 * negative means inside. Triangles and OpenEdges turn a built mesh into a count of edges that
 * break a closed surface.
 */
using System.Numerics;
using RiVado.Content.Modelling;

namespace RiVado.Content.Tests.Modelling;

public sealed class SurfaceMeshTests
{
    [Fact]
    public void Two_blended_tubes_mesh_into_one_closed_surface_on_their_bones()
    {
        // The tubes share the ring at Z = 1, where bone 0 hands over to bone 1 and the second tube
        // bends upward.
        var sculpture = new Sculpture()
            .Tube([new TubeRing(0, 0, 0, 0.3f), new TubeRing(0, 0, 1, 0.25f)], 0.1f, 0)
            .Tube([new TubeRing(0, 0, 1, 0.25f), new TubeRing(0, 0.8f, 1.4f, 0.15f)], 0.1f, 1)
            .Carve(0.02f, new Vector3(0, 0.05f, 0), new Vector3(0.12f, 0.12f, 0.5f));
        var mesh = new MeshBuilder();

        SkinBaker.Bake(mesh, sculpture, 0.04f, 2, new SkinPaint { Uv = (p, d) => new Vector2(p.Z, d) }, 0.5f);

        var triangles = Triangles(mesh);
        // An empty mesh has no open edges, so the size is checked first to give the next assertion
        // meaning.
        Assert.True(triangles.Count > 500);
        Assert.Equal(0, OpenEdges(triangles));
        Assert.All(mesh.Positions, p => Assert.InRange(sculpture.Distance(p), -0.02f, 0.02f));
        Assert.All(mesh.Weights, w => Assert.Equal(1f, w.X + w.Y + w.Z + w.W, 3));

        // The skin near each tube's far end follows that tube's bone.
        var nearHead = mesh.Positions.Select((p, i) => (p, i)).Where(x => x.p.Y > 0.6f).Select(x => mesh.Bones[x.i].A).ToArray();
        // Only the second tube rises above 0.6, as the first has a radius of at most 0.3.
        Assert.All(nearHead, b => Assert.Equal(1, b));
    }

    [Fact]
    public void A_carving_removes_matter_and_a_smooth_union_adds_a_fillet()
    {
        var tube = new Sculpture().Tube([new TubeRing(0, 0, 0, 0.3f), new TubeRing(0, 0, 1, 0.3f)], 0.1f, 0);
        var carved = new Sculpture().Tube([new TubeRing(0, 0, 0, 0.3f), new TubeRing(0, 0, 1, 0.3f)], 0.1f, 0).Carve(0.02f, new Vector3(0, 0.3f, 0.5f), new Vector3(0.1f, 0.1f, 0.1f));
        var joined = new Sculpture().Tube([new TubeRing(0, 0, 0, 0.3f), new TubeRing(0, 0, 1, 0.3f)], 0.1f, 0).Ellipsoid(0, 0.2f, new Vector3(0, 0.6f, 0.5f), new Vector3(0.2f, 0.2f, 0.2f));
        // Lies 0.02 inside the tube's radius of 0.3 and within the carved hollow centred at 0.3,
        // so carving must turn its sign.
        var surfacePoint = new Vector3(0, 0.28f, 0.5f);
        // About 0.10 from the tube and 0.12 from the ellipsoid. A plain union would return the
        // smaller distance; only a fillet brings it lower.
        var crease = new Vector3(0.2f, 0.35f, 0.5f);

        Assert.True(tube.Distance(surfacePoint) < 0);
        Assert.True(carved.Distance(surfacePoint) > 0);
        Assert.True(joined.Distance(crease) < Math.Min(tube.Distance(crease), new Ellipsoid(0, new Vector3(0, 0.6f, 0.5f), new Vector3(0.2f)).Distance(crease)));
    }

    /// <summary>
    /// Goes through a real Mesh, so the indices tested are the ones WriteTo produces.
    /// </summary>
    internal static List<(int A, int B, int C)> Triangles(MeshBuilder mesh)
    {
        var m = new Engine.Rendering.Mesh("test");
        mesh.WriteTo(m, 1f);
        var i = m.Indices;
        return Enumerable.Range(0, i.Length / 3).Select(t => ((int)i[t * 3], (int)i[(t * 3) + 1], (int)i[(t * 3) + 2])).ToList();
    }

    /// <summary>Edges used by other than exactly two triangles.</summary>
    internal static int OpenEdges(IEnumerable<(int A, int B, int C)> triangles)
    {
        var count = new Dictionary<(int, int), int>();
        void Edge(int a, int b)
        {
            // Sorting the ends makes 3–7 and 7–3 the same edge. Corners are matched by index, so
            // duplicated vertices at one position would leave their edges open.
            var key = a < b ? (a, b) : (b, a);
            count[key] = count.GetValueOrDefault(key) + 1;
        }

        foreach (var (a, b, c) in triangles)
        {
            Edge(a, b);
            Edge(b, c);
            Edge(c, a);
        }

        return count.Values.Count(n => n != 2);
    }
}
