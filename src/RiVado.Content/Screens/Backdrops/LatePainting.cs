using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Backdrops;

/// <summary>
/// Pictures too slow to paint while the window waits for its first frame. Each is handed out at
/// once, painted small and enlarged, and painted again at full size off the game's thread; the
/// full pixels replace the quick ones when they are ready, and the renderer uploads them again.
/// </summary>
public static class LatePainting
{
    /// <summary>How much smaller the quick version is painted, on each side.</summary>
    private const int QuickDivisor = 8;

    private static readonly Lock Gate = new();
    private static readonly List<Task> Pending = [];

    /// <summary>
    /// A texture that looks like <paramref name="paint"/>'s picture at once and is exactly it soon
    /// after. <paramref name="paint"/> is called with a size and must scale its picture to it.
    /// </summary>
    public static Texture Start(string name, int width, int height, Func<int, int, Texture> paint)
    {
        var quick = paint(Math.Max(1, width / QuickDivisor), Math.Max(1, height / QuickDivisor));
        var texture = new Texture(name, width, height, TextureFormat.Rgba8, Enlarge(quick, width, height));
        var full = Task.Run(() =>
        {
            var pixels = paint(width, height).Pixels;
            Buffer.BlockCopy(pixels, 0, texture.Pixels, 0, pixels.Length);
            texture.MarkChanged();
        });
        _ = full.ContinueWith(t => Log.Error($"{name}: painting failed: {t.Exception!.GetBaseException().Message}"), TaskContinuationOptions.OnlyOnFaulted);
        lock (Gate)
        {
            Pending.Add(full);
        }

        return texture;
    }

    /// <summary>Waits until every picture started so far is painted at full size: for stills, which must not catch a quick version.</summary>
    public static void WaitAll()
    {
        Task[] tasks;
        lock (Gate)
        {
            tasks = [.. Pending];
        }

        Task.WaitAll(tasks);
    }

    /// <summary>Bilinear enlargement of a small picture's bytes to the full size.</summary>
    private static byte[] Enlarge(Texture small, int width, int height)
    {
        var source = small.Pixels;
        var pixels = new byte[width * height * 4];
        var sx = (float)small.Width / width;
        var sy = (float)small.Height / height;
        Parallel.For(0, height, y =>
        {
            var fy = Math.Clamp(((y + 0.5f) * sy) - 0.5f, 0, small.Height - 1);
            var y0 = (int)fy;
            var y1 = Math.Min(y0 + 1, small.Height - 1);
            var ty = fy - y0;
            for (var x = 0; x < width; x++)
            {
                var fx = Math.Clamp(((x + 0.5f) * sx) - 0.5f, 0, small.Width - 1);
                var x0 = (int)fx;
                var x1 = Math.Min(x0 + 1, small.Width - 1);
                var tx = fx - x0;
                for (var c = 0; c < 4; c++)
                {
                    var top = (source[(((y0 * small.Width) + x0) * 4) + c] * (1 - tx)) + (source[(((y0 * small.Width) + x1) * 4) + c] * tx);
                    var bottom = (source[(((y1 * small.Width) + x0) * 4) + c] * (1 - tx)) + (source[(((y1 * small.Width) + x1) * 4) + c] * tx);
                    pixels[(((y * width) + x) * 4) + c] = (byte)MathF.Round((top * (1 - ty)) + (bottom * ty));
                }
            }
        });

        return pixels;
    }
}
