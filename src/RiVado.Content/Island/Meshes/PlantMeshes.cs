using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>
/// The island's plants as meshes, made when first drawn: a full one and a light one (fewer
/// triangles) for each kind. Sizes in metres at scale 1, the foot at the origin. Sub-mesh 0 is
/// wood where a plant has any, then foliage.
/// </summary>
public static class PlantMeshes
{
    public static Mesh Palm { get; } = Lazy("Palm", b => PalmShape(b, Make.Full), 6f, 11f);

    public static Mesh PalmLight { get; } = Lazy("Palm (light)", b => PalmShape(b, Make.Light), 6f, 11f);

    /// <summary>The light palm's crown in flat fronds of two segments on a four-sided trunk, for palms seen from afar.</summary>
    public static Mesh PalmFar { get; } = Lazy("Palm (far)", b => PalmShape(b, Make.Far), 6f, 11f);

    public static Mesh Conifer { get; } = Lazy("Conifer", b => ConiferShape(b, Make.Full), 5.5f, 20f);

    public static Mesh ConiferLight { get; } = Lazy("Conifer (light)", b => ConiferShape(b, Make.Light), 5.5f, 20f);

    /// <summary>The light conifer's sprays laid flat, on a trunk of one segment, for conifers seen from afar.</summary>
    public static Mesh ConiferFar { get; } = Lazy("Conifer (far)", b => ConiferShape(b, Make.Far), 5.5f, 20f);

    /// <summary>A pine: a tall, bending, bare trunk under a high crown of tufted branches.</summary>
    public static Mesh Pine { get; } = Lazy("Pine", b => PineShape(b, Make.Full), 5.5f, 19f);

    public static Mesh PineLight { get; } = Lazy("Pine (light)", b => PineShape(b, Make.Light), 5.5f, 19f);

    public static Mesh PineFar { get; } = Lazy("Pine (far)", b => PineShape(b, Make.Far), 5.5f, 19f);

    /// <summary>A fir: a narrow, dense spire clothed almost to the ground.</summary>
    public static Mesh Fir { get; } = Lazy("Fir", b => FirShape(b, Make.Full), 4f, 21f);

    public static Mesh FirLight { get; } = Lazy("Fir (light)", b => FirShape(b, Make.Light), 4f, 21f);

    public static Mesh FirFar { get; } = Lazy("Fir (far)", b => FirShape(b, Make.Far), 4f, 21f);

    /// <summary>Cards for far palms, showing <see cref="IslandMaterials.PalmBillboard"/>'s picture.</summary>
    public static Mesh PalmBillboard { get; } = TreeBillboards.Cards("Palm (billboard)", Palm);

    public static Mesh ConiferBillboard { get; } = TreeBillboards.Cards("Conifer (billboard)", Conifer);

    public static Mesh PineBillboard { get; } = TreeBillboards.Cards("Pine (billboard)", Pine);

    public static Mesh FirBillboard { get; } = TreeBillboards.Cards("Fir (billboard)", Fir);

    public static Mesh Bush { get; } = Lazy("Bush", b => BushShape(b, cards: 26), 2.4f, 3f);

    public static Mesh BushLight { get; } = Lazy("Bush (light)", b => BushShape(b, cards: 10), 2.4f, 3f);

    public static Mesh Fern { get; } = Lazy("Fern", b => FernShape(b, fronds: 13, segments: 5), 1.6f, 1.4f);

    public static Mesh FernLight { get; } = Lazy("Fern (light)", b => FernShape(b, fronds: 7, segments: 3), 1.6f, 1.4f);

    public static Mesh GrassTuft { get; } = Lazy("Grass tuft", b => GrassShape(b, blades: 22), 0.7f, 1f);

    public static Mesh GrassTuftLight { get; } = Lazy("Grass tuft (light)", b => GrassShape(b, blades: 8), 0.7f, 1f);

    /// <summary>A mesh whose generator runs on first use, with bounds known at once so that culling does not make it.</summary>
    internal static Mesh Lazy(string name, Action<MeshBuilder> shape, float halfWidth, float height) =>
        new(name, mesh =>
        {
            var b = new MeshBuilder();
            shape(b);
            b.Fill(mesh);
        }, new Bounds(new Vector3(0, height / 2, 0), new Vector3(halfWidth, (height / 2) + 0.5f, halfWidth)));

    /// <summary>How finely a tree is made: for near at the full detail, for the light detail, or for afar.</summary>
    private enum Make
    {
        Full,
        Light,
        Far,
    }

