using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>Keeps the audio sources of its own object registered with the sound manager while the object is active.</summary>
public sealed class AudioAutoRegister : Script
{
    private AudioSource[] audioSources = [];

    public override void OnCreated() => audioSources = [.. Object.GetComponents<AudioSource>()];

    public override void OnActivated()
    {
        foreach (var source in audioSources)
        {
            if (source.IsAlive)
            {
                SoundManager.Instance.Register(source);
            }
        }
    }

    public override void OnDeactivated()
    {
        foreach (var source in audioSources)
        {
            if (source.IsAlive)
            {
                SoundManager.Instance.Unregister(source);
            }
        }
    }
}
