/*
 * Tests the checks that PlayerStateSetups runs over the JSON data files. The unmodified data must
 * pass, and each deliberate fault must be reported with its file and JSON path. Faults are made
 * through Edit in a private copy of the assets, which Problems then reads, collecting messages in
 * a list instead of throwing. The last tests use the real data to confirm that it gives a new
 * player a workable ship and each place a voyage requirement.
 */
using Newtonsoft.Json.Linq;
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.Equipments;
using Orvane.GameCore.Scripts.Setups;

namespace Orvane.Game.Tests.PlayerState;

using Percs = Orvane.Percs.Percs;

public sealed class SetupAssetTests : IDisposable
{
    static readonly string RealRoot = AssetCopy.RealRoot;
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below RealRoot, which it
    /// reads.
    /// </summary>
    static readonly TermTable Terms = AssetLoader.LoadFrom<TermTable>(RealRoot, TermTable.AssetPath);
    /// <summary>
    /// One letter short of commodityFood, the kind of slip the sprite check has to catch.
    /// </summary>
    const string MissingSprite = "icon/commodityFod";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case edits its own
    /// copy and no fault leaks into the next.
    /// </summary>
    readonly AssetCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    /// <summary>
    /// Ordinal comparison makes a sprite name with the wrong letter case count as missing.
    /// </summary>
    static readonly HashSet<string> Sprites = new(Orvane.Art.GameSprites.Names, StringComparer.Ordinal);

    static bool SpriteExists(string name) => Sprites.Contains(name);

    /// <summary>
    /// Reads the copy as it stands now, so edits must come first. The term table is loaded from the
    /// copy too, unlike the shared Terms, which belong to the real data.
    /// </summary>
    List<string> Problems()
    {
        var problems = new List<string>();
        PlayerStateSetups.Read(_copy.Root, SpriteExists, AssetLoader.LoadFrom<TermTable>(_copy.Root, TermTable.AssetPath), problems);
        return problems;
    }

    void Edit(string file, Action<JObject> change) => _copy.Edit(file, change);

    /// <summary>
    /// Returns the live node inside root, so assigning to it changes the document that is saved. A
    /// path that matches nothing gives null, and the edit then fails on first use.
    /// </summary>
    static JObject Entry(JObject root, string path) => (JObject)root.SelectToken(path)!;

    [Fact]
    public void The_game_data_passes_every_check()
    {
        var problems = new List<string>();
        var setups = PlayerStateSetups.Read(RealRoot, SpriteExists, Terms, problems);

        Assert.Empty(problems);
        Assert.NotNull(setups);
        // Together with the duplicate and missing-entry checks, equal counts mean one definition
        // for each item name.
        Assert.Equal(Enum.GetValues<InventoryItemName>().Length, setups.Items.GetItems().Count);
        // Pins the size that the fault table relies on: index 72 is the last entry and an appended
        // one lands at 73.
        Assert.Equal(73, setups.Items.GetItems().Count);
    }

