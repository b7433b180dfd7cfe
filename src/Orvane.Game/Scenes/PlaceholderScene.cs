/*
 * Shows a simple panel with a given title and description, so that a scene name can be opened and
 * recognised on screen. It adds the hub and shutter like the full scenes do.
 */
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.SceneDefinitions;

/// <summary>A scene whose screens are not built yet: it carries the hub and says on screen which scene it is.</summary>
public sealed class PlaceholderScene(string name, string title, string description) : ISceneDefinition
{
    public string Name { get; } = name;

    public void Build()
    {
        HubBuilder.Build();
        var canvas = Ui.ScreenCanvas("PlaceholderCanvas", GameLayers.UI);
        var t = canvas.Transform;
        Ui.Image(t, "Background", "bg/space", Color.White, Place.Fill());
        Ui.Image(t, "Stars", "bg/stars-far", Color.White.WithAlpha(0.6f), Place.Fill());
        var panel = Ui.Image(t, "Panel", "ui/panel", Color.White, Place.Centre(0, 40, 900, 420), ImageType.Sliced);
        // The panel is 420 high, so these insets leave the title the band from 220 to 380. The
        // description below takes 50 to 220, and the two meet without overlapping.
        Ui.Label(panel.Transform, "Title", title, 96, Palette.Gold, Place.Fill(40, 220, 40, 40), style: FontStyle.Bold);
        Ui.Label(panel.Transform, "Description", description, 42, Palette.Text, Place.Fill(50, 50, 50, 200));
        ShutterBuilder.Build();
    }
}
