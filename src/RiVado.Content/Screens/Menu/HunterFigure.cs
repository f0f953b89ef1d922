using System.Collections.Concurrent;
using System.Numerics;
using RiVado.Content.Guns;
using RiVado.Content.Modelling;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// The shop's hunter: a figure sculpted in one smooth field and meshed by surface nets, in a bush
/// hat, shirt, bandolier, trousers and boots, holding a gun in one of two poses, both at low ready:
/// a long gun with its stock in the right shoulder and its muzzle forward and down across the body,
/// or a pistol two-handed. The arms reach the gun's own grip and fore end, so each gun gets a
/// figure of its own, made when first shown.
/// </summary>
public static class HunterFigure
{
    /// <summary>The figure's cloths, one sub-mesh and material each.</summary>
    public enum Cloth
    {
        Skin,
        Shirt,
        Trousers,
        Leather,
        Hat,
    }

    /// <summary>Metres from the feet to the top of the hat.</summary>
    public const float Height = 1.84f;

    /// <summary>The cloths' colours, in the order of <see cref="Cloth"/>.</summary>
    public static readonly Color[] Colors =
    [
        new(0.62f, 0.45f, 0.34f),
        new(0.5f, 0.47f, 0.33f),
        new(0.3f, 0.3f, 0.21f),
        new(0.3f, 0.19f, 0.11f),
        new(0.52f, 0.4f, 0.25f),
    ];

    private const float Cell = 0.014f;
    private const float UpperArm = 0.34f;
    private const float Forearm = 0.32f;

    /// <summary>The farthest a hand reaches from its shoulder, to the middle of the hand.</summary>
    private const float Reach = (UpperArm + Forearm) * 0.98f;

    /// <summary>Where in a gun's own frame the right hand grips it (the kit's right hand).</summary>
    private static readonly Vector3 Grip = new(0.005f, -0.06f, -0.03f);

    private static readonly Vector3 RightShoulder = new(0.2f, 1.42f, 0f);
    private static readonly Vector3 LeftShoulder = new(-0.2f, 1.42f, 0f);

    /// <summary>Where a long gun's butt rests: in the hollow inside the right shoulder, on the shirt's front.</summary>
    private static readonly Vector3 ShoulderPocket = new(0.12f, 1.36f, 0.15f);

    /// <summary>A long gun's muzzle at low ready: 50 degrees in across the body and 35 down.</summary>
    private static readonly Vector3 LowReady = Vector3.Normalize(new(-MathF.Sin(0.873f) * MathF.Cos(0.611f), -MathF.Sin(0.611f), MathF.Cos(0.873f) * MathF.Cos(0.611f)));

    private static readonly ConcurrentDictionary<(string Gun, bool Pistol), Mesh> Made = new();

    /// <summary>Where a gun sits in the figure's frame (feet at the origin, facing +z) for the pose.</summary>
    public static (Vector3 Position, Quaternion Rotation) GunPlace(GunDescription gun, bool pistol)
    {
        ArgumentNullException.ThrowIfNull(gun);
        if (pistol)
        {
            var turn = Angles.LookRotation(Vector3.Normalize(new Vector3(0f, -0.3f, 1f)), Vector3.UnitY);
            return (new Vector3(0.03f, 1.16f, 0.4f) - Vector3.Transform(Grip, turn), turn);
        }

        var rotation = Angles.LookRotation(LowReady, Vector3.UnitY);
        return (ShoulderPocket - Vector3.Transform(Butt(gun), rotation), rotation);
    }

