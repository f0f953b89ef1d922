/*
 * Checks the data tables of every species against the species class they describe, and then
 * against what a running creature plays. The first theory uses reflection to match sounds, clips
 * and bones named in a table with the table's own rows and the public fields of the class. The
 * second takes its cases from the tables themselves through KeyedRows, so a changed row changes
 * the expected frames with it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Species;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Species;

public sealed partial class SpeciesTableTests
{
    public static TheoryData<string> Species() => [.. TestAnimal.AllSpecies];

    /// <summary>Every row of every species that requests sounds and is the first to name its state, with the frames it requests.</summary>
    public static TheoryData<string, string, int[]> KeyedRows()
    {
        var data = new TheoryData<string, string, int[]>();
        foreach (var species in TestAnimal.AllSpecies)
        {
            var definition = TestAnimal.DefinitionOf(species);
            var seen = new HashSet<string>();
            foreach (var row in definition.States.Rows)
            {
                var state = row.States[0];
                // A state counts for the first row that names it. Rows with a Window and rows
                // without sounds give no case, yet they still mark their states as seen below, so
                // a later row for the same state is passed over.
                if (row.Window == null && row.Sounds.Count > 0 && !seen.Contains(state))
                {
                    // Two sounds on one frame become one entry, and the frames are sorted, to
                    // match the form in which the test collects what it heard.
                    data.Add(species, definition.Full(state), [.. row.Sounds.Select(s => s.Frame).Distinct().Order()]);
                }

                seen.UnionWith(row.States);
            }
        }

        return data;
    }

    /// <summary>
    /// A capital, then letters or digits, then at most one plus or minus: "Run+" passes, "run" and
    /// "Idle|A" do not.
    /// </summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z0-9]*[+-]?$")]
    private static partial Regex StatePart();

    [Theory]
    [MemberData(nameof(Species))]
    public void A_table_names_real_states_sounds_clips_and_bones(string species)
    {
        var definition = TestAnimal.DefinitionOf(species);
        // The class is looked up by the species name, so the two must be spelled alike; a missing
        // class makes the GetFields call below throw.
        var type = typeof(Igua).Assembly.GetType("RiVado.Gameplay.Species." + species)!;
        Assert.Equal(species, definition.Name);
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name, f => f.FieldType);

        foreach (var state in definition.States.Rows.SelectMany(r => r.States))
        {
            Assert.Matches(StatePart(), state);
            Assert.StartsWith(species + "|", definition.Full(state), StringComparison.Ordinal);
        }

        foreach (var (sound, _) in definition.States.Rows.SelectMany(r => r.Sounds))
        {
            Assert.True(definition.Sounds.Rows.ContainsKey(sound), $"{species} has no sound \"{sound}\"");
        }

        // Clips may be left unset in a row, and OfType drops those nulls. The three Hit_ clips are
        // added by hand, so every species class must have these fields whatever its table says.
        var clips = definition.Sounds.Rows.Values
            .SelectMany(r => r.Clips.Any.Append(r.Clips.InWater).Append(r.Clips.OnWater).Append(r.Clips.OnGround).Concat(r.Volumes?.Keys ?? []))
            .Concat(definition.Pain).Concat(["Hit_jaw", "Hit_head", "Hit_tail"]).OfType<string>();
        foreach (var clip in clips)
        {
            Assert.True(fields.TryGetValue(clip, out var t) && t == typeof(AudioClip), $"{species} has no clip {clip}");
        }

        // A bone may carry a trailing mark that is not part of the field name, so it is cut off
        // before the lookup; null legs are dropped.
        var bones = definition.Turns.Rows.SelectMany(r => r.Bones).Concat(definition.Legs.OfType<string>())
            .Select(b => b.EndsWith(BoneTurns.FirstChildMark, StringComparison.Ordinal) ? b[..^BoneTurns.FirstChildMark.Length] : b);
        foreach (var bone in bones)
        {
            // "Head" is accepted without a field of that name; any other bone needs a public
            // Transform field.
            Assert.True(bone == "Head" || (fields.TryGetValue(bone, out var t) && t == typeof(Transform)), $"{species} has no bone {bone}");
        }
    }

    [Theory]
    [MemberData(nameof(KeyedRows))]
    public void A_state_plays_its_sounds_once_a_loop_at_their_frames(string species, string state, int[] frames)
    {
        var (world, c) = SpeciesFrameTests.Holding(species);
        using var _ = world;
        // Reduced to distinct, sorted frames just as KeyedRows does, so the two arrays can be
        // compared item by item.
        var heard = SpeciesFrameTests.Play(world, c, state, 0, 120).Select(h => h.Frame).Distinct().Order().ToArray();
        Assert.Equal(frames, heard);
    }
}
