using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Utils;

namespace UI.Dialogs.Equipment;

using Percs = Orvane.Percs.Percs;

/// <summary>
/// A list of equipment figures, one row per figure with its icon, name and value; figures the ship's screens
/// do not show (hull regeneration, dodge) get no row. Used by the equipment dialog, the shop card and the workbench.
/// </summary>
public sealed class StatsInfoPanel : Script, IPerkRows
{
    public Template? _element;
    public Transform? transformListElements;
    /// <summary>Rows also say how much the figure grows with the next level.</summary>
    public bool _nextLVLBonus = true;
    public Sprite? spriteDamage;
    public Sprite? spriteHP;
    public Sprite? spriteCriticalHit;
    public Sprite? spriteCriticalChance;
    public Sprite? spriteCapacity;
    public Sprite? spriteEnergy;
    public Sprite? spriteEnergyRegen;

    public void Clear()
    {
        if (transformListElements is null) return;
        // removed at the frame's end; hidden now so the layout closes up at once
        for (var i = transformListElements.ChildCount - 1; i >= 0; i--)
        {
            var child = transformListElements.GetChild(i).Object;
            child.SetActive(false);
            Destroy(child);
        }
    }

    /// <summary>Adds a row for a shown figure; any other figure adds nothing.</summary>
    public void AddPerkRow(Percs perk, string value)
    {
        if (!TryGetRow(perk, out var sprite, out var nameTerm)) return;
        if (_element is null || transformListElements is null)
        {
            Log.Warning($"Figure list '{Name}' has no row template or container; {perk} is not shown");
            return;
        }
        var row = Instantiate(_element, transformListElements).GetComponentInChildren<StatsInfoPanelElement>();
        if (row is null)
        {
            Log.Warning($"Figure list '{Name}': its row template has no row component");
            return;
        }
        row.Setup(perk, sprite, value, nameTerm, _nextLVLBonus);
    }

    bool TryGetRow(Percs perk, out Sprite? sprite, out string nameTerm)
    {
        sprite = perk switch
        {
            Percs.DAMAGE => spriteDamage,
            Percs.CRITICAL_CHANCE => spriteCriticalChance,
            Percs.CRITICAL_DAMAGE => spriteCriticalHit,
            Percs.MAX_HP => spriteHP,
            Percs.CAPACITY => spriteCapacity,
            Percs.ENERGY => spriteEnergy,
            Percs.ENERGY_REGEN => spriteEnergyRegen,
            _ => null,
        };
        var shown = perk is Percs.DAMAGE or Percs.CRITICAL_CHANCE or Percs.CRITICAL_DAMAGE or Percs.MAX_HP
            or Percs.CAPACITY or Percs.ENERGY or Percs.ENERGY_REGEN;
        nameTerm = shown ? GameTerms.PercName(perk.ToString()) : "";
        return shown;
    }
}
