namespace Orvane.Smoke.Tests;

/// <summary>The desktop's simulated rewarded video and a floating hint, over the launch scene, through the window backend.</summary>
public sealed class AdvertOverlaySmokeTests
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>Kept after the run, so the frame can be looked at.</summary>
    public static readonly string ShotPath = Path.Combine(Path.GetTempPath(), "orvane-smoke", "advert-over-launch.png");

    [WindowFact]
    public void The_rewarded_video_is_drawn_over_the_scene_with_a_hint_rising_behind_it()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ShotPath)!);
        File.Delete(ShotPath);
        using var x = XServer.Start();

        var result = AppProcess.Run(AppProcess.BenchDll, ["render-advert", ShotPath], Timeout, x.Display);

        Assert.True(result.ExitCode == 0 && File.Exists(ShotPath), result.ToString());
        Assert.Contains("advert=shown hint=shown", result.Output);
        var png = Png.Read(ShotPath);
        Assert.Equal((1080, 1920), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, $"the frame has few colours; see {ShotPath}");

        // logical coordinates, y up from the bottom row
        (int R, int G, int B) At(int lx, int ly)
        {
            var p = png[lx, png.Height - 1 - ly];
            return (p.R, p.G, p.B);
        }
        static bool Warm((int R, int G, int B) p) => p.R > 200 && p.G > 120 && p.B < 110;
        static int Brightness((int R, int G, int B) p) => p.R + p.G + p.B;

        Assert.True(Warm(At(150, 1340)), $"sponsor badge at (150, 1340) is {At(150, 1340)}; see {ShotPath}");
        Assert.True(Warm(At(150, 676)), $"progress fill at (150, 676) is {At(150, 676)}; see {ShotPath}");
        Assert.False(Warm(At(900, 676)), $"progress past a third at (900, 676) is {At(900, 676)}; see {ShotPath}");
        // the scene still shows through the dimmed margin, darker than the card
        Assert.InRange(Brightness(At(30, 300)), 1, Brightness(At(540, 1420)) - 1);

        // the hint's text rises above the card, dimmed with the scene but brighter than its surroundings
        var hintBand = Lit(330, 750, 1580, 1650);
        var sideBand = Lit(30, 250, 1580, 1650);
        Assert.True(hintBand > 200 && hintBand > 5 * (sideBand + 1), $"hint text: {hintBand} lit pixels, beside it {sideBand}; see {ShotPath}");

        int Lit(int x0, int x1, int y0, int y1)
        {
            var n = 0;
            for (var ly = y0; ly <= y1; ly++)
            for (var lx = x0; lx <= x1; lx++)
                if (Brightness(At(lx, ly)) > 150) n++;
            return n;
        }
    }
}
