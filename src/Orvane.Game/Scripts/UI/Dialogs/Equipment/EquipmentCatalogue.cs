/*
 * Looks up what the dialogs show for an item or a slot, and answers with false, empty text or a
 * null sprite when something is missing. Has and Name read the item definitions, Sprite asks the
 * inventory service, and Header translates the term that HeaderTerm picks. Nothing is cached here,
 * so results follow the current context.
 */
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Utils;

namespace UI.Dialogs.Equipment;

/// <summary>Names, pictures and headers of equipment as the dialogs show them, read from the hub's item catalogue.</summary>
public static class EquipmentCatalogue
{
    public static bool Has(InventoryItemName item) =>
        item != InventoryItemName.none && Context.instance.Alive() && Context.instance.inventoryItemsSetup?.GetItem(item) is not null;

    public static string Name(InventoryItemName item) =>
        Context.instance.Alive() && Context.instance.inventoryItemsSetup?.GetItem(item) is { } definition
            ? Localization.GetTranslation(definition.name)
            : "";

    /// <summary>
    /// Callers must expect null when the context or its inventory service is absent; the details
    /// panel falls back to a general icon.
    /// </summary>
    public static Sprite? Sprite(InventoryItemName item) =>
        Context.instance.Alive() && Context.instance._inventoryService is { } inventory ? inventory.GetSprite(item) : null;

    /// <summary>The dialog's title for a slot; weapons share one, and so do repair modules and boosters.</summary>
    public static string HeaderTerm(InventoryItemSubType slot) => slot switch
    {
        InventoryItemSubType.EquipmentWeapon or InventoryItemSubType.EquipmentExtraWeapon => GameTerms.EquipmentHeaderWeapon,
        InventoryItemSubType.EquipmentEngine => GameTerms.EquipmentHeaderEngine,
        InventoryItemSubType.EquipmentShield => GameTerms.EquipmentHeaderShield,
        InventoryItemSubType.EquipmentRegeneration or InventoryItemSubType.EquipmentBooster => GameTerms.EquipmentHeaderBooster,
        InventoryItemSubType.EquipmentMachine => GameTerms.EquipmentHeaderShip,
        InventoryItemSubType.EquipmentHelper => GameTerms.EquipmentHeaderDrone,
        _ => "",
    };

    /// <summary>
    /// The length test keeps a slot without a term, such as None, from being sent to translation.
    /// </summary>
    public static string Header(InventoryItemSubType slot) =>
        HeaderTerm(slot) is { Length: > 0 } term ? Localization.GetTranslation(term) : "";
}
