/*
 * Checks what a preference file holds and what opening it gives when it is intact, edited by hand,
 * damaged, missing or in a place that cannot be written. Most tests fill a store in a temporary
 * folder, let Flush or Dispose write it, perhaps spoil the file, then reopen the folder and
 * compare values. TestWorld collects the log lines, so each test also fixes how many warnings the
 * player's log gets, often none. ManualDelay.Never keeps timed saves from interfering where the
 * number of writes matters.
 */
using System.Text.Json;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using static RiVado.Engine.Tests.Storage.StoreContents;

namespace RiVado.Engine.Tests.Storage;

public sealed class PreferenceFileTests
{
    [Fact]
    public void Integers_floats_and_texts_come_back_exactly_from_a_file_of_three_sections()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        // Values that a careless text form would lose: 0.1 and 1/3 have no exact binary form,
        // Epsilon is the smallest positive float, and -0 differs from 0 only in its sign bit.
        float[] floats = [0.1f, -1.5e-30f, float.MaxValue, float.Epsilon, -0f, 1f / 3f];
        using (var store = PreferenceFile.Open(folder.Path, delay: ManualDelay.Never))
        {
            store.SetInt("Coins", int.MaxValue);
            store.SetInt("Debt", int.MinValue);
            store.SetInt("SelectedDino", 0);
            for (var i = 0; i < floats.Length; i++)
            {
                store.SetFloat($"f{i}", floats[i]);
            }

            store.SetString("Name", "Rex \"the\" Tyrant\n\t😀 ü");
            store.SetString("Empty", "");
            // Each text holds half of a surrogate pair, which UTF-8 cannot encode, so both the key
            // and the value come back with U+FFFD in its place.
            store.SetString("Half a pair \uD83D", "cut \uDE00 short");
            store.SetString("key with \"quotes\" and ✓", "x");
            store.SetInt("Changed", 1);
            // A key has one type at a time: the text replaces the integer, so reading it as an
            // integer below gives the default.
            store.SetString("Changed", "now a text");
        }

