/*
 * Turns policy text into a DeviceSettings object, or into an error message. Read parses the text
 * and walks it with small helpers, one for each shape: entry lists, hardware blocks, reactions,
 * switch sets, names, numbers and flags. The helpers treat a missing key and an explicit null
 * alike and fall back to a default; a wrong type throws FormatException, which Read catches and
 * returns as text. One bad value therefore rejects the whole document, and no half-filled settings
 * come out.
 */
using System.Text.Json;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// Reads a device-policy document. Enumeration names are matched exactly; a missing number keeps
/// its default and a missing switch set or reaction its defaults. Anything else that does not fit
/// is an error with a message that names the place.
/// </summary>
internal static class DeviceSettingsDocument
{
    /// <summary>
    /// Used when an entry gives no battery threshold of its own; without it the field would stay at
    /// 0.
    /// </summary>
    private const int DefaultBatteryThreshold = 20;

    /// <summary>The settings, or null with the reason (null too for an empty document).</summary>
    public static DeviceSettings? Read(string? document, out string? error)
    {
        error = null;
        // Blank text returns null with no error, which lets the caller tell nothing to read from a
        // document that is broken.
        if (string.IsNullOrWhiteSpace(document))
        {
            return null;
        }

        try
        {
            // The parsed document is disposed on return, so everything is copied into plain
            // objects and arrays before that.
            using var json = JsonDocument.Parse(document);
            var root = json.RootElement;
            // Must come before any property lookup: TryGetProperty on a value that is not an
            // object throws InvalidOperationException, which the catches below do not handle.
            Expect(root, JsonValueKind.Object, "the document");
            return new DeviceSettings
            {
                platform = Name<DeviceType>(root, "platform", DeviceType.Android),
                androidSettings = [.. Entries(root, "androidSettings").Select(e => new AndroidDevice { os = Name<AndroidOS>(e, "os", AndroidOS.Any), deviceHardware = Hardware(e) })],
                iosSettings = [.. Entries(root, "iosSettings").Select(e => new IOSDevice { os = Name<IOSOS>(e, "os", IOSOS.Any), deviceHardware = Hardware(e) })],
                lowEndDeviceSettings = Switches(root, "lowEndDeviceSettings"),
                limitadsettings = Switches(root, "limitadsettings"),
                lowMemorySettings = Switches(root, "lowMemorySettings"),
            };
        }
        catch (JsonException e)
        {
            error = "not JSON: " + e.Message;
        }
        catch (FormatException e)
        {
            error = e.Message;
        }

        return null;
    }

    /// <summary>
    /// Returns the objects of an array, or none when the key is missing or null. Each element is
    /// checked before any is returned, so the callers can look up properties without testing again.
    /// </summary>
    private static IEnumerable<JsonElement> Entries(JsonElement root, string key)
    {
        if (!root.TryGetProperty(key, out var list) || list.ValueKind == JsonValueKind.Null)
        {
            return [];
        }

        Expect(list, JsonValueKind.Array, key);
        foreach (var entry in list.EnumerateArray())
        {
            Expect(entry, JsonValueKind.Object, "an entry of " + key);
        }

        return list.EnumerateArray().ToArray();
    }

    /// <summary>
    /// Starts from the type's defaults (2048 for system memory, 512 for graphics memory) and
    /// overwrites what the document gives. An entry without a hardware object still gets working
    /// thresholds.
    /// </summary>
    private static DeviceHardwareSettings Hardware(JsonElement entry)
    {
        var hardware = new DeviceHardwareSettings();
        if (entry.TryGetProperty("deviceHardware", out var h) && h.ValueKind != JsonValueKind.Null)
        {
            Expect(h, JsonValueKind.Object, "deviceHardware");
            hardware.threshold_SystemMemory = Number(h, "threshold_SystemMemory", hardware.threshold_SystemMemory);
            hardware.onLowMemorySettings = Reaction(h, "onLowMemorySettings");
            hardware.threshold_GraphicsMemory = Number(h, "threshold_GraphicsMemory", hardware.threshold_GraphicsMemory);
            hardware.onlowGraphicsMemorySettings = Reaction(h, "onlowGraphicsMemorySettings");
            hardware.onLowBatterySettings = Reaction(h, "onLowBatterySettings");
        }

        // The entry's own battery threshold replaces the hardware object's.
        hardware.threshold_BatteryLevel = Number(entry, "threshold_BatteryLevel", DefaultBatteryThreshold);
        return hardware;
    }

