/*
 * Walks the PopUpTypes enum and registers, under each member's name, a closure that builds a
 * placeholder window. The windows share one builder, Unfinished, whose type parameter picks the
 * popup component for the root, while Title supplies the caption. Because the enum drives the
 * loop, a new member is registered without a change here.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Popups;

/// <summary>
/// One template per popup type, named exactly like its member. A popup whose own screen is not built yet gets a
/// plain panel saying so, with a close button.
/// </summary>
public static class PopUpTemplates
{
    public static void Register()
    {
        foreach (var type in Enum.GetValues<PopUpTypes>())
        {
            // Declared inside the loop so that each closure captures its own name and title.
            var name = type.ToString();
            var title = Title(type);
            // The defeat window's component derives from LoseMissionPopUpBase, so it answers Show
            // with the experience; the others carry a bare PopUp.
            Templates.Register(name, type == PopUpTypes.LoseMissionPopup
                ? () => Unfinished<UnfinishedLoseMissionPopUp>(name, title)
                : () => Unfinished<PopUp>(name, title));
        }
    }

    /// <summary>
    /// SettingsPopUp and SettingsPopup are two members that differ only in case, and so do their
    /// template names. A member without an arm is titled with its own name.
    /// </summary>
    static string Title(PopUpTypes type) => type switch
    {
        PopUpTypes.DebugDialog => "Debug",
        PopUpTypes.SettingsPopUp => "Settings",
        PopUpTypes.LuckyWheelPopUp => "Lucky wheel",
        PopUpTypes.DailyRewards7PopUp => "Daily rewards",
        PopUpTypes.TradePopup => "Trade",
        PopUpTypes.PerksPopUp => "Perks",
        PopUpTypes.ShopPopUp => "Shop",
        PopUpTypes.InventoryPopUp => "Inventory",
        PopUpTypes.HangarPopUp => "Hangar",
        PopUpTypes.PlayerPopUp => "Pilot",
        PopUpTypes.DailyMissionsPopUp => "Daily missions",
        PopUpTypes.EndMissionPopUp => "Victory",
        PopUpTypes.WorkbenchPopUp => "Workbench",
        PopUpTypes.DetailPopUp => "Equipment",
        PopUpTypes.SettingsPopup => "Options",
        PopUpTypes.LoseMissionPopup => "Defeat",
        PopUpTypes.PausePopup => "Pause",
        _ => type.ToString(),
    };

    static SceneObject Unfinished<T>(string name, string title) where T : PopUp, new()
    {
        var root = new SceneObject(name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        // the shade and the panel take the presses meant for the screen underneath
        Ui.Image(root.Transform, "Shade", null, Palette.Shadow, Place.Fill()).RaycastTarget = true;
        var panel = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, 0, 900, 620), ImageType.Sliced);
        panel.RaycastTarget = true;
        Ui.Label(panel.Transform, "TxtTitle", $"{title} (unfinished)", 64, Palette.Gold,
            Place.From(new Vector2(0.5f, 1f), 0, -110, 700, 110), style: FontStyle.Bold);
        Ui.Label(panel.Transform, "TxtNote", "This window is still being built.", 44, Palette.TextDim, Place.Centre(0, -40, 760, 220));
        var close = Ui.ImageButton(panel.Transform, "BtnClose", "ui/close", Place.From(Vector2.One, -40, -40, 110, 110));

        // Added last because it needs the finished button; the PopUp constraint on T is what makes
        // _btnClose reachable here.
        root.AddComponent<T>(p => p._btnClose = close);
        return root;
    }
}
