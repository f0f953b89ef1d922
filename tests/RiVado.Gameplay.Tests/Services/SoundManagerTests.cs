/*
 * Checks SoundManager together with its helpers AudioAutoRegister and RandomClipPlayer: music and
 * sound levels, registered sources, one-shots and clips started at random. MakeManager builds a
 * manager with a music source and a table of sound rows, and the tests read the resulting
 * AudioSource state after calls or frames. The manager remembers a base volume for each registered
 * source and multiplies it by the sound level, so the order of registering and setting levels
 * matters.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class SoundManagerTests
{
    /// <summary>
    /// The clip is silent, and its sample count follows from its length, so only names and
    /// durations matter to the tests.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, seconds, () => new float[(int)(seconds * AudioClip.DefaultSampleRate)]);

    private static SoundManager MakeManager(params Sounds[] rows)
    {
        var obj = new SceneObject("Sound Manager");
        var manager = obj.AddComponent<SoundManager>();
        // The music source is a child of the manager, so the manager has one child from the start;
        // the child counts in later tests include it.
        manager.BG = new SceneObject("Music", obj).AddComponent<AudioSource>();
        manager.data = new SoundData { sounds = [.. rows] };
        return manager;
    }

    private static Sounds Row(SoundName name, AudioClip clip, bool loop = false) => new() { soundName = name, clip = clip, loop = loop };

    [Fact]
    public void On_a_first_run_the_music_plays_at_half_volume_until_the_menu_sets_it()
    {
        using var world = new TestWorld();
        var music = Clip("music", 30);
        var manager = MakeManager(Row(SoundName.Background, music, loop: true));
        world.Frames(1);

        Assert.Same(music, manager.BG!.Clip);
        Assert.True(manager.BG.IsPlaying);
        Assert.True(manager.BG.Loop);
        // Nothing has been saved in a fresh world, so the music level falls back to one half.
        Assert.Equal(0.5f, manager.BG.Volume);

        manager.SetMusicLevel(1f);
        Assert.Equal(1f, manager.BG.Volume);
        // Setting the level also saves it. The default of -1 would show a missing key, as no valid
        // level is negative.
        Assert.Equal(1f, Preferences.GetFloat("MusicLevel", -1f));
    }

    [Fact]
    public void Registered_sources_follow_the_sound_level_times_their_first_volume()
    {
        using var world = new TestWorld();
        var manager = MakeManager();
        var source = new SceneObject("Fire").AddComponent<AudioSource>();
        source.Volume = 0.8f;
        manager.Register(source);

        manager.SetSoundLevel(0.5f);
        // The base volume of 0.8 times the level of 0.5 gives 0.4.
        Assert.Equal(0.4f, source.Volume, 5);

        // Registering the source a second time must keep the first base volume. If 0.3 replaced
        // it, the full level would give 0.3 and not 0.8.
        source.Volume = 0.3f;
        manager.Register(source);
        manager.SetSoundLevel(1f);
        Assert.Equal(0.8f, source.Volume, 5);

        manager.Unregister(source);
        manager.SetSoundLevel(0.25f);
        // A source still registered would have dropped to 0.8 * 0.25 = 0.2.
        Assert.Equal(0.8f, source.Volume, 5);
    }

    [Fact]
    public void A_destroyed_registered_source_is_skipped()
    {
        using var world = new TestWorld();
        var manager = MakeManager();
        var obj = new SceneObject("Gone");
        manager.Register(obj.AddComponent<AudioSource>());
        obj.Destroy();
        world.Frames(1);

        manager.SetSoundLevel(0.5f);
        // The dead source is passed over when volumes are set, but its entry stays in the table.
        Assert.Single(manager.audioBaseVolumes);
    }

    [Fact]
    public void Of_two_rows_with_one_name_the_second_is_heard_at_the_sound_level()
    {
        using var world = new TestWorld();
        // Saved before the manager is made, so the one-shot takes its volume from the stored
        // level.
        Preferences.SetFloat("SoundLevel", 0.7f);
        var second = Clip("click 2", 0.2f);
        var manager = MakeManager(Row(SoundName.ButtonClick, Clip("click 1", 0.2f)), Row(SoundName.ButtonClick, second));
        var target = new SceneObject("Button");

        manager.PlaySound(SoundName.ButtonClick, target);

        var source = target.GetComponent<AudioSource>()!;
        // The target had no source, so PlaySound added one. Where two rows share a name, the later
        // row counts.
        Assert.Same(second, source.Clip);
        Assert.Equal(0.7f, source.Volume);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// At normal speed the 1.5 second clip is still there at 1.45 and gone by 1.55. At a scale of
    /// 0.001, sixty seconds of running are only 0.06 of game time, so the object must remain.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.45f, 1.55f)]
    [InlineData(0.001f, 1.45f, 60f)]
    public void A_one_shot_without_a_target_goes_when_its_clip_has_played_in_game_time(float timeScale, float stillThereAt, float goneAt)
    {
        using var world = new TestWorld();
        var manager = MakeManager(Row(SoundName.ButtonClick, Clip("click", 1.5f)));
        world.Clock.TimeScale = timeScale;

        manager.PlaySound(SoundName.ButtonClick, null);
        // Picks the temporary object by its clip's name, because the music source is a child too
        // and has no clip here.
        var temporary = manager.Object.Transform.Children.Single(c => c.Owner.GetComponent<AudioSource>()?.Clip?.Name == "click").Owner;

        world.Run(stillThereAt);
        Assert.False(temporary.IsDestroyed);
        world.Run(goneAt - stillThereAt);
        Assert.Equal(timeScale == 1f, temporary.IsDestroyed);
    }

    [Fact]
    public void A_looping_one_shot_without_a_target_stays()
    {
        using var world = new TestWorld();
        var manager = MakeManager(Row(SoundName.Collect, Clip("hum", 0.5f), loop: true));
        manager.PlaySound(SoundName.Collect, null);
        world.Run(2f);
        // The music source and the looping one, still there after four times the clip's length.
        Assert.Equal(2, manager.Object.Transform.ChildCount);
    }

    [Fact]
    public void A_name_without_a_row_plays_nothing_and_leaves_nothing_behind()
    {
        using var world = new TestWorld();
        var manager = MakeManager(Row(SoundName.ButtonClick, Clip("click", 0.2f)));
        var target = new SceneObject("Target");

        manager.PlaySound(SoundName.GameOver, null);
        manager.PlaySound(SoundName.GameOver, target);
        world.Frames(2);

        // Only the music child is left: without a row, no temporary object is made and no source
        // is added to the target.
        Assert.Equal(1, manager.Object.Transform.ChildCount);
        Assert.Null(target.GetComponent<AudioSource>());
    }

    [Fact]
    public void Auto_register_keeps_its_objects_sources_registered_exactly_while_active()
    {
        using var world = new TestWorld();
        var manager = MakeManager();
        var obj = new SceneObject("Waterfall");
        // Switched off while it is put together, so the sources are first registered by the
        // activation below, when they are all in place.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        obj.AddComponent<AudioAutoRegister>();
        new SceneObject("Child", obj).AddComponent<AudioSource>();

        obj.SetActive(true);
        // The child's source is not in the table, since only sources on the component's own object
        // are registered.
        Assert.Equal([source], manager.audioBaseVolumes.Keys);

        obj.SetActive(false);
        Assert.Empty(manager.audioBaseVolumes);
    }

    [Fact]
    public void A_random_clip_player_starts_a_clip_every_one_to_three_seconds()
    {
        using var world = new TestWorld(7);
        // Ten seconds is longer than the largest gap of three, so a clip is cut off by the next
        // start and never ends by itself.
        var clips = new[] { Clip("a", 10f), Clip("b", 10f) };
        var source = new SceneObject("Birds").AddComponent<AudioSource>();
        var player = source.Object.AddComponent<RandomClipPlayer>();
        player.audioSource = source;
        player.clips = clips;

        var starts = new List<float>();
        var seen = new HashSet<AudioClip>();
        for (var i = 0; i < 60 * 60; i++)
        {
            world.Frames(1);
            if (source.Time == 0f)
            {
                starts.Add(world.Clock.Time);
                seen.Add(source.Clip!);
                // A time of exactly 0 marks a clip that has just started. Overwriting it keeps the
                // same start from being counted again on the next frame.
                source.Time = -1f;
            }
        }

        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Count > 15);
        // The 0.02 allows for starts that can fall only on whole frames.
        Assert.All(gaps, g => Assert.InRange(g, 1f - 0.02f, 3f + 0.02f));
        // A spread of more than a second shows that the gap is drawn anew and is not one fixed
        // value.
        Assert.True(gaps.Max() - gaps.Min() > 1f);
        Assert.Equal(2, seen.Count);
    }
}
