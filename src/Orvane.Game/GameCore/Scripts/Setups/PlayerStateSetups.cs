using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.Equipments;
using Orvane.InventoryService.Scripts;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>
/// The setup assets of the player's state: the item catalogue and what refers to it (inventory list, starting
/// amounts, equipment perks, place requirements), the bonus table and the place activities. They are read and
/// checked together because they refer to each other; each problem names its file and JSON path.
/// </summary>
[ProcessStatic]
public sealed class PlayerStateSetups
{
    public const string ItemsFile = "data/items.json";
    public const string InventoryItemsFile = "data/inventory-items.json";
    public const string InitialInventoryFile = "data/initial-inventory.json";
    public const string EquipmentsFile = "data/equipments.json";
    public const string PlayerEffectsFile = "data/player-effects.json";
    public const string PlaceActivitiesFile = "data/place-activities.json";
    public const string PlacesBlockerFile = "data/places-blocker.json";

    /// <summary>Where a new player starts; a voyage from there must be open from the first launch.</summary>
    const LOCATION StartPlace = LOCATION.Place_Earth;

    static PlayerStateSetups? _current;

    public required AllInventoryItemsSetup Items { get; init; }
    public required ItemsSetup InventoryItems { get; init; }
    public required InitialInventorySetup InitialInventory { get; init; }
    public required EquipmentsSetup Equipments { get; init; }
    public required PlayerEffectsSetup PlayerEffects { get; init; }
    public required PlaceActivitiesSetup PlaceActivities { get; init; }
    public required PlacesBlockerSetup PlacesBlocker { get; init; }

    /// <summary>
    /// The running game's setups, read from its assets once per process and checked against the registered
    /// sprites (terms are left to the check of all data files). A broken rule is logged and the game goes on with
    /// the data as written, the first entry of a name winning; only a file that cannot be read at all stops it.
    /// </summary>
    public static PlayerStateSetups Current => _current ??= LoadForPlay(AssetLoader.Root);

    static PlayerStateSetups LoadForPlay(string root)
    {
        var problems = new List<string>();
        var setups = Read(root, null, null, problems, keepBroken: true);
        foreach (var problem in problems) Log.Error($"Setup data: {problem}");
        return setups ?? throw new InvalidDataException("Setup data cannot be read:" + Environment.NewLine + string.Join(Environment.NewLine, problems));
    }

    static void ResetStatics() => _current = null;

    /// <summary>Reads every file; when any is broken, one exception lists every problem of every file.</summary>
    public static PlayerStateSetups Load(string root, Func<string, bool>? spriteExists, TermTable? terms)
    {
        var problems = new List<string>();
        var setups = Read(root, spriteExists, terms, problems);
        if (setups is null || problems.Count > 0)
            throw new InvalidDataException("Setup data cannot be used:" + Environment.NewLine + string.Join(Environment.NewLine, problems));
        return setups;
    }

    /// <summary>
    /// Adds every problem of the files to <paramref name="problems"/>; null when a file could not be read. With
    /// <paramref name="keepBroken"/> a file that reads but breaks a rule is still returned.
    /// </summary>
    public static PlayerStateSetups? Read(string root, Func<string, bool>? spriteExists, TermTable? terms, List<string> problems,
        bool keepBroken = false)
    {
        T? Part<T>(string file) where T : class
        {
            try { return AssetLoader.LoadFrom<T>(root, file, spriteExists, terms); }
            catch (AssetException e)
            {
                problems.AddRange(e.Problems);
                return keepBroken ? ReadUnchecked<T>(Path.Combine(root, file)) : null;
            }
        }

        var items = Part<AllInventoryItemsSetup>(ItemsFile);
        var inventoryList = Part<InventoryItemsList>(InventoryItemsFile);
        var initial = Part<InitialInventorySetup>(InitialInventoryFile);
        var equipments = Part<EquipmentsSetup>(EquipmentsFile);
        var effects = Part<PlayerEffectsSetup>(PlayerEffectsFile);
        var activities = Part<PlaceActivitiesSetup>(PlaceActivitiesFile);
        var blocker = Part<PlacesBlockerSetup>(PlacesBlockerFile);
        if (items is null || inventoryList is null || initial is null || equipments is null || effects is null
            || activities is null || blocker is null)
            return null;

        AssetCheck Check(string file) => new(AssetLoader.DisplayName(root, file), spriteExists, terms);
        var checks = new List<AssetCheck>();

        var inventoryCheck = Check(InventoryItemsFile);
        var inventory = inventoryList.Resolve(items, inventoryCheck);
        checks.Add(inventoryCheck);
        checks.Add(CheckInitialInventory(Check(InitialInventoryFile), initial, inventory, items));
        checks.Add(CheckEquipments(Check(EquipmentsFile), equipments, items));
        checks.Add(CheckBlocker(Check(PlacesBlockerFile), blocker, items, initial));
        foreach (var check in checks) problems.AddRange(check.Errors);

        return new PlayerStateSetups
        {
            Items = items,
            InventoryItems = inventory,
            InitialInventory = initial,
            Equipments = equipments,
            PlayerEffects = effects,
            PlaceActivities = activities,
            PlacesBlocker = blocker,
        };
    }

