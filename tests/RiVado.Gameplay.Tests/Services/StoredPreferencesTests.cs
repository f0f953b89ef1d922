/*
 * Exercises the save-and-load screen against the Preferences store, both as one JSON text under
 * "myAppKey" and as separate keys, and then ICloudPrefs on its own. A test creates a TestWorld,
 * builds a Screen in it, sets widgets and clicks the save or load button; results are read from
 * the widgets, the store or the last log line. Where a round trip is checked, a second Screen in
 * the same world does the loading. Its widgets are new, so the values it shows must have come
 * through the store.
 */
using System.Text.Json;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class StoredPreferencesTests
{
    /// <summary>The save-and-load screen with its widgets, wired on its first frame.</summary>
    private sealed class Screen
    {
        /// <summary>
        /// The bindings receive their widgets and the storage mode before the frame runs, because
        /// that frame connects the buttons. A click made before it would find nothing wired, so the
        /// constructor runs it and callers can click at once.
        /// </summary>
        public Screen(TestWorld world, bool json)
        {
            var root = new SceneObject("Save Screen");
            Button MakeButton(string name) => new SceneObject(name, root).AddComponent<Button>();
            Bindings = root.AddComponent<UIBindings>();
            Bindings.saveViaJson = json;
            Bindings.iCloudLoadButton = MakeButton("Load");
            Bindings.iCloudSaveButton = MakeButton("Save");
            Bindings.buy500CoinsButton = MakeButton("Buy 500");
            Bindings.lvl1Button = MakeButton("Level 1");
            Bindings.lvl2Button = MakeButton("Level 2");
            Bindings.lvl3Button = MakeButton("Level 3");
            Bindings.nameField = new SceneObject("Name", root).AddComponent<InputField>();
            Bindings.volumeSlider = new SceneObject("Volume", root).AddComponent<Slider>();
            world.Frames(1);
        }

        public UIBindings Bindings { get; }

        /// <summary>
        /// Listed in level order, so the played level shows up as the false entry: level 2 gives
        /// [true, false, true].
        /// </summary>
        public bool[] LevelButtonsInteractable => [Bindings.lvl1Button!.Interactable, Bindings.lvl2Button!.Interactable, Bindings.lvl3Button!.Interactable];
    }

    [Fact]
    public void A_json_save_stores_the_four_fields_by_name_and_loading_it_restores_the_screen()
    {
        using var world = new TestWorld();
        var saving = new Screen(world, json: true);
        saving.Bindings.nameField!.Text = "Rex";
        saving.Bindings.lvl2Button!.Click();
        saving.Bindings.volumeSlider!.Value = 0.5f;
        saving.Bindings.iCloudSaveButton!.Click();

        // The raw text is inspected as well as the round trip, since saving and loading would
        // still agree with each other if a field were renamed in both, while texts already stored
        // would stop loading.
        var stored = Preferences.GetString("myAppKey");
        using (var doc = JsonDocument.Parse(stored))
        {
            // This compares a sequence, so a missing, extra, renamed or reordered field fails.
            Assert.Equal(["name", "isPurchased_500Coins", "LevelPlayed", "volume"], doc.RootElement.EnumerateObject().Select(p => p.Name));
            Assert.Equal(2, doc.RootElement.GetProperty("LevelPlayed").GetInt32());
        }

        // A fresh screen has an empty name and no level pressed, so the values checked below
        // cannot be left over from the saving one.
        var loading = new Screen(world, json: true);
        loading.Bindings.iCloudLoadButton!.Click();
        Assert.Equal("Data Loaded", world.LogLines[^1]);
        Assert.Equal("Rex", loading.Bindings.nameField!.Text);
        Assert.Equal([true, false, true], loading.LevelButtonsInteractable);
        Assert.Equal(2, loading.Bindings.LevelPressed);
        // 0.5 has an exact binary form, so it can be compared without a tolerance after its trip
        // through text.
        Assert.Equal(0.5f, loading.Bindings.volumeSlider!.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loading_restores_the_coins_flag_and_disables_the_button_only_when_bought(bool bought)
    {
        using var world = new TestWorld();
        var saving = new Screen(world, json: true);
        // Without the click the flag is saved as false, and loading must then leave the button
        // usable; this catches a load that disables it regardless.
        if (bought)
        {
            saving.Bindings.buy500CoinsButton!.Click();
        }

        saving.Bindings.iCloudSaveButton!.Click();

        var loading = new Screen(world, json: true);
        loading.Bindings.iCloudLoadButton!.Click();
        Assert.Equal(bought, loading.Bindings.IsPurchased500Coins);
        Assert.Equal(!bought, loading.Bindings.buy500CoinsButton!.Interactable);
    }

    [Fact]
    public void Loading_json_before_anything_was_saved_says_so_and_changes_nothing()
    {
        using var world = new TestWorld();
        var screen = new Screen(world, json: true);
        // Values away from the defaults are entered first, so a load that wrote defaults into the
        // widgets would be noticed.
        screen.Bindings.nameField!.Text = "typed";
        screen.Bindings.volumeSlider!.Value = 0.3f;
        screen.Bindings.iCloudLoadButton!.Click();

        Assert.Equal("Nothing Saved with this Key", world.LogLines[^1]);
        Assert.Equal("typed", screen.Bindings.nameField.Text);
        Assert.Equal(0.3f, screen.Bindings.volumeSlider.Value);
        Assert.Equal([true, true, true], screen.LevelButtonsInteractable);
    }

    /// <summary>
    /// The four texts fail in different ways: a syntax error, valid JSON holding no object, an
    /// array in place of an object, and a string where LevelPlayed needs a number.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"LevelPlayed\": \"two\"}")]
    public void A_stored_text_that_holds_no_record_fails_to_load(string stored)
    {
        using var world = new TestWorld();
        // The text goes straight into the store, because the screen's own save could not produce
        // it.
        Preferences.SetString("myAppKey", stored);
        var screen = new Screen(world, json: true);
        screen.Bindings.nameField!.Text = "kept";
        screen.Bindings.iCloudLoadButton!.Click();

        Assert.Equal("Data Failed to Load", world.LogLines[^1]);
        Assert.Equal("kept", screen.Bindings.nameField.Text);
    }

    [Fact]
    public void A_field_missing_from_the_json_keeps_its_default_and_an_odd_level_presses_no_button()
    {
        using var world = new TestWorld();
        // The coins flag and volume are left out, so volume loads as 0. Level 7 matches none of
        // the three buttons, which therefore stay interactable.
        Preferences.SetString("myAppKey", "{\"name\": \"Tri\", \"LevelPlayed\": 7}");
        var screen = new Screen(world, json: true);
        screen.Bindings.iCloudLoadButton!.Click();

        Assert.Equal("Tri", screen.Bindings.nameField!.Text);
        Assert.Equal([true, true, true], screen.LevelButtonsInteractable);
        Assert.Equal(0f, screen.Bindings.volumeSlider!.Value);
    }

    [Fact]
    public void Separate_keys_round_trip_and_an_empty_store_empties_the_screen()
    {
        using var world = new TestWorld();
        var screen = new Screen(world, json: false);
        screen.Bindings.nameField!.Text = "Ann";
        screen.Bindings.volumeSlider!.Value = 0.8f;
        // With separate keys an empty store is not treated as a failed load: absent keys read as
        // an empty name and zeros, and these replace what was typed. The JSON mode leaves the
        // widgets alone in the same situation.
        screen.Bindings.iCloudLoadButton!.Click();

        Assert.Equal("", screen.Bindings.nameField.Text);
        Assert.Equal(0f, screen.Bindings.volumeSlider.Value);
        Assert.Equal([true, true, true], screen.LevelButtonsInteractable);

        // The load above cleared the name and volume, so both are entered again before saving.
        screen.Bindings.nameField.Text = "Ann";
        screen.Bindings.lvl3Button!.Click();
        screen.Bindings.volumeSlider.Value = 0.8f;
        screen.Bindings.iCloudSaveButton!.Click();
        Assert.Equal(("Ann", 3, 0.8f), (Preferences.GetString("USER_NAME"), Preferences.GetInt("LEVEL_PLAYED"), Preferences.GetFloat("VOLUME")));

        var again = new Screen(world, json: false);
        again.Bindings.iCloudLoadButton!.Click();
        Assert.Equal("Ann", again.Bindings.nameField!.Text);
        Assert.Equal([true, true, false], again.LevelButtonsInteractable);
        Assert.Equal(0.8f, again.Bindings.volumeSlider!.Value);
    }

    [Fact]
    public void Cloud_prefs_read_the_stores_defaults_and_what_was_written()
    {
        using var world = new TestWorld();
        // A key that was never written reads as the type's default instead of throwing.
        Assert.Equal(0, ICloudPrefs.GetInt("never"));
        Assert.Equal("", ICloudPrefs.GetString("never"));
        Assert.Equal(0f, ICloudPrefs.GetFloat("never"));

        ICloudPrefs.SetInt("n", 7);
        ICloudPrefs.SetString("s", "value");
        ICloudPrefs.SetFloat("f", 0.25f, showAlertOnFailure: true);
        Assert.Equal((7, "value", 0.25f), (ICloudPrefs.GetInt("n"), ICloudPrefs.GetString("s"), ICloudPrefs.GetFloat("f")));
        // Reading the same key through Preferences shows that ICloudPrefs writes to that shared
        // store and keeps the key unchanged.
        Assert.Equal(7, Preferences.GetInt("n"));
    }
}
