using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>
/// Pictures of the world that the renderer draws once into a texture: a camera that is switched off,
/// so that it draws nothing on the screen, is drawn on its own into the texture's pixels before a
/// coming frame, one picture a frame. A step before the drawing may light the world for the picture,
/// and one after puts it back and takes the picture into use. Without a renderer (no window) the
/// requests wait, and the textures keep what they held.
/// </summary>
public static class ViewPictures
{
    private static readonly Queue<ViewPicture> Pending = new();

    static ViewPictures() => StaticState.Register(() =>
    {
        lock (Pending)
        {
            Pending.Clear();
        }
    });

    /// <summary>Pictures asked for and not yet drawn.</summary>
    public static int Count
    {
        get
        {
            lock (Pending)
            {
                return Pending.Count;
            }
        }
    }

    /// <summary>Asks for <paramref name="camera"/>'s view drawn into <paramref name="into"/> (RGBA, rows from the top) at its own size.</summary>
    public static void Paint(Camera camera, Texture into, Action? before = null, Action? after = null)
    {
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(into);
        if (into.Format != TextureFormat.Rgba8)
        {
            throw new ArgumentException("A view is drawn into an RGBA texture.", nameof(into));
        }

        lock (Pending)
        {
            Pending.Enqueue(new ViewPicture(camera, into, before, after));
        }
    }

    /// <summary>The renderer's side: the next picture to draw, skipping those whose camera has been destroyed.</summary>
    public static bool TryTake(out ViewPicture picture)
    {
        lock (Pending)
        {
            while (Pending.TryDequeue(out picture!))
            {
                if (picture.Camera.IsAlive)
                {
                    return true;
                }
            }
        }

        picture = null!;
        return false;
    }
}

/// <summary>One picture asked for: the camera to draw, the texture it goes into, and the steps round the drawing.</summary>
public sealed record ViewPicture(Camera Camera, Texture Into, Action? Before, Action? After);
