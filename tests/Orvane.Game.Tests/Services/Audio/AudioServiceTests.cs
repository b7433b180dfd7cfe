/*
 * Checks how the audio service turns an effect type into a played clip: which clip, at what
 * volume, and when nothing plays. Most tests start the launch scene through Game, which puts in a
 * recording audio device, a headless window and a small sound setup, then call the service and
 * read the recorded plays. PlaySfx multiplies the entry's volume by the global one, while
 * PlaySfxAtVolume uses the given volume as it is. The global volume is also kept in the preference
 * store, from which LoadVolume reads it back.
 */
using Orvane.AudioService.Scripts;
using Orvane.Engine.Audio;
using Orvane.Engine.Platform;
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Services.Audio;

[Collection("engine")]
public sealed class AudioServiceTests
{
    /// <summary>
    /// The samples are all zero because the tests compare only names and volumes.
    /// </summary>
    static AudioClip Clip(string name) => new(name, 8000, new short[80]);

    /// <summary>Two entries for the refusal (the first counts), one effect listed without a clip, global volume 0.5.</summary>
    static AudioSetup Setup() => new()
    {
        _audioClip =
        [
            new(SfxType.commonClick, "click", 0.8f, Clip("click")),
            new(SfxType.accessDenied, "denied", 0.6f, Clip("denied")),
            new(SfxType.accessDenied, "denied-loud", 1f, Clip("denied-loud")),
            new(SfxType.whoosh, "", 0.9f),
            new(SfxType.ememyExplosion, "explosion", 1f, Clip("explosion")),
        ],
        volumePower = 0.5f,
    };

    /// <summary>
    /// Owns one running game with its devices. The fields are filled before the constructor body
    /// runs, so the platform callback can already hand them over.
    /// </summary>
    sealed class Game : IDisposable
    {
        public readonly RecordingAudio Sounds = new();
        public readonly HeadlessWindow Window = new();
        public readonly MemoryPreferenceStore Prefs = new();
        public readonly TestHost Host;

        /// <summary>A fresh copy of the setup per launch, as a new process would read it.</summary>
        public Game(Func<AudioSetup> setup)
        {
            Host = TestHost.Start(GameScenes.Launch, o =>
            {
                o.Prefs = Prefs;
                o.Platform = p =>
                {
                    p.Audio = Sounds;
                    p.Window = Window;
                    // If the same object were used again, a volume set in one launch would still
                    // be in it after a restart, and the check for 0.5 there would fail.
                    AudioSetup.Use(setup());
                };
            });
        }

        /// <summary>
        /// Looked up on each use, so that after a restart a test talks to the service of the new
        /// launch.
        /// </summary>
        public AudioService.Scripts.AudioService Service => Context.instance!.GetAudioService();

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// The setup's global volume is 0.5, so 0.8 becomes 0.4, 0.6 becomes 0.3 and 1 becomes 0.5. The
    /// second case also shows that "denied" wins over the later "denied-loud".
    /// </summary>
    [Theory]
    [InlineData(SfxType.commonClick, "click", 0.4f)]
    [InlineData(SfxType.accessDenied, "denied", 0.3f)]
    [InlineData(SfxType.ememyExplosion, "explosion", 0.5f)]
    public void An_effect_plays_its_first_clip_at_its_own_volume_times_the_global_volume(SfxType type, string clip, float volume)
    {
        using var game = new Game(Setup);
        game.Service.PlaySfx(type);
        var played = Assert.Single(game.Sounds.Played);
        Assert.Equal(clip, played.Name);
        // Compared to five decimals because the volume is a product of floats.
        Assert.Equal(volume, played.Volume, 5);
    }

    [Fact]
    public void Effects_overlap_on_the_one_source()
    {
        using var game = new Game(Setup);
        game.Service.PlaySfx(SfxType.ememyExplosion);
        game.Service.PlaySfx(SfxType.ememyExplosion);
        game.Service.PlaySfx(SfxType.commonClick);
        // The repeated explosion is neither skipped nor merged with the first; the plays arrive in
        // the order asked for.
        Assert.Equal(["explosion", "explosion", "click"], game.Sounds.Names);
    }

    [Fact]
    public void Nothing_plays_while_the_sound_is_off_and_it_plays_again_when_switched_on()
    {
        using var game = new Game(Setup);
        Assert.True(game.Service.soundOn);
        game.Service.SetSoundOn(false);
        game.Service.PlaySfx(SfxType.commonClick);
        // A volume given by the caller does not get round the sound switch.
        game.Service.PlaySfxAtVolume(SfxType.commonClick, 1f);
        Assert.Empty(game.Sounds.Played);

        game.Service.SetSoundOn(true);
        game.Service.PlaySfx(SfxType.commonClick);
        Assert.Single(game.Sounds.Played);
    }

