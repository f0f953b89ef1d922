/*
 * Checks that the guns differ as the shop presents them, and that each can be shot empty and
 * reloaded in a running world. The second test stores the selected gun, builds the hunter, and
 * then works the trigger through queued input events while frames run. Listeners on the weapon's
 * Fired and Struck events record shot times and count hits, and these are held against the gun's
 * stats.
 */
using System.Numerics;
using RiVado.Content.Guns;
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Tests.Guns;

public sealed class GunHandlingTests
{
    public static TheoryData<int> Guns => [0, 1, 2, 3, 4];

    [Fact]
    public void The_five_guns_shoot_as_the_shop_says_differ_in_rate_spread_range_and_magazine_and_the_pistol_is_the_fifth()
    {
        var stats = GunTable.All.Select(g => g.Stats).ToArray();
        Assert.Equal(5, stats.Length);
        Assert.Equal(GunShape.Pistol, GunRows.All[4].Shape);
        for (var i = 0; i < stats.Length; i++)
        {
            // The shop sells the hunter's own guns, in the hunter's order.
            Assert.Same(GunTable.All[i], GunRows.All[i].Gun);
        }

        Assert.Equal(5, stats.Select(s => s.RoundsPerMinute).Distinct().Count());
        Assert.Equal(5, stats.Select(s => s.Magazine).Distinct().Count());
        Assert.Equal(5, stats.Select(s => s.Range).Distinct().Count());
        Assert.Equal(5, stats.Select(s => s.HipSpread).Distinct().Count());
        Assert.Contains(stats, s => s.Automatic);
        Assert.Contains(stats, s => !s.Automatic);
        Assert.All(stats, s => Assert.True(s.AimSpread < s.HipSpread));
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Each_gun_fires_its_magazine_at_its_rate_clicks_empty_and_is_full_again_after_its_reload(int index)
    {
        using var world = new TestWorld();
        PhysicsWorld.Of(world.Runtime);
        var floor = new SceneObject("Floor");
        floor.AddComponent(new BoxCollider { Size = new Vector3(200, 1, 200), Center = new Vector3(0, -0.5f, 0) });
        var wall = new SceneObject("Wall");
        // The wall's near face stands 29.5 m ahead, so that pellets have something to strike; the
        // count of rays below relies on each one hitting.
        wall.AddComponent(new BoxCollider { Size = new Vector3(200, 200, 1), Center = new Vector3(0, 0, 30) });
        // The choice has to be stored before the hunter is built, for the test expects that gun in
        // hand two frames later.
        Preferences.SetInt("SelectedGun", index);
        HunterKit.Build(Vector3.Zero);
        world.Frames(2);

        var stats = GunTable.All[index].Stats;
        var inventory = PlayerWeapons.Instance;
        var weapon = inventory.CurrentWeapon!;
        // Slots count from 1, the table from 0.
        Assert.Equal(index + 1, inventory.CurrentSlot);
        Assert.Same(stats, weapon.stats);
        var shotTimes = new List<float>();
        var rays = 0;
        weapon.Fired.AddListener(() => shotTimes.Add(world.Clock.Time));
        weapon.Struck.AddListener(_ => rays++);

        // The trigger pulled every other frame, or held for an automatic gun, until the magazine is spent.
        var input = world.Runtime.Input;
        // The cap on frames ends the loop if the gun never empties; the shot count below then
        // fails instead of the test hanging.
        for (var frame = 0; weapon.ammo > 0 && frame < 3000; frame++)
        {
            // A gun that is not automatic gets a press on even frames and a release on odd ones,
            // since it needs a new pull for each shot.
            var down = stats.Automatic || frame % 2 == 0;
            input.Enqueue(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key.MouseLeft));
            world.Frames(1);
        }

        Assert.Equal(stats.Magazine, shotTimes.Count);
        // Each pellet is a ray of its own: 6 rounds of 8 pellets would make 48.
        Assert.Equal(stats.Magazine * stats.Pellets, rays);
        // Pairs each shot with the next, so n shots give n - 1 gaps. A magazine of one gives none,
        // and Average would throw on an empty list.
        var gaps = shotTimes.Zip(shotTimes.Skip(1), (a, b) => b - a).ToArray();
        if (gaps.Length > 0)
        {
            // Shots fall on frames, so a single gap may come out up to one frame short, with a
            // little over for rounding.
            Assert.All(gaps, g => Assert.True(g >= stats.ShotInterval - (1f / 60f) - 1e-4f, $"{g} s between shots"));
            Assert.Equal(stats.ShotInterval, gaps.Average(), 1f / 60f);
        }

        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseLeft));
        // Waits out the shot interval, so that the next pull meets an empty magazine and not the
        // pause between shots.
        world.Run(stats.ShotInterval + 0.05f);
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseLeft));
        world.Frames(1);
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseLeft));
        Assert.True(weapon.IsReloading);
        // Stops 0.1 s before the reload is due, when no round may be in yet; the 0.15 s after it
        // carries the clock past the end.
        world.Run(stats.ReloadSeconds - 0.1f);
        Assert.Equal(0, weapon.ammo);
        world.Run(0.15f);
        Assert.Equal(stats.Magazine, weapon.ammo);
        // The pull on the empty magazine must not have counted as a shot.
        Assert.Equal(stats.Magazine, shotTimes.Count);
    }
}
