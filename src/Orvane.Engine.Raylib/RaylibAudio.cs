/*
 * Plays clips by encoding them as WAV bytes in memory, letting raylib decode those, and leaving
 * voice handling to the mixer. Calls on RaylibAudio go to the mixer, which reaches raylib through
 * the nested Device. Create must be used to get an instance, because it opens the sound device
 * first and falls back to silent audio when that fails.
 */
using System.Buffers.Binary;
using Orvane.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Wave = Raylib_cs.Wave;

namespace Orvane.Engine.Raylib;

/// <summary>
/// Sound through raylib: each clip is loaded from an in-memory WAV, with sound aliases as the overlapping copies
/// the <see cref="VoiceMixer{TSound}"/> plays round-robin.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>
    /// Voice numbers taken and returned by the public methods are the mixer's, not raylib handles.
    /// </summary>
    readonly VoiceMixer<Sound> _mixer;

    RaylibAudio(ILogSink log) => _mixer = new VoiceMixer<Sound>(new Device(log));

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
            // raylib reports a missing device through this check rather than by an exception; the
            // catch below is for a native library that cannot be loaded or lacks a function.
            if (IsAudioDeviceReady()) return new RaylibAudio(log);
            log.Write(LogLevel.Warning, "Audio: no sound device; the game runs silent");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Write(LogLevel.Warning, $"Audio: sound library unavailable ({e.Message}); the game runs silent");
        }
        return new NullAudio();
    }

    public int Play(AudioClip clip, float volume, bool loop) => _mixer.Play(clip, volume, loop);
    public void Stop(int voice) => _mixer.Stop(voice);
    public bool IsPlaying(int voice) => _mixer.IsPlaying(voice);
    public void SetVolume(int voice, float volume) => _mixer.SetVolume(voice, volume);
    public void Update() => _mixer.Update();

    public void Dispose()
    {
        // The mixer goes first, so that sounds it unloads through Device still have an open audio
        // device.
        _mixer.Dispose();
        CloseAudioDevice();
    }

    /// <summary>Decodes a clip the way playing does, without a sound device: (frames, rate, channels).</summary>
    public static (int Frames, int SampleRate, int Channels) DecodeForCheck(AudioClip clip)
    {
        var wave = Decode(clip);
        var info = ((int)wave.SampleCount, (int)wave.SampleRate, (int)wave.Channels);
        // The decoded samples are native memory that the garbage collector does not see, so the
        // numbers are copied out before freeing.
        UnloadWave(wave);
        return info;
    }

    static unsafe Wave Decode(AudioClip clip)
    {
        var wav = WavFile.Encode(clip);
        // Pins the array so the collector cannot move it while native code reads it. The pointer
        // is valid only inside this block.
        fixed (byte* data = wav)
        {
            // raylib picks the decoder by file extension, passed as a C string, hence the closing
            // 0.
            var ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            return LoadWaveFromMemory(ext, data, wav.Length);
        }
    }

    sealed unsafe class Device(ILogSink log) : ISoundDevice<Sound>
    {
        public Sound? Load(AudioClip clip)
        {
            var wave = Decode(clip);
            if (wave.Data == null || wave.SampleCount == 0)
            {
                log.Write(LogLevel.Warning, $"Audio: clip '{clip.Name}' could not be loaded");
                return null;
            }
            // raylib copies the samples into the sound's own buffer, so the wave can be freed
            // straight away.
            var sound = LoadSoundFromWave(wave);
            UnloadWave(wave);
            // A sound with no frames is how a failed load shows itself; null passes that on to the
            // mixer.
            return sound.FrameCount > 0 ? sound : null;
        }

        public Sound? Copy(Sound sound)
        {
            // An alias shares the samples of its source but has its own play position and volume,
            // so copies can overlap. The source must outlive it.
            var alias = LoadSoundAlias(sound);
            return alias.FrameCount > 0 ? alias : null;
        }

        public void Play(Sound sound) => PlaySound(sound);
        public void Stop(Sound sound) => StopSound(sound);
        public bool IsPlaying(Sound sound) => IsSoundPlaying(sound);
        public void SetVolume(Sound sound, float volume) => SetSoundVolume(sound, volume);

        public void Unload(Sound sound, bool isCopy)
        {
            // UnloadSound on an alias would free samples the source still uses, so the two kinds
            // need different calls.
            if (isCopy) UnloadSoundAlias(sound);
            else UnloadSound(sound);
        }
    }
}

/// <summary>A clip as the bytes of a 16-bit mono PCM WAV file, for loading from memory.</summary>
public static class WavFile
{
    public static byte[] Encode(AudioClip clip)
    {
        // Two bytes per sample after a 44-byte header: 100 samples give 200 data bytes and a
        // 244-byte array.
        var dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, so it is 44 - 8 = 36 plus the data: 236
        // for 100 samples.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        // Length of the format fields that follow, from offset 20 up to the "data" tag at 36.
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);                       // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);                       // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.SampleRate * 2);     // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);                       // block align
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);                      // bits per sample
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        // Sample i starts at byte 44 + 2i, so sample 3 is at byte 50. An empty clip yields the
        // header alone.
        for (var i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + 2 * i)..], clip.Samples[i]);
        return bytes;
    }
}
