/*
 * Checks the dinosaurs' sounds both as raw samples and as a listener hears them through the mixer.
 * Clips are found by reflection on a creature's public fields, or asked of DinosaurSounds by name.
 * The walking test drives an animal by virtual input and mixes by hand after each frame, so the
 * sound measured belongs to the frames just run.
 */
using System.Numerics;
using System.Reflection;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Tests.Living;

public sealed class DinosaurSoundTests
{
    public static TheoryData<string> Living => [.. LivingDinosaurs.Species.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Living))]
    public void Every_clip_a_species_script_names_is_made_loud_enough_without_clipping_or_clicks(string species)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: true);
        var fields = creature.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(AudioClip)).ToArray();
        Assert.NotEmpty(fields);
        foreach (var field in fields)
        {
            var clip = (AudioClip?)field.GetValue(creature);
            Assert.True(clip != null, $"{species}.{field.Name} has no sound");
            var samples = clip.Samples;
            Assert.Equal(clip.FrameCount, samples.Length);
            // Has to come before the peak, because Max passes over NaN and would hide a broken
            // sample.
            Assert.All(samples, x => Assert.True(float.IsFinite(x)));
            var peak = samples.Max(MathF.Abs);
            var rms = MathF.Sqrt(samples.Average(x => x * x));
            // The lower bound keeps a clip loud enough, and the upper one leaves headroom below
            // full scale at 1.
            Assert.InRange(peak, 0.5f, 0.95f);
            Assert.True(rms > 0.01f, $"{species}.{field.Name} is nearly silent (rms {rms:F4})");
            // A clip that starts or ends away from zero makes a jump against silence, which is
            // heard as a click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.01f);
        }
    }

    [Fact]
    public void A_species_calls_differ_from_each_other_and_a_larger_voice_lies_lower()
    {
        var carn = DinosaurArt.Find("Carn");
        var igua = DinosaurArt.Find("Igua");
        var calls = new[] { "Carn1", "Carn2", "Carn3", "Carn4" }.Select(n => DinosaurSounds.Clip(carn, n)!.Samples).ToArray();
        for (var i = 0; i < calls.Length; i++)
        {
            for (var j = i + 1; j < calls.Length; j++)
            {
                Assert.False(calls[i].Length == calls[j].Length && calls[i].SequenceEqual(calls[j]));
            }
        }

        // Fewer sign changes for the clip's length mean a lower voice, so the larger animal must
        // have the smaller count.
        Assert.True(ZeroCrossings(DinosaurSounds.Clip(carn, "Carn1")!) < ZeroCrossings(DinosaurSounds.Clip(igua, "Igua1")!));
        Assert.Null(DinosaurSounds.Clip(carn, "NoSuchSound"));
    }

    [Fact]
    public void A_walking_animal_is_heard_through_the_mixer_from_its_own_sources()
    {
        using var world = LivingFixture.World();
        var audio = world.Runtime.AddSystem(new AudioSystem());
        var creature = LivingDinosaurs.Make("Carn", LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        var ear = new SceneObject("ear");
        ear.Transform.Position = creature.Transform.Position + new Vector3(6, 2, 0);
        ear.AddComponent<AudioListener>();
        world.Run(1f);
        // Mixes one second of two-channel sound and drops it, so that the settling animal is not
        // measured with the walk.
        audio.Mix(new float[2 * AudioSystem.SampleRate]);

        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        var heard = new List<float>();
        for (var i = 0; i < 180; i++)
        {
            world.Frames(1);
            // One sixtieth of a second for two channels: at 48000 samples a second it would be
            // 1600 values. The 180 turns add up to three seconds.
            var buffer = new float[2 * AudioSystem.SampleRate / 60];
            audio.Mix(buffer);
            heard.AddRange(buffer);
        }

        // Confirms that the input really made it walk; otherwise the loudness below could come
        // from some other sound.
        Assert.Equal("Carn|Walk", creature.OnAnm.Name);
        var rms = MathF.Sqrt(heard.Average(x => x * x));
        Assert.True(rms > 0.005f, $"the walk is nearly silent (rms {rms:F4})");
        Assert.True(heard.Max(MathF.Abs) <= 1f);
    }

    private static int ZeroCrossings(AudioClip clip)
    {
        var s = clip.Samples;
        var n = 0;
        for (var i = 1; i < s.Length; i++)
        {
            // Zero counts as not negative, so -0.1, 0, 0.1 is one crossing and not two.
            n += (s[i - 1] < 0) != (s[i] < 0) ? 1 : 0;
        }

        // Divided by the clip's length so that short and long clips can be compared; the fraction
        // is cut off.
        return (int)(n / clip.Length);
    }
}
