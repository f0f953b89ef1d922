using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using RiVado.Engine.Testing;
using RiVado.Gameplay.FirstPerson;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Tests.FirstPerson;

/// <summary>A hunter as a scene would build one: legs, look, an eye camera and a gun in slot 1, on the ground given.</summary>
internal sealed class HunterRig
{
    public const float Ground = 10f;

    private HunterRig(TestWorld world, FPSPlayer player, FPSWalker walker, Camera camera, WeaponBehavior weapon, PlayerWeapons inventory)
    {
        World = world;
        Player = player;
        Walker = walker;
        Camera = camera;
        Weapon = weapon;
        Inventory = inventory;
    }

    public TestWorld World { get; }

    public FPSPlayer Player { get; }

    public FPSWalker Walker { get; }

    public Camera Camera { get; }

    public WeaponBehavior Weapon { get; }

    public PlayerWeapons Inventory { get; }

    public InputState Input => World.Runtime.Input;

    /// <summary>A hunter with <paramref name="guns"/> guns of <paramref name="stats"/> in slots 1 on; <see cref="Weapon"/> is the one held.</summary>
    public static HunterRig Make(TestWorld world, Vector3 feet, WeaponStats? stats = null, int guns = 1)
    {
        PhysicsWorld.Of(world.Runtime);
        var body = new SceneObject("Hunter");
        body.Transform.Position = feet;
        var walker = body.AddComponent(new FPSWalker());
        var eye = new SceneObject("Main Camera", body);
        eye.Transform.LocalPosition = new Vector3(0, 1.65f, 0);
        var camera = eye.AddComponent(new Camera { IsMain = true });
        var player = body.AddComponent(new FPSPlayer { walker = walker, mainCamera = camera });
        walker.player = player;
        List<WeaponBehavior?> slots = [null];
        for (var i = 0; i < guns; i++)
        {
            slots.Add(new SceneObject($"Gun {i + 1}", eye).AddComponent(new WeaponBehavior { stats = stats ?? new WeaponStats("Test rifle") }));
        }

        var inventory = new SceneObject("Weapons").AddComponent(new PlayerWeapons { player = player, weapons = slots });
        walker.Teleport(feet);
        world.Frames(1);
        return new HunterRig(world, player, walker, camera, inventory.CurrentWeapon!, inventory);
    }

    /// <summary>Ground 128 m square at <see cref="Ground"/>, rising at <paramref name="slopeDegrees"/> beyond z = 40 (up to z = 70).</summary>
    public static TerrainComponent MakeGround(float slopeDegrees = 0f)
    {
        var rise = MathF.Tan(slopeDegrees * MathF.PI / 180f);
        var data = new TerrainData(129, new Vector3(128, 80, 128));
        data.SetHeights((_, z) => Ground + (Math.Clamp(z - 40f, 0f, 30f) * rise));
        var ground = new SceneObject("Island");
        var terrain = ground.AddComponent(new TerrainComponent { Data = data });
        ground.AddComponent<TerrainCollider>();
        return terrain;
    }

    public void Press(Key key) => Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));

    public void Release(Key key) => Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key));

    /// <summary>A press for one frame, then a release.</summary>
    public void Tap(Key key)
    {
        Press(key);
        World.Frames(1);
        Release(key);
        World.Frames(1);
    }
}