        using var reopened = Reopen(folder.Path);
        Assert.Equal(int.MaxValue, reopened.GetInt("Coins", 1));
        Assert.Equal(int.MinValue, reopened.GetInt("Debt", 1));
        Assert.Equal(0, reopened.GetInt("SelectedDino", 1));
        for (var i = 0; i < floats.Length; i++)
        {
            // Compares bits because -0f == 0f would hide a lost sign.
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(reopened.GetFloat($"f{i}", 9f)));
        }

        Assert.Equal("Rex \"the\" Tyrant\n\t😀 ü", reopened.GetString("Name", "?"));
        Assert.Equal("", reopened.GetString("Empty", "?"));
        Assert.Equal("cut \uFFFD short", reopened.GetString("Half a pair \uFFFD", "?"));
        Assert.Equal("x", reopened.GetString("key with \"quotes\" and ✓", "?"));
        Assert.Equal("now a text", reopened.GetString("Changed", "?"));
        Assert.Equal(-1, reopened.GetInt("Changed", -1));

        using var json = JsonDocument.Parse(File.ReadAllBytes(reopened.FilePath));
        Assert.Equal(["integers", "floats", "texts"], json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.Number, json.RootElement.GetProperty("integers").GetProperty("Coins").ValueKind);
        // The float is written in its short form, not widened to a double such as
        // 0.10000000149011612.
        Assert.Equal("0.1", json.RootElement.GetProperty("floats").GetProperty("f0").GetRawText());
        Assert.Empty(world.LogLines);
    }

    [Fact]
    public void Floats_that_JSON_cannot_hold_stay_in_memory_and_are_left_out_of_the_file()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        // The using block ends with Dispose, but the memory checks must come before it, since the
        // file will not have these values.
        using (var store = PreferenceFile.Open(folder.Path, delay: ManualDelay.Never))
        {
            store.SetFloat("Nan", float.NaN);
            store.SetFloat("Up", float.PositiveInfinity);
            store.SetFloat("Down", float.NegativeInfinity);
            store.SetFloat("Fine", 0.5f);
            store.Flush();
            Assert.True(float.IsNaN(store.GetFloat("Nan", 0f)));
            Assert.Equal(float.PositiveInfinity, store.GetFloat("Up", 0f));
        }

        using var reopened = Reopen(folder.Path);
        Assert.Equal(0.5f, reopened.GetFloat("Fine", 0f));
        // The keys are absent altogether, not stored as null or zero, so a later read gives the
        // caller's default.
        Assert.False(reopened.HasKey("Nan") || reopened.HasKey("Up") || reopened.HasKey("Down"));
        Assert.Empty(world.LogLines);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_the_rest_of_an_edited_file_is_kept()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        // Each section mixes good entries with ones of the wrong type or out of range; an unknown
        // section and a byte order mark at the start must not spoil the file either.
        File.WriteAllText(folder.File(PreferenceFile.FileName), """
            {
              "integers": { "Coins": 250, "Text": "5", "Huge": 1e20, "Beyond32": 2147483648, "Half": 1.5, "Null": null, "List": [1] },
              "floats": { "MusicLevel": 0.5, "Whole": 2, "Nan": "NaN", "Huge": 1e300, "Text": "x", "Flag": true },
              "texts": { "Name": "Ann", "Number": 5, "Object": {} },
              "extra": 1
            }
            """, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        using var store = Reopen(folder.Path);
        Assert.Equal(250, store.GetInt("Coins", -1));
        Assert.Equal(0.5f, store.GetFloat("MusicLevel", -1f));
        Assert.Equal(2f, store.GetFloat("Whole", -1f));
        Assert.Equal("Ann", store.GetString("Name", "?"));
        // A bad entry counts as absent in whichever section it stood; "Text" and "Huge" appear in
        // two sections and fail in both.
        foreach (var key in new[] { "Text", "Huge", "Beyond32", "Half", "Null", "List", "Nan", "Flag", "Number", "Object" })
        {
            Assert.False(store.HasKey(key), key);
        }

        // 2147483648 is one more than int.MaxValue, and 1e300 is far above float.MaxValue: neither
        // may wrap, be clamped or become infinity.
        Assert.Equal(-1, store.GetInt("Beyond32", -1));
        Assert.Equal(-1f, store.GetFloat("Huge", -1f));
        Assert.Empty(world.LogLines);
        // The file was not treated as damaged: no copy was moved aside.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// The last good copy is needed when the text does not parse, when its root is not an object,
    /// when a known section is not an object, or when something follows the root.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"integers\": {\"Coins\": 5")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("\"text\"")]
    [InlineData("{\"integers\": [1, 2]}")]
    [InlineData("{\"texts\": \"Ann\"}")]
    [InlineData("{\"integers\": {}} trailing")]
    public void A_damaged_file_is_moved_aside_and_the_last_good_copy_is_used_with_one_warning(string damaged)
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        using (var store = PreferenceFile.Open(folder.Path, delay: ManualDelay.Never))
        {
            store.SetInt("Coins", 5);
            store.Flush();
            // Flush has written 5; Dispose now writes 6, and the file holding 5 becomes the
            // backup. That is why 5, not 6, is expected after the damage.
            store.SetInt("Coins", 6);
        }

        File.WriteAllText(folder.File(PreferenceFile.FileName), damaged);

        using (var reopened = Reopen(folder.Path))
        {
            Assert.Equal(5, reopened.GetInt("Coins", 0));
            var warning = Assert.Single(world.LogLines);
            Assert.Contains("damaged", warning);
            var aside = Assert.Single(Directory.GetFiles(folder.Path, PreferenceFile.FileName + ".damaged-*"));
            Assert.Contains(Path.GetFileName(aside), warning);
            // The damaged text is kept unchanged under its new name, which the warning gives, so
            // it can still be looked at.
            Assert.Equal(damaged, File.ReadAllText(aside));
        }

        // The recovery must hold: a second opening still finds 5 and adds no warning to the one
        // already logged.
        using var again = Reopen(folder.Path);
        Assert.Equal(5, again.GetInt("Coins", 0));
        Assert.Single(world.LogLines);
    }

    [Fact]
    public void A_damaged_file_without_a_good_copy_starts_empty_with_one_warning_and_a_missing_one_silently()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        // A first start has no file at all, which is normal and must not warn.
        using (var empty = Reopen(folder.Path))
        {
            Assert.Empty(empty.Snapshot().Integers);
            Assert.Empty(world.LogLines);
        }

        // The closing brace of the root is missing, and the backup is unreadable too, so Coins = 5
        // is not salvaged from the part that could be read.
        File.WriteAllText(folder.File(PreferenceFile.FileName), "{\"integers\": {\"Coins\": 5}");
        File.WriteAllText(folder.File(PreferenceFile.FileName + ".bak"), "also broken");
        using var store = Reopen(folder.Path);
        Assert.Equal(0, store.GetInt("Coins", 0));
        Assert.Contains("start empty", Assert.Single(world.LogLines));
        Assert.Single(Directory.GetFiles(folder.Path, PreferenceFile.FileName + ".damaged-*"));
    }

    [Fact]
    public void A_file_lost_before_the_first_save_after_a_recovery_is_taken_from_its_backup()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        using (var store = PreferenceFile.Open(folder.Path, delay: ManualDelay.Never))
        {
            store.SetInt("Coins", 5);
            store.Flush();
            store.SetInt("Coins", 6);
        }

        // Only the backup, holding 5, is left. Unlike a first start, a missing file with a backup
        // beside it is reported.
        File.Delete(folder.File(PreferenceFile.FileName));

        using var reopened = Reopen(folder.Path);
        Assert.Equal(5, reopened.GetInt("Coins", 0));
        Assert.Contains("backup", Assert.Single(world.LogLines));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_the_values_stay_in_memory()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();

        // Tests run as root, whom a read-only folder does not stop; a file in the way stops anyone.
        File.WriteAllText(folder.File("blocker"), "");
        // The parent of this path is a file, so no folder can be created under it.
        var unwritable = Path.Combine(folder.File("blocker"), "data");

        using var store = PreferenceFile.Open(unwritable, delay: ManualDelay.Never);
        Preferences.Store = store;
        Preferences.SetInt("Coins", 120);
        // Save and the three Flush calls meet the same failure, with a new change between them;
        // one warning must cover them all.
        Preferences.Save();
        store.Flush();
        Preferences.SetFloat("MusicLevel", 0.3f);
        store.Flush();
        store.Flush();

        // A failed save must neither throw to the caller nor drop the values held in memory.
        Assert.Equal(120, Preferences.GetInt("Coins"));
        Assert.Equal(0.3f, Preferences.GetFloat("MusicLevel"));
        Assert.Contains("cannot save", Assert.Single(world.LogLines));
    }
}