    /// <summary>A curved trunk with growth rings, and a crown of drooping fronds, the lowest yellowing.</summary>
    private static void PalmShape(MeshBuilder b, Make make)
    {
        var light = make != Make.Full;
        var random = new Random(11);
        static Vector3 Path(float t) => new(-2.6f * t * (2 - t), (9.5f * t) - 0.3f, 0);
        PlantParts.Trunk(b, Path, 0.21f, 0.12f, make switch { Make.Full => 14, Make.Light => 4, _ => 3 }, make switch { Make.Full => 9, Make.Light => 5, _ => 4 }, light ? null : t => 0.012f * MathF.Max(0, MathF.Sin(t * 90)));
        b.BeginPart();
        var fronds = light ? 14 : 24;
        for (var i = 0; i < fronds; i++)
        {
            var t = i / (fronds - 1f);
            var shade = t > 0.9f ? 0.8f : 1f;
            PlantParts.Leaf(b, Path(1), i * 2.4f, Smooth.Mix(1.35f, -0.35f, t), Next(random, 1.1f, 1.6f), Next(random, 3.6f, 4.6f), 0.72f, 0.6f, shade, make switch { Make.Full => 7, Make.Light => 3, _ => 2 }, flat: make == Make.Far);
        }
    }

    /// <summary>A tall straight trunk under whorls of drooping needle sprays, long at the foot and short at the tip.</summary>
    private static void ConiferShape(MeshBuilder b, Make make)
    {
        var light = make != Make.Full;
        var random = new Random(13);
        PlantParts.Trunk(b, t => new Vector3(0, (t * 19) - 0.5f, 0), 0.36f, 0.03f, make switch { Make.Full => 5, Make.Light => 2, _ => 1 }, make switch { Make.Full => 8, Make.Light => 5, _ => 4 });
        b.BeginPart();
        // The light tree has fewer, broader sprays of one segment each, kept wide to the tip: a spray
        // narrowed to a point over one segment reads as a spike.
        var sprays = light ? 40 : 110;
        for (var i = 0; i < sprays; i++)
        {
            var t = i / (sprays - 1f);
            var length = Smooth.Mix(4.6f, 0.9f, t) * Next(random, 0.8f, 1.15f);
            PlantParts.Leaf(b, new Vector3(0, Smooth.Mix(4.5f, 18.6f, t), 0), i * 2.4f, Smooth.Mix(-0.6f, -0.1f, t) - (light ? 0.2f : 0), -0.45f, length, length * (light ? 0.45f : 0.42f), 0.5f, Next(random, 0.85f, 1.1f), light ? 1 : 2, 0.3f + (0.5f * t), light ? 0.6f : 0f, flat: make == Make.Far);
        }
    }

    /// <summary>
    /// A trunk that bends a little as it climbs, bare to half its height, then branches each ending
    /// in a tuft of needle sprays that splay out and up: an open, uneven crown with sky through it.
    /// Only the full tree draws the bare branches; further off the tufts alone read as the crown.
    /// </summary>
    private static void PineShape(MeshBuilder b, Make make)
    {
        var light = make != Make.Full;
        var random = new Random(29);
        static Vector3 Path(float t) => new(0.7f * MathF.Sin(t * 2.2f) * t, (t * 18f) - 0.5f, 0.35f * t * t);
        PlantParts.Trunk(b, Path, 0.3f, 0.05f, make switch { Make.Full => 6, Make.Light => 3, _ => 2 }, make switch { Make.Full => 8, Make.Light => 5, _ => 4 });
        var tufts = light ? 9 : 16;
        var ends = new (Vector3 At, float Azimuth)[tufts];
        for (var i = 0; i < tufts; i++)
        {
            var t = i / (tufts - 1f);
            var along = Smooth.Mix(0.5f, 0.97f, MathF.Pow(t, 0.8f));
            var azimuth = (i * 2.4f) + Next(random, -0.4f, 0.4f);
            var reach = Smooth.Mix(3.1f, 0.6f, t) * Next(random, 0.7f, 1.15f);
            var foot = Path(along);
            ends[i] = (foot + (PlantParts.Heading(azimuth) * reach) + new Vector3(0, reach * 0.35f, 0), azimuth);
            if (make == Make.Full && reach > 1f)
            {
                var tip = ends[i].At;
                PlantParts.Trunk(b, s => Vector3.Lerp(foot, tip, s), 0.09f * reach / 3f, 0.03f, 1, 3);
            }
        }

        b.BeginPart();
        var sprays = light ? 4 : 6;
        foreach (var (at, azimuth) in ends)
        {
            for (var k = 0; k < sprays; k++)
            {
                var length = Next(random, 1.8f, 2.8f);
                PlantParts.Leaf(b, at - (PlantParts.Heading(azimuth) * 0.6f), azimuth + Next(random, -1.3f, 1.3f), Next(random, -0.25f, 0.55f), 0.35f, length, length * (light ? 0.65f : 0.55f), 0.5f, Next(random, 0.8f, 1.05f), light ? 1 : 2, 0.4f, light ? 0.6f : 0f, flat: make == Make.Far);
            }
        }
    }

