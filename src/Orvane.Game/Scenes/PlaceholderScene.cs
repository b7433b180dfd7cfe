using Orvane.Engine;

namespace Orvane.SceneDefinitions;

/// <summary>A scene whose screens are not built yet: it carries the hub and says which scene it is.</summary>
public sealed class PlaceholderScene(string name, string title, string description) : ISceneDefinition
{
    public string Name { get; } = name;

    public void Build()
    {
        HubBuilder.Build();
        new SceneObject("ScenePlaceholder").AddComponent<ScenePlaceholder>(p =>
        {
            p.Title = title;
            p.Description = description;
        });
    }
}

/// <summary>Names the scene on screen until its own screens exist.</summary>
public sealed class ScenePlaceholder : Script
{
    public string Title = "";
    public string Description = "";

    public string Text => $"{Title}\n{Description}";
}
