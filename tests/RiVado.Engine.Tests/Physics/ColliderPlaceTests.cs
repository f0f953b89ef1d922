using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Physics;

/// <summary>
/// A body's colliders may take their bones' places as soon as a script has posed it; the end of
/// the frame skips a body whose tree has not moved since, so whatever moves a bone, reshapes a
/// collider or changes the tree after that point must still be followed.
/// </summary>
public sealed class ColliderPlaceTests
{
    public static TheoryData<string> LateChanges => ["bone moved", "centre changed", "bone reparented"];

    [Theory]
    [MemberData(nameof(LateChanges))]
    public void A_change_after_the_colliders_took_their_places_is_followed(string change)
    {
        using var world = new TestWorld();
        var (body, bone, shape) = Animal();
        var poser = body.Object.AddComponent(new Poser { Body = body });
        world.Frames(3);

        void Reparent()
        {
            // Under another bone at the far end, where the ball sits at the bone's own place.
            var far = new SceneObject("far", body.Object);
            far.Transform.LocalPosition = new Vector3(0, 0, 3);
            bone.SetParent(far.Transform, worldPositionStays: false);
            bone.LocalPosition = Vector3.Zero;
        }

        poser.Late = change switch
        {
            "bone moved" => () => bone.LocalPosition = new Vector3(0, 0, 3),
            "centre changed" => () => shape.Center = new Vector3(0, 0, 2),
            _ => Reparent,
        };
        world.Frames(3);

        var (min, max) = shape.Bounds;
        Assert.Equal(3f, (min.Z + max.Z) / 2, 2);
    }

    [Fact]
    public void A_body_posed_early_is_placed_as_one_placed_at_the_end_of_the_frame()
    {
        float[] Run(bool early)
        {
            using var world = new TestWorld();
            var (body, bone, shape) = Animal();
            var poser = body.Object.AddComponent(new Poser { Body = early ? body : null });
            var turn = 0f;
            poser.Pose = () => bone.LocalRotation = Quaternion.CreateFromYawPitchRoll(turn += 0.05f, 0, 0);
            body.Velocity = new Vector3(1, 0, 0.5f);
            var seen = new List<float>();
            for (var i = 0; i < 30; i++)
            {
                world.Frames(1);
                var (min, max) = shape.Bounds;
                seen.AddRange([min.X, min.Y, min.Z, max.X, max.Y, max.Z]);
            }

            return [.. seen];
        }

        Assert.Equal(Run(early: false), Run(early: true));
    }

    [Fact]
    public void A_tree_version_changes_with_every_move_in_the_tree_and_never_comes_back()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var leaf = new SceneObject("leaf", child);
        var elsewhere = new SceneObject("elsewhere");
        var seen = new HashSet<long> { leaf.Transform.TreeVersion };
        void Changed(string what, SceneObject top)
        {
            Assert.True(seen.Add(leaf.Transform.TreeVersion), $"{what}: the version came round again");
            Assert.Equal(top.Transform.TreeVersion, leaf.Transform.TreeVersion);
        }

        var still = leaf.Transform.TreeVersion;
        Assert.Equal(still, leaf.Transform.TreeVersion);
        root.Transform.Position = new Vector3(1, 0, 0);
        Changed("the root moved", root);
        child.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);
        Changed("a parent turned", root);
        leaf.Transform.LocalScale = new Vector3(2, 2, 2);
        Changed("the leaf grew", root);

        var before = root.Transform.TreeVersion;
        child.Transform.SetParent(elsewhere.Transform);
        Assert.NotEqual(before, root.Transform.TreeVersion);
        Changed("moved to another tree", elsewhere);
        child.Transform.SetParent(null);
        Changed("made a tree of its own", child);
        child.Transform.SetParent(root.Transform);
        Changed("moved back", root);
    }

    /// <summary>A body with one bone a metre ahead of it, and a ball on the bone.</summary>
    private static (Body Body, Transform Bone, SphereCollider Shape) Animal()
    {
        var animal = new SceneObject("animal");
        animal.Transform.Position = new Vector3(0, 5, 0);
        var bone = new SceneObject("bone", animal);
        bone.Transform.LocalPosition = new Vector3(0, 0, 1);
        var shape = bone.AddComponent(new SphereCollider { Radius = 0.3f });
        var body = animal.AddComponent(new Body { UseGravity = false });
        return (body, bone.Transform, shape);
    }

    /// <summary>Poses in the pose step, lets the colliders take their places, then makes the late change once.</summary>
    private sealed class Poser : Script
    {
        public Body? Body { get; set; }

        public Action? Pose { get; set; }

        public Action? Late { get; set; }

        public override void PoseUpdate()
        {
            Pose?.Invoke();
            Body?.FitCollidersToPose();
            Late?.Invoke();
            Late = null;
        }
    }
}
