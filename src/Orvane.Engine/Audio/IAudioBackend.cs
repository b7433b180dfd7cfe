namespace Orvane.Engine.Audio;

/// <summary>A synthesised sound: mono 16-bit PCM.</summary>
public sealed class AudioClip(string name, int sampleRate, short[] samples)
{
    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public short[] Samples { get; } = samples;
    public float Length => Samples.Length / (float)SampleRate;
    public override string ToString() => Name;
}

/// <summary>Plays clips; a machine without sound gets <see cref="NullAudio"/> and the game never notices.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice and returns its id (0 when nothing plays). One-shots overlap freely.</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>Called once per frame by the window loop (loops are replayed here).</summary>
    void Update();
}

public sealed class NullAudio : IAudioBackend
{
    public int Play(AudioClip clip, float volume, bool loop) => 0;
    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => false;
    public void SetVolume(int voice, float volume) { }
    public void Update() { }
}
