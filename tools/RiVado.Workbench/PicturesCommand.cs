/*
 * Turns the `pictures` command line into a call of PictureCatalog.Draw. The action checks the
 * size, expands group names, refuses unknown ones and only then creates the folder, so bad input
 * leaves nothing on disk. It returns 2 for bad input and otherwise Draw's own exit code.
 */
using System.CommandLine;

namespace RiVado.Workbench;

/// <summary>`pictures --out DIR [--size WxH] [--detail full|light] [NAME…]`: draws named views with the game's own renderer.</summary>
internal static class PicturesCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "Folder for NAME.png", Required = true };
        var size = new Option<string>("--size") { Description = "Picture size, WxH", DefaultValueFactory = _ => "1280x720" };
        var detail = new Option<string>("--detail") { Description = "full or light", DefaultValueFactory = _ => "full" };
        var names = new Argument<string[]>("NAME") { Description = "Views to draw; all when none is named", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("pictures", "Draws named views to DIR/NAME.png.") { output, size, detail, names };
        command.SetAction(result =>
        {
            if (!TryParseSize(result.GetValue(size)!, out var width, out var height))
            {
                Console.Error.WriteLine("--size takes WxH, such as 1280x720.");
                return 2;
            }

            // No names means every view. A name repeated, or given both alone and through its
            // group, is drawn again over the same file.
            var wanted = result.GetValue(names) is { Length: > 0 } n ? [.. n.SelectMany(Expand)] : PictureCatalog.Names.ToArray();
            // Expand returns a name it can't match unchanged, so misspellings arrive here and are
            // all reported at once.
            var unknown = wanted.Where(w => !PictureCatalog.Names.Contains(w)).ToArray();
            if (unknown.Length > 0)
            {
                Console.Error.WriteLine($"No such picture: {string.Join(", ", unknown)}. Known: {string.Join(", ", PictureCatalog.Names)}.");
                return 2;
            }

            var dir = result.GetValue(output)!;
            dir.Create();
            return PictureCatalog.Draw(wanted, dir.FullName, width, height, result.GetValue(detail) ?? "full");
        });
        return command;
    }

    /// <summary>A name that is no view's own but begins some views' names with a dash names them all, as "hunter-levels" does its ten.</summary>
    private static IEnumerable<string> Expand(string name) =>
        PictureCatalog.Names.Contains(name) || !PictureCatalog.Names.Any(v => v.StartsWith(name + "-", StringComparison.Ordinal))
            ? [name]
            : PictureCatalog.Names.Where(v => v.StartsWith(name + "-", StringComparison.Ordinal));

    /// <summary>
    /// Takes two whole numbers from 64 to 8192, both ends included: "1280x720" passes, "1280x720x2"
    /// has three parts and fails. After a failure the results mean nothing: "800xabc" leaves a
    /// width of 800.
    /// </summary>
    internal static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) && width >= 64 && height >= 64 && width <= 8192 && height <= 8192;
    }
}
