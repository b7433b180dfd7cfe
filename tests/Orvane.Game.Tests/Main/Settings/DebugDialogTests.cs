/*
 * Presses the buttons of the debug dialog and checks their effect on inventory, equipment and
 * player level. Most tests open the dialog over the main scene with StartWithDialog, note the
 * values before, click by object path and compare. Several also pin what does not happen: the top
 * bar keeps its old numbers until it is refreshed, and the clearing buttons change nothing.
 */
using Orvane.Engine.Testing;
using Orvane.PopUpService.Scripts;
using UI.Dialogs;
using static Orvane.Game.Tests.Main.Settings.SettingsFixture;

namespace Orvane.Game.Tests.Main.Settings;

[Collection("engine")]
public sealed class DebugDialogTests
{
    /// <summary>
    /// The dialog's root object carries the name of its enum value, so renaming that value changes
    /// the path as well.
    /// </summary>
    const string Dialog = nameof(PopUpTypes.DebugDialog) + "/Panel/";

    /// <summary>
    /// Looked up at each use, so it follows whichever Context is current at that moment.
    /// </summary>
    static InventoryService.Scripts.InventoryService Inventory => Context.instance!.GetInventoryService();

    static TestHost StartWithDialog()
    {
        var host = StartMain();
        Open(host, PopUpTypes.DebugDialog);
        return host;
    }

    [Fact]
    public void The_top_bar_money_button_opens_the_dialog_and_its_close_button_closes_it()
    {
        using var host = StartMain();
        host.Click("TopInfoPanel/BtnSMoney");
        // The reference is kept because the object can no longer be looked up by path once it is
        // closed.
        var dialog = host.Object(nameof(PopUpTypes.DebugDialog));

        host.Click(Dialog + "BtnClose");
        host.Frame();

        Assert.False(dialog.IsAlive);
    }

    /// <summary>
    /// The money button adds 10000 to what is there, so 5 becomes 10005. The energy button sets the
    /// tank to 250 instead of adding, so it raises 3 but lowers 900.
    /// </summary>
    [Theory]
    [InlineData("BtnAddMoney", InventoryItemName.money, 5, 10005)]
    [InlineData("BtnClearMoney", InventoryItemName.money, 5, 0)]
    [InlineData("BtnAddEnergy", InventoryItemName.energy, 3, 250)]
    [InlineData("BtnAddEnergy", InventoryItemName.energy, 900, 250)]
    [InlineData("BtnClearEnergy", InventoryItemName.energy, 30, 0)]
    public void Money_and_energy_buttons_set_the_purse_and_the_tank_and_save_them(string button, InventoryItemName item, double before, double after)
    {
        using var host = StartWithDialog();
        Inventory.Set(item, before);

        host.Click(Dialog + button);

        Assert.Equal(after, Inventory.GetCount(item));
        // Restarting the game forces the value to come from storage, which proves that the click
        // saved it.
        host.Restart(SceneDefinitions.GameScenes.Name(SCENES.Main));
        host.Frame(2);
        Assert.Equal(after, Context.instance!.GetInventoryService().GetCount(item));
    }

    [Fact]
    public void Full_energy_is_shown_only_at_the_next_refresh()
    {
        using var host = StartWithDialog();
        Inventory.Set(InventoryItemName.energy, 3);
        // Brings the bar to 3 first. The click then fills the tank in the inventory only, and the
        // bar goes on showing 3 until the next refresh.
        TopBar.Refresh();
        host.Click(Dialog + "BtnAddEnergy");
        Assert.Equal("3", host.Text("TopInfoPanel/BtnEnergy/Text"));
        TopBar.Refresh();
        Assert.Equal("250", host.Text("TopInfoPanel/BtnEnergy/Text"));
    }

    static UI.TopInfoPanel TopBar => Engine.Scenes.FindObjectOfType<UI.TopInfoPanel>()!;

    [Fact]
    public void Commodities_come_ten_of_each()
    {
        using var host = StartWithDialog();
        // The list is made at once on purpose: a lazy query would read the counts after the click
        // and compare them with themselves.
        var before = DebugDialog.Commodities.Select(i => Inventory.GetCount(i)).ToList();

        host.Click(Dialog + "BtnAddCommodities");

        Assert.Equal(before.Select(c => c + 10), DebugDialog.Commodities.Select(i => Inventory.GetCount(i)));
    }

    [Fact]
    public void Upgrading_all_equipment_twice_raises_every_item_by_two_levels_and_the_starter_set_by_one()
    {
        using var host = StartWithDialog();
        var equipment = Context.instance!.GetEquipment();
        var upgrades = 0;
        equipment.AddUpgradeListener(() => upgrades++);
        var before = DebugDialog.AllEquipments.ToDictionary(i => i, equipment.GetItemLevel);

        host.Click(Dialog + "BtnOpenAllEquipments");
        host.Click(Dialog + "BtnOpenAllEquipments");
        host.Click(Dialog + "BtnEquipmentInitialSet");

        // The listener fires once per raised item: 25 items twice, plus 3 starter items, gives 53.
        Assert.Equal(2 * 25 + 3, upgrades);
        foreach (var item in DebugDialog.AllEquipments)
        {
            // Starter items belong to the full list as well, so they gain 2 + 1 = 3 levels and the
            // others 2.
            var extra = DebugDialog.InitialEquipments.Contains(item) ? 3 : 2;
            Assert.True(before[item] + extra == equipment.GetItemLevel(item), $"{item}: {before[item]} -> {equipment.GetItemLevel(item)}");
        }
    }

    [Fact]
    public void A_level_up_grants_no_free_point_and_the_free_point_button_does()
    {
        using var host = StartWithDialog();
        var player = Context.instance!.GetPlayer();
        var level = player.GetLevel();
        var points = player.FreePoints;
        var changed = 0;
        player.PlayerLevel.AddChangedListener(() => changed++);
        var bar = host.Text("TopInfoPanel/Level/Text");

        host.Click(Dialog + "BtnAddLevel");
        Assert.Equal(level + 1, player.GetLevel());
        Assert.Equal(points, player.FreePoints);
        // The level rises without telling the change listeners, which is why the bar still has its
        // old text until RefreshLevel reads the new level.
        Assert.Equal(0, changed);
        Assert.Equal(bar, host.Text("TopInfoPanel/Level/Text"));
        TopBar.RefreshLevel();
        Assert.StartsWith((level + 1).ToString(), host.Text("TopInfoPanel/Level/Text"));

        host.Click(Dialog + "BtnAddPerkPoint");
        Assert.Equal(points + 1, player.FreePoints);
    }

    [Fact]
    public void The_two_clearing_buttons_do_nothing()
    {
        using var host = StartWithDialog();
        var counts = DebugDialog.Commodities.Select(i => Inventory.GetCount(i)).ToList();

        // The host answers a click on either button with an exception, and the commodity counts
        // must be the same afterwards.
        Assert.Throws<TestHostException>(() => host.Click(Dialog + "BtnClearCommodities"));
        Assert.Throws<TestHostException>(() => host.Click(Dialog + "BtnClearAllEquipments"));

        Assert.Equal(counts, DebugDialog.Commodities.Select(i => Inventory.GetCount(i)));
    }
}
