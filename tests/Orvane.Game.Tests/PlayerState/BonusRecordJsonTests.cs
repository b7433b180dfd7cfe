/*
 * Pins the JSON form of PlayerEffectsData by passing texts straight through Json.NET, without a
 * storage or PlayerEffects. A single unusable level is skipped and the rest is kept, while a
 * record without a usable levels object is refused with an exception.
 */
using Newtonsoft.Json;
using Orvane.PlayerExperience;

namespace Orvane.Game.Tests.PlayerState;

public sealed class BonusRecordJsonTests
{
    /// <summary>
    /// The null-forgiving mark only quiets the compiler; the text "null" does give null, which the
    /// last test checks without this helper.
    /// </summary>
    static PlayerEffectsData Read(string json) => JsonConvert.DeserializeObject<PlayerEffectsData>(json)!;

    [Fact]
    public void Levels_are_written_under_one_member_named_by_bonus_number_in_dictionary_order()
    {
        var data = new PlayerEffectsData();
        data.levels[PlayerBonus.Damage] = 3;
        data.levels[PlayerBonus.HP] = 1;
        data.levels[PlayerBonus.Сapacity] = 1;

        var json = JsonConvert.SerializeObject(data);

        // The members follow the order in which the levels were added above, so 20 comes last.
        Assert.Equal("{\"levels\":{\"30\":3,\"50\":1,\"20\":1}}", json);
        Assert.Equal(data.levels, Read(json).levels);
    }

    public static TheoryData<string, PlayerBonus, int> ReadableMembers => new()
    {
        { "{\"levels\":{\"30\":3}}", PlayerBonus.Damage, 3 },
        { "{\"levels\":{\"Damage\":4}}", PlayerBonus.Damage, 4 },
        { "{\"levels\":{\"HP\":2}}", PlayerBonus.HP, 2 },
        { "{\"levels\":{\"\u0421apacity\":5}}", PlayerBonus.Сapacity, 5 },
        { "{\"levels\":{\"20\":6}}", PlayerBonus.Сapacity, 6 },
        { "{\"other\":1,\"levels\":{\"80\":9}}", PlayerBonus.MaxOfflineTime, 9 },
    };

    [Theory]
    [MemberData(nameof(ReadableMembers))]
    public void Levels_are_read_by_number_or_exact_member_name(string json, PlayerBonus bonus, int level)
    {
        var data = Read(json);
        // Single fails both when the bonus was not read and when it appears more than once.
        Assert.Equal(level, Assert.Single(data.levels, kv => kv.Key == bonus).Value);
    }

    /// <summary>
    /// A level has to be a whole JSON number that fits an int: the text "3", 2.5 and 99999999999,
    /// which is above 2147483647, are all passed over without an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"levels\":{\"Capacity\":5}}")]        // Latin C is not the bonus
    [InlineData("{\"levels\":{\"damage\":5}}")]          // names match in exact case
    [InlineData("{\"levels\":{\"Damage, HP\":5}}")]
    [InlineData("{\"levels\":{\"30\":\"3\"}}")]
    [InlineData("{\"levels\":{\"30\":2.5}}")]
    [InlineData("{\"levels\":{\"30\":99999999999}}")]
    [InlineData("{\"levels\":{\"30\":{\"x\":1}}}")]
    [InlineData("{\"levels\":{\"30\":null}}")]
    public void Members_that_cannot_be_used_are_skipped(string json) => Assert.Empty(Read(json).levels);

    [Fact]
    public void Skipped_members_leave_their_neighbours_readable()
    {
        // The array under 30 has to be skipped as a whole; stopping inside it would lose the 7
        // that follows under 50.
        var data = Read("{\"levels\":{\"Capacity\":5,\"30\":[1,2],\"50\":7}}");
        Assert.Equal(new Dictionary<PlayerBonus, int> { [PlayerBonus.HP] = 7 }, data.levels);
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from JsonException, so a caller can catch wrong shapes
    /// and broken text alike. An empty object is refused too, so the levels member is required.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("5")]
    [InlineData("\"levels\"")]
    [InlineData("{}")]
    [InlineData("{\"levels\":[]}")]
    [InlineData("{\"levels\":3}")]
    [InlineData("{\"30\":3}")]
    public void A_record_of_the_wrong_shape_is_refused_like_unreadable_text(string json) =>
        Assert.ThrowsAny<JsonException>(() => Read(json));

    [Fact]
    public void A_null_record_reads_as_no_record() => Assert.Null(JsonConvert.DeserializeObject<PlayerEffectsData>("null"));
}
