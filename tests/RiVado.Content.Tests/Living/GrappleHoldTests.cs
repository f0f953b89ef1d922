using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Scenes;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Game.World;

namespace RiVado.Content.Tests.Living;

public sealed class GrappleHoldTests
{
    /// <summary>Each grappler on the smallest and the biggest animal, and on one of its own size.</summary>
    public static TheoryData<string, string> Pairs()
    {
        var data = new TheoryData<string, string>();
        foreach (var grappler in new[] { "Carn", "Bary", "Troo" })
        {
            foreach (var target in new[] { "Proto", "Arge", "Carn" })
            {
                data.Add(grappler, target);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_grappler_holds_on_beside_its_target_on_the_ground_with_the_camera_off_the_target(string grappler, string target)
    {
        using var world = LivingFixture.World();
        LivingDinosaurs.Manager();
        new SceneObject("HUD").AddComponent<GameplayUIHandler>();
        var size = DinosaurArt.Find(target);
        var at = LivingFixture.OpenLane(length: 40, width: size.Length);
        var prey = LivingDinosaurs.Make(target, at, yaw: 0, ai: true);
        var contacts = prey.Object.AddComponent<ContactLog>();
        var camera = GameplayScene.FollowCamera(at).Object.GetComponent<ThirdPersonCamera>()!;
        var player = GameplayScene.PlayerTemplate(grappler)!.Instantiate(at + new Vector3(-(size.Length * 0.3f) - 4f, 0, -3f), Quaternion.Identity).GetComponent<Creature>()!;
        contacts.other = player.Object;
        world.Run(2f);
        var mouthHeight = player.Object.FindDescendant("JawTip")!.Transform.Position.Y - player.Transform.Position.Y;

        player.OnGrappleButtonClicked(prey);
        world.Run(1f);
        Assert.True(player.isGrappling);

        // Nothing of the grappler's body, its jaws and head among it, presses into the target's and shoves it.
        Assert.True(contacts.Touching.Count == 0, $"{grappler} on {target}: {string.Join(", ", contacts.Touching.Select(t => $"{t.Item2.Object.Name} in {t.Item1.Object.Name}"))}");

        // Its feet stand on the ground beside the target.
        var feet = player.Transform.Position;
        Assert.InRange(feet.Y - LivingFixture.Ground(feet), -0.3f, 0.3f);

        // Its jaws come to the target's side: over its flank or less than a metre off it.
        var bounds = DinosaurArt.For(size).Model.Mesh.Bounds;
        var half = MathF.Max(MathF.Abs(bounds.Min.X), MathF.Abs(bounds.Max.X)) * size.Size;
        var jaw = Flat(prey, player.Object.FindDescendant("JawTip")!.Transform.Position);
        Assert.InRange(MathF.Abs(jaw.X), 0, half + 1f);
        Assert.InRange(jaw.Z, bounds.Min.Z * size.Size, bounds.Max.Z * size.Size);

        // Unless the target's neck stands above the grappler's mouth, the head comes down and the
        // jaws hold on at the neck's base: beside it and no higher than just over it.
        var neck = Flat(prey, prey.Object.FindDescendant("Neck0")!.Transform.Position);
        if (neck.Y - (feet.Y - prey.Transform.Position.Y) < mouthHeight)
        {
            var over = jaw.Y - neck.Y;
            var most = (size.Neck[0].Radius * size.Size) + 0.4f;
            Assert.True(over >= -0.1f && over <= most, $"{grappler} on {target}: the jaws are {over} m over the neck's base, not within 0..{most} m");
            var off = Vector3.Distance(jaw, neck);
            Assert.True(off <= half + 0.3f, $"{grappler} on {target}: the jaws are {off} m from the neck's base, more than {half + 0.3f} m");
        }

        // Behind the grappler at either end of its zoom, the camera and its line of sight keep off the target.
        var input = world.Runtime.Input;
        input.SetVirtualAxis("Mouse X", player.Transform.EulerAngles.Y / camera.rotationSpeed);
        world.Frames(1);
        input.SetVirtualAxis("Mouse X", 0);
        foreach (var zoom in new[] { camera.minZoom, camera.maxZoom })
        {
            camera.SetZoom(zoom);
            world.Frames(1);
            var view = Flat(prey, camera.Transform.Position);
            var pivot = Flat(prey, player.Transform.Position);
            Assert.True(MathF.Sign(view.X) == MathF.Sign(pivot.X) && MathF.Abs(view.X) > half + camera.collisionRadius && MathF.Abs(pivot.X) > half, $"{grappler} on {target} at zoom {zoom}: camera {view}, grappler {pivot}, target's half-width {half}");
        }
    }

    [Fact]
    public void A_grappler_on_a_swimming_target_holds_on_level_with_it_not_on_the_bottom()
    {
        using var world = LivingFixture.World();
        LivingDinosaurs.Manager();
        new SceneObject("HUD").AddComponent<GameplayUIHandler>();
        var withers = DinosaurArt.Find("Igua").Spine.Max(r => r.Centre.Y);
        var (at, yaw) = LivingFixture.Sea(depth: withers * 1.5f, reach: 150f);
        var prey = LivingDinosaurs.Make("Igua", at, yaw, ai: true);
        var player = GameplayScene.PlayerTemplate("Carn")!.Instantiate(at + new Vector3(-6f, 0, -3f), Quaternion.Identity).GetComponent<Creature>()!;
        world.Run(2f);
        Assert.True(prey.isInWater || prey.isOnWater, "the target does not swim");

        player.OnGrappleButtonClicked(prey);
        world.Run(1f);

        Assert.True(player.isGrappling);
        Assert.InRange(player.Transform.Position.Y - prey.Transform.Position.Y, -0.3f, 0.3f);
        Assert.True(player.Transform.Position.Y - LivingFixture.Ground(player.Transform.Position) > 1f, "the grappler stands on the bottom");
    }

    /// <summary>A point in the target's own level axes, metres.</summary>
    private static Vector3 Flat(Creature prey, Vector3 world)
    {
        var heading = Engine.Mathematics.Angles.FromEuler(0, prey.Transform.EulerAngles.Y, 0);
        return Vector3.Transform(world - prey.Transform.Position, Quaternion.Inverse(heading));
    }

    /// <summary>The pairs of colliders in touch between the animal it is on and another.</summary>
    private sealed class ContactLog : Script
    {
        public SceneObject? other;

        public HashSet<(Collider, Collider)> Touching { get; } = [];

        public override void OnContact(Contact contact)
        {
            if (contact.Other.Object.Transform.Root == other?.Transform)
            {
                Touching.Add((contact.This, contact.Other));
            }
        }

        public override void OnContactEnd(Contact contact) => Touching.Remove((contact.This, contact.Other));
    }
}