    /// <summary>
    /// Each row holds a file, one edit that breaks it, and the start of the expected message.
    /// Indexes refer to the current data, so reordering a file means updating its rows. A duplicate
    /// is reported at the later entry: effects[1] is turned into 'Damage', yet the message names
    /// effects[3], where the real one stands. A removed entry has no index, so its message names
    /// the whole array. Two rows stop after the path and leave the wording of the reason open.
    /// </summary>
    public static TheoryData<string, Action<JObject>, string> Faults => new()
    {
        {
            PlayerStateSetups.ItemsFile, j => ((JArray)j["details"]!).Add(Entry(j, "$.details[5]").DeepClone()),
            "assets/data/items.json $.details[73].inventoryItemName: 'commodityChips' listed twice"
        },
        {
            PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[6]")["sprite"] = MissingSprite,
            $"assets/data/items.json $.details[6].sprite: unknown sprite '{MissingSprite}'"
        },
        {
            PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[6]")["name"] = "item/commodityFood/nmae",
            "assets/data/items.json $.details[6].name: unknown localization term 'item/commodityFood/nmae'"
        },
        {
            PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[29]")["InventoryItemSubType"] = "None",
            "assets/data/items.json $.details[29].InventoryItemSubType: equipment 'equipmentShip1' has no slot the ship can fit it in"
        },
        {
            PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[29]")["InventoryItemSubType"] = "EquipmentRegeneration",
            "assets/data/items.json $.details[29].InventoryItemSubType: equipment 'equipmentShip1' has no slot the ship can fit it in"
        },
        {
            PlayerStateSetups.ItemsFile, j => ((JArray)j["details"]!).RemoveAt(72),
            "assets/data/items.json $.details: 'equipmenBoost4' has no definition"
        },
        {
            PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[4]")["inventoryItemType"] = "goods",
            "assets/data/items.json $.details[4].inventoryItemType"
        },
        {
            PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[4]")["colour"] = "red",
            "assets/data/items.json $.details[4].colour"
        },
        {
            PlayerStateSetups.InventoryItemsFile, j => ((JArray)j["_items"]!).Add("money"),
            "assets/data/inventory-items.json $._items[72]: 'money' listed twice"
        },
        {
            PlayerStateSetups.PlacesBlockerFile, j => ((JArray)j["_listPlaces"]!).RemoveAt(4),
            "assets/data/places-blocker.json $._listPlaces: Place_Upiter has no entry"
        },
        {
            PlayerStateSetups.PlacesBlockerFile, j => Entry(j, "$._listPlaces[2]")["suitableEquipment"] = new JArray("equipmentShip4"),
            "assets/data/places-blocker.json $._listPlaces[2].suitableEquipment: a new player owns none of this, so no voyage could start from Place_Earth"
        },
        {
            PlayerStateSetups.PlacesBlockerFile, j => Entry(j, "$._listPlaces[3]")["suitableEquipment"] = new JArray("commodityFood"),
            "assets/data/places-blocker.json $._listPlaces[3].suitableEquipment[0]: 'commodityFood' is not equipment in the item catalogue"
        },
        {
            PlayerStateSetups.EquipmentsFile, j => ((JArray)j["_equipments"]!).RemoveAt(0),
            "assets/data/equipments.json $._equipments: equipment 'equipmentShip1' has no perks"
        },
        {
            PlayerStateSetups.EquipmentsFile, j => Entry(j, "$._equipments[8]")["InventoryItemSubType"] = "EquipmentShield",
            "assets/data/equipments.json $._equipments[8].InventoryItemSubType: 'equipmenWeapon1' fits EquipmentWeapon in the item catalogue, not EquipmentShield"
        },
        {
            PlayerStateSetups.InitialInventoryFile, j => ((JArray)j["_initialInventoryItems"]!).RemoveAt(5),
            "assets/data/initial-inventory.json $._initialInventoryItems: 'equipmenWeapon2' is fitted to every new ship, so a new player must start owning it"
        },
        {
            PlayerStateSetups.PlayerEffectsFile, j => Entry(j, "$.effects[0]")["icon"] = MissingSprite,
            $"assets/data/player-effects.json $.effects[0].icon: unknown sprite '{MissingSprite}'"
        },
        {
            PlayerStateSetups.PlayerEffectsFile, j => Entry(j, "$.effects[1]")["playerBonus"] = "Damage",
            "assets/data/player-effects.json $.effects[3].playerBonus: 'Damage' listed twice"
        },
        {
            PlayerStateSetups.PlayerEffectsFile, j => ((JArray)j["effects"]!).RemoveAt(9),
            "assets/data/player-effects.json $.effects: 'HP' has no entry; the ship's figures need it"
        },
        {
            PlayerStateSetups.PlaceActivitiesFile, j => Entry(j, "$._places[1]")["textName"] = "activity/patrol",
            "assets/data/place-activities.json $._places[1].textName: unknown localization term 'activity/patrol'"
        },
    };

