using Orvane.Engine.Platform;

namespace Orvane.Engine.Testing;

/// <summary>Analytics that records: events reported while active as "name:value", the rest as dropped.</summary>
public sealed class FakeAnalyticsSdk : IAnalyticsSdk
{
    readonly List<string> _events = [];
    readonly List<string> _dropped = [];
    readonly List<AnalyticsConfig> _activations = [];

    public IReadOnlyList<string> Events => _events;
    /// <summary>Events reported before activation, which the real network would lose.</summary>
    public IReadOnlyList<string> DroppedEvents => _dropped;
    public IReadOnlyList<AnalyticsConfig> Activations => _activations;
    public AnalyticsConfig? Config => _activations.Count > 0 ? _activations[^1] : null;
    public string? UserProfileId { get; private set; }
    public bool IsActivated { get; private set; }

    public void SetUserProfileId(string id) => UserProfileId = id;

    public void Activate(AnalyticsConfig config)
    {
        _activations.Add(config);
        IsActivated = true;
    }

    public void ReportEvent(string name, string value) => (IsActivated ? _events : _dropped).Add($"{name}:{value}");

    public void Clear()
    {
        _events.Clear();
        _dropped.Clear();
    }
}
