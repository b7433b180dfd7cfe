using System.Buffers.Binary;
using Orvane.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>
/// Sound through raylib. Each clip becomes one sound plus aliases sharing its samples, used round-robin so
/// one-shots of the same clip overlap; loops are restarted from <see cref="Update"/> when they run out.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Copies of one clip that may sound at once; a further play takes over the oldest.</summary>
    public const int MaxVoicesPerClip = 8;

    sealed class ClipSounds(Sound main)
    {
        public readonly List<Sound> Slots = [main];
        public readonly List<int> Owners = [0];
        public int Next;
    }

    struct Voice
    {
        public ClipSounds Clip;
        public int Slot;
        public bool Loop;
    }

    readonly Dictionary<AudioClip, ClipSounds> _clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> _voices = new();
    readonly List<int> _ended = new(16);
    readonly ILogSink _log;
    int _nextVoice = 1;

    RaylibAudio(ILogSink log) => _log = log;

    /// <summary>Opens the audio device, or returns <see cref="NullAudio"/> when sound is off or unavailable.</summary>
    public static IAudioBackend Create(bool disabled, ILogSink log)
    {
        if (disabled)
        {
            log.Write(LogLevel.Info, "Audio: off (--no-audio)");
            return new NullAudio();
        }
        try
        {
            InitAudioDevice();
            if (IsAudioDeviceReady()) return new RaylibAudio(log);
            log.Write(LogLevel.Warning, "Audio: no sound device; the game runs silent");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Write(LogLevel.Warning, $"Audio: sound library unavailable ({e.Message}); the game runs silent");
        }
        return new NullAudio();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var sounds = SoundsOf(clip);
        if (sounds is null) return 0;
        var slot = FreeSlot(sounds);
        if (sounds.Owners[slot] != 0) _voices.Remove(sounds.Owners[slot]);
        var sound = sounds.Slots[slot];
        StopSound(sound);
        SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        PlaySound(sound);
        var id = _nextVoice++;
        sounds.Owners[slot] = id;
        _voices[id] = new Voice { Clip = sounds, Slot = slot, Loop = loop };
        return id;
    }

    /// <summary>A copy that is silent, a new alias while under the limit, else the next in turn.</summary>
    int FreeSlot(ClipSounds sounds)
    {
        var count = sounds.Slots.Count;
        for (var k = 0; k < count; k++)
        {
            var i = (sounds.Next + k) % count;
            if (!IsSoundPlaying(sounds.Slots[i]) && !IsLooping(sounds.Owners[i]))
            {
                sounds.Next = (i + 1) % count;
                return i;
            }
        }
        if (count < MaxVoicesPerClip)
        {
            var alias = LoadSoundAlias(sounds.Slots[0]);
            if (alias.FrameCount > 0)
            {
                sounds.Slots.Add(alias);
                sounds.Owners.Add(0);
                return count;
            }
        }
        var taken = sounds.Next;
        sounds.Next = (taken + 1) % count;
        return taken;
    }

    bool IsLooping(int voice) => voice != 0 && _voices.TryGetValue(voice, out var v) && v.Loop;

    ClipSounds? SoundsOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sounds)) return sounds;
        if (clip.Samples.Length == 0) return null;
        var wav = WavFile.Encode(clip);
        Sound sound;
        fixed (byte* data = wav)
        {
            var ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            var wave = LoadWaveFromMemory(ext, data, wav.Length);
            if (wave.Data == null || wave.SampleCount == 0)
            {
                _log.Write(LogLevel.Warning, $"Audio: clip '{clip.Name}' could not be loaded");
                return null;
            }
            sound = LoadSoundFromWave(wave);
            UnloadWave(wave);
        }
        sounds = new ClipSounds(sound);
        _clips[clip] = sounds;
        return sounds;
    }

    /// <summary>Decodes a clip the way <see cref="Play"/> does, without a sound device: (frames, rate, channels).</summary>
    public static (int Frames, int SampleRate, int Channels) DecodeForCheck(AudioClip clip)
    {
        var wav = WavFile.Encode(clip);
        fixed (byte* data = wav)
        {
            var ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            var wave = LoadWaveFromMemory(ext, data, wav.Length);
            var info = ((int)wave.SampleCount, (int)wave.SampleRate, (int)wave.Channels);
            UnloadWave(wave);
            return info;
        }
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        StopSound(v.Clip.Slots[v.Slot]);
        v.Clip.Owners[v.Slot] = 0;
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || IsSoundPlaying(v.Clip.Slots[v.Slot]));

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) SetSoundVolume(v.Clip.Slots[v.Slot], Math.Clamp(volume, 0f, 1f));
    }

    public void Update()
    {
        foreach (var (id, v) in _voices)
        {
            var sound = v.Clip.Slots[v.Slot];
            if (IsSoundPlaying(sound)) continue;
            if (v.Loop) PlaySound(sound);
            else _ended.Add(id);
        }
        foreach (var id in _ended)
            if (_voices.Remove(id, out var v)) v.Clip.Owners[v.Slot] = 0;
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var sounds in _clips.Values)
        {
            for (var i = sounds.Slots.Count - 1; i >= 1; i--) UnloadSoundAlias(sounds.Slots[i]);
            UnloadSound(sounds.Slots[0]);
        }
        _clips.Clear();
        _voices.Clear();
        CloseAudioDevice();
    }
}

/// <summary>A clip as the bytes of a 16-bit mono PCM WAV file, for loading from memory.</summary>
public static class WavFile
{
    public static byte[] Encode(AudioClip clip)
    {
        var dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);                       // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);                       // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.SampleRate * 2);     // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);                       // block align
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);                      // bits per sample
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + 2 * i)..], clip.Samples[i]);
        return bytes;
    }
}
