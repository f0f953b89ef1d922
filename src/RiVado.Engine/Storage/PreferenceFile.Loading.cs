/*
 * Fills the store from disk when Open calls Load, falling back to the backup when the main file is
 * missing or damaged. Open sets opened only afterwards, so the OnChanged raised by Replace
 * schedules nothing here. Load instead leaves its verdict in savedVersion: equal to Version means
 * the disk is up to date, while the initial -1 makes Open schedule an autosave.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;

namespace RiVado.Engine.Storage;

public sealed partial class PreferenceFile
{
    private enum Reading
    {
        Missing,
        Good,
        Damaged,
    }

    private void Load()
    {
        switch (Read(FilePath, out var values))
        {
            case Reading.Good:
                Replace(values.Integers, values.Floats, values.Texts);
                // Taken after Replace, which raises Version from 0 to 1; taken before, it would
                // make Open rewrite an unchanged file.
                savedVersion = Version;
                break;
            case Reading.Missing:
                // A first start, or an end between moving a damaged file aside and the next save.
                if (Read(BackupPath, out var backup) == Reading.Good)
                {
                    Replace(backup.Integers, backup.Floats, backup.Texts);
                    Log.Warning($"Preferences: {FileName} was missing, so its backup {Path.GetFileName(BackupPath)} was used.");
                }
                else
                {
                    savedVersion = Version;
                }

                break;
            // savedVersion stays -1 here, so a new main file is written even when nothing was
            // recovered and Version is still 0.
            case Reading.Damaged:
                var aside = MoveAside();
                var recovered = Read(BackupPath, out var previous) == Reading.Good;
                if (recovered)
                {
                    Replace(previous.Integers, previous.Floats, previous.Texts);
                }

                Log.Warning($"Preferences: {FileName} was damaged; "
                    + (aside is null ? "it could not be moved aside" : $"it was moved to {aside}")
                    + (recovered ? $" and the last good copy, {Path.GetFileName(BackupPath)}, was used." : " and no good copy was left, so the preferences start empty."));
                break;
        }
    }

    private Reading Read(string path, out PreferenceValues values)
    {
        values = new PreferenceValues();
        byte[]? bytes;
        try
        {
            bytes = files.ReadIfExists(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that exists but can't be read counts as damaged, so Load tries to move it
            // aside too.
            return Reading.Damaged;
        }

        if (bytes is null)
        {
            return Reading.Missing;
        }

        return PreferenceFormat.TryRead(bytes, out values) ? Reading.Good : Reading.Damaged;
    }

    /// <summary>Keeps a damaged file for whoever wants to look at it; the name it got, or null.</summary>
    private string? MoveAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            var name = $"{FileName}.damaged-{stamp}";
            // A name already taken within the same second gets a suffix, starting at -2.
            for (var n = 2; files.Exists(Path.Combine(Folder, name)); n++)
            {
                name = $"{FileName}.damaged-{stamp}-{n}";
            }

            files.Move(FilePath, Path.Combine(Folder, name), replace: false);
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
