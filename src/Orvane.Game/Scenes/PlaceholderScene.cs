using Orvane.Engine;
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
        Ui.Image(t, "Backdrop", null, ScreenLook.Space, Place.Fill());
        Ui.Image(t, "Background", "bg/space", Color.White, Place.Fill());
        Ui.Label(t, "Title", title, 110, ScreenLook.Title, Place.Centre(0, 120, 1000, 160),
            style: Orvane.Engine.Rendering.FontStyle.Bold);
        Ui.Label(t, "Description", description, 44, ScreenLook.Text, Place.Centre(0, -40, 940, 160));
    }
}
