using System.Numerics;
using RiVado.Content.Island;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Dinosaurs.Living;

/// <summary>
/// Makes a whole living animal of a species: an object at the species' size carrying the rigid
/// body and the species script, and under it the generated model (named for the species, so that
/// animals of one kind know each other) with its bones, colliders, machine and voices.
/// </summary>
public static class LivingDinosaurs
{
    /// <summary>The layer of the animals' colliders, which the default-layer casts pass by.</summary>
    public const int CreatureLayer = Layers.IgnoreRaycast;

    /// <summary>Metres above which an animal's withers stand among the treetops, so that it feeds on trees rather than walking among them.</summary>
    private const float TreeBrowserWithers = 8f;

    /// <summary>Each species' script, whether it eats meat, and its weapons.</summary>
    private static readonly Dictionary<string, Living> Scripts = new(StringComparer.Ordinal)
    {
        ["Igua"] = (() => new Gameplay.Species.Igua(), false),
        ["Oura"] = (() => new Gameplay.Species.Oura(), false),
        ["Carn"] = new(() => new Gameplay.Species.Carn(), Meat: true, Attacks: true, Grapples: true),
        ["Bary"] = new(() => new Gameplay.Species.Bary(), Meat: true, Attacks: true, Grapples: true),
        ["Styra"] = new(() => new Gameplay.Species.Styra(), Meat: false, Attacks: true),
        ["Proto"] = new(() => new Gameplay.Species.Proto(), Meat: false, Attacks: true),
        ["Kent"] = new(() => new Gameplay.Species.Kent(), Meat: false, Attacks: true, TailAttacks: true),
        ["Arge"] = (() => new Gameplay.Species.Arge(), false),
        ["Troo"] = new(() => new Gameplay.Species.Troo(), Meat: true, Attacks: true, Grapples: true),
        ["Galli"] = (() => new Gameplay.Species.Galli(), false),
        ["Pachy"] = new(() => new Gameplay.Species.Pachy(), Meat: false, Attacks: true, HeadAttacks: true),
        ["Quet"] = (() => new Gameplay.Species.Quet { canFly = true }, true),
        ["Dimo"] = (() => new Gameplay.Species.Dimo { canFly = true }, true),
    };

    /// <summary>The species that have a script to live by.</summary>
    public static IReadOnlyList<SpeciesDescription> Species { get; } = [.. DinosaurArt.Species.Where(s => Scripts.ContainsKey(s.Name))];

    public static Creature Make(string species, Vector3 at, float yaw = 0, bool ai = true, int skin = 0, int eye = 0) =>
        Make(DinosaurArt.Find(species), at, yaw, ai, skin, eye);

