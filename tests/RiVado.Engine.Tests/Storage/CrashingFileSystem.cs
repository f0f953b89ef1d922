using RiVado.Engine.Storage;

namespace RiVado.Engine.Tests.Storage;

public enum SaveStep
{
    CreateTemporary,
    FlushTemporary,
    CopyToBackup,
    Rename,
}

public enum CrashPoint
{
    /// <summary>The step has not begun.</summary>
    Before,

    /// <summary>The step has left half its work on disk: a created but empty file, half a copy, or nothing for a rename.</summary>
    Partway,

    /// <summary>The step is done.</summary>
    After,
}

/// <summary>The program ended in the middle of a save.</summary>
public sealed class SimulatedCrash : Exception
{
    public SimulatedCrash()
        : base("The process ended here.")
    {
    }
}

/// <summary>
/// The real disk until the given step of a save, where the machine stops: that call throws, leaving
/// what the step would have left, and so does every later call. <see cref="PowerCut"/> then loses
/// half of whatever was written and never flushed to disk, wherever it was renamed to.
/// </summary>
internal sealed class CrashingFileSystem(SaveStep step, CrashPoint point) : IFileSystem
{
    private readonly IFileSystem disk = DiskFileSystem.Instance;
    private readonly HashSet<string> unflushed = [];

    public bool Crashed { get; private set; }

    public bool Renamed { get; private set; }

    public byte[]? ReadIfExists(string path) => disk.ReadIfExists(Alive(path));

    public bool Exists(string path) => disk.Exists(Alive(path));

    public void CreateFolder(string path) => disk.CreateFolder(Alive(path));

    public Stream Create(string path)
    {
        Alive(path);
        if (step == SaveStep.CreateTemporary && point == CrashPoint.Before)
        {
            throw Crash();
        }

        var stream = disk.Create(path);
        unflushed.Add(Path.GetFullPath(path));
        if (step == SaveStep.CreateTemporary)
        {
            stream.Dispose();
            throw Crash();
        }

        return stream;
    }

    public void FlushToDisk(Stream stream)
    {
        Alive(stream);
        if (step == SaveStep.FlushTemporary && point != CrashPoint.After)
        {
            throw Crash();
        }

        disk.FlushToDisk(stream);
        unflushed.Remove(Path.GetFullPath(((FileStream)stream).Name));
        if (step == SaveStep.FlushTemporary)
        {
            throw Crash();
        }
    }

    public void Copy(string from, string to)
    {
        Alive(from);
        if (step != SaveStep.CopyToBackup || point == CrashPoint.After)
        {
            disk.Copy(from, to);
        }
        else if (point == CrashPoint.Partway)
        {
            var bytes = File.ReadAllBytes(from);
            File.WriteAllBytes(to, bytes[..(bytes.Length / 2)]);
        }

        if (point != CrashPoint.Before || step != SaveStep.CopyToBackup)
        {
            unflushed.Add(Path.GetFullPath(to));
        }

        if (step == SaveStep.CopyToBackup)
        {
            throw Crash();
        }
    }

    public void Move(string from, string to, bool replace)
    {
        Alive(from);
        if (step != SaveStep.Rename || point == CrashPoint.After)
        {
            disk.Move(from, to, replace);
            Renamed = true;
            if (unflushed.Remove(Path.GetFullPath(from)))
            {
                unflushed.Add(Path.GetFullPath(to));
            }
        }

        if (step == SaveStep.Rename)
        {
            throw Crash();
        }
    }

    /// <summary>Loses the second half of every file that was never flushed.</summary>
    public void PowerCut()
    {
        foreach (var path in unflushed.Where(File.Exists))
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
            file.SetLength(file.Length / 2);
        }
    }

    private SimulatedCrash Crash()
    {
        Crashed = true;
        return new SimulatedCrash();
    }

    private T Alive<T>(T argument) => Crashed ? throw new SimulatedCrash() : argument;
}
