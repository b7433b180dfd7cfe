/*
 * Describes the pause popup as a named template and builds its object tree on request. Register
 * stores the builder under Name; Build then stacks the shade, the panel and the three buttons, and
 * finally adds PausePopup, which needs the finished buttons. What the buttons do is left to that
 * component.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.UiKit;
using Utils;

namespace Orvane.TemplateDefinitions.Battle.Flow;

/// <summary>The pause popup: a shaded screen, a panel with resume and home, and a close button.</summary>
public static class PausePopupTemplate
{
    /// <summary>
    /// Taken from the enum member, so the template name follows if the member is renamed.
    /// </summary>
    public static readonly string Name = nameof(PopUpTypes.PausePopup);

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        // Asking for a rect is what makes the non-null assertion on root.Rect hold in the next
        // step.
        var root = new SceneObject(Name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        // the shade takes the presses meant for the frozen battle underneath
        Ui.Image(root.Transform, "Shade", null, Palette.Shadow, Place.Fill()).RaycastTarget = true;
        var panel = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, 40, 820, 700), ImageType.Sliced);
        panel.RaycastTarget = true;
        var p = panel.Transform;
        Ui.Label(p, "TxtTitle", Localization.GetTranslation(GameTerms.PauseTitle), 96, Palette.Gold, Place.From(new Vector2(0.5f, 1f), 0, -120, 600, 130), style: FontStyle.Bold);
        Ui.Label(p, "TxtNote", Localization.GetTranslation(GameTerms.PauseNote), 42, Palette.TextDim, Place.From(new Vector2(0.5f, 1f), 0, -230, 700, 70));
        var resume = Ui.Button(p, "BtnReturn", "ui/button-gold", Localization.GetTranslation(GameTerms.PauseResume), 56, Palette.SpaceDeep, Place.Centre(0, -40, 560, 150));
        var home = Ui.Button(p, "BtnHome", "ui/button", Localization.GetTranslation(GameTerms.PauseHome), 52, Palette.Text, Place.Centre(0, -230, 560, 140));
        // Centred 40 inside the corner at a size of 110, so it sticks out 15 beyond the panel's
        // top and right edges.
        var close = Ui.ImageButton(p, "BtnClose", "ui/close", Place.From(Vector2.One, -40, -40, 110, 110));
        root.AddComponent<PausePopup>(c =>
        {
            c._btnClose = close;
            c._btnReturn = resume;
            c._btnHome = home;
        });
        return root;
    }
}