    /// <summary>The record as written, without its rules; null when the text itself is not the record.</summary>
    static T? ReadUnchecked<T>(string path) where T : class
    {
        try { return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), AssetLoader.StrictSettings); }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException) { return null; }
    }

    static AssetCheck CheckInitialInventory(AssetCheck c, InitialInventorySetup initial, ItemsSetup inventory, AllInventoryItemsSetup items)
    {
        var entries = initial.GetInitialItems();
        for (var i = 0; i < entries.Count; i++)
            c.Require(inventory.GetItem(entries[i].item) is not null, $"{AssetCheck.At("$._initialInventoryItems", i)}.item",
                $"'{entries[i].item}' is not held by the inventory, so the amount would be lost");
        foreach (var (slot, item) in EquipmentService.DefaultSlots)
        {
            if (item == InventoryItemName.none) continue;
            c.Require(items.GetItem(item) is { inventoryItemType: InventoryItemType.details } definition && definition.InventoryItemSubType == slot,
                "$._initialInventoryItems", $"'{item}', fitted to every new ship, is not {slot} equipment in the item catalogue");
            c.Require(initial.GetInitialCount(item) > 0, "$._initialInventoryItems",
                $"'{item}' is fitted to every new ship, so a new player must start owning it");
        }
        return c;
    }

    static AssetCheck CheckEquipments(AssetCheck c, EquipmentsSetup equipments, AllInventoryItemsSetup items)
    {
        for (var i = 0; i < equipments._equipments.Count; i++)
        {
            var element = equipments._equipments[i];
            var path = AssetCheck.At("$._equipments", i);
            var definition = items.GetItem(element.inventoryItemName);
            if (!c.Require(definition is { inventoryItemType: InventoryItemType.details }, $"{path}.inventoryItemName",
                    $"'{element.inventoryItemName}' is not equipment in the item catalogue"))
                continue;
            c.Require(definition!.InventoryItemSubType == element.InventoryItemSubType, $"{path}.InventoryItemSubType",
                $"'{element.inventoryItemName}' fits {definition.InventoryItemSubType} in the item catalogue, not {element.InventoryItemSubType}");
        }
        foreach (var definition in items.GetItems())
            if (definition.inventoryItemType == InventoryItemType.details)
                c.Require(equipments._equipments.Exists(e => e.inventoryItemName == definition.inventoryItemName), "$._equipments",
                    $"equipment '{definition.inventoryItemName}' has no perks");
        return c;
    }

    static AssetCheck CheckBlocker(AssetCheck c, PlacesBlockerSetup blocker, AllInventoryItemsSetup items, InitialInventorySetup initial)
    {
        for (var i = 0; i < blocker._listPlaces.Count; i++)
        {
            var place = blocker._listPlaces[i];
            var path = $"{AssetCheck.At("$._listPlaces", i)}.suitableEquipment";
            for (var k = 0; k < place.suitableEquipment.Count; k++)
                c.Require(items.GetItem(place.suitableEquipment[k]) is { inventoryItemType: InventoryItemType.details },
                    AssetCheck.At(path, k), $"'{place.suitableEquipment[k]}' is not equipment in the item catalogue");
            if (place.location == StartPlace)
                c.Require(place.suitableEquipment.Exists(item => initial.GetInitialCount(item) > 0), path,
                    $"a new player owns none of this, so no voyage could start from {StartPlace}");
        }
        return c;
    }
}
