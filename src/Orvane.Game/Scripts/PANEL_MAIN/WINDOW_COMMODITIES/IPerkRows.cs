using Orvane.Percs;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>A list of an item's figures, one row each: what an offer card shows under its name.</summary>
public interface IPerkRows
{
    void Clear();
    void AddPerkRow(Percs.Percs perk, string value);
}
