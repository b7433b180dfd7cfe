/*
 * Checks that the game's start validates the terms its code uses and logs what is missing. The
 * first test launches with the game's own terms, the second with a table that has two faults.
 */
using Orvane.Engine.Localization;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Utils;

namespace Orvane.Game.Tests.Services.Texts;

[Collection("engine")]
public sealed class TermCheckAtStartTests
{
    [Fact]
    public void The_game_starts_without_complaint_about_its_own_terms()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        Assert.DoesNotContain(host.Log.Errors, e => e.Contains("terms.json", StringComparison.Ordinal));
    }

    [Fact]
    public void A_term_the_code_uses_that_lacks_a_text_is_reported_as_an_error_at_start()
    {
        // Gives each used term its own key as both texts, so the two edits below are the sole
        // faults. ToDictionary throws if a term is listed twice.
        var terms = TermValidation.TermsUsedByCode().ToDictionary(t => t, t => new List<string> { t, t }, StringComparer.Ordinal);
        terms[GameTerms.Reputation] = ["Reputation {0}%", ""];
        terms.Remove(GameTerms.EnergyFull);
        // The Platform callback installs the table during start, in time for the check to read it.
        using var host = TestHost.Start(GameScenes.Launch, o => o.Platform = _ =>
            Localization.Use(new TermTable { Languages = ["English", "Russian"], Terms = terms }));

        var errors = host.TakeErrors();
        Assert.Contains(errors, e => e.Contains($"'{GameTerms.Reputation}' used by the game has no Russian text", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains($"'{GameTerms.EnergyFull}' used by the game is missing", StringComparison.Ordinal));
        // The exact count shows that neither fault is reported twice and that no other error
        // appears.
        Assert.Equal(2, errors.Count);
    }
}
