using Orvane.Engine.Audio;

namespace Orvane.Engine.Raylib;

/// <summary>What the voice bookkeeping needs from a sound device: load a clip, copy it, play and query copies.</summary>
public interface ISoundDevice<TSound> where TSound : struct
{
    /// <summary>The clip as a playable sound, or null when it cannot be loaded.</summary>
    TSound? Load(AudioClip clip);
    /// <summary>Another playable copy sharing the sound's samples, or null.</summary>
    TSound? Copy(TSound sound);
    /// <summary>Starts the sound from the beginning at its current volume.</summary>
    void Play(TSound sound);
    void Stop(TSound sound);
    bool IsPlaying(TSound sound);
    void SetVolume(TSound sound, float volume);
    void Unload(TSound sound, bool isCopy);
}

/// <summary>
/// Voices over a device: each clip gets up to <see cref="MaxCopiesPerClip"/> copies used round-robin, so one-shots
/// of the same clip overlap; a play beyond that takes over the next copy in turn, but never a looping one while
/// another copy is free. Loops restart from <see cref="Update"/> when they run out.
/// </summary>
public sealed class VoiceMixer<TSound>(ISoundDevice<TSound> device) : IAudioBackend, IDisposable where TSound : struct
{
    public const int MaxCopiesPerClip = 8;

    sealed class ClipCopies(TSound main)
    {
        public readonly List<TSound> Copies = [main];
        public readonly List<int> Owners = [0];
        public int Next;
    }

    readonly record struct Voice(ClipCopies Clip, int Copy, bool Loop);

    readonly Dictionary<AudioClip, ClipCopies?> _clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> _voices = new();
    readonly List<int> _ended = new(16);
    int _nextVoice = 1;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (CopiesOf(clip) is not { } copies) return 0;
        var copy = FreeCopy(copies);
        if (copies.Owners[copy] != 0) _voices.Remove(copies.Owners[copy]);
        var sound = copies.Copies[copy];
        device.Stop(sound);
        device.SetVolume(sound, Math.Clamp(volume, 0f, 1f));
        device.Play(sound);
        var id = _nextVoice++;
        copies.Owners[copy] = id;
        _voices[id] = new Voice(copies, copy, loop);
        return id;
    }

    /// <summary>A silent copy, else a new copy while under the limit, else the next in turn (a one-shot first).</summary>
    int FreeCopy(ClipCopies copies)
    {
        var count = copies.Copies.Count;
        for (var k = 0; k < count; k++)
        {
            var i = (copies.Next + k) % count;
            if (!device.IsPlaying(copies.Copies[i]) && !IsLooping(copies.Owners[i]))
            {
                copies.Next = (i + 1) % count;
                return i;
            }
        }
        if (count < MaxCopiesPerClip && device.Copy(copies.Copies[0]) is { } added)
        {
            copies.Copies.Add(added);
            copies.Owners.Add(0);
            copies.Next = 0;
            return count;
        }
        for (var k = 0; k < count; k++)
        {
            var i = (copies.Next + k) % count;
            if (!IsLooping(copies.Owners[i]))
            {
                copies.Next = (i + 1) % count;
                return i;
            }
        }
        var taken = copies.Next;
        copies.Next = (taken + 1) % count;
        return taken;
    }

    bool IsLooping(int voice) => voice != 0 && _voices.TryGetValue(voice, out var v) && v.Loop;

    ClipCopies? CopiesOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var copies)) return copies;
        copies = clip.Samples.Length > 0 && device.Load(clip) is { } sound ? new ClipCopies(sound) : null;
        _clips[clip] = copies;
        return copies;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        device.Stop(v.Clip.Copies[v.Copy]);
        v.Clip.Owners[v.Copy] = 0;
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || device.IsPlaying(v.Clip.Copies[v.Copy]));

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) device.SetVolume(v.Clip.Copies[v.Copy], Math.Clamp(volume, 0f, 1f));
    }

    public void Update()
    {
        foreach (var (id, v) in _voices)
        {
            var sound = v.Clip.Copies[v.Copy];
            if (device.IsPlaying(sound)) continue;
            if (v.Loop) device.Play(sound);
            else _ended.Add(id);
        }
        foreach (var id in _ended)
            if (_voices.Remove(id, out var v)) v.Clip.Owners[v.Copy] = 0;
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var copies in _clips.Values)
        {
            if (copies is null) continue;
            for (var i = copies.Copies.Count - 1; i >= 0; i--) device.Unload(copies.Copies[i], isCopy: i > 0);
        }
        _clips.Clear();
        _voices.Clear();
    }
}
