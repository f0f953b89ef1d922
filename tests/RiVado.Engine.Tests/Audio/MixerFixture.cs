using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Audio;

/// <summary>A test world with an audio system, and clips whose level is easy to read back.</summary>
internal sealed class MixerFixture : IDisposable
{
    public MixerFixture()
    {
        World = new TestWorld();
        Audio = World.Runtime.AddSystem(new AudioSystem());
    }

    public TestWorld World { get; }

    public AudioSystem Audio { get; }

    /// <summary>A mono clip holding <paramref name="level"/> for <paramref name="seconds"/>.</summary>
    public static AudioClip Flat(float level, float seconds) =>
        new("flat", Enumerable.Repeat(level, (int)(seconds * AudioClip.DefaultSampleRate)).ToArray());

    public AudioSource Source(AudioClip? clip = null, Vector3 position = default)
    {
        var obj = new SceneObject("speaker");
        obj.Transform.Position = position;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>The next <paramref name="seconds"/> of the mix, interleaved left and right.</summary>
    public float[] Mix(float seconds)
    {
        var buffer = new float[2 * (int)(seconds * AudioSystem.SampleRate)];
        Audio.Mix(buffer);
        return buffer;
    }

    public void Dispose() => World.Dispose();
}
