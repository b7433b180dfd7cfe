/*
 * Covers the localization table on its own and the static facade on top of it. TermTableTests
 * parses tables or builds them in code and checks which terms lack a text, without starting an
 * engine. LocalizationFacadeTests installs a table with Use and then asks for translations, which
 * depend on the current language and leave a record of missing terms. That state is static, so
 * each facade test starts from a fresh table and ends with a reset.
 */
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.Engine.Tests.Storage;

namespace Orvane.Engine.Tests.Localization;

public sealed class TermTableTests
{
    const string File = "assets/localization/terms.json";

    static TermTable Parse(string json) => AssetLoader.Parse<TermTable>(json, File);

    [Fact]
    public void Terms_missing_in_either_language_are_listed()
    {
        // Texts are matched to languages by position. "short" has one text, so its Russian slot
        // does not exist and counts as missing just like the empty one of "no_ru".
        var table = new TermTable
        {
            Languages = ["English", "Russian"],
            Terms = { ["ok"] = ["OK", "ОК"], ["no_ru"] = ["Hangar", ""], ["short"] = ["Shop"], ["no_en"] = ["", "Лаборатория"] },
        };
        Assert.Equal(["no_en"], table.TermsMissingIn("English"));
        Assert.Equal(["no_ru", "short"], table.TermsMissingIn("Russian"));
        // A term that is not in the table counts as missing in all of its languages.
        Assert.Equal(["English", "Russian"], table.LanguagesMissing("unknown"));
    }

    [Fact]
    public void A_broken_table_reports_every_term_that_lacks_a_text()
    {
        // The repeated English still counts as a column, so each term needs three texts.
        var e = Assert.Throws<AssetException>(() => Parse("""
            {"languages":["English","Russian","English"],
             "terms":{"ok":["OK","ОК","OK"],"short":["Shop"],"empty ru":["Hangar","","H"]}}
            """));
        // Language problems come first, then terms in file order. A wrong count gives one problem
        // for the term, not one per absent text. The key with a space is written in brackets and
        // quotes to keep the path unambiguous.
        Assert.Equal(
        [
            $"{File} $.languages[2]: 'English' listed twice",
            $"{File} $.terms.short: 1 texts, 3 expected (English, Russian, English)",
            $"{File} $.terms['empty ru'][1]: no Russian text",
        ], e.Problems);
    }

    /// <summary>
    /// The first two rows fail while the JSON is read, on a missing and an unknown member; the
    /// third is well-formed but has an empty language list.
    /// </summary>
    [Theory]
    [InlineData("""{"terms":{}}""", "Required property 'languages'")]
    [InlineData("""{"languages":["English"],"terms":{},"extra":1}""", "Could not find member 'extra'")]
    [InlineData("""{"languages":[],"terms":{}}""", "no languages listed")]
    public void A_table_without_its_parts_is_refused(string json, string message) =>
        Assert.Contains(message, Assert.Throws<AssetException>(() => Parse(json)).Message);

    [Fact]
    public void The_table_loads_from_its_file()
    {
        using var folder = new TempFolder("assets");
        Directory.CreateDirectory(Path.Combine(folder.Path, "localization"));
        System.IO.File.WriteAllText(Path.Combine(folder.Path, TermTable.AssetPath), """{"languages":["English","Russian"],"terms":{"hi":["Hi","Привет"]}}""");
        var table = AssetLoader.LoadFrom<TermTable>(folder.Path, TermTable.AssetPath);
        // The second argument is the position in the languages list, so 1 is Russian.
        Assert.Equal("Привет", table.Find("hi", 1));
    }
}

// The facade's language and missing-term list are process-wide, like the engine's.
[Collection("engine")]
public sealed class LocalizationFacadeTests : IDisposable
{
    /// <summary>
    /// Use supplies the table directly, so no terms file is read. "shop" deliberately lacks its
    /// Russian text for the missing-term test.
    /// </summary>
    public LocalizationFacadeTests() =>
        Engine.Localization.Localization.Use(new TermTable
        {
            Languages = ["English", "Russian"],
            Terms = { ["hangar"] = ["Hangar", "Ангар"], ["shop"] = ["Shop", ""] },
        });

    public void Dispose() => ProcessStatics.ResetAll();

    [Fact]
    public void Translations_follow_the_current_language()
    {
        Assert.Equal(["English", "Russian"], Engine.Localization.Localization.Languages);
        // No language has been chosen yet, so the first one listed is current.
        Assert.Equal("English", Engine.Localization.Localization.CurrentLanguage);
        Assert.Equal("Hangar", Engine.Localization.Localization.GetTranslation("hangar"));

        Engine.Localization.Localization.CurrentLanguage = "Russian";
        Assert.Equal("Ангар", Engine.Localization.Localization.GetTranslation("hangar"));
    }

    [Fact]
    public void An_unknown_language_is_refused_and_the_current_one_kept()
    {
        Engine.Localization.Localization.CurrentLanguage = "Russian";
        // An unknown name is ignored without an exception, and the earlier choice stays rather
        // than falling back to English.
        Engine.Localization.Localization.CurrentLanguage = "Klingon";
        Assert.Equal("Russian", Engine.Localization.Localization.CurrentLanguage);
        Assert.True(Engine.Localization.Localization.HasLanguage("English"));
        Assert.False(Engine.Localization.Localization.HasLanguage("Klingon"));
    }

    [Fact]
    public void Unknown_terms_give_the_empty_text_and_are_recorded_once_in_order()
    {
        Assert.Equal("", Engine.Localization.Localization.GetTranslation("nope"));
        Assert.Equal("", Engine.Localization.Localization.GetTranslation("also_nope"));
        Assert.Equal("", Engine.Localization.Localization.GetTranslation("nope"));
        // "shop" has an English text, so it only counts as missing once Russian is current.
        Engine.Localization.Localization.CurrentLanguage = "Russian";
        Assert.Equal("", Engine.Localization.Localization.GetTranslation("shop"));
        // The second request for "nope" adds nothing, and the order is that of the first failed
        // request.
        Assert.Equal(["nope", "also_nope", "shop"], Engine.Localization.Localization.MissingTerms);
    }

    [Fact]
    public void No_parameter_substitution_takes_place()
    {
        Engine.Localization.Localization.Use(new TermTable { Languages = ["English"], Terms = { ["lvl"] = ["Level {0}"] } });
        Assert.Equal("Level {0}", Engine.Localization.Localization.GetTranslation("lvl"));
    }

    [Fact]
    public void A_restart_forgets_the_language_and_the_missing_terms()
    {
        Engine.Localization.Localization.CurrentLanguage = "Russian";
        // Called only for its side effect of recording a missing term, so that the reset has
        // something to clear.
        Engine.Localization.Localization.GetTranslation("nope");
        ProcessStatics.ResetAll();
        // The new table again offers Russian, so getting English shows that the earlier choice was
        // forgotten and not merely unavailable.
        Engine.Localization.Localization.Use(new TermTable { Languages = ["English", "Russian"], Terms = { ["a"] = ["A", "А"] } });
        Assert.Equal("English", Engine.Localization.Localization.CurrentLanguage);
        Assert.Empty(Engine.Localization.Localization.MissingTerms);
    }
}
