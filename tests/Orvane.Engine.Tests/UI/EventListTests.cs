/*
 * Checks which listeners an event list calls when the list changes, both during a call and between
 * calls, by having the listeners write to a log.
 */
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

public sealed class EventListTests
{
    [Fact]
    public void Listeners_added_or_removed_during_a_call_take_effect_from_the_next_call()
    {
        var list = new EventList<int>();
        var seen = new List<string>();
        void Late(int v) => seen.Add($"late:{v}");
        void Second(int v) => seen.Add($"second:{v}");
        list.AddListener(v =>
        {
            seen.Add($"first:{v}");
            // Both changes hit the list while Invoke(1) is running, yet Second is still called and
            // Late is not.
            list.AddListener(Late);
            list.RemoveListener(Second);
        });
        list.AddListener(Second);

        list.Invoke(1);
        Assert.Equal(["first:1", "second:1"], seen);

        seen.Clear();
        // Also drops the Late added during the first call, so adding it again gives one entry, not
        // two.
        list.RemoveAllListeners();
        list.AddListener(Late);
        list.Invoke(2);
        Assert.Equal(["late:2"], seen);
    }

    [Fact]
    public void Removing_a_listener_takes_out_every_copy_and_leaves_the_others()
    {
        var list = new EventList();
        var calls = new List<string>();
        void A() => calls.Add("a");
        void B() => calls.Add("b");
        list.AddListener(A);
        list.AddListener(B);
        list.AddListener(A);
        Assert.Equal(3, list.Count);

        // Delegates made from the same local function compare equal, so one removal matches both
        // copies of A and the count falls from 3 to 1.
        list.RemoveListener(A);
        list.Invoke();
        Assert.Equal(["b"], calls);
        Assert.Equal(1, list.Count);
    }
}
