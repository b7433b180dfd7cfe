/*
 * Supplies popups that record what happens to them and registers them as templates for
 * PopUpFixture to start with. Register makes a popup marked with the name of its template,
 * RegisterAll does so for each PopUpTypes value, and RegisterLosePopUp makes the defeat popup.
 */
using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.Game.Tests.Services.Popups;

/// <summary>A popup that remembers which template made it and the order of what happened to it.</summary>
sealed class MarkedPopUp : PopUp
{
    public string TemplateName = "";
    public readonly List<string> Events = [];

    protected override void OnCreate() => Events.Add("create");

    protected override void OnStart()
    {
        // The base start runs first, so its work is done by the time the event is noted.
        base.OnStart();
        Events.Add("first frame");
    }

    public void Open() => Events.Add("open");
}

sealed class RecordingLosePopUp : LoseMissionPopUpBase
{
    public readonly List<long> Shown = [];

    public override void Show(long experience) => Shown.Add(experience);
}

static class TestPopUps
{
    public static void Register(string name) =>
        Templates.Register(name, () =>
        {
            var o = new SceneObject(name, rect: true);
            o.AddComponent<MarkedPopUp>(p => p.TemplateName = name);
            return o;
        });

    public static void RegisterLosePopUp() =>
        Templates.Register(nameof(PopUpTypes.LoseMissionPopup), () =>
        {
            var o = new SceneObject("Defeat", rect: true);
            // The component sits on a child, so the service has to look below the root to find
            // what it must call Show on.
            new SceneObject("View", o.Transform, rect: true).AddComponent<RecordingLosePopUp>();
            return o;
        });

    public static void RegisterAll()
    {
        foreach (var type in Enum.GetValues<PopUpTypes>()) Register(type.ToString());
    }
}
