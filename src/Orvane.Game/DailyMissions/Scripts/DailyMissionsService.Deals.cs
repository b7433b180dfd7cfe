/*
 * Makes the service the deal listener from creation to destruction, adding each reported amount to
 * the saved count.
 */
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

namespace Orvane.DailyMissions.Scripts;

/// <summary>Confirmed purchases count toward the deals mission.</summary>
public sealed partial class DailyMissionsService : IDealProgress
{
    public void AddConfirmedDeal(int amount) => AddProgress(DailyMissionType.ConfirmDeal, amount);

    partial void ConnectDeals() => DealReports.listener = this;

    partial void DisconnectDeals()
    {
        // Another listener may hold the slot by now.
        if (DealReports.listener == this) DealReports.listener = null;
    }
}
