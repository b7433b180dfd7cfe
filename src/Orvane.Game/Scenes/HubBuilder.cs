using Orvane.Engine;

namespace Orvane.SceneDefinitions;

/// <summary>The hub object every scene carries; only the first one built in the process stays.</summary>
public static class HubBuilder
{
    public static SceneObject Build()
    {
        var hub = new SceneObject("Hub") { Tag = PersistentObject.KeepAliveTag };
        hub.AddComponent<Context>();
        hub.AddComponent<PersistentObject>();
        return hub;
    }
}
