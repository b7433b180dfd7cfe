using Orvane.Engine;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>What the daily missions need to hear about confirmed purchases.</summary>
public interface IDealProgress
{
    void AddConfirmedDeal(int amount);
}

/// <summary>
/// Where a confirmed purchase is reported. The daily missions register here while they are alive; with nobody
/// registered a purchase reports nothing.
/// </summary>
[ProcessStatic]
public static class DealReports
{
    public static IDealProgress? listener;

    public static void ConfirmDeal() => listener?.AddConfirmedDeal(1);

    static void ResetStatics() => listener = null;
}
