/*
 * Builds the title scene on one canvas: background art, the play and menu buttons, and a settings
 * panel parked beyond the right edge. Three invisible nodes mark the positions the panel can take.
 * SceneMainController gets the panel, these nodes and the buttons, so the sliding and the
 * reactions to taps are its job, while Build only sets the starting state.
 */
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.SCENE_MAIN;
using Orvane.UiKit;
using Orvane.TemplateDefinitions.Main.Settings;

namespace Orvane.SceneDefinitions;

/// <summary>The title scene: the game's name, the play button and a settings panel that slides in from the right.</summary>
public sealed class MenuScene : ISceneDefinition
{
    public const string CanvasName = "MenuCanvas";

    public string Name => GameScenes.Name(SCENES.Menu);

    public void Build()
    {
        HubBuilder.Build();
        var canvas = Ui.ScreenCanvas(CanvasName, GameLayers.UI);
        var t = canvas.Transform;
        Ui.Image(t, "Background", "bg/space", Color.White, Place.Fill());
        Ui.Image(t, "StarsFar", "bg/stars-far", Color.White.WithAlpha(0.6f), Place.Fill());
        Ui.Image(t, "StarsNear", "bg/stars-near", Color.White.WithAlpha(0.8f), Place.Fill());
        Ui.Image(t, "Glow", "planet/glow", Palette.Cyan.WithAlpha(0.5f), Place.Centre(0, 240, 1000, 1000), preserveAspect: true);
        Ui.Image(t, "Planet", "planet/Place_Earth", Color.White, Place.Centre(0, 240, 700, 700), preserveAspect: true);
        Ui.Image(t, "Moon", "planet/Place_Mars", Color.White, Place.Centre(360, 600, 180, 180), preserveAspect: true);
        // The title comes from the product name and is not translated, unlike the tagline, which
        // is bound to a text term.
        Ui.Label(t, "Title", Application.ProductName.ToUpperInvariant(), 170, Palette.Gold, Place.Centre(0, -250, 1000, 210), style: FontStyle.Bold);
        Ui.Term(Ui.Label(t, "Tagline", "", 44, Palette.TextDim, Place.Centre(0, -370, 960, 70)), "menu/tagline");

        var play = Ui.Button(t, "BtnPlay", "ui/button-gold", "", 64, Palette.Text, Place.Centre(0, -600, 560, 170));
        // The button is created with an empty caption, and its label is then fetched to bind the
        // term.
        Ui.Term(Ui.Caption(play), "menu/play");

        var menu = Ui.Image(t, "BtnMenu", "ui/button-round", Color.White, Place.From(new(1, 1), -110, -110, 140, 140));
        menu.RaycastTarget = true;
        Ui.Image(menu.Transform, "Gear", "shell/gear", Color.White, Place.Fill(26, 26, 26, 26));
        var menuButton = menu.Object.AddComponent<Button>(b => b.TargetGraphic = menu);

        // the three places of the sliding panel: off to the left, in the middle, off to the right
        var left = Ui.Node(t, "PointLeft", new Place(new(-0.92f, 0.26f), new(-0.08f, 0.84f), new(0, 0), new(0, 0)));
        // The three rectangles have the same size, 0.84 of the canvas width and 0.58 of its
        // height, and lie exactly one width apart: their left edges are at -0.92, 0.08 and 1.08. A
        // change to one has to be repeated in the others, or the panel's target would differ in
        // size.
        var centre = Ui.Node(t, "PointCenter", new Place(new(0.08f, 0.26f), new(0.92f, 0.84f), new(0, 0), new(0, 0)));
        var right = Ui.Node(t, "PointRight", new Place(new(1.08f, 0.26f), new(1.92f, 0.84f), new(0, 0), new(0, 0)));

        // Uses the same anchors as PointRight, so the panel starts out of view. Keep the two in
        // step.
        var panel = Ui.Image(t, "PanelContent", "ui/panel", Color.White, new Place(new(1.08f, 0.26f), new(1.92f, 0.84f), new(0, 0), new(0, 0)), ImageType.Sliced);
        panel.RaycastTarget = true;
        var p = panel.Transform;
        Ui.Term(Ui.Label(p, "Title", "", 72, Palette.Gold, Place.From(new(0.5f, 1), 0, -100, 700, 110), style: FontStyle.Bold), "menu/settings");
        // The insets of 180 leave room for the heading above the settings and an equal strip below
        // them.
        var settings = Ui.Node(p, "ContentSettings", Place.Fill(50, 180, 50, 180));
        SettingsPanelBuilder.Build(settings.Transform);
        var closeButton = Ui.ImageButton(p, "BtnCloseWindow", "ui/close", Place.From(new(1, 1), -60, -60, 110, 110));
        // Switched off only after its contents are built. The controller holds a reference to it,
        // so it can still be reached while inactive.
        panel.Object.SetActive(false);

        canvas.AddComponent<SceneMainController>(c =>
        {
            c._btnCloseWindow = closeButton;
            c._btnPlay = play;
            c._btnMenu = menuButton;
            c._panelContent = panel.RectTransform;
            c._contentSettings = settings;
            c._pointLeft = left.Rect!;
            c._pointCenter = centre.Rect!;
            c._pointRight = right.Rect!;
        });

        ShutterBuilder.Build();
    }
}
