/*
 * Checks the game's term file against the terms its code and data ask for, and checks the
 * validation itself on a small handmade table. GameTable loads the real file anew for each test
 * that needs it, from the assets folder beside the test binaries. No engine host is involved.
 */
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Utils;

namespace Orvane.Game.Tests.Services.Texts;

public class TermTableTests
{
    static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    static TermTable GameTable() => AssetLoader.LoadFrom<TermTable>(AssetsRoot, TermTable.AssetPath);

    /// <summary>
    /// The order matters as well as the content, because texts are looked up by language index: 0
    /// is English and 1 is Russian.
    /// </summary>
    [Fact]
    public void The_game_terms_load_in_english_then_russian_with_every_text_present()
    {
        var table = GameTable();
        Assert.Equal(["English", "Russian"], table.Languages);
        Assert.Empty(table.TermsMissingIn("English"));
        Assert.Empty(table.TermsMissingIn("Russian"));
    }

    /// <summary>
    /// The three Contains checks sample the list of used terms, so an empty Problems result cannot
    /// come from an empty list.
    /// </summary>
    [Fact]
    public void Every_term_the_code_asks_for_has_both_texts()
    {
        var used = TermValidation.TermsUsedByCode();
        Assert.Contains(GameTerms.Reputation, used);
        Assert.Contains(GameTerms.PlaceName("Place_Neptune"), used);
        Assert.Contains("details", used);
        Assert.Empty(TermValidation.Problems(GameTable()));
    }

    /// <summary>
    /// A translation that lost its placeholder would still count as present, yet would silently
    /// drop the argument when formatted.
    /// </summary>
    [Fact]
    public void Terms_that_placeholders_fill_take_their_argument_in_both_languages()
    {
        var table = GameTable();
        foreach (var term in new[] { GameTerms.NavigationLocked, GameTerms.MapNeedsEquipment, GameTerms.Reputation })
            for (var language = 0; language < 2; language++)
                Assert.Contains(TextUtils.ArgumentPlaceholder, table.Find(term, language));
    }

    /// <summary>
    /// Term a is complete and yields nothing, b has an empty Russian text, and c is absent. An
    /// absent term gives one problem, not one per language, and the problems follow the order of
    /// the requested terms.
    /// </summary>
    [Fact]
    public void A_term_missing_or_without_a_text_in_one_language_is_reported_by_name_and_language()
    {
        var table = new TermTable
        {
            Languages = ["English", "Russian"],
            Terms = new(StringComparer.Ordinal) { ["a"] = ["A", "А"], ["b"] = ["B", ""] },
        };
        var problems = TermValidation.Problems(table, ["a", "b", "c"]);
        Assert.Equal(2, problems.Count);
        Assert.Equal("assets/localization/terms.json $.terms['b']: the term 'b' used by the game has no Russian text", problems[0]);
        Assert.Equal("assets/localization/terms.json $.terms['c']: the term 'c' used by the game is missing", problems[1]);
    }

    /// <summary>
    /// Unusual spellings such as Place_Upiter and equipmenDrone4 are part of the keys, and the
    /// first letter of the bonus key is Cyrillic. Copy these strings instead of retyping them, or
    /// the lookup misses.
    /// </summary>
    [Fact]
    public void The_data_files_name_terms_that_exist()
    {
        var table = GameTable();
        string[] places = ["Place_Mercury", "Place_Venus", "Place_Earth", "Place_Mars", "Place_Upiter", "Place_Saturn", "Place_Uranus", "Place_Neptune"];
        Assert.Equal(places.Select(GameTerms.PlaceName), GameTerms.PlaceNames);
        Assert.All(places, p => Assert.True(table.Contains(GameTerms.PlaceName(p))));
        Assert.True(table.Contains("item/equipmenDrone4/name"));
        Assert.True(table.Contains("bonus/Сapacity/description"));
        Assert.True(table.Contains(GameTerms.PerkName("TripleShoot")));
        Assert.True(table.Contains(GameTerms.PercName("ENERGY_REGEN")));
        Assert.True(table.Contains(GameTerms.MissionName("DestroyEnemies")));
        Assert.True(table.Contains(GameTerms.TutorHint("Acquaintance")));
    }
}
