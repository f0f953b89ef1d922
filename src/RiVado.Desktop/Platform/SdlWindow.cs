/*
 * Opens an SDL window together with its OpenGL context and owns both until Dispose. Open is the
 * only way to get one: it starts SDL's video when no window is counted, asks for the context,
 * checks the version received and sets the swap interval. The static count videoUsers is shared by
 * all windows, and SDL is shut down when it falls back to zero. After Open the context is current;
 * with several windows, call MakeCurrent before using another one's Gl.
 */
using RiVado.Desktop.Launch;
using SDL;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Platform;

/// <summary>A window with an OpenGL 3.3 core context, made current on the calling thread.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    /// <summary>
    /// Goes up once in Open and down once in Release, whether through a failed Open or the first
    /// Dispose.
    /// </summary>
    private static int videoUsers;
    private SDL_Window* window;
    private SDL_GLContextState* context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    /// <summary>SDL's number for the window, to match events to it.</summary>
    public SDL_WindowID Id => SDL3.SDL_GetWindowID(window);

    internal SDL_Window* Handle => window;

    /// <summary>The drawable size in pixels; 0 while minimised on some systems.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            return SDL3.SDL_GetWindowSizeInPixels(window, &w, &h) ? (w, h) : (0, 0);
        }
    }

    /// <summary>The window's size in the units of its mouse events.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            return SDL3.SDL_GetWindowSize(window, &w, &h) ? (w, h) : (0, 0);
        }
    }

    /// <summary>Opens the game's window; a hidden one for drawing off screen.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static SdlWindow Open(string title, WindowSize size, bool fullscreen, bool hidden, bool vsync)
    {
        // A failure here throws before the count goes up and outside the try, so Release is not
        // called for it.
        if (videoUsers == 0 && !SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Ri Vado needs a display to draw on, and none could be opened ({SDL3.SDL_GetError()}).");
        }

        videoUsers++;
        try
        {
            // Clears attributes left by an earlier Open. SDL reads them when it creates the window
            // and context, so they must be set before both.
            SDL3.SDL_GL_ResetAttributes();
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

            var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            flags |= hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0;
            flags |= fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0;
            var window = SDL3.SDL_CreateWindow(title, size.Width, size.Height, flags);
            if (window == null)
            {
                throw new StartupException($"Ri Vado could not open an OpenGL 3.3 window ({SDL3.SDL_GetError()}).");
            }

            var context = SDL3.SDL_GL_CreateContext(window);
            if (context == null)
            {
                // Read before the window is destroyed, since later SDL calls may replace the error
                // text.
                var why = SDL3.SDL_GetError();
                SDL3.SDL_DestroyWindow(window);
                throw new StartupException($"Ri Vado needs OpenGL 3.3, which this machine does not offer ({why}).");
            }

            SDL3.SDL_GL_MakeCurrent(window, context);
            // An interval of -1 asks for adaptive sync, and SDL returns false where it is not
            // supported.
            if (vsync && !SDL3.SDL_GL_SetSwapInterval(-1))
            {
                // Adaptive sync is not everywhere; plain vsync is the next best.
                SDL3.SDL_GL_SetSwapInterval(1);
            }
            else if (!vsync)
            {
                SDL3.SDL_GL_SetSwapInterval(0);
            }

            // Needs the context current, as the version queries below do.
            var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
            int major, minor;
            gl.GetInteger(GetPName.MajorVersion, &major);
            gl.GetInteger(GetPName.MinorVersion, &minor);
            // Version 3.2 is refused, while 4.0 passes on its major number alone.
            if (major < 3 || (major == 3 && minor < 3))
            {
                SDL3.SDL_GL_DestroyContext(context);
                SDL3.SDL_DestroyWindow(window);
                throw new StartupException($"Ri Vado needs OpenGL 3.3, and this machine offers only {major}.{minor}.");
            }

            if (!hidden)
            {
                // SDL sends text events only after this call, and EventPump relies on them for
                // typed characters.
                SDL3.SDL_StartTextInput(window);
            }

            return new SdlWindow(window, context, gl);
        }
        catch
        {
            // Gives back the count taken before the try; the failing steps above have already
            // destroyed their own window and context.
            Release();
            throw;
        }
    }

    public void Swap() => SDL3.SDL_GL_SwapWindow(window);

    public void MakeCurrent() => SDL3.SDL_GL_MakeCurrent(window, context);

    /// <summary>Captures the mouse for looking (hidden, unbounded motion) or frees it.</summary>
    public void SetRelativeMouse(bool on) => SDL3.SDL_SetWindowRelativeMouseMode(window, on);

    public void SetCursorVisible(bool visible)
    {
        if (visible)
        {
            SDL3.SDL_ShowCursor();
        }
        else
        {
            SDL3.SDL_HideCursor();
        }
    }

    public void Dispose()
    {
        // A second call does nothing, so the count drops only once per window.
        if (window == null)
        {
            return;
        }

        // The order matters: the GL wrapper goes first, then the context, then the window it was
        // made for.
        Gl.Dispose();
        SDL3.SDL_GL_DestroyContext(context);
        SDL3.SDL_DestroyWindow(window);
        window = null;
        context = null;
        Release();
    }

    private static void Release()
    {
        videoUsers--;
        if (videoUsers == 0)
        {
            // The next Open finds the count at zero and starts SDL again.
            SDL3.SDL_Quit();
        }
    }
}
