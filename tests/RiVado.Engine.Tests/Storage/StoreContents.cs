using System.Text;
using RiVado.Engine.Storage;

namespace RiVado.Engine.Tests.Storage;

internal static class StoreContents
{
    /// <summary>Every value of the store as one text, for comparing whole stores.</summary>
    public static string Of(PreferenceStore store)
    {
        var (integers, floats, texts) = store.Snapshot();
        return Encoding.UTF8.GetString(PreferenceFormat.Write(integers, floats, texts));
    }

    /// <summary>What a fresh start would read from <paramref name="folder"/>.</summary>
    public static PreferenceFile Reopen(string folder) => PreferenceFile.Open(folder, delay: ManualDelay.Never);

    public static void WaitFor(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)), "Not reached within 10 s.");
    }
}
