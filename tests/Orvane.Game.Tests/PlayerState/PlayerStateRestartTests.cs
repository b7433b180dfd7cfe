/*
 * Checks that the player's state survives a restart record by record. Play changes each tracked
 * record, Seen turns the live state into one text per storage key, and the Played and FirstStart
 * tables hold the texts expected after play and on a new game. Because the three share their keys,
 * a test can damage one record and swap in just that key's first-start text. Further tests cover
 * stored places outside the map and the ship's derived figures.
 */
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

using Percs = Orvane.Percs.Percs;

[Collection("engine")]
public sealed class PlayerStateRestartTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the asserts read the context that is current
    /// then and not one held from before.
    /// </summary>
    static Context Hub => Context.instance!;

    /// <summary>Plays a little: every record of the player's state changes from its first-start value.</summary>
    static void Play()
    {
        // The new player's 250 coins become 373.
        Context.AddMoney(123);
        Hub.GetInventoryService().Add(InventoryItemName.commodityFood, 4);
        Context.equipment.SetDetailLevel(InventoryItemName.equipmenShield1, 2);
        Context.equipment.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, true, true);
        Context.equipment.UpgradeDetail(InventoryItemName.equipmenWeapon2);
        // Gives two levels and two free points at a hundred each, with 50 experience left, so
        // three separate records change in one call.
        Hub.player.PlayerLevel.AddExperience(250);
        Hub.playerEffects.LevelUp(PlayerBonus.Damage);
        Hub.ExtensionService.Set(ExtensionType.CompletedTutorFly, true);
        Hub.reputationService.AddReputation(0.4f);
        Context.SelectPlace(LOCATION.Place_Mars);   // an arrival makes the target selected and current
        Hub.locationProgress.SetCurrentLocation(LOCATION.Place_Mars);
    }

    /// <summary>What a player would see of each record after the game restarts; default values when it was lost.</summary>
    static Dictionary<string, string> Seen() => new()
    {
        [DBKeys.PlayerInventory] = $"{Context.GetMoney()} coins, {Hub.GetInventoryService().GetCount(InventoryItemName.commodityFood)} food",
        [DBKeys.Equipment] = $"{Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentShield)} fitted, weapon at {Context.equipment.GetItemLevel(InventoryItemName.equipmenWeapon2)}",
        [DBKeys.PlayerLVL] = $"level {Hub.player.GetLevel()}",
        [DBKeys.PlayerExp] = $"{Hub.player.PlayerLevel.Experience} experience",
        [DBKeys.PlayerFreePoints] = $"{Hub.player.FreePoints} points",
        [DBKeys.PlayerEffects] = $"damage bonus at {Hub.playerEffects.GetLevel(PlayerBonus.Damage)}",
        [DBKeys.Extensions] = $"tutorial done {Hub.ExtensionService.Get(ExtensionType.CompletedTutorFly)}",
        [DBKeys.ReputationAll] = $"reputation {Hub.reputationService.GetReputation()}",
        [DBKeys.PlayerPlace] = $"at {Context.GetCurrentPlace()}, looking at {Context.GetSelectedPlace()}",
    };

    /// <summary>
    /// Each text must differ from its FirstStart counterpart, otherwise a lost record would look
    /// the same as a restored one. When Play changes, these values have to follow.
    /// </summary>
    static readonly Dictionary<string, string> Played = new()
    {
        [DBKeys.PlayerInventory] = "373 coins, 4 food",
        [DBKeys.Equipment] = "equipmenShield1 fitted, weapon at 2",
        [DBKeys.PlayerLVL] = "level 3",
        [DBKeys.PlayerExp] = "50 experience",
        [DBKeys.PlayerFreePoints] = "2 points",
        [DBKeys.PlayerEffects] = "damage bonus at 2",
        [DBKeys.Extensions] = "tutorial done True",
        [DBKeys.ReputationAll] = "reputation 0.4",
        [DBKeys.PlayerPlace] = "at Place_Mars, looking at Place_Mars",
    };

    /// <summary>
    /// Doubles as the expected result for a single record that could not be read.
    /// </summary>
    static readonly Dictionary<string, string> FirstStart = new()
    {
        [DBKeys.PlayerInventory] = "250 coins, 0 food",
        [DBKeys.Equipment] = "none fitted, weapon at 1",
        [DBKeys.PlayerLVL] = "level 1",
        [DBKeys.PlayerExp] = "0 experience",
        [DBKeys.PlayerFreePoints] = "0 points",
        [DBKeys.PlayerEffects] = "damage bonus at 1",
        [DBKeys.Extensions] = "tutorial done False",
        [DBKeys.ReputationAll] = "reputation 0",
        [DBKeys.PlayerPlace] = "at Place_Earth, looking at Place_Earth",
    };

    [Fact]
    public void A_first_start_shows_the_starting_state()
    {
        using var host = TestHost.Start(GameScenes.Launch);

        Assert.True(Hub.isInitialized, Hub.InitError);
        // Dictionaries are compared by content, so a missing key fails as well as a wrong text.
        Assert.Equal(FirstStart, Seen());
        Assert.Equal(InventoryItemName.equipmentShip1, Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentMachine));
        // Current and selected place are both Earth, so there is no hop to pay.
        Assert.Equal(0, Context.GetTravelCost());
        host.AssertNoErrors();
    }

    [Fact]
    public void Every_record_comes_back_after_a_restart()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        Play();
        // Proves that Play had its full effect before the restart; without this a failure below
        // could not be blamed on loading.
        Assert.Equal(Played, Seen());

        host.Restart();

        Assert.True(Hub.isInitialized, Hub.InitError);
        Assert.Equal(Played, Seen());
        host.AssertNoErrors();
    }

    [Theory]
    [InlineData(DBKeys.PlayerInventory)]
    [InlineData(DBKeys.Equipment)]
    [InlineData(DBKeys.PlayerLVL)]
    [InlineData(DBKeys.PlayerExp)]
    [InlineData(DBKeys.PlayerFreePoints)]
    [InlineData(DBKeys.PlayerEffects)]
    [InlineData(DBKeys.Extensions)]
    [InlineData(DBKeys.ReputationAll)]
    [InlineData(DBKeys.PlayerPlace)]
    public void A_corrupt_record_starts_at_its_default_and_leaves_the_others_intact(string key)
    {
        using var host = TestHost.Start(GameScenes.Launch);
        Play();
        // The damage comes after Play, whose own saves would otherwise overwrite it, and before
        // the restart that reads it. The text is cut off inside a string, so it is not valid JSON.
        host.Prefs.SetString(key, "{\"broken");
        // Clears earlier lines so that the warning found below must come from the restart.
        host.Log.Clear();

        host.Restart();

        Assert.True(Hub.isInitialized, Hub.InitError);
        // Copies Played and replaces one entry. Breaking PlayerExp, for example, expects "0
        // experience" but still "level 3" and "2 points".
        var expected = new Dictionary<string, string>(Played) { [key] = FirstStart[key] };
        Assert.Equal(expected, Seen());
        // A damaged record is worth a warning that names its key, but must not be logged as an
        // error.
        Assert.Contains(host.Log.Warnings, w => w.Contains(key, StringComparison.Ordinal));
        host.AssertNoErrors();
    }

    /// <summary>
    /// Covers a number past the last place, a negative one, an unknown name and a JSON null. None
    /// may stop the game from starting at Earth.
    /// </summary>
    [Theory]
    [InlineData("9")]
    [InlineData("-1")]
    [InlineData("\"Place_Pluto\"")]
    [InlineData("null")]
    public void A_stored_place_outside_the_map_keeps_the_ship_at_earth(string stored)
    {
        using var host = TestHost.Start(GameScenes.Launch);
        host.Prefs.SetString(DBKeys.PlayerPlace, stored);

        host.Restart();

        Assert.Equal((LOCATION.Place_Earth, LOCATION.Place_Earth), (Context.GetCurrentPlace(), Context.GetSelectedPlace()));
    }

    [Fact]
    public void The_figures_come_from_the_fitted_equipment_and_the_bonus_levels()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var changed = 0;
        // Subscribed before the frame, so the count of 1 at the end also shows that neither the
        // frame nor reading the figures raised the event.
        Hub.OnStatsChanged += () => changed++;
        host.Frame();

        var equipment = Context.equipment;
        // The bonus is cut to a whole number before it is added to the equipment total.
        Assert.Equal(equipment.GetPercTotal(Percs.DAMAGE) + (long)Hub.playerEffects.GetValue(PlayerBonus.Damage), Hub.GetDamage());
        Assert.Equal(equipment.GetPercTotal(Percs.MAX_HP) + (long)Hub.playerEffects.GetValue(PlayerBonus.HP), Hub.GetMaxHp());
        Assert.Equal(equipment.GetPercTotal(Percs.CAPACITY), Hub.GetCapacity());
        // A new player's starting items take up no cargo room.
        Assert.Equal(Hub.GetCapacity(), Hub.GetFreeCapacity());

        var damage = Hub.GetDamage();
        Hub.playerEffects.LevelUp(PlayerBonus.Damage);
        Assert.Equal(1, changed);
        Assert.True(Hub.GetDamage() > damage);
    }
}
