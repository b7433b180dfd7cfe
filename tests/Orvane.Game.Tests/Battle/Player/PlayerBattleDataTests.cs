/*
 * Checks the player's battle data and the ships built from it. The first class parses small JSON
 * texts with one thing wrong and looks for the expected path or message among the reported
 * problems; it starts no host. The second class instantiates a ship for each machine item, so it
 * needs a running host and belongs to the engine collection.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Entity;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.TemplateDefinitions.Battle.Player;

namespace Orvane.Game.Tests.Battle.Player;

public sealed class PlayerBattleDataTests
{
    /// <summary>
    /// The set's Contains method, passed to the parser as its test for known sprite names.
    /// </summary>
    static readonly Func<string, bool> Sprites = new HashSet<string>(Orvane.Art.GameSprites.Names).Contains;

    /// <summary>
    /// Fails if the text parses without an AssetException. The problems are joined into one string
    /// so that callers can search for a fragment of any of them.
    /// </summary>
    static string Problems<T>(string json) where T : class
    {
        var e = Assert.Throws<AssetException>(() => AssetLoader.Parse<T>(json, "assets/data/test.json", Sprites));
        return string.Join("\n", e.Problems);
    }

    /// <summary>
    /// A sound entry that the cases below damage by text replacement. The text to replace must
    /// match it to the character, otherwise nothing changes and no exception comes.
    /// </summary>
    const string GoodShip =
        """{"ship": "equipmentShip1", "sprite": "ship/player/equipmentShip1", "scale": 1, "colliderRadius": 0.3, "weaponMount": {"x": 0, "y": 0.4}, "engines": [{"x": 0, "y": -0.4}], "followSpeed": 20}""";

    /// <summary>
    /// One fault per row: a speed of zero, an unknown sprite, a weapon item in place of a ship, and
    /// no engines.
    /// </summary>
    [Theory]
    [InlineData("\"followSpeed\": 20", "\"followSpeed\": 0", "$.ships[0].followSpeed")]
    [InlineData("\"sprite\": \"ship/player/equipmentShip1\"", "\"sprite\": \"ship/player/nope\"", "$.ships[0].sprite")]
    [InlineData("\"ship\": \"equipmentShip1\"", "\"ship\": \"equipmenWeapon1\"", "$.ships[0].ship")]
    [InlineData("\"engines\": [{\"x\": 0, \"y\": -0.4}]", "\"engines\": []", "$.ships[0].engines")]
    public void A_broken_ship_entry_is_refused_with_its_path(string good, string bad, string path)
    {
        var json = $$"""{"ships": [{{GoodShip.Replace(good, bad)}}]}""";
        Assert.Contains(path, Problems<PlayerShipModels>(json));
    }

    /// <summary>
    /// The path names index 1: the repeat is reported, not the first entry.
    /// </summary>
    [Fact]
    public void A_ship_listed_twice_is_refused() =>
        Assert.Contains("$.ships[1].ship", Problems<PlayerShipModels>($$"""{"ships": [{{GoodShip}}, {{GoodShip}}]}"""));

    /// <summary>
    /// A minX of 3 lies right of maxX 2, and a spawn height of -4.9 lies below minY -4. Faults of
    /// the rectangle are reported on $.steering as a whole, not on a single limit.
    /// </summary>
    [Theory]
    [InlineData("\"minX\": -2", "\"minX\": 3", "$.steering")]
    [InlineData("\"maxY\": 1.5", "\"maxY\": 6", "$.steering")]
    [InlineData("\"y\": -3", "\"y\": -4.9", "$.spawnPoint")]
    [InlineData("\"laserWidth\": 0.3", "\"laserWidth\": 0", "$.shots.laserWidth")]
    public void Battle_tuning_that_would_lose_the_ship_or_the_beam_is_refused(string good, string bad, string path)
    {
        const string tuning = """
            {"steering": {"minX": -2, "maxX": 2, "minY": -4, "maxY": 1.5}, "spawnPoint": {"x": 0, "y": -3},
             "shots": {"bulletHitBox": {"x": 0.1, "y": 0.3}, "laserWidth": 0.3, "laserHitWidth": 0.3, "laserScroll": 2}}
            """;
        Assert.Contains(path, Problems<PlayerBattleTuning>(tuning.Replace(good, bad)));
    }

    [Fact]
    public void The_perk_table_needs_every_perk_and_a_power_for_each_one_on_offer()
    {
        // One row with zero power breaks two rules, and both are found after a single parse, so
        // checking goes on past the first problem.
        var problems = Problems<BonusEffectsIconsSetup>(
            """{"_icons": [{"_BonusEffect": "Damage", "Icon": "icon/perk/Damage", "TranslateKey": "perk/Damage/name", "EffectPower": 0, "Postfix": "", "EffectMaterialLevel": 0}]}""");
        Assert.Contains("perk 'CritPower' has no row", problems);
        Assert.Contains("perk 'Damage' is offered between rounds", problems);
    }

    [Fact]
    public void The_games_own_data_files_are_sound_and_every_equippable_machine_has_a_ship() =>
        Assert.DoesNotContain(GameContent.ValidateAssets(AssetLoader.ResolveRoot("assets")), p => p.Contains("player-") || p.Contains("bonus-effects"));
}

[Collection("engine")]
public sealed class PlayerShipTemplateTests
{
    [Fact]
    public void Every_machine_item_builds_a_ship_that_says_which_machine_it_is()
    {
        using var host = ShipArena.Start();
        var setup = PlayerShipTemplates.CreateSetup();
        var machines = PlayerStateSetups.Current.Items.GetItems()
            .Where(i => i.InventoryItemSubType == InventoryItemSubType.EquipmentMachine).Select(i => i.inventoryItemName).ToList();
        // The fixed count keeps the loop from passing on an empty or shortened list; it has to
        // change when a machine is added.
        Assert.Equal(8, machines.Count);

        foreach (var machine in machines)
        {
            var ship = EngineObject.Instantiate(setup.GetShipTemplate(machine)!);
            Assert.Equal(machine, ship.GetComponent<PlayerController>()!.GetShip());
            Assert.Equal(BattleTags.PlayerShip, ship.Tag);
            EngineObject.Destroy(ship);
        }
        // A weapon item gives null instead of an exception, and ShipArena.SpawnShip turns that
        // null into its own error.
        Assert.Null(setup.GetShipTemplate(InventoryItemName.equipmenWeapon1));
    }
}
