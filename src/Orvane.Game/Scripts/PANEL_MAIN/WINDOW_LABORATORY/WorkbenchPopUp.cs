/*
 * Builds the list once in OnStart: it settles which setups to use, then creates a CraftableItem
 * for each blueprint and passes itself in, so the button can look up names through GetItem and
 * call OpenCraft when clicked. OpenCraft hands the chosen blueprint to the craft card and shows
 * it.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PopUpService.Scripts;
using Setups;
using UI;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>The workbench: one button per blueprint, each opening the craft card. Owning the blueprint is not needed.</summary>
public sealed class WorkbenchPopUp : PopUp
{
    public Template? _craftableItem;
    public Transform? _itemsContent;
    public CraftPopUp? _craftPopUp;
    public BlueprintsSetup? _blueprintsSetup;
    public AllInventoryItemsSetup? _inventoryItemsSetup;

    protected override void OnStart()
    {
        base.OnStart();
        var hub = Context.instance;
        _blueprintsSetup ??= BlueprintsContent.Shared;
        // A setup assigned beforehand wins; the hub only fills a gap. This has to come before the
        // loop, because each button's Setup calls GetItem, which gives null while this field is
        // null.
        if (hub.Alive()) _inventoryItemsSetup ??= hub.inventoryItemsSetup;
        if (_craftableItem is null || !_itemsContent.Alive()) return;
        foreach (var blueprint in _blueprintsSetup.allBlueprints)
        {
            var button = Instantiate<CraftableItem>(_craftableItem, _itemsContent);
            button.Setup(blueprint, SpriteOf(blueprint.createdItemName), this);
        }
    }

    public InventoryItemSO? GetItem(InventoryItemName item) => _inventoryItemsSetup?.GetItem(item);

    public void OpenCraft(BlueprintSetup blueprint)
    {
        if (_craftPopUp is null) return;
        _craftPopUp.SetBlueprint(blueprint);
        _craftPopUp.Show();
    }

    /// <summary>Back to the laboratory, and the workbench is gone.</summary>
    public override void Close()
    {
        CanvasLocation.instance?.OpenMenu(MENU.LABORATORY);
        Destroy(Object);
    }

    Sprite? SpriteOf(InventoryItemName item) =>
        Context.instance.Alive() ? Context.instance.GetInventoryService().GetSprite(item) : null;
}