    public static Creature Make(SpeciesDescription species, Vector3 at, float yaw = 0, bool ai = true, int skin = 0, int eye = 0)
    {
        if (!Scripts.TryGetValue(species.Name, out var kind))
        {
            throw new KeyNotFoundException($"{species.Name} has no creature script.");
        }

        var art = DinosaurArt.For(species);
        var animal = new SceneObject(species.Name) { Tag = "Creature" };
        animal.Transform.Position = at;
        animal.Transform.Rotation = Angles.FromEuler(0, yaw, 0);
        animal.Transform.LocalScale = new Vector3(species.Size);

        var model = DinosaurTemplate.Build(species, skin, eye);
        model.Transform.SetParent(animal.Transform, worldPositionStays: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalScale = Vector3.One;
        OnCreatureLayer(model.Transform);

        var rootBone = model.Transform.GetChild(0);
        var body = animal.AddComponent<Body>();
        body.LinearDamping = 4;
        body.AngularDamping = 4;
        body.GravityScale = 0;
        // At the hips' height in the world, which is where an animal floats at the water's surface.
        body.CenterOfMass = new Vector3(0, rootBone.LocalPosition.Y * species.Size, 0);
        if (rootBone.LocalPosition.Y * species.Size > TreeBrowserWithers)
        {
            // A giant that browses the treetops pushes through the groves on its pillar legs: among
            // trunks a few metres apart its body would be wedged fast.
            body.ExcludeLayers = Layers.TreeMask;
        }

        var (canvas, slider) = HealthBar(animal);
        var hud = new SceneObject("attackHUD", animal);
        hud.SetActive(false);

        var creature = kind.Script();
        creature.useAI = ai;
        creature.body = body;
        creature.anm = model.GetComponent<AnimationMachine>()!;
        creature.source = [.. model.GetComponents<AudioSource>()];
        creature.rend = [model.GetComponent<SkinnedMeshRenderer>()!];
        creature.skin = [.. art.Skins.Select(s => s.Value)];
        creature.eyes = [.. DinosaurArt.Eyes];
        creature.bodyTexture = (Creature.Skin)Math.Clamp(skin, 0, art.Skins.Length - 1);
        creature.eyesTexture = (Creature.Eyes)Math.Clamp(eye, 0, Enum.GetValues<Creature.Eyes>().Length - 1);
        creature.healthCanvas = canvas;
        creature.healthSlider = slider;
        creature.attackHUD = hud;
        creature.canWalk = true;
        creature.canJump = creature is Gameplay.Species.IJumper;
        creature.crouch_Max = Stance.CrouchMax;
        creature.yaw_Max = Stance.YawMax;
        creature.pitch_Max = Stance.PitchMax;
        creature.baseMass = 1;
        creature.herbivorous = !kind.Meat;
        creature.canAttack = kind.Attacks;
        creature.canHeadAttack = kind.HeadAttacks;
        creature.canTailAttack = kind.TailAttacks;
        creature.canGrapple = kind.Grapples;
        BoneWiring.Wire(creature, model);
        DinosaurSounds.Wire(creature, species);
        return animal.AddComponent(creature);
    }

    /// <summary>
    /// The scene's creature manager for the island, made after the land and the animals so that it
    /// finds them: no camera rig of its own, water and trees on the island's layers. It rides on
    /// <paramref name="host"/> when given, else on an object of its own.
    /// </summary>
    public static Manager Manager(bool legs = true, bool realtime = true, SceneObject? host = null)
    {
        var o = host ?? new SceneObject("Manager");
        return o.AddComponent(new Manager
        {
            useManager = false,
            realtimeGame = realtime,
            useIK = legs,
            waterLayer = Layers.Water,
            treeLayer = Layers.Tree,
            waterAlt = IslandScene.Island.SeaLevel,
        });
    }

    private static void OnCreatureLayer(Transform part)
    {
        part.Owner.Layer = CreatureLayer;
        foreach (var child in part.Children)
        {
            OnCreatureLayer(child);
        }
    }

    /// <summary>The floating health bar, hidden until the animal is hurt.</summary>
    private static (SceneObject Canvas, Slider Slider) HealthBar(SceneObject animal)
    {
        var canvas = new SceneObject("healthCanvas", animal);
        canvas.AddComponent<Canvas>().Enabled = false;
        var slider = new SceneObject("healthSlider", canvas).AddComponent(new Slider { MaxValue = 100, Value = 100 });
        canvas.SetActive(false);
        return (canvas, slider);
    }

    /// <summary>
    /// A species' row: its script, its diet and its weapons. A meat-eater has a main attack, a
    /// plant-eater none, unless its row says otherwise; a head or tail fighter's attack is its head
    /// or its tail. The meat-eaters that fight jaw to jaw on the ground grapple: they can hold on
    /// to an opponent they have bitten.
    /// </summary>
    private sealed record Living(Func<Creature> Script, bool Meat, bool Attacks, bool TailAttacks = false, bool HeadAttacks = false, bool Grapples = false)
    {
        public static implicit operator Living((Func<Creature> Script, bool Meat) row) => new(row.Script, row.Meat, Attacks: row.Meat);
    }

    /// <summary>How far an animal crouches (metres at size 1) and turns its head (degrees).</summary>
    private static class Stance
    {
        public const float CrouchMax = 1f;
        public const float YawMax = 25f;
        public const float PitchMax = 15f;
    }
}
