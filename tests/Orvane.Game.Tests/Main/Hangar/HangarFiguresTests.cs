/*
 * Checks the texts of the hangar screen against the services behind them. Damage and hit points
 * must come from the hub, the other rows from the equipment totals, and the name and level from
 * the equipped ship. The second test then upgrades the ship and broadcasts a language change to
 * see that the texts follow. Each test builds its own MainEnvironmentFixture and disposes it at
 * the end.
 */
using Orvane.Engine.Localization;
using Orvane.SCENE_MAIN;
using Orvane.TemplateDefinitions.Main.Environments;
using Perc = Orvane.Percs.Percs;

namespace Orvane.Game.Tests.Main.Hangar;

[Collection("engine")]
public sealed class HangarFiguresTests
{
    [Fact]
    public void The_rows_show_the_hubs_damage_and_HP_and_the_equipment_totals_of_the_other_figures()
    {
        using var f = new MainEnvironmentFixture();
        var rows = f.Environments.Hangar._statsInfoPanelElements;
        // Also keeps the loop below from passing on a list that lacks rows.
        Assert.Equal(HangarEnvironmentBuilder.Figures.Count, rows.Count);
        foreach (var row in rows)
        {
            var expected = row.GetPercs() switch
            {
                Perc.DAMAGE => f.Hub.GetDamage(),
                Perc.MAX_HP => f.Hub.GetMaxHp(),
                var other => f.Equipment.GetPercTotal(other),
            };
            Assert.Equal(expected.ToString(), row._text!.Text);
        }
        // The two sources must differ for damage, otherwise a row reading the wrong one would go
        // unnoticed above.
        Assert.NotEqual(f.Equipment.GetPercTotal(Perc.DAMAGE), f.Hub.GetDamage());
    }

    [Fact]
    public void The_hangar_names_the_equipped_ship_with_its_level_and_follows_upgrades_and_the_language()
    {
        using var f = new MainEnvironmentFixture();
        var hangar = f.Environments.Hangar;
        var ship = f.Equipment.GetEquippedItem(InventoryItemSubType.EquipmentMachine);
        var entry = f.Hub.inventoryItemsSetup.GetItem(ship)!;
        Assert.Equal(Localization.GetTranslation(entry.name), hangar._txtNameShip!.Text);
        Assert.Equal(f.Equipment.GetItemLevel(ship).ToString(), hangar._txtLevel!.Text);

        var hpBefore = f.Hub.GetMaxHp();
        // The order matters: the upgrade raises the level, the totals are rebuilt from the levels,
        // and the hub then recomputes the hit points from the totals.
        f.Equipment.UpgradeDetail(ship);
        f.Equipment.RebuildPercTotals();
        f.Hub.RecalculateStats();
        Assert.Equal(f.Equipment.GetItemLevel(ship).ToString(), hangar._txtLevel.Text);
        var hpRow = hangar._statsInfoPanelElements.Single(r => r.GetPercs() == Perc.MAX_HP);
        Assert.Equal(f.Hub.GetMaxHp().ToString(), hpRow._text!.Text);
        Assert.True(f.Hub.GetMaxHp() > hpBefore);

        // ship names read alike in every language, so a stale text shows the re-read
        hangar._txtNameShip.Text = "stale";
        // No frame is run in between, so the hangar has to rewrite the name while handling the
        // broadcast.
        Messenger.Broadcast(MessengerKey.ChangeTranslate);
        Assert.Equal(Localization.GetTranslation(entry.name), hangar._txtNameShip.Text);
    }
}
