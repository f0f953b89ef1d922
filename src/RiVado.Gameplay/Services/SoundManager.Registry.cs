using RiVado.Engine.Audio;
using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Services;

public sealed partial class SoundManager
{
    /// <summary>Each registered source with the volume it had when first registered.</summary>
    public Dictionary<AudioSource, float> audioBaseVolumes = [];

    /// <summary>Adds a source; its volume now becomes its base volume, kept by later registrations.</summary>
    public void Register(AudioSource? source)
    {
        if (source == null || !source.IsAlive)
        {
            return;
        }

        audioBaseVolumes.TryAdd(source, source.Volume);
        ApplyVolume(source);
    }

    /// <summary>Removes a source; its volume stays as it is.</summary>
    public void Unregister(AudioSource? source)
    {
        if (source != null && source.IsAlive)
        {
            audioBaseVolumes.Remove(source);
        }
    }

    /// <summary>Sets every registered source that still exists to the sound level times its base volume.</summary>
    public void ApplyVolume()
    {
        var level = Preferences.GetFloat(SharedPref.SoundLevel, 1f);
        foreach (var (source, baseVolume) in audioBaseVolumes)
        {
            if (source.IsAlive)
            {
                source.Volume = level * baseVolume;
            }
        }
    }

    internal void ApplyVolume(AudioSource? src)
    {
        if (src != null && src.IsAlive && audioBaseVolumes.TryGetValue(src, out var baseVolume))
        {
            src.Volume = Preferences.GetFloat(SharedPref.SoundLevel, 1f) * baseVolume;
        }
    }
}
