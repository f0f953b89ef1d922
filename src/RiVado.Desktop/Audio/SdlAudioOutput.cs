using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RiVado.Engine.Audio;
using RiVado.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace RiVado.Desktop.Audio;

/// <summary>
/// Sends the engine's mix to the default sound device: an SDL stream of 48 kHz stereo floats that
/// pulls <see cref="AudioSystem.Mix"/> from SDL's audio thread whenever it runs low.
/// </summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    /// <summary>Frames mixed at a time when SDL asks for more.</summary>
    private const int ChunkFrames = 1024;

    private readonly AudioSystem mixer;
    private readonly float[] chunk = new float[ChunkFrames * AudioSystem.OutputChannels];
    private GCHandle self;
    private SDL_AudioStream* stream;
    private bool failed;

    private SdlAudioOutput(AudioSystem mixer) => this.mixer = mixer;

    /// <summary>The driver SDL chose, such as "pulseaudio" or "disk".</summary>
    public string Driver { get; private set; } = "";

    /// <summary>
    /// Opens the default playback device for <paramref name="mixer"/>. With no device, or no SDL,
    /// it writes one line to the log and returns null, and the game runs silent.
    /// </summary>
    public static SdlAudioOutput? Open(AudioSystem mixer)
    {
        try
        {
            return OpenDevice(mixer);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"No sound: SDL could not be loaded ({e.Message}).");
            return null;
        }
    }

    public void Dispose()
    {
        if (stream == null)
        {
            return;
        }

        // Destroying the stream closes its device and waits for a callback in progress.
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
        {
            self.Free();
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SdlAudioOutput? OpenDevice(AudioSystem mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: the audio subsystem did not start ({SDL_GetError()}).");
            return null;
        }

        var output = new SdlAudioOutput(mixer);
        output.self = GCHandle.Alloc(output);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioSystem.OutputChannels,
            freq = AudioSystem.SampleRate,
        };
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(output.self));
        if (output.stream == null)
        {
            Log.Warning($"No sound: no playback device could be opened ({SDL_GetError()}).");
            output.self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        output.Driver = SDL_GetCurrentAudioDriver() ?? "";
        if (!SDL_ResumeAudioStreamDevice(output.stream))
        {
            Log.Warning($"No sound: the playback device would not start ({SDL_GetError()}).");
            output.Dispose();
            return null;
        }

        Log.Info($"Sound through {output.Driver} at {AudioSystem.SampleRate} Hz, stereo.");
        return output;
    }

    /// <summary>SDL's audio thread asks for at least <paramref name="additional"/> more bytes.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* target, int additional, int total)
    {
        _ = total;
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output)
            {
                output.Fill(target, additional);
            }
        }
        catch (Exception e)
        {
            // An exception must not cross into SDL's thread; the device goes quiet instead.
            Log.Error($"Sound stopped: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Fill(SDL_AudioStream* target, int bytes)
    {
        if (failed)
        {
            return;
        }

        const int frameBytes = sizeof(float) * AudioSystem.OutputChannels;
        var frames = (bytes + frameBytes - 1) / frameBytes;
        while (frames > 0)
        {
            var count = Math.Min(frames, ChunkFrames);
            var span = chunk.AsSpan(0, count * AudioSystem.OutputChannels);
            try
            {
                mixer.Mix(span);
            }
            catch
            {
                failed = true;
                throw;
            }

            fixed (float* data = span)
            {
                SDL_PutAudioStreamData(target, (IntPtr)data, count * frameBytes);
            }

            frames -= count;
        }
    }
}
