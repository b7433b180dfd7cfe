using Orvane.Engine.Audio;

namespace Orvane.Engine.Testing;

/// <summary>An audio back-end that plays nothing and remembers every clip it was asked to play.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    public readonly record struct PlayedClip(string Name, float Volume, bool Loop);

    readonly List<PlayedClip> _played = [];
    readonly HashSet<int> _looping = [];
    int _nextVoice;

    public IReadOnlyList<PlayedClip> Played => _played;

    /// <summary>The names of the clips played, in order.</summary>
    public IEnumerable<string> Names => _played.Select(p => p.Name);

    public int Play(AudioClip clip, float volume, bool loop)
    {
        _played.Add(new PlayedClip(clip.Name, volume, loop));
        var voice = ++_nextVoice;
        if (loop) _looping.Add(voice);
        return voice;
    }

    public void Stop(int voice) => _looping.Remove(voice);

    /// <summary>Loops play until stopped; one-shots count as finished at once.</summary>
    public bool IsPlaying(int voice) => _looping.Contains(voice);

    public void SetVolume(int voice, float volume) { }
    public void Update() { }
    public void Clear() => _played.Clear();
}
