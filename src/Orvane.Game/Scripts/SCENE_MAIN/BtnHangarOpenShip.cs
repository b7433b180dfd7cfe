using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.SCENE_MAIN;

/// <summary>The hangar's button to the equipment dialog of one slot, the ship's by default; it does nothing while that slot has nothing to show.</summary>
public sealed class BtnHangarOpenShip : Script
{
    public Button? _btn;
    public InventoryItemSubType slotType = InventoryItemSubType.EquipmentMachine;

    protected override void OnStart() => _btn?.OnClick.AddListener(OnClicked);

    protected override void OnDestroy() => _btn?.OnClick.RemoveListener(OnClicked);

    public void OnClicked()
    {
        if (Context.equipment?.HasOwnedDetailOfType(slotType) == true) EquipmentDialogs.OpenDetailPopUp(slotType);
    }
}
