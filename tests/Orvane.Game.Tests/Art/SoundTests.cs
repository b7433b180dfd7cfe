/*
 * Checks the game's sound clips, and the synth and envelope on their own, by measuring 16-bit
 * samples. The clip tests look at level, length, fade-out and repeatability. The synth tests
 * render short tones and measure them with two helpers: RisingCrossings counts cycles to get a
 * pitch, and Jumpiness takes the steepest step as a sign of how sharp the wave is. One further
 * test writes the clips to disk, and only when an environment variable names a folder.
 */
using Orvane.Art;
using Orvane.Engine.Audio;

namespace Orvane.Tests.Art;

public class SoundTests
{
    /// <summary>
    /// Gives one test case per name, so a sound added to GameSounds.Names is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> SoundNames => [.. GameSounds.Names];

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void Every_sound_is_audible_short_and_never_clips(string name)
    {
        var clip = GameSounds.Create(name);
        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        // Loops are excused from the length range only; the checks below still apply to them.
        if (!GameSounds.Loops.Contains(name)) Assert.InRange(clip.Length, 0.03f, 2f);

        int peak = 0;
        double energy = 0;
        // The sample is widened to int because Math.Abs on a short throws for -32768, and squared
        // as a double because a sum of squares would soon overflow an int.
        foreach (var s in clip.Samples) { peak = Math.Max(peak, Math.Abs((int)s)); energy += s * (double)s; }
        Assert.True(peak > 32767 * 0.3, $"{name} is nearly silent (peak {peak})");
        Assert.True(peak <= 32767 * 0.95, $"{name} has no headroom (peak {peak})");
        // This is the root mean square, which a high peak alone does not satisfy: one sample of
        // 31128 in an otherwise silent second gives about 31128 / 210 = 148.
        Assert.True(Math.Sqrt(energy / clip.Samples.Length) > 300, $"{name} is too quiet on average");
        // The last samples fade out, so stopping or looping makes no click.
        Assert.True(Math.Abs((int)clip.Samples[^1]) < 32767 * 0.05, $"{name} ends abruptly");
    }

    [Fact]
    public void Sounds_are_the_same_every_time_and_unknown_names_are_refused()
    {
        // Compares the samples one by one, so any noise in the sound has to come out the same on
        // each call.
        Assert.Equal(GameSounds.Create("explosion").Samples, GameSounds.Create("explosion").Samples);
        Assert.Equal(GameSounds.Names.Count, GameSounds.All().Count);
        var e = Assert.Throws<KeyNotFoundException>(() => GameSounds.Create("kazoo"));
        Assert.Contains("kazoo", e.Message);
    }

    [Fact]
    public void Looping_chatter_starts_and_ends_in_silence()
    {
        var clip = GameSounds.Create("helper-voice");
        Assert.Equal(0, clip.Samples[0]);
        Assert.True(Math.Abs((int)clip.Samples[^1]) < 100);
    }

    [Theory]
    [InlineData(Wave.Sine, 440)]
    [InlineData(Wave.Square, 220)]
    [InlineData(Wave.Saw, 330)]
    [InlineData(Wave.Triangle, 880)]
    public void Oscillator_sounds_at_its_frequency(Wave wave, float frequency)
    {
        // The clip lasts one second, so the number of rising crossings is the frequency in hertz;
        // the margin of 3 allows for cycles cut off at the ends. This envelope holds full level
        // throughout, so no fade disturbs the count.
        var clip = new Synth(1, 44100).Add(0, 1, new Voice { Wave = wave, Frequency = frequency, Envelope = new(0, 0, 1, 0) }).ToClip("tone");
        Assert.InRange(RisingCrossings(clip.Samples, 0, clip.Samples.Length), frequency - 3, frequency + 3);
    }

    [Fact]
    public void Pitch_sweep_starts_and_ends_at_its_given_frequencies()
    {
        var clip = new Synth(1, 44100).Add(0, 1, new Voice { Frequency = 200, EndFrequency = 800, Envelope = new(0, 0, 1, 0) }).ToClip("sweep");
        int tenth = clip.Samples.Length / 10;
        // A tenth of a second is counted and multiplied by 10 to give hertz. The pitch already
        // moves within that time, so the ranges reach further towards the middle of the sweep: a
        // linear one would average 230 here.
        Assert.InRange(RisingCrossings(clip.Samples, 0, tenth) * 10, 180, 260);
        Assert.InRange(RisingCrossings(clip.Samples, clip.Samples.Length - tenth, clip.Samples.Length) * 10, 700, 820);
    }

