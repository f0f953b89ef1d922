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

    /// <summary>Metres of the surface nets' cells: the body's, and the head's, finer so that the face's features show.</summary>
    private const float BodyCell = 0.014f;

    private const float HeadCell = 0.0065f;

    private const float StrapsCell = 0.009f;

    /// <summary>Metres the ground shadow lies over the figure's soles, clear of the sand.</summary>
    private const float ShadowLift = 0.035f;

    /// <summary>Metres over the ground below which the figure's shading darkens, as the ground occludes it.</summary>
    private const float GroundShade = 0.14f;
    private const float UpperArm = 0.34f;
    private const float Forearm = 0.32f;

    /// <summary>The farthest a hand reaches from its shoulder, to the middle of the hand.</summary>
    private const float Reach = (UpperArm + Forearm) * 0.98f;

    private static readonly Vector3 RightShoulder = new(0.2f, 1.42f, 0f);
    private static readonly Vector3 LeftShoulder = new(-0.2f, 1.42f, 0f);

    /// <summary>Where a long gun's butt rests: in the hollow inside the right shoulder, on the shirt's front.</summary>
    private static readonly Vector3 ShoulderPocket = new(0.12f, 1.36f, 0.15f);

    /// <summary>A long gun's muzzle at low ready: 50 degrees in across the body and 35 down.</summary>
    private static readonly Vector3 LowReady = Vector3.Normalize(new(-MathF.Sin(0.873f) * MathF.Cos(0.611f), -MathF.Sin(0.611f), MathF.Cos(0.873f) * MathF.Cos(0.611f)));

    private static readonly ConcurrentDictionary<(string Gun, bool Pistol), Mesh> Made = new();

    /// <summary>The head and the straps, the same in every pose: meshed once.</summary>
    private static readonly Lazy<Piece> HeadPiece = new(() => Meshed(Head(), HeadCell));

    private static readonly Lazy<Piece> StrapsPiece = new(() => Meshed(Straps(), StrapsCell));

    /// <summary>Where a gun sits in the figure's frame (feet at the origin, facing +z) for the pose.</summary>
    public static (Vector3 Position, Quaternion Rotation) GunPlace(GunDescription gun, bool pistol)
    {
        ArgumentNullException.ThrowIfNull(gun);
        if (pistol)
        {
            var turn = Angles.LookRotation(Vector3.Normalize(new Vector3(0f, -0.3f, 1f)), Vector3.UnitY);
            return (new Vector3(0.03f, 1.16f, 0.4f) - Vector3.Transform(Grip(gun), turn), turn);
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
    /// Where the left hand holds the gun, in the gun's own frame: the gun's own support hold, or,
    /// when that lies beyond the left arm's reach on a long gun, as far forward along the fore end as
    /// the arm reaches.
    /// </summary>
    internal static Vector3 SupportHold(GunDescription gun, bool pistol)
    {
        var (at, turn) = GunPlace(gun, pistol);
        var hold = gun.SupportHand;
        for (var back = 0f; !pistol && gun.Support == SupportGrip.ForeEnd && hold.Z - back > Grip(gun).Z; back += 0.01f)
        {
            var place = hold with { Z = hold.Z - back };
            if (Vector3.Distance(at + Vector3.Transform(place, turn), LeftShoulder) <= Reach)
            {
                return place;
            }
        }

        return hold;
    }

    /// <summary>Where the left hand holds the gun, in the figure's frame.</summary>
    internal static Vector3 SupportPlace(GunDescription gun, bool pistol)
    {
        var (at, turn) = GunPlace(gun, pistol);
        return at + Vector3.Transform(HunterHands.LeftHold(gun, SupportHold(gun, pistol)).Centre, turn);
    }

    /// <summary>Where the right hand grips the gun, in the figure's frame.</summary>
    internal static Vector3 GripPlace(GunDescription gun, bool pistol)
    {
        var (at, turn) = GunPlace(gun, pistol);
        return at + Vector3.Transform(Grip(gun), turn);
    }

    /// <summary>The two wrists in the figure's frame, right then left, where its sleeves end and the hands on the gun begin.</summary>
    internal static (Vector3 Right, Vector3 Left) Wrists(GunDescription gun, bool pistol)
    {
        var (at, turn) = GunPlace(gun, pistol);
        var right = HunterHands.Wrist(HunterHands.RightHold(gun));
        var left = HunterHands.Wrist(HunterHands.LeftHold(gun, SupportHold(gun, pistol)));
        return (at + Vector3.Transform(right, turn), at + Vector3.Transform(left, turn));
    }

    /// <summary>The bare hands on the gun for the pose, in the gun's own frame: a child of its model.</summary>
    public static Mesh Hands(GunDescription gun, bool pistol) => HunterHands.Held(gun, SupportHold(gun, pistol));

    /// <summary>Where in a gun's own frame the right hand closes round the grip.</summary>
    private static Vector3 Grip(GunDescription gun) => HunterHands.RightHold(gun).Centre;

    /// <summary>The figure's shoulders, right then left, from which its arms reach at most <see cref="Reach"/>.</summary>
    internal static (Vector3 Right, Vector3 Left, float Reach) Shoulders => (RightShoulder, LeftShoulder, Reach);

    /// <summary>
    /// The shadow under the boots, in the figure's frame: flat pools just over the ground for a
    /// material that blends each over what lies under it, so that where they overlap it is darkest.
    /// Three, each smaller, round both boots, and two under each sole.
    /// </summary>
    public static Mesh GroundShadow { get; } = new("Hunter Ground Shadow", mesh =>
    {
        const int Segments = 24;
        (Vector2 Middle, Vector2 Radii)[] pools =
        [
            (new(0f, 0.05f), new(0.29f, 0.27f)),
            (new(0f, 0.05f), new(0.25f, 0.235f)),
            (new(0f, 0.05f), new(0.21f, 0.2f)),
            (new(0.101f, 0.045f), new(0.09f, 0.165f)),
            (new(-0.101f, 0.045f), new(0.09f, 0.165f)),
            (new(0.101f, 0.045f), new(0.07f, 0.14f)),
            (new(-0.101f, 0.045f), new(0.07f, 0.14f)),
        ];
        var positions = new List<Vector3>();
        var indices = new List<uint>();
        for (var k = 0; k < pools.Length; k++)
        {
            var (middle, radii) = pools[k];
            var centre = (uint)positions.Count;
            var lift = ShadowLift + (k * 0.001f);
            positions.Add(new Vector3(middle.X, lift, middle.Y));
            for (var i = 0; i < Segments; i++)
            {
                var a = MathF.Tau * i / Segments;
                positions.Add(new Vector3(middle.X + (radii.X * MathF.Cos(a)), lift, middle.Y + (radii.Y * MathF.Sin(a))));
                indices.AddRange([centre, centre + 1 + (uint)i, centre + 1 + (uint)((i + 1) % Segments)]);
            }
        }

        mesh.SetGeometry([.. positions], [.. indices], [.. positions.Select(_ => Vector3.UnitY)], new Vector2[positions.Count], subMeshes: [new SubMesh(0, indices.Count)]);
    });

    /// <summary>The figure holding <paramref name="gun"/> in the pose, with a sub-mesh for each cloth; its hands are the gun's (<see cref="Hands"/>).</summary>
    public static Mesh For(GunDescription gun, bool pistol) =>
        Made.GetOrAdd((gun.Name, pistol), key => new Mesh($"Hunter {key.Gun} {(pistol ? "Pistol" : "Rifle")}", mesh => Build(mesh, [Meshed(Sculpt(gun, pistol), BodyCell), HeadPiece.Value, StrapsPiece.Value])));

    /// <summary>The body from the neck down as one sculpture, and where each cloth's groups begin in it, in the order of <see cref="Cloth"/>.</summary>
    private static (Sculpture Body, int[] Starts) Sculpt(GunDescription gun, bool pistol)
    {
        var (right, left) = Wrists(gun, pistol);
        var body = new Sculpture();
        var starts = new int[Enum.GetValues<Cloth>().Length];
        void Begin(Cloth cloth) => starts[(int)cloth] = body.Groups.Count;

        Begin(Cloth.Skin);
        body.Tube([new(new(0, 1.43f, 0), 0.052f), new(new(0, 1.53f, 0.01f), 0.049f)], 0.02f, 0);

        // Shirt: chest and shoulders, and the sleeves down both arms to the wrists, with a turned-back cuff.
        Begin(Cloth.Shirt);
        body.Tube([new(new(0, 0.96f, 0), 0.15f, 1.28f), new(new(0, 1.14f, 0.005f), 0.16f, 1.32f), new(new(0, 1.3f, 0.012f), 0.17f, 1.34f), new(new(0, 1.43f, 0), 0.125f, 1.65f)], 0.05f, 0)
            .Ellipsoid(0, 0.05f, RightShoulder, new(0.08f, 0.075f, 0.08f))
            .Ellipsoid(0, 0.05f, LeftShoulder, new(0.08f, 0.075f, 0.08f))
            .Tube([new(new(-0.06f, 1.47f, 0.05f), 0.018f), new(new(0, 1.44f, 0.085f), 0.016f), new(new(0.06f, 1.47f, 0.05f), 0.018f)], 0.01f, 0);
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

        // Boots on thick flat soles.
        Begin(Cloth.Leather);
        foreach (var x in legs.Select(l => l.X))
        {
            body.Tube([new(new(x * 1.1f, 0.28f, 0), 0.061f), new(new(x * 1.1f, 0.08f, 0.0f), 0.062f)], 0.02f, 0)
                .Ellipsoid(0, 0.03f, new(x * 1.1f, 0.055f, 0.06f), new(0.056f, 0.05f, 0.125f))
                .Ellipsoid(0, 0.006f, new(x * 1.1f, 0.012f, 0.045f), new(0.064f, 0.022f, 0.15f));
        }


        // Flat soles: whatever lies below the ground is cut away. The hat is the head's.
        body.Carve(0.004f, new(0, -1f, 0), new(2f, 1f, 2f));
        starts[(int)Cloth.Hat] = int.MaxValue;
        return (body, starts);
    }

    /// <summary>
    /// The head, finer than the body: a weathered face with brow ridge, brows, nose, cheekbones, ears,
    /// a moustache and a chin, under a bush hat with a band, wide brim and dented crown.
    /// </summary>
    private static (Sculpture Head, int[] Starts) Head()
    {
        var head = new Sculpture();
        var starts = new int[Enum.GetValues<Cloth>().Length];
        void Begin(Cloth cloth) => starts[(int)cloth] = head.Groups.Count;

        // The eye sockets cut only the skin, which comes before them.
        Begin(Cloth.Skin);
        head.Tube([new(new(0, 1.5f, 0), 0.05f), new(new(0, 1.56f, 0.012f), 0.048f)], 0.02f, 0)
            .Ellipsoid(0, 0.03f, new(0, 1.645f, 0.012f), new(0.084f, 0.108f, 0.098f))
            .Ellipsoid(0, 0.02f, new(0, 1.585f, 0.055f), new(0.07f, 0.05f, 0.06f))
            .Ellipsoid(0, 0.01f, new(0, 1.566f, 0.088f), new(0.03f, 0.024f, 0.024f))
            .Ellipsoid(0, 0.01f, new(0, 1.672f, 0.093f), new(0.066f, 0.014f, 0.018f))
            .Ellipsoid(0, 0.008f, new(0, 1.634f, 0.106f), new(0.013f, 0.032f, 0.02f), 0.35f)
            .Ellipsoid(0, 0.006f, new(0, 1.612f, 0.119f), new(0.015f, 0.013f, 0.013f))
            .Ellipsoid(0, 0.005f, new(0.013f, 1.607f, 0.11f), new(0.009f, 0.008f, 0.009f))
            .Ellipsoid(0, 0.005f, new(-0.013f, 1.607f, 0.11f), new(0.009f, 0.008f, 0.009f))
            .Ellipsoid(0, 0.012f, new(0.047f, 1.624f, 0.083f), new(0.024f, 0.017f, 0.02f))
            .Ellipsoid(0, 0.012f, new(-0.047f, 1.624f, 0.083f), new(0.024f, 0.017f, 0.02f))
            .Ellipsoid(0, 0.006f, new(0.086f, 1.636f, 0.004f), new(0.012f, 0.032f, 0.022f))
            .Ellipsoid(0, 0.006f, new(-0.086f, 1.636f, 0.004f), new(0.012f, 0.032f, 0.022f))
            .Carve(0.008f, new(0.034f, 1.654f, 0.102f), new(0.018f, 0.01f, 0.009f))
            .Carve(0.008f, new(-0.034f, 1.654f, 0.102f), new(0.018f, 0.01f, 0.009f));

        // Dark eyes in the sockets, brows and moustache.
        Begin(Cloth.Leather);
        head.Ellipsoid(0, 0.002f, new(0.033f, 1.654f, 0.096f), new(0.0085f, 0.007f, 0.006f))
            .Ellipsoid(0, 0.002f, new(-0.033f, 1.654f, 0.096f), new(0.0085f, 0.007f, 0.006f))
            .Ellipsoid(0, 0.003f, new(0.035f, 1.675f, 0.102f), new(0.022f, 0.0055f, 0.008f))
            .Ellipsoid(0, 0.003f, new(-0.035f, 1.675f, 0.102f), new(0.022f, 0.0055f, 0.008f))
            .Ellipsoid(0, 0.004f, new(0, 1.592f, 0.11f), new(0.028f, 0.0065f, 0.009f));

        Begin(Cloth.Hat);
        head.Ellipsoid(0, 0.004f, new(0, 1.722f, 0.01f), new(0.2f, 0.012f, 0.21f))
            .Ellipsoid(0, 0.02f, new(0, 1.765f, 0.004f), new(0.1f, 0.072f, 0.112f))
            .Carve(0.02f, new(0, 1.85f, 0.004f), new(0.02f, 0.035f, 0.07f));
        starts[(int)Cloth.Trousers] = starts[(int)Cloth.Shirt] = starts[(int)Cloth.Leather];
        head.Ellipsoid(0, 0.003f, new(0, 1.74f, 0.005f), new(0.103f, 0.011f, 0.115f));
        return (head, starts);
    }

    /// <summary>The leather over the shirt, finer than the body so that its edges run clean: the belt with its buckle and the bandolier across the chest.</summary>
    private static (Sculpture Straps, int[] Starts) Straps()
    {
        var straps = new Sculpture();
        var starts = Enum.GetValues<Cloth>().Select(c => c == Cloth.Hat ? int.MaxValue : 0).ToArray();
        straps.Ellipsoid(0, 0.005f, new(0, 0.98f, 0.004f), new(0.2f, 0.03f, 0.16f))
            .Ellipsoid(0, 0.004f, new(0, 0.98f, 0.163f), new(0.03f, 0.024f, 0.012f))
            .Tube([new(new(-0.15f, 1.43f, 0.1f), 0.02f, 1.6f), new(new(-0.02f, 1.27f, 0.178f), 0.02f, 1.6f), new(new(0.16f, 1.04f, 0.16f), 0.02f, 1.6f)], 0.004f, 0);
        return (straps, starts);
    }

    /// <summary>A sleeved arm from the shoulder to the wrist, the elbow bent towards <paramref name="pole"/>; an arm that cannot reach runs straight.</summary>
    private static void Arm(Sculpture body, Vector3 shoulder, Vector3 wrist, Vector3 pole)
    {
        var reach = wrist - shoulder;
        var d = reach.Length();
        var axis = Vector3.Normalize(reach);
        const float Whole = UpperArm + Forearm;
        var elbow = shoulder + (axis * d * UpperArm / Whole);
        if (d < Whole)
        {
            var along = ((UpperArm * UpperArm) - (Forearm * Forearm) + (d * d)) / (2 * d);
            var bend = Vector3.Normalize(pole - (axis * Vector3.Dot(pole, axis)));
            elbow = shoulder + (axis * along) + (bend * MathF.Sqrt(Math.Max((UpperArm * UpperArm) - (along * along), 0f)));
        }

        var cuff = wrist - (Vector3.Normalize(wrist - elbow) * 0.02f);
        body.Tube([new(shoulder, 0.058f), new(elbow, 0.046f), new(cuff, 0.036f)], 0.025f, 0, smooth: false)
            .Tube([new(cuff - (Vector3.Normalize(wrist - elbow) * 0.03f), 0.039f), new(cuff, 0.04f)], 0.006f, 0, smooth: false);
    }

    private static void Build(Mesh mesh, Piece[] pieces)
    {
        var byCloth = Enum.GetValues<Cloth>().Select(_ => new List<uint>()).ToArray();
        var first = 0u;
        foreach (var piece in pieces)
        {
            for (var k = 0; k < byCloth.Length; k++)
            {
                byCloth[k].AddRange(piece.ByCloth[k].Select(i => first + i));
            }

            first += (uint)piece.Positions.Length;
        }

        var indices = byCloth.SelectMany(l => l).ToArray();
        var subs = new SubMesh[byCloth.Length];
        for (int k = 0, start = 0; k < byCloth.Length; start += byCloth[k].Count, k++)
        {
            subs[k] = new SubMesh(start, byCloth[k].Count);
        }

        var positions = pieces.SelectMany(p => p.Positions).ToArray();
        mesh.SetGeometry(positions, indices, [.. pieces.SelectMany(p => p.Normals)], new Vector2[positions.Length], [.. pieces.SelectMany(p => p.Colors)], subMeshes: subs);
    }

    /// <summary>
    /// Meshes one sculpture at <paramref name="cell"/> metres: vertices settled onto the surface,
    /// occlusion baked from the field and darkening towards the ground, each quad in the cloth of the
    /// nearest group it lies on.
    /// </summary>
    private static Piece Meshed((Sculpture Body, int[] Starts) sculpture, float cell)
    {
        var (body, starts) = sculpture;
        var (lo, hi) = body.Bounds();
        var (vertices, quads) = SurfaceNets.Mesh(body.Distance, lo, hi, cell);
        var n = vertices.Count;
        var positions = new Vector3[n];
        var normals = new Vector3[n];
        var colors = new Color[n];
        Parallel.For(0, n, i =>
        {
            var p = vertices[i];
            var normal = body.Normal(p, cell * 0.4f);
            p -= normal * Math.Clamp(body.Distance(p), -cell / 2, cell / 2);
            normal = body.Normal(p, cell * 0.5f);
            var occlusion = 0f;
            for (var j = 1; j < 5; j++)
            {
                var r = 0.018f * j * j;
                occlusion += FieldMath.Saturate(1f - (body.Distance(p + (normal * r)) / r / 0.8f)) * 0.3f;
            }

            var ground = 0.6f + (0.4f * FieldMath.Saturate(p.Y / GroundShade));
            positions[i] = p;
            normals[i] = normal;
            colors[i] = new Color((1f - occlusion) * ground, 1f, 1f, 1f);
        });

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

        return new Piece(positions, normals, colors, byCloth);
    }

    /// <summary>One meshed sculpture: its vertices, and its triangles by cloth as indices into them.</summary>
    private sealed record Piece(Vector3[] Positions, Vector3[] Normals, Color[] Colors, List<uint>[] ByCloth);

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
