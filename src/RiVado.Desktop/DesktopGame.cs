/*
 * Starts the game and turns the way it ends into an exit code: 0 after a normal close, 1 when the
 * log cannot be created, 2 when the window cannot open, 3 on a shader failure. The outer method
 * owns the log and catches what escapes; the inner one builds window, renderer, store, runtime,
 * services and sound, then stays in the loop until the game closes.
 */
using Microsoft.Extensions.Logging;
using RiVado.Content.Scenes;
using RiVado.Desktop.Audio;
using RiVado.Desktop.Diagnostics;
using RiVado.Desktop.Launch;
using RiVado.Desktop.Loop;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Audio;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;
using RiVado.LocalServices;

namespace RiVado.Desktop;

/// <summary>Runs the game in a window with the options given, and returns the process's exit code.</summary>
public static class DesktopGame
{
    public static int Run(LaunchOptions options, IGameHost? host = null)
    {
        GameLogFile log;
        try
        {
            log = new GameLogFile(options.DataDirectory, Console.Out);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Ri Vado cannot write to its data folder {options.DataDirectory} ({e.Message}).");
            return 1;
        }

        using (log)
        {
            Log.AddSink(log);
            try
            {
                return RunWithLog(options, host, log);
            }
            catch (ShaderException e)
            {
                // File only: the log echoes to standard output, so echoing here as well would show
                // the message twice in a terminal.
                log.Write(LogLevel.Critical, e.Message, toTerminal: false);
                Console.Error.WriteLine(e.Message);
                return 3;
            }
            catch (Exception e)
            {
                log.Write(LogLevel.Critical, e.ToString(), toTerminal: false);
                throw;
            }
            finally
            {
                // Runs before the using closes the file, so the shared Log does not keep a sink
                // whose writer is disposed.
                Log.RemoveSink(log);
            }
        }
    }

    private static int RunWithLog(LaunchOptions options, IGameHost? host, GameLogFile log)
    {
        using var signals = new QuitSignals();
        SdlWindow window;
        try
        {
            window = SdlWindow.Open("Ri Vado", options.Size, options.Fullscreen, hidden: false, vsync: true);
        }
        catch (StartupException e)
        {
            log.Write(LogLevel.Critical, e.Message, toTerminal: false);
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        using (window)
        using (var renderer = new FrameRenderer(window.Gl, options.Detail))
        {
            // Logged below, so a run that drew its own seed can be started again with the same
            // one.
            var seed = options.Seed ?? Random.Shared.Next();
            Log.Info($"Ri Vado: seed {seed}, data in {options.DataDirectory}");
            Log.Info($"OpenGL: {renderer.Device}; detail {renderer.Detail.ToString().ToLowerInvariant()}");
            using var store = StoreKeeper.Open(options.DataDirectory, host);
            using var runtime = new Runtime(seed);
            store.Watch(runtime);
            using var services = LocalServiceSet.Install(runtime, options.DataDirectory, seed);
            AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [.. LocalEndpoint.ProbeUrls] };
            GameSetup.Install(runtime);
            // Null without a mixer or a device, which using accepts. Declared last, it is disposed
            // first: that waits for a running audio callback, so SDL's thread is no longer mixing
            // when the runtime is disposed.
            using var sound = runtime.GetSystem<AudioSystem>() is { } mixer ? SdlAudioOutput.Open(mixer) : null;
            new GameLoop(runtime, window, renderer, signals) { Host = store }.Run();
            Log.Info("Ri Vado: closed");
        }

        return 0;
    }
}
