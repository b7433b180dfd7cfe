/*
 * Builds the cells once at start from the items held, pads the grid with empty ones, then follows
 * the inventory's change events. _cells is an append-only list, _cellIndex maps an item to its
 * slot there, and _cellCount equals the list's length, so it is also the next free slot. A cell's
 * position on screen is separate from its slot. Each filled cell is an ItemController that updates
 * its own count, so this panel only adds and removes cells.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// The cargo grid: one cell per item held, at least twelve cells in all, kept in step with the inventory. New
/// goods appear at the top; sold-out goods lose their cell.
/// </summary>
public sealed class InventoryContentPanel : Script
{
    /// <summary>The grid never shows fewer cells than this.</summary>
    public const int MinCells = 12;

    public InventoryCapacityController? _inventoryCapacityController;
    public Template? itemController;
    public Transform? transformScroll;
    public Sprite? emptySprite;
    public int _cellCount;
    public List<ItemController?> _cells = [];
    public readonly Dictionary<InventoryItemName, int> _cellIndex = [];
    public InventoryService.Scripts.InventoryService? _inventory;

    Action<InventoryItemName>? _onInventoryChanged;

    protected override void OnStart()
    {
        _cells = [];
        _inventory = Context.instance!.GetInventoryService();
        foreach (var (item, count) in _inventory.GetCountableItems())
        {
            if (count <= 0) continue;
            var cell = NewCell();
            cell?.Setup(item, _inventoryCapacityController);
            // A null cell is stored too: leaving it out would put _cellCount out of step with the
            // list.
            _cells.Add(cell);
            _cellIndex[item] = _cellCount;
            _cellCount++;
        }
        if (_cellCount <= MinCells - 1)
        {
            // With 5 goods, i runs from 5 to 11 and adds 7 empty cells; with 12 or more goods the
            // loop is skipped. Empty cells get no entry in _cellIndex.
            for (int i = _cellCount; i < MinCells; i++)
            {
                var cell = NewCell();
                cell?.SetEmpty(emptySprite);
                _cells.Add(cell);
                _cellCount++;
            }
        }
        _onInventoryChanged = OnInventoryChanged;
        _inventory.AddChangedListener(_onInventoryChanged);
    }

    protected override void OnDestroy()
    {
        // The field is still null if OnStart never ran, and then there is nothing to unsubscribe.
        if (_onInventoryChanged is not null && Context.instance.Alive()) _inventory?.RemoveChangedListener(_onInventoryChanged);
    }

    public bool HasCell(InventoryItemName item) => _cells.Count > 0 && _cellIndex.ContainsKey(item);

    void OnInventoryChanged(InventoryItemName item)
    {
        if (HasCell(item))
        {
            // A count that changed but is still above zero needs nothing here, since the cell
            // listens for itself.
            if (_inventory!.GetCount(item) <= 0) RemoveCell(item);
        }
        else if (_inventory!.IsCountable(item) && _inventory.GetCount(item) > 0)
        {
            AddCell(item, _inventoryCapacityController);
        }
    }

    void AddCell(InventoryItemName item, InventoryCapacityController? bar)
    {
        if (_inventory!.GetItemType(item) == InventoryItemType.resources) return;
        var cell = NewCell();
        cell?.Setup(item, bar);
        _cells.Add(cell);
        // Shown first but stored last: with 12 slots in use, the new cell sits at the top of the
        // grid and gets index 12.
        if (cell is not null) cell.Transform.SiblingIndex = 0;
        _cellIndex[item] = _cellCount;
        _cellCount++;
    }

    void RemoveCell(InventoryItemName item)
    {
        if (!HasCell(item)) return;
        // the slot stays in the list, so the indexes of later cells hold
        var cell = _cells[_cellIndex[item]];
        if (cell.Alive()) Destroy(cell.Object);
        // Without its index entry the item counts as having no cell, so buying it again makes a
        // new cell in a new slot.
        _cellIndex.Remove(item);
    }

    ItemController? NewCell()
    {
        if (itemController is null || transformScroll is null) return null;
        return Instantiate(itemController, transformScroll).GetComponent<ItemController>();
    }
}
