using System.Globalization;
using Orvane;
using Orvane.Engine;

namespace UI.Dialogs.Equipment;

using Percs = Orvane.Percs.Percs;

/// <summary>The ship's totals of the figures its rows stand for, from everything fitted.</summary>
public sealed class EquipmentStatsView : Script
{
    public List<StatsInfoPanelElement> _statsInfoPanelElements = [];

    public void RefreshStats()
    {
        Log.Info("Equipment totals refreshed");
        foreach (var row in _statsInfoPanelElements)
            row.SetDescription(GetTotalStat(row.GetPercs()).ToString(CultureInfo.InvariantCulture));
    }

    public long GetTotalStat(Percs perc) => Context.equipment.GetPercTotal(perc);
}
