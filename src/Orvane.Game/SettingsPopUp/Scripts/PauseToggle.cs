using Orvane.Engine;

namespace Orvane.SettingsPopUp.Scripts;

/// <summary>Flips the game between running and paused; the first press leaves it running.</summary>
public sealed class PauseToggle : Script
{
    bool _paused;

    public bool Paused => _paused;

    public void Toggle()
    {
        Time.TimeScale = _paused ? 0f : 1f;
        _paused = !_paused;
    }
}
