/*
 * Raises owner.isSwitching on the first advance, yields owner.switchDelay as the wait, and lowers
 * the flag on the second advance. It has to be run as a routine, since nothing happens until
 * MoveNext is called.
 */
using System.Collections;

namespace Orvane.SCENE_MAIN;

/// <summary>Refuses further browse steps of the planet map for a moment after each accepted one.</summary>
public sealed class PlaceSwitchCooldown(WindowPlacesController owner) : IEnumerator
{
    public const float Seconds = 1.5f;

    int _step;

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        switch (_step)
        {
            case 0:
                owner.isSwitching = true;
                Current = owner.switchDelay;
                _step = 1;
                return true;
            case 1:
                owner.isSwitching = false;
                Current = null;
                _step = 2;
                return false;
            // Once finished, further calls leave the flag untouched until Reset.
            default:
                return false;
        }
    }

    public void Reset()
    {
        _step = 0;
        Current = null;
    }
}
