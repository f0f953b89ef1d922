using RiVado.Engine.Audio;

namespace RiVado.Gameplay.Services;

/// <summary>A state of the animation state machine to play, with an optional sound to play with it.</summary>
public sealed class AnimationWithAudio
{
    public string animationStateName = "";
    public AudioClip? audioClip;
}
