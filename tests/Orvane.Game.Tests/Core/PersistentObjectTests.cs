/*
 * Checks that an object kept across scene loads stays unique when a later scene builds its own
 * copy. Both scenes create an object with the same name and tag, and the references captured while
 * they are built show which one survives.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;

namespace Orvane.Game.Tests.Core;

[Collection("engine")]
public sealed class PersistentObjectTests
{
    static SceneObject KeepAlive(string name)
    {
        // The tag is set first, so the object already carries it when PersistentObject is
        // attached.
        var o = new SceneObject(name) { Tag = PersistentObject.KeepAliveTag };
        o.AddComponent<PersistentObject>();
        return o;
    }

    [Fact]
    public void The_first_tagged_object_survives_scene_loads_and_a_later_copy_goes_at_the_end_of_its_frame()
    {
        SceneObject first = null!, second = null!;
        var options = new EngineOptions
        {
            FirstScene = "A",
            Scenes =
            [
                new DelegateScene("A", () => first = KeepAlive("Keeper")),
                new DelegateScene("B", () => second = KeepAlive("Keeper")),
            ],
        };
        using var host = TestHost.Start(options);

        Scenes.Load("B");
        host.Frame();
        Assert.True(second.IsAlive);
        // Right after the load the copy is only marked for removal and still counts as alive; it
        // is gone one frame later.
        Assert.True(second.IsDestroying);

        host.Frame();
        Assert.True(first.IsAlive);
        Assert.False(second.IsAlive);
        Assert.Same(first, Assert.Single(SceneObject.FindAllWithTag(PersistentObject.KeepAliveTag)));
    }
}
