/*
 * Registers a factory for the test panel and builds it on demand. Register hands Build to
 * Templates under Name. Build lays a shade and a panel over the full screen, fills the panel with
 * a two-column grid through the local function Cell, and gives each button to a DebugDialog
 * component. The buttons get no actions here; the component receives them by field.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;
using UI.Dialogs;

namespace Orvane.TemplateDefinitions.Main.Settings;

/// <summary>The test panel: a grid of buttons that change the pilot's state at once.</summary>
public static class DebugDialogTemplate
{
    /// <summary>
    /// Taken from the enum member with nameof, so renaming the popup type through the compiler
    /// keeps the template's key in step.
    /// </summary>
    public static readonly string Name = nameof(PopUpTypes.DebugDialog);

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        // Created with rect: true, which is what lets the next line use root.Rect without a null
        // check.
        var root = new SceneObject(Name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        // the shade takes the presses meant for the screen underneath
        Ui.Image(root.Transform, "Shade", "ui/white", Palette.Shadow, Place.Fill()).RaycastTarget = true;
        var panel = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, 0, 960, 1310), ImageType.Sliced);
        // Presses that land between the buttons stop at the panel instead of reaching the shade.
        panel.RaycastTarget = true;
        var p = panel.Transform;
        var top = new Vector2(0.5f, 1f);
        Ui.Label(p, "TxtTitle", "TEST PANEL", 76, Palette.Gold, Place.From(top, 0, -110, 700, 110), style: FontStyle.Bold);
        Ui.Label(p, "TxtNote", "Every change is saved at once.", 40, Palette.TextDim, Place.From(top, 0, -200, 760, 60));
        var close = Ui.ImageButton(p, "BtnClose", "ui/close", Place.From(Vector2.One, -40, -40, 110, 110));

        int cell = 0;
        // Places the next button of the grid, so the order of the calls decides the layout. The
        // counter is split into row and column before it is raised: the fifth call has cell 4,
        // which gives row 2, column 0, and thus x -215 and y -660.
        Button Cell(string name, string caption, string sprite = "ui/button")
        {
            int row = cell / 2, col = cell % 2;
            cell++;
            return Ui.Button(p, name, sprite, caption, 40, Palette.Text, Place.From(top, col == 0 ? -215 : 215, -320 - row * 170, 400, 140));
        }

        // The first eight calls come in pairs, with the adding button on the left and its clearing
        // partner on the right. Inserting a single call among them would shift all later buttons
        // by one place and split the pairs.
        var addMoney = Cell("BtnAddMoney", "+10000 coins", "ui/button-gold");
        var clearMoney = Cell("BtnClearMoney", "No coins", "ui/button-red");
        var addEnergy = Cell("BtnAddEnergy", "Energy 250", "ui/button-gold");
        var clearEnergy = Cell("BtnClearEnergy", "No energy", "ui/button-red");
        var allEquipments = Cell("BtnOpenAllEquipments", "All equipment +1");
        var clearEquipments = Cell("BtnClearAllEquipments", "Clear equipment");
        var addCommodities = Cell("BtnAddCommodities", "+10 commodities");
        var clearCommodities = Cell("BtnClearCommodities", "Clear commodities");
        var initialSet = Cell("BtnEquipmentInitialSet", "Starter equipment +1");
        var addLevel = Cell("BtnAddLevel", "Level +1");
        // The eleventh button stands alone on the left of row 5, at y -1170. One more fits beside
        // it; a seventh row would be at y -1340, past the panel's height of 1310, so the panel
        // would have to grow.
        var addPerkPoint = Cell("BtnAddPerkPoint", "Free point +1");
        // these two have no action: they are shown switched off so nobody expects them to work
        clearEquipments.Interactable = false;
        clearCommodities.Interactable = false;

        root.AddComponent<DebugDialog>(c =>
        {
            c.btnClose = close;
            c.btnAddMoney = addMoney;
            c.btnClearMoney = clearMoney;
            c.btnAddEnergy = addEnergy;
            c.btnClearEnergy = clearEnergy;
            c.btnOpenAllEquipments = allEquipments;
            c.btnCearAllEquipments = clearEquipments;
            c.btnAddCommodities = addCommodities;
            c.btnCearCommodities = clearCommodities;
            c.btnEquipmentInitialSet = initialSet;
            c.btnAddLevel = addLevel;
            c.btnAddPerkPoint = addPerkPoint;
        });
        return root;
    }
}
