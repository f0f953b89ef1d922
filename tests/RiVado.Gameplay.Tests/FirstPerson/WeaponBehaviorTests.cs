/*
 * Checks the hunter's guns: their rate of fire, spread, kick, hits, impacts, reloading, auto-fire
 * and the change of weapon. HunterRig builds the hunter with the stats a test needs, and Target
 * sets a box in front of the eye that counts the hits reaching it. Tests listen to the gun's
 * events, queue mouse and key input, step the world and compare the counts with what the stats
 * allow. Stored preferences must be written before the rig is made, because the inventory picks
 * its first gun while the rig is being built. The auto-fire switch is static, so it belongs to no
 * single gun.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.FirstPerson;

public sealed class WeaponBehaviorTests
{
    /// <summary>
    /// Target repeats these coordinates: its x of 64, its z of 20 and its height of 11.65, which is
    /// this height plus the eye's 1.65. Moving the start means changing them too.
    /// </summary>
    private static readonly Vector3 Start = new(64, 11, 20);

    /// <summary>A box across the line of sight, <paramref name="ahead"/> metres in front of the eye.</summary>
    private static CountingZone Target(float ahead, int layer, float size = 20f, string name = "Zone")
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = new Vector3(64, 11.65f, 20 + ahead);
        // The box is 0.5 m thick, so its near face lies 0.25 m closer than the distance given.
        obj.AddComponent(new BoxCollider { Size = new Vector3(size, size, 0.5f) });
        return obj.AddComponent<CountingZone>();
    }

    /// <summary>
    /// At 600 rounds a minute a shot falls every 0.1 s, so holding for 0.99 s gives shots at 0, 0.1
    /// and so on to 0.9, which makes ten. Stopping short of a full second keeps the eleventh out.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 1)]
    public void Held_an_automatic_gun_fires_at_its_rate_and_a_semi_automatic_one_needs_a_new_press(bool automatic, int shotsHeld)
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Gun") { Automatic = automatic, RoundsPerMinute = 600, Magazine = 50 });
        var shots = 0;
        rig.Weapon.Fired.AddListener(() => shots++);

        rig.Press(Key.MouseLeft);
        world.Run(0.99f);
        rig.Release(Key.MouseLeft);
        Assert.Equal(shotsHeld, shots);

        world.Run(0.2f);
        // Each wait is longer than the 0.1 s between rounds, so the rate cannot swallow a press
        // and both kinds of gun add exactly three shots.
        for (var i = 0; i < 3; i++)
        {
            rig.Tap(Key.MouseLeft);
            world.Run(0.2f);
        }

        Assert.Equal(shotsHeld + 3, shots);
        Assert.Equal(50 - shotsHeld - 3, rig.Weapon.ammo);
    }

    [Fact]
    public void Spread_grows_with_firing_shrinks_in_the_sights_and_settles_and_every_ray_keeps_within_it()
    {
        using var world = new TestWorld();
        var stats = new WeaponStats("Gun") { Automatic = true, RoundsPerMinute = 600, Magazine = 100, HipSpread = 2, AimSpread = 0.25f, BloomPerShot = 0.5f, MaxBloom = 3, BloomRecovery = 2 };
        var rig = HunterRig.Make(world, Start, stats);
        // A box 100 m across catches every ray, so the number of strikes equals the number of
        // shots.
        Target(10, 0, 100);
        var weapon = rig.Weapon;
        var strays = new List<(float Angle, float Spread)>();
        weapon.Struck.AddListener(hit =>
        {
            var eye = rig.Camera.Transform;
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(hit.Point - eye.Position), eye.Forward), -1f, 1f)) * 180f / MathF.PI;
            // The spread is noted at the moment of the strike, when it is still the one the ray
            // was drawn from. The first entry is therefore the bare hip spread of 2, before any
            // bloom.
            strays.Add((angle, weapon.CurrentSpread));
        });
        Assert.Equal(2f, weapon.CurrentSpread);

        rig.Press(Key.MouseLeft);
        world.Run(0.95f);
        Assert.Equal(10, strays.Count);
        // Ten shots of 0.5 would add 5, but the bloom is capped at 3, so the spread tops out at 2
        // + 3 = 5. The recovery of 2 a second keeps it a little under that.
        Assert.True(weapon.CurrentSpread > 4.5f, $"{weapon.CurrentSpread}");
        Assert.Equal(2f, strays[0].Spread);
        Assert.All(strays, s => Assert.True(s.Angle <= s.Spread + 0.01f, $"{s.Angle} > {s.Spread}"));

        rig.Press(Key.MouseRight);
        world.Frames(1);
        Assert.True(weapon.IsAiming);
        // One frame in the sights already brings the spread from over 4.5 to below 2, but not yet
        // to the 0.25 that it settles on once the firing has stopped.
        Assert.InRange(weapon.CurrentSpread, 1f, 2f);
        rig.Release(Key.MouseLeft);
        world.Run(2f);
        Assert.Equal(0.25f, weapon.CurrentSpread);
        Assert.True(rig.Camera.FieldOfView < 50f);
        rig.Release(Key.MouseRight);
        world.Run(0.5f);
        Assert.Equal(2f, weapon.CurrentSpread);
    }

    /// <summary>In the sights the weapon camera cuts away what lies behind the sights, and a shot that kicks the gun back towards the eye takes the cut back with it, so it never opens the receiver.</summary>
    [Fact]
    public void In_the_sights_the_cut_behind_the_sights_follows_the_gun_back_as_a_shot_kicks_it()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Gun") { RoundsPerMinute = 60, Magazine = 10 });
        // The near clip starts at 0.01, so reaching 0.2 below shows that aiming moved it.
        var weaponCamera = new SceneObject("Weapon Camera", rig.Camera.Object).AddComponent(new Camera { NearClip = 0.01f });
        rig.Player.weaponCamera = weaponCamera;
        var weapon = rig.Weapon;
        weapon.model = new SceneObject("Model", weaponCamera.Object).Transform;
        weapon.aimNearClip = 0.2f;
        rig.Press(Key.MouseRight);
        world.Run(1f);
        Assert.Equal(0.2f, weaponCamera.NearClip, 0.001f);

        rig.Tap(Key.MouseLeft);
        world.Frames(1);
        // The gun moves towards the eye, which lowers its z, so the gap to the aiming position is
        // the length of the kick. A kick of 0.01 m must bring the near clip from 0.2 to 0.19.
        var kick = weapon.aimPosition.Z - weapon.model.LocalPosition.Z;
        Assert.True(kick > 0.004f, $"the gun kicked back {kick} m");
        Assert.Equal(0.2f - kick, weaponCamera.NearClip, 0.0005f);
        // The gun eases back to its place, so the final check allows 2 mm where the settled aim
        // before the shot allowed 1.
        world.Run(1.5f);
        Assert.Equal(0.2f, weaponCamera.NearClip, 0.002f);
    }

    [Theory]
    [InlineData(WeaponBehavior.HitZoneLayer, 1)]
    [InlineData(0, 0)]
    public void A_shot_reaches_a_hit_zone_on_its_layer_once_however_many_pellets_land_there(int layer, int hits)
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        // At 3 degrees of spread a pellet strays about 0.4 m over 8 m, well inside a box reaching
        // 2 m each way. All eight strike, yet the zone is told once, and not at all on layer 0.
        var rig = HunterRig.Make(world, Start, new WeaponStats("Shotgun") { Pellets = 8, HipSpread = 3, Magazine = 6 });
        var zone = Target(8, layer, 4);
        var reached = new List<IShotReceiver>();
        var struck = 0;
        rig.Weapon.ZoneHit.AddListener(reached.Add);
        rig.Weapon.Struck.AddListener(_ => struck++);

        rig.Tap(Key.MouseLeft);

        Assert.Equal(8, struck);
        Assert.Equal(hits, zone.Hits);
        Assert.Equal(hits, reached.Count);
    }

    [Theory]
    [InlineData("Flesh", ImpactKind.Flesh)]
    [InlineData("Water", ImpactKind.Water)]
    [InlineData("Untagged", ImpactKind.Ground)]
    public void A_shot_bursts_the_impact_of_what_it_struck_where_it_struck(string tag, ImpactKind kind)
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Rifle") { HipSpread = 0 });
        // The effects must not play on their own, since a particle count above 0 is what marks the
        // effect that the shot chose.
        ParticleEffect Effect(string name) => new SceneObject(name).AddComponent(new ParticleEffect { PlayOnActivate = false });
        var effects = new Dictionary<ImpactKind, ParticleEffect> { [ImpactKind.Ground] = Effect("Dust"), [ImpactKind.Flesh] = Effect("Blood"), [ImpactKind.Water] = Effect("Splash") };
        rig.Weapon.impacts = new SceneObject("Impacts").AddComponent(new ShotImpacts { ground = effects[ImpactKind.Ground], flesh = effects[ImpactKind.Flesh], water = effects[ImpactKind.Water] });
        Target(12, 0, 4).Object.Tag = tag;

        rig.Tap(Key.MouseLeft);

        foreach (var (k, effect) in effects)
        {
            Assert.Equal(k == kind, effect.Count > 0);
        }

        // The box is centred on z = 32 and its near face is at 31.75. The burst must sit on that
        // face or up to 5 cm in front of it, on the shooter's side, so that it is not buried in
        // the box.
        Assert.InRange(effects[kind].Transform.Position.Z, 31.7f, 31.75f);
    }

    [Fact]
    public void An_empty_magazine_clicks_and_reloads_and_a_full_one_does_not_reload()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Gun") { Magazine = 2, ReloadSeconds = 1 });
        var weapon = rig.Weapon;
        var reloads = 0;
        weapon.Reloaded.AddListener(() => reloads++);
        rig.Tap(Key.R);
        Assert.False(weapon.IsReloading);

        // Two presses empty the magazine, and by the end of the third the gun is reloading.
        for (var i = 0; i < 3; i++)
        {
            rig.Tap(Key.MouseLeft);
            world.Run(0.2f);
        }

        Assert.Equal(0, weapon.ammo);
        Assert.True(weapon.IsReloading);
        // A press during the reload neither fires nor restarts it: the magazine is full within the
        // next second and only one reload is reported.
        rig.Tap(Key.MouseLeft);
        Assert.Equal(0, weapon.ammo);
        world.Run(1f);
        Assert.Equal((2, 1), (weapon.ammo, reloads));
    }

    /// <summary>
    /// At 900 rounds a minute the gun could fire about 15 times in 0.99 s. Five shots show that
    /// auto-fire keeps its own slower pace of about one every 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 5)]
    [InlineData(true, true, 0)]
    public void Auto_fire_shoots_a_hit_zone_in_sight_once_a_sighting_when_semi_automatic_every_delay_when_automatic_and_not_through_a_tree(bool automatic, bool tree, int shots)
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Gun") { Automatic = automatic, RoundsPerMinute = 900, Magazine = 100 });
        var zone = Target(20, 13, 2, "Raptor");
        if (tree)
        {
            // Removing the counting component leaves a bare collider on the same layer as the
            // animal. It stops the line of sight but offers nothing to shoot at.
            Target(10, 13, 1, "Palm").DestroyComponent();
        }

        var fired = 0;
        rig.Weapon.Fired.AddListener(() => fired++);
        WeaponBehavior.autoFireOnDetect = true;
        world.Run(0.99f);
        Assert.Equal(shots, fired);
        Assert.Equal(!tree, rig.Weapon.autoFireTargetInSight);

        // Hiding the animal ends the sighting, so showing it again counts as a new one. That earns
        // even the semi-automatic gun one more shot, and six frames leave the automatic gun time
        // for just one.
        zone.Object.SetActive(false);
        world.Frames(2);
        Assert.False(rig.Weapon.autoFireTargetInSight);
        zone.Object.SetActive(true);
        world.Frames(6);
        Assert.Equal(tree ? 0 : shots + 1, fired);

        WeaponBehavior.autoFireOnDetect = false;
        world.Run(0.5f);
        Assert.Equal(tree ? 0 : shots + 1, fired);
    }

    [Fact]
    public void Auto_fire_stops_once_the_animal_in_sight_is_dead()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Gun") { Automatic = true, RoundsPerMinute = 600, Magazine = 100 });
        var zone = Target(20, 13, 2, "Raptor");
        var health = new SceneObject("Raptor Health").AddComponent<DinoHealthManager>();
        zone.Object.AddComponent(new DinoDamageReceiver { healthManager = health, presetDamage = 1 });
        // With the counting component gone, the damage receiver is what the gun finds on the box,
        // and it leads to the health kept on a separate object.
        zone.DestroyComponent();
        var fired = 0;
        rig.Weapon.Fired.AddListener(() => fired++);
        WeaponBehavior.autoFireOnDetect = true;
        world.Run(0.5f);
        Assert.InRange(fired, 2, 4);

        health.isDead = true;
        // The gun gets one frame to notice the death, and only then is the count taken that must
        // not grow.
        world.Frames(1);
        var atDeath = fired;
        world.Run(1f);
        Assert.Equal(atDeath, fired);
        Assert.False(rig.Weapon.autoFireTargetInSight);
    }

    [Fact]
    public void With_the_weapon_camera_off_the_gun_neither_fires_nor_fires_by_itself_and_with_it_on_again_it_does()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, Start, new WeaponStats("Gun") { Automatic = true, RoundsPerMinute = 600, Magazine = 100 });
        rig.Player.weaponCamera = new SceneObject("Weapon Camera", rig.Camera.Object).AddComponent(new Camera { Enabled = false });
        Target(20, 13, 2, "Raptor");
        var fired = 0;
        rig.Weapon.Fired.AddListener(() => fired++);
        WeaponBehavior.autoFireOnDetect = true;
        // The trigger is held and auto-fire is on at the same time, so one check covers both ways
        // of firing.
        rig.Press(Key.MouseLeft);
        world.Run(0.5f);
        Assert.Equal(0, fired);
        Assert.False(rig.Weapon.autoFireTargetInSight);

        rig.Player.weaponCamera.Enabled = true;
        world.Run(0.5f);
        // The button was never released, so firing resumes at the gun's own rate: 0.5 s at one
        // shot every 0.1 s gives about five.
        Assert.InRange(fired, 4, 6);
    }

    [Fact]
    public void The_hunter_starts_with_the_shop_gun_s_slot_and_a_change_of_gun_takes_its_time()
    {
        using var world = new TestWorld();
        // The stored number counts from 0 while the guns sit in slots from 1, slot 0 being null. A
        // stored 2 therefore means slot 3, and Skip(1) below passes over the empty slot.
        Preferences.SetInt("SelectedGun", 2);
        var rig = HunterRig.Make(world, Start, guns: 5);
        var inventory = rig.Inventory;
        Assert.Same(inventory, Singleton<PlayerWeapons>.Instance);
        Assert.Equal((3, 3), (inventory.firstWeapon, inventory.CurrentSlot));
        Assert.Equal([false, false, true, false, false], inventory.weapons.Skip(1).Select(w => w!.Object.ActiveSelf));

        inventory.SelectWeapon(5);
        // During the change no gun is current, so code that reads CurrentWeapon must expect null
        // until switchSeconds have passed.
        world.Frames(1);
        Assert.True(inventory.IsSwitching);
        Assert.Null(inventory.CurrentWeapon);
        world.Run(inventory.switchSeconds);
        Assert.Same(inventory.weapons[5], inventory.CurrentWeapon);
        Assert.True(inventory.weapons[5]!.Object.ActiveSelf);
    }

    /// <summary>
    /// With five guns the stored numbers 0 to 4 are valid. 5 would mean slot 6, just past the end,
    /// -1 would mean the empty slot 0, and 40 lies far outside; each falls back to slot 1.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(40)]
    public void A_stored_gun_outside_the_list_starts_the_hunter_with_the_first_gun(int stored)
    {
        using var world = new TestWorld();
        Preferences.SetInt("SelectedGun", stored);
        var rig = HunterRig.Make(world, Start, guns: 5);
        Assert.Equal((1, 1), (rig.Inventory.firstWeapon, rig.Inventory.CurrentSlot));
        Assert.Same(rig.Inventory.weapons[1], rig.Inventory.CurrentWeapon);
    }
}
