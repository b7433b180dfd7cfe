/*
 * Pins the exact text that Json.Write gives and the looser forms that Json.Read takes, using a
 * small Record with floats, an enum, an enum-keyed dictionary and a renamed field. Malformed text
 * must throw rather than give a partly filled record.
 */
using Newtonsoft.Json;
using Orvane.Engine.Storage;

namespace Orvane.Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// The gaps between the numbers make a member's integer differ from its position, so a mix-up
    /// of the two would show.
    /// </summary>
    public enum Kind { None = 0, Fuel = 3, Ore = 7 }

    public sealed class Record
    {
        public float Price;
        public double Ratio;
        public Kind Kind;
        public Dictionary<Kind, long> Counts = [];
        [JsonProperty("d")] public int Days;
    }

    [Fact]
    public void Saved_records_keep_the_stock_encoding()
    {
        var text = Json.Write(new Record
        {
            Price = 100f, Ratio = 0.4, Kind = Kind.Ore, Counts = { [Kind.Fuel] = 2 }, Days = 4,
        });
        // A whole float keeps its ".0", and an enum is written as an integer when it is a value
        // but as its name when it is a dictionary key.
        Assert.Equal("{\"Price\":100.0,\"Ratio\":0.4,\"Kind\":7,\"Counts\":{\"Fuel\":2},\"d\":4}", text);
    }

    [Theory]
    [InlineData("{\"Kind\":7}", Kind.Ore)]
    [InlineData("{\"Kind\":\"Ore\"}", Kind.Ore)]
    [InlineData("{\"Kind\":\"7\"}", Kind.Ore)]
    [InlineData("{}", Kind.None)]
    public void Enums_read_from_names_or_integers(string text, Kind expected) =>
        Assert.Equal(expected, Json.Read<Record>(text)!.Kind);

    [Theory]
    [InlineData("{\"Fuel\":2}")]
    [InlineData("{\"3\":2}")]
    public void Enum_keys_read_from_names_or_integer_texts(string text) =>
        Assert.Equal(2, Json.Read<Dictionary<Kind, long>>(text)![Kind.Fuel]);

    [Fact]
    public void Values_round_trip()
    {
        // A double cannot hold long.MaxValue exactly, so a trip through one would lose it.
        var back = Json.Read<Record>(Json.Write(new Record { Price = 0.1f, Counts = { [Kind.Ore] = long.MaxValue }, Days = 2 }))!;
        Assert.Equal(0.1f, back.Price);
        Assert.Equal(long.MaxValue, back.Counts[Kind.Ore]);
        Assert.Equal(2, back.Days);
    }

    [Theory]
    [InlineData("{\"Price\":")]
    [InlineData("{\"Kind\":\"Gold\"}")]
    [InlineData("{\"Price\":\"abc\"}")]
    public void Bad_text_throws(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    [Fact]
    public void Changing_the_handed_out_settings_does_not_change_saves()
    {
        // If this object were the one Write uses, the array below would come out spread over
        // several lines.
        Json.SaveSettings.Formatting = Formatting.Indented;
        Assert.Equal("[1]", Json.Write(new[] { 1 }));
    }
}
