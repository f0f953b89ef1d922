namespace RiVado.Workbench;

/// <summary>The named views the workbench can draw.</summary>
internal static class PictureCatalog
{
    public static IReadOnlyList<string> Names { get; } = [];

    public static int Draw(IReadOnlyList<string> names, string folder, int width, int height, string detail)
    {
        _ = (names, folder, width, height, detail);
        Console.Error.WriteLine("No pictures are drawn yet.");
        return 1;
    }
}
