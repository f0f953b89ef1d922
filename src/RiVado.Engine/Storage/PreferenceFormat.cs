using System.Text.Json;

namespace RiVado.Engine.Storage;

/// <summary>
/// The text of preferences.json: <c>{"integers": {…}, "floats": {…}, "texts": {…}}</c>, keys in
/// ordinal order, numbers in the invariant culture.
/// </summary>
public static class PreferenceFormat
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    /// <summary>The values as the file's bytes. JSON has no NaN or infinity, so such floats are left out.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, int> integers, IReadOnlyDictionary<string, float> floats, IReadOnlyDictionary<string, string> texts)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject(Integers);
            foreach (var (key, value) in integers.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WriteNumber(key, value);
            }

            json.WriteEndObject();
            json.WriteStartObject(Floats);
            foreach (var (key, value) in floats.Where(p => float.IsFinite(p.Value)).OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WriteNumber(key, value);
            }

            json.WriteEndObject();
            json.WriteStartObject(Texts);
            foreach (var (key, value) in texts.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Reads the file's bytes. False when they are not a JSON object whose sections, where present,
    /// are objects. A value of the wrong type (a text among the integers, a number beyond 32 bits, a
    /// float beyond range) is skipped, so that it reads as the caller's default.
    /// </summary>
    public static bool TryRead(byte[] bytes, out PreferenceValues values)
    {
        values = new PreferenceValues();
        try
        {
            // A text editor may have put a byte-order mark in front.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith("\uFEFF"u8))
            {
                text = text[3..];
            }

            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !TryReadSection(root, Integers, values.Integers, ReadInteger)
                || !TryReadSection(root, Floats, values.Floats, ReadFloat)
                || !TryReadSection(root, Texts, values.Texts, ReadText))
            {
                values = new PreferenceValues();
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private delegate bool ValueReader<T>(JsonElement element, out T value);

    private static bool TryReadSection<T>(JsonElement root, string name, Dictionary<string, T> into, ValueReader<T> read)
    {
        if (!root.TryGetProperty(name, out var section))
        {
            return true;
        }

        if (section.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        foreach (var entry in section.EnumerateObject())
        {
            if (read(entry.Value, out var value))
            {
                into[entry.Name] = value;
            }
        }

        return true;
    }

    private static bool ReadInteger(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    private static bool ReadFloat(JsonElement e, out float value)
    {
        value = 0f;
        return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out value) && float.IsFinite(value);
    }

    private static bool ReadText(JsonElement e, out string value)
    {
        value = e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
        return e.ValueKind == JsonValueKind.String;
    }
}

/// <summary>The three maps of a preference file.</summary>
public sealed class PreferenceValues
{
    public Dictionary<string, int> Integers { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];
}
