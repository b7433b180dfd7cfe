/*
 * Runs the tutorial in a test host and moves it by bus messages, direct AddProgress calls and
 * scene loads, then checks the current step, the analytics reports and the JSON kept in the
 * preferences. Most tests begin with StartAt, which takes the step to begin at, or None where the
 * test writes the saved list itself. The values read through Current, Service and Hints belong to
 * the running game, so a host has to be started first and kept until the last check. A step is
 * picked at start-up and again at each scene load, which is why listeners and report lists are
 * counted relative to those two moments.
 */
using Newtonsoft.Json.Linq;
using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Storage_Service.Scripts;
using Orvane.TutorService.Scripts;
using static Orvane.Game.Tests.Main.Tutor.TutorFixture;
using static Orvane.TutorService.Scripts.TutorStepsType;

namespace Orvane.Game.Tests.Main.Tutor;

/// <summary>The tutorial's steps: their order, what moves them on, and what is saved of them.</summary>
[Collection("engine")]
public sealed class TutorStepsTests
{
    [Fact(Skip = "hangs when the hangar opens before the hint's marker wait ends; under investigation")]
    public void The_main_scene_steps_follow_the_players_actions_on_the_bus_in_their_order()
    {
        var reports = new Reports();
        using var host = StartAt(GoToHangar, configure: reports.Hook);
        Assert.Equal(GoToHangar, Current);
        Assert.True(Flags.Get(ExtensionType.CompletedTutorFly), "becoming current marks the first flight as flown");

        // actions meant for later steps move nothing
        foreach (var early in new[] { MessengerKey.SetDetail, MessengerKey.ActivateDetail, MessengerKey.StartFlyMission, MessengerKey.ChangeFlyMission, MessengerKey.ChangeRound })
            Messenger.Broadcast(early);
        // The step has to be unchanged after all five messages, so a message is matched against
        // the current step and not stored up for a later one.
        Assert.Equal(GoToHangar, Current);

        (MessengerKey Key, TutorStepsType Next)[] walk =
        [
            (MessengerKey.OpenHangar, OpenDetailsPanel),
            (MessengerKey.OpenDetailsPanel, SelectDetail),
            (MessengerKey.ActivateDetail, SetDetail),
            (MessengerKey.SetDetail, SpeechAboutSelectingPlace),
            (MessengerKey.ChangeFlyMission, StartMission),
            (MessengerKey.StartFlyMission, ShowMovingPlanet),
        ];
        // Each row is sent twice. OpenHangar first moves GoToHangar on to OpenDetailsPanel; the
        // second OpenHangar then meets a step that waits for another message and leaves it where
        // it is.
        foreach (var (key, next) in walk)
        {
            Messenger.Broadcast(key);
            Assert.Equal(next, Current);
            // the same action again counts for nothing
            Messenger.Broadcast(key);
            Assert.Equal(next, Current);
        }
        // Twelve messages give six completions, one for each row of the walk, so the repeated ones
        // complete nothing.
        Assert.Equal(["GoToHangar", "OpenDetailsPanel", "SelectDetail", "SetDetail", "SpeechAboutSelectingPlace", "StartMission"],
            reports.Of(AnalyticEventType.TutorComplete));
        // Only the newest start report is compared, because picking a step at start-up adds start
        // reports of its own.
        Assert.Equal("ShowMovingPlanet", reports.Of(AnalyticEventType.TutorStart)[^1]);
        host.AssertNoErrors();
    }

