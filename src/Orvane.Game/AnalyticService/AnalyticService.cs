using Orvane.Engine;

namespace Orvane.AnalyticService;

/// <summary>
/// Features report analytics events here and never talk to the network themselves. The event is static so that
/// code without a hub can report too; a listener (<see cref="AnalyticsSender"/>) forwards it. Nothing is queued:
/// an event raised while nobody listens is lost.
/// </summary>
[ProcessStatic]
public sealed class AnalyticService : Script
{
    public static event Action<AnalyticEventType, string>? OnEvent;

    public static void Send(AnalyticEventType type, string parameter) => OnEvent?.Invoke(type, parameter);

    public static void AddListener(Action<AnalyticEventType, string> handler) => OnEvent += handler;

    public static void RemoveListener(Action<AnalyticEventType, string> handler) => OnEvent -= handler;

    /// <summary>The hub's start-up step; the service needs no preparation.</summary>
    public void Init() { }

    static void ResetStatics() => OnEvent = null;
}
