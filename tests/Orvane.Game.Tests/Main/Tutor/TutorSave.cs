using System.Text;
using Orvane.Engine.Testing;
using Orvane.Storage_Service.Scripts;
using Orvane.TutorService.Scripts;

namespace Orvane.Game.Tests.Main.Tutor;

/// <summary>Saved tutorial progress for tests that start a scene directly.</summary>
public static class TutorSave
{
    /// <summary>
    /// Options for a player past the tutorial: unless a test saved its own progress, every step is stored as
    /// done, so no hint covers the screen and no voyage waits for the guided first flight.
    /// </summary>
    public static Action<TestHostOptions> PastTutorial(Action<TestHostOptions>? configure = null) => o =>
    {
        configure?.Invoke(o);
        var platform = o.Platform;
        o.Platform = p =>
        {
            platform?.Invoke(p);
            if (!p.Prefs.HasKey(DBKeys.Tutor)) p.Prefs.SetString(DBKeys.Tutor, Records(static _ => true));
        };
    };

    /// <summary>The saved form with every step, done where <paramref name="done"/> says so, counts 0.</summary>
    public static string Records(Func<TutorStepsType, bool> done)
    {
        var json = new StringBuilder("[");
        foreach (var step in Enum.GetValues<TutorStepsType>())
        {
            if (step == TutorStepsType.None) continue;
            if (json.Length > 1) json.Append(',');
            json.Append($"{{\"step\":{(int)step},\"done\":{(done(step) ? "true" : "false")},\"count\":0}}");
        }
        return json.Append(']').ToString();
    }
}
