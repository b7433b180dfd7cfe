/*
 * Checks AudioSource through a booted engine whose audio backend only records voices. A call on
 * the source reaches VoiceLog, which adds an entry to Sounding and a line to Started. Sounding
 * shows what is audible now, while Started keeps the history after a voice has gone. Time plays no
 * part in the backend, so a voice lasts until it is stopped or a test ends it by hand.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests.Audio;

/// <summary>A backend that keeps every voice so tests can see what is sounding.</summary>
sealed class VoiceLog : IAudioBackend
{
    /// <summary>
    /// Keyed by the voice id that Play returned; an id is present exactly as long as its voice
    /// sounds.
    /// </summary>
    public readonly Dictionary<int, (AudioClip Clip, float Volume, bool Loop)> Sounding = [];
    public readonly List<string> Started = [];
    /// <summary>
    /// Ids only count upwards, so a stale id held by a source cannot match a later voice.
    /// </summary>
    int _next = 1;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Sounding[_next] = (clip, volume, loop);
        Started.Add($"{clip.Name}@{volume:0.##}{(loop ? " loop" : "")}");
        return _next++;
    }

    public void Stop(int voice) => Sounding.Remove(voice);
    public bool IsPlaying(int voice) => Sounding.ContainsKey(voice);
    public void SetVolume(int voice, float volume)
    {
        // Writing through the indexer alone would add an entry for an unknown id, so the lookup
        // keeps a stopped voice from coming back.
        if (Sounding.TryGetValue(voice, out var v)) Sounding[voice] = v with { Volume = volume };
    }
    public void Update() { }

    /// <summary>A one-shot running out on its own.</summary>
    public void End(string clip)
    {
        // Ends only the first voice with that clip name, and returns at once so the loop does not
        // go on over a dictionary it has just changed.
        foreach (var (id, v) in Sounding)
            if (v.Clip.Name == clip) { Sounding.Remove(id); return; }
    }

    /// <summary>
    /// Sorted so that assertions do not depend on dictionary order; overlapping voices of one clip
    /// appear once each.
    /// </summary>
    public IEnumerable<string> Names => Sounding.Values.Select(v => v.Clip.Name).Order();
}

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters because the engine's
/// state is process-wide.
/// </summary>
[Collection("engine")]
public sealed class AudioSourceTests : IDisposable
{
    static readonly AudioClip Click = new("click", 22050, new short[100]);
    static readonly AudioClip Voice = new("voice", 22050, new short[100]);

    readonly VoiceLog _audio = new();
    readonly GameEngine _engine;
    readonly AudioSource _source;

    public AudioSourceTests()
    {
        var options = new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })] };
        _engine = new GameEngine(options, new TestPlatform { Audio = _audio });
        _engine.Boot();
        // The engine has to be booted before the object is made, since the source plays through
        // the running engine's backend.
        _source = new SceneObject("Speaker").AddComponent<AudioSource>();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void One_shots_of_one_clip_overlap_at_the_scaled_volume_and_leave_the_loop_playing()
    {
        _source.Volume = 0.8f;
        _source.Clip = Voice;
        _source.Loop = true;
        _source.Play();

        _source.PlayOneShot(Click, 0.5f);
        _source.PlayOneShot(Click, 0.5f);

        Assert.Equal(["voice@0.8 loop", "click@0.4", "click@0.4"], _audio.Started);
        Assert.Equal(["click", "click", "voice"], _audio.Names);
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void A_null_clip_is_silent()
    {
        _source.PlayOneShot(null, 1f);
        _source.Play();

        Assert.Empty(_audio.Started);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_the_clip_instead_of_stacking_it()
    {
        _source.Clip = Voice;
        _source.Play();
        _source.Play();

        // Looks at what sounds now: if the first voice had not been stopped, "voice" would be
        // listed twice.
        Assert.Equal(["voice"], _audio.Names);
    }

    [Fact]
    public void Stop_silences_the_clip_and_the_one_shots()
    {
        _source.Clip = Voice;
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(Click);

        _source.Stop();

        Assert.Empty(_audio.Sounding);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_non_looping_clip_stops_counting_as_playing_when_it_ends()
    {
        _source.Clip = Click;
        _source.Play();
        Assert.True(_source.IsPlaying);

        _audio.End("click");

        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Changing_the_volume_reaches_the_clip_already_playing()
    {
        _source.Clip = Voice;
        _source.Loop = true;
        _source.Play();

        _source.Volume = 0.25f;

        Assert.Equal(0.25f, _audio.Sounding.Values.Single().Volume);
    }

    /// <summary>
    /// The first item of each pair is a label shown when the assertion fails; the second is the
    /// action that should end the loop.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> WaysToSilence => new()
    {
        { "object deactivated", s => s.Object.SetActive(false) },
        { "source disabled", s => s.Enabled = false },
        { "object destroyed", s => EngineObject.Destroy(s.Object) },
    };

    [Theory]
    [MemberData(nameof(WaysToSilence))]
    public void A_loop_does_not_outlive_its_source(string way, Action<AudioSource> silence)
    {
        _source.Clip = Voice;
        _source.Loop = true;
        _source.Play();

        silence(_source);
        // Destroying an object only takes effect at the end of a frame, so one frame has to pass
        // before the backend is checked.
        _engine.Frame(0.01f);

        Assert.True(_audio.Sounding.Count == 0, way);
    }

    [Fact]
    public void An_inactive_source_plays_nothing()
    {
        _source.Object.SetActive(false);
        _source.Clip = Voice;

        _source.Play();
        _source.PlayOneShot(Click);

        Assert.Empty(_audio.Started);
    }
}
