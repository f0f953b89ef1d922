using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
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

    /// <summary>
    /// Each species' script, diet, weapons and build. A body weighs its scale times its mass: from
    /// the smallest flyer to the largest giant the bodies differ about two hundredfold, so that a
    /// giant shoulders a small animal aside and a small one cannot push a giant, while no contact's
    /// push outgrows a physics step. A bite takes the biter's mass times its bite over the bitten's
    /// mass times its hide, at least 10 and at most 100 of 100 health: a big meat-eater kills a
    /// plant-eater of its size in about four bites and a small animal in one or two; the armoured
    /// and the huge take only the least a bite can do, so small hunters win there by numbers.
    /// </summary>
    private static readonly Dictionary<string, Living> Scripts = new(StringComparer.Ordinal)
    {
        // So a Carn's bite takes 25 from an Igua, 33 from a Carn, 21 from a Styra, 59 from a Proto,
        // 100 from a Troo and 10 from an Arge; a Carn takes 13 from a Styra's horns, 20 from a Kent's
        // tail, 12 from a Pachy's dome and 10 from a Troo's bite.
        ["Igua"] = new(() => new Gameplay.Species.Igua(), Meat: false, Attacks: false, Mass: 40f, Bite: 1f, Hide: 1f),
        ["Oura"] = new(() => new Gameplay.Species.Oura(), Meat: false, Attacks: false, Mass: 30f, Bite: 1f, Hide: 1.2f),
        ["Carn"] = new(() => new Gameplay.Species.Carn(), Meat: true, Attacks: true, Mass: 30f, Bite: 33f, Hide: 1f, Grapples: true),
        ["Bary"] = new(() => new Gameplay.Species.Bary(), Meat: true, Attacks: true, Mass: 32f, Bite: 28f, Hide: 1f, Grapples: true),
        ["Styra"] = new(() => new Gameplay.Species.Styra(), Meat: false, Attacks: true, Mass: 36f, Bite: 11f, Hide: 1.3f),
        ["Proto"] = new(() => new Gameplay.Species.Proto(), Meat: false, Attacks: true, Mass: 14f, Bite: 15f, Hide: 1.2f),
        ["Kent"] = new(() => new Gameplay.Species.Kent(), Meat: false, Attacks: true, Mass: 22f, Bite: 27f, Hide: 2f, TailAttacks: true),
        ["Arge"] = new(() => new Gameplay.Species.Arge(), Meat: false, Attacks: false, Mass: 115f, Bite: 1f, Hide: 1f),
        ["Troo"] = new(() => new Gameplay.Species.Troo(), Meat: true, Attacks: true, Mass: 7f, Bite: 23f, Hide: 1f, Grapples: true),
        ["Galli"] = new(() => new Gameplay.Species.Galli(), Meat: false, Attacks: false, Mass: 15f, Bite: 1f, Hide: 1f),
        ["Pachy"] = new(() => new Gameplay.Species.Pachy(), Meat: false, Attacks: true, Mass: 24f, Bite: 15f, Hide: 1.2f, HeadAttacks: true),
        ["Quet"] = new(() => new Gameplay.Species.Quet { canFly = true }, Meat: true, Attacks: true, Mass: 10f, Bite: 28f, Hide: 1f),
        ["Dimo"] = new(() => new Gameplay.Species.Dimo { canFly = true }, Meat: true, Attacks: true, Mass: 1f, Bite: 10f, Hide: 1f),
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
        creature.baseMass = kind.Mass;
        creature.damageMultiplier = kind.Bite;
        creature.armorMultiplier = kind.Hide;
        creature.herbivorous = !kind.Meat;
        creature.canAttack = kind.Attacks;
        creature.canHeadAttack = kind.HeadAttacks;
        creature.canTailAttack = kind.TailAttacks;
        creature.canGrapple = kind.Grapples;
        BoneWiring.Wire(creature, model);
        DinosaurSounds.Wire(creature, species);
        animal.AddComponent(creature);

        // The model is posed from its animation just before the animal turns its bones, while they are still at hand.
        model.GetComponent<PoseWriter>()!.PosesJustBefore = creature;
        return creature;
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
    /// A species' row: its script, its diet, its weapons (a head or tail fighter's attack is its
    /// head or its tail) and its build: mass at scale 1, and what scales the damage it deals and
    /// divides the damage it takes. The meat-eaters that fight jaw to jaw on the ground grapple:
    /// they can hold on to an opponent they have bitten.
    /// </summary>
    private sealed record Living(Func<Creature> Script, bool Meat, bool Attacks, float Mass, float Bite, float Hide, bool TailAttacks = false, bool HeadAttacks = false, bool Grapples = false);

    /// <summary>How far an animal crouches (metres at size 1) and turns its head (degrees).</summary>
    private static class Stance
    {
        public const float CrouchMax = 1f;
        public const float YawMax = 25f;
        public const float PitchMax = 15f;
    }
}
