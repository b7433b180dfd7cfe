/*
 * Builds the defeat popup as two sibling layers under one root: the content with its panels and
 * buttons, and a countdown that starts hidden. The LoseMissionPopUp component receives both, while
 * the countdown gets a reference back to the popup. Backdrop, top panel and buttons come from
 * EndPopUpParts.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.LoseMissionPopup;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Battle.End;

/// <summary>The defeat popup: empty stars, the small experience gain, revive-by-video and home; and the countdown
/// that replaces it all after a revival.</summary>
public static class LoseMissionPopUpTemplate
{
    public static readonly string Name = nameof(PopUpTypes.LoseMissionPopup);

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = EndPopUpParts.Root(Name);
        // The backdrop and both panels live under this node, so switching it off clears the screen
        // while the countdown stays usable.
        var content = Ui.Node(root.Transform, "Content", Place.Fill());
        var bg = EndPopUpParts.Backdrop(content.Transform);
        // The header label is discarded because this popup is given no reference to it; the title
        // stays as built.
        var top = EndPopUpParts.TopPanel(content.Transform, BattleEndSprites.RibbonRed, "DEFEAT", rays: false,
            out _, out var stars, out var txtExp, out var bar);

        var bottom = Ui.Node(content.Transform, "BottomPanel", Place.Centre(0, -470, 980, 560));
        Ui.Label(bottom.Transform, "TxtNote", "Your ship was destroyed", 50, Palette.TextDim, Place.Centre(0, 190, 900, 80));
        var revive = EndPopUpParts.BigButton(bottom.Transform, "BtnContinueAndRestore", "ui/button-gold", "REVIVE",
            Place.Centre(0, 40, 620, 170), advert: true);
        var home = EndPopUpParts.BigButton(bottom.Transform, "BtnHome", "ui/button", "HOME", Place.Centre(0, -160, 460, 150), advert: false);

        // Must hang on the root: under the content it would disappear together with it.
        var timerNode = Ui.Node(root.Transform, "Timer", Place.Fill());
        Ui.Label(timerNode.Transform, "TxtGetReady", "GET READY", 70, Palette.Gold, Place.Centre(0, 260, 900, 110), style: FontStyle.Bold);
        var timerText = Ui.Label(timerNode.Transform, "TxtTimer", "3", 300, Palette.Text, Place.Centre(0, 0, 500, 360), style: FontStyle.Bold);
        var timer = timerNode.AddComponent<ReturnTimer>();
        // Hidden from the start, so the popup opens without the countdown over it.
        timerNode.SetActive(false);

        var popup = root.AddComponent<LoseMissionPopUp>(p =>
        {
            p._bg = bg;
            p._bgTimeAppearing = EndPopUpParts.BgTimeAppearing;
            p._star1 = stars[0];
            p._star2 = stars[1];
            p._star3 = stars[2];
            p._experienceSLider = bar;
            p._txtExp = txtExp;
            p._content = content;
            p._timer = timer;
            p._btnContinueAndRestore = revive;
            p._btnHome = home;
            p._topPanel = top.Transform;
            p._bottomPanel = bottom.Transform;
        });
        // Popup and timer refer to each other. The timer is created first because the popup needs
        // it, so its own fields are filled in only once the popup exists.
        timer._txt = timerText;
        timer._popup = popup;
        return root;
    }
}
