using Orvane;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using UI.Dialogs.Equipment;

namespace UI.Dialogs;

/// <summary>The equipment dialog of one slot: the details panel over the list of the slot's owned items.</summary>
public sealed class DetailPopUp : PopUp
{
    public DetailsPanel? detailsPanel;
    public Label? _txtHeader;
    /// <summary>The dimmed backdrop; a press on it closes the dialog.</summary>
    public Button? _bgFailder;

    /// <summary>Opens the equipment dialog for a slot on the hub's popup canvas; none without a hub or template.</summary>
    public static DetailPopUp? Show(InventoryItemSubType slot)
    {
        if (!Context.instance.Alive() || Context.instance.PopUpService is not { } service) return null;
        var popup = service.ShowPopUp(PopUpTypes.DetailPopUp)?.GetComponentInChildren<DetailPopUp>(includeInactive: true);
        popup?.Open(slot);
        return popup;
    }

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
        _bgFailder?.OnClick.AddListener(Close);
        Context.IsPopUpOpen = true;
    }

    public override void Close()
    {
        Context.IsPopUpOpen = false;
        base.Close();
    }
}