    /// <summary>The middle of the gun's rear face, in its own frame: the back of whichever part reaches farthest back.</summary>
    internal static Vector3 Butt(GunDescription gun)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var last = gun.Parts.MinBy(p => p.Center.Z - (p.Size.Z / 2))!;
        return new Vector3(0f, last.Center.Y, last.Center.Z - (last.Size.Z / 2));
    }

    /// <summary>
    /// Where the left hand holds the gun in the figure's frame: the gun's own support hold, or, when
    /// that lies beyond the left arm's reach on a long gun, as far forward along the fore end as the
    /// arm reaches.
    /// </summary>
    internal static Vector3 SupportPlace(GunDescription gun, bool pistol)
    {
        var (at, turn) = GunPlace(gun, pistol);
        var hold = gun.SupportHand;
        var place = at + Vector3.Transform(hold, turn);
        for (var back = 0.01f; !pistol && Vector3.Distance(place, LeftShoulder) > Reach && hold.Z - back > Grip.Z; back += 0.01f)
        {
            place = at + Vector3.Transform(hold with { Z = hold.Z - back }, turn);
        }

        return place;
    }

    /// <summary>Where the right hand grips the gun, in the figure's frame.</summary>
    internal static Vector3 GripPlace(GunDescription gun, bool pistol)
    {
        var (at, turn) = GunPlace(gun, pistol);
        return at + Vector3.Transform(Grip, turn);
    }

    /// <summary>The figure's shoulders, right then left, from which its arms reach at most <see cref="Reach"/>.</summary>
    internal static (Vector3 Right, Vector3 Left, float Reach) Shoulders => (RightShoulder, LeftShoulder, Reach);

    /// <summary>The figure holding <paramref name="gun"/> in the pose, with a sub-mesh for each cloth.</summary>
    public static Mesh For(GunDescription gun, bool pistol) =>
        Made.GetOrAdd((gun.Name, pistol), key => new Mesh($"Hunter {key.Gun} {(pistol ? "Pistol" : "Rifle")}", mesh => Build(mesh, Sculpt(gun, pistol))));

    /// <summary>The figure as one sculpture, and where each cloth's groups begin in it, in the order of <see cref="Cloth"/>.</summary>
    private static (Sculpture Body, int[] Starts) Sculpt(GunDescription gun, bool pistol)
    {
        var right = GripPlace(gun, pistol);
        var left = SupportPlace(gun, pistol);
        var body = new Sculpture();
        var starts = new int[Enum.GetValues<Cloth>().Length];
        void Begin(Cloth cloth) => starts[(int)cloth] = body.Groups.Count;

        // Head and hands; the eye sockets cut only the head, which comes before them.
        Begin(Cloth.Skin);
        body.Tube([new(new(0, 1.43f, 0), 0.052f), new(new(0, 1.55f, 0.012f), 0.048f)], 0.02f, 0)
            .Ellipsoid(0, 0.03f, new(0, 1.645f, 0.012f), new(0.084f, 0.108f, 0.098f))
            .Ellipsoid(0, 0.02f, new(0, 1.585f, 0.055f), new(0.07f, 0.05f, 0.06f))
            .Ellipsoid(0, 0.01f, new(0, 1.632f, 0.104f), new(0.017f, 0.03f, 0.024f), 0.3f)
            .Ellipsoid(0, 0.01f, new(0.085f, 1.635f, 0.005f), new(0.014f, 0.03f, 0.02f))
            .Ellipsoid(0, 0.01f, new(-0.085f, 1.635f, 0.005f), new(0.014f, 0.03f, 0.02f))
            .Carve(0.012f, new(0.034f, 1.66f, 0.097f), new(0.02f, 0.012f, 0.016f))
            .Carve(0.012f, new(-0.034f, 1.66f, 0.097f), new(0.02f, 0.012f, 0.016f))
            .Ellipsoid(0, 0.02f, right, new(0.042f, 0.05f, 0.05f))
            .Ellipsoid(0, 0.02f, left, new(0.042f, 0.05f, 0.05f));

        // Shirt: chest and shoulders, and the sleeves down both arms to the wrists.
        Begin(Cloth.Shirt);
        body.Tube([new(new(0, 0.96f, 0), 0.15f, 1.28f), new(new(0, 1.14f, 0.005f), 0.16f, 1.32f), new(new(0, 1.3f, 0.012f), 0.17f, 1.34f), new(new(0, 1.43f, 0), 0.125f, 1.65f)], 0.05f, 0)
            .Ellipsoid(0, 0.05f, RightShoulder, new(0.08f, 0.075f, 0.08f))
            .Ellipsoid(0, 0.05f, LeftShoulder, new(0.08f, 0.075f, 0.08f));
        Arm(body, RightShoulder, right, new Vector3(1f, -1f, -0.4f));
        Arm(body, LeftShoulder, left, new Vector3(-1f, -1.2f, -0.2f));

        // Trousers from the waist to the boots.
        Begin(Cloth.Trousers);
        body.Ellipsoid(0, 0.04f, new(0, 0.92f, 0), new(0.175f, 0.12f, 0.12f));
        Vector3[] legs = [new(0.092f, 0, 0), new(-0.092f, 0, 0)];
        foreach (var x in legs.Select(l => l.X))
        {
            body.Tube([new(new(x, 0.9f, 0), 0.088f), new(new(x * 1.06f, 0.5f, 0.025f), 0.066f), new(new(x * 1.1f, 0.2f, 0), 0.056f)], 0.03f, 0);
        }

        // Boots, belt and bandolier.
        Begin(Cloth.Leather);
        foreach (var x in legs.Select(l => l.X))
        {
            body.Tube([new(new(x * 1.1f, 0.26f, 0), 0.06f), new(new(x * 1.1f, 0.08f, 0.0f), 0.06f)], 0.02f, 0)
                .Ellipsoid(0, 0.03f, new(x * 1.1f, 0.05f, 0.06f), new(0.056f, 0.05f, 0.12f));
        }

        body.Ellipsoid(0, 0.005f, new(0, 0.98f, 0.004f), new(0.2f, 0.03f, 0.16f))
            .Tube([new(new(-0.14f, 1.43f, 0.11f), 0.022f), new(new(0, 1.24f, 0.18f), 0.022f), new(new(0.16f, 1.04f, 0.158f), 0.022f)], 0.004f, 0);

        // A bush hat: wide brim, dented crown.
        Begin(Cloth.Hat);
        body.Ellipsoid(0, 0.004f, new(0, 1.722f, 0.01f), new(0.2f, 0.012f, 0.21f))
            .Ellipsoid(0, 0.02f, new(0, 1.765f, 0.004f), new(0.1f, 0.072f, 0.112f))
            .Carve(0.02f, new(0, 1.85f, 0.004f), new(0.02f, 0.035f, 0.07f));

        // Flat soles: whatever lies below the ground is cut away.
        body.Carve(0.004f, new(0, -1f, 0), new(2f, 1f, 2f));
        return (body, starts);
    }

    /// <summary>A sleeved arm from the shoulder to the wrist before <paramref name="hand"/>, the elbow bent towards <paramref name="pole"/>.</summary>
    private static void Arm(Sculpture body, Vector3 shoulder, Vector3 hand, Vector3 pole)
    {
        var reach = hand - shoulder;
        var d = Math.Min(reach.Length(), Reach);
        var axis = Vector3.Normalize(reach);
        var along = ((UpperArm * UpperArm) - (Forearm * Forearm) + (d * d)) / (2 * d);
        var bend = Vector3.Normalize(pole - (axis * Vector3.Dot(pole, axis)));
        var elbow = shoulder + (axis * along) + (bend * MathF.Sqrt(Math.Max((UpperArm * UpperArm) - (along * along), 0f)));
        var wrist = hand - (Vector3.Normalize(hand - elbow) * 0.05f);
        body.Tube([new(shoulder, 0.058f), new(elbow, 0.046f), new(wrist, 0.038f)], 0.025f, 0, smooth: false);
    }

    private static void Build(Mesh mesh, (Sculpture Body, int[] Starts) figure)
    {
        var (body, starts) = figure;
        var (lo, hi) = body.Bounds();
        var (vertices, quads) = SurfaceNets.Mesh(body.Distance, lo, hi, Cell);
        var n = vertices.Count;
        var positions = new Vector3[n];
        var normals = new Vector3[n];
        var colors = new Color[n];
        Parallel.For(0, n, i =>
        {
            var p = vertices[i];
            var normal = body.Normal(p, Cell * 0.4f);
            p -= normal * Math.Clamp(body.Distance(p), -Cell / 2, Cell / 2);
            normal = body.Normal(p, Cell * 0.5f);
            var occlusion = 0f;
            for (var j = 1; j < 5; j++)
            {
                var r = 0.018f * j * j;
                occlusion += FieldMath.Saturate(1f - (body.Distance(p + (normal * r)) / r / 0.8f)) * 0.3f;
            }

            positions[i] = p;
            normals[i] = normal;
            colors[i] = new Color(1f - occlusion, 1f, 1f, 1f);
        });

        // Each quad takes the cloth of the nearest of the groups it lies on.
        var byCloth = starts.Select(_ => new List<uint>()).ToArray();
        foreach (var (a, b, c, d, _) in quads)
        {
            var middle = (positions[a] + positions[b] + positions[c] + positions[d]) / 4;
            var nearest = float.MaxValue;
            var cloth = 0;
            for (var g = 0; g < body.Groups.Count; g++)
            {
                var group = body.Groups[g];
                if (!group.Carves && group.Distance(middle) is var distance && distance < nearest)
                {
                    (nearest, cloth) = (distance, Array.FindLastIndex(starts, s => s <= g));
                }
            }

            Triangle(byCloth[cloth], positions, normals, a, b, c);
            Triangle(byCloth[cloth], positions, normals, a, c, d);
        }

        var indices = byCloth.SelectMany(l => l).ToArray();
        var subs = new SubMesh[byCloth.Length];
        for (int k = 0, start = 0; k < byCloth.Length; start += byCloth[k].Count, k++)
        {
            subs[k] = new SubMesh(start, byCloth[k].Count);
        }

        mesh.SetGeometry(positions, indices, normals, new Vector2[n], colors, subMeshes: subs);
    }

    /// <summary>A triangle wound to face the way of its vertex normals.</summary>
    private static void Triangle(List<uint> indices, Vector3[] p, Vector3[] n, int a, int b, int c)
    {
        var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
        if (Vector3.Dot(face, n[a] + n[b] + n[c]) < 0)
        {
            (b, c) = (c, b);
        }

        indices.AddRange([(uint)a, (uint)b, (uint)c]);
    }
}
