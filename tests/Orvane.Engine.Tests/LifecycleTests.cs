/*
 * Pins when the engine calls a script's hooks: on adding, activating, enabling, destroying and
 * building from a template. Probe writes each call as "tag:hook" into one static list, and the
 * tests compare the whole list, so a missing, extra or reordered call fails. Start and update need
 * a frame, so tests call Frame by hand to separate them from the hooks that run at once.
 */
using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests;

public sealed class Probe : Script
{
    /// <summary>
    /// Shared by all probes and kept between tests, so the fixture's constructor clears it before
    /// the engine boots.
    /// </summary>
    public static readonly List<string> Calls = [];
    public string Tagline = "";

    void Note(string hook) => Calls.Add($"{Tagline}:{hook}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Note("update");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
}

[Collection("engine")]
public sealed class LifecycleTests : IDisposable
{
    readonly GameEngine _engine;

    public LifecycleTests()
    {
        Probe.Calls.Clear();
        var options = new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })] };
        _engine = new GameEngine(options, new TestPlatform());
        _engine.Boot();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Create_and_enable_run_inside_add_component_and_start_waits_for_the_next_frame()
    {
        var o = new SceneObject("A");
        // The callback sets the tag before OnCreate runs; otherwise the first entry would read
        // ":create".
        o.AddComponent<Probe>(p => p.Tagline = "a");
        Assert.Equal(["a:create", "a:enable"], Probe.Calls);
        _engine.Frame(0.01f);
        Assert.Equal(["a:create", "a:enable", "a:start", "a:update"], Probe.Calls);
    }

    [Fact]
    public void An_object_built_inactive_is_created_on_first_activation()
    {
        var o = new SceneObject("A");
        o.SetActive(false);
        o.AddComponent<Probe>(p => p.Tagline = "a");
        // Even a full frame calls nothing on an inactive object, so creation is postponed rather
        // than merely queued for the next frame.
        _engine.Frame(0.01f);
        Assert.Empty(Probe.Calls);
        o.SetActive(true);
        Assert.Equal(["a:create", "a:enable"], Probe.Calls);
    }

    [Fact]
    public void A_disabled_script_is_created_but_not_enabled_or_started()
    {
        var o = new SceneObject("A");
        // Disabling inside the callback takes effect before the hooks are due, so only create
        // runs. Enabling later adds enable and start without a second create.
        var p = o.AddComponent<Probe>(p => { p.Tagline = "a"; p.Enabled = false; });
        _engine.Frame(0.01f);
        Assert.Equal(["a:create"], Probe.Calls);
        p.Enabled = true;
        _engine.Frame(0.01f);
        Assert.Equal(["a:create", "a:enable", "a:start", "a:update"], Probe.Calls);
    }

    [Fact]
    public void Destroy_waits_for_the_frame_end_and_a_child_moved_out_in_destroy_survives()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);
        var keeper = new SceneObject("Keeper");
        parent.AddComponent<Rescuer>(r => { r.Child = child; r.Keeper = keeper; });
        EngineObject.Destroy(parent);
        // Destroy only marks the object; it stays usable until the frame ends.
        Assert.True(parent.IsAlive);
        _engine.Frame(0.01f);
        Assert.False(parent.IsAlive);
        Assert.True(child.IsAlive);
        Assert.Same(keeper.Transform, child.Transform.Parent);
    }

    sealed class Rescuer : Script
    {
        public SceneObject Child = null!;
        public SceneObject Keeper = null!;
        /// <summary>
        /// Runs while the child is still attached and alive. Moving it under the keeper here takes
        /// it out of the tree being destroyed, which is why it survives.
        /// </summary>
        protected override void OnDestroy() => Child.Transform.SetParent(Keeper.Transform);
    }

    [Fact]
    public void Template_build_defers_hooks_until_the_tree_is_wired()
    {
        var t = new Template("T", () =>
        {
            var root = new SceneObject("Root");
            root.AddComponent<Probe>(p => p.Tagline = "root");
            var child = new SceneObject("Child", root.Transform);
            child.AddComponent<Probe>(p => p.Tagline = "child");
            // Runs inside the builder, where both probes are already attached: no hook may fire
            // until the builder has returned the root.
            Assert.Empty(Probe.Calls);
            return root;
        });
        EngineObject.Instantiate(t);
        // The root gets both its hooks before the child gets any, so the order is object by object
        // and not create for all, then enable for all.
        Assert.Equal(["root:create", "root:enable", "child:create", "child:enable"], Probe.Calls);
    }
}
