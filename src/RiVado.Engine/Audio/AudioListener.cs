using RiVado.Engine.Scenes;

namespace RiVado.Engine.Audio;

/// <summary>The ears of the scene, usually on the camera; 3D sounds are heard from here.</summary>
public sealed class AudioListener : Component
{
    private AudioSystem? system;

    private protected override void OnEnabled()
    {
        var found = Object.Runtime?.GetSystem<AudioSystem>();
        if (found != null)
        {
            AttachTo(found);
        }
    }

    internal void AttachTo(AudioSystem mixer)
    {
        system = mixer;
        mixer.AddListener(this);
    }

    private protected override void OnDisabled() => Leave();

    private protected override void OnRemoved() => Leave();

    private void Leave()
    {
        system?.RemoveListener(this);
        system = null;
    }
}
