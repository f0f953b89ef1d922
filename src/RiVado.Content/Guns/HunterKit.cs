using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Guns;

/// <summary>
/// Builds the hunter as the hunter scene holds it: legs and look, the main camera with the weapon
/// camera drawing hands and gun over it, the five guns by slot, the impacts and the sounds.
/// </summary>
public static class HunterKit
{
    /// <summary>The layer of hands and guns, which only the weapon camera draws.</summary>
    public const int WeaponLayer = 30;

    public const float EyeHeight = 1.65f;

    /// <summary>
    /// The layer of the hunter's body: a capsule that the animals bump into rather than walk through,
    /// and that the hunter's own legs do not meet.
    /// </summary>
    public const int BodyLayer = 10;

    /// <summary>
    /// Metres: the body's height and radius, larger than the legs' capsule and well over the eye, so
    /// that a tall animal's belly meets it rather than closing over the hunter's head.
    /// </summary>
    private const float BodyHeight = 2.8f;

    private const float BodyRadius = 0.6f;

    private static readonly Color SkinTone = new(0.62f, 0.45f, 0.34f);

    private static readonly Color Sleeve = new(0.22f, 0.25f, 0.17f);

    /// <summary>Makes the hunter standing at <paramref name="feet"/> facing <paramref name="yawDegrees"/>; returns its player.</summary>
    public static FPSPlayer Build(Vector3 feet, float yawDegrees = 0f)
    {
        var body = new SceneObject("Hunter") { Tag = "Player" };
        body.Transform.Position = feet;
        body.Transform.Rotation = Angles.FromEuler(0, yawDegrees, 0);
        var walker = body.AddComponent(new FPSWalker());
        walker.collisionMask &= ~(1 << BodyLayer);
        new SceneObject("Hunter Body", body) { Layer = BodyLayer }.AddComponent(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        var effects = body.AddComponent(new AudioSource());

        var eye = new SceneObject("Main Camera", body);
        eye.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        var camera = eye.AddComponent(new Camera { IsMain = true, FieldOfView = 60f, NearClip = 0.1f, CullingMask = ~(1 << WeaponLayer) });
        eye.AddComponent<AudioListener>();
        var weaponEye = new SceneObject("Weapon Camera", eye) { Layer = WeaponLayer };
        var weaponCamera = weaponEye.AddComponent(new Camera { Depth = 1, FieldOfView = 55f, NearClip = 0.01f, FarClip = 5f, ClearFlags = CameraClear.DepthOnly, CullingMask = 1 << WeaponLayer });

        var player = body.AddComponent(new FPSPlayer { walker = walker, mainCamera = camera, weaponCamera = weaponCamera, effectsSource = effects });
        walker.player = player;
        var impacts = MakeImpacts();
        List<WeaponBehavior?> slots = [null];
        foreach (var gun in GunTable.All)
        {
            slots.Add(MakeGun(gun, weaponEye, player, impacts));
        }

        new SceneObject("Weapons", body).AddComponent(new PlayerWeapons { player = player, weapons = slots });
        return player;
    }

    /// <summary>A gun in the hands on the weapon camera, with its muzzle flash and sounds; its model takes skin 0 until a skin is applied.</summary>
    public static WeaponBehavior MakeGun(GunDescription gun, SceneObject weaponEye, FPSPlayer? player, ShotImpacts? impacts)
    {
        var root = new SceneObject(gun.Name, weaponEye) { Layer = WeaponLayer };
        var model = new SceneObject($"{gun.Name} Model", root) { Layer = WeaponLayer };
        var textures = GunSkinTextures.Of(gun, 0);
        var renderer = model.AddComponent(new MeshRenderer
        {
            Mesh = GunMeshes.For(gun),
            CastsShadows = false,
            SharedMaterials = [Textured($"{gun.Name} Metal", textures[0]), Textured($"{gun.Name} Furniture", textures[1])],
        });
        AddSkins(model, renderer, gun);
        AddHands(model, gun);

        var muzzle = new SceneObject("Muzzle", model) { Layer = WeaponLayer };
        muzzle.Transform.LocalPosition = gun.Muzzle;
        var flash = muzzle.AddComponent(new ParticleEffect
        {
            PlayOnActivate = false,
            Emitter = new ParticleEmitter
            {
                Burst = 6,
                MinLifetime = 0.03f,
                MaxLifetime = 0.06f,
                Radius = 0.01f,
                MinSpeed = 0.5f,
                MaxSpeed = 2f,
                Direction = Vector3.UnitZ,
                Spread = 0.3f,
                Gravity = 0,
                StartSize = 0.09f,
                EndSize = 0.02f,
                StartColor = new Color(1f, 0.8f, 0.45f, 1f),
                EndColor = new Color(1f, 0.45f, 0.1f, 0f),
                Blend = ParticleBlend.Additive,
                Capacity = 32,
            },
        });
        var source = root.AddComponent(new AudioSource());
        return root.AddComponent(new WeaponBehavior
        {
            stats = gun.Stats,
            player = player,
            impacts = impacts,
            source = source,
            fireSound = GunSounds.Report(gun),
            reloadSound = GunSounds.Reload(gun),
            dryFireSound = GunSounds.DryFire(gun),
            muzzleFlash = flash,
            model = model.Transform,
            hipPosition = gun.HipPosition,
            aimPosition = gun.AimPosition,
            aimNearClip = gun.AimNearClip,
            hideModelInSights = gun.Scoped,
        });
    }

    /// <summary>The gun's skin manager: one part for each of the model's materials, and the gun's three skins, of which it puts on the stored one when the gun comes out.</summary>
    public static GunSkinManager AddSkins(SceneObject model, Renderer renderer, GunDescription gun) => model.AddComponent(new GunSkinManager
    {
        parts = [new GunPart { renderer = renderer, materialIndex = 0 }, new GunPart { renderer = renderer, materialIndex = 1 }],
        skins = [.. Enumerable.Range(0, gun.Skins.Length).Select(i => new GunSkin { partTextures = [.. GunSkinTextures.Of(gun, i)] })],
    });

    private static Material Textured(string name, Texture texture) => new(name, ShaderKind.Standard) { Texture = texture };

    private static void AddHands(SceneObject model, GunDescription gun)
    {
        var hands = new SceneObject("Hands", model) { Layer = WeaponLayer };
        hands.AddComponent(new MeshRenderer
        {
            Mesh = HunterHands.For(gun),
            CastsShadows = false,
            SharedMaterials = [new Material("Hands", ShaderKind.Standard) { Color = SkinTone }, new Material("Sleeves", ShaderKind.Standard) { Color = Sleeve }],
        });
    }

    private static ShotImpacts MakeImpacts()
    {
        var root = new SceneObject("Shot Impacts");
        ParticleEffect Puff(string name, Color start, float speed, float gravity, float size) =>
            new SceneObject(name, root).AddComponent(new ParticleEffect
            {
                PlayOnActivate = false,
                Emitter = new ParticleEmitter
                {
                    MinLifetime = 0.3f,
                    MaxLifetime = 0.7f,
                    Radius = 0.03f,
                    MinSpeed = speed * 0.4f,
                    MaxSpeed = speed,
                    Spread = 0.5f,
                    Gravity = gravity,
                    StartSize = size,
                    EndSize = size * 3f,
                    StartColor = start,
                    EndColor = start with { A = 0 },
                    Capacity = 128,
                },
            });

        AudioSource Heard(ParticleEffect effect, ImpactKind kind) =>
            effect.Object.AddComponent(new AudioSource { Clip = ImpactSounds.For(kind), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 120f });

        var ground = Puff("Dust", new Color(0.55f, 0.48f, 0.36f, 0.7f), 2f, 3f, 0.08f);
        var flesh = Puff("Blood", new Color(0.45f, 0.03f, 0.02f, 0.9f), 2.5f, 9.81f, 0.05f);
        var water = Puff("Splash", new Color(0.8f, 0.88f, 0.92f, 0.6f), 4f, 9.81f, 0.07f);
        return root.AddComponent(new ShotImpacts
        {
            ground = ground,
            flesh = flesh,
            water = water,
            groundSound = Heard(ground, ImpactKind.Ground),
            fleshSound = Heard(flesh, ImpactKind.Flesh),
            waterSound = Heard(water, ImpactKind.Water),
        });
    }
}
