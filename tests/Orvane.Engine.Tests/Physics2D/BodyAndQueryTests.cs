/*
 * Tests 2D body movement, ray casts and layers on a headless engine. Bodies move only when frames
 * are run, since velocity is applied in fixed steps of scaled time; ray casts are asked directly
 * after the colliders are placed, with no frame in between. Expected values are worked out from
 * simple shapes: a box of size 1 or a circle of radius 0.5 has its surface half a unit before its
 * centre.
 */
using System.Numerics;
using Orvane.Engine.Physics2D;
using Phys = Orvane.Engine.Physics2D.Physics2D;

namespace Orvane.Engine.Tests.Physics2D;

[Collection("engine")]
public sealed class BodyAndQueryTests : IDisposable
{
    readonly HeadlessEngine _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Time left over from a frame is carried on: 0.03 s holds one step and moves 10 × 0.02 = 0.2,
    /// 0.019 s holds none, and two frames of 0.05 s give five steps, or 1.0. At half scale, ten
    /// frames of 0.02 s also make 0.1 s. A static body ignores its velocity.
    /// </summary>
    [Theory]
    // body type, velocity x, frame delta, frames, time scale, expected x (fixed steps of 0.02 s from scaled time)
    [InlineData(BodyType.Dynamic, 10f, 0.01f, 10, 1f, 1.0f)]
    [InlineData(BodyType.Dynamic, 10f, 0.05f, 2, 1f, 1.0f)]
    [InlineData(BodyType.Dynamic, 10f, 0.03f, 1, 1f, 0.2f)]
    [InlineData(BodyType.Dynamic, 10f, 0.019f, 1, 1f, 0f)]
    [InlineData(BodyType.Dynamic, 10f, 0.02f, 10, 0.5f, 1.0f)]
    [InlineData(BodyType.Kinematic, -4f, 0.02f, 25, 1f, -2.0f)]
    [InlineData(BodyType.Static, 10f, 0.02f, 10, 1f, 0f)]
    public void Velocity_moves_the_object_once_per_fixed_step(BodyType type, float vx, float dt, int frames, float scale, float expectedX)
    {
        var o = new SceneObject("Ship");
        // Y and Z get values other than zero so that the last assertion can tell whether movement
        // along x disturbed them.
        o.Transform.Position = new Vector3(0, 1, 7);
        o.AddComponent<Rigidbody2D>(b => { b.Type = type; b.Velocity = new Vector2(vx, 0); });
        Time.TimeScale = scale;
        _host.Frames(frames, dt);
        Assert.Equal(expectedX, o.Transform.Position.X, 4);
        Assert.Equal(new Vector2(1, 7), new Vector2(o.Transform.Position.Y, o.Transform.Position.Z));
    }

