using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.LoseMissionPopup;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Battle.End;

/// <summary>
/// The plain losing dialog of the battle scene: a panel with one button back to the main scene. It is a canvas in
/// the world, seen through the battle camera, so arriving at the world origin puts it in the middle of the screen.
/// </summary>
public static class LosingDialogTemplate
{
    public const string Name = "LosingDialog";

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = Ui.ScreenCanvas(Name, GameLayers.Popups, mode: CanvasMode.World);
        root.Rect!.SizeDelta = new Vector2(Screen.Width, Screen.Height);
        root.Transform.LocalScale = new Vector3(1f / GameSprites.ScreenPixelsPerUnit);
        // it waits above the screen and slides down when shown
        root.Transform.LocalPosition = new Vector3(0, Screen.Height / GameSprites.ScreenPixelsPerUnit, 0);
        EndPopUpParts.Backdrop(root.Transform);
        var panel = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, 0, 860, 640), ImageType.Sliced);
        panel.RaycastTarget = true;
        Ui.Label(panel.Transform, "TxtTitle", "YOU LOST", 84, Palette.Red, Place.Centre(0, 170, 760, 120), style: FontStyle.Bold);
        Ui.Label(panel.Transform, "TxtNote", "The voyage is over. Back to base.", 46, Palette.TextDim, Place.Centre(0, 20, 760, 120));
        var ok = EndPopUpParts.BigButton(panel.Transform, "BtnOk", "ui/button", "OK", Place.Centre(0, -180, 420, 150), advert: false);
        root.AddComponent<LosingDialog>(d => d._btnOk = ok);
        return root;
    }
}
