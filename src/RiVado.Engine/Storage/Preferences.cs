namespace RiVado.Engine.Storage;

/// <summary>
/// The game's key-value store of integers, floats and texts. Every read names its default; a key
/// holding a value of another type reads as that default. Changes are kept on disk by the store
/// behind it (see <see cref="PreferenceStore"/>).
/// </summary>
public static class Preferences
{
    static Preferences() => Scenes.StaticState.Register(() => Store = new PreferenceStore());

    /// <summary>The store behind the facade; in memory until the program opens its file.</summary>
    public static PreferenceStore Store { get; set; } = new();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Until the scope is disposed, no save sees only some of the changes made within it.</summary>
    public static Batch Together() => Store.Together();

    /// <summary>Writes the store to disk now; a file store does so on a background task, without stalling the frame.</summary>
    public static void Save() => Store.Save();
}
