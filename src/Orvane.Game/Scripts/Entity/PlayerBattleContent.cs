using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Entity;

/// <summary>The data files of the player's side of a battle, read and checked together with the item catalogue.</summary>
public static class PlayerBattleContent
{
    /// <summary>Adds every problem of the ship, tuning and perk files to <paramref name="problems"/>.</summary>
    public static void Read(string root, AllInventoryItemsSetup? items, Func<string, bool>? spriteExists, TermTable? terms, List<string> problems)
    {
        T? Part<T>(string file) where T : class
        {
            try { return AssetLoader.LoadFrom<T>(root, file, spriteExists, terms); }
            catch (AssetException e)
            {
                problems.AddRange(e.Problems);
                return null;
            }
        }

        var ships = Part<PlayerShipModels>(PlayerShipModels.AssetPath);
        Part<PlayerBattleTuning>(PlayerBattleTuning.AssetPath);
        Part<BonusEffectsIconsSetup>(BonusEffectsIconsSetup.AssetPath);
        if (ships is null || items is null) return;

        // every machine the player can equip must be able to fly
        var check = new AssetCheck(AssetLoader.DisplayName(root, PlayerShipModels.AssetPath), spriteExists, terms);
        foreach (var item in items.GetItems())
            if (item.InventoryItemSubType == InventoryItemSubType.EquipmentMachine)
                check.Require(ships.Find(item.inventoryItemName) is not null, "$.ships",
                    $"ship '{item.inventoryItemName}' can be equipped but has no battle ship");
        problems.AddRange(check.Errors);
    }
}