    /// <summary>A straight trunk under close, short, upswept sprays from near the foot to a sharp tip.</summary>
    private static void FirShape(MeshBuilder b, Make make)
    {
        var light = make != Make.Full;
        var random = new Random(31);
        PlantParts.Trunk(b, t => new Vector3(0, (t * 20.5f) - 0.5f, 0), 0.32f, 0.03f, make switch { Make.Full => 5, Make.Light => 2, _ => 1 }, make switch { Make.Full => 8, Make.Light => 5, _ => 4 });
        b.BeginPart();
        var sprays = light ? 40 : 110;
        for (var i = 0; i < sprays; i++)
        {
            var t = i / (sprays - 1f);
            var length = Smooth.Mix(3.3f, 1f, MathF.Pow(t, 0.85f)) * Next(random, 0.85f, 1.1f);
            PlantParts.Leaf(b, new Vector3(0, Smooth.Mix(2.2f, 19.8f, t), 0), i * 2.4f, Smooth.Mix(-0.3f, 0.1f, t) - (light ? 0.15f : 0), -0.25f, length, length * (light ? 0.5f : 0.46f), 0.5f, Next(random, 0.78f, 0.98f), light ? 1 : 2, 0.3f + (0.5f * t), light ? 0.6f : 0f, flat: make == Make.Far);
        }
    }

    /// <summary>Three lobes of leaf cards round a low core.</summary>
    private static void BushShape(MeshBuilder b, int cards)
    {
        var random = new Random(17);
        b.BeginPart();
        for (var lobe = 0; lobe < 3; lobe++)
        {
            var core = lobe == 0 ? new Vector3(0, 1.1f, 0) : (PlantParts.Heading(lobe * 2.4f) * 0.9f) + new Vector3(0, 0.8f, 0);
            for (var k = 0; k < cards; k++)
            {
                var n = Vector3.Normalize(new Vector3(Next(random, -1, 1), Next(random, -0.3f, 1), Next(random, -1, 1)));
                var centre = core + (n * new Vector3(0.8f, 0.6f, 0.8f));
                var facing = Vector3.Normalize(n + new Vector3(Next(random, -0.6f, 0.6f), Next(random, -0.6f, 0.6f), Next(random, -0.6f, 0.6f)));
                PlantParts.Card(b, centre, facing, core - new Vector3(0, 0.6f, 0), 1.1f, Next(random, 0.88f, 1.08f), Math.Clamp(centre.Y / 2f, 0, 1));
            }
        }
    }

    private static void FernShape(MeshBuilder b, int fronds, int segments)
    {
        var random = new Random(19);
        b.BeginPart();
        for (var i = 0; i < fronds; i++)
        {
            PlantParts.Leaf(b, Vector3.Zero, i * 2.4f, Smooth.Mix(1.4f, 0.6f, i / (fronds - 1f)), Next(random, 1.1f, 1.6f), Next(random, 1f, 1.4f), 0.19f, 0.2f, Next(random, 0.85f, 1.05f), segments);
        }
    }

    /// <summary>Blades bent out from the tuft's middle, each a quad and a pointed tip.</summary>
    private static void GrassShape(MeshBuilder b, int blades)
    {
        var random = new Random(23);
        b.BeginPart();
        for (var i = 0; i < blades; i++)
        {
            var d = PlantParts.Heading(Next(random, 0, MathF.Tau));
            var side = new Vector3(-d.Z, 0, d.X) * 0.016f;
            var foot = d * Next(random, 0, 0.2f);
            var height = Next(random, 0.3f, 0.75f);
            var lean = Next(random, 0.1f, 0.4f);
            var n = Vector3.Normalize(Vector3.UnitY + (d * 0.4f));
            var shade = Next(random, 0.8f, 1.05f);
            var middle = foot + (d * lean * 0.3f) + new Vector3(0, height * 0.6f, 0);
            int V(Vector3 q, float t, float u) => b.Vertex(q, n, new Vector2(u, t), new Engine.Mathematics.Color(shade * (0.55f + (0.45f * t)), shade * (0.55f + (0.45f * t)), shade * (0.5f + (0.45f * t)), t));
            var a = V(foot - side, 0, 0);
            var c = V(foot + side, 0, 1);
            var e = V(middle + side, 0.6f, 1);
            var f = V(middle - side, 0.6f, 0);
            b.Quad(a, c, e, f);
            b.Triangle(f, e, V(foot + (d * lean) + new Vector3(0, height, 0), 1, 0.5f));
        }
    }

    private static float Next(Random random, float min, float max) => min + ((max - min) * random.NextSingle());
}
