using System.Text.Json;

namespace RiVado.Gameplay.Services;

public sealed partial class UIBindings
{
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    /// <summary>What the screen saves as one JSON text, keyed by these field names in this order.</summary>
    public sealed class UserData
    {
        public string name = "";
        public bool isPurchased_500Coins;
        public int LevelPlayed;
        public float volume;
    }

    private static string ToJson(UserData data) => JsonSerializer.Serialize(data, JsonOptions);

    /// <summary>The record in <paramref name="text"/>, or null when it holds none; a missing field keeps its default.</summary>
    private static UserData? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<UserData>(text, JsonOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
