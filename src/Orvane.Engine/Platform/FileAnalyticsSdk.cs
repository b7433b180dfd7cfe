using System.Text;
using Newtonsoft.Json;

namespace Orvane.Engine.Platform;

/// <summary>
/// The desktop's analytics: once activated, each event becomes one JSON line in <c>analytics.log</c> in the data
/// folder (time, user id, name, value) and an info line in the log. Events before activation are dropped.
/// </summary>
public sealed class FileAnalyticsSdk(string dataFolder) : IAnalyticsSdk
{
    public const string FileName = "analytics.log";

    string _userId = "";
    bool _writeFailed;

    public string FilePath { get; } = Path.Combine(dataFolder, FileName);
    public bool IsActivated { get; private set; }

    public void SetUserProfileId(string id) => _userId = id ?? "";

    public void Activate(AnalyticsConfig config)
    {
        if (IsActivated) { Log.Warning("Analytics: already activated; ignored"); return; }
        IsActivated = true;
        // The API key is a secret; only whether one was given is worth a log line.
        Log.Info($"Analytics: activated ({(string.IsNullOrEmpty(config.ApiKey) ? "no" : "an")} API key, first activation as update: {config.FirstActivationAsUpdate}), writing to {FilePath}");
    }

    public void ReportEvent(string name, string value)
    {
        if (!IsActivated)
        {
            Log.Warning($"Analytics: event {name} reported before activation; dropped");
            return;
        }
        Log.Info($"Analytics: {name} {value}");
        var line = JsonConvert.SerializeObject(new EventLine(Now().ToString("O"), _userId, name, value ?? "")) + "\n";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath, line, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics must never stop the game; say so once.
            if (!_writeFailed) Log.Warning($"Analytics: cannot write {FilePath}: {e.Message}");
            _writeFailed = true;
        }
    }

    static DateTime Now() => GameEngine.Current?.Platform.Clock.UtcNow ?? DateTime.UtcNow;

    sealed record EventLine(
        [property: JsonProperty("time")] string Time,
        [property: JsonProperty("user")] string User,
        [property: JsonProperty("name")] string Name,
        [property: JsonProperty("value")] string Value);
}
