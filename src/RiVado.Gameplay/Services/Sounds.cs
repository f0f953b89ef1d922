using RiVado.Engine.Audio;

namespace RiVado.Gameplay.Services;

/// <summary>One row of the sound table: a name for editing, the sound it is, its clip and whether it loops.</summary>
public sealed class Sounds
{
    public string name = "";
    public SoundName soundName;
    public AudioClip? clip;
    public bool loop;
}
