/*
 * Launches the game several times in one process and reports the first launch apart from the rest,
 * since only the first pays for JIT compilation and one-time static set-up.
 */
using System.Diagnostics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;

namespace Orvane.Bench;

/// <summary>Start-up time: the game's content registered and its first scene built and run one frame, headless.</summary>
static class StartupBench
{
    const int Runs = 5;

    public static void Run()
    {
        var times = new double[Runs];
        for (var i = 0; i < Runs; i++)
        {
            var sw = Stopwatch.StartNew();
            using (var engine = new GameEngine(GameContent.CreateOptions(), new TestPlatform()))
            {
                engine.Boot();
                engine.Frame(1f / 90);
                engine.BuildDrawList(new DrawList());
                // Taken inside the using block, so disposing the engine is not timed.
                times[i] = sw.Elapsed.TotalMilliseconds;
            }
            ProcessStatics.ResetAll();
        }
        var rest = times[1..];
        Array.Sort(rest);
        // Four warm runs remain, so index 2 is the upper of the middle two.
        Console.WriteLine($"startup: first_ms={times[0]:0.0} warm_median_ms={rest[rest.Length / 2]:0.0}");
    }
}
