/*
 * Checks the sound setup without starting a game: the asset on disk, the lookup of entries by
 * type, the matching of clip names to clips, and the refusal of broken JSON. The lookup and
 * matching tests build small setups in code, while the others go through AssetLoader, from the
 * assets folder or straight from text.
 */
using Orvane.AudioService.Scripts;
using Orvane.Engine.Assets;

namespace Orvane.Game.Tests.Services.Audio;

public class AudioSetupTests
{
    /// <summary>
    /// Based on the folder of the test binaries, so the working directory of the test run does not
    /// matter.
    /// </summary>
    static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    [Fact]
    public void The_sound_setup_gives_every_effect_the_game_plays_its_own_clip_at_full_global_volume()
    {
        var setup = AssetLoader.LoadFrom<AudioSetup>(AssetsRoot, AudioSetup.AssetPath);
        Assert.Equal(1f, setup.volumePower);
        var clips = AudioSetup.PlayedEffects.Select(t => setup.GetClipInfo(t).clip).ToList();
        Assert.All(clips, c => Assert.False(string.IsNullOrEmpty(c)));
        // Equal counts mean that no two effects share a clip name.
        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.All(AudioSetup.PlayedEffects, t => Assert.InRange(setup.GetClipInfo(t).volume, 0.05f, 1f));
    }

    [Fact]
    public void When_a_type_is_listed_twice_the_first_entry_counts()
    {
        var setup = new AudioSetup
        {
            _audioClip =
            [
                new(SfxType.whoosh, "w", 0.5f),
                new(SfxType.accessDenied, "first", 0.3f),
                new(SfxType.accessDenied, "second", 0.9f),
            ],
        };
        Assert.Equal(("first", 0.3f), (setup.GetClipInfo(SfxType.accessDenied).clip, setup.GetClipInfo(SfxType.accessDenied).volume));
    }

    [Fact]
    public void A_type_without_an_entry_gives_an_empty_entry()
    {
        var setup = new AudioSetup { _audioClip = [new(SfxType.whoosh, "w", 0.5f)] };
        // A missing type gives an entry with volume 0 and no clip, not an exception, so a caller
        // can read its members without a check.
        var info = setup.GetClipInfo(SfxType.defeatBattle);
        Assert.Null(info.audioClip);
        Assert.Equal(0f, info.volume);
        Assert.Null(setup.GetClip(SfxType.defeatBattle));
    }

    [Fact]
    public void Clips_are_found_by_name_and_an_unknown_name_stays_silent()
    {
        var click = new Engine.Audio.AudioClip("sfx/click", 44100, new short[10]);
        var setup = new AudioSetup { _audioClip = [new(SfxType.commonClick, "sfx/click", 1f), new(SfxType.whoosh, "sfx/nothing", 1f)] };
        // The lookup returns null for a name it does not know, and that entry is left without a
        // clip. UnknownClips then reports it by its zero-based place in the list, here 1.
        setup.ResolveClips(name => name == "sfx/click" ? click : null);
        Assert.Same(click, setup.GetClip(SfxType.commonClick));
        Assert.Null(setup.GetClip(SfxType.whoosh));
        Assert.Equal(["$._audioClip[1].clip: unknown clip 'sfx/nothing'"], setup.UnknownClips(n => n == "sfx/click"));
    }

    /// <summary>
    /// In turn: an entry volume above the range, a negative global volume, an effect with an empty
    /// clip name, and an effect name that is not in the enum.
    /// </summary>
    [Theory]
    [InlineData("""{"_audioClip":[{"sfxType":"commonClick","clip":"c","volume":1.5}],"volumePower":1}""", "$._audioClip[0].volume")]
    [InlineData("""{"_audioClip":[],"volumePower":-1}""", "$.volumePower")]
    [InlineData("""{"_audioClip":[{"sfxType":"commonClick","clip":"","volume":1}],"volumePower":1}""", "no clip for 'commonClick'")]
    [InlineData("""{"_audioClip":[{"sfxType":"loudBang","clip":"c","volume":1}],"volumePower":1}""", "$._audioClip[0].sfxType")]
    public void A_broken_sound_setup_is_refused_naming_the_place(string json, string expected)
    {
        var e = Assert.Throws<AssetException>(() => AssetLoader.Parse<AudioSetup>(json, "assets/data/audio.json"));
        Assert.Contains(expected, e.Message);
    }
}
