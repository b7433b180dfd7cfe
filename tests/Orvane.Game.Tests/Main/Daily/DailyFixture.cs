/*
 * Starts the game in its main scene with the tutorial already passed, and gives the daily popup
 * tests short ways to reach the missions service, the inventory and the popups. Start must come
 * first, since the other helpers read process-wide instances that exist only while the game runs.
 * The Open helpers show a popup through the popup service and run one frame before handing back
 * its component. Close works through the popup's own close button.
 */
using Orvane.DailyMissions.Scripts;
using Orvane.DailyRewards.Scripts;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.SceneDefinitions;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Main.Daily;

/// <summary>The game started in the main scene on the fake clock, with helpers for the daily popups.</summary>
static class DailyFixture
{
    public const string Missions = nameof(PopUpTypes.DailyMissionsPopUp);
    public const string Rewards = nameof(PopUpTypes.DailyRewards7PopUp);
    public static readonly string MainScene = GameScenes.Name(SCENES.Main);

    /// <summary>
    /// Without a utc value the host keeps its default clock. The configure callback runs last, so
    /// it can override what was set before it. Two frames run before the host is returned, and
    /// tests repeat those two after a restart.
    /// </summary>
    public static TestHost Start(DateTime? utc = null, Action<TestHostOptions>? configure = null)
    {
        var host = TestHost.Start(MainScene, TutorSave.PastTutorial(o =>
        {
            if (utc is { } at) o.Utc = at;
            configure?.Invoke(o);
        }));
        host.Frame(2);
        return host;
    }

    /// <summary>
    /// Every date falls in March 2031, so tests name just the day. The UTC kind matches the clock
    /// it is compared with.
    /// </summary>
    public static DateTime At(int day, int hour, int minute = 0, int second = 0) => new(2031, 3, day, hour, minute, second, DateTimeKind.Utc);

    public static DailyMissionsService Service => DailyMissionsService.Instance ?? throw new InvalidOperationException("no missions service");

    public static long Progress(DailyMissionType type) => Service.GetMissionsProgress().GetProgress(type);

    /// <summary>
    /// Throws when the kind has no record, so a missing mission fails here with its name.
    /// </summary>
    public static DailyMissionProgress Record(DailyMissionType type)
    {
        foreach (var r in Service.GetMissionsProgress().GetMissions())
            if (r.type == type) return r;
        throw new InvalidOperationException($"no {type} mission");
    }

    /// <summary>
    /// Expects a kind that the setup contains; for another the result may be null despite the
    /// signature.
    /// </summary>
    public static DailyMission Setup(DailyMissionType type) => Service.dailyMissionsSetup.GetMission(type)!;

    public static double Count(InventoryItemName item) => Context.instance!.GetInventoryService().GetCount(item);

    public static DailyMissionsPopUp OpenMissions(TestHost host)
    {
        var popup = Context.instance!.PopUpService.ShowPopUp(PopUpTypes.DailyMissionsPopUp)!;
        host.Frame();
        return popup.GetComponent<DailyMissionsPopUp>()!;
    }

    public static DailyRewards7PopUp OpenRewards(TestHost host)
    {
        var popup = Context.instance!.PopUpService.ShowPopUp(PopUpTypes.DailyRewards7PopUp)!;
        host.Frame();
        return popup.GetComponent<DailyRewards7PopUp>()!;
    }

    /// <summary>
    /// The popup object is named after its enum member, and the row part comes from the popup's own
    /// RowName, so the path follows a change there.
    /// </summary>
    public static string RowPath(DailyMissionType type) => $"{Missions}/Panel/Content/{DailyMissionsPopUp.RowName(type)}";

    /// <summary>The rows' mission kinds from top to bottom.</summary>
    public static List<DailyMissionType> RowOrder(DailyMissionsPopUp popup)
    {
        var content = popup._contentTransform!;
        var order = new List<DailyMissionType>();
        // Child order is the order on screen. Each child must carry the row component, or the read
        // fails.
        for (var i = 0; i < content.ChildCount; i++)
            order.Add(content.GetChild(i).Object.GetComponent<DailyMissionElementController>()!.MissionType);
        return order;
    }

    public static void Close(TestHost host, string popup)
    {
        // Invokes the handler directly instead of aiming a press, so closing does not depend on
        // what covers the button.
        host.Object($"{popup}/Panel/BtnClose").GetComponent<Button>()!.OnClick.Invoke();
        host.Frame();
    }
}
