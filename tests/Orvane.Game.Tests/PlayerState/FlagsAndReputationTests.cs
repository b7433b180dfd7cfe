/*
 * Checks how the flags and the reputation are loaded, changed and saved. Flags() and Reputation()
 * each build a new service over the same in-memory store, so a second call within a test acts as a
 * restart and shows what was really saved. A test that plants a record does so before building the
 * service, because Init is where it is read.
 */
using Orvane.Reputation;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

using ExtensionService = Orvane.ExtensionService.ExtensionService;

public sealed class FlagsAndReputationTests
{
    readonly MemoryStorage _store = new();

    ExtensionService Flags()
    {
        var flags = new ExtensionService();
        flags.Init(_store.Service());
        return flags;
    }

    ReputationService Reputation()
    {
        var reputation = new ReputationService();
        reputation.Init(_store.Service());
        return reputation;
    }

    [Fact]
    public void First_start_has_every_flag_off_no_reputation_and_nothing_stored()
    {
        var flags = Flags();

        Assert.All(Enum.GetValues<ExtensionType>(), f => Assert.False(flags.Get(f)));
        Assert.Equal(0f, Reputation().GetReputation());
        Assert.Empty(_store.Texts);
    }

    [Fact]
    public void Flags_are_saved_as_every_member_by_name_in_enum_order()
    {
        Flags().Set(ExtensionType.OpenedRoadMap, true);

        // Setting one flag writes the whole set, with the flags that are off included.
        Assert.Equal(
            "{\"CompletedTutorFly\":false,\"OpenedRoadMap\":true,\"OpenedHangar\":false,\"OpenedDailyMissions\":false," +
            "\"OpenedLaboratory\":false,\"OpenedEventA\":false,\"OpenedRoadMapLeftPanel\":false," +
            "\"StartedFirstNormalBattleFly\":false,\"OpenedPlayerUpgrades\":false,\"UsedFirstEquipment\":false}",
            _store.Texts[DBKeys.Extensions]);
        Assert.True(Flags().Get(ExtensionType.OpenedRoadMap));
    }

    [Fact]
    public void Listeners_see_the_new_flag_before_it_is_saved()
    {
        var flags = Flags();
        var seen = new List<(bool Value, bool Stored)>();
        // The listener notes the flag and whether a record exists yet. It gets true and no record,
        // so a listener that reads the store instead of the service would miss the change.
        flags.AddChangedListener(() => seen.Add((flags.Get(ExtensionType.OpenedHangar), _store.HasKey(DBKeys.Extensions))));

        flags.Set(ExtensionType.OpenedHangar, true);

        Assert.Equal([(true, false)], seen);
        Assert.True(_store.HasKey(DBKeys.Extensions));
    }

    /// <summary>
    /// The second record gives OpenedHangar by its number, 4, and adds a member that is no flag;
    /// the first is taken and the other passed over.
    /// </summary>
    [Theory]
    [InlineData("{\"OpenedHangar\":true}", ExtensionType.OpenedHangar)]
    [InlineData("{\"4\":true,\"FlagOfAnOldVersion\":true}", ExtensionType.OpenedHangar)]
    public void Missing_members_stay_off_and_unknown_ones_are_ignored(string record, ExtensionType set)
    {
        _store.Texts[DBKeys.Extensions] = record;

        var flags = Flags();

        Assert.All(Enum.GetValues<ExtensionType>(), f => Assert.Equal(f == set, flags.Get(f)));
    }

    [Fact]
    public void An_unreadable_flag_record_leaves_every_flag_off()
    {
        _store.Texts[DBKeys.Extensions] = "{\"OpenedHangar\":tru";

        Assert.False(Flags().Get(ExtensionType.OpenedHangar));
    }

    /// <summary>
    /// Growth is cut at 100: 99.8 + 0.4 would be 100.2 and 50 + 60 would be 110. The last check
    /// reads through a new service, so the cut value has to be the one saved.
    /// </summary>
    [Theory]
    [InlineData(99.8f, 0.4f, 100f)]
    [InlineData(100f, 0.4f, 100f)]
    [InlineData(0f, 0.4f, 0.4f)]
    [InlineData(50f, 60f, 100f)]
    public void Reputation_grows_up_to_one_hundred(float start, float added, float expected)
    {
        _store.Texts[DBKeys.ReputationAll] = Orvane.Engine.Storage.Json.Write(start);

        var reputation = Reputation();
        reputation.AddReputation(added);

        Assert.Equal(expected, reputation.GetReputation());
        Assert.Equal(expected, Reputation().GetReputation());
    }

    [Fact]
    public void Reputation_is_saved_as_a_plain_number()
    {
        Reputation().AddReputation(0.4f);

        // The value is written as a float; widened to a double it would come out as
        // 0.4000000059604645.
        Assert.Equal("0.4", _store.Texts[DBKeys.ReputationAll]);
    }

    [Fact]
    public void An_unreadable_reputation_loads_as_zero()
    {
        _store.Texts[DBKeys.ReputationAll] = "\"high\"";

        Assert.Equal(0f, Reputation().GetReputation());
    }

    [Fact]
    public void The_save_wipe_clears_the_flags_and_keeps_the_reputation()
    {
        Flags().Set(ExtensionType.CompletedTutorFly, true);
        Reputation().AddReputation(12f);

        // The wipe runs on a storage service of its own; the services built afterwards see its
        // effect through the shared store.
        _store.Service().DeleteAll();

        Assert.False(Flags().Get(ExtensionType.CompletedTutorFly));
        Assert.Equal(12f, Reputation().GetReputation());
    }
}
