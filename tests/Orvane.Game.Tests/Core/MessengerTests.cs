/*
 * Pins down the contract of the message bus: which listeners a broadcast reaches, in what order,
 * and when a mismatch of types or a missing listener raises. Messenger and the typed front ends
 * share one registry keyed by text, and a key's listeners must have one delegate type. Most tests
 * append to _calls from their listeners and compare the whole list, so order, repeats and
 * omissions all show. The registry is static, so it is reset before and after each test.
 */
namespace Orvane.Game.Tests.Core;

/// <summary>The bus is process-wide, so these run with the engine tests that reset it.</summary>
[Collection("engine")]
public sealed class MessengerTests : IDisposable
{
    readonly List<string> _calls = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so this clears listeners left by whatever ran
    /// before, while Dispose keeps this test's listeners from leaking into the next.
    /// </summary>
    public MessengerTests() => Engine.ProcessStatics.ResetAll();

    public void Dispose() => Engine.ProcessStatics.ResetAll();

    /// <summary>
    /// Each call returns a new delegate with its own closure, so two Note("a") results are not
    /// equal. A listener that is to be removed later must be kept in a variable.
    /// </summary>
    Action Note(string name) => () => _calls.Add(name);

    [Fact]
    public void Broadcasting_a_key_without_listeners_does_nothing()
    {
        // With no mode given, a missing listener is not an error; only REQUIRE_LISTENER makes it
        // one.
        Messenger.Broadcast(MessengerKey.FirstMove);
        Messenger.Broadcast("nobody", MessengerMode.DONT_REQUIRE_LISTENER);
        TypedMessenger1<int>.Broadcast("nobody", 1);
    }

    [Fact]
    public void The_key_member_and_its_text_reach_the_same_listeners()
    {
        Messenger.AddListener(MessengerKey.StopFly, Note("a"));
        Messenger.Broadcast("StopFly");
        Messenger.Broadcast(MessengerKey.StopFly);
        Assert.Equal(["a", "a"], _calls);
    }

