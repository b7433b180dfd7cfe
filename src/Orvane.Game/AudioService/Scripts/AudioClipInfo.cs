using Newtonsoft.Json;
using Orvane.Engine.Audio;

namespace Orvane.AudioService.Scripts;

/// <summary>One effect of the sound setup: which clip it plays and at what volume of its own.</summary>
public struct AudioClipInfo
{
    [JsonRequired] public SfxType sfxType;

    /// <summary>Name of the synthesised clip; empty for an effect that stays silent.</summary>
    public string? clip;

    [JsonRequired] public float volume;

    /// <summary>The clip found under <see cref="clip"/> once the game's sounds are registered; none plays nothing.</summary>
    [JsonIgnore] public AudioClip? audioClip;

    public AudioClipInfo(SfxType sfxType, string? clip, float volume, AudioClip? audioClip = null)
    {
        this.sfxType = sfxType;
        this.clip = clip;
        this.volume = volume;
        this.audioClip = audioClip;
    }
}
