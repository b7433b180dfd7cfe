/*
 * Runs the equipment dialog in a headless host and checks what it shows, spends, broadcasts and
 * saves. A test prepares levels, coins or parts, opens the dialog for a slot, clicks objects by
 * their hierarchy path, then reads labels and services. The constructor subscribes to three
 * tutorial messages that append to _broadcasts, so tests can compare exactly which ones came and
 * in what order. xUnit makes a new instance per test, so the host and the list start fresh, and
 * Dispose undoes the subscriptions before the host goes.
 */
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.Equipments;
using Orvane.Game.Tests.Battle.End;
using Orvane.SCENE_MAIN;
using UI.Dialogs;
using UI.Dialogs.Equipment;

namespace Orvane.Game.Tests.Main.Equipment;

using Percs = Orvane.Percs.Percs;

/// <summary>
/// The tests reach the game through static members such as Context.instance and Messenger, so they
/// must not overlap. xUnit runs the classes of one collection one after another.
/// </summary>
[Collection("engine")]
public sealed class DetailPopUpTests : IDisposable
{
    const string Panel = "DetailPopUp/Panel/DetailsPanel";
    const string Upgrade = Panel + "/BtnUpgrade";
    /// <summary>
    /// The weapon in the slot when a game starts. Spare is not owned until a test gives it a level.
    /// </summary>
    const InventoryItemName Fitted = InventoryItemName.equipmenWeapon2;
    const InventoryItemName Spare = InventoryItemName.equipmenWeapon3;

    /// <summary>A bare scene with the hub, where popups open on their own.</summary>
    readonly EndFixture _game = new();
    readonly List<string> _broadcasts = [];
    /// <summary>
    /// Kept in fields because RemoveListener must get the same delegate instances that were added;
    /// a lambda written again would be a different one.
    /// </summary>
    readonly Action _open, _set, _activate;

    public DetailPopUpTests()
    {
        _open = () => _broadcasts.Add(nameof(MessengerKey.OpenDetailsPanel));
        _set = () => _broadcasts.Add(nameof(MessengerKey.SetDetail));
        _activate = () => _broadcasts.Add(nameof(MessengerKey.ActivateDetail));
        Messenger.AddListener(MessengerKey.OpenDetailsPanel, _open);
        Messenger.AddListener(MessengerKey.SetDetail, _set);
        Messenger.AddListener(MessengerKey.ActivateDetail, _activate);
    }

    public void Dispose()
    {
        Messenger.RemoveListener(MessengerKey.OpenDetailsPanel, _open);
        Messenger.RemoveListener(MessengerKey.SetDetail, _set);
        Messenger.RemoveListener(MessengerKey.ActivateDetail, _activate);
        _game.Dispose();
    }

    /// <summary>
    /// Read through the static on each use, so after Host.Restart these give the current hub and
    /// service, not ones held from before.
    /// </summary>
    static Context Hub => Context.instance!;
    static EquipmentService Equipment => Context.equipment;
    static double Count(InventoryItemName item) => Hub.GetInventoryService().GetCount(item);

    /// <summary>
    /// Anything the dialog should show on opening has to be set before this call. The frame lets
    /// the new popup start up, and includeInactive finds the panel even if its object is switched
    /// off.
    /// </summary>
    DetailsPanel Open(InventoryItemSubType slot = InventoryItemSubType.EquipmentWeapon)
    {
        var popup = EquipmentDialogs.OpenDetailPopUp(slot)!;
        _game.Host.Frame();
        return popup.GetComponentInChildren<DetailsPanel>(includeInactive: true)!;
    }

    string Text(string path) => _game.Host.Text(path);
    /// <summary>
    /// Looks at the whole hierarchy, so a button under a hidden parent counts as hidden too.
    /// </summary>
    bool SetShown => _game.Host.Find<DetailsPanel>().btnSet!.Object.ActiveInHierarchy;

