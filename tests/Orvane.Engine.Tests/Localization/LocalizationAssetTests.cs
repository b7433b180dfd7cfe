/*
 * Checks that a running game finds its translations in the assets folder without being handed a
 * table. Boot resets the process-wide state, writes the terms file and starts an empty game on
 * that folder; the tests then ask the static facade and look at the captured log.
 */
using Orvane.Engine.Localization;
using Orvane.Engine.Testing;
using Orvane.Engine.Tests.Platform;
using Orvane.Engine.Tests.Storage;

namespace Orvane.Engine.Tests.Localization;

[Collection("engine")]
public sealed class LocalizationAssetTests : IDisposable
{
    readonly TempFolder _assets = new("assets");
    readonly TestPlatform _platform = new();
    GameEngine? _engine;

    public void Dispose()
    {
        // The engine goes before the static state and the folder it runs on; it is null if a test
        // fails before booting.
        _engine?.Dispose();
        ProcessStatics.ResetAll();
        _assets.Dispose();
    }

    void Boot(string terms)
    {
        ProcessStatics.ResetAll();
        Directory.CreateDirectory(Path.Combine(_assets.Path, "localization"));
        File.WriteAllText(Path.Combine(_assets.Path, TermTable.AssetPath), terms);
        _engine = EmptyGame.Boot(_platform, _assets.Path);
    }

    [Fact]
    public void The_running_game_reads_its_terms_from_the_assets_on_first_use()
    {
        Boot("""{"languages":["English","Russian"],"terms":{"hangar":["Hangar","Ангар"]}}""");
        Engine.Localization.Localization.CurrentLanguage = "Russian";
        Assert.Equal("Ангар", Engine.Localization.Localization.GetTranslation("hangar"));
        Assert.Empty(_platform.CapturedLog.Errors);
    }

    [Fact]
    public void A_broken_terms_file_is_reported_with_its_path_and_texts_come_out_empty()
    {
        // One language but two texts for the term, so the table breaks its own count rule.
        Boot("""{"languages":["English"],"terms":{"hangar":["Hangar","Ангар"]}}""");
        Assert.Equal("", Engine.Localization.Localization.GetTranslation("hangar"));
        // A broken file does not throw at the caller: the text is empty and exactly one error is
        // logged.
        var error = Assert.Single(_platform.CapturedLog.Errors);
        Assert.Contains("assets/localization/terms.json $.terms.hangar: 2 texts, 1 expected", error);
    }
}
