using Orvane;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace UI.Dialogs.Equipment;

using DetailPopUp = UI.Dialogs.DetailPopUp;

/// <summary>The row of owned items in the equipment dialog, one button each.</summary>
public sealed class EquipmentList : Script
{
    public DetailPopUp? _detailPopUp;
    public Transform? transformList;
    public Template? objDetailBtn;
    public Sprite? emptyElementSprite;

    protected override void OnEnable()
    {
        // a dialog's list waits for its slot: a slot with nothing to show leaves the dialog empty
        if (_detailPopUp is null) ShowAllDetails();
    }

    public void ShowDetailsOfType(InventoryItemSubType slot) => Fill(slot, filter: true);

    public void ShowAllDetails() => Fill(InventoryItemSubType.None, filter: false);

    void Fill(InventoryItemSubType slot, bool filter)
    {
        if (transformList is null || objDetailBtn is null || Context.equipment is null) return;
        for (var i = transformList.ChildCount - 1; i >= 0; i--)
        {
            var child = transformList.GetChild(i).Object;
            child.SetActive(false);
            Destroy(child);
        }
        foreach (var entry in Context.equipment.GetDetails())
        {
            if (entry.lvl <= 0 || (filter && entry.type != slot)) continue;
            var copy = Instantiate(objDetailBtn, transformList);
            copy.Name = entry.name.ToString();
            var button = copy.GetComponentInChildren<DetailBtn>();
            if (button is null) continue;
            button._detailPopup = _detailPopUp;
            button.detail = entry.name;
            button.Refresh();
        }
        // placed now, so a press in this frame lands on the button it sees
        if (transformList is RectTransform rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
