/*
 * Runs as a hand-written coroutine: each MoveNext reveals one of the owner's markers and yields
 * the shared wait, until the list is exhausted.
 */
using System.Collections;
using Orvane.Engine.Scheduling;

namespace Orvane.SCENE_MAIN;

/// <summary>Pops the markers in one after another, each at a new spot near its home.</summary>
public sealed class ActivityRevealRoutine(PlaceActivity owner) : IEnumerator
{
    public const float Gap = 0.1f;
    static readonly Wait GapWait = Wait.Seconds(Gap);

    int _step;
    int _index;

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (_step == 0)
        {
            _index = 0;
            _step = 1;
        }
        // Read afresh on each step; with 3 unchanged markers, three calls yield a wait and the
        // fourth returns false.
        var markers = owner._activities;
        if (_index >= markers.Count)
        {
            Current = null;
            return false;
        }
        var marker = markers[_index++];
        marker.RandomizePosition();
        marker.PulseScale();
        Current = GapWait;
        return true;
    }

    public void Reset()
    {
        // The index needs no reset here, because step 0 makes the next MoveNext rewind it.
        _step = 0;
        Current = null;
    }
}
