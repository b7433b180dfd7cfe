using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace Orvane.SCENE_MAIN;

/// <summary>The map's start button, which shows the activity chosen for the next voyage.</summary>
public interface IChosenActivityButton
{
    SceneObject Object { get; }
    void SetIcon(Sprite? sprite);
    void SetText(string text);
    void Pulse();
}
