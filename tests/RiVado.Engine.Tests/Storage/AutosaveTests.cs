/*
 * Checks when an autosaving preference store writes its file: after a delay, on Save, on Flush and
 * on Dispose. The first test drives the store through a ManualDelay and an ObservedFileSystem, so
 * it decides when a wait ends and how long a write stays open. The second uses a wait that never
 * ends, which leaves Save and Dispose as the causes of its writes. Both reopen the folder to read
 * what reached the disk.
 */
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using static RiVado.Engine.Tests.Storage.StoreContents;

namespace RiVado.Engine.Tests.Storage;

public sealed class AutosaveTests
{
    private static readonly TimeSpan Bounded = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_burst_of_changes_is_written_once_within_2_s_and_a_change_during_a_write_lands_after_it()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        var delay = new ManualDelay();
        var disk = new ObservedFileSystem();
        using var store = PreferenceFile.Open(folder.Path, disk, delay.Wait);

        store.SetInt("Coins", 1);
        store.SetFloat("MusicLevel", 0.5f);
        store.SetString("Name", "Ann");
        // Three changes share one pending wait, and nothing is on disk until that wait is
        // released.
        WaitFor(() => delay.Pending == 1);
        Assert.False(File.Exists(store.FilePath));
        delay.ReleaseAll();
        Assert.True(await disk.Finished.WaitAsync(Bounded));
        using (var written = Reopen(folder.Path))
        {
            Assert.Equal(Of(store), Of(written));
        }

        // With the gate closed, the second write stops inside Create, so Coins = 3 is set while
        // the write of 2 is still under way.
        disk.Gate.Reset();
        store.SetInt("Coins", 2);
        WaitFor(() => delay.Pending == 1);
        delay.ReleaseAll();
        WaitFor(() => disk.Started == 2);
        store.SetInt("Coins", 3);
        WaitFor(() => delay.Pending == 1);
        delay.ReleaseAll();
        var flush = Task.Run(store.Flush);
        disk.Gate.Set();
        await flush.WaitAsync(Bounded);

        using (var written = Reopen(folder.Path))
        {
            Assert.Equal(3, written.GetInt("Coins", 0));
        }

        // A write counts from Create to the end of Move, so 1 means that no two overlapped.
        Assert.Equal(1, disk.MostAtOnce);
        Assert.All(delay.Requested, wait => Assert.InRange(wait, TimeSpan.Zero, TimeSpan.FromSeconds(2)));
        // One wait for the burst, one for Coins = 2 and one for Coins = 3.
        Assert.Equal(3, delay.Requested.Count);
        Assert.Empty(world.LogLines);
    }

    [Fact]
    public async Task Save_writes_at_once_in_the_background_and_Dispose_writes_what_is_left()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        var disk = new ObservedFileSystem();
        var store = PreferenceFile.Open(folder.Path, disk, ManualDelay.Never);
        Preferences.Store = store;

        Preferences.SetInt("Coins", 10);
        Preferences.Save();
        Assert.True(await disk.Finished.WaitAsync(Bounded));
        using (var written = Reopen(folder.Path))
        {
            Assert.Equal(10, written.GetInt("Coins", 0));
        }

        // No Save follows this change and the wait never ends, so 11 can reach the file through
        // Dispose alone.
        Preferences.SetInt("Coins", 11);
        store.Dispose();
        using (var written = Reopen(folder.Path))
        {
            Assert.Equal(11, written.GetInt("Coins", 0));
        }
    }
}
