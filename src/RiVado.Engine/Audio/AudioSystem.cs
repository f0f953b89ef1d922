using RiVado.Engine.Scenes;

namespace RiVado.Engine.Audio;

/// <summary>
/// The engine's sound: follows every live <see cref="AudioSource"/>, carries out their requests,
/// keeps their <see cref="AudioSource.Time"/> on real time, and mixes all their voices into one
/// stereo stream that the device pulls through <see cref="Mix"/> from its own thread.
/// </summary>
public sealed partial class AudioSystem : IFrameSystem
{
    /// <summary>Frames a second of the mixed stream.</summary>
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>Channels of the mixed stream, interleaved left then right.</summary>
    public const int OutputChannels = 2;

    /// <summary>Guards the voices and the gains the mixer reads; the game thread holds it only briefly.</summary>
    private readonly Lock gate = new();
    private readonly List<SourceChannel> channels = [];
    private readonly Dictionary<AudioSource, SourceChannel> bySource = [];
    private readonly List<Voice> voices = [];
    private readonly List<AudioListener> listeners = [];
    private readonly MasterLimiter limiter = new();
    private bool discovered;

    /// <summary>Seconds of frames without a mix after which there counts as being no sound device.</summary>
    private const float UnheardSeconds = 1f;

    private bool mixedSinceRun;
    private float unheardSeconds;

    public FrameStage Stage => FrameStage.Late;

    /// <summary>Voices now in the mix, fading ones included.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
            {
                return voices.Count;
            }
        }
    }

    /// <summary>The listener 3D sounds are heard from: the one switched on last, or null.</summary>
    public AudioListener? Listener => listeners.Count == 0 ? null : listeners[^1];

    public void Run(Runtime runtime)
    {
        if (!discovered)
        {
            Discover(runtime);
        }

        AdvanceTimes(runtime.Clock.RealDeltaTime);
        UpdateGains();
        RetireUnheard(runtime.Clock.RealDeltaTime);
    }

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    /// <summary>Takes in what was switched on before this system joined the runtime.</summary>
    private void Discover(Runtime runtime)
    {
        discovered = true;
        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var obj in scene.AllObjects())
            {
                foreach (var component in obj.Components)
                {
                    if (!component.IsLive)
                    {
                        continue;
                    }

                    if (component is AudioSource source)
                    {
                        source.AttachTo(this);
                    }
                    else if (component is AudioListener listener)
                    {
                        listener.AttachTo(this);
                    }
                }
            }
        }
    }
}
