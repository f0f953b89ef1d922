/*
 * Checks the hunter's damage, death, bullet time and mouse look by playing real frames. Each test
 * makes its own TestWorld, builds a hunter with HunterRig, queues key and pointer events on the
 * world's input, and steps the world with Run, Frames or RunUntil before it reads the state back.
 * Events only count once frames have run, so the order of queueing, stepping and asserting
 * matters. A queued key stays down until its release is queued, and several tests rely on that to
 * show movement resuming. The clock's time scale is shared between the test and the player, so a
 * test may write it to see whether the player overwrites it.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Testing;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.FirstPerson;

public sealed class FPSPlayerTests
{
    [Fact]
    public void Damage_lowers_the_hit_points_with_pain_and_the_hit_below_one_is_a_single_death_until_a_revive()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, new Vector3(64, 11, 20));
        var player = rig.Player;
        Assert.Same(player, Singleton<FPSPlayer>.Instance);
        var deaths = 0;
        var damage = new List<float>();
        player.Died.AddListener(() => deaths++);
        player.Damaged.AddListener(damage.Add);
        player.hitPoints = 2.5f;

        // One point off 2.5 leaves 1.5, and the pain jumps to its full 1 at once; 0.3 s later it
        // has faded to about half.
        player.ApplyDamage(1, null, false);
        Assert.Equal((1.5f, 1f, 0), (player.hitPoints, player.Pain, deaths));
        world.Run(0.3f);
        Assert.InRange(player.Pain, 0.4f, 0.6f);

        // This hit takes 1.5 to 0.5, which is below one and so a death. The two hits after it
        // reach a dead hunter: the points stay at 0.5, no second death is raised, and the damage
        // list keeps only its two entries of 1.
        player.ApplyDamage(1, null, false);
        player.ApplyDamage(1, null, false);
        player.ApplyDamage(5, null, true);
        Assert.Equal((0.5f, 1), (player.hitPoints, deaths));
        Assert.Equal([1f, 1f], damage);

        // Dead, the legs take no keys.
        rig.Press(Key.W);
        world.Run(0.5f);
        Assert.Equal(20f, rig.Walker.Transform.Position.Z, 3);

        // Writing the hit points back is the whole revive. W has been held since before, so the
        // legs move again without a new press, about 2 m in half a second.
        player.hitPoints = 200;
        world.Run(0.5f);
        Assert.True(rig.Walker.Transform.Position.Z > 21f);
        player.invulnerable = true;
        player.ApplyDamage(500, null, false);
        Assert.Equal((200f, 1), (player.hitPoints, deaths));
        player.invulnerable = false;
        // A second death can be raised only because the revive re-armed it; the same 500 points
        // did nothing while the player was invulnerable.
        player.ApplyDamage(500, null, false);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void A_disabled_player_reads_no_keys_mouse_or_trigger_and_leaves_the_time_scale_alone()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, new Vector3(64, 11, 20));
        var shots = 0;
        rig.Weapon.Fired.AddListener(() => shots++);
        // Thirty seconds outlast the test, so the routine is still live when the player is enabled
        // again.
        rig.Player.StartRoutine(rig.Player.ActivateBulletTime(30));
        world.Run(0.5f);
        Assert.Equal(rig.Player.bulletTimeSpeed, world.Clock.TimeScale);

        Assert.True(rig.Input.PointerLocked);
        rig.Player.Enabled = false;
        Assert.False(rig.Input.PointerLocked);
        world.Clock.TimeScale = 1;
        rig.Press(Key.W);
        rig.Press(Key.MouseLeft);
        rig.Input.SetVirtualAxis("Mouse X", 5);
        world.Run(0.5f);
        Assert.Equal(20f, rig.Walker.Transform.Position.Z, 3);
        Assert.Equal(0f, rig.Player.Yaw);
        Assert.Equal(0, shots);
        Assert.Equal(1f, world.Clock.TimeScale);

        // The time scale is tried at 1 and at 0.001, so that neither a pull down to the bullet
        // time speed nor a pull up from a near stop goes unnoticed.
        world.Clock.TimeScale = 0.001f;
        world.Run(0.5f);
        Assert.Equal(0.001f, world.Clock.TimeScale);

        world.Clock.TimeScale = 1;
        rig.Player.Enabled = true;
        // The button is still down from the disabled stretch. Releasing it first makes the tap a
        // new press, which a semi-automatic gun needs. The tap's two frames also run with the
        // mouse axis still at 5, and those turn the yaw above 0.
        rig.Release(Key.MouseLeft);
        rig.Tap(Key.MouseLeft);
        rig.Input.SetVirtualAxis("Mouse X", 0);
        world.Run(0.5f);

        // Its bullet time still runs, and takes the time scale down again.
        Assert.Equal(rig.Player.bulletTimeSpeed, world.Clock.TimeScale);
        Assert.True(Vector3.Distance(rig.Walker.Transform.Position, new Vector3(64, 10.02f, 20)) > 0.5f);
        Assert.True(rig.Player.Yaw > 0);
        Assert.True(shots > 0);
    }

    [Fact]
    public void Bullet_time_slows_time_for_its_seconds_is_not_extended_by_a_second_request_and_then_restores_the_time_scale()
    {
        using var world = new TestWorld();
        var rig = HunterRig.Make(world, new Vector3(64, 11, 20));
        var player = rig.Player;
        var start = world.Clock.Time;
        player.StartRoutine(player.ActivateBulletTime(2));
        world.Run(0.4f);
        Assert.Equal(player.bulletTimeSpeed, world.Clock.TimeScale);

        // The second request comes halfway through the first. Were it to extend the slow time, the
        // end would fall near 3 s and outside the range below.
        world.RunUntil(() => world.Clock.Time - start > 1f);
        player.StartRoutine(player.ActivateBulletTime(2));
        world.RunUntil(() => !player.BulletTimeActive);
        Assert.InRange(world.Clock.Time - start, 2f, 2.15f);

        world.Run(0.1f);
        // The scale climbs back over several frames rather than jumping, so it is caught partway
        // here and must be exactly 1 half a second later.
        Assert.InRange(world.Clock.TimeScale, 0.5f, 0.99f);
        world.Run(0.5f);
        Assert.Equal(1f, world.Clock.TimeScale);

        // A death clears the mark; bullet time started right after it runs its own full length.
        player.StartRoutine(player.ActivateBulletTime(1));
        world.Run(0.5f);
        player.hitPoints = 1;
        player.ApplyDamage(1, null, false);
        Assert.False(player.BulletTimeActive);
        player.hitPoints = 100;
        var again = world.Clock.Time;
        // The first request had time left when the death cut it short. If its routine still acted,
        // it would end this one early, under the full second.
        player.StartRoutine(player.ActivateBulletTime(1));
        world.RunUntil(() => !player.BulletTimeActive);
        Assert.InRange(world.Clock.Time - again, 1f, 1.15f);
        world.Run(1f);
        Assert.Equal(1f, world.Clock.TimeScale);

        // Once back at 1, the player does not hold the time scale there.
        world.Clock.TimeScale = 0.5f;
        world.Run(0.5f);
        Assert.Equal(0.5f, world.Clock.TimeScale);
    }

    [Fact]
    public void The_mouse_looks_a_sixth_of_a_degree_per_pixel_within_the_pitch_limits()
    {
        using var world = new TestWorld();
        var rig = HunterRig.Make(world, new Vector3(64, 11, 20));
        Assert.True(rig.Input.PointerLocked);
        // The factor is 0.15 degrees per pixel: 100 gives a yaw of 15 and -40 a pitch of -6.
        // Negative pitch looks up, and the sine of 6 degrees is about 0.105, just over the 0.1
        // asked of the camera.
        rig.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Delta: new Vector2(100, -40)));
        world.Frames(1);
        Assert.Equal(15f, rig.Player.Yaw, 3);
        Assert.Equal(-6f, rig.Player.Pitch, 3);
        Assert.True(rig.Camera.Transform.Forward.Y > 0.1f);

        // At 0.15 degrees per pixel this would be 750 degrees, so the pitch must stop exactly at
        // its limit.
        rig.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Delta: new Vector2(0, 5000)));
        world.Frames(1);
        Assert.Equal(rig.Player.pitchLimit, rig.Player.Pitch);
    }

    [Fact]
    public void Bites_several_a_second_knock_the_view_a_little_without_piling_up_so_the_biter_stays_in_sight()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, new Vector3(64, 11, 20));
        // Invulnerability keeps the hunter alive through 180 bites, yet the view must still be
        // knocked, as the lower bound of 0.005 radians demands.
        rig.Player.invulnerable = true;
        world.Frames(1);
        var level = rig.Camera.Transform.Forward.Y;
        var highest = level;
        for (var i = 0; i < 60; i++)
        {
            rig.Player.ApplyDamage(1, null, false);
            rig.Player.ApplyDamage(1, null, false);
            rig.Player.ApplyDamage(1, null, false);
            world.Frames(3);
            highest = Math.Max(highest, rig.Camera.Transform.Forward.Y);
        }

        // Three bites every tenth of a second for six seconds lift the view by no more than 2 degrees.
        Assert.InRange(MathF.Asin(highest) - MathF.Asin(level), 0.005f, 2f * MathF.PI / 180f);
        world.Run(1f);
        Assert.Equal(level, rig.Camera.Transform.Forward.Y, 3);
    }
}
