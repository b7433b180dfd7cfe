/*
 * Builds the shell of a main-scene popup: Build makes the root with its backdrop, lays the panel,
 * ribbon and close button over it, and hands the parts out, so that the calling template fills the
 * panel and wires the closing itself.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.TemplateDefinitions.Main.Widgets;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Main.Equipment;

/// <summary>The frame both main-scene windows share: dimmed backdrop that closes on a press, tall panel, gold title ribbon and close button.</summary>
static class MainPopUpFrame
{
    public static readonly Vector2 Top = new(0.5f, 1f);

    public static SceneObject Build(string name, string title, out Image panel, out Label header, out BGFailder background, out Button close)
    {
        var root = new SceneObject(name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        background = PopupBackgroundBuilder.Build(root.Transform);

        panel = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, -20, 980, 1580), ImageType.Sliced);
        // Makes the panel take presses itself, so that one landing between its controls does not
        // fall through to the backdrop and close the window.
        panel.RaycastTarget = true;
        var ribbon = Ui.Image(panel.Transform, "Ribbon", BattleEndSprites.RibbonGold, Color.White, Place.From(Top, 0, 10, 720, 150), ImageType.Sliced);
        header = Ui.Label(ribbon.Transform, "TxtHeader", title, 64, Palette.Text, Place.Fill(90, 36, 90, 20), style: FontStyle.Bold);
        close = Ui.ImageButton(panel.Transform, "BtnClose", "ui/close", Place.From(Vector2.One, -40, -40, 120, 120));
        return root;
    }
}
