using System.Collections;
using RiVado.Engine.Audio;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Services;

/// <summary>
/// The persistent sound service: music on its own source, one-shot sounds by <see cref="SoundName"/>,
/// the stored music and sound levels, and the registry of scene sources whose volume follows the sound level.
/// </summary>
public sealed partial class SoundManager : SingletonDoNotDestroy<SoundManager>
{
    private const string TemporaryObjectName = "One-shot sound";

    public SoundData? data;
    public AudioSource? BG;
    public List<AudioSource> audioSources = [];
    public bool test;

    public override void OnFirstFrame() => PlayBG(SoundName.Background);

    /// <summary>An editing convenience: switching <see cref="test"/> on clears it and plays the button sound once.</summary>
    public void OnEdited()
    {
        if (test)
        {
            test = false;
            PlaySound(SoundName.ButtonClick, null);
        }
    }

    /// <summary>Plays the music rows of <paramref name="name"/> on <see cref="BG"/>; with several rows the last one plays.</summary>
    public void PlayBG(SoundName name)
    {
        if (BG == null || !BG.IsAlive)
        {
            Log.Warning($"{nameof(SoundManager)}: the music source {nameof(BG)} is not set.");
            return;
        }

        foreach (var row in Rows(name))
        {
            BG.Loop = row.loop;
            BG.PlayOnCreated = false;
            BG.Clip = row.clip;
            BG.Volume = Preferences.GetFloat(SharedPref.MusicLevel, 0.5f);
            BG.Play();
        }
    }

    /// <summary>
    /// Plays the rows of <paramref name="name"/> on the audio source of <paramref name="targetObj"/>, or
    /// on a temporary object under the manager that goes when its clip has played. A name without a row
    /// plays nothing and makes nothing.
    /// </summary>
    public void PlaySound(SoundName name, SceneObject? targetObj)
    {
        var rows = Rows(name).ToList();
        if (rows.Count == 0)
        {
            return;
        }

        var temporary = targetObj == null || targetObj.IsDestroyed;
        var obj = temporary ? new SceneObject(TemporaryObjectName, Object) : targetObj!;
        var source = obj.GetComponent<AudioSource>() ?? obj.AddComponent<AudioSource>();
        foreach (var row in rows)
        {
            source.Loop = row.loop;
            source.PlayOnCreated = false;
            source.Clip = row.clip;
            source.Volume = Preferences.GetFloat(SharedPref.SoundLevel, 1f);
            source.Play();
        }

        if (temporary && !source.Loop)
        {
            StartRoutine(DestroyObject(obj, source.Clip?.Length ?? 0f));
        }
    }

    /// <summary>Stores the music level and sets the music's volume to it.</summary>
    public void SetMusicLevel(float level)
    {
        Preferences.SetFloat(SharedPref.MusicLevel, level);
        if (BG != null && BG.IsAlive)
        {
            BG.Volume = level;
        }
    }

    /// <summary>Stores the sound level and applies it to every registered source.</summary>
    public void SetSoundLevel(float level)
    {
        Preferences.SetFloat(SharedPref.SoundLevel, level);
        ApplyVolume();
    }

    private IEnumerator DestroyObject(SceneObject obj, float time)
    {
        yield return Wait.Seconds(time);
        if (!obj.IsDestroyed)
        {
            obj.Destroy();
        }
    }

    private IEnumerable<Sounds> Rows(SoundName name) => data?.sounds.Where(row => row.soundName == name) ?? [];
}
