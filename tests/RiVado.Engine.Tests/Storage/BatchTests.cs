using RiVado.Engine.Storage;

namespace RiVado.Engine.Tests.Storage;

public sealed class BatchTests
{
    [Fact]
    public void A_snapshot_taken_on_another_thread_while_changes_are_made_together_waits_and_sees_all_of_them()
    {
        var store = new PreferenceStore();
        store.SetInt("Coins", 500);
        int[]? seen = null;
        var saver = new Thread(() =>
        {
            var (integers, _, _) = store.Snapshot();
            seen = [integers["Coins"], integers.GetValueOrDefault("DinoUnlocked_2")];
        });
        using (store.Together())
        {
            store.SetInt("Coins", 100);

            // The saver starts between the price and the purchase; it must not see one without the other.
            saver.Start();
            Assert.False(saver.Join(200), "the snapshot waited for the batch");
            store.SetInt("DinoUnlocked_2", 1);
        }

        Assert.True(saver.Join(5000));
        Assert.Equal([100, 1], seen!);

        // Batches nest, and the store is free again afterwards.
        using (store.Together())
        using (store.Together())
        {
            store.SetInt("Coins", 50);
        }

        var after = 0;
        var reader = new Thread(() => after = store.Snapshot().Integers["Coins"]);
        reader.Start();
        Assert.True(reader.Join(5000));
        Assert.Equal(50, after);
    }
}
