using Newtonsoft.Json.Linq;
using Orvane.Engine;

namespace Orvane.Game.Tests.PlayerState;

/// <summary>A throw-away copy of the game's assets folder, for showing what a broken data file does.</summary>
sealed class AssetCopy : IDisposable
{
    public static readonly string RealRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    readonly string _folder = Path.Combine(Path.GetTempPath(), "orvane-setups-" + Guid.NewGuid().ToString("N"));

    public AssetCopy()
    {
        // named "assets" like the real folder, so messages read the same
        Root = Path.Combine(_folder, "assets");
        foreach (var file in Directory.GetFiles(RealRoot, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Root, Path.GetRelativePath(RealRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Root { get; }

    public void Edit(string file, Action<JObject> change)
    {
        var path = Path.Combine(Root, file);
        var json = JObject.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString());
    }

    /// <summary>The game's own engine options, reading its data from this copy.</summary>
    public EngineOptions GameOptions(string firstScene)
    {
        var game = GameContent.CreateOptions(firstScene);
        var options = new EngineOptions
        {
            FirstScene = game.FirstScene,
            Scenes = game.Scenes,
            RegisterContent = game.RegisterContent,
            FixedDeltaTime = game.FixedDeltaTime,
            MaxDeltaTime = game.MaxDeltaTime,
            AssetsRoot = Root,
        };
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        return options;
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
