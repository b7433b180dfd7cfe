using Orvane.Engine;

namespace Orvane.SceneDefinitions;

/// <summary>The first scene: the hub starts up while the launch screen shows, then the loader moves on.</summary>
public sealed class LaunchScene : ISceneDefinition
{
    public string Name => GameScenes.Launch;

    public void Build()
    {
        HubBuilder.Build();
        new SceneObject("LaunchSceneLoader").AddComponent<LaunchSceneLoader>();
    }
}
