/*
 * Carries a source's command to the mixer; stops and pauses bring no clip.
 */
namespace RiVado.Engine.Audio;

internal enum AudioRequestKind
{
    Play,
    Stop,
    Pause,
    OneShot,
}

internal readonly record struct AudioRequest(AudioRequestKind Kind, AudioClip? Clip, float VolumeScale);
