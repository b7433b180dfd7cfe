/*
 * Mirrors the equipped hull's catalogue icon and opens the equipment dialog when the slot is
 * tapped. OnStart subscribes to slot changes and draws the first state; after that, a change to
 * any slot runs Refresh again.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.SCENE_MAIN;

/// <summary>The ship's own slot on the hangar ship: shows the equipped hull and opens its equipment dialog on a tap.</summary>
public sealed class HangarEquipmentMachine : Script, IPointerDownHandler, IPointerUpHandler
{
    public InventoryItemSubType detailType = InventoryItemSubType.EquipmentMachine;
    public InventoryItemName _InventoryItem = InventoryItemName.none;
    public SpriteRenderer? _icoItem;

    Action<InventoryItemSubType>? _onSlotChanged;
    Equipments.EquipmentService? _subscribed;

    protected override void OnStart()
    {
        _onSlotChanged = _ => Refresh();
        // Keeps the service subscribed to, so OnDestroy unsubscribes from that same object even if
        // Context.equipment has changed.
        _subscribed = Context.equipment;
        _subscribed?.AddSlotChangedListener(_onSlotChanged);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_onSlotChanged is not null) _subscribed?.RemoveSlotChangedListener(_onSlotChanged);
    }

    public void Refresh()
    {
        if (Context.equipment is not { } equipment) return;
        _InventoryItem = equipment.GetEquippedItem(detailType);
        // When the catalogue has no sprite for the item, the previous picture stays.
        if (_icoItem is not null && HangarEquipmentElement.CatalogueSprite(_InventoryItem) is { } sprite) _icoItem.Sprite = sprite;
    }

    public void OnPointerDown(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        if (HangarSlotTap.IsTap(Object, e)) EquipmentDialogs.OpenDetailPopUp(detailType);
    }
}
