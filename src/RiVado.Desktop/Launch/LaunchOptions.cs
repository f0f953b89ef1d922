using RiVado.Desktop.Rendering;

namespace RiVado.Desktop.Launch;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Detail">The renderer's detail, or null to choose by the OpenGL in use.</param>
/// <param name="Seed">The seed of the run, or null for a fresh one.</param>
public sealed record LaunchOptions(string DataDirectory, WindowSize Size, bool Fullscreen, DetailLevel? Detail, int? Seed)
{
    /// <summary>The user's application-data folder with "RiVado" in it, or the working folder when there is none.</summary>
    public static string DefaultDataDirectory()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(string.IsNullOrEmpty(root) ? Environment.CurrentDirectory : root, "RiVado");
    }
}
