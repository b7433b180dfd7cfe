namespace Orvane.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> by name on this object and its children. A played
/// state starts moving in the next frame's animation phase; events fire once per pass, in time order, by calling
/// the named method on this object's scripts. Speed 0 freezes the pose; 1 resumes.
/// </summary>
public sealed class Animator : Script
{
    const double Epsilon = 1e-6;

    readonly List<SceneObject?> _targets = [];
    double _time;
    int _pass, _nextEvent, _playSerial;
    long _playedFrame = -1;

    public AnimatorController? Controller { get; set; }

    /// <summary>Playback rate; 0 freezes, 1 is normal. Negative values count as 0.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advances by real time (runs while the time scale is 0).</summary>
    public bool Unscaled { get; set; }

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Seconds since the current state was played (keeps growing across loops).</summary>
    public float StateTime => (float)_time;

    /// <summary>Passes played so far: 0.5 is half way through the first; a looping state goes beyond 1.</summary>
    public float NormalizedTime
    {
        get
        {
            if (CurrentState is null) return 0f;
            var length = CurrentState.Clip.Length;
            return length > 0 ? (float)(_time / length) : 1f;
        }
    }

    /// <summary>True while a state is playing and, unless it loops, has not reached its end.</summary>
    public bool IsPlaying =>
        CurrentState is { } s && (s.Clip.Loop || _time + Epsilon < s.Clip.Length);

    public bool IsInState(string name) => CurrentState?.Name == name;

    /// <summary>Starts the state from its beginning, even when it is already playing.</summary>
    public void Play(string stateName)
    {
        var state = Controller?.Find(stateName);
        if (state is null)
        {
            Log.Error($"Animator on '{Object.Name}': no state '{stateName}'");
            return;
        }
        CurrentState = state;
        _time = 0;
        _pass = 0;
        _nextEvent = 0;
        _playSerial++;
        _playedFrame = GameEngine.Current?.Time.FrameCount ?? 0;
        Bind(state.Clip);
        Pose(state.Clip, 0f);
    }

    protected override void OnCreate() => GameEngine.Require().Animation.Add(this);

    protected override void OnEnable()
    {
        if (CurrentState is null && Controller?.DefaultState is { } name) Play(name);
    }

    /// <summary>Resolves each track's object once per play, so frames do no path lookups.</summary>
    void Bind(AnimationClip clip)
    {
        _targets.Clear();
        foreach (var track in clip.Tracks)
        {
            var target = track.Path.Length == 0 ? Object : Transform.Find(track.Path)?.Object;
            if (target is null) Log.Warning($"Animator on '{Object.Name}': clip '{clip.Name}' animates missing '{track.Path}'");
            _targets.Add(target);
        }
    }

    internal void Advance(float scaledDelta, float unscaledDelta, long frame)
    {
        var state = CurrentState;
        if (state is null || _playedFrame >= frame) return;
        var step = (Unscaled ? unscaledDelta : scaledDelta) * Math.Max(0f, Speed) * state.Speed;
        if (step <= 0) return;
        var clip = state.Clip;
        var length = (double)clip.Length;
        var next = _time + step;
        if (!clip.Loop && next > length) next = length;
        if (next == _time) return;
        _time = next;
        Pose(clip, (float)(clip.Loop && length > 0 ? next % length : next));
        FireEvents(clip, next);
    }

    void Pose(AnimationClip clip, float time)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
            if (_targets[i] is { IsAlive: true } target) tracks[i].Apply(target, time);
    }

    /// <summary>Fires, in order, every event of every pass whose time the playhead has reached.</summary>
    void FireEvents(AnimationClip clip, double now)
    {
        var events = clip.EventArray;
        if (events.Length == 0) return;
        var length = (double)clip.Length;
        var looping = clip.Loop && length > 0;
        var serial = _playSerial;
        while (true)
        {
            while (_nextEvent < events.Length && _pass * length + events[_nextEvent].Time <= now + Epsilon)
            {
                var method = events[_nextEvent++].Method;
                Object.SendMessage(method);
                // An event may play another state or destroy us; the old pass ends there.
                if (serial != _playSerial || !IsAlive) return;
            }
            if (!looping || _nextEvent < events.Length || now + Epsilon < (_pass + 1) * length) return;
            _pass++;
            _nextEvent = 0;
        }
    }
}
