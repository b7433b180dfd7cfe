using Orvane;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_MAIN;
using UI.Dialogs.Equipment;

namespace UI.Dialogs;

/// <summary>The equipment dialog of one slot: the details panel over the list of the slot's owned items.</summary>
public sealed class DetailPopUp : PopUp, IEquipmentSlotPopUp
{
    public DetailsPanel? detailsPanel;
    public Label? _txtHeader;
    public BGFailder? _bgFailder;

    /// <summary>Fills the dialog for a slot; a slot with nothing fitted and nothing owned leaves it empty.</summary>
    public void Open(InventoryItemSubType slot)
    {
        var equipment = Context.equipment;
        if (equipment.GetEquippedItem(slot) != InventoryItemName.none || equipment.HasOwnedDetailOfType(slot)) ShowSlot(slot);
    }

    void ShowSlot(InventoryItemSubType slot)
    {
        if (_txtHeader is not null) _txtHeader.Text = EquipmentCatalogue.Header(slot);
        if (detailsPanel is null) return;
        detailsPanel.ShowSlot(slot);
        detailsPanel.Object.SetActive(true);
        detailsPanel.equipmentList?.ShowDetailsOfType(slot);
    }

    protected override void OnStart()
    {
        Messenger.Broadcast(MessengerKey.OpenDetailsPanel);
        base.OnStart();
        _bgFailder?.SetCloseAction(Close);
        Context.IsPopUpOpen = true;
    }

    public override void Close()
    {
        Context.IsPopUpOpen = false;
        base.Close();
    }
}