    [Fact]
    public void The_dialog_shows_the_fitted_item_with_its_level_and_coin_price_and_tells_the_tutorial()
    {
        Open();

        Assert.Equal("Weapons", Text("DetailPopUp/Panel/Ribbon/TxtHeader"));
        Assert.Equal("Blaster Mk II", Text(Panel + "/BgWithText/TxtNameDetail"));
        Assert.Equal("Level: 1", Text(Panel + "/BgWithText/TxtLvlDetail"));
        // Level 1 costs 9 coins times the next level: 9 * 2 = 18.
        Assert.Equal("18", Text(Upgrade + "/Price/TxtUpgradePrice"));
        // The install button stays hidden because the item shown is already the fitted one.
        Assert.False(SetShown);
        Assert.True(Context.IsPopUpOpen);
        // Showing the fitted item on opening does not count as picking one, so ActivateDetail is
        // absent.
        Assert.Equal([nameof(MessengerKey.OpenDetailsPanel)], _broadcasts);
    }

    [Fact]
    public void A_coin_upgrade_spends_the_price_raises_the_level_and_recomputes_the_ship()
    {
        Context.SetMoney(100);
        var panel = Open();
        var damageBefore = Hub.GetDamage();
        var statsChanged = 0;
        // Subscribed after Open, so only recomputes caused by the click are counted, and exactly
        // one is expected.
        Hub.OnStatsChanged += () => statsChanged++;

        _game.Host.Click(Upgrade);

        // 100 - 18 = 82 coins left, and the next level then asks 9 * 3 = 27.
        Assert.Equal(82, Context.GetMoney());
        Assert.Equal(2, Equipment.GetItemLevel(Fitted));
        Assert.Equal("Level: 2", Text(Panel + "/BgWithText/TxtLvlDetail"));
        Assert.Equal("27", Text(Upgrade + "/Price/TxtUpgradePrice"));
        Assert.Equal(damageBefore + StatUpgradeRules.GetPerLevelStep(Percs.DAMAGE), Hub.GetDamage());
        Assert.Equal(1, statsChanged);
        // The upgrade refreshes the panel in place: the button at the path is still the one the
        // panel held before the click.
        Assert.Same(panel.btnUpgrade, _game.Host.Object(Upgrade).GetComponent<Button>());
    }

    [Fact]
    public void An_upgrade_at_a_fifth_level_takes_the_slots_parts_leaves_the_coins_and_recomputes_the_ship()
    {
        // A level divisible by five is paid with parts, level / 5 + 1 of them, so level 5 asks for
        // 2.
        Equipment.SetDetailLevel(Fitted, 5);
        Context.SetMoney(1000);
        Hub.GetInventoryService().Set(InventoryItemName.detailsUpgradesWeapon, 3);
        Open();
        Assert.Equal("2", Text(Upgrade + "/Price/TxtUpgradePrice"));
        // Brings the totals, and then the hub figures built on them, up to level 5 before the
        // baseline is read. Without this the difference after the click could include the jump to
        // level 5 as well as the single step under test.
        Equipment.RebuildPercTotals();
        Hub.RecalculateStats();
        var damageBefore = Hub.GetDamage();

        _game.Host.Click(Upgrade);

        Assert.Equal(damageBefore + StatUpgradeRules.GetPerLevelStep(Percs.DAMAGE), Hub.GetDamage());

        Assert.Equal(6, Equipment.GetItemLevel(Fitted));
        // 3 parts - 2 = 1 left and the coins are untouched. Level 6 is back to coins, at 9 * 7 =
        // 63.
        Assert.Equal(1, Count(InventoryItemName.detailsUpgradesWeapon));
        Assert.Equal(1000, Context.GetMoney());
        Assert.Equal("63", Text(Upgrade + "/Price/TxtUpgradePrice"));
    }

    /// <summary>
    /// Rows are level, coins and parts. Each is exactly one short in the currency asked and has
    /// plenty of the other, so a mix-up of the two currencies would let the upgrade through and
    /// fail the test.
    /// </summary>
    public static TheoryData<int, long, double> Unaffordable() => new()
    {
        { 3, 35, 10 },   // 36 coins asked
        { 5, 1000, 1 },  // 2 weapon parts asked
        { 10, 1000, 2 }, // 3 weapon parts asked
    };

