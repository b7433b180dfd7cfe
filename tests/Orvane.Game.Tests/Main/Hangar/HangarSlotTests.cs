/*
 * Checks the equipment slots of the hangar, the ship and the ship button: what they display and
 * what a tap on them does. Slots are world objects, so the tests find them by path and tap them
 * with ClickWorld or with separate touch steps at a screen point. The outcome is read from the
 * number of detail popups, the denied sounds and the hint texts. A fresh MainEnvironmentFixture
 * per test supplies a game with a weapon, engine and ship fitted but no shield owned, which makes
 * the shield the empty slot throughout.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.MessageService;
using Orvane.SCENE_MAIN;
using Orvane.PopUpService.Scripts;
using Utils;

namespace Orvane.Game.Tests.Main.Hangar;

/// <summary>
/// Context.IsPopUpOpen and the scene lookups are static, so these tests share one collection with
/// the other engine tests and do not run beside them.
/// </summary>
[Collection("engine")]
public sealed class HangarSlotTests
{
    static HangarEquipmentElement Slot(MainEnvironmentFixture f, InventoryItemSubType slot) =>
        f.Host.Object(MainEnvironmentFixture.SlotPath(slot)).GetComponent<HangarEquipmentElement>()!;

    /// <summary>
    /// Matches the start of the name, so a popup whose object name has something appended is still
    /// counted.
    /// </summary>
    static int DetailPopUps() =>
        Scenes.FindObjectsOfType<PopUp>().Count(p => p.Object.Name.StartsWith(nameof(PopUpTypes.DetailPopUp), StringComparison.Ordinal));

    [Theory]
    [InlineData(InventoryItemSubType.EquipmentWeapon)]
    [InlineData(InventoryItemSubType.EquipmentEngine)]
    public void An_equipped_slot_shows_the_items_catalogue_icon_and_its_level(InventoryItemSubType slot)
    {
        using var f = new MainEnvironmentFixture();
        var element = Slot(f, slot);
        var item = f.Equipment.GetEquippedItem(slot);
        // Makes sure the slot really is filled; otherwise the comparison below could match none
        // with none.
        Assert.NotEqual(InventoryItemName.none, item);

        Assert.Equal(item, element._InventoryItem);
        // The catalogue stores the icon as a name, so it is compared with the name of the sprite
        // on show.
        Assert.Equal(f.Hub.inventoryItemsSetup.GetItem(item)!.sprite, element._icoItem!.Sprite?.Name);
        Assert.Equal(f.Equipment.GetItemLevel(item).ToString(), element._txtLevel!.Text);
        Assert.True(element._levelBadge!.ActiveSelf);
        Assert.False(element._plus!.ActiveSelf);
    }

    [Fact]
    public void A_slot_follows_an_upgrade_and_a_new_item_in_it()
    {
        using var f = new MainEnvironmentFixture();
        var weapon = Slot(f, InventoryItemSubType.EquipmentWeapon);
        var item = f.Equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon);
        var before = f.Equipment.GetItemLevel(item);

        // The label must change during the call itself, as no frame runs before it is read.
        f.Equipment.UpgradeDetail(item);
        Assert.Equal((before + 1).ToString(), weapon._txtLevel!.Text);

        f.Equipment.SetDetailLevel(InventoryItemName.equipmenShield1, 3);
        // Equipping needs no frame either for the slot to refresh, and with save: false the change
        // is not written.
        f.Equipment.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, recompute: true, save: false);
        var shield = Slot(f, InventoryItemSubType.EquipmentShield);
        Assert.Equal("icon/equipmenShield1", shield._icoItem!.Sprite?.Name);
        Assert.Equal("3", shield._txtLevel!.Text);
    }

    /// <summary>
    /// Owned means a shield is available but not fitted: plus sign and alpha 1. With none owned the
    /// plus is hidden and the background drops to 0.5. The icon and level badge stay off in both
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.5f)]
    public void An_empty_slot_shows_the_plus_and_full_colour_only_when_something_owned_fits(bool owned, float alpha)
    {
        using var f = new MainEnvironmentFixture();
        if (owned)
        {
            f.Equipment.SetDetailLevel(InventoryItemName.equipmenShield1, 1);
            // the level change alone does not reach the slots: showing the hangar again does
            f.Environments.HangarObject.SetActive(false);
            // A frame runs while the hangar is hidden, so hiding and showing are separate steps
            // and not one change within a frame.
            f.Host.Frame();
            f.Environments.HangarObject.SetActive(true);
            f.Host.Frame();
        }
        var shield = Slot(f, InventoryItemSubType.EquipmentShield);

        Assert.Equal(InventoryItemName.none, shield._InventoryItem);
        Assert.Null(shield._icoItem!.Sprite);
        Assert.Equal(owned, shield._plus!.ActiveSelf);
        Assert.Equal(alpha, shield._icoBg!.Color.A);
        Assert.False(shield._levelBadge!.ActiveSelf);
    }

    [Fact]
    public void A_slot_reads_the_equipment_again_when_shown_not_while_it_stays_shown()
    {
        using var f = new MainEnvironmentFixture();
        var shield = Slot(f, InventoryItemSubType.EquipmentShield);
        f.Equipment.SetDetailLevel(InventoryItemName.equipmenShield1, 1);
        // A frame passes with the shield owned and the plus is still off, so slots do not poll the
        // equipment each frame.
        f.Host.Frame();
        Assert.False(shield._plus!.ActiveSelf);

        f.Environments.HangarObject.SetActive(false);
        f.Host.Frame();
        f.Environments.HangarObject.SetActive(true);
        f.Host.Frame();
        Assert.True(shield._plus.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_slot_with_an_owned_item_opens_the_equipment_popup_on_release_only()
    {
        using var f = new MainEnvironmentFixture();
        var at = MainEnvironmentFixture.ScreenOf(f.Host.Object(MainEnvironmentFixture.SlotPath(InventoryItemSubType.EquipmentWeapon)));

        // Pressing and holding for three frames must not open anything; only the release at the
        // same point does.
        f.Host.Touch.Down(at);
        f.Host.Frame(3);
        Assert.Equal(0, DetailPopUps());

        f.Host.Touch.Up(at);
        f.Host.Frame();
        Assert.Equal(1, DetailPopUps());
        Assert.Equal(0, f.DeniedSounds);
    }

    [Fact]
    public void A_press_on_a_slot_released_elsewhere_does_nothing()
    {
        using var f = new MainEnvironmentFixture();
        var at = MainEnvironmentFixture.ScreenOf(f.Host.Object(MainEnvironmentFixture.SlotPath(InventoryItemSubType.EquipmentWeapon)));

        f.Host.Touch.Down(at);
        f.Host.Frame();
        // The finger slides 400 pixels to the right before it lifts, so the release lands off the
        // slot and the press is dropped.
        f.Host.Touch.Move(at + new Vector2(400, 0));
        f.Host.Frame();
        f.Host.Touch.Up(at + new Vector2(400, 0));
        f.Host.Frame();

        Assert.Equal(0, DetailPopUps());
    }

    [Fact]
    public void A_tap_on_a_slot_with_nothing_to_fit_is_refused_with_the_sound_and_a_hint_at_the_slot()
    {
        using var f = new MainEnvironmentFixture();
        var shield = Slot(f, InventoryItemSubType.EquipmentShield);

        f.Host.ClickWorld(MainEnvironmentFixture.SlotPath(InventoryItemSubType.EquipmentShield));

        Assert.Equal(0, DetailPopUps());
        Assert.Equal(1, f.DeniedSounds);
        // Single also proves that the tap made no more than one hint.
        var hint = Assert.Single(Scenes.FindObjectsOfType<HintText>());
        Assert.Equal(Localization.GetTranslation(GameTerms.HangarSlotEmpty), hint.GetComponentInChildren<Engine.UI.Label>()!.Text);
        Assert.Equal(HangarEquipmentElement.HintCanvasName, hint.Transform.Parent!.Name);
        // the hint rises from the slot's height, in the popup canvas's own units, moved in just enough to stay on screen
        Assert.True(shield.hintPlaced);
        // Screen points count from a corner and the canvas from its centre, so half the screen
        // size is taken off before comparing.
        var slotOnScreen = MainEnvironmentFixture.ScreenOf(shield.Object);
        Assert.Equal(slotOnScreen.Y - Screen.Height / 2f, shield.hintPosition.Y, 1f);
        // The slot lies too near the right edge for the whole hint, so its centre stops half a
        // hint width from that edge. The last check shows that the slot itself is further right,
        // so the hint really was moved.
        Assert.Equal(Screen.Width / 2f - HangarEquipmentElement.HintHalfWidth, shield.hintPosition.X, 1f);
        Assert.True(slotOnScreen.X - Screen.Width / 2f > shield.hintPosition.X);

        // A second tap is refused again with its own sound; the first refusal does not block it.
        f.Host.ClickWorld(MainEnvironmentFixture.SlotPath(InventoryItemSubType.EquipmentShield));
        Assert.Equal(2, f.DeniedSounds);
    }

    /// <summary>
    /// Uncovered, the weapon slot and the ship would open a popup and the shield slot would be
    /// refused with a sound, so the rows cover both kinds of answer.
    /// </summary>
    [Theory]
    [InlineData("Slot" + nameof(InventoryItemSubType.EquipmentWeapon))]
    [InlineData("Slot" + nameof(InventoryItemSubType.EquipmentShield))]
    [InlineData("Ship")]
    public void Taps_on_the_hangar_do_nothing_while_a_popup_covers_it(string name)
    {
        using var f = new MainEnvironmentFixture();
        // Only the flag is set and no popup is opened, so the popup count below can stay at zero.
        Context.IsPopUpOpen = true;

        f.Host.ClickWorld($"{Orvane.TemplateDefinitions.Main.Environments.HangarEnvironmentBuilder.ObjectName}/{name}");

        Assert.Equal(0, DetailPopUps());
        Assert.Equal(0, f.DeniedSounds);
        Assert.Empty(Scenes.FindObjectsOfType<HintText>());
    }

    [Fact]
    public void A_tap_on_the_ship_opens_its_equipment_popup_and_the_ship_shows_the_equipped_hull()
    {
        using var f = new MainEnvironmentFixture();
        var path = $"{Orvane.TemplateDefinitions.Main.Environments.HangarEnvironmentBuilder.ObjectName}/Ship";
        var hull = f.Equipment.GetEquippedItem(InventoryItemSubType.EquipmentMachine);
        // The sprite name is built from the equipped item's name, so the picture must match the
        // hull fitted.
        Assert.Equal($"ship/player/{hull}", f.Host.Object(path).GetComponent<SpriteRenderer>()!.Sprite?.Name);

        f.Host.ClickWorld(path);

        Assert.Equal(1, DetailPopUps());
    }

    /// <summary>
    /// Unlike a tap on an empty slot, the button stays silent when nothing is owned: no popup and
    /// no denied sound.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemSubType.EquipmentMachine, 1)]
    [InlineData(InventoryItemSubType.EquipmentShield, 0)]
    public void The_ship_button_opens_the_equipment_popup_only_for_a_slot_with_something_owned(InventoryItemSubType slot, int popups)
    {
        using var f = new MainEnvironmentFixture();
        var canvas = Orvane.UiKit.Ui.ScreenCanvas("HangarCanvas", GameLayers.UI);
        var button = Orvane.TemplateDefinitions.Main.Environments.HangarEnvironmentBuilder.BuildWindow(canvas.Transform);
        // The slot is replaced before the first frame and the click, so the same button can be
        // tried with an owned and an unowned slot.
        button.slotType = slot;
        f.Host.Frame();

        f.Host.Click("HangarCanvas/BtnOpenShip");

        Assert.Equal(popups, DetailPopUps());
        Assert.Equal(0, f.DeniedSounds);
    }
}
