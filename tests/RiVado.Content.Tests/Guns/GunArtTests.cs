/*
 * Measures the models, sights, hands, skins and sounds made for the guns, holding them to ranges
 * and to each other instead of to stored results. Most tests take an index into GunTable.All and
 * ask the mesh, hand, texture or sound maker for that gun's result. The test of the hands rests on
 * OutsideBy, which gives a point's distance from a part, and the test of the skins on Average,
 * which boils a texture down to one number. Lengths are in metres, with the muzzle toward positive
 * Z.
 */
using System.Numerics;
using RiVado.Content.Guns;

namespace RiVado.Content.Tests.Guns;

public sealed class GunArtTests
{
    /// <summary>
    /// Indices into GunTable.All; a gun added to the table is tested only once its index is added
    /// here.
    /// </summary>
    public static TheoryData<int> Guns => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_is_modelled_from_its_parts_in_metal_and_furniture_faces_outward_and_has_its_muzzle_in_front(int index)
    {
        var gun = GunTable.All[index];
        var parts = gun.Parts.Select(p => p.Part).ToArray();
        Assert.Contains(parts, p => p is "receiver" or "slide");
        Assert.Contains("barrel", parts);
        Assert.Contains("grip", parts);
        Assert.Contains(parts, p => p.StartsWith("magazine", StringComparison.Ordinal));
        Assert.Contains(parts, p => p.Contains("sight") || p == "scope");

        var mesh = GunMeshes.For(gun);
        Assert.Equal(2, mesh.SubMeshes.Count);
        Assert.All(mesh.SubMeshes, s => Assert.True(s.IndexCount > 0));
        var (positions, normals, indices) = (mesh.Positions, mesh.Normals, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            // The cross product follows the order of the corners, so a positive dot product means
            // that winding and stored normal agree. A triangle without area gives zero and fails
            // too.
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, normals[indices[i]]) > 0, $"{gun.Name}: triangle {i / 3} faces inward");
        }

        var bounds = mesh.Bounds;
        Assert.InRange(bounds.Max.Z - bounds.Min.Z, 0.15f, 1.2f);
        Assert.Equal(bounds.Max.Z, gun.Muzzle.Z, 0.02f);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Aimed_the_gun_s_sights_lie_on_the_weapon_camera_s_axis_so_they_cover_the_crosshair(int index)
    {
        var gun = GunTable.All[index];
        // Inactive children are searched as well, so that a gun which is not in hand is still
        // found; Single fails if none or several carry these stats.
        var weapon = HunterKit.Build(Vector3.Zero).Object.GetComponentsInChildren<Gameplay.FirstPerson.WeaponBehavior>(includeInactive: true)
            .Single(w => w.stats == gun.Stats);
        Assert.Equal(gun.AimPosition, weapon.aimPosition);

        // The rear and front sights (a bead's middle, a ring's hole, a scope's axis) at the sight line, one behind the other.
        var rear = gun.Parts.Where(p => p.Part is "rear sight" or "scope eyepiece").ToArray();
        var front = gun.Parts.Where(p => p.Part is "front sight" or "bead sight" or "scope bell").ToArray();
        Assert.NotEmpty(front);
        // The height the eye lines up on: the centre of a scope part, ball or lathed ring, but the
        // top edge of any other sight.
        float Line(GunPartShape p) => p.Part.StartsWith("scope", StringComparison.Ordinal) || p.Shape is PartShape.Ball or PartShape.Lathe ? p.Center.Y : p.Top;
        Assert.All(rear.Concat(front), p => Assert.Equal(gun.SightHeight, Line(p), 0.001f));
        Assert.All(rear.Concat(front), p => Assert.Equal(0f, rear.Concat(front).Average(q => q.Center.X), 0.001f));
        // A gun may have a front sight alone, and then there is no order to check.
        if (rear.Length > 0)
        {
            Assert.True(rear.Max(p => p.Center.Z) < front.Min(p => p.Center.Z));
        }

        // At the eye the gun is lifted by the sight line's height, and its sights stand clear of the eye.
        Assert.Equal(new Vector3(0, -gun.SightHeight, gun.EyeRelief), gun.AimPosition);
        // Adding the eye relief turns a place along the gun into a distance from the eye: a sight
        // at Z -0.10 with a relief of 0.30 stands 0.20 m away.
        var nearest = rear.Concat(front).Min(p => p.Center.Z) + gun.EyeRelief;
        Assert.True(nearest > 0.05f, $"{gun.Name}: the rear sight {nearest:F2} m from the eye");
    }

    /// <summary>
    /// Each finger's joints and tip lie on what its hand holds, neither sunk into it nor floating off
    /// it: the right hand's on the grip, the left's on the fore end, the fore grip or round the right
    /// hand; and both hands are in the view at the hip.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guns))]
    public void Both_hands_close_round_the_gun_where_it_is_held(int index)
    {
        var gun = GunTable.All[index];
        var parts = HunterHands.Parts(gun);
        var grip = gun.Parts.Single(p => p.Part == "grip");
        // A cupping left hand is measured against the grip that the right hand holds. Without a
        // cup or fore grip, the candidate nearest the support hand is taken; MinBy gives null if
        // there is none, and the measuring below then throws.
        var support = gun.Support switch
        {
            SupportGrip.Cup => grip,
            SupportGrip.ForeGrip => gun.Parts.Single(p => p.Part == "fore grip"),
            _ => gun.Parts.Where(p => p.Part is "handguard" or "fore end" or "pump").MinBy(p => OutsideBy(p, gun.SupportHand))!,
        };
        // OutsideBy is 0 anywhere inside a part, so this asks that the hold lies in the grip or
        // within a millimetre of it.
        Assert.Equal(0f, OutsideBy(grip, HunterHands.RightHold(gun).Centre), 0.001f);
        Assert.Equal(0f, OutsideBy(support, gun.SupportHand), 0.001f);

        // Cupping fingers close round the right hand and not the grip itself, so they are allowed
        // 2 cm more distance.
        foreach (var (hand, held, clear) in new[] { ("right finger", grip, 0f), ("left finger", support, gun.Support == SupportGrip.Cup ? 0.02f : 0f) })
        {
            var fingers = parts.Where(p => p.Part == hand).ToArray();
            Assert.Equal(4, fingers.Length);
            for (var f = 0; f < fingers.Length; f++)
            {
                // The right index lies on the trigger, its tip curled round the thin blade.
                var trigger = hand == "right finger" && f == 0;
                // Picks the part to measure against, the points of the finger to measure and the
                // share of its radius that may sink in. The trigger finger is judged by its last
                // point alone, the others by all but their first.
                var (on, path, sunk) = trigger ? (gun.Parts.Single(p => p.Part == "trigger"), fingers[f].Path[^1..], 1f) : (held, fingers[f].Path[1..], 0.6f);
                foreach (var j in path)
                {
                    // Path points are offsets from the finger's centre and W is the radius there,
                    // so the gap runs from the finger's skin to the part. With a radius of 8 mm
                    // and a share of 0.6, the point itself must lie more than 3.2 mm and less than
                    // 20 mm outside the part.
                    var gap = OutsideBy(on, fingers[f].Center + new Vector3(j.X, j.Y, j.Z)) - j.W;
                    Assert.True(gap > -j.W * sunk && gap < 0.012f + clear, $"{gun.Name}: {hand} {f} is {gap * 1000:F1} mm off the {on.Part}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_has_three_skins_of_two_tiling_textures_that_differ_from_one_another(int index)
    {
        var gun = GunTable.All[index];
        Assert.Equal(["Field", "Jungle", "Gilded"], gun.Skins.Select(s => s.Name));
        var skins = Enumerable.Range(0, 3).Select(s => GunSkinTextures.Of(gun, s)).ToArray();
        Assert.All(skins, textures =>
        {
            Assert.Equal(2, textures.Count);
            Assert.All(textures, t => Assert.True(t.Repeat && t.Width == GunSkinTextures.Size));
        });
        // Asking again for the same skin must hand back the same texture object, not a new copy.
        Assert.Same(skins[1][0], GunSkinTextures.Of(gun, 1)[0]);
        var looks = skins.SelectMany(s => s).Select(t => Average(t.Pixels)).ToArray();
        // Three skins of two textures give six averages; two textures that average alike to three
        // decimals would count as one and fail.
        Assert.Equal(6, looks.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_sounds_a_report_a_reload_within_its_time_and_a_dry_click_without_clipping_or_a_click_at_the_end(int index)
    {
        var gun = GunTable.All[index];
        var report = GunSounds.Report(gun);
        var reload = GunSounds.Reload(gun);
        var dry = GunSounds.DryFire(gun);
        foreach (var clip in new[] { report, reload, dry })
        {
            var samples = clip.Samples;
            Assert.Equal(clip.FrameCount, samples.Length);
            var peak = samples.Max(MathF.Abs);
            // The upper bound keeps the peak below full scale at 1, the lower one keeps the clip
            // from being nearly silent.
            Assert.InRange(peak, 0.3f, 0.95f);
            // A clip that stops far from zero jumps to silence, which is heard as a click.
            Assert.InRange(MathF.Abs(samples[^1]), 0f, 1e-3f);
        }

        Assert.True(reload.Length < gun.Stats.ReloadSeconds, $"{reload.Length} s");
        Assert.True(dry.Length < 0.2f);
        Assert.True(report.Samples.Max(MathF.Abs) > dry.Samples.Max(MathF.Abs));

        // The report's blast comes first: most of its energy lies in its first tenth of a second.
        var energy = report.Samples.Sum(s => s * s);
        // Energy is the sum of the squared samples, and a tenth of the sample rate is the number
        // of samples in 0.1 s.
        var early = report.Samples.Take(report.SampleRate / 10).Sum(s => s * s);
        Assert.True(early > energy * 0.6f);
    }

    [Fact]
    public void The_impacts_sound_without_clipping_or_a_click_at_the_end_and_each_differs()
    {
        var clips = new[] { ImpactSounds.Flesh, ImpactSounds.Ground, ImpactSounds.Water };
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.3f, 0.95f);
            Assert.InRange(MathF.Abs(clip.Samples[^1]), 0f, 1e-3f);
            Assert.InRange(clip.Length, 0.05f, 0.6f);
        });
        // Length stands in for difference here: three distinct lengths cannot come from the same
        // clip.
        Assert.Equal(3, clips.Select(c => c.Length).Distinct().Count());
    }

    /// <summary>Metres by which <paramref name="point"/> lies outside the part (0 inside it): a round part's cylinder, or a box with the part's rounded edges.</summary>
    private static float OutsideBy(GunPartShape part, Vector3 point)
    {
        // Moves the point into the part's own axes, so that the part can be treated as centred and
        // unturned from here on.
        var local = Vector3.Transform(point - part.Center, Quaternion.Inverse(part.Rotation));
        var half = part.Size / 2;
        if (part.Shape is PartShape.Cylinder or PartShape.Lathe)
        {
            // The axis runs along local Z and Size.X is the diameter. A point 3 mm beyond the side
            // and 4 mm beyond the end is 5 mm away.
            var radial = MathF.Max(new Vector2(local.X, local.Y).Length() - half.X, 0f);
            return new Vector2(radial, MathF.Max(MathF.Abs(local.Z) - half.Z, 0f)).Length();
        }

        // The rounding is held to the half sizes, so that the inner box used below never has a
        // negative extent.
        var round = Math.Clamp(part.Round, 0f, MathF.Min(0.9f * half.X, MathF.Min(half.Y, half.Z)));
        // Measures to a box shrunk by the rounding, then takes the rounding off again. With half
        // sizes of 10 mm and a rounding of 2 mm, a point at (11, 12, 0) is 3 and 4 mm past the
        // inner box, so 5 - 2 = 3 mm outside.
        return MathF.Max(Vector3.Max(Vector3.Abs(local) - half + new Vector3(round), Vector3.Zero).Length() - round, 0f);
    }

    /// <summary>
    /// Adds the first three bytes of each four and leaves out the fourth, yet divides by all bytes,
    /// so white gives 191.25 and not 255. The scale does not matter, as the results are only
    /// compared with each other.
    /// </summary>
    private static double Average(byte[] pixels)
    {
        long sum = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            sum += pixels[i] + pixels[i + 1] + pixels[i + 2];
        }

        return Math.Round(sum / (double)pixels.Length, 3);
    }
}
