/*
 * Checks that Json writes a record's public fields as one object and reads them back, keeping
 * defaults for absent fields and giving null for unusable text. Profile is the sample record, with
 * members that must stay out of the text beside those that belong in it.
 */
using RiVado.Engine.Storage;

namespace RiVado.Engine.Tests.Storage;

public sealed class JsonTests
{
    private sealed class Profile
    {
        public string name = "nobody";
        public bool isPurchased_500Coins;
        public int LevelPlayed = 1;
        public float volume = 0.75f;

        public int NotAField { get; set; } = 9;

        public int Hidden() => hidden;

        private readonly int hidden = 4;
    }

    [Fact]
    public void A_record_is_an_object_of_its_public_fields_in_declaration_order_and_comes_back_whole()
    {
        var profile = new Profile { name = "Rex \"T\"", isPurchased_500Coins = true, LevelPlayed = 2, volume = 0.5f, NotAField = 1 };

        var text = Json.ToJson(profile);

        Assert.Equal("""{"name":"Rex \u0022T\u0022","isPurchased_500Coins":true,"LevelPlayed":2,"volume":0.5}""", text);
        var back = Json.FromJson<Profile>(text)!;
        Assert.Equal(("Rex \"T\"", true, 2, 0.5f), (back.name, back.isPurchased_500Coins, back.LevelPlayed, back.volume));
        // The property was set to 1 but is not written, so the new object keeps its initial 9.
        Assert.Equal(9, back.NotAField);
        // JSON has no number for NaN, yet the field must survive the round trip.
        Assert.True(float.IsNaN(Json.FromJson<Profile>(Json.ToJson(new Profile { volume = float.NaN }))!.volume));
    }

    [Fact]
    public void A_field_missing_from_the_text_keeps_its_default_and_unknown_keys_are_ignored()
    {
        // Names match by exact case: "Name" is an unknown key here, so name stays "nobody".
        var profile = Json.FromJson<Profile>("""{"LevelPlayed": 3, "coins": 500, "Name": "wrong case"}""")!;

        Assert.Equal(("nobody", false, 3, 0.75f), (profile.name, profile.isPurchased_500Coins, profile.LevelPlayed, profile.volume));
    }

    /// <summary>
    /// Besides broken text, this covers valid JSON that is no object, a field of the wrong type and
    /// a second value after the record.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("not json")]
    [InlineData("{\"LevelPlayed\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("42")]
    [InlineData("null")]
    [InlineData("{\"LevelPlayed\": \"two\"}")]
    [InlineData("{\"LevelPlayed\": 2} {}")]
    public void Text_that_is_not_a_record_gives_null(string? text)
    {
        Assert.Null(Json.FromJson<Profile>(text));
    }
}
