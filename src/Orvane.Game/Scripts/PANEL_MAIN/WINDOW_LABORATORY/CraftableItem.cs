/*
 * Binds one blueprint to a button: Setup stores the blueprint and the workbench that owns the
 * button, fills in the picture, translated name and badge, and subscribes the click, which hands
 * the blueprint back through the workbench's OpenCraft.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.GameCore.Scripts.Setups;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>A blueprint's button on the workbench, showing what it makes.</summary>
public sealed class CraftableItem : Script
{
    public Image? _elementBg;
    public Button? _btn;
    public WorkbenchPopUp? _workbench;
    public BlueprintSetup? _blueprint;
    /// <summary>Shows the result's name under its picture.</summary>
    public Label? _txtName;
    /// <summary>A corner badge with the blueprint itself.</summary>
    public Image? _imgBlueprint;

    public void Setup(BlueprintSetup blueprint, Sprite? sprite, WorkbenchPopUp workbench)
    {
        _blueprint = blueprint;
        _workbench = workbench;
        if (_elementBg is not null) _elementBg.Sprite = sprite;
        // The name is looked up through the workbench's item setup; when that finds nothing, the
        // label keeps the text it already had.
        if (_txtName is not null && workbench.GetItem(blueprint.createdItemName) is { } result)
            _txtName.Text = Localization.GetTranslation(result.name);
        if (_imgBlueprint is not null && Context.instance.Alive())
            _imgBlueprint.Sprite = Context.instance.GetInventoryService().GetSprite(blueprint.blueprintName);
        // Nothing is unsubscribed here, so call Setup once per button.
        _btn?.OnClick.AddListener(Open);
    }

    void Open()
    {
        if (_workbench.Alive() && _blueprint is not null) _workbench.OpenCraft(_blueprint);
    }
}
