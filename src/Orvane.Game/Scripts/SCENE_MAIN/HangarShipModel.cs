/*
 * Draws the equipped hull as a large picture, refreshed on enabling, at start and when the ship
 * slot changes. The subscription lasts from OnStart to OnDestroy, so changes made while disabled
 * are picked up at the latest by OnEnable.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace Orvane.SCENE_MAIN;

/// <summary>The big picture of the equipped hull on the hangar's pad; it follows the ship slot.</summary>
public sealed class HangarShipModel : Script
{
    public SpriteRenderer? _renderer;
    /// <summary>The full-size picture of each hull, by item.</summary>
    public Dictionary<InventoryItemName, string> _shipSprites = [];

    Action<InventoryItemSubType>? _onSlotChanged;
    Equipments.EquipmentService? _subscribed;

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        _onSlotChanged = OnSlotChanged;
        _subscribed = Context.equipment;
        _subscribed?.AddSlotChangedListener(_onSlotChanged);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_onSlotChanged is not null) _subscribed?.RemoveSlotChangedListener(_onSlotChanged);
    }

    void OnSlotChanged(InventoryItemSubType slot)
    {
        // Other slots cannot change the hull, so their events are ignored.
        if (slot == InventoryItemSubType.EquipmentMachine) Refresh();
    }

    public void Refresh()
    {
        if (_renderer is null || Context.equipment is not { } equipment) return;
        var machine = equipment.GetEquippedItem(InventoryItemSubType.EquipmentMachine);
        // Prefers the full-size picture, falls back to the catalogue icon, and keeps the current
        // sprite if neither is found.
        if (_shipSprites.TryGetValue(machine, out var name) && SpriteRegistry.TryGet(name, out var sprite)) _renderer.Sprite = sprite;
        else if (HangarEquipmentElement.CatalogueSprite(machine) is { } icon) _renderer.Sprite = icon;
    }
}
