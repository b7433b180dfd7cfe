using System.Collections;
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Storage;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>
/// Counts down to an end instant (UTC ticks) kept in the preference store under <see cref="DBKey"/>, so a
/// countdown survives restarts. Shows the time left on its label once a second and raises
/// <see cref="OnFinished"/> when the end is reached, at once when it has already passed.
/// </summary>
public sealed class CountDownTimer : Script
{
    public const string DefaultKey = "CountDownTimerEnd";
    public const string WaitingText = "--:--:--";

    /// <summary>The preference key of this timer's end; give each timer in a scene its own.</summary>
    public string DBKey = DefaultKey;
    public Label? _text;
    bool _textActive;
    long _endTicks;
    // Set once the end was read or set, so that a timer destroyed before that keeps the saved end.
    bool _endKnown;
    RoutineHandle? _routine;
    readonly Wait _oneSecond = Wait.Seconds(1);

    public bool SkipResume { get; private set; }
    public bool IsCounting { get; private set; }
    public event Action? OnFinished;

    static long UtcTicks => Clock.UtcNow.Ticks;

    protected override void OnEnable()
    {
        _textActive = _text.Alive();
        RefreshLabel();
        StartCountdown();
    }

    protected override void OnDisable() => _textActive = false;

    protected override void OnDestroy()
    {
        if (_endKnown) SaveEnd();
    }

    public void ResumeFromSave()
    {
        if (SkipResume) return;
        Log.Info($"Countdown '{DBKey}': resuming from save");
        if (_text.Alive()) _text.Text = WaitingText;
        LoadEnd();
        StartCountdown();
    }

    public void StartCountdown()
    {
        IsCounting = true;
        StopRoutine(_routine);
        _routine = null;
        var handle = StartRoutine(Count());
        // A countdown already over finishes inside StartRoutine; its listeners may have started a new one.
        if (handle.IsRunning) _routine = handle;
        Log.Info($"Countdown '{DBKey}': started");
    }

    public void SetDuration(long seconds)
    {
        var now = UtcTicks;
        var room = (DateTime.MaxValue.Ticks - now) / TimeSpan.TicksPerSecond;
        _endTicks = now + Math.Min(seconds, room) * TimeSpan.TicksPerSecond;
        SaveEnd();
    }

    public void FinishNow()
    {
        _endTicks = UtcTicks;
        RefreshLabel();
        SaveEnd();
    }

    public bool IsRunning() => UtcTicks < _endTicks;

    public long GetRemainingTicks() => Math.Max(0, _endTicks - UtcTicks);

    public string GetRemainingText() => FormatRemaining(GetRemainingTicks());

    /// <summary>Hours, minutes and seconds left; a day or more shows its total hours (26:05:03, not 02:05:03).</summary>
    internal static (long Hours, int Minutes, int Seconds) RemainingParts(long ticks)
    {
        var totalSeconds = Math.Max(0, ticks) / TimeSpan.TicksPerSecond;
        return (totalSeconds / 3600, (int)(totalSeconds / 60 % 60), (int)(totalSeconds % 60));
    }

    internal static string FormatRemaining(long ticks)
    {
        var (h, m, s) = RemainingParts(ticks);
        return string.Create(CultureInfo.InvariantCulture, $"{h:00}:{m:00}:{s:00}");
    }

    public void AddFinishedListener(Action action) => OnFinished += action;

    public void RemoveFinishedListener(Action action) => OnFinished -= action;

    public void SetSkipResume(bool skip) => SkipResume = skip;

    /// <summary>An end that is not a whole number counts as absent (0): the countdown is over.</summary>
    void LoadEnd()
    {
        _endTicks = 0;
        if (Prefs.HasKey(DBKey))
        {
            var text = Prefs.GetString(DBKey);
            if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _endTicks))
            {
                _endTicks = 0;
                Log.Warning($"Countdown '{DBKey}': the saved end '{text}' is not a tick count; treated as none");
            }
        }
        _endKnown = true;
        Log.Info($"Countdown '{DBKey}': end {_endTicks}");
    }

    void SaveEnd()
    {
        _endKnown = true;
        Prefs.SetString(DBKey, _endTicks.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    void RefreshLabel()
    {
        if (_textActive && _text.Alive()) _text.Text = GetRemainingText();
    }

    IEnumerator Count()
    {
        Log.Info($"Countdown '{DBKey}': counting");
        while (UtcTicks < _endTicks)
        {
            RefreshLabel();
            yield return _oneSecond;
        }
        IsCounting = false;
        _routine = null;
        OnFinished?.Invoke();
    }
}