    [Fact]
    public void Low_pass_softens_a_square_wave()
    {
        var open = new Synth(0.5f).Add(0, 0.5f, new Voice { Wave = Wave.Square, Frequency = 200, Envelope = new(0, 0, 1, 0) }).ToClip("open", 0.9f);
        var soft = new Synth(0.5f).Add(0, 0.5f, new Voice { Wave = Wave.Square, Frequency = 200, LowPass = 400, Envelope = new(0, 0, 1, 0) }).ToClip("soft", 0.9f);
        // Both clips are made with the same 0.9 peak setting, so the steps compare the shape of
        // the waves and not their loudness.
        Assert.True(Jumpiness(soft.Samples) < Jumpiness(open.Samples) / 3);
    }

    [Fact]
    public void Envelope_rises_holds_and_releases()
    {
        // The arguments are attack, decay, sustain level and release, and At takes a time and the
        // note's length. At 0.05 the attack is halfway up; at 0.9 the release, which starts at
        // 0.8, has halved the sustain level to 0.25.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0, env.At(0, 1), 3);
        Assert.Equal(0.5f, env.At(0.05f, 1), 3);
        Assert.Equal(1, env.At(0.1f, 1), 3);
        Assert.Equal(0.5f, env.At(0.5f, 1), 3);
        Assert.Equal(0.25f, env.At(0.9f, 1), 3);
        Assert.Equal(0, env.At(1.01f, 1));
    }

    [Fact]
    public void Normalising_keeps_headroom_and_a_silent_mix_stays_silent()
    {
        var loud = new Synth(0.1f).Add(0, 0.1f, new Voice { Volume = 5, Envelope = new(0, 0, 1, 0) })
            .Add(0, 0.1f, new Voice { Volume = 5, Frequency = 441, Envelope = new(0, 0, 1, 0) }).ToClip("loud", 0.8f);
        // Two voices at volume 5 go far beyond full scale, so the peak can only land near 0.8 *
        // 32767 = 26214 if the whole mix is scaled down.
        Assert.InRange(loud.Samples.Max(s => Math.Abs((int)s)), 32767 * 0.79, 32767 * 0.81);
        var silent = new Synth(0.1f).ToClip("silent");
        Assert.All(silent.Samples, s => Assert.Equal(0, s));
        Assert.Equal(880, Synth.Note(12), 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Synth(0));
    }

    /// <summary>Writes the clips as WAV files next to the contact sheets, to listen to them.</summary>
    [Fact]
    public void Sound_files_for_listening()
    {
        var dir = Environment.GetEnvironmentVariable("ORVANE_CONTACT_SHEET");
        // Without the variable the test passes at once and writes nothing.
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(Path.Combine(dir, "sounds"));
        foreach (var clip in GameSounds.All())
        {
            using var w = new BinaryWriter(File.Create(Path.Combine(dir, "sounds", clip.Name + ".wav")));
            int bytes = clip.Samples.Length * 2;
            // BinaryWriter picks the field width from the argument's type, so the casts to short
            // matter: without them the header would shift. The 36 is the 44-byte header less its
            // first 8 bytes, 16 is the length of the format block, and the two ones stand for PCM
            // and a single channel.
            w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVEfmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
            w.Write(clip.SampleRate); w.Write(clip.SampleRate * 2); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(bytes);
            foreach (var s in clip.Samples) w.Write(s);
        }
    }

    /// <summary>
    /// Counts steps from below zero to zero or above, one per cycle of a plain tone: -1, 0, 5, -2,
    /// 3 gives 2. The sample at from serves only as the first predecessor.
    /// </summary>
    static int RisingCrossings(short[] s, int from, int to)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++) if (s[i - 1] < 0 && s[i] >= 0) n++;
        return n;
    }

    /// <summary>
    /// Returns the largest difference between neighbouring samples. The subtraction is done in int,
    /// so a full swing from -32768 to 32767 does not overflow.
    /// </summary>
    static double Jumpiness(short[] s)
    {
        double max = 0;
        for (int i = 1; i < s.Length; i++) max = Math.Max(max, Math.Abs(s[i] - s[i - 1]));
        return max;
    }
}
