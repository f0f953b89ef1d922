/*
 * Checks the game's sounds as raw samples and then through the mixer. Every clip is held to limits
 * on level, balance and length, the one-shots must fade to silence, and the background music must
 * loop without a click. Samples are interleaved by channel, so frame numbers are multiplied by the
 * channel count to index them. Rms is the shared measure of loudness.
 */
using RiVado.Content.Sounds;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Content.Tests.Sounds;

public sealed class GameSoundsTests
{
    /// <summary>
    /// Passing names gives each sound its own named test case; Single then finds the clip and fails
    /// if two share a name.
    /// </summary>
    public static TheoryData<string> Names => [.. GameSounds.All.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_finite_unclipped_centred_and_as_long_as_it_says(string name)
    {
        var clip = GameSounds.All.Single(c => c.Name == name);
        var samples = clip.Samples;

        Assert.All(samples, x => Assert.True(float.IsFinite(x)));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        // A mean near zero shows that the wave has no constant offset, which would click at start
        // and stop.
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.Equal(clip.FrameCount, samples.Length / clip.Channels);
    }

    [Theory]
    [InlineData("ButtonClick", 0.25f)]
    [InlineData("ButtonHover", 0.1f)]
    [InlineData("Collect", 2.5f)]
    public void A_one_shot_starts_and_ends_in_silence_and_dies_away(string name, float longest)
    {
        var clip = GameSounds.All.Single(c => c.Name == name);
        var samples = clip.Samples;
        var quarter = samples.Length / 4;

        Assert.InRange(clip.Length, 0.02f, longest);
        Assert.Equal(0f, samples[0], 0.001f);
        Assert.Equal(0f, samples[^1], 0.001f);
        // The last quarter must be under a twentieth as loud as the first.
        Assert.True(Rms(samples.AsSpan(samples.Length - quarter)) < 0.05f * Rms(samples.AsSpan(0, quarter)), "most of its energy is at the strike");
    }

    [Fact]
    public void The_music_is_a_stereo_loop_whose_end_runs_into_its_start()
    {
        var clip = GameSounds.Background;
        var s = clip.Samples;
        var frames = s.Length / 2;
        Assert.Equal(2, clip.Channels);
        Assert.InRange(clip.Length, 30f, 60f);

        for (var channel = 0; channel < 2; channel++)
        {
            // Wraps the frame number both ways, since % keeps the sign in C#: with 100 frames, -1
            // becomes 99, the last frame.
            float At(int frame) => s[(2 * (((frame % frames) + frames) % frames)) + channel];

            // The step across the seam is no larger than the steps the music takes around it.
            var seam = Math.Abs(At(0) - At(-1));
            var around = Enumerable.Range(-480, 960).Where(i => i != 0).Max(i => Math.Abs(At(i) - At(i - 1)));
            Assert.True(seam <= around, $"channel {channel}: seam step {seam} against {around} nearby");

            // Loudness over 2400 frames on either side of the seam may differ by no more than a
            // factor of two.
            var before = Rms(Enumerable.Range(-2400, 2400).Select(At).ToArray());
            var after = Rms(Enumerable.Range(0, 2400).Select(At).ToArray());
            Assert.InRange(after / before, 0.5f, 2f);
        }
    }

    [Fact]
    public void Played_looping_through_the_mixer_the_music_has_no_jump_at_the_loop_point()
    {
        using var world = new TestWorld();
        var audio = world.Runtime.AddSystem(new AudioSystem());
        var music = new SceneObject("music").AddComponent<AudioSource>();
        music.Clip = GameSounds.Background;
        music.Loop = true;
        music.Play();
        world.Frames(1);
        // Moves playback to a tenth of a second before the end, so that the loop point falls
        // inside the next mix.
        music.Time = GameSounds.Background.Length - 0.1f;
        world.Frames(1);

        // A fifth of a second of stereo, which puts the wrap about halfway through.
        var mix = new float[2 * AudioSystem.SampleRate / 5];
        audio.Mix(mix);
        var steps = Enumerable.Range(1, (mix.Length / 2) - 1).Select(i => Math.Abs(mix[2 * i] - mix[2 * (i - 1)])).ToArray();
        var wrap = AudioSystem.SampleRate / 10;
        // Leaves out the first 100 steps and those near the wrap, so the limit comes from ordinary
        // music alone.
        var elsewhere = steps.Where((_, i) => i >= 100 && Math.Abs(i - wrap) > 8).Max();
        Assert.True(steps[(wrap - 8)..(wrap + 8)].Max() <= elsewhere, "the wrap is no rougher than the music");
        Assert.All(mix, x => Assert.InRange(x, -0.9f, 0.9f));
        Assert.True(Rms(mix.AsSpan(2 * (wrap + 240))) > 0.05f, "still playing after the wrap");
    }

    /// <summary>
    /// Sums in double to keep precision over long clips; an empty span gives 0 instead of dividing
    /// by zero.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var x in samples)
        {
            sum += x * x;
        }

        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }
}
