/*
 * Tests how Player keeps level, experience and free points, without starting the engine. Each test
 * may put raw texts into an in-memory store, then calls Start, which loads a Player from them.
 * Changes are checked both on the object and in the stored texts, and a second Start on the same
 * store plays the part of a restart.
 */
using Orvane.AnalyticService;
using Orvane.PlayerExperience;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

using AnalyticService = Orvane.AnalyticService.AnalyticService;

public sealed class PlayerLevelTests
{
    readonly MemoryStorage _store = new();

    /// <summary>
    /// Init reads the store, so a test must seed its texts before calling this.
    /// </summary>
    Player Start()
    {
        var player = new Player(_store.Service());
        player.Init();
        return player;
    }

    [Fact]
    public void First_start_is_level_one_without_experience_or_points_and_writes_them_at_once()
    {
        var player = Start();

        Assert.Equal((1L, 0L, 0L), (player.GetLevel(), player.PlayerLevel.Experience, player.FreePoints));
        Assert.Equal("1", _store.Texts[DBKeys.PlayerLVL]);
        Assert.Equal("0", _store.Texts[DBKeys.PlayerExp]);
        Assert.Equal("0", _store.Texts[DBKeys.PlayerFreePoints]);
    }

    /// <summary>
    /// Columns are level, experience and gain, then the resulting level, experience and points.
    /// From level 2 with 10, a gain of 390 makes 400, hence four levels and nothing left over. A
    /// loss never takes a level: 50 - 80 leaves -30 at level 4, and a later gain of 130 first pays
    /// that debt.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 250, 5, 50, 2)]
    [InlineData(1, 0, 100, 2, 0, 1)]
    [InlineData(1, 99, 1, 2, 0, 1)]
    [InlineData(1, 0, 99, 1, 99, 0)]
    [InlineData(2, 10, 390, 6, 0, 4)]
    [InlineData(4, 50, -80, 4, -30, 0)]
    [InlineData(4, -30, 130, 5, 0, 1)]
    public void Experience_gives_a_level_and_a_free_point_for_every_hundred(long level, long exp, long gained,
        long newLevel, long newExp, long newPoints)
    {
        _store.Texts[DBKeys.PlayerLVL] = level.ToString();
        _store.Texts[DBKeys.PlayerExp] = exp.ToString();
        var player = Start();
        var changed = 0;
        player.PlayerLevel.AddChangedListener(() => changed++);

        player.PlayerLevel.AddExperience(gained);

        Assert.Equal((newLevel, newExp, newPoints), (player.GetLevel(), player.PlayerLevel.Experience, player.FreePoints));
        // One call notifies once, even when it gains several levels.
        Assert.Equal(1, changed);
        Assert.Equal(newLevel.ToString(), _store.Texts[DBKeys.PlayerLVL]);
        Assert.Equal(newExp.ToString(), _store.Texts[DBKeys.PlayerExp]);
        Assert.Equal(newPoints.ToString(), _store.Texts[DBKeys.PlayerFreePoints]);
    }

    [Fact]
    public void Each_level_gained_is_reported_with_its_number()
    {
        _store.Texts[DBKeys.PlayerLVL] = "40";
        var player = Start();
        var reported = new List<string>();
        void Record(AnalyticEventType type, string value)
        {
            // other tests gain low levels at the same time; these numbers are this test's own
            if (type == AnalyticEventType.LevelUp && value is "41" or "42" or "43") lock (reported) reported.Add(value);
        }
        AnalyticService.AddListener(Record);
        // 330 from zero experience gives three levels, 41 to 43, and leaves 30.
        try { player.PlayerLevel.AddExperience(330); }
        finally { AnalyticService.RemoveListener(Record); }

        Assert.Equal(["41", "42", "43"], reported);
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("7", 7)]
    [InlineData("\"seven\"", 1)]
    public void A_stored_level_of_zero_or_an_unreadable_one_is_level_one(string stored, long level)
    {
        _store.Texts[DBKeys.PlayerLVL] = stored;

        Assert.Equal(level, Start().GetLevel());
        // The replacement level is written back during start-up, not just used in memory.
        Assert.Equal(level.ToString(), _store.Texts[DBKeys.PlayerLVL]);
    }

    [Fact]
    public void Free_points_are_spent_and_saved_one_by_one()
    {
        var player = Start();
        player.AddPerkPoint();
        player.AddPerkPoint();
        player.SpendPerkPoint();

        Assert.Equal(1, player.FreePoints);
        Assert.Equal(1, Start().FreePoints);
    }
}
