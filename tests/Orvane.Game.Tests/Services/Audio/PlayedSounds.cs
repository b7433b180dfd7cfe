using Orvane.Engine.Audio;

namespace Orvane.Game.Tests.Services.Audio;

/// <summary>An audio device that only remembers what it was asked to play.</summary>
sealed class PlayedSounds : IAudioBackend
{
    readonly List<(string Clip, float Volume)> _played = [];

    public IReadOnlyList<(string Clip, float Volume)> Played => _played;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        _played.Add((clip.Name, volume));
        return _played.Count;
    }

    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => true;
    public void SetVolume(int voice, float volume) { }
    public void Update() { }
}
