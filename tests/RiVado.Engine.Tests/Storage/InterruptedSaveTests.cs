/*
 * Stops a save at each of its steps and checks that reopening finds either the old values or the
 * new ones, never a mixture or a loss. EveryStep supplies the cases; the test writes an old state,
 * saves a new one through a CrashingFileSystem, cuts the power and compares the reopened contents
 * with both.
 */
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using static RiVado.Engine.Tests.Storage.StoreContents;

namespace RiVado.Engine.Tests.Storage;

public sealed class InterruptedSaveTests
{
    /// <summary>
    /// Four steps, three points and a file that did or did not exist make 24 cases.
    /// </summary>
    public static TheoryData<SaveStep, CrashPoint, bool> EveryStep()
    {
        var data = new TheoryData<SaveStep, CrashPoint, bool>();
        foreach (var step in Enum.GetValues<SaveStep>())
        {
            foreach (var point in Enum.GetValues<CrashPoint>())
            {
                data.Add(step, point, true);
                data.Add(step, point, false);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void A_save_ended_at_any_step_leaves_the_whole_old_store_or_the_whole_new_one(SaveStep step, CrashPoint point, bool fileExisted)
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        string old;
        if (fileExisted)
        {
            using var first = PreferenceFile.Open(folder.Path, delay: ManualDelay.Never);
            first.SetInt("Coins", 100);
            first.SetFloat("MusicLevel", 0.25f);
            first.SetString("tROASbanner", "0.5");
            first.SetInt("SelectedDino", 3);
            first.Flush();
            old = Of(first);
        }
        else
        {
            old = Of(new PreferenceStore());
        }

        var disk = new CrashingFileSystem(step, point);
        var store = PreferenceFile.Open(folder.Path, disk, ManualDelay.Never);
        store.SetInt("Coins", 40);
        store.SetFloat("MusicLevel", 0.75f);
        store.SetString("tROASbanner", "1.25");
        store.SetInt("LevelUnlocked", 4);
        var updated = Of(store);
        try
        {
            store.Flush();
        }
        catch (SimulatedCrash)
        {
        }

        disk.PowerCut();

        // The one step that can be skipped is the backup copy: without an earlier file there is
        // nothing to copy, so the save runs to its end uncrashed.
        Assert.Equal(step != SaveStep.CopyToBackup || fileExisted, disk.Crashed);
        using (var reopened = Reopen(folder.Path))
        {
            // The rename decides: once it has happened the new values must be found, before that
            // the old ones.
            Assert.Equal(disk.Renamed ? updated : old, Of(reopened));
            // A store recovered from a crash must also be able to save again, whatever the crash
            // left in the folder.
            reopened.SetInt("Coins", 41);
            reopened.Flush();
        }

        using (var afterwards = Reopen(folder.Path))
        {
            Assert.Equal(41, afterwards.GetInt("Coins", 0));
        }

        Assert.Empty(world.LogLines);
    }
}
