/*
 * Builds the launch screen: the hub, a loader object, and a canvas with artwork, a progress bar, a
 * status line and an error line. The LaunchScreen component receives the loader together with the
 * widgets, which makes it the link between loading and what is displayed. The shutter is added
 * last.
 */
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.SceneDefinitions;

/// <summary>The first scene: the hub starts up while the launch screen shows, then the loader moves on.</summary>
public sealed class LaunchScene : ISceneDefinition
{
    public string Name => GameScenes.Launch;

    public void Build()
    {
        HubBuilder.Build();
        // Created before the canvas because the LaunchScreen callback below captures it.
        var loader = new SceneObject("LaunchSceneLoader").AddComponent<LaunchSceneLoader>();

        var canvas = Ui.ScreenCanvas("LaunchCanvas", GameLayers.UI);
        var t = canvas.Transform;
        Ui.Image(t, "Background", "bg/space", Color.White, Place.Fill());
        Ui.Image(t, "Stars", "bg/stars-near", Color.White.WithAlpha(0.7f), Place.Fill());
        Ui.Image(t, "Planet", "planet/Place_Earth", Color.White, Place.Centre(0, 300, 640, 640), preserveAspect: true);
        Ui.Label(t, "Title", Application.ProductName.ToUpperInvariant(), 160, Palette.Gold, Place.Centre(0, -200, 1000, 200),
            style: FontStyle.Bold);
        Ui.Label(t, "Tagline", "Trade, fight and fly across the solar system", 42, Palette.TextDim, Place.Centre(0, -330, 960, 70));
        var bar = Ui.Image(t, "Progress", "ui/slider-bg", Color.White, Place.Centre(0, -600, 720, 48), ImageType.Sliced);
        // A child of the bar, inset by 4 on each side, so the bar's edge stays visible around the
        // fill.
        var fill = Ui.Image(bar.Transform, "Fill", "ui/slider-fill", Color.White, Place.Fill(4, 4, 4, 4), ImageType.Filled);
        var status = Ui.Label(t, "Status", "Loading", 40, Palette.Text, Place.Centre(0, -690, 900, 60));
        // Starts empty, so nothing is drawn here until a text is set.
        var error = Ui.Label(t, "Error", "", 36, Palette.Red, Place.Centre(0, -840, 960, 200));
        canvas.AddComponent<LaunchScreen>(s =>
        {
            s.loader = loader;
            s.progressFill = fill;
            s.status = status;
            s.error = error;
        });
        ShutterBuilder.Build();
    }
}
