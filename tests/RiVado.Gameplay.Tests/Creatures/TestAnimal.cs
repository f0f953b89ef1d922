/*
 * Builds complete creatures in code, so that tests need no art. Igua, Oura and Carn pass a size
 * and a skeleton builder to Build, which makes the object, grows the bones below a model child,
 * adds body, animation, sound and health display, and fills the species' fields by matching their
 * names to the bones. The creature component goes on last, when all that it refers to exists.
 * Machine supplies the state machine, whose state names carry the species name as a prefix.
 */
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Species;

namespace RiVado.Gameplay.Tests.Creatures;

/// <summary>
/// Small stand-ins for the art: a skeleton of named bones in the rig's frames, colliders named for
/// contact damage, a state machine with the species' states and two audio sources.
/// </summary>
internal static class TestAnimal
{
    /// <summary>Four-legged spine, neck, head and tail bones: x left, y back, z down.</summary>
    private static readonly Quaternion FourLegged = Quaternion.CreateFromRotationMatrix(new Matrix4x4(-1, 0, 0, 0, 0, 0, -1, 0, 0, -1, 0, 0, 0, 0, 0, 1));

    /// <summary>Two-legged spine, neck, head and tail bones: x right, y forward, z down.</summary>
    private static readonly Quaternion TwoLegged = Quaternion.CreateFromRotationMatrix(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1));

    public static Igua Igua(Vector3 at, bool ai = false, float yaw = 0) => Build<Igua>("Igua", at, ai, yaw, 0.5f, IguaBones);

    /// <summary>
    /// Shares the four-legged skeleton and the size with Igua; only the component type and the
    /// species name differ.
    /// </summary>
    public static Oura Oura(Vector3 at, bool ai = false, float yaw = 0) => Build<Oura>("Oura", at, ai, yaw, 0.5f, IguaBones);

    public static Carn Carn(Vector3 at, bool ai = false, float yaw = 0) => Build<Carn>("Carn", at, ai, yaw, 0.4f, CarnBones);

    /// <summary>
    /// The species string names the objects and prefixes the animation states, while T decides
    /// which component is made and which fields are filled.
    /// </summary>
    private static T Build<T>(string species, Vector3 at, bool ai, float yaw, float size, Func<Transform, Dictionary<string, Transform>> skeleton)
        where T : Creature, new()
    {
        var o = new SceneObject(species) { Tag = "Creature" };
        // Position, rotation and scale are set before the bones grow, because Bone reads them from
        // the root to place each bone in the world.
        o.Transform.Position = at;
        o.Transform.Rotation = Angles.FromEuler(0, yaw, 0);
        o.Transform.LocalScale = new Vector3(size);
        var model = new SceneObject(species, o);
        var bones = skeleton(model.Transform);
        var body = o.AddComponent<Body>();
        body.LinearDamping = 4;
        body.AngularDamping = 4;
        body.CenterOfMass = new Vector3(0, 1.6f, 0);
        var anm = o.AddComponent(new AnimationMachine { Description = Machine(species) });
        var voice = o.AddComponent<AudioSource>();
        var feet = o.AddComponent<AudioSource>();
        var renderer = model.AddComponent(new SkinnedMeshRenderer { LocalBounds = new Bounds(new Vector3(0, 2, 0), new Vector3(1.2f, 2, 4)) });
        // Slot 0 is the skin and slot 1 the eyes; the wound test reads the skin from slot 0.
        renderer.SharedMaterials = [new Material("skin", ShaderKind.Skin), new Material("eyes", ShaderKind.Skin)];
        var canvas = new SceneObject("healthCanvas", o);
        canvas.AddComponent<Canvas>();
        // The canvas and the attack display below both start switched off, so a test that sees one
        // active knows that something turned it on.
        canvas.SetActive(false);
        // The maximum of 100 matches the scale of health, where 30 left means 70 lost.
        var slider = new SceneObject("healthSlider", canvas).AddComponent(new Slider { MaxValue = 100 });
        var hud = new SceneObject("attackHUD", o);
        hud.SetActive(false);
        var creature = new T
        {
            useAI = ai,
            body = body,
            anm = anm,
            source = [voice, feet],
            rend = [renderer],
            skin = [Texture("skinA"), Texture("skinB"), Texture("skinC"), Texture("skinD")],
            eyes = [Texture("eyes0"), Texture("eyes1")],
            Head = bones["Head"],
            healthCanvas = canvas,
            healthSlider = slider,
            attackHUD = hud,
            canWalk = true,
            crouch_Max = 1,
            yaw_Max = 25,
            pitch_Max = 15,
            baseMass = 1,
        };
        // Walks the public fields, inherited ones included, so a species gets its bones and sounds
        // without a list kept here. A Transform field whose name is not in the skeleton is left as
        // it was, so a misspelt bone shows up only when the creature uses it.
        foreach (var field in typeof(T).GetFields())
        {
            if (field.FieldType == typeof(Transform) && bones.TryGetValue(field.Name, out var bone))
            {
                field.SetValue(creature, bone);
            }
            else if (field.FieldType == typeof(AudioClip))
            {
                // Each clip field gets silence named after the field: 4800 samples over 0.1 s, or
                // 48000 a second.
                field.SetValue(creature, new AudioClip(field.Name, 0.1f, () => new float[4800]));
            }
        }

        // Only Carn is set up as a hunter. Every other species becomes a plant-eater and keeps the
        // canAttack its class starts with, so a test that depends on it should set it, as the
        // threat test does.
        if (creature is Carn)
        {
            creature.canAttack = true;
            creature.herbivorous = false;
        }
        else
        {
            creature.herbivorous = true;
        }

        // Added after its fields are filled, so that it never joins the object half set up.
        return o.AddComponent(creature);
    }

    /// <summary>
    /// One opaque white pixel: a 1 by 1 image with four bytes to the pixel.
    /// </summary>
    private static Texture Texture(string name) => new(name, 1, 1, TextureFormat.Rgba8, [255, 255, 255, 255]);

    /// <summary>
    /// The offset is measured in the axes of the whole animal and not in those of the parent bone,
    /// so the turned spine frames do not bend the skeleton. At scale 0.5 and yaw 0, an offset of
    /// (0, 0, 0.5) lands 0.25 ahead of the parent.
    /// </summary>
    private static Transform Bone(string name, Transform parent, Vector3 local, Quaternion? frame = null, float collider = 0, string? colliderName = null)
    {
        var o = new SceneObject(name, parent.Owner) { Layer = TestIsland.CreatureLayer };
        var root = parent.Root;
        o.Transform.Position = parent.Position + Vector3.Transform(local * root.LocalScale.X, root.Rotation);
        // Without a frame the bone simply takes the root's rotation, as the limbs do.
        o.Transform.Rotation = root.Rotation * (frame ?? Quaternion.Identity);

        if (collider > 0)
        {
            // A named collider sits on a child object of its own, because the bone must keep the
            // name that Build looks up while contacts go by the collider's name.
            var part = colliderName == null ? o : new SceneObject(colliderName, o) { Layer = TestIsland.CreatureLayer };
            part.AddComponent(new SphereCollider { Radius = collider });
        }

        return o.Transform;
    }

    private static Dictionary<string, Transform> IguaBones(Transform model)
    {
        var b = new Dictionary<string, Transform>();
        // Stores by name and returns the new bone for chaining. A repeated name would silently
        // replace the earlier entry, though both bones would stay in the scene.
        Transform Add(string name, Transform parent, Vector3 at, Quaternion? frame = null, float collider = 0, string? colliderName = null) =>
            b[name] = Bone(name, parent, at, frame, collider, colliderName);
        var root = Add("root", model, new Vector3(0, 3.2f, 0), FourLegged, 1.4f, "root");
        var spine = root;
        // Five steps of 0.5 carry the spine 2.5 ahead of the root; the neck goes on from its last
        // bone.
        for (var i = 0; i < 5; i++)
        {
            spine = Add("Spine" + i, spine, new Vector3(0, 0, 0.5f), FourLegged);
        }

        var neck = spine;
        for (var i = 0; i < 4; i++)
        {
            neck = Add("Neck" + i, neck, new Vector3(0, 0.2f, 0.4f), FourLegged);
        }

        // The head ends at height 3.2 + 0.8 + 0.2 = 4.2 and 2.5 + 1.6 + 0.5 = 4.6 ahead, before
        // scaling.
        var head = Add("Head", neck, new Vector3(0, 0.2f, 0.5f), FourLegged, 0.5f, "head");
        var jaw = Add("jaw0", head, new Vector3(0, -0.2f, 0.4f), FourLegged, 0.3f, "jaw");
        Add("jawTip", jaw, new Vector3(0, 0, 0.5f));
        var tail = root;
        for (var i = 0; i < 9; i++)
        {
            // Only the fifth tail bone, Tail4, gets a collider; the others pass 0, which makes
            // Bone ignore the collider name.
            tail = Add("Tail" + i, tail, new Vector3(0, 0, -0.6f), FourLegged, i == 4 ? 0.4f : 0, "tail");
        }

        // Both sides come from one set of offsets with the sign of x turned. The leg comes down
        // from 3.2 by 0.2, 1.4 and 1.4, leaving the foot 0.2 above the model's origin and the toe
        // 0.1.
        foreach (var (side, x) in new[] { ("Right", 0.7f), ("Left", -0.7f) })
        {
            var hips = Add(side + "_Hips", root, new Vector3(x, -0.2f, -0.8f));
            var leg = Add(side + "_Leg", hips, new Vector3(0, -1.4f, 0.2f));
            var foot = Add(side + "_Foot", leg, new Vector3(0, -1.4f, -0.2f));
            var toe = Add(side + "_Toe", foot, new Vector3(0, -0.1f, 0.2f));
            Add(side + "_ToeTip", toe, new Vector3(0, 0, 0.2f));
            // The arms hang from the root and not from the spine, so bending the spine bones does
            // not carry them along.
            var arm0 = Add(side + "_Arm0", root, new Vector3(x * 0.8f, -0.2f, 1.8f));
            var arm1 = Add(side + "_Arm1", arm0, new Vector3(0, -1.3f, 0));
            var hand = Add(side + "_Hand", arm1, new Vector3(0, -1.4f, 0));
            var finger = Add(side + "_Finger", hand, new Vector3(0, -0.1f, 0.15f));
            Add(side + "_FingerTip", finger, new Vector3(0, 0, 0.15f));
        }

        return b;
    }

    private static Dictionary<string, Transform> CarnBones(Transform model)
    {
        var b = new Dictionary<string, Transform>();
        Transform Add(string name, Transform parent, Vector3 at, Quaternion? frame = null, float collider = 0, string? colliderName = null) =>
            b[name] = Bone(name, parent, at, frame, collider, colliderName);
        // The root height fits the leg below: 4 - 0.2 - 1.8 - 1.8 - 0.2 = 0, which puts the lower
        // foot bone level with the model's origin. Change one of these and the others must follow.
        var root = Add("root", model, new Vector3(0, 4f, 0), TwoLegged, 1.3f, "root");
        var spine0 = Add("Spine0", root, new Vector3(0, 0.2f, 0.8f), TwoLegged);
        var spine1 = Add("Spine1", spine0, new Vector3(0, 0.2f, 0.8f), TwoLegged);
        var spine2 = Add("Spine2", spine1, new Vector3(0, 0.2f, 0.8f), TwoLegged);
        var neck0 = Add("Neck0", spine2, new Vector3(0, 0.3f, 0.5f), TwoLegged);
        var neck1 = Add("Neck1", neck0, new Vector3(0, 0.2f, 0.4f), TwoLegged);
        var neck2 = Add("Neck2", neck1, new Vector3(0, 0.1f, 0.4f), TwoLegged);
        var head = Add("Head", neck2, new Vector3(0, 0, 0.5f), TwoLegged, 0.6f, "head");
        var jaw = Add("jaw0", head, new Vector3(0, -0.3f, 0.6f), TwoLegged, 0.6f, "jaw");
        Add("jawTip", jaw, new Vector3(0, 0, 0.8f));
        var tail = root;
        // Seven steps of 0.8 make a tail 5.6 long, before scaling.
        for (var i = 0; i < 7; i++)
        {
            tail = Add("Tail" + i, tail, new Vector3(0, 0, -0.8f), TwoLegged);
        }

        foreach (var (side, x) in new[] { ("Right", 0.6f), ("Left", -0.6f) })
        {
            var hips = Add(side + "_Hips", root, new Vector3(x, -0.2f, 0));
            var leg = Add(side + "_Leg", hips, new Vector3(0, -1.8f, 0.3f));
            // The shin is stored as Foot0 and the foot itself as Foot1, because Build goes by
            // these keys and not by the variable names.
            var shin = Add(side + "_Foot0", leg, new Vector3(0, -1.8f, -0.4f));
            var foot = Add(side + "_Foot1", shin, new Vector3(0, -0.2f, 0.1f));
            for (var t = 0; t < 3; t++)
            {
                // Three toes at -0.15, 0 and 0.15 across the foot.
                Add(side + "_Toe" + t, foot, new Vector3((t - 1) * 0.15f, 0, 0.4f));
            }
        }

        return b;
    }

    /// <summary>The species' states as the game's state machines name them, reached from "Move" and "Idle".</summary>
    private static AnimationStateMachine Machine(string s)
    {
        var m = new AnimationStateMachine()
            .Int("Move").Int("Idle").Bool("Attack").Float("Pitch").Float("Turn").Bool("OnGround").Trigger("Grapple");
        // Joins species and state, for example "Igua|Walk"; transitions must use the same form to
        // reach a state.
        string N(string state) => s + "|" + state;
        static AnimationCondition C(string parameter, ConditionMode mode, float threshold = 0) => new(parameter, mode, threshold);
        m.State(N("Idle1A"), 2f).State(N("Walk"), 1.2f).State(N("Run"), 0.8f).State(N("Strafe1+"), 1f).State(N("Strafe1-"), 1f)
            .State(N("Step1-"), 1f).State(N("EatA"), 1.5f).State(N("Sleep"), 3f).State(N("Die1"), 2f, loop: false).State(N("Die1-"), 2f, loop: false)
            .State(N("IdleAtk1"), 1f).State(N("WalkAtk1"), 1f).State(N("Drink"), 1.5f).State(N("Step1"), 1f).State(N("StepAtk1"), 1f);
        m.DefaultState = N("Idle1A");
        // The value of Idle that lets a fallen animal rise: 0 for Carn and 4 for the rest.
        var rise = s == "Carn" ? 0 : 4;
        var eat = 5;
        // No source state is given, so dying is not tied to what the animal was doing.
        m.Transition(null, N("Die1"), new AnimationCondition("Idle", ConditionMode.EqualTo, -1));
        // A carcass keeps Idle at -1 and so stays in Die1. Getting up needs both the exit time and
        // the rise value, then passes through Die1- to the idle state.
        m.Transition(new AnimationTransition { From = N("Die1"), To = N("Die1-"), ExitTime = 1f, Conditions = [new("Idle", ConditionMode.EqualTo, rise)] });
        m.Transition(new AnimationTransition { From = N("Die1-"), To = N("Idle1A"), ExitTime = 1f });
        // The two death states are left out, so an animal that is down cannot walk or attack its
        // way out of them.
        foreach (var from in new[] { "Idle1A", "Walk", "Run", "Strafe1+", "Strafe1-", "Step1-", "EatA", "Sleep", "IdleAtk1", "WalkAtk1", "Drink" })
        {
            var f = N(from);
            void To(string to, params AnimationCondition[] c)
            {
                // Skips a transition from a state to itself, since the same list serves as sources
                // and several of its entries are also targets.
                if (to != from)
                {
                    m.Transition(new AnimationTransition { From = f, To = N(to), Duration = 0.1f, Conditions = c });
                }
            }

            // With Attack on, Move decides between the two attack states: 0 attacks on the spot,
            // any other value on the move.
            To("WalkAtk1", C("Attack", ConditionMode.If), C("Move", ConditionMode.NotEqualTo, 0));
            To("IdleAtk1", C("Attack", ConditionMode.If), C("Move", ConditionMode.EqualTo, 0));
            To("Walk", C("Attack", ConditionMode.IfNot), C("Move", ConditionMode.EqualTo, 1));
            To("Run", C("Attack", ConditionMode.IfNot), C("Move", ConditionMode.EqualTo, 2));
            // Stepping back (-1) and strafing (-10 and 10) do not look at Attack, unlike walking
            // and running.
            To("Step1-", C("Move", ConditionMode.EqualTo, -1));
            To("Strafe1+", C("Move", ConditionMode.EqualTo, -10));
            To("Strafe1-", C("Move", ConditionMode.EqualTo, 10));
            To("EatA", C("Move", ConditionMode.EqualTo, 0), C("Idle", ConditionMode.EqualTo, eat));
            To("Drink", C("Move", ConditionMode.EqualTo, 0), C("Idle", ConditionMode.EqualTo, 6));
            To("Sleep", C("Move", ConditionMode.EqualTo, 0), C("Idle", ConditionMode.EqualTo, 7));
            // The way back to rest shuts out 5, 6, 7 and -1, the values that belong to eating,
            // drinking, sleeping and dying. Without that, an animal eating with Move 0 and Idle 5
            // would also meet the conditions for rest and could not hold its state.
            To("Idle1A", C("Attack", ConditionMode.IfNot), C("Move", ConditionMode.EqualTo, 0), C("Idle", ConditionMode.NotEqualTo, eat), C("Idle", ConditionMode.NotEqualTo, 6), C("Idle", ConditionMode.NotEqualTo, 7), C("Idle", ConditionMode.NotEqualTo, -1));
        }

        return m;
    }
}
