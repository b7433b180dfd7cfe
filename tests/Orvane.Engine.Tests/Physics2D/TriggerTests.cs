/*
 * Pins down when touching colliders report enter and exit, to whom and in what order. Zone builds
 * a square with a ContactLog script, and those scripts append to one shared list, so the list
 * shows the order of delivery across objects. A test lays out zones, advances physics with Step,
 * changes something and compares the list, mostly in full, so a missing, repeated or reordered
 * contact fails. Zones overlap while their centres are less than one unit apart on both axes at
 * the default size.
 */
using System.Numerics;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Pooling;

namespace Orvane.Engine.Tests.Physics2D;

/// <summary>Writes each contact as "self>other:enter" (or exit) into a shared log.</summary>
public sealed class ContactLog : Script
{
    /// <summary>
    /// Has to be set when the component is added; the first contact would otherwise fail on null.
    /// </summary>
    public List<string> Into = null!;
    public Action<Collider2D>? OnEnter;

    protected internal override void OnTriggerEnter(Collider2D other)
    {
        Into.Add($"{Object.Name}>{other.Object.Name}:enter");
        // Runs after the line is written, so a hook that throws still leaves its enter in the log.
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit(Collider2D other) => Into.Add($"{Object.Name}>{other.Object.Name}:exit");
}

[Collection("engine")]
public sealed class TriggerTests : IDisposable
{
    readonly HeadlessEngine _host = new();
    readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Creates a square centred on (x, y). Call order matters, since contacts are expected in the
    /// order the zones were created.
    /// </summary>
    SceneObject Zone(string name, float x, float y = 0, float size = 1, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(x, y, 0);
        o.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(size, size));
        o.AddComponent<ContactLog>(l => l.Into = _log);
        return o;
    }

    /// <summary>One frame of 0.02 s is exactly one physics step.</summary>
    void Step(int steps = 1) => _host.Frames(steps);

    [Fact]
    public void An_overlapping_pair_enters_once_on_both_sides_in_creation_order()
    {
        // Laid out right to left, so an order by position would differ from the order of creation.
        Zone("A", 0.4f);
        Zone("B", 0.2f);
        Zone("C", 0f);
        Step();
        // Three pairs, sorted by their older member and then by the younger one, with the older
        // side told first.
        Assert.Equal(["A>B:enter", "B>A:enter", "A>C:enter", "C>A:enter", "B>C:enter", "C>B:enter"], _log);
        // The zones still overlap during these steps, so a repeated enter would push the count
        // past 6.
        Step(5);
        Assert.Equal(6, _log.Count);
    }

    [Fact]
    public void Moving_apart_delivers_exit_to_both_sides_and_coming_back_enters_again()
    {
        var a = Zone("A", 0);
        Zone("B", 0.5f);
        Step();
        // Five units away is far beyond the one unit at which two default zones part.
        a.Transform.Position = new Vector3(-5, 0, 0);
        Step();
        a.Transform.Position = Vector3.Zero;
        Step();
        Assert.Equal(["A>B:enter", "B>A:enter", "A>B:exit", "B>A:exit", "A>B:enter", "B>A:enter"], _log);
    }

