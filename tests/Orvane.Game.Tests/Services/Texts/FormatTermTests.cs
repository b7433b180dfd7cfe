/*
 * Covers filling placeholders in localized terms and turning ticks into date text. Each test
 * starts a host with an empty scene and a small term table, then calls TextUtils and compares the
 * text or the log. The current language and the term table are static state, so the class belongs
 * to the "engine" collection and does not run in parallel with its other tests.
 */
using Orvane.Engine.Localization;
using Orvane.Engine.Testing;
using Orvane.Engine;
using Utils;

namespace Orvane.Game.Tests.Services.Texts;

[Collection("engine")]
public sealed class FormatTermTests
{
    /// <summary>
    /// Each term lists its texts in the order of Languages, English at index 0 and Russian at index
    /// 1. The caller owns the returned host and must dispose it.
    /// </summary>
    static TestHost StartWithTerms()
    {
        var host = TestHost.Start(new EngineOptions { FirstScene = "S", Scenes = [new DelegateScene("S", () => { })] });
        Localization.Use(new TermTable
        {
            Languages = ["English", "Russian"],
            Terms = new(StringComparer.Ordinal)
            {
                ["level"] = ["Unlocks at level {0}", "Откроется на уровне {0}"],
                ["plain"] = ["No argument here", "Без аргумента"],
                ["stray"] = ["Needs {0} {", "Нужно {0} {"],
                ["pair"] = ["{0} of {1}", "{0} из {1}"],
            },
        });
        return host;
    }

    /// <summary>
    /// A text without {0} comes back unchanged and the argument is dropped; an unknown term gives
    /// an empty string instead of its key.
    /// </summary>
    [Theory]
    [InlineData("level", "7", "Unlocks at level 7")]
    [InlineData("plain", "7", "No argument here")]
    [InlineData("unknown", "7", "")]
    public void A_term_takes_its_argument_only_where_its_text_has_the_placeholder(string term, string arg, string expected)
    {
        using var host = StartWithTerms();
        Assert.Equal(expected, TextUtils.FormatTerm(term, arg));
    }

    [Fact]
    public void A_term_is_formatted_in_the_current_language()
    {
        using var host = StartWithTerms();
        Localization.CurrentLanguage = "Russian";
        Assert.Equal("Откроется на уровне 3", TextUtils.FormatTerm("level", "3"));
        Assert.Equal("2 из 5", TextUtils.FormatTerm2("pair", "2", "5"));
    }

    /// <summary>
    /// The lone "{" makes the text an invalid composite format, so the raw text is returned with
    /// {0} unfilled. The log gets a warning that names the term, not an error.
    /// </summary>
    [Fact]
    public void A_translation_with_a_stray_brace_is_shown_unformatted_with_a_warning()
    {
        using var host = StartWithTerms();
        Assert.Equal("Needs {0} {", TextUtils.FormatTerm("stray", "fuel"));
        Assert.Contains(host.Log.Warnings, w => w.Contains("'stray'", StringComparison.Ordinal));
        host.AssertNoErrors();
    }

    /// <summary>
    /// DateTime accepts ticks from 0 up to about 3.16e18, so -1 falls below the range and
    /// long.MaxValue, about 9.22e18, above it.
    /// </summary>
    [Fact]
    public void Ticks_become_a_date_text_and_ticks_outside_the_calendar_the_empty_text()
    {
        using var host = StartWithTerms();
        var ticks = new DateTime(2031, 3, 1, 22, 0, 0, DateTimeKind.Utc).Ticks;
        Assert.Equal("03/01/2031 22:00:00", TextUtils.TicksToDateText(ticks));
        Assert.Contains(host.Log.Lines, l => l.Message.Contains("2031-03-01T22:00:00", StringComparison.Ordinal));
        Assert.Equal(GameTexts.GetText(GameTexts.Dialog.EMPTY), TextUtils.TicksToDateText(-1));
        Assert.Equal(GameTexts.GetText(GameTexts.Dialog.EMPTY), TextUtils.TicksToDateText(long.MaxValue));
    }
}
