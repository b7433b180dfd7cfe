/*
 * Checks how PlayerEffects keeps a level for each bonus, works out values from a small table and
 * saves to and loads from a storage held in memory. Start builds a fresh PlayerEffects over the
 * same store, so calling it again within a test acts as a restart. Records are put straight into
 * the store's texts before Start when a test needs an older or damaged save.
 */
using Orvane.PlayerExperience;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

public sealed class BonusLevelTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case begins with an
    /// empty store.
    /// </summary>
    readonly MemoryStorage _store = new();

    /// <summary>
    /// A value is initialValue plus additionalValueByLevel times the level. The order of the
    /// entries also decides the order of the saved record. The first letter of Сapacity is the
    /// Cyrillic U+0421, so a Latin C does not name this member.
    /// </summary>
    static PlayerEffectsSetup Table() => new()
    {
        effects =
        [
            new PlayerEffectSetup { playerBonus = PlayerBonus.Damage, initialValue = 1.5f, additionalValueByLevel = 2 },
            new PlayerEffectSetup { playerBonus = PlayerBonus.HP, initialValue = 0, additionalValueByLevel = 10 },
            new PlayerEffectSetup { playerBonus = PlayerBonus.Сapacity, initialValue = 0, additionalValueByLevel = 5 },
        ],
    };

    PlayerEffects Start()
    {
        var effects = new PlayerEffects(_store.Service());
        effects.Init(Table());
        return effects;
    }

    [Fact]
    public void First_start_has_every_bonus_of_the_table_at_level_one_and_saves_nothing()
    {
        var effects = Start();

        Assert.Equal([1, 1, 1], new[] { PlayerBonus.Damage, PlayerBonus.HP, PlayerBonus.Сapacity }.Select(effects.GetLevel));
        // At level 1 this is 1.5 + 2 * 1 = 3.5.
        Assert.Equal(3.5f, effects.GetValue(PlayerBonus.Damage));
        Assert.Equal(10f, effects.GetValue(PlayerBonus.HP));
        Assert.False(_store.HasKey(DBKeys.PlayerEffects));
    }

    [Fact]
    public void Every_change_is_saved_at_once_by_bonus_number()
    {
        var effects = Start();

        effects.LevelUp(PlayerBonus.Damage);
        effects.LevelUp(PlayerBonus.Damage);

        // The keys 30, 50 and 20 follow the table's order and are not sorted.
        Assert.Equal("{\"levels\":{\"30\":3,\"50\":1,\"20\":1}}", _store.Texts[DBKeys.PlayerEffects]);
        // Two level-ups from 1 give level 3, and 1.5 + 2 * 3 = 7.5.
        Assert.Equal(7.5f, effects.GetValue(PlayerBonus.Damage));
        // A second PlayerEffects over the same store finds level 3, so the level came from the
        // saved text.
        Assert.Equal(3, Start().GetLevel(PlayerBonus.Damage));
    }

    [Theory]
    [InlineData("{\"levels\":{\"30\":4,\"50\":2,\"20\":3}}")]
    [InlineData("{\"levels\":{\"Damage\":4,\"HP\":2,\"\u0421apacity\":3}}")]
    public void Saved_levels_read_the_same_by_number_or_by_name(string record)
    {
        _store.Texts[DBKeys.PlayerEffects] = record;

        var effects = Start();

        Assert.Equal([4, 2, 3], new[] { PlayerBonus.Damage, PlayerBonus.HP, PlayerBonus.Сapacity }.Select(effects.GetLevel));
    }

    [Fact]
    public void A_bonus_missing_from_an_old_record_starts_at_level_one()
    {
        _store.Texts[DBKeys.PlayerEffects] = "{\"levels\":{\"30\":6}}";

        var effects = Start();

        Assert.Equal(6, effects.GetLevel(PlayerBonus.Damage));
        Assert.Equal(1, effects.GetLevel(PlayerBonus.HP));
        Assert.Equal(1, effects.GetLevel(PlayerBonus.Сapacity));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("{\"levels\":[3]}")]
    [InlineData("42")]
    [InlineData("{\"levels\":")]
    [InlineData("null")]
    public void A_record_of_the_wrong_shape_or_unreadable_keeps_the_starting_levels(string record)
    {
        _store.Texts[DBKeys.PlayerEffects] = record;

        var effects = Start();

        // None of these records may stop the start; the levels are those of a player without a
        // save.
        Assert.Equal([1, 1, 1], new[] { PlayerBonus.Damage, PlayerBonus.HP, PlayerBonus.Сapacity }.Select(effects.GetLevel));
    }

    [Fact]
    public void A_bonus_without_a_level_or_table_entry_reads_zero()
    {
        var effects = Start();

        Assert.Equal(0, effects.GetLevel(PlayerBonus.Dodge));
        Assert.Equal(0f, effects.GetValue(PlayerBonus.Dodge));
        // Dodge is not in the table and reads level 0, so one level-up brings it to 1, not 2.
        effects.LevelUp(PlayerBonus.Dodge);
        Assert.Equal(1, effects.GetLevel(PlayerBonus.Dodge));
    }

    [Fact]
    public void Listeners_hear_the_changed_bonus_after_it_is_stored()
    {
        var effects = Start();
        var heard = new List<(PlayerBonus, bool)>();
        // The store is queried inside the callback, so the recorded true shows that the save came
        // before the notice.
        effects.AddChangedListener(b => heard.Add((b, _store.HasKey(DBKeys.PlayerEffects))));

        effects.SetLevel(PlayerBonus.HP, 5);

        Assert.Equal([(PlayerBonus.HP, true)], heard);
        Assert.Contains("\"50\":5", _store.Texts[DBKeys.PlayerEffects]);
    }
}
