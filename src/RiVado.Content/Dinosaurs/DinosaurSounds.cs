using System.Reflection;
using RiVado.Engine.Audio;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// A species' sounds by the names its script gives its clips: its calls (its name and a number),
/// footfalls and splashes by weight, bites, chewing, sniffs, snores and the thuds of hits. Each is
/// made from the species' voice and size the first time it is played, and kept.
/// </summary>
public static class DinosaurSounds
{
    private static readonly Dictionary<(string Species, string Clip), AudioClip?> Made = [];

    /// <summary>What each named clip is, with the weight or size it is made at; calls are found by the species' name.</summary>
    private static readonly Dictionary<string, Func<SpeciesDescription, uint, (float Length, Func<float[]> Make)>> Recipes = new(StringComparer.Ordinal)
    {
        ["Smallstep"] = (s, seed) => SoundRecipes.Step(0.45f * Weight(s), seed),
        ["Medstep"] = (s, seed) => SoundRecipes.Step(0.7f * Weight(s), seed),
        ["Largestep"] = (s, seed) => SoundRecipes.Step(1f * Weight(s), seed),
        ["Bigstep"] = (s, seed) => SoundRecipes.Step(1.3f * Weight(s), seed),
        ["Smallsplash"] = (s, seed) => SoundRecipes.Splash(0.5f, seed),
        ["Medsplash"] = (s, seed) => SoundRecipes.Splash(0.8f, seed),
        ["Largesplash"] = (s, seed) => SoundRecipes.Splash(1.2f, seed),
        ["Waterflush"] = (s, seed) => SoundRecipes.Wade(Weight(s), seed),
        ["Bite"] = (s, seed) => SoundRecipes.Bite(Weight(s), seed),
        ["Chew"] = (s, seed) => SoundRecipes.Chew(Weight(s), seed),
        ["Swallow"] = (s, seed) => SoundRecipes.Swallow(Weight(s), seed),
        ["Sniff1"] = (s, seed) => SoundRecipes.Sniff(Weight(s), 2, seed),
        ["Sniff2"] = (s, seed) => SoundRecipes.Sniff(Weight(s), 3, seed),
        ["sleep"] = (s, seed) => SoundRecipes.Snore(s.Voice, Weight(s), seed),
        ["Hit_jaw"] = (s, seed) => SoundRecipes.Hit(Weight(s), crack: 1f, seed),
        ["Hit_head"] = (s, seed) => SoundRecipes.Hit(Weight(s), crack: 0.5f, seed),
        ["Hit_tail"] = (s, seed) => SoundRecipes.Hit(Weight(s) * 1.2f, crack: 0.2f, seed),
        ["Idleherb"] = (s, seed) => SoundRecipes.Call(s.Voice, Weight(s), CallShape.Grunt, seed),
        ["Idlecarn"] = (s, seed) => SoundRecipes.Call(s.Voice, Weight(s), CallShape.Grunt, seed),
        ["Wind"] = (s, seed) => SoundRecipes.Wingbeat(Weight(s), seed),
        ["Slip"] = (s, seed) => SoundRecipes.Slip(Weight(s), seed),
    };

    /// <summary>The shapes of a species' numbered calls, in turn: its first call is a bellow, its second a growl, …</summary>
    private static readonly CallShape[] CallShapes = [CallShape.Bellow, CallShape.Growl, CallShape.Roar, CallShape.Honk, CallShape.Bellow, CallShape.Roar];

    /// <summary>The clip that <paramref name="species"/> calls <paramref name="name"/>, or null for a name it has no sound for.</summary>
    public static AudioClip? Clip(SpeciesDescription species, string name)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((species.Name, name), out var clip))
            {
                clip = Make(species, name);
                Made[(species.Name, name)] = clip;
            }

            return clip;
        }
    }

    /// <summary>Gives every clip field of <paramref name="script"/> that is still empty the species' sound of that name.</summary>
    public static void Wire(object script, SpeciesDescription species)
    {
        foreach (var field in script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(AudioClip) && field.GetValue(script) == null)
            {
                field.SetValue(script, Clip(species, field.Name));
            }
        }
    }

    private static AudioClip? Make(SpeciesDescription species, string name)
    {
        var seed = Seed(species.Name + "/" + name);
        (float Length, Func<float[]> Make)? recipe = null;
        if (Recipes.TryGetValue(name, out var known))
        {
            recipe = known(species, seed);
        }
        else if (name.StartsWith(species.Name, StringComparison.Ordinal) && int.TryParse(name.AsSpan(species.Name.Length), out var number) && number > 0)
        {
            var shape = CallShapes[(number - 1) % CallShapes.Length];
            recipe = SoundRecipes.Call(species.Voice with { Pitch = species.Voice.Pitch * CallPitch(number) }, Weight(species), shape, seed);
        }

        return recipe is { } r ? new AudioClip($"{species.Name} {name}", r.Length, r.Make) : null;
    }

    /// <summary>How heavy the animal sounds: its length over that of an 8 m animal, square-rooted so that giants stay in hearing.</summary>
    private static float Weight(SpeciesDescription species) => MathF.Sqrt(MathF.Max(species.Length, 0.5f) / 8f);

    /// <summary>Each numbered call sits a little higher or lower than the voice's own pitch.</summary>
    private static float CallPitch(int number) => number switch { 1 => 1f, 2 => 0.8f, 3 => 1.15f, 4 => 0.9f, 5 => 1.3f, _ => 0.75f };

    private static uint Seed(string text)
    {
        var hash = 2166136261u;
        foreach (var ch in text)
        {
            hash = (hash ^ ch) * 16777619u;
        }

        return hash;
    }
}
