/*
 * Checks how command-line arguments become launch options. Each test goes through the local Parse,
 * which captures both output streams as strings. The result has three shapes: options with code 0,
 * no options with code 0 after help, and no options with another code after an error. A caller
 * therefore needs the code as well as the null to tell help from failure.
 */
using RiVado.Desktop.Launch;
using RiVado.Desktop.Rendering;

namespace RiVado.Desktop.Tests.Launch;

public sealed class LaunchCommandTests
{
    [Fact]
    public void NoOptionsGiveTheDefaults()
    {
        var options = Parse([], out var code, out _, out _);

        Assert.Equal(0, code);
        Assert.NotNull(options);
        Assert.Equal(new WindowSize(1280, 720), options.Size);
        Assert.False(options.Fullscreen);
        Assert.Null(options.Detail);
        Assert.Null(options.Seed);
        // Only the last part of the path is checked, since the rest depends on the machine and the
        // user.
        Assert.Equal("RiVado", Path.GetFileName(options.DataDirectory));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The capital X shows that the size separator ignores case, and the relative folder has to
        // come back as a full path.
        var options = Parse(["--data-dir", "saves", "--size", "1920X1080", "--fullscreen", "--detail", "light", "--seed", "42"], out var code, out _, out _);

        Assert.Equal(0, code);
        Assert.NotNull(options);
        Assert.Equal(Path.GetFullPath("saves"), options.DataDirectory);
        Assert.Equal(new WindowSize(1920, 1080), options.Size);
        Assert.True(options.Fullscreen);
        Assert.Equal(DetailLevel.Light, options.Detail);
        Assert.Equal(42, options.Seed);
    }

    /// <summary>
    /// The sizes cover a missing height, a negative width, and values too small and too large; the
    /// last case is an option that does not exist.
    /// </summary>
    [Theory]
    [InlineData("--size", "1280")]
    [InlineData("--size", "1280x")]
    [InlineData("--size", "-5x720")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "99999x720")]
    [InlineData("--detail", "ultra")]
    [InlineData("--seed", "many")]
    [InlineData("--volume", "3")]
    public void ABadOptionPrintsTheUsageAndFails(string option, string value)
    {
        var options = Parse([option, value], out var code, out var output, out var error);

        Assert.Null(options);
        Assert.NotEqual(0, code);
        Assert.Contains("Usage:", error);
        Assert.Contains("--size", error);
        // On a bad option the usage goes to the error stream alone, so normal output stays empty.
        Assert.Equal("", output);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpListsTheOptionsAndEndsTheRun(string flag)
    {
        var options = Parse([flag], out var code, out var output, out _);

        Assert.Null(options);
        Assert.Equal(0, code);
        foreach (var name in new[] { "--data-dir", "--size", "--fullscreen", "--detail", "--seed", "--help" })
        {
            Assert.Contains(name, output);
        }

        Assert.DoesNotContain("--version", output);
    }

    /// <summary>
    /// The strings are read after parsing and before the writers are disposed on return.
    /// </summary>
    private static LaunchOptions? Parse(string[] args, out int code, out string output, out string error)
    {
        using var o = new StringWriter();
        using var e = new StringWriter();
        var options = LaunchCommand.Parse(args, o, e, out code);
        output = o.ToString();
        error = e.ToString();
        return options;
    }
}
