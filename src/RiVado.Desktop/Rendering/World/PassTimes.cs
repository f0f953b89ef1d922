using System.Diagnostics;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

/// <summary>
/// Milliseconds that each pass of the world's frames took, each timed from the end of the one
/// before until the GPU has finished it: a pass's own setting up, its triangles and its shading.
/// Waiting for the GPU between passes stops them overlapping, so a timed frame runs a little
/// slower than a frame drawn without; the shares are what is worth reading.
/// </summary>
public sealed class PassTimes
{
    private readonly Dictionary<string, double> totals = [];
    private readonly List<string> order = [];
    private long since;

    /// <summary>The passes in the order they were first timed.</summary>
    public IReadOnlyList<string> Passes => order;

    /// <summary>Frames timed so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Total milliseconds of <paramref name="pass"/> over all frames timed, 0 for one never drawn.</summary>
    public double this[string pass] => totals.GetValueOrDefault(pass);

    public void Clear()
    {
        totals.Clear();
        order.Clear();
        Frames = 0;
    }

    internal void BeginFrame(GL gl)
    {
        gl.Finish();
        since = Stopwatch.GetTimestamp();
        Frames++;
    }

    /// <summary>Waits for the GPU, and gives the time since the last mark to <paramref name="pass"/>.</summary>
    internal void Mark(GL gl, string pass)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        if (!totals.ContainsKey(pass))
        {
            order.Add(pass);
        }

        totals[pass] = totals.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        since = now;
    }
}
