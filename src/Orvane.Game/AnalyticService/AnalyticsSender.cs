using Orvane.Engine;
using Orvane.Engine.Platform;

namespace Orvane.AnalyticService;

/// <summary>Forwards every reported event to the analytics network while it is active; otherwise drops it.</summary>
public sealed class AnalyticsSender : Script
{
    readonly Action<AnalyticEventType, string> _handler;

    public AnalyticsSender() => _handler = OnAnalyticEvent;

    static IAnalyticsSdk? Sdk => GameEngine.Current?.Platform.Analytics;

    protected override void OnStart() => AnalyticService.AddListener(_handler);

    protected override void OnDestroy() => AnalyticService.RemoveListener(_handler);

    void OnAnalyticEvent(AnalyticEventType type, string parameter)
    {
        if (Sdk is not { IsActivated: true } sdk) return;
        sdk.ReportEvent(type.ToString(), parameter);
    }
}
