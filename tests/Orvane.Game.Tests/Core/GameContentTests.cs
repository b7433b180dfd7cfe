/*
 * Starts the game's real content in a test host and checks the scene list, the building of each
 * scene and the shipped data files. The scene names here are literals, so renaming a scene or a
 * SCENES member needs a matching edit. The tests share the "engine" collection because the running
 * engine is process-wide, and xUnit runs one collection's tests in sequence.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Core;

[Collection("engine")]
public sealed class GameContentTests
{
    [Fact]
    public void The_game_has_the_launch_and_first_flight_scenes_and_one_scene_per_scenes_member()
    {
        var options = GameContent.CreateOptions();
        Assert.Equal(GameScenes.Launch, options.FirstScene);
        // The comparison covers order as well as names.
        Assert.Equal(["Launch", "FirstFlight", "Menu", "Main", "Fly"], options.Scenes.Select(s => s.Name));
        Assert.All(Enum.GetValues<SCENES>(), s => Assert.Contains(options.Scenes, d => d.Name == s.ToString()));
        Assert.Equal("Main", GameContent.CreateOptions("Main").FirstScene);
    }

    [Theory]
    [InlineData("Launch")]
    [InlineData("FirstFlight")]
    [InlineData("Menu")]
    [InlineData("Main")]
    [InlineData("Fly")]
    public void Every_scene_builds_with_pictures_from_the_library_and_without_errors(string scene)
    {
        using var host = TestHost.Start(scene);
        host.Frame(2);
        Assert.DoesNotContain(host.Log.Warnings, w => w.Contains("Unknown sprite"));
        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void The_shipped_data_files_pass_the_asset_check() =>
        Assert.Empty(GameContent.ValidateAssets(GameContent.CreateOptions().AssetsRoot));
}