    /// <summary>
    /// The delegates cannot be attribute arguments, so the rows come from a member instead of
    /// InlineData.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_data_file_is_reported_with_file_and_json_path(string file, Action<JObject> breakIt, string expected)
    {
        Edit(file, breakIt);

        var problems = Problems();

        // Other messages may appear beside the expected one, since a single edit can upset more
        // than one check.
        Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Breaks two files to show that reading goes on after the first bad one, so a data author sees
    /// the problems of both in one run.
    /// </summary>
    [Fact]
    public void Every_broken_file_is_reported_at_once()
    {
        Edit(PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[6]")["sprite"] = MissingSprite);
        Edit(PlayerStateSetups.PlacesBlockerFile, j => ((JArray)j["_listPlaces"]!).RemoveAt(0));

        var problems = Problems();

        Assert.Contains(problems, p => p.StartsWith("assets/data/items.json", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("assets/data/places-blocker.json", StringComparison.Ordinal));
        // Load runs on the same broken copy but throws, with the problems in its message, where
        // Read fills a list. Entry 0 of the places was removed, which is Place_Mercury.
        var thrown = Assert.Throws<InvalidDataException>(() => PlayerStateSetups.Load(_copy.Root, SpriteExists, null));
        Assert.Contains("Place_Mercury has no entry", thrown.Message);
    }

    [Fact]
    public void The_game_wide_asset_check_passes_the_game_data_and_names_file_and_path_of_a_broken_copy()
    {
        // The untouched data must pass first, so that the message below can only stem from the
        // edit.
        Assert.Empty(GameContent.ValidateAssets(RealRoot));

        Edit(PlayerStateSetups.ItemsFile, j => Entry(j, "$.details[6]")["InventoryItemSubType"] = "EquipmentWeapon");

        // Compares the whole list, so this fault must give exactly one message and no follow-up
        // ones.
        Assert.Equal(
            ["assets/data/items.json $.details[6].InventoryItemSubType: 'commodityFood' is not equipment (commodities) but names a slot"],
            GameContent.ValidateAssets(_copy.Root));
    }

    [Fact]
    public void Every_fitted_default_has_perks_and_every_place_a_voyage_requirement()
    {
        var setups = PlayerStateSetups.Load(RealRoot, SpriteExists, Terms);

        foreach (var (_, item) in EquipmentService.DefaultSlots)
            if (item != InventoryItemName.none) Assert.NotNull(setups.Equipments.GetPercs(item));
        foreach (var place in Enum.GetValues<LOCATION>())
            Assert.NotEmpty(setups.PlacesBlocker.GetBlockState(place)!.suitableEquipment);
    }

    /// <summary>
    /// Builds the equipment service directly on the real data and an empty in-memory store, the
    /// situation of a first start, without running the game.
    /// </summary>
    [Fact]
    public void A_new_ship_has_cargo_energy_for_hops_and_a_weapon()
    {
        var setups = PlayerStateSetups.Load(RealRoot, SpriteExists, Terms);
        var storage = new MemoryStorage();
        var flags = new Orvane.ExtensionService.ExtensionService();
        // The flags are initialised before the equipment service receives them, and both use the
        // same storage.
        flags.Init(storage.Service());
        var equipment = new EquipmentService();
        equipment.Initialize(setups.Items, setups.Equipments, setups.InitialInventory.GetInitialCount, storage.Service(), flags);

        Assert.True(equipment.GetPercTotal(Percs.DAMAGE) > 0);
        Assert.True(equipment.GetPercTotal(Percs.MAX_HP) > 0);
        Assert.True(equipment.GetPercTotal(Percs.CAPACITY) >= 20);
        // The ship's energy total must be no smaller than the energy a new player is given.
        Assert.True(equipment.GetPercTotal(Percs.ENERGY) >= setups.InitialInventory.GetInitialCount(InventoryItemName.energy));
        // Fifteen is the price of one hop in the place table; with less, a new player could not
        // leave Earth.
        Assert.True(setups.InitialInventory.GetInitialCount(InventoryItemName.energy) >= 15, "a new player can make one hop");
        Assert.True(setups.InitialInventory.GetInitialCount(InventoryItemName.money) > 0);
    }
}
