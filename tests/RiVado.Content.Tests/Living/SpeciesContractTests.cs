/*
 * Checks that the names and values in each species' definition match the animation machine and the
 * animal built for it. Definition fetches the script's table by reflection; the machine tests
 * compare it with the DinosaurArt description alone, while the bone and clip tests make a creature
 * in a bare TestWorld and look up its public fields by name. A mismatch shows up here by name
 * instead of as a silent null or an unplayed state.
 */
using System.Reflection;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Tests.Dinosaurs;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Species;

namespace RiVado.Content.Tests.Living;

/// <summary>
/// What each living species' script asks of its made art: the states its table names are in its
/// machine and reachable, and the bones and clips it names are set on a living animal. A species
/// joins as soon as it has a model and a script.
/// </summary>
public sealed class SpeciesContractTests
{
    private static readonly string[] Parameters = ["Move", "Idle", "Attack", "Pitch", "Turn", "OnGround", "Grapple", "Delta"];

    public static TheoryData<string> Species => [.. LivingDinosaurs.Species.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void Every_state_its_table_names_is_in_its_machine_and_reachable_from_the_parameters(string species)
    {
        var definition = Definition(species);
        var machine = DinosaurArt.For(DinosaurArt.Find(species)).Machine;
        var reached = MachineReach.From(machine);
        // The table holds short names, and definition.Full turns them into the form that keys the
        // machine's states.
        var named = definition.States.Rows.SelectMany(r => r.States).Select(definition.Full).Distinct().ToArray();

        Assert.NotEmpty(named);
        None("missing from the machine", named.Where(n => !machine.States.ContainsKey(n)));
        // Only states that exist are tested for reach, so a missing one is reported once, under
        // its own heading.
        None("out of reach of the parameters", named.Where(n => machine.States.ContainsKey(n) && !reached.Contains(n)));
        None("parameters missing", Parameters.Where(p => !machine.Parameters.ContainsKey(p)));
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void The_idle_values_its_script_writes_lead_its_machine_to_eating_drinking_and_sleeping(string species)
    {
        var definition = Definition(species);
        var description = DinosaurArt.For(DinosaurArt.Find(species)).Machine;
        // Positions 4, 5 and 6 of Idles are read as eating, drinking and sleeping, so reordering
        // that array breaks this test.
        var (eat, drink, sleep) = (definition.Idles[4], definition.Idles[5], definition.Idles[6]);

        Assert.Contains(Held(eat), n => n.Contains("|Eat", StringComparison.Ordinal));
        Assert.Contains($"{species}|Sleep", Held(sleep));
        // Drinking is judged by its end alone: after eight seconds the machine must rest somewhere
        // other than its default state. Eating and sleeping need only appear at some point.
        Assert.NotEqual(description.DefaultState, Held(drink)[^1]);

        // Runs a fresh machine on the shared description, so one idle value cannot affect the
        // next. It records the state after every sixtieth of a second, which makes the last entry
        // the state it settled in.
        List<string> Held(int idle)
        {
            var machine = new Engine.Animation.AnimationMachine { Description = description };
            machine.SetInteger("Idle", idle);
            var seen = new List<string>();
            for (var t = 0f; t < 8f; t += 1f / 60f)
            {
                machine.Advance(1f / 60f);
                seen.Add(machine.GetCurrentStateInfo().Name);
            }

            return seen;
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Every_bone_its_table_names_is_set_to_a_bone_of_the_animal(string species)
    {
        using var world = new TestWorld();
        var creature = LivingDinosaurs.Make(species, default, ai: false);
        var definition = Definition(species);
        // Joins the bones of the turn table, stripped of their first-child mark, with the legs
        // that are named, the animal's public Transform fields and the head. OfType drops null
        // legs.
        var named = definition.Turns.Rows.SelectMany(r => r.Bones)
            .Select(b => b.EndsWith(BoneTurns.FirstChildMark, StringComparison.Ordinal) ? b[..^BoneTurns.FirstChildMark.Length] : b)
            .Concat(definition.Legs.OfType<string>())
            .Concat(Fields<Transform>(creature).Select(f => f.Name))
            .Append(nameof(Creature.Head))
            .Distinct();

        foreach (var bone in named)
        {
            // Three separate faults are told apart: a field left null, a bone belonging to another
            // hierarchy, and a field set to a bone of a different name.
            var value = Field(creature, bone) as Transform;
            Assert.True(value != null, $"{species}.{bone} is not set");
            Assert.True(value!.Root == creature.Transform, $"{species}.{bone} is not one of the animal's bones");
            Assert.Equal(bone, value.Owner.Name);
        }
    }

    [Theory(Skip = "The dinosaurs' voices are not made yet: no clip field of any species is set.")]
    [MemberData(nameof(Species))]
    public void Every_clip_its_table_names_is_set(string species)
    {
        using var world = new TestWorld();
        var creature = LivingDinosaurs.Make(species, default, ai: false);
        var definition = Definition(species);
        var named = definition.Sounds.Rows.Values
            .SelectMany(r => r.Clips.Any.Append(r.Clips.InWater).Append(r.Clips.OnWater).Append(r.Clips.OnGround).Concat(r.Volumes?.Keys ?? []))
            .Concat(definition.Pain).Concat(["Hit_jaw", "Hit_head", "Hit_tail"]).OfType<string>().Distinct();

        None($"{species} clips not set", named.Where(n => Field(creature, n) is not AudioClip));
    }

    /// <summary>
    /// Finds the script type by the species' name in Igua's namespace and reads its non-public
    /// static field. A species without such a type or field ends in a null reference exception
    /// here.
    /// </summary>
    internal static SpeciesDefinition Definition(string species) =>
        (SpeciesDefinition)typeof(Gameplay.Species.Igua).Assembly.GetType($"{typeof(Gameplay.Species.Igua).Namespace}.{species}")!
            .GetField("Definition", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// Lists every offending name in one failure rather than stopping at the first.
    /// </summary>
    private static void None(string what, IEnumerable<string> names)
    {
        var list = string.Join(", ", names);
        Assert.True(list.Length == 0, $"{what}: {list}");
    }

    private static IEnumerable<FieldInfo> Fields<T>(Creature creature) =>
        creature.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(T));

    /// <summary>
    /// Gives null both for a field that does not exist and for one that is not set, so callers
    /// cannot tell the two apart.
    /// </summary>
    private static object? Field(Creature creature, string name) =>
        creature.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(creature);
}
