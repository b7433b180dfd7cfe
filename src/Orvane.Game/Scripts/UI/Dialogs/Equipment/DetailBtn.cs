/*
 * Turns one item into a pressable button: Refresh draws its picture and level and wires the press,
 * while Bind and BindSlot store the item first and then call Refresh. The fields may also be set
 * from outside, as the list does, but then Refresh must be called for the change to show. A press
 * goes through the dialog to its details panel.
 */
using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace UI.Dialogs.Equipment;

using DetailPopUp = UI.Dialogs.DetailPopUp;

/// <summary>One owned item in the equipment dialog's list; a press shows it in the details panel.</summary>
public sealed class DetailBtn : Script
{
    public InventoryItemSubType detailType;
    public InventoryItemName detail = InventoryItemName.none;
    public Button? btn;
    public Label? txt;
    public Image? img;
    public DetailPopUp? _detailPopup;

    /// <summary>
    /// The handler now attached to btn, kept so that the next Refresh can remove exactly that one.
    /// </summary>
    Action? _onClick;

    public void Refresh()
    {
        if (btn is null) return;
        // one listener at a time: a refreshed button must not select twice per press
        if (_onClick is not null) btn.OnClick.RemoveListener(_onClick);
        if (detail != InventoryItemName.none)
        {
            if (img is not null) img.Sprite = EquipmentCatalogue.Sprite(detail);
            if (txt is not null) txt.Text = (Context.equipment?.GetItemLevel(detail) ?? 0).ToString(CultureInfo.InvariantCulture);
            _onClick = Select;
        }
        else _onClick = ShowUnequip;
        btn.OnClick.AddListener(_onClick);
    }

    void Select()
    {
        _detailPopup?.detailsPanel?.SelectDetail(detail);
        Messenger.Broadcast(MessengerKey.ActivateDetail);
    }

    void ShowUnequip() => _detailPopup?.detailsPanel?.ShowUnequip();

    public void Bind(InventoryItemName item, DetailPopUp popup)
    {
        detail = item;
        _detailPopup = popup;
        Refresh();
    }

    /// <summary>
    /// The sprite and blank text set here last only for an empty slot: with a real item and a
    /// button present, Refresh replaces both.
    /// </summary>
    public void BindSlot(InventoryItemName item, InventoryItemSubType slot, Sprite? sprite)
    {
        detailType = slot;
        if (img is not null) img.Sprite = sprite;
        if (txt is not null) txt.Text = "";
        detail = item;
        Refresh();
    }
}
