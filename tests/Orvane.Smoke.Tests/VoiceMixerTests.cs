/*
 * Tests how VoiceMixer shares a limited number of copies of a clip among the sounds that ask to
 * play, with an in-memory device in place of real audio. Tests act through the mixer and then read
 * what FakeDevice recorded: which handles sound, their volumes and every start. A sound on that
 * device ends only through Stop or EndAll, so a test decides when a clip is over and then calls
 * Update to let the mixer react. xUnit builds the class anew for each test, so no voices carry
 * over.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.Raylib;

namespace Orvane.Smoke.Tests;

/// <summary>A sound device in memory: a copy sounds from Play until the test ends it (or it is stopped).</summary>
sealed class FakeDevice : ISoundDevice<int>
{
    public readonly HashSet<int> Playing = [];
    public readonly Dictionary<int, float> Volumes = [];
    /// <summary>
    /// Keeps repeated starts of the same handle, which the Playing set cannot show.
    /// </summary>
    public readonly List<int> Starts = [];
    public int Copies;
    /// <summary>
    /// Loaded sounds and copies draw on the same counter, so no two of them share a handle.
    /// </summary>
    int _next = 1;

    public int? Load(AudioClip clip) => _next++;
    public int? Copy(int sound)
    {
        Copies++;
        return _next++;
    }
    public void Play(int sound) { Playing.Add(sound); Starts.Add(sound); }
    public void Stop(int sound) => Playing.Remove(sound);
    public bool IsPlaying(int sound) => Playing.Contains(sound);
    public void SetVolume(int sound, float volume) => Volumes[sound] = volume;
    public void Unload(int sound, bool isCopy) { }
    public void EndAll() => Playing.Clear();
}

public class VoiceMixerTests
{
    static readonly AudioClip Shot = new("shot", 22050, new short[10]);
    static readonly AudioClip Voice = new("voice", 22050, new short[10]);

    readonly FakeDevice _device = new();
    readonly VoiceMixer<int> _mixer;

    public VoiceMixerTests() => _mixer = new VoiceMixer<int>(_device);

    [Fact]
    public void One_shots_of_one_clip_overlap_on_separate_copies()
    {
        var voices = Enumerable.Range(0, 3).Select(_ => _mixer.Play(Shot, 1, loop: false)).ToArray();

        Assert.All(voices, v => Assert.True(_mixer.IsPlaying(v)));
        Assert.Equal(3, _device.Playing.Count);
        // Three voices need only two copies because the loaded sound itself carries one of them.
        Assert.Equal(2, _device.Copies);
    }

    [Fact]
    public void A_finished_copy_is_reused_before_a_new_one_is_made()
    {
        _mixer.Play(Shot, 1, false);
        _device.EndAll();
        _mixer.Update();

        _mixer.Play(Shot, 1, false);

        Assert.Equal(0, _device.Copies);
    }

    [Fact]
    public void Past_the_copy_limit_the_oldest_one_shot_is_taken_over_and_stops_counting()
    {
        var first = _mixer.Play(Shot, 1, false);
        // Counts from 1 because the first shot already fills one place.
        for (var i = 1; i < VoiceMixer<int>.MaxCopiesPerClip; i++) _mixer.Play(Shot, 1, false);

        var extra = _mixer.Play(Shot, 1, false);

        Assert.Equal(VoiceMixer<int>.MaxCopiesPerClip - 1, _device.Copies);
        Assert.False(_mixer.IsPlaying(first));
        Assert.True(_mixer.IsPlaying(extra));
        // stopping the old voice must not silence the new owner of its copy
        _mixer.Stop(first);
        Assert.True(_mixer.IsPlaying(extra));
    }

    [Fact]
    public void Past_the_copy_limit_a_one_shot_takes_over_another_one_shot_rather_than_the_loop()
    {
        var loop = _mixer.Play(Voice, 0.5f, loop: true);
        var shots = Enumerable.Range(0, VoiceMixer<int>.MaxCopiesPerClip).Select(_ => _mixer.Play(Voice, 1, false)).ToArray();

        Assert.True(_mixer.IsPlaying(loop));
        Assert.True(_mixer.IsPlaying(shots[^1]));
        // The loop holds one place, so one of the shots has to give way; the last one is checked
        // above to be still playing.
        Assert.Equal(VoiceMixer<int>.MaxCopiesPerClip - 1, shots.Count(_mixer.IsPlaying));
    }

    [Fact]
    public void A_loop_keeps_sounding_across_its_end_and_stops_only_when_stopped()
    {
        var loop = _mixer.Play(Voice, 0.5f, loop: true);
        // The fake device knows nothing of looping, so this stands for the clip reaching its end.
        // Update must then start it again, which makes the second entry in Starts.
        _device.EndAll();

        _mixer.Update();

        Assert.True(_mixer.IsPlaying(loop));
        Assert.Single(_device.Playing);
        Assert.Equal(2, _device.Starts.Count);
        _mixer.Stop(loop);
        _mixer.Update();
        Assert.False(_mixer.IsPlaying(loop));
        Assert.Empty(_device.Playing);
    }

    [Fact]
    public void A_one_shot_plays_while_a_loop_of_the_same_clip_sounds()
    {
        var loop = _mixer.Play(Voice, 0.5f, loop: true);
        var shot = _mixer.Play(Voice, 1, loop: false);

        Assert.True(_mixer.IsPlaying(loop));
        Assert.True(_mixer.IsPlaying(shot));
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-2f, 0f)]
    public void Volumes_are_kept_between_silent_and_full(float asked, float applied)
    {
        var voice = _mixer.Play(Shot, asked, false);
        // Single also proves that just one handle was given a volume, so the SetVolume call below
        // has to reach the handle that Play used.
        Assert.Equal(applied, _device.Volumes.Values.Single());

        _mixer.SetVolume(voice, asked);
        Assert.Equal(applied, _device.Volumes.Values.Single());
    }

    [Fact]
    public void An_empty_clip_plays_nothing()
    {
        var voice = _mixer.Play(new AudioClip("empty", 22050, []), 1, false);

        // Voice 0 means nothing was started, and asking whether it plays must simply give false.
        Assert.Equal(0, voice);
        Assert.False(_mixer.IsPlaying(voice));
        Assert.Empty(_device.Starts);
    }
}
