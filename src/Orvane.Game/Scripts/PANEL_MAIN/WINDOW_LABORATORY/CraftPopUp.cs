/*
 * Shows the blueprint last passed to SetBlueprint and starts its craft. SetBlueprint comes before
 * Show, which without a selection only switches the card on and fills nothing. Show looks up the
 * result through the workbench, then rebuilds the material rows and the figures. Craft passes the
 * time and result to the scene's LaboratoryController and destroys the workbench, whereas Hide
 * only switches the card off and keeps the selection.
 */
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using UI.Dialogs.Equipment;
using Utils;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>
/// The card of one blueprint on the workbench: what it makes, its materials, the result's figures and the craft
/// time. The materials are shown only: crafting neither checks nor takes them.
/// </summary>
public sealed class CraftPopUp : Script
{
    public const string Separator = ": ";

    public WorkbenchPopUp? _workbenchPopUp;
    public Button? _btnClose;
    public Label? _txtCraftTime;
    public Button? _btnCraft;
    public Image? _bg;
    public SceneObject? _content;
    public Label? _txtName;
    public Label? _txtDescription;
    public Label? _txtTypeItem;
    public Image? _icon;
    public Transform? _contentForPrices;
    public Template? _priceElement;
    public StatsInfoPanel? _statsInfoPanel;
    public BlueprintSetup? _selectedBlueprint;

    static string T(string term) => Localization.GetTranslation(term);

    protected override void OnStart()
    {
        _btnClose?.OnClick.AddListener(Hide);
        _btnCraft?.OnClick.AddListener(Craft);
    }

    public void SetBlueprint(BlueprintSetup blueprint)
    {
        _selectedBlueprint = blueprint;
        // The time is written in the data's own unit without conversion: 90 gives the prefix, ":
        // ", "90" and the suffix.
        if (_txtCraftTime is not null)
            _txtCraftTime.Text = T(GameTerms.CraftTimePrefix) + Separator
                + blueprint.creatingTime.ToString(CultureInfo.InvariantCulture) + T(GameTerms.CraftTimeSuffix);
    }

    public void Show()
    {
        _content?.SetActive(true);
        _bg?.Object.SetActive(true);
        if (_selectedBlueprint is not { } blueprint) return;
        // A missing workbench also gives null here, so it ends in the same warning as an item
        // unknown to the catalogue. Materials and figures are still shown after it.
        var item = _workbenchPopUp?.GetItem(blueprint.createdItemName);
        if (item is not null)
        {
            if (_txtName is not null) _txtName.Text = T(item.name);
            if (_txtDescription is not null) _txtDescription.Text = T(item.description);
            if (_txtTypeItem is not null) _txtTypeItem.Text = T(item.inventoryItemType.ToString());
            if (_icon is not null) _icon.Sprite = SpriteOf(blueprint.createdItemName);
        }
        else Log.Warning($"Workbench: {blueprint.createdItemName} is not in the item catalogue");
        ShowPrices(blueprint);
        ShowItemData(blueprint.createdItemName);
    }

    public void Hide()
    {
        _content?.SetActive(false);
        _bg?.Object.SetActive(false);
    }

    void ShowPrices(BlueprintSetup blueprint)
    {
        if (!_contentForPrices.Alive()) return;
        // Rows of the previously shown blueprint go first, since the card is reused for each
        // selection. This happens even when there is no row template to build new ones.
        for (var i = _contentForPrices.ChildCount - 1; i >= 0; i--) Destroy(_contentForPrices.GetChild(i).Object);
        if (_priceElement is null) return;
        foreach (var price in blueprint.price._prices)
        {
            var row = Instantiate<PriceElement>(_priceElement, _contentForPrices);
            row.Set(price.priceCount.ToString(CultureInfo.InvariantCulture), SpriteOf(price.priceCurrency));
        }
    }

    void ShowItemData(InventoryItemName item)
    {
        Log.Info($"Workbench: figures of {item}");
        if (_statsInfoPanel is null) return;
        _statsInfoPanel.Clear();
        // Checked after Clear, so without equipment data the panel is left empty rather than
        // showing the last item's figures.
        if (Context.equipment is null) return;
        foreach (var perc in Context.equipment.GetItemPercs(item))
            _statsInfoPanel.AddPerkRow(perc.percType, perc.value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Starts one craft of the result in the laboratory and closes the workbench.</summary>
    void Craft()
    {
        if (_selectedBlueprint is not { } blueprint) return;
        // Inactive objects are searched too, so a laboratory that is switched off can still take
        // the craft.
        var laboratory = Scenes.FindObjectOfType<LaboratoryController>(includeInactive: true);
        if (laboratory is null) Log.Error("Workbench: no laboratory in the scene to craft in");
        else laboratory.StartCrafting(blueprint.creatingTime, blueprint.createdItemName, 1);
        // Reached with or without a laboratory: the error is logged and the workbench closes all
        // the same. Only a missing selection keeps it open.
        if (_workbenchPopUp.Alive()) Destroy(_workbenchPopUp.Object);
    }

    /// <summary>
    /// Gives null while there is no live Context, which leaves the image without a sprite.
    /// </summary>
    static Sprite? SpriteOf(InventoryItemName item) =>
        Context.instance.Alive() ? Context.instance.GetInventoryService().GetSprite(item) : null;
}
