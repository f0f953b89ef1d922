using System.Numerics;
using RiVado.Content.Guns;

namespace RiVado.Content.Tests.Guns;

public sealed class GunArtTests
{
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
        var weapon = HunterKit.Build(Vector3.Zero).Object.GetComponentsInChildren<Gameplay.FirstPerson.WeaponBehavior>(includeInactive: true)
            .Single(w => w.stats == gun.Stats);
        Assert.Equal(gun.AimPosition, weapon.aimPosition);

        // The rear and front sights (a bead's middle, a scope's axis) at the sight line, one behind the other.
        var rear = gun.Parts.Where(p => p.Part is "rear sight" or "scope eyepiece").ToArray();
        var front = gun.Parts.Where(p => p.Part is "front sight" or "bead sight" or "scope bell").ToArray();
        Assert.NotEmpty(front);
        float Line(GunPartShape p) => p.Part.StartsWith("scope", StringComparison.Ordinal) || p.Shape == PartShape.Ball ? p.Center.Y : p.Top;
        Assert.All(rear.Concat(front), p => Assert.Equal(gun.SightHeight, Line(p), 0.001f));
        Assert.All(rear.Concat(front), p => Assert.Equal(0f, rear.Concat(front).Average(q => q.Center.X), 0.001f));
        if (rear.Length > 0)
        {
            Assert.True(rear.Max(p => p.Center.Z) < front.Min(p => p.Center.Z));
        }

        // At the eye the gun is lifted by the sight line's height, and its sights stand clear of the eye.
        Assert.Equal(new Vector3(0, -gun.SightHeight, gun.EyeRelief), gun.AimPosition);
        var nearest = rear.Concat(front).Min(p => p.Center.Z) + gun.EyeRelief;
        Assert.True(nearest > 0.05f, $"{gun.Name}: the rear sight {nearest:F2} m from the eye");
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
        Assert.Same(skins[1][0], GunSkinTextures.Of(gun, 1)[0]);
        var looks = skins.SelectMany(s => s).Select(t => Average(t.Pixels)).ToArray();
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
            Assert.InRange(peak, 0.3f, 0.95f);
            Assert.InRange(MathF.Abs(samples[^1]), 0f, 1e-3f);
        }

        Assert.True(reload.Length < gun.Stats.ReloadSeconds, $"{reload.Length} s");
        Assert.True(dry.Length < 0.2f);
        Assert.True(report.Samples.Max(MathF.Abs) > dry.Samples.Max(MathF.Abs));

        // The report's blast comes first: most of its energy lies in its first tenth of a second.
        var energy = report.Samples.Sum(s => s * s);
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
        Assert.Equal(3, clips.Select(c => c.Length).Distinct().Count());
    }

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
