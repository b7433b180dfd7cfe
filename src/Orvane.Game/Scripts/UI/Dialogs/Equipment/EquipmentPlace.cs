/*
 * Draws one item's picture and level, with each route ending in ShowItem. By default a place looks
 * up the item fitted in its slot at start; one marked IsDetailsPanel skips that and waits for its
 * owner to call SetSlot or SetSlotType. SetSlot shows the given item whether or not it is fitted.
 */
using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace UI.Dialogs.Equipment;

/// <summary>The picture and level of one item: what a slot holds, or a given item.</summary>
public sealed class EquipmentPlace : Script
{
    public InventoryItemSubType detailType;
    public Button? btn;
    public Label? txt;
    public Label? txtLvl;
    public Image? img;
    public bool IsDetailsPanel;
    public InventoryItemName _InventoryItem = InventoryItemName.none;
    public Sprite? emptyDetailSprite;

    protected override void OnStart()
    {
        if (!IsDetailsPanel) RefreshFromSlot();
    }

    public void RefreshFromSlot()
    {
        if (Context.equipment is null) return;
        ShowItem(Context.equipment.GetEquippedItem(detailType));
    }

    public void ShowItem(InventoryItemName item)
    {
        _InventoryItem = item;
        // An empty slot gets blank text rather than a 0, and the return keeps the lines below from
        // overwriting the placeholder picture.
        if (item == InventoryItemName.none)
        {
            if (txt is not null) txt.Text = "";
            if (img is not null) img.Sprite = emptyDetailSprite;
            return;
        }
        if (txt is not null) txt.Text = (Context.equipment?.GetItemLevel(item) ?? 0).ToString(CultureInfo.InvariantCulture);
        if (img is not null) img.Sprite = EquipmentCatalogue.Sprite(item);
    }

    /// <summary>
    /// The slot is stored first because the refresh reads detailType to find the fitted item.
    /// </summary>
    public void SetSlotType(InventoryItemSubType slot)
    {
        detailType = slot;
        RefreshFromSlot();
    }

    public void SetSlot(InventoryItemSubType slot, InventoryItemName item)
    {
        detailType = slot;
        ShowItem(item);
    }
}
