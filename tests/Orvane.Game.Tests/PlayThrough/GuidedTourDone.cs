using Newtonsoft.Json;
using Orvane.Engine.Testing;
using Orvane.Storage_Service.Scripts;
using Orvane.TutorService.Scripts;

namespace Orvane.Game.Tests.PlayThrough;

/// <summary>The guided tour's hints are played through by its own tests; here every step is stored as done before the first launch.</summary>
static class GuidedTourDone
{
    public static void Apply(TestHostOptions o) => o.Platform = p =>
    {
        if (p.Prefs.HasKey(DBKeys.Tutor)) return;
        var steps = Enum.GetValues<TutorStepsType>().Where(s => s != TutorStepsType.None)
            .Select(s => new TutorStepProgress { step = s, done = true });
        p.Prefs.SetString(DBKeys.Tutor, JsonConvert.SerializeObject(steps));
    };
}
