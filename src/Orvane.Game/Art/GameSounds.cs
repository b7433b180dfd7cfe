/*
 * Builds the sound effects from oscillator and noise voices placed on a short timeline. Create
 * maps a name to the method that builds its clip, and All calls it for each entry of Names.
 * Nothing is cached: each call synthesises again, so a caller that plays a sound often should keep
 * the clip. In each recipe a voice is added with its start and length in seconds, and these have
 * to fit the length given to the Synth.
 */
using Orvane.Engine.Audio;

namespace Orvane.Art;

/// <summary>
/// The game's sound effects, synthesised on request: soft, short and rounded (low-passed squares, sine chimes),
/// so that repeated shots and clicks never grate.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Samples per second for all clips. The noise voices that use it as their frequency draw at
    /// the full sample rate, which gives the brightest hiss before the low-pass.
    /// </summary>
    const int Rate = 44100;

    /// <summary>Clips meant to be played looping (the helper's chatter while it types).</summary>
    public static IReadOnlyList<string> Loops { get; } = ["helper-voice"];

    /// <summary>
    /// A new sound needs an entry here, an arm in Create and the same name in its ToClip call. An
    /// entry without an arm makes All throw.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "click", "select", "upgrade", "denied", "whoosh", "star", "shot-player", "shot-enemy", "shot-minigun",
        "explosion", "coins", "helper-voice", "reward", "warning",
    ];

    /// <summary>Every clip of the library, freshly synthesised.</summary>
    public static IReadOnlyList<AudioClip> All()
    {
        var clips = new AudioClip[Names.Count];
        // The clips come in the order of Names, so an index is valid in both lists.
        for (int i = 0; i < clips.Length; i++) clips[i] = Create(Names[i]);
        return clips;
    }

    /// <summary>
    /// The match is exact and case-sensitive; null or an unknown name throws KeyNotFoundException.
    /// </summary>
    public static AudioClip Create(string name) => name switch
    {
        "click" => Click(),
        "select" => Select(),
        "upgrade" => Upgrade(),
        "denied" => Denied(),
        "whoosh" => Whoosh(),
        "star" => Star(),
        "shot-player" => ShotPlayer(),
        "shot-enemy" => ShotEnemy(),
        "shot-minigun" => ShotMinigun(),
        "explosion" => Explosion(),
        "coins" => Coins(),
        "helper-voice" => HelperVoice(),
        "reward" => Reward(),
        "warning" => Warning(),
        _ => throw new KeyNotFoundException($"unknown sound '{name}'"),
    };

    /// <summary>
    /// 0 is A4 and 12 is one octave higher, so 3 is C5 and 15 is C6.
    /// </summary>
    static float N(int semitonesFromA4) => Synth.Note(semitonesFromA4);

    /// <summary>
    /// A falling sine gives the body, and a 15 ms burst of noise on top gives the attack its tick.
    /// </summary>
    static AudioClip Click() => new Synth(0.07f, Rate)
        .Add(0, 0.06f, new Voice { Wave = Wave.Sine, Frequency = 1250, EndFrequency = 820, Volume = 0.8f, Envelope = Envelope.Pluck(0.05f) })
        .Add(0, 0.015f, new Voice { Wave = Wave.Noise, Frequency = Rate, Volume = 0.25f, LowPass = 4000, Envelope = Envelope.Pluck(0.012f) })
        .ToClip("click", 0.6f);

    /// <summary>
    /// Two notes rising by a fifth, 7 to 14, with a faint octave (26) over the second. The second
    /// starts at 0.07 s, before the first ends at 0.1 s, so they run together.
    /// </summary>
    static AudioClip Select() => new Synth(0.22f, Rate)
        .Add(0, 0.1f, new Voice { Wave = Wave.Triangle, Frequency = N(7), Volume = 0.6f, Envelope = Envelope.Pluck(0.09f) })
        .Add(0.07f, 0.14f, new Voice { Wave = Wave.Triangle, Frequency = N(14), Volume = 0.6f, Envelope = Envelope.Pluck(0.13f) })
        .Add(0.07f, 0.14f, new Voice { Wave = Wave.Sine, Frequency = N(26), Volume = 0.15f, Envelope = Envelope.Pluck(0.1f) })
        .ToClip("select", 0.65f);

    static AudioClip Upgrade()
    {
        var s = new Synth(0.75f, Rate);
        // C5, E5, G5 and C6, a rising major chord. Notes start 0.08 s apart and last 0.3 s, so
        // they overlap; the last ends at 0.54 s.
        int[] steps = [3, 7, 10, 15];
        for (int i = 0; i < steps.Length; i++)
        {
            float at = i * 0.08f;
            s.Add(at, 0.3f, new Voice { Wave = Wave.Triangle, Frequency = N(steps[i]), Volume = 0.55f, Envelope = Envelope.Pluck(0.28f) });
            s.Add(at, 0.25f, new Voice { Wave = Wave.Sine, Frequency = N(steps[i] + 12), Volume = 0.2f, Envelope = Envelope.Pluck(0.22f) });
        }
        // A quiet hiss that swells in with the last note and ends at 0.7 s, just inside the clip.
        s.Add(0.3f, 0.4f, new Voice { Wave = Wave.Noise, Frequency = 9000, Volume = 0.08f, LowPass = 7000, Envelope = new(0.05f, 0.3f, 0, 0.05f) });
        return s.Echo(0.09f, 0.25f).ToClip("upgrade", 0.75f);
    }

    /// <summary>
    /// Two tones falling by a fourth, 233 to 175 Hz, the opposite of the rising select sound. The
    /// 20 ms between them keeps them apart as two buzzes.
    /// </summary>
    static AudioClip Denied() => new Synth(0.34f, Rate)
        .Add(0, 0.13f, new Voice { Wave = Wave.Square, Frequency = 233, Volume = 0.5f, LowPass = 1100, Envelope = new(0.004f, 0.08f, 0.6f, 0.03f) })
        .Add(0.15f, 0.18f, new Voice { Wave = Wave.Square, Frequency = 175, Volume = 0.5f, LowPass = 900, Envelope = new(0.004f, 0.1f, 0.5f, 0.05f) })
        .ToClip("denied", 0.6f);

    /// <summary>
    /// The movement comes from the low-pass opening from 300 to 2600 Hz while a quiet sine rises
    /// beneath. The envelope's times, 0.18 + 0.2 + 0.07, add up to the voice's 0.45 s.
    /// </summary>
    static AudioClip Whoosh() => new Synth(0.45f, Rate)
        .Add(0, 0.45f, new Voice { Wave = Wave.Noise, Frequency = Rate, Volume = 0.8f, LowPass = 300, EndLowPass = 2600, Envelope = new(0.18f, 0.2f, 0.2f, 0.07f) })
        .Add(0, 0.4f, new Voice { Wave = Wave.Sine, Frequency = 180, EndFrequency = 420, Volume = 0.12f, Envelope = new(0.15f, 0.2f, 0, 0.05f) })
        .ToClip("whoosh", 0.55f);

    static AudioClip Star()
    {
        var s = new Synth(0.8f, Rate);
        // This note, the fifth above (22) and the octave (27) form an open chime. The higher
        // voices are quieter and shorter, so the sound mellows as it fades.
        s.Add(0, 0.7f, new Voice { Wave = Wave.Sine, Frequency = N(15), Volume = 0.6f, Envelope = Envelope.Pluck(0.65f) });
        s.Add(0, 0.5f, new Voice { Wave = Wave.Sine, Frequency = N(22), Volume = 0.3f, Envelope = Envelope.Pluck(0.45f) });
        s.Add(0.03f, 0.4f, new Voice { Wave = Wave.Sine, Frequency = N(27), Volume = 0.2f, Envelope = Envelope.Pluck(0.35f), VibratoHz = 7, VibratoDepth = 0.004f });
        // A 50 ms slide up one octave that lands on the main note's pitch, N(15).
        s.Add(0, 0.05f, new Voice { Wave = Wave.Triangle, Frequency = N(3), EndFrequency = N(15), Volume = 0.3f, Envelope = Envelope.Pluck(0.05f) });
        return s.Echo(0.11f, 0.3f).ToClip("star", 0.7f);
    }

    /// <summary>
    /// Both voices fall quickly in pitch and the square's low-pass closes with them, so the shot
    /// starts bright and ends dull.
    /// </summary>
    static AudioClip ShotPlayer() => new Synth(0.12f, Rate)
        .Add(0, 0.11f, new Voice { Wave = Wave.Square, Frequency = 1500, EndFrequency = 420, Duty = 0.3f, Volume = 0.45f, LowPass = 4200, EndLowPass = 1400, Envelope = Envelope.Pluck(0.1f) })
        .Add(0, 0.09f, new Voice { Wave = Wave.Sine, Frequency = 900, EndFrequency = 300, Volume = 0.35f, Envelope = Envelope.Pluck(0.08f) })
        .ToClip("shot-player", 0.45f);

    static AudioClip ShotEnemy() => new Synth(0.16f, Rate)
        .Add(0, 0.15f, new Voice { Wave = Wave.Triangle, Frequency = 720, EndFrequency = 190, Volume = 0.6f, Envelope = Envelope.Pluck(0.14f) })
        .Add(0, 0.05f, new Voice { Wave = Wave.Noise, Frequency = Rate, Volume = 0.15f, LowPass = 2500, Envelope = Envelope.Pluck(0.04f) })
        .ToClip("shot-enemy", 0.45f);

    /// <summary>
    /// At 0.07 s this is among the shortest clips, which limits how much rapid shots pile up. Noise
    /// outweighs pitch, so it rattles where the other shots chirp.
    /// </summary>
    static AudioClip ShotMinigun() => new Synth(0.07f, Rate)
        .Add(0, 0.06f, new Voice { Wave = Wave.Noise, Frequency = Rate, Volume = 0.5f, LowPass = 3000, EndLowPass = 900, Envelope = Envelope.Pluck(0.05f), Seed = 3 })
        .Add(0, 0.05f, new Voice { Wave = Wave.Square, Frequency = 330, EndFrequency = 160, Volume = 0.3f, LowPass = 1500, Envelope = Envelope.Pluck(0.045f) })
        .ToClip("shot-minigun", 0.4f);

    /// <summary>
    /// Three layers: a long noise whose low-pass closes to 160 Hz as the rumble, a sine dropping to
    /// 38 Hz as the thump, and a short crackle. Different seeds give the two noise layers different
    /// random sequences.
    /// </summary>
    static AudioClip Explosion() => new Synth(1.1f, Rate)
        .Add(0, 1.05f, new Voice { Wave = Wave.Noise, Frequency = Rate, Volume = 0.9f, LowPass = 2400, EndLowPass = 160, Envelope = new(0.004f, 0.9f, 0, 0.1f), Seed = 7 })
        .Add(0, 0.5f, new Voice { Wave = Wave.Sine, Frequency = 110, EndFrequency = 38, Volume = 0.9f, Envelope = Envelope.Pluck(0.45f) })
        .Add(0.02f, 0.3f, new Voice { Wave = Wave.Noise, Frequency = 1800, Volume = 0.3f, LowPass = 1200, Envelope = Envelope.Pluck(0.25f), Seed = 8 })
        .ToClip("explosion", 0.8f);

    static AudioClip Coins()
    {
        var s = new Synth(0.45f, Rate);
        (float At, int Note)[] pings = [(0, 19), (0.07f, 24), (0.16f, 19), (0.23f, 24)];
        // Each ping is a sine with a faint square one octave higher for a metallic edge. The last
        // starts at 0.23 s and ends at 0.41 s, inside the 0.45 s clip.
        foreach (var (at, note) in pings)
        {
            s.Add(at, 0.18f, new Voice { Wave = Wave.Sine, Frequency = N(note), Volume = 0.5f, Envelope = Envelope.Pluck(0.17f) });
            s.Add(at, 0.1f, new Voice { Wave = Wave.Square, Frequency = N(note + 12), Duty = 0.25f, Volume = 0.08f, LowPass = 6000, Envelope = Envelope.Pluck(0.08f) });
        }
        return s.ToClip("coins", 0.65f);
    }

    // Robot chatter: short vowel-like blips on a fixed melody; starts and ends silent so it loops without a click.
    static AudioClip HelperVoice()
    {
        var s = new Synth(1.2f, Rate);
        int[] melody = [5, 9, 3, 7, 12, 8, 4, 10];
        for (int i = 0; i < melody.Length; i++)
        {
            // The last blip starts at 0.02 + 7 * 0.145 = 1.035 s and ends at 1.135 s, leaving 65
            // ms of silence before the loop restarts. A ninth note would start at 1.18 s and not
            // fit, so a longer melody needs a longer Synth.
            float at = 0.02f + i * 0.145f;
            // The third and sixth blips are shorter, which breaks up the even beat.
            float len = i % 3 == 2 ? 0.07f : 0.1f;
            // Even blips glide up two semitones and odd ones down two: the first goes from 5 to 7,
            // the second from 9 to 7. The changing direction makes the chatter sound like speech.
            s.Add(at, len, new Voice
            {
                Wave = Wave.Square, Frequency = N(melody[i]), EndFrequency = N(melody[i] + (i % 2 == 0 ? 2 : -2)), Duty = 0.35f,
                Volume = 0.4f, LowPass = 1800, Envelope = new(0.008f, 0.03f, 0.6f, 0.025f), VibratoHz = 28, VibratoDepth = 0.02f,
            });
        }
        return s.ToClip("helper-voice", 0.5f);
    }

    static AudioClip Reward()
    {
        var s = new Synth(1.4f, Rate);
        int[] run = [3, 7, 10, 15];
        for (int i = 0; i < run.Length; i++)
            s.Add(i * 0.09f, 0.25f, new Voice { Wave = Wave.Triangle, Frequency = N(run[i]), Volume = 0.5f, Envelope = Envelope.Pluck(0.22f) });
        // The notes of the run return together as a held chord at 0.38 s, while the run's last
        // note is still sounding until 0.52 s. Each is much quieter than in the run because four
        // sound at once.
        foreach (int note in new[] { 3, 7, 10, 15 })
            s.Add(0.38f, 0.95f, new Voice { Wave = Wave.Triangle, Frequency = N(note), Volume = 0.22f, Envelope = new(0.02f, 0.3f, 0.55f, 0.4f), VibratoHz = 5.5f, VibratoDepth = 0.003f });
        s.Add(0.38f, 0.8f, new Voice { Wave = Wave.Sine, Frequency = N(27), Volume = 0.15f, Envelope = Envelope.Pluck(0.75f) });
        return s.Echo(0.12f, 0.2f).ToClip("reward", 0.75f);
    }

    static AudioClip Warning()
    {
        var s = new Synth(0.95f, Rate);
        // 880 and 660 Hz alternate, starting on the high tone. Beeps last 0.2 s and start 0.22 s
        // apart, so the fourth ends at 0.86 s, before the clip's end at 0.95 s.
        for (int i = 0; i < 4; i++)
            s.Add(i * 0.22f, 0.2f, new Voice
            {
                Wave = Wave.Triangle, Frequency = i % 2 == 0 ? 880 : 660, Volume = 0.55f,
                Envelope = new(0.01f, 0.05f, 0.8f, 0.04f), VibratoHz = 18, Tremolo = 0.3f,
            });
        return s.ToClip("warning", 0.6f);
    }
}
