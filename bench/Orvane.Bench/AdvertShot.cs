using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Platform;
using Orvane.Engine.Raylib;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.MessageService;

namespace Orvane.Bench;

/// <summary>
/// The desktop's simulated rewarded video over the launch scene, with a floating hint rising above it, rendered
/// through the window backend and saved. The video is asked for straight from the advert network once it has
/// loaded; the hint comes from the hub's hint spawner. Prints "advert=shown hint=shown" when both were on screen.
/// </summary>
static class AdvertShot
{
    public const string HintText = "Not enough energy";
    const float Dt = 1f / 90;

    public static int Run(string path)
    {
        var log = new ConsoleLogSink();
        var ads = new SimulatedRewardedVideoSdk();
        GameEngine? engine = null;
        var hintShown = false;
        try
        {
            var ok = RaylibCapture.RenderToPng(measurer =>
            {
                engine = new GameEngine(GameContent.CreateOptions(), new TestPlatform { Text = measurer, Ads = ads });
                engine.Boot();
                // the hub's advert service starts the network on its first frame; a video is ready a second later
                for (var t = 0f; t < 3 && !ads.IsLoaded(AdType.RewardedVideo); t += Dt) engine.Frame(Dt);
                ads.Show(ShowStyle.RewardedVideo);
                Run(engine, 0.4f);
                HintSpawner.ShowHintAt(HintText, HintSpawner.instance!.Transform, new Vector2(0, 600));
                Run(engine, 0.45f);
                hintShown = Scenes.FindObjectsOfType<HintText>().Count > 0;
                var list = new DrawList();
                engine.BuildDrawList(list);
                return list;
            }, path, null, log);
            Console.WriteLine($"advert={(ads.IsShowing ? "shown" : "missing")} hint={(hintShown ? "shown" : "missing")}");
            return ok && ads.IsShowing && hintShown ? 0 : 1;
        }
        finally { engine?.Dispose(); }
    }

    static void Run(GameEngine engine, float seconds)
    {
        for (var t = 0f; t < seconds; t += Dt) engine.Frame(Dt);
    }
}