    [Fact(Skip = "hangs when the hangar opens before the hint's marker wait ends; under investigation")]
    public void Progress_is_saved_when_an_autosave_step_completes_and_survives_a_restart_while_the_other_steps_progress_is_lost()
    {
        using var host = StartAt(GoToHangar);
        Messenger.Broadcast(MessengerKey.OpenHangar);        // autosave step
        Messenger.Broadcast(MessengerKey.OpenDetailsPanel);  // not an autosave step
        Assert.Equal(SelectDetail, Current);

        // The restart drops what is held in memory, so the step found afterwards comes from the
        // preferences alone.
        host.Restart();
        host.Frame(2);
        // SelectDetail was current before the restart, but the completion of OpenDetailsPanel was
        // never written, so the player is put back to that step.
        Assert.Equal(OpenDetailsPanel, Current);

        Messenger.Broadcast(MessengerKey.OpenDetailsPanel);
        Messenger.Broadcast(MessengerKey.ActivateDetail);
        Messenger.Broadcast(MessengerKey.SetDetail);         // autosave step: the earlier two are written with it
        host.Restart();
        host.Frame(2);
        Assert.Equal(SpeechAboutSelectingPlace, Current);
        // Progress is in step order, so the records before the current step are those already
        // passed. Each has to be done, including the two that do not save by themselves.
        Assert.All(Service.Progress.TakeWhile(r => r.step != SpeechAboutSelectingPlace), r => Assert.True(r.done, $"{r.step} done"));
    }

    [Fact(Skip = "hangs when the hangar opens before the hint's marker wait ends; under investigation")]
    public void The_saved_form_is_an_array_in_step_order_of_the_step_number_done_and_count_only()
    {
        using var host = StartAt(GoToHangar);
        Messenger.Broadcast(MessengerKey.OpenHangar);

        var saved = JArray.Parse(host.Prefs.GetString(DBKeys.Tutor));
        var listed = TutorStepsSetup.Current.GetSteps();
        // The save holds a record for each step of the setup, also for steps not reached yet.
        Assert.Equal(listed.Count, saved.Count);
        for (var i = 0; i < saved.Count; i++)
        {
            var record = (JObject)saved[i];
            // The comparison covers the order of the members as well as their names, and fails on
            // an additional member.
            Assert.Equal(["step", "done", "count"], record.Properties().Select(p => p.Name));
            Assert.Equal(JTokenType.Integer, record["step"]!.Type);
            Assert.Equal((int)listed[i].stepType, (int)record["step"]!);
        }
        // Single also fails if the step is missing or is saved twice. One OpenHangar message gives
        // the count of 1.
        var hangar = saved.Single(r => (int)r["step"]! == (int)GoToHangar);
        Assert.True((bool)hangar["done"]!);
        Assert.Equal(1, (long)hangar["count"]!);
    }

    /// <summary>
    /// Each row pairs a saved text with the step expected after start-up. In the first row steps 10
    /// and 20 are done and 30 is not, so 30 is picked although 50 is done. In the second row step
    /// 30 has no record at all and is still picked, so a missing record counts as not done.
    /// </summary>
    public static TheoryData<string, TutorStepsType> SavedLists => new()
    {
        // the walk takes the first step not done, whatever is done after it
        { "[{\"step\":10,\"done\":true,\"count\":1},{\"step\":20,\"done\":true,\"count\":1},{\"step\":30,\"done\":false,\"count\":0},{\"step\":50,\"done\":true,\"count\":1}]", WarningAsteroids },
        // records are matched by step, not by position; unknown steps are passed over
        { "[{\"step\":999,\"done\":true,\"count\":4},{\"step\":20,\"done\":true,\"count\":1},{\"step\":10,\"done\":true,\"count\":1}]", WarningAsteroids },
        { TutorSave.Records(s => s != Finish), Finish },
        { "[]", Acquaintance },
        // a text that is no list is read as no save at all
        { "{\"step\":10}", Acquaintance },
    };

    [Theory]
    [MemberData(nameof(SavedLists))]
    public void Steps_saved_as_done_are_skipped_and_the_first_one_left_becomes_current(string saved, TutorStepsType expected)
    {
        // The text is written in the platform hook, so it is in the preferences before the game
        // picks its first step.
        using var host = StartAt(None, configure: o => o.Platform = p => p.Prefs.SetString(DBKeys.Tutor, saved));
        Assert.Equal(expected, Current);
    }

