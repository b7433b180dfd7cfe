/*
 * Guards the two built-in text tables and the numbering of their keys. The tests read the static
 * tables directly, so they need no host. Shared splits the keys in two: those in it must read the
 * same in both tables, and the rest must be Russian in one and English in the other.
 */
using Dialog = Orvane.GameTexts.Dialog;

namespace Orvane.Game.Tests.Services.Texts;

public class GameTextsTableTests
{
    /// <summary>
    /// EMPTY plus the 30 keys numbered 111 to 236, the equipment names. A new key in that range
    /// joins this set and changes the count of 31 checked below.
    /// </summary>
    static readonly Dialog[] Shared =
    [
        Dialog.EMPTY,
        .. Enum.GetValues<Dialog>().Where(d => (int)d is >= 111 and <= 236),
    ];

    [Fact]
    public void There_are_eighty_six_keys_and_both_tables_hold_every_one_with_a_text()
    {
        var keys = Enum.GetValues<Dialog>();
        Assert.Equal(86, keys.Length);
        foreach (var table in new[] { GameTexts.RusGameTexts, GameTexts.EngGameTexts })
        {
            Assert.Equal(86, table.Count);
            foreach (var key in keys)
                Assert.False(string.IsNullOrWhiteSpace(table[key]), $"{key} has no text");
        }
    }

    [Fact]
    public void The_empty_text_and_the_thirty_equipment_names_read_the_same_in_both_languages()
    {
        Assert.Equal(31, Shared.Length);
        foreach (var key in Shared) Assert.Equal(GameTexts.EngGameTexts[key], GameTexts.RusGameTexts[key]);
    }

    /// <summary>
    /// Compares the 55 keys left after removing the 31 shared ones. 'ё' is tested separately
    /// because it lies outside the contiguous range from 'А' to 'я'.
    /// </summary>
    [Fact]
    public void The_first_table_is_russian_and_the_second_english()
    {
        foreach (var key in Enum.GetValues<Dialog>().Except(Shared))
        {
            Assert.Contains(GameTexts.RusGameTexts[key], c => c is >= 'А' and <= 'я' or 'ё');
            Assert.DoesNotContain(GameTexts.EngGameTexts[key], c => c is >= 'А' and <= 'я' or 'ё');
        }
    }

    /// <summary>
    /// The numbers have gaps, as 86 keys reach up to 313, so a value cannot be worked out from a
    /// key's position. Other tests select keys by number or by offset, and renumbering would break
    /// them.
    /// </summary>
    [Theory]
    [InlineData(Dialog.TITLE_COMMODITY, 3)]
    [InlineData(Dialog.PLACE_0_NAME, 20)]
    [InlineData(Dialog.PLACE_7_ADDINFO, 47)]
    [InlineData(Dialog.DETAIL_HELPER, 66)]
    [InlineData(Dialog.CHARACTERISTIC_REGENERATION, 106)]
    [InlineData(Dialog.DETAIL_EXTRAWEAPON_1, 151)]
    [InlineData(Dialog.DETAIL_HELPER_6, 236)]
    [InlineData(Dialog.SELECTED_LANGUAGE, 309)]
    [InlineData(Dialog.NOTIFICATION, 313)]
    public void Keys_keep_their_numbers(Dialog key, int value) => Assert.Equal(value, (int)key);

    /// <summary>
    /// Relies on consecutive numbers within each group: PLACE_0_NAME is 20, so Mars at i = 3 is key
    /// 23.
    /// </summary>
    [Fact]
    public void The_eight_places_have_distinct_names_and_descriptions_in_map_order()
    {
        string[] english = ["Mercury", "Venus", "Earth", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune"];
        for (var i = 0; i < 8; i++)
        {
            Assert.Equal(english[i], GameTexts.EngGameTexts[Dialog.PLACE_0_NAME + i]);
            foreach (var table in new[] { GameTexts.RusGameTexts, GameTexts.EngGameTexts })
                Assert.NotEqual(table[Dialog.PLACE_0_INFO + i], table[Dialog.PLACE_0_ADDINFO + i]);
        }
        Assert.Equal(8, Enumerable.Range(0, 8).Select(i => GameTexts.RusGameTexts[Dialog.PLACE_0_INFO + i]).Distinct().Count());
    }
}
