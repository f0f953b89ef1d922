/*
 * Writes two runs to the same log folder and checks that the second replaces the first and that
 * its lines reach the terminal writer only when asked.
 */
using Microsoft.Extensions.Logging;
using RiVado.Desktop.Diagnostics;

namespace RiVado.Desktop.Tests.Diagnostics;

public sealed class GameLogFileTests
{
    [Fact]
    public void ARunWritesItsOwnLinesOverTheLastRunsAndEchoesThem()
    {
        // Neither this folder nor its unique parent exists yet, so the log has to create both.
        var folder = Path.Combine(Path.GetTempPath(), "rivado-log-" + Guid.NewGuid().ToString("N"), "data");
        try
        {
            using (var first = new GameLogFile(folder, null))
            {
                first.Write(LogLevel.Information, "old run");
            }

            using var echo = new StringWriter();
            using (var second = new GameLogFile(folder, echo))
            {
                second.Write(LogLevel.Warning, "water is low");
                second.Write(LogLevel.Error, "quiet line", toTerminal: false);
            }

            var lines = File.ReadAllLines(Path.Combine(folder, GameLogFile.FileName));
            Assert.Equal(2, lines.Length);
            Assert.Contains("warning", lines[0]);
            Assert.EndsWith("water is low", lines[0]);
            Assert.EndsWith("quiet line", lines[1]);
            // The echo holds the first line exactly as in the file, and nothing of the line
            // written with toTerminal false.
            Assert.Equal(lines[0] + Environment.NewLine, echo.ToString());
        }
        finally
        {
            // Removes the unique parent, and the data folder with it.
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }
}
