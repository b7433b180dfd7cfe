using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.LoseMissionPopup;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Battle.End;

/// <summary>The plain losing dialog: a panel with one button back to the main scene.</summary>
public static class LosingDialogTemplate
{
    public const string Name = "LosingDialog";

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = EndPopUpParts.Root(Name);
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
