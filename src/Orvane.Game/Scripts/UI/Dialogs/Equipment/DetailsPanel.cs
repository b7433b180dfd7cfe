/*
 * Shows one item of a slot and carries out its upgrade and its fitting. ShowSlot picks the item
 * and passes it to SelectDetail, which the list's buttons also call, and Refresh redraws from the
 * equipment service for whatever detail and selectedDetail hold. An upgrade press checks the
 * price, pays, and ends in AfterUpgrade. An install press fits the item or, once ShowUnequip has
 * set detail to none, empties the slot.
 */
using System.Globalization;
using Orvane;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.MessageService;
using Utils;

namespace UI.Dialogs.Equipment;

/// <summary>
/// One item of a slot in the equipment dialog: picture, name, level, figures, the upgrade with its price and the
/// install button. It keeps nothing itself: levels and fittings live in the equipment service, which saves them.
/// </summary>
public sealed class DetailsPanel : Script
{
    /// <summary>Between a caption and its number.</summary>
    public const string Separator = ": ";

    /// <summary>
    /// Keeps its value when ShowUnequip sets detail to none, because OnSetPressed still needs to
    /// know which slot to empty.
    /// </summary>
    public InventoryItemSubType selectedDetail;
    public InventoryItemName detail = InventoryItemName.none;
    public EquipmentPlace? selectedEquipment;
    public StatsInfoPanel? statsInfoPanel;
    public Button? btnUpgrade;
    public Label? txtUpgradePrice;
    public Button? btnSet;
    public SceneObject? bgWithText;
    public EquipmentList? equipmentList;
    public Label? txtNameDetail;
    public Label? txtLvlDetail;
    public SceneObject? txtUnequipDetail;
    public Image? _imgUpgradeCurrency;
    public Sprite? _icoCoin;
    public Sprite? _icoUpgradeDetail;

