using Newtonsoft.Json;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Engine.Audio;
using Orvane.Engine.Storage;

namespace Orvane.AudioService.Scripts;

/// <summary>
/// The clips and volumes of the sound effects (<c>data/audio.json</c>), shared for the whole process: the global
/// volume set at run time stays with it until the process ends. When a type is listed twice the first entry counts.
/// </summary>
[ProcessStatic]
public sealed class AudioSetup : IValidatedAsset
{
    public const string AssetPath = "data/audio.json";

    /// <summary>Preference key of the stored global effects volume.</summary>
    public const string VolumeKey = "SfxVolume";

    /// <summary>The effects the game plays somewhere; each needs a clip.</summary>
    public static readonly IReadOnlyList<SfxType> PlayedEffects =
    [
        SfxType.commonClick, SfxType.clickUpgrade, SfxType.accessDenied, SfxType.whoosh, SfxType.starAppearing,
        SfxType.shootPlayer1, SfxType.enemyMinigunShoot, SfxType.enemyNormalShoot, SfxType.ememyExplosion,
        SfxType.selectActivityPlace,
    ];

    static AudioSetup? _shared;

    [JsonProperty("_audioClip"), JsonRequired]
    public List<AudioClipInfo> _audioClip = [];

    public float volumePower = 1f;

    /// <summary>The process's setup, read from the assets on first use, with its clips from the game's sound library.</summary>
    public static AudioSetup Shared => _shared ??= LoadShared();

    static AudioSetup LoadShared()
    {
        var setup = AssetLoader.Load<AudioSetup>(AssetPath);
        setup.ResolveClips(FindGameSound);
        return setup;
    }

    // Synthesis takes tens of milliseconds and gives the same samples every time, so each clip is made once and
    // kept even across a reset of the process state.
    static readonly Dictionary<string, AudioClip> Synthesised = new(StringComparer.Ordinal);

    /// <summary>A clip of the game's sound library by name; none for a name the library lacks.</summary>
    public static AudioClip? FindGameSound(string name)
    {
        if (!IsGameSound(name)) return null;
        lock (Synthesised)
        {
            if (!Synthesised.TryGetValue(name, out var clip)) Synthesised[name] = clip = GameSounds.Create(name);
            return clip;
        }
    }

    public static bool IsGameSound(string name)
    {
        foreach (var known in GameSounds.Names)
            if (known == name) return true;
        return false;
    }

    /// <summary>Installs a setup for the process (tests, tools).</summary>
    public static void Use(AudioSetup setup) => _shared = setup;

    static IPreferenceStore Store => GameEngine.Current?.Platform.Prefs
                                     ?? throw new InvalidOperationException("The sound volume needs a running engine");

    /// <summary>Puts the clip of each entry in place from its name; unknown names stay silent.</summary>
    public void ResolveClips(Func<string, AudioClip?> find)
    {
        for (var i = 0; i < _audioClip.Count; i++)
        {
            var info = _audioClip[i];
            info.audioClip = string.IsNullOrEmpty(info.clip) ? null : find(info.clip);
            _audioClip[i] = info;
        }
    }

    public void LoadVolume()
    {
        if (Store.HasKey(VolumeKey)) volumePower = Store.GetFloat(VolumeKey, 1f);
        else SetVolume(1f);
    }

    public void SetVolume(float value)
    {
        volumePower = value;
        Store.SetFloat(VolumeKey, value);
        Store.Save();
    }

    public float GetVolume() => volumePower;

    public AudioClip? GetClip(SfxType type) => GetClipInfo(type).audioClip;

    /// <summary>The first entry of the type, or an empty entry (no clip, volume 0). Searched on every call; the list is short.</summary>
    public AudioClipInfo GetClipInfo(SfxType type)
    {
        for (var i = 0; i < _audioClip.Count; i++)
            if (_audioClip[i].sfxType == type) return _audioClip[i];
        return new AudioClipInfo(type, "", 0f);
    }

    public void Validate(AssetCheck c)
    {
        c.Require(volumePower is >= 0f and <= 1f, "$.volumePower", $"{volumePower} is outside 0 to 1");
        for (var i = 0; i < _audioClip.Count; i++)
        {
            var info = _audioClip[i];
            c.Require(info.volume is >= 0f and <= 1f, $"$._audioClip[{i}].volume", $"{info.volume} is outside 0 to 1");
        }
        foreach (var type in PlayedEffects)
            c.Require(!string.IsNullOrEmpty(GetClipInfo(type).clip), "$._audioClip", $"no clip for '{type}', which the game plays");
    }

    /// <summary>Entries whose clip name is not among the game's sounds, as "path: message" lines.</summary>
    public IReadOnlyList<string> UnknownClips(Func<string, bool> clipExists)
    {
        var problems = new List<string>();
        for (var i = 0; i < _audioClip.Count; i++)
        {
            var name = _audioClip[i].clip;
            if (!string.IsNullOrEmpty(name) && !clipExists(name))
                problems.Add($"$._audioClip[{i}].clip: unknown clip '{name}'");
        }
        return problems;
    }

    static void ResetStatics() => _shared = null;
}