    [Fact]
    public void Adding_a_listener_of_another_type_raises_and_leaves_the_list_as_it_was()
    {
        Messenger.AddListener(MessengerKey.ChangeRound, Note("a"));

        // The first listener fixed the key's type as Action, so an Action<int> is refused. The
        // message must name the key and both types.
        var e = Assert.Throws<MessengerRegistry.ListenerException>(
            () => TypedMessenger1<int>.AddListener("ChangeRound", _ => _calls.Add("typed")));
        Assert.Contains("ChangeRound", e.Message);
        Assert.Contains(typeof(Action<int>).ToString(), e.Message);
        Assert.Contains(typeof(Action).ToString(), e.Message);

        // The refused listener must not have replaced or joined the existing one.
        Messenger.Broadcast(MessengerKey.ChangeRound);
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void A_broadcast_of_another_type_raises_before_anyone_is_called()
    {
        Messenger.AddListener(MessengerKey.SetDetail, Note("a"));

        Assert.Throws<MessengerRegistry.BroadcastException>(() => TypedMessenger1<int>.Broadcast("SetDetail", 3));
        // A request broadcast looks for listeners that return an int, so a plain Action under the
        // same key is a mismatch too.
        Assert.Throws<MessengerRegistry.BroadcastException>(() => Messenger.BroadcastRequest<int>("SetDetail", _ => { }));
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_broadcast_that_requires_a_listener_raises_once_the_last_one_is_removed()
    {
        var a = Note("a");
        Messenger.AddListener(MessengerKey.OpenHangar, a);
        Messenger.Broadcast("OpenHangar", MessengerMode.REQUIRE_LISTENER);
        Messenger.RemoveListener(MessengerKey.OpenHangar, a);

        // Removing the last listener must leave the key as if it had never been used, not as an
        // empty entry that satisfies the requirement.
        var e = Assert.Throws<MessengerRegistry.BroadcastException>(
            () => Messenger.Broadcast("OpenHangar", MessengerMode.REQUIRE_LISTENER));
        Assert.Contains("OpenHangar", e.Message);
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void Removing_is_quiet_for_an_absent_key_or_listener_and_raises_for_another_type()
    {
        Messenger.RemoveListener("never", Note("x"));
        Messenger.AddListener("k", Note("a"));
        // This is a different delegate from the one added above, so nothing is removed and nothing
        // is raised. Only a delegate of another type is an error.
        Messenger.RemoveListener("k", Note("not added"));
        Assert.Throws<MessengerRegistry.ListenerException>(() => TypedMessenger1<int>.RemoveListener("k", _ => { }));

        Messenger.Broadcast("k");
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void Listeners_run_in_adding_order_from_a_snapshot_taken_before_the_first_call()
    {
        Action c = Note("C");
        Action late = Note("late");
        Messenger.AddListener("k", Note("A"));
        // Limits the changes to the first broadcast; otherwise the second would add late once
        // more.
        var first = true;
        Messenger.AddListener("k", () =>
        {
            _calls.Add("B");
            if (!first) return;
            first = false;
            Messenger.RemoveListener("k", c);
            Messenger.AddListener("k", late);
        });
        Messenger.AddListener("k", c);

        Messenger.Broadcast("k");
        // C was removed and late added while B ran, yet C is still called and late is not, because
        // the list was fixed before A. The changes count from the next broadcast on.
        Assert.Equal(["A", "B", "C"], _calls);

        _calls.Clear();
        Messenger.Broadcast("k");
        Assert.Equal(["A", "B", "late"], _calls);
    }

    [Fact]
    public void A_listener_added_twice_is_called_twice_and_removing_takes_one_occurrence()
    {
        var a = Note("a");
        Messenger.AddListener("k", a);
        Messenger.AddListener("k", a);
        Messenger.Broadcast("k");
        Messenger.RemoveListener("k", a);
        // One of the two registrations remains, so the requirement is met and the third call is
        // recorded.
        Messenger.Broadcast("k", MessengerMode.REQUIRE_LISTENER);
        Assert.Equal(["a", "a", "a"], _calls);
    }

    [Fact]
    public void A_nested_broadcast_runs_to_the_end_before_the_outer_one_goes_on()
    {
        Messenger.AddListener("outer", () => { _calls.Add("o1"); Messenger.Broadcast("inner"); });
        Messenger.AddListener("outer", Note("o2"));
        Messenger.AddListener("inner", Note("i1"));
        Messenger.AddListener("inner", Note("i2"));

        Messenger.Broadcast("outer");
        // The inner broadcast is an ordinary call made inside the first outer listener, so i1 and
        // i2 both finish before o2 gets its turn.
        Assert.Equal(["o1", "i1", "i2", "o2"], _calls);
    }

    [Fact]
    public void A_failing_listener_stops_the_broadcast_and_reaches_the_broadcaster()
    {
        Messenger.AddListener("k", Note("a"));
        Messenger.AddListener("k", () => throw new InvalidOperationException("boom"));
        Messenger.AddListener("k", Note("c"));

        // The exception arrives with its own type, not wrapped, and listener c is skipped.
        Assert.Throws<InvalidOperationException>(() => Messenger.Broadcast("k"));
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void A_request_broadcast_hands_each_result_to_the_callback_before_the_next_listener()
    {
        Messenger.AddRequestListener("ask", () => { _calls.Add("l1"); return 1; });
        Messenger.AddRequestListener("ask", () => { _calls.Add("l2"); return 2; });

        Messenger.BroadcastRequest<int>("ask", r => _calls.Add($"r{r}"));
        // The results are not collected first: r1 is handled before l2 runs, so a callback can
        // affect what later listeners see.
        Assert.Equal(["l1", "r1", "l2", "r2"], _calls);

        _calls.Clear();
        Messenger.BroadcastRequest<int>("nobody", r => _calls.Add($"r{r}"));
        Assert.Empty(_calls);
    }

    [Fact]
    public void Typed_front_ends_pass_their_arguments_in_order()
    {
        TypedMessenger1<int>.AddListener("one", a => _calls.Add($"{a}"));
        TypedMessenger2<int, string>.AddListener("two", (a, b) => _calls.Add($"{a}{b}"));
        TypedMessenger3<int, string, bool>.AddListener("three", (a, b, c) => _calls.Add($"{a}{b}{c}"));
        // The result type is inferred from the lambda as string and must match the type argument
        // of BroadcastRequest below.
        TypedMessenger3<int, string, bool>.AddRequestListener("ask3", (a, b, c) => $"{a}-{b}-{c}");

        TypedMessenger1<int>.Broadcast("one", 1);
        TypedMessenger2<int, string>.Broadcast("two", 2, "x", MessengerMode.REQUIRE_LISTENER);
        TypedMessenger3<int, string, bool>.Broadcast("three", 3, "y", true);
        TypedMessenger3<int, string, bool>.BroadcastRequest<string>("ask3", 4, "z", false, r => _calls.Add(r));

        Assert.Equal(["1", "2x", "3yTrue", "4-z-False"], _calls);
    }

    [Fact]
    public void A_restart_of_the_process_forgets_every_listener()
    {
        Messenger.AddListener("k", Note("a"));
        Engine.ProcessStatics.ResetAll();
        // REQUIRE_LISTENER turns the missing listener into an exception; a plain broadcast would
        // pass silently and prove nothing.
        Assert.Throws<MessengerRegistry.BroadcastException>(() => Messenger.Broadcast("k", MessengerMode.REQUIRE_LISTENER));
    }
}
