using Orvane.Engine;
using Orvane.Engine.Audio;

namespace Orvane.AudioService.Scripts;

/// <summary>
/// Plays the game's sound effects as one-shots on one source, so they overlap freely. Silent while the sound is
/// switched off (for the life of this service; not saved) and while the game window has no focus, so nothing is
/// queued for later.
/// </summary>
public sealed class AudioService : Script
{
    internal AudioSetup _audioSetup = null!;
    internal AudioSource _audioSource = null!;
    public bool soundOn = true;

    bool CanPlay => soundOn && Application.IsFocused;

    /// <summary>The effect at its own volume times the global volume.</summary>
    public void PlaySfx(SfxType type)
    {
        if (!CanPlay) return;
        var info = _audioSetup.GetClipInfo(type);
        _audioSource.PlayOneShot(info.audioClip, info.volume * _audioSetup.volumePower);
    }

    /// <summary>The effect at exactly <paramref name="volume"/>, ignoring both the effect's and the global volume.</summary>
    public void PlaySfxAtVolume(SfxType type, float volume)
    {
        if (!CanPlay) return;
        _audioSource.PlayOneShot(_audioSetup.GetClipInfo(type).audioClip, volume);
    }

    public void SetSoundOn(bool on) => soundOn = on;

    public float GetVolume() => _audioSetup.volumePower;

    public void SetVolume(float value) => _audioSetup.SetVolume(value);

    public void LoadVolume() => _audioSetup.LoadVolume();
}
