/*
 * Pins down the number and title-case helpers by example, mainly at the edges where rounding or a
 * suffix changes. The helpers are called directly, without a host.
 */
using Utils;

namespace Orvane.Game.Tests.Services.Texts;

public class TextUtilsTests
{
    /// <summary>
    /// Values under 1000, negative ones included, are written plainly. In thousands, three digits
    /// are kept: 12,345 becomes 12.3K. 999,999 still reads 1000K, while 999,999.9 already moves up
    /// to 1M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(12.5, "12.5")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(9999, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(999_999.9, "1M")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(2_500_000_000, "2.5B")]
    [InlineData(1e12, "1T")]
    [InlineData(1e45, "1Qad")]
    [InlineData(5e63, "5Vg")]
    public void Large_numbers_get_the_suffix_of_their_thousands(double value, string expected) =>
        Assert.Equal(expected, TextUtils.FormatLargeNumber(value));

    /// <summary>
    /// The last of the 21 suffixes covers 1e63, so 1e66 would need a 22nd.
    /// </summary>
    [Theory]
    [InlineData(1e66)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NaN)]
    public void A_number_beyond_the_last_suffix_gives_the_empty_text(double value) =>
        Assert.Equal(GameTexts.GetText(GameTexts.Dialog.EMPTY), TextUtils.FormatLargeNumber(value));

    /// <summary>
    /// Suffix k stands for 10 to the power 3k. The factor 2 keeps each value clear of the boundary,
    /// where a tiny error in Math.Pow could pick the suffix below.
    /// </summary>
    [Fact]
    public void Every_one_of_the_twenty_one_suffixes_is_reachable_and_distinct()
    {
        Assert.Equal(21, TextUtils.LargeNumberSuffixes.Count);
        Assert.Equal(21, TextUtils.LargeNumberSuffixes.Distinct().Count());
        for (var k = 1; k <= 21; k++)
            Assert.Equal("2" + TextUtils.LargeNumberSuffixes[k - 1], TextUtils.FormatLargeNumber(2 * Math.Pow(10, 3 * k)));
    }

    /// <summary>
    /// Values under 100 pass unchanged. 1250 is 12.5 hundreds and rounds to the even 12, while 1350
    /// is 13.5 and rounds to 14. The final 6 compares to six decimals.
    /// </summary>
    [Theory]
    [InlineData(42, 42)]
    [InlineData(99.9, 99.9)]
    [InlineData(1234, 1200)]
    [InlineData(1250, 1200)]
    [InlineData(1350, 1400)]
    [InlineData(98_765, 99_000)]
    [InlineData(100, 100)]
    public void Rounding_keeps_two_leading_digits_halves_to_even(double value, double expected) =>
        Assert.Equal(expected, TextUtils.RoundToTwoDigits(value), 6);

    /// <summary>
    /// The rest of each word is lowered, and leading or repeated spaces survive.
    /// </summary>
    [Theory]
    [InlineData("hello world", "Hello World")]
    [InlineData("HELLO wORLD", "Hello World")]
    [InlineData("a b", "A B")]
    [InlineData("two  spaces", "Two  Spaces")]
    [InlineData("", "")]
    [InlineData(" lead", " Lead")]
    [InlineData("привет МИР", "Привет Мир")]
    public void Title_case_capitalises_each_space_separated_word(string text, string expected) =>
        Assert.Equal(expected, TextUtils.TitleCase(text));

    /// <summary>
    /// Rounds towards minus infinity, so -0.5 gives -1 where truncation would give 0; large values
    /// get no suffix or separators.
    /// </summary>
    [Theory]
    [InlineData(3.99, "3")]
    [InlineData(-0.5, "-1")]
    [InlineData(1_000_000.7, "1000000")]
    public void Floor_writes_the_whole_number_below(double value, string expected) =>
        Assert.Equal(expected, TextUtils.FormatFloor(value));
}
