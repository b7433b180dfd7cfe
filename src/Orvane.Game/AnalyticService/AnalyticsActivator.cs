using Orvane.Engine;
using Orvane.Engine.Platform;
using Orvane.Engine.Storage;
using Orvane.Storage_Service.Scripts;

namespace Orvane.AnalyticService;

/// <summary>
/// Activates the analytics network once, before the first scene: a persistent anonymous user id and a launch
/// counter, both kept straight in the preference store. The API key is a setting (empty by default) and is never
/// written to the log.
/// </summary>
[ProcessStatic]
public static class AnalyticsActivator
{
    /// <summary>The environment variable that holds the analytics API key on a machine that has one.</summary>
    public const string ApiKeyVariable = "ORVANE_ANALYTICS_API_KEY";

    /// <summary>The launch number of this run, once counted (0 before).</summary>
    public static int launchCount;

    /// <summary>Overrides the key from the environment (tools and tests); null means "read the setting".</summary>
    public static string? ApiKeyOverride;

    static IPreferenceStore Store => GameEngine.Current?.Platform.Prefs
                                     ?? throw new InvalidOperationException("Analytics needs a running engine");

    static IAnalyticsSdk Sdk => GameEngine.Current?.Platform.Analytics
                                ?? throw new InvalidOperationException("Analytics needs a running engine");

    internal static string ApiKey => ApiKeyOverride ?? Environment.GetEnvironmentVariable(ApiKeyVariable) ?? "";

    /// <summary>Start-up hook: user id → profile id → configuration → launch counter → first-activation flag → activate.</summary>
    public static void Activate()
    {
        Log.Info("Analytics: activating");
        var sdk = Sdk;
        sdk.SetUserProfileId(GetOrCreateUserId());
        sdk.Activate(new AnalyticsConfig(ApiKey) { FirstActivationAsUpdate = CountLaunch() });
    }

    public static string GetOrCreateUserId()
    {
        var store = Store;
        if (store.HasKey(DBKeys.User)) return store.GetString(DBKeys.User);
        var id = Guid.NewGuid().ToString("D");
        store.SetString(DBKeys.User, id);
        store.Save();
        return id;
    }

    /// <summary>Counts this launch; true on the very first one (no counter saved yet).</summary>
    public static bool CountLaunch()
    {
        var store = Store;
        if (store.HasKey(DBKeys.SessionCount))
        {
            launchCount = store.GetInt(DBKeys.SessionCount) + 1;
            store.SetInt(DBKeys.SessionCount, launchCount);
            store.Save();
            Log.Info($"Analytics: launch number {launchCount}");
            return false;
        }
        launchCount = 1;
        store.SetInt(DBKeys.SessionCount, 1);
        store.Save();
        Log.Info("Analytics: first launch");
        return true;
    }

    static void ResetStatics()
    {
        launchCount = 0;
        ApiKeyOverride = null;
    }
}
