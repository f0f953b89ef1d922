using RiVado.Engine.Storage;

namespace RiVado.Engine.Tests.Storage;

/// <summary>The real disk, with a gate that holds a write at its start and counts of writes under way.</summary>
internal sealed class ObservedFileSystem : IFileSystem
{
    private readonly IFileSystem disk = DiskFileSystem.Instance;
    private int underWay;
    private int mostAtOnce;
    private int started;

    /// <summary>Reset it to hold the next write inside <see cref="Create"/>.</summary>
    public ManualResetEventSlim Gate { get; } = new(initialState: true);

    /// <summary>Released once for every finished write.</summary>
    public SemaphoreSlim Finished { get; } = new(0);

    public int Started => Volatile.Read(ref started);

    public int MostAtOnce => Volatile.Read(ref mostAtOnce);

    public byte[]? ReadIfExists(string path) => disk.ReadIfExists(path);

    public bool Exists(string path) => disk.Exists(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public Stream Create(string path)
    {
        var now = Interlocked.Increment(ref underWay);
        InterlockedMax(ref mostAtOnce, now);
        Interlocked.Increment(ref started);
        if (!Gate.Wait(TimeSpan.FromSeconds(10)))
        {
            throw new TimeoutException("The gate was never opened.");
        }

        return disk.Create(path);
    }

    public void FlushToDisk(Stream stream) => disk.FlushToDisk(stream);

    public void Copy(string from, string to) => disk.Copy(from, to);

    public void Move(string from, string to, bool replace)
    {
        disk.Move(from, to, replace);
        Interlocked.Decrement(ref underWay);
        Finished.Release();
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }
}
