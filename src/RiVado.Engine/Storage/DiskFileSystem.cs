/*
 * Passes each call to the matching System.IO operation and holds no state, so one shared instance
 * serves; failures reach the caller as exceptions, except that ReadIfExists turns a missing file
 * or folder into null.
 */
namespace RiVado.Engine.Storage;

/// <summary>The real disk behind <see cref="IFileSystem"/>.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public byte[]? ReadIfExists(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    /// <summary>
    /// The stream must be a FileStream, as Create returns; any other type fails the cast.
    /// </summary>
    public void FlushToDisk(Stream stream) => ((FileStream)stream).Flush(flushToDisk: true);

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public void Move(string from, string to, bool replace) => File.Move(from, to, replace);
}
