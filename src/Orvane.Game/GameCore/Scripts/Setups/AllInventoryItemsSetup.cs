/*
 * Finds items by scanning one list through ItemCatalogue, so the first entry of a repeated name
 * answers. Validate checks the list both ways: each entry on its own, then each enum name against
 * the list.
 */
using Orvane.Engine.Assets;
using Setups;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The whole item catalogue (every item with kind, slot, price, icon and texts) that every screen reads.</summary>
public sealed class AllInventoryItemsSetup : IValidatedAsset
{
    public List<InventoryItemSO> details { get; init; } = [];

    public InventoryItemSO? GetItem(InventoryItemName name) => ItemCatalogue.Find(details, name);
    public List<InventoryItemSO> GetItems() => details;

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(details, d => d.inventoryItemName, "$.details", nameof(InventoryItemSO.inventoryItemName));
        for (var i = 0; i < details.Count; i++) ItemCatalogue.ValidateDefinition(c, details[i], AssetCheck.At("$.details", i));
        // 'none' is an enum value too, so it needs a definition like the rest.
        foreach (var name in Enum.GetValues<InventoryItemName>())
            c.Require(GetItem(name) is not null, "$.details", $"'{name}' has no definition");
    }
}