    /// <summary>
    /// Both flags are false unless the document sets them, so a missing reaction marks nothing as
    /// low-end and limits no ads.
    /// </summary>
    private static DeviceLowMemorySettings Reaction(JsonElement parent, string key)
    {
        var reaction = new DeviceLowMemorySettings();
        if (parent.TryGetProperty(key, out var r) && r.ValueKind != JsonValueKind.Null)
        {
            Expect(r, JsonValueKind.Object, key);
            reaction.lowEndDevice = Flag(r, "lowEndDevice", false);
            reaction.limitAds = Flag(r, "limitAds", false);
        }

        return reaction;
    }

    /// <summary>
    /// Starts from a fresh AdsControl, in which all eight formats are allowed. A document therefore
    /// needs to list just the formats it turns off: {"banner": false} leaves the other seven on.
    /// </summary>
    private static AdsControl Switches(JsonElement root, string key)
    {
        var set = new AdsControl();
        if (!root.TryGetProperty(key, out var s) || s.ValueKind == JsonValueKind.Null)
        {
            return set;
        }

        Expect(s, JsonValueKind.Object, key);
        set.banner = Flag(s, "banner", set.banner);
        set.adaptiveBanner = Flag(s, "adaptiveBanner", set.adaptiveBanner);
        set.native = Flag(s, "native", set.native);
        set.staticAd = Flag(s, "staticAd", set.staticAd);
        set.interstitialAd = Flag(s, "interstitialAd", set.interstitialAd);
        set.RewardedAd = Flag(s, "RewardedAd", set.RewardedAd);
        set.RewardedInterstitialAd = Flag(s, "RewardedInterstitialAd", set.RewardedInterstitialAd);
        set.appOpenAd = Flag(s, "appOpenAd", set.appOpenAd);
        return set;
    }

    /// <summary>
    /// Looks up an enumeration value by its exact, case-sensitive name.
    /// </summary>
    private static T Name<T>(JsonElement parent, string key, T fallback)
        where T : struct, Enum
    {
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        Expect(v, JsonValueKind.String, key);
        var text = v.GetString()!;
        // Enum.Parse alone would also accept numeric text such as "3" or a comma-separated list,
        // so the name is checked against the declared ones first.
        if (!Enum.GetNames<T>().Contains(text, StringComparer.Ordinal))
        {
            throw new FormatException($"\"{key}\" names no {typeof(T).Name}: \"{text}\"");
        }

        return Enum.Parse<T>(text);
    }

    private static int Number(JsonElement parent, string key, int fallback)
    {
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        Expect(v, JsonValueKind.Number, key);
        // Fractions such as 20.5 and values beyond the int range such as 3000000000 are both
        // rejected with this message. There is no range check, so a negative number passes.
        return v.TryGetInt32(out var n) ? n : throw new FormatException($"\"{key}\" is not a whole number: {v.GetRawText()}");
    }

    /// <summary>
    /// Accepts the JSON literals true and false; the string "true" or the number 1 is an error.
    /// </summary>
    private static bool Flag(JsonElement parent, string key, bool fallback)
    {
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new FormatException($"\"{key}\" is not true or false: {v.GetRawText()}"),
        };
    }

    /// <summary>
    /// Guards each typed read. For an array at the top level the message reads "the document should
    /// be object, not array".
    /// </summary>
    private static void Expect(JsonElement value, JsonValueKind kind, string what)
    {
        if (value.ValueKind != kind)
        {
            throw new FormatException($"{what} should be {kind.ToString().ToLowerInvariant()}, not {value.ValueKind.ToString().ToLowerInvariant()}");
        }
    }
}
