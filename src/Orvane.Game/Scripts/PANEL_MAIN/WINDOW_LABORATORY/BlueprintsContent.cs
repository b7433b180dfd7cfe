/*
 * Loads the blueprint list and checks it for consistency, alone or against the item catalogue.
 * Shared is the cached copy for the running game, while Read loads from a given root and collects
 * problems instead of throwing AssetException. Validate does the checking in both directions: each
 * listed blueprint against the catalogue, then each catalogue blueprint against the list.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.GameCore.Scripts.Setups;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>
/// The workbench's blueprints (<c>assets/data/blueprints.json</c>): every blueprint item of the catalogue with
/// what it crafts into, its materials and its craft time.
/// </summary>
[ProcessStatic]
public static class BlueprintsContent
{
    public const string File = "data/blueprints.json";
    /// <summary>The longest craft the data may ask for: a week.</summary>
    public const long MaxCraftSeconds = 7 * 24 * 3600;

    static BlueprintsSetup? _shared;

    /// <summary>The running game's blueprints, read from its assets once per process.</summary>
    public static BlueprintsSetup Shared => _shared ??= AssetLoader.Load<BlueprintsSetup>(File);

    /// <summary>
    /// Drops the cached setup, so the next use of Shared loads the file again.
    /// </summary>
    static void ResetStatics() => _shared = null;

    /// <summary>Reads and checks the blueprints, against the item catalogue when given; adds every problem.</summary>
    public static BlueprintsSetup? Read(string root, AllInventoryItemsSetup? items, List<string> problems)
    {
        try
        {
            var setup = AssetLoader.LoadFrom<BlueprintsSetup>(root, File, _ => true);
            var check = new AssetCheck(AssetLoader.DisplayName(root, File), _ => true);
            Validate(setup, items, check);
            problems.AddRange(check.Errors);
            // One failed check rejects the whole setup: the caller gets null and finds the reasons
            // in the problems list.
            return check.HasErrors ? null : setup;
        }
        catch (AssetException e)
        {
            // A file that fails to load is reported the same way as one that fails validation, so
            // callers handle both through null.
            problems.AddRange(e.Problems);
            return null;
        }
    }

    /// <summary>
    /// Without a catalogue only the checks that need nothing but the file run: names, times,
    /// results given and price amounts.
    /// </summary>
    public static void Validate(BlueprintsSetup setup, AllInventoryItemsSetup? items, AssetCheck c)
    {
        var list = setup.allBlueprints;
        c.Require(list.Count > 0, "$.allBlueprints", "no blueprints listed");
        c.UniqueKeys(list, b => b.blueprintName, "$.allBlueprints", nameof(BlueprintSetup.blueprintName));
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            var at = AssetCheck.At("$.allBlueprints", i);
            // The limit works out to 604800 seconds and is itself allowed; 0 and 604801 are both
            // reported.
            c.Require(b.creatingTime > 0 && b.creatingTime <= MaxCraftSeconds, $"{at}.creatingTime",
                $"{b.creatingTime} is not a craft time from 1 to {MaxCraftSeconds} seconds");
            c.Require(b.createdItemName != InventoryItemName.none, $"{at}.createdItemName", "no result given");
            var prices = b.price._prices;
            for (var p = 0; p < prices.Count; p++)
            {
                // Builds the path of the single price, so an error points at the exact entry
                // within its blueprint.
                var pa = AssetCheck.At($"{at}.price._prices", p);
                c.Require(prices[p].priceCount > 0, $"{pa}.priceCount", $"{prices[p].priceCount} is not an amount above 0");
                if (items is not null)
                    c.Require(items.GetItem(prices[p].priceCurrency) is not null, $"{pa}.priceCurrency",
                        $"{prices[p].priceCurrency} is not in the item catalogue");
            }
            if (items is null) continue;
            var blueprint = items.GetItem(b.blueprintName);
            // Require returns whether the condition held, so the kind is compared only when the
            // item was found; otherwise the dereference would fail on null.
            if (c.Require(blueprint is not null, $"{at}.blueprintName", $"{b.blueprintName} is not in the item catalogue"))
                c.Require(blueprint!.inventoryItemType == InventoryItemType.blueprints, $"{at}.blueprintName",
                    $"{b.blueprintName} is of kind {blueprint.inventoryItemType}, not blueprints");
            var result = items.GetItem(b.createdItemName);
            // The blueprint states the kind of its result itself, and that has to agree with the
            // catalogue's kind for the same item.
            if (c.Require(result is not null, $"{at}.createdItemName", $"{b.createdItemName} is not in the item catalogue"))
                c.Require(result!.inventoryItemType == b.createdItemType, $"{at}.createdItemType",
                    $"{b.createdItemType} differs from the kind of {b.createdItemName}, {result.inventoryItemType}");
        }
        if (items is null) return;
        // Every blueprint the player can find must be craftable.
        foreach (var entry in items.GetItems())
        {
            if (entry.inventoryItemType != InventoryItemType.blueprints) continue;
            var listed = false;
            // Stops at the first match, as one entry is enough; duplicates are already reported by
            // UniqueKeys above.
            for (var i = 0; i < list.Count && !listed; i++) listed = list[i].blueprintName == entry.inventoryItemName;
            c.Require(listed, "$.allBlueprints", $"the blueprint {entry.inventoryItemName} has no entry");
        }
    }
}
