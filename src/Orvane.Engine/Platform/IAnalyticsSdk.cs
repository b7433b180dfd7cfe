/*
 * Lets callers name the user, activate analytics and report events; the file-backed implementation
 * drops events reported before activation.
 */
namespace Orvane.Engine.Platform;

public sealed record AnalyticsConfig(string ApiKey)
{
    public bool FirstActivationAsUpdate { get; init; }
}

public interface IAnalyticsSdk
{
    void SetUserProfileId(string id);
    void Activate(AnalyticsConfig config);
    bool IsActivated { get; }
    void ReportEvent(string name, string value);
}