    [Fact]
    public void Nothing_plays_while_the_game_window_has_no_focus_and_nothing_is_kept_for_later()
    {
        using var game = new Game(Setup);
        game.Window.IsFocused = false;
        game.Service.PlaySfx(SfxType.accessDenied);
        // A frame is stepped both without focus and after it returns, so a sound held back in a
        // queue would have had its chance to play.
        game.Host.Frame();
        game.Window.IsFocused = true;
        game.Host.Frame();
        Assert.Empty(game.Sounds.Played);
    }

    /// <summary>
    /// The whoosh entry exists but has no clip, while defeatBattle has no entry at all. Both must
    /// stay silent through either play method.
    /// </summary>
    [Theory]
    [InlineData(SfxType.whoosh)]
    [InlineData(SfxType.defeatBattle)]
    public void An_effect_without_a_clip_or_without_an_entry_plays_nothing_and_raises_nothing(SfxType type)
    {
        using var game = new Game(Setup);
        game.Service.PlaySfx(type);
        game.Service.PlaySfxAtVolume(type, 1f);
        game.Host.Frame();
        Assert.Empty(game.Sounds.Played);
        game.Host.AssertNoErrors();
    }

    [Fact]
    public void Playing_at_a_given_volume_ignores_both_the_effect_and_the_global_volume()
    {
        using var game = new Game(Setup);
        game.Service.PlaySfxAtVolume(SfxType.accessDenied, 0.9f);
        var played = game.Sounds.Played.Single();
        // An exact comparison works here because nothing is multiplied: 0.9 arrives as given, not
        // scaled by the entry's 0.6 or the global 0.5.
        Assert.Equal(("denied", 0.9f), (played.Name, played.Volume));
    }

    [Fact]
    public void Loading_the_volume_on_a_fresh_install_stores_one_whatever_the_setup_held()
    {
        using var game = new Game(Setup);
        // Taken after the launch, so that only a flush made by LoadVolume can raise the count.
        var flushes = game.Prefs.SaveCount;
        game.Service.LoadVolume();
        // Nothing was stored, so the setup's 0.5 gives way to 1, which is also written to the
        // store.
        Assert.Equal(1f, game.Service.GetVolume());
        Assert.Equal(1f, game.Prefs.GetFloat(AudioSetup.VolumeKey));
        Assert.True(game.Prefs.SaveCount > flushes);
    }

    [Fact]
    public void A_stored_volume_is_read_back_and_a_set_volume_is_written_at_once()
    {
        using var game = new Game(Setup);
        game.Service.SetVolume(0.25f);
        Assert.Equal(0.25f, game.Prefs.GetFloat(AudioSetup.VolumeKey));
        game.Host.Restart();
        // The stored 0.25 is not applied by the launch itself: the setup's 0.5 holds until
        // LoadVolume is called. The click then plays at 0.8 times 0.25, which is 0.2.
        Assert.Equal(0.5f, game.Service.GetVolume());

        game.Service.LoadVolume();
        game.Service.PlaySfx(SfxType.commonClick);
        Assert.Equal(0.8f * 0.25f, game.Sounds.Played[^1].Volume, 5);
    }

    [Fact]
    public void A_volume_stored_in_another_form_loads_as_full_volume()
    {
        using var game = new Game(Setup);
        // Puts text under a key that is read as a float. It ends like a missing value, at 1,
        // without an exception.
        game.Prefs.SetString(AudioSetup.VolumeKey, "loud");
        game.Service.LoadVolume();
        Assert.Equal(1f, game.Service.GetVolume());
    }

    [Fact]
    public void The_game_plays_each_of_its_effects_with_a_synthesised_clip_from_its_sound_setup()
    {
        var sounds = new RecordingAudio();
        // No setup is put in here, so the game's own one is used.
        using var host = TestHost.Start(GameScenes.Launch, o => o.Platform = p => p.Audio = sounds);
        var service = Context.instance!.GetAudioService();
        foreach (var type in AudioSetup.PlayedEffects) service.PlaySfx(type);

        // Comparing whole lists also catches a missing clip, since that effect would play nothing
        // and leave a gap.
        Assert.Equal(AudioSetup.PlayedEffects.Select(t => AudioSetup.Shared.GetClipInfo(t).clip), sounds.Names);
        Assert.All(AudioSetup.PlayedEffects, t => Assert.True(AudioSetup.Shared.GetClip(t)!.Length > 0.01f, $"{t} is silent"));
    }

    [Fact]
    public void The_test_component_plays_the_upgrade_click()
    {
        using var game = new Game(() =>
        {
            var setup = Setup();
            // Setup has no entry for this effect, so without the added one the component would
            // play nothing.
            setup._audioClip.Add(new(SfxType.clickUpgrade, "upgrade", 1f, Clip("upgrade")));
            return setup;
        });
        var test = new Engine.SceneObject("Test").AddComponent<AudioServiceTest>();
        test._audioService = game.Service;
        test.PlayTestSound();
        Assert.Equal("upgrade", game.Sounds.Played.Single().Name);
    }
}
