namespace Orvane.Engine.Audio;

/// <summary>
/// Plays clips from a scene object. <see cref="Play"/> starts the source's own clip (looping if asked);
/// one-shots overlap freely with it and with each other. Stopping, disabling or destroying the source
/// silences everything it started. A null clip plays nothing.
/// </summary>
public sealed class AudioSource : Behaviour
{
    readonly List<int> _oneShots = [];
    int _voice;
    float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>0..1; changing it also changes the clip already playing.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0) Backend?.SetVolume(_voice, _volume);
        }
    }

    /// <summary>True while the source's own clip sounds (a loop until stopped); one-shots do not count.</summary>
    public bool IsPlaying => _voice != 0 && Backend is { } b && b.IsPlaying(_voice);

    static IAudioBackend? Backend => GameEngine.Current?.Platform.Audio;

    bool CanPlay => IsAlive && Enabled && Object.ActiveInHierarchy;

    /// <summary>Starts <see cref="Clip"/> from the beginning, replacing what the source itself was playing.</summary>
    public void Play()
    {
        StopVoice();
        if (Clip is null || !CanPlay || Backend is not { } backend) return;
        _voice = backend.Play(Clip, _volume, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanPlay || Backend is not { } backend) return;
        ForgetEndedOneShots(backend);
        var voice = backend.Play(clip, Math.Clamp(_volume * volumeScale, 0f, 1f), loop: false);
        if (voice != 0) _oneShots.Add(voice);
    }

    public void Stop()
    {
        StopVoice();
        if (Backend is { } backend)
            foreach (var v in _oneShots) backend.Stop(v);
        _oneShots.Clear();
    }

    void StopVoice()
    {
        if (_voice != 0) Backend?.Stop(_voice);
        _voice = 0;
    }

    void ForgetEndedOneShots(IAudioBackend backend)
    {
        for (var i = _oneShots.Count - 1; i >= 0; i--)
            if (!backend.IsPlaying(_oneShots[i])) _oneShots.RemoveAt(i);
    }

    internal override void RunDisable() => Stop();
    internal override void RunDestroy() => Stop();
}
