using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Services;

/// <summary>Typed reads and writes of the preference store under the same keys; a missing key reads "", 0 or 0.0.</summary>
public static class ICloudPrefs
{
    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key) => Preferences.GetString(key, "");

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static int GetInt(string key) => Preferences.GetInt(key, 0);

    /// <summary>Stores a float; <paramref name="showAlertOnFailure"/> has no effect, as a local write cannot fail to reach its store.</summary>
    public static void SetFloat(string key, float value, bool showAlertOnFailure = false) => Preferences.SetFloat(key, value);

    public static float GetFloat(string key) => Preferences.GetFloat(key, 0f);
}
