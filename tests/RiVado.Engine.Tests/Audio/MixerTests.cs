/*
 * Checks what the audio system mixes and how sources keep time, mostly on flat clips whose level
 * can be read straight from the output. Two things move separately here: Mix renders samples on
 * request, while the world's frames advance a source's Time and end its playing. Tests therefore
 * call fx.Mix for what is heard and fx.World.Frames or Run for what the source reports. Buffers
 * are interleaved, so mix[^2] is the last left sample and mix[^1] the last right one.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int Rate = AudioSystem.SampleRate;

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void Pitch_sets_how_long_a_clip_sounds_and_how_fast_its_time_runs(float pitch)
    {
        using var fx = new MixerFixture();
        var source = fx.Source(MixerFixture.Flat(0.5f, 0.2f));
        source.Pitch = pitch;
        source.Play();

        // The start fade leaves the first frames under the 0.01 threshold, so the count may fall
        // up to 60 short of the clip's length. At pitch 2 a 0.2 s clip sounds for 0.1 s.
        var heard = Frames(fx.Mix(1f)).Count(f => Math.Abs(f.Left) > 0.01f);
        Assert.InRange(heard, (0.2f / pitch * Rate) - 60, (0.2f / pitch * Rate) + 10);

        // The frame it starts in does not count: the sound began during it.
        fx.World.Frames(1, 0.01f);
        Assert.Equal(0f, source.Time);
        fx.World.Frames(5, 0.01f);
        // Mixing a whole second above did not move Time; only these five frames do. At pitch 2
        // they give 5 × 0.01 × 2 = 0.1 s.
        Assert.Equal(0.05f * pitch, source.Time, 0.002f);
        Assert.True(source.IsPlaying);
        fx.World.Run((0.2f / pitch) + 0.05f, 0.01f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1f, false, 0.5f)]
    [InlineData(0.5f, false, 0.25f)]
    [InlineData(0.2f, false, 0.1f)]
    [InlineData(1f, true, 0f)]
    public void Volume_scales_the_level_and_mute_silences_it(float volume, bool mute, float expected)
    {
        using var fx = new MixerFixture();
        var source = fx.Source(MixerFixture.Flat(0.5f, 1f));
        source.Volume = volume;
        source.Mute = mute;
        source.Play();

        var mix = fx.Mix(0.1f);
        Assert.True(Math.Abs(mix[0]) < 0.02f, "a voice starts with a fade, not a step");
        // The level is read at the end of the block, when the start fade is over: 0.5 × 0.2 gives
        // 0.1 for the third case.
        Assert.Equal(expected, mix[^2], 0.001f);
        Assert.Equal(expected, mix[^1], 0.001f);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip()
    {
        using var fx = new MixerFixture();
        var shot = MixerFixture.Flat(0.2f, 0.1f);
        var source = fx.Source(MixerFixture.Flat(0.1f, 1f));
        source.Play();
        source.PlayOneShot(shot);
        source.PlayOneShot(shot, 0.5f);

        var mix = fx.Mix(0.2f);
        // Rate / 20 frames is 0.05 s in, doubled because each frame holds two samples. Both 0.1 s
        // shots still sound there, the second at half of 0.2, and the sum is 0.4. By the end of
        // the 0.2 s block only the main clip is left.
        Assert.Equal(0.1f + 0.2f + 0.1f, mix[2 * (Rate / 20)], 0.001f);
        Assert.Equal(0.1f, mix[^2], 0.001f);
        Assert.Equal(1, fx.Audio.VoiceCount); // the one-shots have ended and are gone
    }

    [Fact]
    public void A_looping_clip_wraps_without_a_gap()
    {
        using var fx = new MixerFixture();
        var source = fx.Source(MixerFixture.Flat(0.4f, 0.05f));
        source.Loop = true;
        source.Play();

        // 0.3 s is six rounds of the 0.05 s clip. Once the start fade is skipped, any gap, or a
        // new fade at the seam, would show as a level other than 0.4.
        var steady = Frames(fx.Mix(0.3f)).Skip(Voice.StartFadeFrames).ToArray();
        Assert.All(steady, f => Assert.Equal(0.4f, f.Left, 0.0001f));

        fx.World.Frames(13, 0.01f);
        Assert.True(source.IsPlaying);
        // Thirteen frames less the starting one are 0.12 s, which is two rounds and 0.02 s.
        Assert.Equal(0.12f % 0.05f, source.Time, 0.002f);
    }

    [Theory]
    [InlineData("destroy object")]
    [InlineData("destroy component")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("stop")]
    public void A_source_that_goes_away_or_stops_falls_silent_with_a_short_fade(string how)
    {
        using var fx = new MixerFixture();
        var source = fx.Source(MixerFixture.Flat(0.5f, 1f));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(MixerFixture.Flat(0.3f, 1f));
        fx.World.Frames(1);
        // The main clip's 0.5 and the one-shot's 0.3 add up to 0.8. Both must fall silent below,
        // whichever way the source goes.
        Assert.Equal(0.8f, fx.Mix(0.05f)[^1], 0.001f);

        switch (how)
        {
            case "destroy object": source.Object.Destroy(); break;
            case "destroy component": source.DestroyComponent(); break;
            case "disable": source.Enabled = false; break;
            case "deactivate": source.Object.SetActive(false); break;
            default: source.Stop(); break;
        }

        fx.World.Frames(1);
        var after = fx.Mix(0.05f);
        Assert.True(Math.Abs(after[0]) > 0.5f, "the fade begins where the sound was");
        // Twice the fade length, because the buffer counts left and right samples separately.
        // After the fade the output must be exactly zero.
        Assert.All(after.Skip(2 * Voice.StopFadeFrames), x => Assert.Equal(0f, x));
        Assert.Equal(0, fx.Audio.VoiceCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_game_still_plays_sound_on_real_time()
    {
        using var fx = new MixerFixture();
        var source = fx.Source(MixerFixture.Flat(0.5f, 2f));
        source.Play();
        fx.World.Clock.TimeScale = 0.001f;
        fx.World.Run(0.5f, 0.02f);
        // 25 frames of 0.02 s less the starting one are 0.48 s. Had the time scale applied, Time
        // would be under a millisecond.
        Assert.Equal(0.48f, source.Time, 0.002f);
        Assert.Equal(0.5f, fx.Mix(0.05f)[^1], 0.001f);
    }

    [Fact]
    public void Setting_time_while_playing_jumps_the_voice_there()
    {
        using var fx = new MixerFixture();
        // The ramp's level tells the place in the clip: 0.8 times the second it is read at.
        // Jumping to 0.5 s and mixing 0.05 s must therefore end near 0.8 × 0.55 = 0.44.
        var ramp = new AudioClip("ramp", Enumerable.Range(0, Rate).Select(i => i / (float)Rate * 0.8f).ToArray());
        var source = fx.Source(ramp);
        source.Play();
        fx.World.Frames(1);
        source.Time = 0.5f;
        fx.World.Frames(1);
        var mix = fx.Mix(0.05f);
        Assert.Equal(0.8f * 0.55f, mix[^2], 0.01f);
    }

    [Fact]
    public void The_mix_is_the_same_whatever_the_block_size()
    {
        // Renders the same 4800 frames in blocks of the given size. The size must divide 4800, or
        // the last slice would run past the buffer and throw. The play position and the fade have
        // to carry over from one Mix call to the next for the results to match exactly.
        float[] Render(int block)
        {
            using var fx = new MixerFixture();
            var sine = new AudioClip("sine", Enumerable.Range(0, Rate / 10).Select(i => MathF.Sin(i * 0.05f) * 0.5f).ToArray());
            var source = fx.Source(sine);
            source.Pitch = 1.37f;
            source.Loop = true;
            source.Play();
            var all = new float[2 * 4800];
            for (var at = 0; at < all.Length; at += 2 * block)
            {
                fx.Audio.Mix(all.AsSpan(at, 2 * block));
            }

            return all;
        }

        Assert.Equal(Render(4800), Render(480));
    }

    [Fact]
    public void The_limiter_keeps_a_loud_sum_within_one()
    {
        using var fx = new MixerFixture();
        var source = fx.Source();
        var loud = new AudioClip("loud", Enumerable.Range(0, Rate).Select(i => MathF.Sin(i * 0.03f) * 0.95f).ToArray());
        // Twelve copies in step would peak at 12 × 0.95 = 11.4 without the limiter. The lower
        // bound of 0.85 below also fails a limiter that turns the sum down too far.
        for (var i = 0; i < 12; i++)
        {
            source.PlayOneShot(loud);
        }

        var mix = fx.Mix(1f);
        Assert.All(mix, x => Assert.InRange(x, -1f, 1f));
        Assert.InRange(mix.Max(), 0.85f, 1f);
    }

    [Fact]
    public void A_source_plays_on_creation_when_asked_and_never_while_switched_off()
    {
        using var fx = new MixerFixture();
        var obj = new SceneObject("ambience");
        // Switched off before the source is added, so PlayOnCreated has to wait for the object to
        // become active.
        obj.SetActive(false);
        var source = obj.AddComponent(new AudioSource { Clip = MixerFixture.Flat(0.3f, 1f), PlayOnCreated = true, Loop = true });
        source.PlayOneShot(MixerFixture.Flat(0.3f, 1f));
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, fx.Mix(0.02f).Max());

        obj.SetActive(true);
        Assert.True(source.IsPlaying);
        // A level of 0.3, not 0.6, shows that the one-shot asked for while switched off was
        // dropped and not kept for later.
        Assert.Equal(0.3f, fx.Mix(0.02f)[^1], 0.001f);
    }

    [Fact]
    public void A_source_told_to_play_before_the_audio_system_joined_is_heard()
    {
        using var world = new Engine.Testing.TestWorld();
        var source = new SceneObject("early").AddComponent<AudioSource>();
        source.Clip = MixerFixture.Flat(0.3f, 1f);
        source.Play();
        var audio = world.Runtime.AddSystem(new AudioSystem());
        // The system was not there when Play was called, so it has to pick up a source that is
        // already playing.
        world.Frames(1);
        var mix = new float[2 * 2400];
        audio.Mix(mix);
        Assert.Equal(0.3f, mix[^1], 0.001f);
    }

    private static IEnumerable<(float Left, float Right)> Frames(float[] mix)
    {
        // Stops before an unpaired last sample, so an odd buffer length cannot read past the end.
        for (var i = 0; i + 1 < mix.Length; i += 2)
        {
            yield return (mix[i], mix[i + 1]);
        }
    }

    [Fact]
    public void With_no_sound_device_to_mix_them_ended_one_shots_still_go_and_a_loop_keeps_its_voice()
    {
        using var fx = new MixerFixture();
        var loop = fx.Source(MixerFixture.Flat(0.1f, 0.5f));
        loop.Loop = true;
        loop.Play();
        var shots = fx.Source();
        var shot = MixerFixture.Flat(0.2f, 0.3f);
        for (var i = 0; i < 200; i++)
        {
            shots.PlayOneShot(shot);
            // Only every tenth shot runs a frame, 20 in all or about a third of a second, so most
            // of the 200 shots are still within their 0.3 s.
            fx.World.Frames(i % 10 == 0 ? 1 : 0);
        }

        Assert.True(fx.Audio.VoiceCount > 100, $"{fx.Audio.VoiceCount} voices while nothing has mixed for a moment");
        // Nothing calls Mix during these two seconds, so the voices of the ended shots must be
        // removed by the frames alone. The loop has gone round several times and must keep its
        // voice.
        fx.World.Run(2f);
        Assert.Equal(1, fx.Audio.VoiceCount);

        // A device that mixes again takes over: the loop is heard.
        var mix = fx.Mix(0.1f);
        Assert.Equal(0.1f, mix[^2], 0.001f);
    }
}
