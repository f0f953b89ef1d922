namespace RiVado.Content.Sounds.Synthesis;

/// <summary>The rate every sound is made at, the engine's own.</summary>
internal static class Sampling
{
    public const int Rate = Engine.Audio.AudioClip.DefaultSampleRate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);
}
