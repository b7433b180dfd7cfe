using Orvane.Engine;

namespace Orvane;

/// <summary>
/// Keeps its object across scene loads. The hub placed in every scene carries it; when an earlier copy is
/// already alive, the newcomer removes itself.
/// </summary>
public sealed class PersistentObject : Script
{
    /// <summary>The tag of the objects that must exist only once.</summary>
    public const string KeepAliveTag = "KeepAlive";

    protected override void OnCreate()
    {
        if (SceneObject.FindAllWithTag(KeepAliveTag).Count >= 2) Destroy(Object);
        // a destroyed object still goes at the end of this frame
        Scenes.KeepAcrossLoads(Object);
    }
}
