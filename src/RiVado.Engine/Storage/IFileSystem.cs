namespace RiVado.Engine.Storage;

/// <summary>
/// The few file operations that <see cref="PreferenceFile"/> makes, one call for each step of a
/// save, so that a test can stop a save between any two of them.
/// </summary>
public interface IFileSystem
{
    /// <summary>The whole file, or null when there is no such file.</summary>
    byte[]? ReadIfExists(string path);

    bool Exists(string path);

    void CreateFolder(string path);

    /// <summary>Creates the file, or empties it, for writing.</summary>
    Stream Create(string path);

    /// <summary>Makes what was written to <paramref name="stream"/> survive a power cut.</summary>
    void FlushToDisk(Stream stream);

    void Copy(string from, string to);

    /// <summary>Renames in one step, replacing <paramref name="to"/> when it exists and <paramref name="replace"/> is set.</summary>
    void Move(string from, string to, bool replace);
}
