using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.SCENE_MAIN;

/// <summary>Opens the equipment dialog of one slot, as the hangar's slots and buttons do.</summary>
public static class EquipmentDialogs
{
    /// <summary>Creates the equipment popup and hands it the slot; the popup object, or none without a hub or template.</summary>
    public static SceneObject? OpenDetailPopUp(InventoryItemSubType slot)
    {
        if (!Context.instance.Alive() || Context.instance.PopUpService is not { } service) return null;
        var popup = service.ShowPopUp(PopUpTypes.DetailPopUp);
        if (popup is null) return null;
        if (popup.GetComponentInChildren<IEquipmentSlotPopUp>(includeInactive: true) is { } dialog) dialog.Open(slot);
        else Log.Warning($"Equipment popup '{popup.Name}' has no slot view; it opened for {slot} without showing the slot");
        return popup;
    }
}
