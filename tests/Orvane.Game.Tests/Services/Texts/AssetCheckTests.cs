/*
 * Runs the asset check against a private copy of the assets, so that a test can damage one file
 * and look for the problem reported. xUnit builds a new instance for each test case, so the
 * constructor makes a fresh copy each time and Dispose removes it. A test calls Edit first and
 * then GameContent.ValidateAssets on the copied root.
 */
using Newtonsoft.Json.Linq;
using Utils;

namespace Orvane.Game.Tests.Services.Texts;

public sealed class AssetCheckTests : IDisposable
{
    static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
    /// <summary>
    /// The GUID folder keeps runs apart; the copy sits in an "assets" folder inside it.
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), "orvane-assets-" + Guid.NewGuid().ToString("N"), "assets");

    public AssetCheckTests()
    {
        foreach (var file in Directory.GetFiles(AssetsRoot, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_root, Path.GetRelativePath(AssetsRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Parses the copied file, lets the callback change the tree in place and writes it back; the
    /// shipped file stays untouched.
    /// </summary>
    void Edit(string relativePath, Action<JObject> change)
    {
        var path = Path.Combine(_root, relativePath);
        var json = JObject.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString());
    }

    /// <summary>
    /// Filters by file name, so a problem in another asset does not fail this test.
    /// </summary>
    [Fact]
    public void The_shipped_terms_and_sounds_pass_the_asset_check() =>
        Assert.DoesNotContain(GameContent.ValidateAssets(_root), p => p.Contains("terms.json") || p.Contains("audio.json"));

    [Fact]
    public void A_term_the_code_uses_removed_from_the_terms_file_fails_the_asset_check()
    {
        Edit("localization/terms.json", j => ((JObject)j["terms"]!).Remove(GameTerms.HangarSlotEmpty));
        Assert.Contains($"assets/localization/terms.json $.terms['{GameTerms.HangarSlotEmpty}']: the term '{GameTerms.HangarSlotEmpty}' used by the game is missing",
            GameContent.ValidateAssets(_root));
    }

    [Fact]
    public void A_sound_effect_the_game_plays_left_without_a_clip_fails_the_asset_check()
    {
        Edit("data/audio.json", j => j["_audioClip"]![0]!["clip"] = "");
        Assert.Contains(GameContent.ValidateAssets(_root), p => p.Contains("audio.json") && p.Contains("no clip for 'commonClick'"));
    }

    /// <summary>
    /// The index 2 edited here reappears in the reported JSON path, so the two must change
    /// together.
    /// </summary>
    [Fact]
    public void A_clip_name_the_sound_library_lacks_fails_the_asset_check()
    {
        Edit("data/audio.json", j => j["_audioClip"]![2]!["clip"] = "kaboom");
        Assert.Contains("assets/data/audio.json $._audioClip[2].clip: unknown clip 'kaboom'", GameContent.ValidateAssets(_root));
    }

    /// <summary>
    /// Deletes the parent of _root, because removing _root alone would leave the GUID folder
    /// behind.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_root)!, recursive: true);
}