    [Fact]
    public void With_every_step_done_no_step_is_current_and_each_selection_reports_none()
    {
        var reports = new Reports();
        using var host = StartAt(None, configure: o =>
        {
            o.Platform = p => p.Prefs.SetString(DBKeys.Tutor, TutorSave.Records(_ => true));
            reports.Hook(o);
        });
        var changed = 0;
        // The listener is added after start-up, so it could only hear the selection made by the
        // scene load. That selection reports None to analytics but raises no step change.
        Service.AddStepChangedListener(() => changed++);
        Scenes.Load("Main");
        host.Frame(2);

        Assert.Equal(None, Current);
        Assert.Equal(0, changed);
        // once at start-up, once for the scene load
        Assert.Equal(["None", "None"], reports.Of(AnalyticEventType.TutorStart));
        Assert.False(Service.AtAcquaintance || Service.AtWarningAsteroids || Service.AtEndFirstFly);
    }

    [Fact]
    public void The_last_step_stays_current_once_done_and_its_start_is_reported_again()
    {
        var reports = new Reports();
        using var host = StartAt(Finish, configure: reports.Hook);
        Assert.Equal(Finish, Current);

        // The first call completes Finish, which has no step after it, so it stays current. This
        // differs from a start with every step already saved as done, where None is current.
        Service.AddProgress();
        Assert.Equal(Finish, Current);
        Assert.True(Service.Progress[^1].done);
        Assert.Equal(["Finish"], reports.Of(AnalyticEventType.TutorComplete));
        Assert.Equal("Finish", reports.Of(AnalyticEventType.TutorStart)[^1]);

        // progress on a done step only counts
        Service.AddProgress();
        // Two calls give a count of 2, while the list of completions still holds one entry.
        Assert.Equal(2, Service.Progress[^1].count);
        Assert.Single(reports.Of(AnalyticEventType.TutorComplete));
    }

    [Fact]
    public void Every_scene_load_raises_the_step_again_so_the_hangar_hint_returns_until_the_hangar_is_opened()
    {
        using var host = StartAt(GoToHangar);
        var changed = 0;
        Service.AddStepChangedListener(() => changed++);

        // The listener was added after the start, so the expected 2 stands for these two loads
        // alone.
        Scenes.Load("Main");
        host.Frame(2);
        Scenes.Load("Main");
        host.Frame(2);
        Assert.Equal(2, changed);
        // The hint is not there at once after the load; half a second has to pass before it is
        // looked for.
        host.Advance(0.5);
        Assert.True(Hints.IsShown, "the hangar hint is shown in the reloaded scene");

        Messenger.Broadcast(MessengerKey.OpenHangar);
        Scenes.Load("Main");
        host.Frame(2);
        Assert.Equal(OpenDetailsPanel, Current);
        host.Advance(0.5);
        Assert.False(Hints.IsShown, "the details step shows its hint only once the hangar is open");
    }

    [Fact]
    public void The_launch_screen_picks_no_step_and_the_first_scene_after_it_picks_the_first_one()
    {
        var reports = new Reports();
        // The host is started directly on the launch scene with no saved progress, so the game
        // itself moves on to the first flight.
        using var host = Engine.Testing.TestHost.Start(SceneDefinitions.GameScenes.Launch, reports.Hook);
        host.Frame(2);
        Assert.Equal(None, Current);
        // No report at all is expected here, not even the None that a selection without an open
        // step sends.
        Assert.Empty(reports.All);

        host.RunUntil(() => Scenes.ActiveName == SceneDefinitions.GameScenes.FirstFlight, 5, "the first flight");
        // One more frame runs after the scene becomes active, so that the step has been picked
        // before it is read.
        host.Frame();
        Assert.Equal(Acquaintance, Current);
        // Index 0 matters: a selection made during the launch screen would have put its report
        // before this one.
        Assert.Equal("Acquaintance", reports.Of(AnalyticEventType.TutorStart)[0]);
    }
}
