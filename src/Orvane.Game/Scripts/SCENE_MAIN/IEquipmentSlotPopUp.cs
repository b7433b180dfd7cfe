namespace Orvane.SCENE_MAIN;

/// <summary>A popup that shows the ship's equipment of one slot; the equipment dialog answers to it.</summary>
public interface IEquipmentSlotPopUp
{
    void Open(InventoryItemSubType slot);
}