    /// <summary>
    /// Each name selects a case of the switch below. A name without a case interrupts nothing, so
    /// the cleared log stays empty and the count of two enters fails.
    /// </summary>
    public static TheoryData<string> Interruptions => ["blink collider", "collider off for a step", "deactivate and activate", "pool respawn"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_pair_ends_and_begins_with_a_fresh_enter(string interruption)
    {
        var template = new Template("Shot", () =>
        {
            var o = new SceneObject("Shot");
            o.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
            // Wired inside the factory so that the pooled object logs to the same list as the
            // zones.
            o.AddComponent<ContactLog>(l => l.Into = _log);
            return o;
        });
        Zone("Enemy", 0);
        var shot = Pools.Spawn(template, new Vector3(0.2f, 0, 0), Quaternion.Identity);
        var collider = shot.GetComponent<CircleCollider2D>()!;
        Step();
        Assert.Equal(["Enemy>Shot:enter", "Shot>Enemy:enter"], _log);
        // Drops the first enters, so the checks below see only what the interruption caused.
        _log.Clear();

        switch (interruption)
        {
            // No step runs while the collider is off, so merely comparing the overlaps of two
            // steps would miss this. The pair must still end and begin again.
            case "blink collider":
                collider.Enabled = false;
                collider.Enabled = true;
                break;
            case "collider off for a step":
                collider.Enabled = false;
                Step();
                collider.Enabled = true;
                break;
            case "deactivate and activate":
                shot.SetActive(false);
                shot.SetActive(true);
                break;
            case "pool respawn":
                Pools.Despawn(shot);
                // Proves that the pool handed back the same object; with a new one the case would
                // not cover reuse.
                Assert.Same(shot, Pools.Spawn(template, new Vector3(0.2f, 0, 0), Quaternion.Identity));
                break;
        }
        Step();
        // One fresh enter per side, and an exit for the enemy, hold for all four interruptions.
        // The order of exits and enters is not checked here.
        Assert.Equal(2, _log.Count(l => l.EndsWith(":enter")));
        Assert.Contains("Enemy>Shot:enter", _log);
        Assert.Contains("Shot>Enemy:enter", _log);
        Assert.Contains("Enemy>Shot:exit", _log);
    }

    [Fact]
    public void A_collider_switched_off_by_an_earlier_contact_of_the_step_gets_no_further_enters()
    {
        // A pickup collected by the first ship that touches it: the second ship in the same step gets nothing.
        var pickup = Zone("Pickup", 0);
        // Switches the pickup off in the middle of contact delivery, while its overlap with Ship2
        // is still to be reported.
        pickup.GetComponent<ContactLog>()!.OnEnter = _ => pickup.GetComponent<BoxCollider2D>()!.Enabled = false;
        Zone("Ship1", 0.3f);
        Zone("Ship2", -0.3f);
        Step(3);
        // Ship1 still hears its enter, because that contact had already begun when the pickup went
        // off. The ships are 0.6 apart and so touch each other. The pickup's pair with Ship1 then
        // ends with an exit on both sides, and Ship2 never hears of the pickup.
        Assert.Equal(["Pickup>Ship1:enter", "Ship1>Pickup:enter", "Ship1>Ship2:enter", "Ship2>Ship1:enter",
            "Pickup>Ship1:exit", "Ship1>Pickup:exit"], _log);
    }

    [Fact]
    public void A_destroyed_collider_ends_its_pairs_and_only_the_survivor_hears_the_exit()
    {
        var a = Zone("A", 0);
        Zone("B", 0.5f);
        Step();
        EngineObject.Destroy(a);
        Step();
        // A second step shows that the exit is not sent again.
        Step();
        Assert.Equal(["A>B:enter", "B>A:enter", "B>A:exit"], _log);
    }

    [Fact]
    public void Colliders_of_one_object_or_one_body_never_touch_each_other()
    {
        var ship = Zone("Ship", 0);
        ship.AddComponent<Rigidbody2D>();
        ship.AddComponent<CircleCollider2D>();
        // The shield has no body of its own but is a child of the ship, so it counts as part of
        // the ship's body.
        Zone("Shield", 0, parent: ship.Transform);
        Step(2);
        Assert.Empty(_log);
        Zone("Enemy", 0.2f);
        Step();
        // Each of the ship's colliders has its own contact; none is forwarded to the body's object.
        Assert.Equal(["Ship>Enemy:enter", "Enemy>Ship:enter", "Ship>Enemy:enter", "Enemy>Ship:enter",
            "Shield>Enemy:enter", "Enemy>Shield:enter"], _log);
    }

    [Fact]
    public void Two_solid_colliders_report_nothing_but_a_trigger_with_a_solid_one_does()
    {
        var a = Zone("A", 0);
        var b = Zone("B", 0.5f);
        a.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        b.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        Step();
        Assert.Empty(_log);
        // Neither zone moves here: turning one side into a trigger is enough to start the contact
        // on the next step, and both sides hear of it.
        b.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        Step();
        Assert.Equal(["A>B:enter", "B>A:enter"], _log);
    }

    [Fact]
    public void A_failing_contact_hook_is_logged_and_the_other_side_still_hears_of_it()
    {
        var a = Zone("A", 0);
        a.GetComponent<ContactLog>()!.OnEnter = _ => throw new InvalidOperationException("boom");
        Zone("B", 0.5f);
        Step();
        Assert.Equal(["A>B:enter", "B>A:enter"], _log);
        // The logged error must carry the exception's message and the quoted name of the object
        // whose hook failed.
        Assert.Contains(_host.Errors, e => e.Contains("boom") && e.Contains("'A'"));
    }

    [Fact]
    public void Nothing_moves_or_touches_while_time_stands_still()
    {
        var mover = Zone("Mover", -3);
        var body = mover.AddComponent<Rigidbody2D>(r => r.Velocity = new Vector2(10, 0));
        Zone("Target", 0);
        Time.TimeScale = 0;
        // At normal speed these 20 frames would carry the mover 10 * 0.4 = 4 units, right through
        // the target's place.
        _host.Frames(20);
        Assert.Equal(-3f, mover.Transform.Position.X);
        Assert.Empty(_log);
        Time.TimeScale = 1;
        // 15 frames are 0.3 s or 3 units, from x = -3 to about 0. Contact starts near x = -1 and
        // would end near x = 1, so an enter without an exit is expected.
        _host.Frames(15);
        Assert.Equal(["Mover>Target:enter", "Target>Mover:enter"], _log);
        Assert.NotEqual(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void A_contact_step_with_hundreds_of_colliders_allocates_nothing()
    {
        for (var i = 0; i < 300; i++) Zone($"Z{i}", i * 0.7f, i % 5);
        // Lets one-time work, such as lists growing to their working size, happen before the
        // measurement.
        Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps physics directly, so allocations elsewhere in the frame do not count. The counter
        // covers this thread only, which keeps other threads out of the result.
        for (var i = 0; i < 50; i++) _host.Engine.Physics.Step(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
