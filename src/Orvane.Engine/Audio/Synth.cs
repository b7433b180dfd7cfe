namespace Orvane.Engine.Audio;

public enum Wave { Sine, Square, Saw, Triangle, Noise }

/// <summary>Attack, decay and release in seconds; sustain as a level 0..1 held until the release starts.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A quick pluck: instant attack, then a curved fall to silence.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0, 0.01f);

    public float At(float t, float duration)
    {
        if (t < 0 || t > duration) return 0;
        float releaseStart = MathF.Max(0, duration - Release);
        if (Release <= 0 || t <= releaseStart) return Level(t);
        return Level(releaseStart) * (1 - (t - releaseStart) / Release);
    }

    float Level(float t)
    {
        if (t < Attack) return t / Attack;
        if (Decay <= 0) return Sustain;
        float x = MathF.Min(1, (t - Attack) / Decay);
        return Sustain + (1 - Sustain) * (1 - x) * (1 - x);
    }
}

/// <summary>One sounding note: its wave, pitch sweep, loudness, envelope and tone colour.</summary>
public sealed record Voice
{
    public Wave Wave { get; init; } = Wave.Sine;
    public float Frequency { get; init; } = 440;
    /// <summary>Pitch at the end of the note (exponential sweep); 0 keeps <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }
    public float Volume { get; init; } = 0.5f;
    public Envelope Envelope { get; init; } = new(0.005f, 0.05f, 0.7f, 0.05f);
    /// <summary>One-pole low-pass cutoff in Hz at the start and end of the note; 0 means open.</summary>
    public float LowPass { get; init; }
    public float EndLowPass { get; init; }
    /// <summary>Pulse width of the square wave, 0..1.</summary>
    public float Duty { get; init; } = 0.5f;
    public float VibratoHz { get; init; }
    /// <summary>Vibrato depth as a fraction of the pitch.</summary>
    public float VibratoDepth { get; init; }
    /// <summary>Amplitude wobble (0..1 depth) at <see cref="VibratoHz"/>.</summary>
    public float Tremolo { get; init; }
    public int Seed { get; init; } = 1;
}

/// <summary>
/// A tiny offline synthesiser for the game's sound effects: voices are mixed into a float buffer, which is
/// normalised with headroom into 16-bit PCM. Everything is deterministic (noise comes from a seeded generator).
/// </summary>
public sealed class Synth
{
    readonly float[] _mix;

    public Synth(float seconds, int sampleRate = 44100)
    {
        if (seconds <= 0) throw new ArgumentOutOfRangeException(nameof(seconds), "a sound needs a length");
        SampleRate = sampleRate;
        _mix = new float[(int)MathF.Ceiling(seconds * sampleRate)];
    }

    public int SampleRate { get; }
    public float Seconds => _mix.Length / (float)SampleRate;
    public ReadOnlySpan<float> Samples => _mix;

    /// <summary>Mixes a voice into the buffer from <paramref name="start"/> for <paramref name="duration"/> seconds.</summary>
    public Synth Add(float start, float duration, Voice v)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        float endFreq = v.EndFrequency > 0 ? v.EndFrequency : v.Frequency;
        float phase = 0, filtered = 0;
        uint noise = (uint)v.Seed * 2654435761u + 12345;
        float held = 0;
        float dt = 1f / SampleRate;
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (at < 0) continue;
            if (at >= _mix.Length) break;
            float t = i * dt, u = count > 1 ? i / (float)(count - 1) : 0;
            float freq = v.Frequency * MathF.Pow(endFreq / v.Frequency, u);
            if (v.VibratoDepth > 0) freq *= 1 + v.VibratoDepth * MathF.Sin(MathF.Tau * v.VibratoHz * t);
            float prev = phase;
            phase += freq * dt;
            phase -= MathF.Floor(phase);
            float s;
            switch (v.Wave)
            {
                case Wave.Sine: s = MathF.Sin(MathF.Tau * phase); break;
                case Wave.Square: s = phase < v.Duty ? 1 : -1; break;
                case Wave.Saw: s = 2 * phase - 1; break;
                case Wave.Triangle: s = 1 - 4 * MathF.Abs(phase - 0.5f); break;
                default:
                    // White noise, re-drawn once per cycle so its pitch shapes the hiss.
                    if (phase < prev || v.Frequency >= SampleRate / 2f)
                    {
                        noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                        held = (noise >> 8) * (2f / 16777216f) - 1;
                    }
                    s = held;
                    break;
            }
            if (v.LowPass > 0)
            {
                float cutoff = v.EndLowPass > 0 ? v.LowPass * MathF.Pow(v.EndLowPass / v.LowPass, u) : v.LowPass;
                float k = 1 - MathF.Exp(-MathF.Tau * cutoff * dt);
                filtered += (s - filtered) * k;
                s = filtered;
            }
            float amp = v.Volume * v.Envelope.At(t, duration);
            if (v.Tremolo > 0) amp *= 1 - v.Tremolo * 0.5f * (1 + MathF.Sin(MathF.Tau * v.VibratoHz * t));
            _mix[at] += s * amp;
        }
        return this;
    }

    /// <summary>Adds delayed, quieter copies of the whole buffer (a small room or a chime's tail).</summary>
    public Synth Echo(float delay, float feedback)
    {
        int d = Math.Max(1, (int)(delay * SampleRate));
        for (int i = d; i < _mix.Length; i++) _mix[i] += _mix[i - d] * feedback;
        return this;
    }

    /// <summary>
    /// Scales the mix so its loudest sample reaches <paramref name="peak"/> of full scale (headroom against clipping)
    /// and converts it to 16-bit PCM. A silent mix stays silent.
    /// </summary>
    public AudioClip ToClip(string name, float peak = 0.8f)
    {
        peak = Math.Clamp(peak, 0.05f, 0.95f);
        float max = 0;
        foreach (var s in _mix) max = MathF.Max(max, MathF.Abs(s));
        float gain = max > 1e-6f ? peak / max : 0;
        var pcm = new short[_mix.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(_mix[i] * gain * 32767), -32767, 32767);
        return new AudioClip(name, SampleRate, pcm);
    }

    /// <summary>Frequency of a note counted in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2, semitonesFromA4 / 12f);
}
