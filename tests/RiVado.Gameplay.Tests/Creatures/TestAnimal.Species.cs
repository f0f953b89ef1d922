/*
 * Builds any of the listed species from its class name and reads the SpeciesDefinition that each
 * class keeps to itself. Of passes the name, a size and one of three skeleton builders to Build,
 * so species with the same body plan share their bones. WingedBones adds the flyers' skeleton to
 * the two walking ones, and Flight adds the take-off and landing transitions to a state machine.
 */
using System.Numerics;
using System.Reflection;
using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Species;

namespace RiVado.Gameplay.Tests.Creatures;

internal static partial class TestAnimal
{
    /// <summary>
    /// Each name has its own arm in Of; a name added only here would throw an ArgumentException
    /// there.
    /// </summary>
    public static readonly string[] AllSpecies = ["Igua", "Oura", "Carn", "Arge", "Kent", "Proto", "Styra", "Galli", "Troo", "Dimo", "Quet", "Bary", "Pachy"];

    /// <summary>Any species by its class name, on the skeleton of its body plan.</summary>
    public static Creature Of(string species, Vector3 at, bool ai = false, float yaw = 0) => species switch
    {
        "Igua" => Igua(at, ai, yaw),
        "Oura" => Oura(at, ai, yaw),
        "Carn" => Carn(at, ai, yaw),
        "Arge" => Build<Arge>(species, at, ai, yaw, 0.5f, IguaBones),
        "Kent" => Build<Kent>(species, at, ai, yaw, 0.5f, IguaBones),
        "Proto" => Build<Proto>(species, at, ai, yaw, 0.4f, IguaBones),
        "Styra" => Build<Styra>(species, at, ai, yaw, 0.5f, IguaBones),
        "Galli" => Build<Galli>(species, at, ai, yaw, 0.4f, CarnBones),
        "Troo" => Build<Troo>(species, at, ai, yaw, 0.3f, CarnBones),
        "Dimo" => Build<Dimo>(species, at, ai, yaw, 0.3f, WingedBones),
        "Quet" => Build<Quet>(species, at, ai, yaw, 0.5f, WingedBones),
        "Bary" => Build<Bary>(species, at, ai, yaw, 0.4f, CarnBones),
        "Pachy" => Build<Pachy>(species, at, ai, yaw, 0.4f, CarnBones),
        _ => throw new ArgumentException(species),
    };

    /// <summary>
    /// Reads a non-public static field by its name, so renaming Definition or making it public
    /// makes the lookup return null and this call throw.
    /// </summary>
    public static SpeciesDefinition DefinitionOf(Type species) =>
        (SpeciesDefinition)species.GetField("Definition", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// Igua only serves to find the assembly. The name must match the class exactly, including
    /// case, or GetType returns null and the call fails.
    /// </summary>
    public static SpeciesDefinition DefinitionOf(string species) => DefinitionOf(typeof(Igua).Assembly.GetType("RiVado.Gameplay.Species." + species)!);

    /// <summary>The flyers' states: "Pitch" below 0 takes off into a hover; descending onto the ground lands.</summary>
    private static void Flight(AnimationStateMachine m, Func<string, string> n, string idle)
    {
        // The limit is -0.5 and not 0: a Pitch of -0.6 takes off, while -0.3 stays idle.
        m.Transition(new AnimationTransition { From = n(idle), To = n("Takeoff"), Duration = 0.1f, Conditions = [new("Pitch", ConditionMode.Less, -0.5f)] });
        m.Transition(new AnimationTransition { From = n("Takeoff"), To = n("Statio"), ExitTime = 1f });
        // Hovering ends only with the ground underfoot and Pitch above 0.5, so touching the ground
        // alone does not land the animal.
        m.Transition(new AnimationTransition { From = n("Statio"), To = n("Landing"), Duration = 0.1f, Conditions = [new("OnGround", ConditionMode.If), new("Pitch", ConditionMode.Greater, 0.5f)] });
        m.Transition(new AnimationTransition { From = n("Landing"), To = n(idle), ExitTime = 1f });
    }

    /// <summary>A flyer: root, neck, tail, two wings whose hands carry two fingers, and two legs with four toes.</summary>
    private static Dictionary<string, Transform> WingedBones(Transform model)
    {
        var b = new Dictionary<string, Transform>();
        // Records the bone under its name and returns it, so that the next bone can hang from it.
        // Build matches these names to the species' fields, so the spelling is part of the
        // contract.
        Transform Add(string name, Transform parent, Vector3 at, float collider = 0, string? colliderName = null) =>
            b[name] = Bone(name, parent, at, TwoLegged, collider, colliderName);
        var root = Add("Root", model, new Vector3(0, 2.4f, 0), 0.9f, "root");
        var neck = root;
        // Each neck bone hangs from the one before; seven steps end 1.4 above and 2.1 ahead of the
        // root, before scaling.
        for (var i = 0; i < 7; i++)
        {
            neck = Add("Neck" + i, neck, new Vector3(0, 0.2f, 0.3f));
        }

        var head = Add("Head", neck, new Vector3(0, 0, 0.4f), 0.3f, "head");
        var jaw = Add("jaw0", head, new Vector3(0, -0.1f, 0.4f), 0.2f, "jaw");
        Add("jawTip", jaw, new Vector3(0, 0, 0.6f));
        var tail = root;
        for (var i = 0; i < 6; i++)
        {
            tail = Add("Tail" + i, tail, new Vector3(0, 0, -0.4f));
        }

        // The sign of x mirrors a limb: the wings start at 0.4 and -0.4.
        foreach (var (side, x) in new[] { ("Right", 1f), ("Left", -1f) })
        {
            var wing0 = Add(side + "_Wing0", root, new Vector3(0.4f * x, 0.2f, 0.3f));
            var wing1 = Add(side + "_Wing1", wing0, new Vector3(1.2f * x, 0, 0));
            var hand = Add(side + "_Hand", wing1, new Vector3(0, -1.4f, 0));
            Add(side + "_Finger0", hand, new Vector3(0, -0.1f, 0.1f));
            Add(side + "_Finger1", hand, new Vector3(0, -0.1f, 0.2f));
            var hips = Add(side + "_Hips", root, new Vector3(0.3f * x, -0.2f, -0.3f));
            var leg = Add(side + "_Leg", hips, new Vector3(0, -1f, 0.1f));
            var foot = Add(side + "_Foot", leg, new Vector3(0, -1f, -0.1f));
            // Spreads the four toes evenly about the foot, at -0.15, -0.05, 0.05 and 0.15.
            for (var t = 0; t < 4; t++)
            {
                Add(side + "_Toe" + t, foot, new Vector3((t - 1.5f) * 0.1f, -0.1f, 0.2f));
            }
        }

        return b;
    }
}