    [Theory]
    [MemberData(nameof(Unaffordable))]
    public void An_unaffordable_upgrade_is_refused_with_the_sound_and_a_hint_and_nothing_is_spent(int level, long money, double parts)
    {
        Equipment.SetDetailLevel(Fitted, level);
        Context.SetMoney(money);
        Hub.GetInventoryService().Set(InventoryItemName.detailsUpgradesWeapon, parts);
        Open();
        // Taken after opening, so sounds played earlier are skipped and the refusal must add
        // exactly one.
        var played = _game.Host.Audio.Played.Count;

        _game.Host.Click(Upgrade);

        Assert.Equal(level, Equipment.GetItemLevel(Fitted));
        Assert.Equal(money, Context.GetMoney());
        Assert.Equal(parts, Count(InventoryItemName.detailsUpgradesWeapon));
        Assert.Equal(["denied"], _game.Host.Audio.Names.Skip(played));
        Assert.Equal("Not enough coins or parts", Text(Upgrade + "/HintText/Text"));
    }

    [Fact]
    public void Installing_another_owned_item_changes_the_ships_figures_raises_the_events_and_is_saved()
    {
        // A level of 1 makes the spare owned, which is why the list below holds two entries.
        Equipment.SetDetailLevel(Spare, 1);
        Open();
        var slotChanges = new List<InventoryItemSubType>();
        var changed = 0;
        Equipment.AddSlotChangedListener(slotChanges.Add);
        Equipment.AddChangedListener(() => changed++);
        // Both baselines are read while the first weapon is still fitted.
        var damageBefore = Hub.GetDamage();
        var totalBefore = Equipment.GetPercTotal(Percs.DAMAGE);

        var list = _game.Host.Object(Panel + "/EquipmentList/Strip/Viewport/TransformList");
        Assert.Equal(2, list.Transform.ChildCount);
        // Picking an entry only previews it: the panel's detail changes and the install button
        // appears. The equipped item changes with the click on BtnSet.
        _game.Host.Click($"{Panel}/EquipmentList/Strip/Viewport/TransformList/{Spare}");
        Assert.True(SetShown);
        Assert.Equal(Spare, _game.Host.Find<DetailsPanel>().detail);
        _game.Host.Click(Panel + "/BtnSet");

        Assert.Equal(Spare, Equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
        // Only the two weapons trade places in the total, so the other slots' share cancels out.
        Assert.Equal(totalBefore - Damage(Fitted) + Damage(Spare), Equipment.GetPercTotal(Percs.DAMAGE));
        Assert.True(Hub.GetDamage() > damageBefore);
        Assert.Equal([InventoryItemSubType.EquipmentWeapon], slotChanges);
        // How often the general event fires is left open; the slot event above must come exactly
        // once.
        Assert.True(changed > 0);
        Assert.False(SetShown);
        // The order follows the steps: open, pick from the list, install.
        Assert.Equal([nameof(MessengerKey.OpenDetailsPanel), nameof(MessengerKey.ActivateDetail), nameof(MessengerKey.SetDetail)], _broadcasts);

        // The restart drops the state in memory, so finding the spare fitted afterwards shows that
        // installing wrote the save.
        _game.Host.Restart();
        _game.Host.Frame();
        Assert.Equal(Spare, Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
    }

    /// <summary>
    /// Single throws if the item has no damage figure or more than one, so a catalogue change fails
    /// here and not in a wrong sum.
    /// </summary>
    static long Damage(InventoryItemName item) => Equipment.GetItemPercs(item).Single(p => p.percType == Percs.DAMAGE).value;

    [Fact]
    public void Emptying_the_slot_neither_saves_nor_tells_the_tutorial()
    {
        var panel = Open();
        // Puts the panel in its unequip state directly; the same BtnSet then empties the slot.
        panel.ShowUnequip();
        _game.Host.Frame();

        _game.Host.Click(Panel + "/BtnSet");

        Assert.Equal(InventoryItemName.none, Equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
        Assert.Equal([nameof(MessengerKey.OpenDetailsPanel)], _broadcasts);
        // The slot is empty in memory, yet the first weapon is back after a restart, so emptying
        // was not saved.
        _game.Host.Restart();
        _game.Host.Frame();
        Assert.Equal(Fitted, Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
    }

    [Fact]
    public void A_slot_whose_only_owned_item_is_not_fitted_shows_it_ready_to_install()
    {
        // Owned through its level but never equipped, so the panel has to choose it from the list
        // itself.
        Equipment.SetDetailLevel(InventoryItemName.equipmenShield1, 1);

        Open(InventoryItemSubType.EquipmentShield);

        Assert.Equal(InventoryItemName.equipmenShield1, _game.Host.Find<DetailsPanel>().detail);
        Assert.True(SetShown);
        Assert.Equal(1, _game.Host.Object(Panel + "/EquipmentList/Strip/Viewport/TransformList").Transform.ChildCount);
    }

    [Fact]
    public void A_slot_with_nothing_fitted_or_owned_opens_empty()
    {
        // Nothing owned for this slot is a valid case: the dialog still opens, with no item, a
        // blank header and no list entries.
        var panel = Open(InventoryItemSubType.EquipmentHelper);

        Assert.Equal(InventoryItemName.none, panel.detail);
        Assert.Equal("", Text("DetailPopUp/Panel/Ribbon/TxtHeader"));
        Assert.Equal(0, _game.Host.Object(Panel + "/EquipmentList/Strip/Viewport/TransformList").Transform.ChildCount);
    }

    [Fact]
    public void The_close_button_closes_the_dialog_and_clears_the_open_flag()
    {
        // Opened without the helper because the test needs the popup itself, not its panel, to see
        // that it is gone after closing.
        var popup = EquipmentDialogs.OpenDetailPopUp(InventoryItemSubType.EquipmentWeapon)!;
        _game.Host.Frame();

        _game.Host.Click("DetailPopUp/Panel/BtnClose");

        Assert.False(popup.IsAlive);
        Assert.False(Context.IsPopUpOpen);
    }

    /// <summary>
    /// Each string is the start of a row written as name|description. A row ending in the bar
    /// checks only the name and leaves the value open.
    /// </summary>
    public static TheoryData<InventoryItemSubType, InventoryItemName, string[]> FigureRows() => new()
    {
        {
            InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip1,
            ["Hit points|100  (+5 next lvl)", "Capacity|40  (+10 next lvl)", "Energy|50  (+1 next lvl)", "Critical damage|48  (+1 next lvl)"]
        },
        // dodge and hull regeneration are not listed
        { InventoryItemSubType.EquipmentBooster, InventoryItemName.equipmenNozzle1, ["Energy regeneration|"] },
        { InventoryItemSubType.EquipmentHelper, InventoryItemName.equipmenDrone1, ["Damage|"] },
    };

    [Theory]
    [MemberData(nameof(FigureRows))]
    public void The_figures_list_names_each_shown_figure_with_its_value_and_next_level_gain(
        InventoryItemSubType slot, InventoryItemName item, string[] rows)
    {
        Equipment.SetDetailLevel(item, 1);
        Open(slot);

        var list = _game.Host.Find<DetailsPanel>().statsInfoPanel!.transformListElements!;
        var shown = new List<string>();
        // Children are read in display order, so the expected rows must be listed in that order
        // too.
        for (var i = 0; i < list.ChildCount; i++)
        {
            var row = list.GetChild(i).Object.GetComponent<StatsInfoPanelElement>()!;
            shown.Add(row._txtPerkName!.Text + "|" + row.txtDescription!.Text);
        }
        // Compared first, so an extra row fails and the loop below cannot run past the shown rows.
        Assert.Equal(rows.Length, shown.Count);
        for (var i = 0; i < rows.Length; i++) Assert.StartsWith(rows[i], shown[i]);
    }
}
