using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using UI;

namespace Orvane.TemplateDefinitions.Main.Widgets;

/// <summary>The main camera of a menu scene: sized by the screen's shape, and keeping the screen awake.</summary>
public static class SceneCameraBuilder
{
    public const string ObjectName = "MainCamera";

    public static Camera Build()
    {
        var o = new SceneObject(ObjectName) { Tag = Camera.MainTag };
        var camera = o.AddComponent<Camera>(c => c.Background = Palette.SpaceDeep);
        o.AddComponent<CamResizer>();
        o.AddComponent<KeepScreenAwake>();
        return camera;
    }
}
