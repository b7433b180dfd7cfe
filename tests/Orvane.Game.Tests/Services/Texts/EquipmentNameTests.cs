using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.GameCore.Scripts.Setups;
using Dialog = Orvane.GameTexts.Dialog;

namespace Orvane.Game.Tests.Services.Texts;

/// <summary>The built-in texts name each piece of equipment exactly as the item catalogue does.</summary>
public class EquipmentNameTests
{
    static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
    static readonly TermTable Terms = AssetLoader.LoadFrom<TermTable>(AssetsRoot, TermTable.AssetPath);
    static readonly AllInventoryItemsSetup Catalogue = AssetLoader.LoadFrom<AllInventoryItemsSetup>(AssetsRoot, "data/items.json");

    /// <summary>The n-th name key of a slot names model n of the slot's main line (the boosters' is the afterburners).</summary>
    static readonly (Dialog First, InventoryItemSubType Slot, string Model, int Count)[] Slots =
    [
        (Dialog.DETAIL_MACHINE_1, InventoryItemSubType.EquipmentMachine, "equipmentShip", 4),
        (Dialog.DETAIL_WEAPON_1, InventoryItemSubType.EquipmentWeapon, "equipmenWeapon", 4),
        (Dialog.DETAIL_EXTRAWEAPON_1, InventoryItemSubType.EquipmentExtraWeapon, "equipmenSecondaryWeapon", 4),
        (Dialog.DETAIL_BOOSTER_1, InventoryItemSubType.EquipmentBooster, "equipmenBoost", 4),
        (Dialog.DETAIL_ENGINE_1, InventoryItemSubType.EquipmentEngine, "equipmenEngine", 4),
        (Dialog.DETAIL_SHIELD_1, InventoryItemSubType.EquipmentShield, "equipmenShield", 4),
        (Dialog.DETAIL_HELPER_1, InventoryItemSubType.EquipmentHelper, "equipmenDrone", 4),
    ];

    public static TheoryData<Dialog, InventoryItemSubType, InventoryItemName> NamedEquipment()
    {
        var rows = new TheoryData<Dialog, InventoryItemSubType, InventoryItemName>();
        foreach (var (first, slot, model, count) in Slots)
            for (var n = 1; n <= count; n++)
                rows.Add(first + (n - 1), slot, Enum.Parse<InventoryItemName>(model + n));
        return rows;
    }

    [Theory]
    [MemberData(nameof(NamedEquipment))]
    public void Each_equipment_name_in_both_built_in_tables_is_the_catalogue_name_of_that_item(Dialog key, InventoryItemSubType slot, InventoryItemName item)
    {
        var entry = Catalogue.GetItem(item);
        Assert.NotNull(entry);
        Assert.Equal(slot, entry.InventoryItemSubType);
        // the model names read the same in both built-in tables: the catalogue's name in the start-up language
        var name = Terms.Find(entry.name, Terms.LanguageIndex(GameTexts.LanguageEnglish));
        Assert.False(string.IsNullOrEmpty(name), $"{entry.name} has no English text");
        Assert.Equal(name, GameTexts.EngGameTexts[key]);
        Assert.Equal(name, GameTexts.RusGameTexts[key]);
        // and the catalogue keeps the model name in Russian too, so the hangar and the shop agree
        Assert.Equal(name, Terms.Find(entry.name, Terms.LanguageIndex(GameTexts.LanguageRussian)));
    }

    [Fact]
    public void No_two_equipment_name_keys_share_a_name()
    {
        var keys = Enum.GetValues<Dialog>().Where(d => (int)d is >= 111 and <= 236).ToList();
        Assert.Equal(30, keys.Count);
        Assert.Equal(keys.Count, keys.Select(k => GameTexts.EngGameTexts[k]).Distinct().Count());
    }
}
