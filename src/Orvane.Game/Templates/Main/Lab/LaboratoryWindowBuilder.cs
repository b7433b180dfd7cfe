using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;
using Orvane.UiKit;
using UI;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Lab;

/// <summary>
/// The laboratory window of the main scene: a title plate at the top, the machine of the scenery showing through
/// the middle, and at the bottom one of three state panels — Craft, the countdown with its speed-up button, or Get.
/// </summary>
public static class LaboratoryWindowBuilder
{
    public const string ObjectName = "WindowLaboratory";
    static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    /// <summary>Builds the window filling <paramref name="parent"/> and fits <paramref name="environment"/> (the
    /// laboratory scenery) with its moving parts; returns the window's controller.</summary>
    public static LaboratoryController Build(Transform parent, SceneObject environment)
    {
        var scenery = LaboratoryEnvironmentParts.Equip(environment);
        var window = Ui.Node(parent, ObjectName, Place.Fill());
        var w = window.Transform;

        var plate = Ui.Image(w, "Title", "ui/panel-dark", Color.White, Place.From(Top, -290, -80, 420, 110), ImageType.Sliced);
        Term(Ui.Label(plate.Transform, "Text", "", 52, Palette.Gold, Place.Fill(24, 12, 24, 12), style: FontStyle.Bold), GameTerms.LabTitle);

        var craft = StateButton(w, "BtnCraft", "ui/button-gold", GameTerms.LabCraft, GameTerms.LabIdle, Palette.TextDim);
        var get = StateButton(w, "BtnGet", "ui/button", GameTerms.LabCollect, GameTerms.LabReady, Palette.Green);
        var speedUp = StateButton(w, "BtnSpeedUp", "ui/button-red", GameTerms.LabSpeedUp, GameTerms.LabCrafting, Palette.Cyan);
        Ui.Image(speedUp.Transform, "AdIcon", "ui/end-ad", Color.White, Place.From(new Vector2(0, 0.5f), 70, 0, 96, 96), preserveAspect: true);
        var timeBox = Ui.Image(speedUp.Transform, "Time", "ui/panel-dark", Color.White.WithAlpha(0.92f), Place.From(Top, 0, 230, 440, 110), ImageType.Sliced);
        var timeText = Ui.Label(timeBox.Transform, "Text", CountDownTimer.WaitingText, 64, Palette.Text, Place.Fill(20, 8, 20, 8), style: FontStyle.Bold);

        craft.Object.AddComponent<BtnLaboratoryCreating>(b => b._btn = craft);
        var timer = window.AddComponent<CountDownTimer>(c =>
        {
            c.DBKey = LaboratoryController.CountdownKey;
            c._text = timeText;
        });
        return window.AddComponent<LaboratoryController>(c =>
        {
            c._blinkObject = scenery.BlinkObject;
            c._countDownTimer = timer;
            c._laboratoryRoboArm = scenery.RoboArm;
            c._holeParticles = scenery.HoleParticles;
            c._btnCraft = craft;
            c._btnGet = get;
            c._btnSpeedUp = speedUp;
            c._laboratoryPrize = scenery.Prize;
            c._spritePrize = scenery.PrizeSprite;
        });
    }

    /// <summary>A wide button at the bottom with a caption above it telling the machine's state.</summary>
    static Button StateButton(Transform parent, string name, string sprite, string term, string stateTerm, Color stateColour)
    {
        var button = Ui.Button(parent, name, sprite, "", 60, Palette.Text, Place.From(Bottom, 0, 150, 620, 170));
        Term(button.Transform.Find("Text")!.Object.GetComponent<Label>()!, term);
        var caption = Ui.Label(button.Transform, "State", "", 44, stateColour, Place.From(Top, 0, 60, 900, 70), style: FontStyle.Bold);
        Term(caption, stateTerm);
        return button;
    }

    static void Term(Label label, string term) => label.Object.AddComponent<TermText>(t => t.term = term);
}
