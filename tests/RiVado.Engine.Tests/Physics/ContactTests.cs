/*
 * Checks what touching shapes report and how they push each other, by building small scenes,
 * stepping them and reading the result. Each test opens a TestWorld before it makes an object,
 * advances it with Run (seconds) or Frames (a count), and then reads body positions and the
 * ContactLog components. Solid touches arrive in Began and Ended, touches with a trigger in
 * Entered and Left. A ball built without a radius has one of 0.5 m, and the expected heights and
 * times build on that. Two scripts, Swing and Slide, move things from inside the run, one in the
 * pose step and one in the physics step.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void A_contact_begins_once_while_resting_and_ends_once_when_lifted_on_both_sides()
    {
        using var world = new TestWorld();
        var floor = Build.Floor();
        var floorLog = floor.Object.AddComponent<ContactLog>();
        var ball = Build.Ball(new Vector3(0, 1.5f, 0));
        var log = ball.With<ContactLog>();
        world.Run(2f);
        var contact = Assert.Single(log.Began);
        Assert.Same(floor, contact.Other);
        // The normal points from the other side towards the one that logs it: up for the ball, and
        // so down (-1) in the floor's mirrored entry.
        Assert.Equal(1f, contact.Normal.Y, 3);
        Assert.True(contact.RelativeVelocity.Y < -1f, "it was falling when it landed");
        Assert.Equal(0f, contact.Point.Y, 1);
        var mirrored = Assert.Single(floorLog.Began);
        Assert.Same(ball.Object, mirrored.OtherObject);
        Assert.Equal(-1f, mirrored.Normal.Y, 3);
        // Two seconds leave time to land and then rest, so a contact that flickered while resting
        // would show up here or as a second entry in Began.
        Assert.Empty(log.Ended);

        // Lifting the ball by setting its place must end the contact too. Two frames are far too
        // short for it to fall back 4.5 m, so Began still holds only the first landing.
        ball.Position = new Vector3(0, 5, 0);
        world.Frames(2);
        Assert.Single(log.Ended);
        Assert.Single(floorLog.Ended);
        Assert.Single(log.Began);
    }

    [Fact]
    public void A_body_passing_through_a_zone_enters_and_leaves_once_and_is_not_pushed()
    {
        using var world = new TestWorld();
        var zone = new SceneObject("zone");
        // The zone spans x from -2 to 2. The ball's front reaches it when its centre is at -2.5,
        // after 0.5 s, and its back leaves at 2.5, after 1.5 s, so 2.2 s covers both events.
        var volume = zone.AddComponent(new BoxCollider { Size = new Vector3(4, 4, 4), IsTrigger = true });
        var zoneLog = zone.AddComponent<ContactLog>();
        var ball = Build.Ball(new Vector3(-5, 0, 0));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(5, 0, 0);
        var log = ball.With<ContactLog>();
        world.Run(2.2f);
        // Compared without a tolerance: a trigger must not change the speed at all, not even by
        // rounding.
        Assert.Equal(5f, ball.Velocity.X);
        Assert.Same(ball.Object, Assert.Single(zoneLog.Entered).Object);
        Assert.Single(zoneLog.Left);
        Assert.Same(volume, Assert.Single(log.Entered));
        Assert.Single(log.Left);
        Assert.Empty(log.Began);
    }

    private sealed class Swing : Script
    {
        public SceneObject? Limb { get; set; }

        public override void PoseUpdate()
        {
            // Like an animation that writes the bone each frame: down to the floor and up again, once a second.
            var y = -1.2f + MathF.Cos(Clock.Time * 2f * MathF.PI);
            // Limb has to be set before the first pose step. The height is local to the parent,
            // between -0.2 and -2.2.
            Limb!.Transform.LocalPosition = new Vector3(0, y, 0);
        }
    }

    [Fact]
    public void A_collider_swung_by_its_bone_begins_a_new_contact_each_time_it_lands()
    {
        using var world = new TestWorld();
        Build.Floor(top: 0f);
        var animal = new SceneObject("animal");
        animal.Transform.Position = new Vector3(0, 2, 0);
        var body = animal.AddComponent<Body>();
        body.UseGravity = false;
        // With all axes locked the floor cannot push the animal up, so the bone alone decides when
        // the jaw touches; the exact height check at the end relies on this.
        body.Locks = BodyLocks.All;
        var jaw = new SceneObject("jaw", animal);
        jaw.AddComponent(new SphereCollider { Radius = 0.3f });
        animal.AddComponent<Swing>().Limb = jaw;
        var log = animal.AddComponent<ContactLog>();
        // The jaw's centre is at 0.8 + cos(2πt) and it touches below 0.3, that is while the cosine
        // is under -0.5: from 0.33 to 0.67 s of each second. In 3.1 s that makes three landings
        // and three departures.
        world.Run(3.1f);
        Assert.Equal(3, log.Began.Count);
        Assert.Equal(3, log.Ended.Count);
        // The log sits on the animal, yet the contact names the child object whose collider
        // touched.
        Assert.All(log.Began, c => Assert.Equal("jaw", c.This.Name));
        Assert.Equal(2f, animal.Transform.Position.Y);
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other_and_report_nothing()
    {
        using var world = new TestWorld();
        Build.Floor(top: 0f, layer: 8);
        var ball = Build.Ball(new Vector3(0, 1, 0), layer: 9);
        var log = ball.With<ContactLog>();
        RiVado.Engine.Physics.Physics.IgnoreLayerCollision(8, 9);
        // Asked with the layers the other way round, since a pair has no order.
        Assert.False(RiVado.Engine.Physics.Physics.LayersCollide(9, 8));
        world.Run(1f);
        Assert.True(ball.Position.Y < -1f);
        Assert.Empty(log.Began);

        RiVado.Engine.Physics.Physics.IgnoreLayerCollision(8, 9, false);
        // A new ball is needed, as the first is already below the floor. It starts 5 m to the side
        // and must now come to rest at its radius.
        var other = Build.Ball(new Vector3(5, 1, 0), layer: 9);
        world.Run(1f);
        Assert.Equal(0.5f, other.Position.Y, 2);
    }

    [Fact]
    public void A_body_passes_through_the_layers_it_excludes_while_others_still_meet_them()
    {
        using var world = new TestWorld();
        Build.Floor(top: 0f, layer: 8);
        var passing = Build.Ball(new Vector3(0, 1, 0), layer: 9);
        // ExcludeLayers is a bit mask, so layer 8 is bit 8. It belongs to this one body: the
        // second ball shares layer 9 and still lands.
        passing.ExcludeLayers = 1 << 8;
        var log = passing.With<ContactLog>();
        var standing = Build.Ball(new Vector3(5, 1, 0), layer: 9);
        world.Run(1f);

        Assert.True(passing.Position.Y < -1f);
        Assert.Empty(log.Began);
        Assert.Equal(0.5f, standing.Position.Y, 2);
    }

    [Fact]
    public void Two_bodies_share_the_push_by_mass()
    {
        using var world = new TestWorld();
        var light = Build.Ball(new Vector3(-1, 0, 0));
        var heavy = Build.Ball(new Vector3(1, 0, 0));
        light.UseGravity = heavy.UseGravity = false;
        heavy.Mass = 3f;
        light.Velocity = new Vector3(4, 0, 0);
        // The balls touch when their centres are 1 m apart, after about 0.25 s. The momentum of 1
        // × 4 is then spread over a mass of 4, so both should go on at about 1 m/s without
        // bouncing apart.
        world.Run(1f);
        var momentum = light.Velocity.X + (3f * heavy.Velocity.X);
        Assert.Equal(4f, momentum, 3);
        Assert.Equal(light.Velocity.X, heavy.Velocity.X, 3);
        // Resting against each other they may overlap by no more than a millimetre.
        Assert.True(heavy.Position.X - light.Position.X >= 1f - 1e-3f);
    }

    [Fact]
    public void Destroying_one_side_ends_the_contact_for_the_other()
    {
        using var world = new TestWorld();
        var floor = Build.Floor();
        var floorLog = floor.Object.AddComponent<ContactLog>();
        var ball = Build.Ball(new Vector3(0, 0.6f, 0));
        world.Run(0.5f);
        Assert.Single(floorLog.Began);
        // The ball can no longer report anything itself, so the end has to reach the floor's log,
        // and the entry must still name the destroyed object.
        ball.Object.Destroy();
        world.Frames(3);
        var ended = Assert.Single(floorLog.Ended);
        Assert.Same(ball.Object, ended.OtherObject);
    }

    private sealed class Slide : Script
    {
        public override void PhysicsStep()
        {
            var body = Object.GetComponent<Body>()!;
            // Moves by a fixed distance per physics step and not per second, so the path length
            // depends on the number of steps.
            body.MovePosition(body.Position + new Vector3(0.05f, 0, 0));
        }
    }

    [Fact]
    public void A_kinematic_body_pushes_dynamic_ones_and_keeps_its_own_path()
    {
        using var world = new TestWorld();
        var pusher = Build.Ball(new Vector3(-2, 0, 0), radius: 1f, name: "pusher");
        pusher.IsKinematic = true;
        pusher.With<Slide>();
        var ball = Build.Ball(new Vector3(0, 0, 0));
        ball.UseGravity = false;
        // A thousand times the mass of an ordinary ball: the kinematic body must push it just the
        // same and not be held back.
        ball.Mass = 1000f;
        var log = ball.With<ContactLog>();
        // Fifty steps of 0.02 s at 0.05 m each carry the pusher 2.5 m, from -2 to 0.5.
        world.Run(1f, 0.02f);
        Assert.Equal(0.5f, pusher.Position.X, 3);
        Assert.Equal(0f, pusher.Position.Y);
        // The radii add up to 1.5 m, so the ball has to be at 2 or beyond; 0.02 m of overlap is
        // allowed.
        Assert.True(ball.Position.X >= pusher.Position.X + 1.5f - 0.02f, $"{ball.Position.X}");
        Assert.Same(pusher.Object, Assert.Single(log.Began).OtherObject);
    }

    /// <summary>
    /// The height is the distance from the centre to the lowest point: the radius for a sphere or a
    /// lying capsule, half the height for an upright one, half the side for a box. A box rolled by
    /// 45 degrees rests on its edge at half its diagonal, 0.5 × √2 = 0.7071, so landing must not
    /// tip it over.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0f, 0.5f)]
    [InlineData("capsule lying", 0f, 0.3f)]
    [InlineData("capsule upright", 0f, 1f)]
    [InlineData("box", 0f, 0.5f)]
    [InlineData("box", 45f, 0.7071f)]
    public void Each_shape_comes_to_rest_on_a_box_floor_at_its_own_height(string shape, float roll, float height)
    {
        using var world = new TestWorld();
        Build.Floor(top: 0f);
        var o = new SceneObject(shape);
        o.Transform.Position = new Vector3(0.3f, 3f, -0.2f);
        o.Transform.Rotation = RiVado.Engine.Mathematics.Angles.FromEuler(0, 0, roll);
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider { Radius = 0.5f },
            "capsule lying" => new CapsuleCollider { Radius = 0.3f, Height = 2f, Direction = 0 },
            "capsule upright" => new CapsuleCollider { Radius = 0.3f, Height = 2f },
            _ => new BoxCollider(),
        };
        o.AddComponent(collider);
        var body = o.AddComponent<Body>();
        var log = o.AddComponent<ContactLog>();
        world.Run(3f);
        Assert.Equal(height, body.Position.Y, 2);
        Assert.Single(log.Began);
        Assert.True(log.Began[0].Normal.Y > 0.99f, $"{log.Began[0].Normal}");
    }
}
