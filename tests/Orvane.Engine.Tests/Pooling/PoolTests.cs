/*
 * Exercises object pooling through Pools.Spawn and Pools.Despawn on a headless engine, with
 * PooledShot as the clone that records its enable and disable calls. The template's factory copies
 * _lifetime into each shot it builds, so a test sets that field before its first spawn. A reused
 * clone does not go through the factory again. Time passes only when a test calls Advance or
 * Frames, which makes delayed despawns repeatable.
 */
using System.Numerics;
using Orvane.Engine.Pooling;

namespace Orvane.Engine.Tests.Pooling;

/// <summary>A pooled shot: notes where it is when switched on and, like the game's bullets, asks to be returned after a while.</summary>
public sealed class PooledShot : Script
{
    /// <summary>
    /// Static, so it outlives a test; the PoolTests constructor clears it before each one.
    /// </summary>
    public static readonly List<string> Seen = [];
    public float Lifetime;

    protected override void OnEnable()
    {
        Seen.Add($"enable {Transform.Position.X},{Transform.Position.Y}");
        // The delayed return is asked for inside the enable call itself, and a Lifetime of zero
        // leaves the shot active until someone else despawns it.
        if (Lifetime > 0) Pools.Despawn(Object, Lifetime);
    }

    protected override void OnDisable() => Seen.Add("disable");
}

/// <summary>
/// Pools, Time and Scenes are static, and xUnit runs classes of one collection one after another,
/// so engine tests cannot disturb each other.
/// </summary>
[Collection("engine")]
public sealed class PoolTests : IDisposable
{
    readonly HeadlessEngine _host = new();
    float _lifetime;
    readonly Template _shot;

    public PoolTests()
    {
        PooledShot.Seen.Clear();
        _shot = new Template("Shot", () =>
        {
            var o = new SceneObject("Shot");
            // The lambda reads _lifetime when a clone is built, not when the template is made.
            o.AddComponent<PooledShot>(s => s.Lifetime = _lifetime);
            return o;
        });
    }

    public void Dispose() => _host.Dispose();

    static Vector3 At(float x, float y) => new(x, y, 0);

    SceneObject Spawn(float x, float y, Transform? parent = null) => Pools.Spawn(_shot, At(x, y), Quaternion.Identity, parent);

    [Fact]
    public void A_despawned_clone_is_parked_inactive_and_handed_out_again()
    {
        var first = Spawn(0, 0);
        var second = Spawn(1, 0);
        Assert.NotSame(first, second);
        Pools.Despawn(first);
        Assert.False(first.ActiveSelf);
        Assert.True(first.IsAlive);
        Assert.Equal("Pool", first.Parent?.Name);
        var again = Spawn(2, 0);
        Assert.Same(first, again);
        Assert.True(again.ActiveInHierarchy);
        Assert.Null(again.Parent);
        // The only parked clone is already out again, so this spawn has to build another.
        Assert.NotSame(first, Spawn(3, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_enable_hook_sees_the_spawn_position_for_new_and_reused_clones(bool underParent)
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = At(100, 0);
        var p = underParent ? parent.Transform : null;
        var o = Spawn(1, 2, p);
        Pools.Despawn(o);
        Spawn(-3, 4, p);
        // The parent stands at x = 100, yet 1,2 is expected in both cases: spawn positions are
        // world positions, and position and parent must be set before the enable hook runs.
        Assert.Equal(["enable 1,2", "disable", "enable -3,4"], PooledShot.Seen);
        Assert.Equal(underParent ? parent.Transform : null, o.Transform.Parent);
    }

    [Fact]
    public void A_despawn_asked_in_the_first_enable_parks_the_new_clone_instead_of_destroying_it()
    {
        _lifetime = 3;
        var o = Spawn(0, 0);
        _host.Advance(3.05);
        Assert.True(o.IsAlive);
        Assert.False(o.ActiveSelf);
        Assert.Same(o, Spawn(0, 0));
    }

    [Theory]
    // An early return at 1 s then a respawn at 1.5 s; the clone must outlive the first spawn's 3 s timer.
    [InlineData(true, 4.4, true)]
    [InlineData(true, 4.6, false)]
    [InlineData(false, 10.0, true)]
    public void A_delayed_despawn_only_ends_the_spawn_it_was_asked_in(bool respawnAsksAgain, double checkAt, bool stillActive)
    {
        _lifetime = 3;
        var o = Spawn(0, 0);
        _host.Advance(1);
        Pools.Despawn(o);
        _host.Advance(0.5);
        _lifetime = respawnAsksAgain ? 3 : 0;
        o.GetComponent<PooledShot>()!.Lifetime = _lifetime;
        Assert.Same(o, Spawn(5, 5));
        // checkAt counts from the first spawn, and 1.5 s have already gone by.
        _host.Advance(checkAt - 1.5);
        Assert.Equal(stillActive, o.ActiveSelf);
    }

    [Fact]
    public void The_earliest_of_several_delayed_despawns_wins_and_scaled_time_drives_them()
    {
        var o = Spawn(0, 0);
        Pools.Despawn(o, 2);
        Pools.Despawn(o, 1);
        Time.TimeScale = 0;
        _host.Advance(5);
        Assert.True(o.ActiveSelf);
        Time.TimeScale = 1;
        // 0.95 s and then 0.1 s step across the 1 s request while staying short of the 2 s one.
        _host.Advance(0.95);
        Assert.True(o.ActiveSelf);
        _host.Advance(0.1);
        Assert.False(o.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Despawning_an_object_that_no_pool_made_destroys_it(float delay)
    {
        var plain = EngineObject.Instantiate(_shot);
        Pools.Despawn(plain, delay);
        _host.Frames(1, 0.01f);
        Assert.Equal(delay > 0, plain.IsAlive);
        // With a delay of 0.5 the checks fall at about 0.01, 0.41 and 0.61 s.
        _host.Advance(delay * 0.8);
        Assert.Equal(delay > 0, plain.IsAlive);
        _host.Advance(delay * 0.4);
        Assert.False(plain.IsAlive);
    }

    [Fact]
    public void Clones_destroyed_with_their_scene_are_never_handed_out_again()
    {
        var parked = Spawn(0, 0);
        var active = Spawn(1, 0);
        Pools.Despawn(parked);
        Scenes.Load("B");
        _host.Frames(1);
        Assert.False(parked.IsAlive);
        Assert.False(active.IsAlive);
        var fresh = Spawn(2, 0);
        Assert.True(fresh.IsAlive);
        Assert.NotSame(parked, fresh);
        Assert.NotSame(active, fresh);
        Pools.Despawn(fresh);
        Assert.Same(fresh, Spawn(3, 0));
    }

    [Fact]
    public void Despawning_twice_parks_once()
    {
        var o = Spawn(0, 0);
        Pools.Despawn(o);
        Pools.Despawn(o);
        Assert.Same(o, Spawn(0, 0));
        // Parking the clone twice would hand the same object to two callers here.
        Assert.NotSame(o, Spawn(0, 0));
    }
}
