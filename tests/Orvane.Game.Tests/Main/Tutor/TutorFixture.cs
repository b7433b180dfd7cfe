using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;
using Orvane.TemplateDefinitions.Main.Tutor;
using Orvane.TutorService.Scripts;

namespace Orvane.Game.Tests.Main.Tutor;

/// <summary>Starts a scene with the tutorial at a chosen step, and watches what it reports.</summary>
static class TutorFixture
{
    public const string Overlay = TutorOverlayBuilder.CanvasName;
    public const string FaderTop = Overlay + "/Fader/FaderTop";

    public static TutorService.Scripts.TutorService Service => Context.instance!.TutorService;
    public static TutorStepsType Current => Service.GetCurrentStep();
    public static HelpersController Hints => Service.HelpersController!;
    public static ExtensionService.ExtensionService Flags => Context.instance!.ExtensionService;

    /// <summary>The scene up and past its first frames, every step before <paramref name="first"/> saved as done.</summary>
    public static TestHost StartAt(TutorStepsType first, string? scene = null, Action<TestHostOptions>? configure = null)
    {
        var host = TestHost.Start(scene ?? GameScenes.Name(SCENES.Main), o =>
        {
            configure?.Invoke(o);
            var platform = o.Platform;
            o.Platform = p =>
            {
                platform?.Invoke(p);
                if (!p.Prefs.HasKey(DBKeys.Tutor)) p.Prefs.SetString(DBKeys.Tutor, TutorSave.Records(s => s < first));
            };
        });
        host.Frame(2);
        return host;
    }

    /// <summary>Closes the shown hint as a player does: a tap shows the whole text, a second tap closes it.</summary>
    public static void CloseHint(TestHost host)
    {
        host.Click(FaderTop);
        host.Click(FaderTop);
    }

    /// <summary>Analytics events of the tutorial, as "TutorStart:GoToHangar", from the engine's boot on.</summary>
    public sealed class Reports
    {
        public readonly List<string> All = [];

        /// <summary>Listens from each boot of the host, before the hub starts (a boot clears the listeners).</summary>
        public void Hook(TestHostOptions o)
        {
            var platform = o.Platform;
            o.Platform = p =>
            {
                platform?.Invoke(p);
                AnalyticService.AnalyticService.AddListener((type, parameter) =>
                {
                    if (type is AnalyticEventType.TutorStart or AnalyticEventType.TutorComplete) All.Add($"{type}:{parameter}");
                });
            };
        }

        public List<string> Of(AnalyticEventType type) => All.Where(e => e.StartsWith(type + ":")).Select(e => e[(type.ToString().Length + 1)..]).ToList();
    }

    /// <summary>The objects the steps' hints point at.</summary>
    public static SceneObject MarkerOf(TutorStepsType step)
    {
        foreach (var m in Scenes.FindObjectsOfType<TutorUIObject>())
            if (m.GetStepType() == step) return m.Object;
        throw new TestHostException($"No marker of {step} in scene '{Scenes.ActiveName}'");
    }
}