    [Fact]
    public void A_body_under_a_moved_parent_moves_in_world_space_and_an_inactive_body_stays_put()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.Position = new Vector3(5, 0, 0);
        var child = new SceneObject("Child", parent.Transform);
        child.AddComponent<Rigidbody2D>(b => b.Velocity = new Vector2(0, 3));
        var idle = new SceneObject("Idle");
        idle.AddComponent<Rigidbody2D>(b => b.Velocity = new Vector2(3, 0));
        idle.SetActive(false);
        _host.Frames(50);
        // The velocity is in world units: 3 up for one second gives 3. Applied in the parent's
        // space, the scale of 2 would have made it 6.
        Assert.Equal(3f, child.Transform.Position.Y, 4);
        Assert.Equal(5f, child.Transform.Position.X, 4);
        Assert.Equal(Vector3.Zero, idle.Transform.Position);
    }

    /// <summary>
    /// Places a unit box on the y axis, so a ray coming from below meets it at y - 0.5. Defining a
    /// layer that already exists returns its index, so targets may share a name.
    /// </summary>
    SceneObject Target(string name, float y, string layer = "Default", bool enabled = true)
    {
        var o = new SceneObject(name) { Layer = Layers.Define(layer) };
        o.Transform.Position = new Vector3(0, y, 0);
        o.AddComponent<BoxCollider2D>(b => { b.Size = new Vector2(1, 1); b.Enabled = enabled; });
        return o;
    }

    /// <summary>
    /// Near at 3 is met at 2.5 and Far at 6 at 5.5. A surface exactly at the maximum distance still
    /// counts, and a ray starting inside a collider hits it at distance 0.
    /// </summary>
    [Theory]
    // origin y, distance, mask layers ("" = everything), expected hit name ("" = none), expected distance
    [InlineData(0f, 10f, "", "Near", 2.5f)]
    [InlineData(0f, 10f, "Enemies", "Far", 5.5f)]
    [InlineData(0f, 5f, "Enemies", "", 0f)]
    [InlineData(0f, 2.5f, "", "Near", 2.5f)]
    [InlineData(0f, 2.4f, "", "", 0f)]
    [InlineData(3f, 10f, "", "Near", 0f)]
    [InlineData(0f, 10f, "Bullets", "", 0f)]
    [InlineData(0f, 10f, "Bullets Enemies", "Far", 5.5f)]
    [InlineData(0f, 10f, "Enemies FX", "Near", 2.5f)]
    public void A_ray_hits_the_nearest_collider_on_a_masked_layer(float originY, float distance, string layers, string expected, float expectedDistance)
    {
        // Defined without a collider on it, so a mask naming it is valid but matches nothing; an
        // undefined name would log an error instead.
        Layers.Define("Bullets");
        Target("Far", 6, "Enemies");
        Target("Near", 3, "FX");
        // Closer than both others and on a masked layer, so it would win if disabled colliders
        // were not skipped.
        Target("Off", 1.5f, "Enemies", enabled: false);
        var mask = layers == "" ? LayerMask.Everything : LayerMask.Of(layers.Split(' '));
        // The direction has length 2 on purpose: the distances stay in world units, so its length
        // must not scale them.
        var hit = Phys.Raycast(new Vector2(0, originY), new Vector2(0, 2), distance, mask);
        if (expected == "")
        {
            Assert.Null(hit);
            return;
        }
        Assert.NotNull(hit);
        Assert.Equal(expected, hit.Value.Collider.Object.Name);
        Assert.Equal(expectedDistance, hit.Value.Distance, 4);
        Assert.Equal(originY + expectedDistance, hit.Value.Point.Y, 4);
    }

    /// <summary>
    /// Turned by 45° the box points a corner at the ray, half a diagonal (0.7071) from the centre:
    /// 3 - 0.7071 = 2.2929. A circle 0.45 off the ray is met √(0.25 - 0.2025) = 0.2179 before its
    /// centre, at 2.7821; at 0.55 it is missed. An expected -1 means no hit.
    /// </summary>
    [Theory]
    // A box of 1 × 1 or a circle of radius 0.5, centred on (3, offsetY), cast at from the origin along +x.
    [InlineData("box", 0f, 0f, 2.5f)]
    [InlineData("box", 45f, 0f, 2.2929f)]
    [InlineData("box", 90f, 0.45f, 2.5f)]
    [InlineData("circle", 0f, 0f, 2.5f)]
    [InlineData("circle", 0f, 0.45f, 2.7821f)]
    [InlineData("circle", 0f, 0.55f, -1f)]
    public void A_ray_meets_rotated_boxes_and_circles_at_their_surface(string shape, float degrees, float offsetY, float expected)
    {
        var o = new SceneObject("Target");
        o.Transform.Position = new Vector3(3, offsetY, 0);
        o.Transform.EulerAngles = new Vector3(0, 0, degrees);
        if (shape == "box") o.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(1, 1));
        else o.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
        var hit = Phys.Raycast(Vector2.Zero, Vector2.UnitX, 10, LayerMask.Everything);
        if (expected < 0)
        {
            Assert.Null(hit);
            return;
        }
        Assert.NotNull(hit);
        Assert.Equal(expected, hit.Value.Distance, 3);
    }

    [Fact]
    public void Layers_keep_their_index_and_an_unknown_name_in_a_mask_is_an_error()
    {
        var enemies = Layers.Define("Enemies");
        Assert.Equal(0, Layers.NameToLayer("Default"));
        Assert.Equal(enemies, Layers.Define("Enemies"));
        Assert.Equal("Enemies", Layers.LayerToName(enemies));
        Assert.Equal(-1, Layers.NameToLayer("Nowhere"));
        // The unknown name adds no bit to the mask and is reported in the log, while the known
        // name still works.
        Assert.Equal(new LayerMask(1 << enemies), LayerMask.Of("Enemies", "Nowhere"));
        Assert.Contains(_host.Errors, e => e.Contains("Nowhere"));
    }
}