    protected override void OnStart()
    {
        btnUpgrade?.OnClick.AddListener(OnUpgradePressed);
        btnSet?.OnClick.AddListener(OnSetPressed);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// The fitted item wins; the first owned one stands in only when the slot is empty.
    /// </summary>
    public void ShowSlot(InventoryItemSubType slot)
    {
        var equipment = Context.equipment;
        var item = equipment.GetEquippedItem(slot);
        if (item == InventoryItemName.none) item = equipment.GetFirstOwnedDetailOfType(slot);
        selectedDetail = slot;
        detail = item;
        // A missing catalogue entry only logs a warning: the item is still selected below, and its
        // name then shows as empty text.
        if (EquipmentCatalogue.Has(item))
        {
            if (txtNameDetail is not null) txtNameDetail.Text = EquipmentCatalogue.Name(item);
            if (selectedEquipment is not null) selectedEquipment.SetSlotType(slot);
        }
        else Log.Warning($"Equipment dialog: the catalogue has no {item} for {slot}");
        SelectDetail(detail);
    }

    /// <summary>
    /// The slot is looked up from the item itself, so the price, the part and the fitting match the
    /// item whichever button chose it. Both fields must be set before Refresh, which reads them.
    /// </summary>
    public void SelectDetail(InventoryItemName item)
    {
        SetItemViewShown(true);
        txtUnequipDetail?.SetActive(false);
        detail = item;
        selectedDetail = Context.equipment.GetDetailType(item);
        if (selectedEquipment is not null) selectedEquipment.SetSlot(selectedDetail, item);
        Refresh();
        if (txtNameDetail is not null) txtNameDetail.Text = EquipmentCatalogue.Name(item);
    }

    /// <summary>
    /// Setting detail to none does more than clear the view: Refresh and the upgrade press then
    /// return at once, and the install press becomes a removal.
    /// </summary>
    public void ShowUnequip()
    {
        SetItemViewShown(false);
        txtUnequipDetail?.SetActive(true);
        btnSet?.Object.SetActive(true);
        detail = InventoryItemName.none;
    }

    public void Refresh()
    {
        // detail starts as none, so OnEnable can arrive here before an item has been chosen.
        if (detail == InventoryItemName.none || Context.equipment is null) return;
        var equipment = Context.equipment;
        btnSet?.Object.SetActive(!equipment.IsEquipped(detail));
        ShowLevel();
        // AddPerkRow only appends, so without this the rows would pile up with each refresh.
        statsInfoPanel?.Clear();
        ShowUpgradePrice();
        if (statsInfoPanel is null) return;
        foreach (var perc in equipment.GetItemPercs(detail))
            statsInfoPanel.AddPerkRow(perc.percType, perc.value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Asked of the service on each read, so after UpgradeDetail it gives the new level with
    /// nothing to update here.
    /// </summary>
    int Level => Context.equipment.GetItemLevel(detail);

    void ShowLevel()
    {
        if (txtLvlDetail is not null)
            txtLvlDetail.Text = Localization.GetTranslation(GameTerms.EquipmentLevel) + Separator + Level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The icon and the number must come from the same level, or parts could be shown with a coin
    /// price. At level 10 the part icon appears with 10 / 5 + 1 = 3; at level 9 it is the coin icon
    /// and the coin price.
    /// </summary>
    void ShowUpgradePrice()
    {
        var level = Level;
        if (_imgUpgradeCurrency is not null)
            _imgUpgradeCurrency.Sprite = DetailUpgradePrice.PaidWithParts(level) ? PartSprite() : _icoCoin;
        if (txtUpgradePrice is not null)
            txtUpgradePrice.Text = DetailUpgradePrice.Price(selectedDetail, level).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The slot's own part where the catalogue draws one, else the general part icon.</summary>
    Sprite? PartSprite() => EquipmentCatalogue.Sprite(DetailUpgradePrice.PartOf(selectedDetail)) ?? _icoUpgradeDetail;

    void OnUpgradePressed()
    {
        if (detail == InventoryItemName.none) return;
        if (DetailUpgradePrice.PaidWithParts(Level)) UpgradeWithDetails();
        else UpgradeWithCoins();
    }

    /// <summary>
    /// Holding exactly the price is enough, since only a smaller sum is denied.
    /// </summary>
    void UpgradeWithCoins()
    {
        var price = DetailUpgradePrice.Coins(selectedDetail, Level);
        if (Context.GetMoney() < price)
        {
            DenyUpgrade();
            return;
        }
        Context.SpendMoney(price);
        AfterUpgrade();
    }

    /// <summary>
    /// Level 0 takes one part and level 5 takes two. A slot whose part is none is denied here
    /// whatever the inventory holds.
    /// </summary>
    void UpgradeWithDetails()
    {
        var count = DetailUpgradePrice.Parts(Level);
        var part = DetailUpgradePrice.PartOf(selectedDetail);
        var inventory = Context.instance!.GetInventoryService();
        if (part == InventoryItemName.none || inventory.GetCount(part) < count)
        {
            DenyUpgrade();
            return;
        }
        inventory.Remove(part, count);
        AfterUpgrade();
    }

    /// <summary>
    /// Runs only after payment. The level is raised first because the texts, the price and the
    /// totals below are all read back from the service.
    /// </summary>
    void AfterUpgrade()
    {
        var equipment = Context.equipment;
        equipment.UpgradeDetail(detail);
        if (CanvasLocation.instance.Alive()) CanvasLocation.instance.topInfoPanel.Refresh();
        ShowLevel();
        Refresh();
        // Skipped for an item that is owned but not fitted, as the totals cover only fitted
        // equipment.
        if (detail == equipment.GetEquippedItem(selectedDetail)) equipment.RebuildPercTotals();
        // whichever way it was paid for, the ship's damage and hit points follow the new level
        Context.instance!.RecalculateStats();
    }

    /// <summary>
    /// Both callers return straight after this, so nothing is spent or raised. The sound plays even
    /// without a button, but the hint needs one to appear at.
    /// </summary>
    void DenyUpgrade()
    {
        Context.instance!.GetAudioService().PlaySfx(SfxType.accessDenied);
        if (btnUpgrade is not null) HintSpawner.ShowHint(Localization.GetTranslation(GameTerms.EquipmentUpgradeDenied), btnUpgrade.Transform);
    }

    /// <summary>
    /// Both branches hide the button, as the choice has been carried out, and both end by
    /// recalculating the ship's stats; only fitting an item broadcasts SetDetail.
    /// </summary>
    void OnSetPressed()
    {
        var equipment = Context.equipment;
        if (detail == InventoryItemName.none)
        {
            equipment.Equip(selectedDetail, InventoryItemName.none, recompute: true, save: false);
            btnSet?.Object.SetActive(false);
        }
        else
        {
            equipment.Equip(selectedDetail, detail, recompute: true, save: true);
            btnSet?.Object.SetActive(false);
            Messenger.Broadcast(MessengerKey.SetDetail);
        }
        Context.instance!.RecalculateStats();
    }

    /// <summary>
    /// btnSet is left out on purpose: it also serves the unequip view, and its visibility depends
    /// on whether the item is fitted.
    /// </summary>
    void SetItemViewShown(bool on)
    {
        statsInfoPanel?.Object.SetActive(on);
        selectedEquipment?.Object.SetActive(on);
        bgWithText?.SetActive(on);
        btnUpgrade?.Object.SetActive(on);
    }
}
