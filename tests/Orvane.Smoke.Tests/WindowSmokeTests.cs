/*
 * Runs the app and the bench's render checks as child processes on an X display, then decodes the
 * PNG each run saves and checks its pixels. The app test does this directly, while the two render
 * tests go through RenderCheck and look at the picture through LogicalFrame, which turns y
 * upwards. Flat areas are probed at single points with a small tolerance; text is checked by
 * gathering the lit pixels of a region and testing their extent. Files go into a temporary folder
 * that belongs to one test and is deleted in Dispose.
 */
namespace Orvane.Smoke.Tests;

/// <summary>The real app and the window backend, run under a virtual X display.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    readonly string _temp = Directory.CreateTempSubdirectory("orvane-smoke-").FullName;

    public void Dispose()
    {
        // A file that is still in use must not turn a finished test into a failure, so an
        // IOException from the clean-up is dropped.
        try { Directory.Delete(_temp, recursive: true); }
        catch (IOException) { }
    }

    [WindowFact]
    public void The_app_saves_a_full_logical_frame_that_is_not_blank()
    {
        var data = Path.Combine(_temp, "data");
        var shot = Path.Combine(_temp, "shot.png");
        // Has to outlive the child process that draws on it, so it is disposed only when the test
        // method ends.
        using var x = XServer.Start();

        var result = AppProcess.Run(AppProcess.AppDll, ["--data-dir", data, "--screenshot", shot, "--after", "1"], Timeout, x.Display);

        Assert.True(result.ExitCode == 0 && File.Exists(shot), result.ToString());
        var png = Png.Read(shot);
        Assert.Equal((1080, 1920), (png.Width, png.Height));
        // The right size alone would not show that anything was drawn; a second colour does.
        Assert.True(png.DistinctColours() > 1, "the frame is one flat colour\n" + result);
        Assert.Equal(255, png[0, 0].A);
        Assert.Equal(255, png[540, 960].A);

        // quitting flushed the saves, and the log went to the data folder with levels and time stamps
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "no prefs.json after quitting");
        var logText = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Matches(@"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} INFO Screenshot saved", logText);
    }

    [WindowFact]
    public void The_renderer_draws_a_hand_made_frame_where_it_says()
    {
        var (png, result) = RenderCheck("render");
        Assert.Equal((1080, 1920), (png.Width, png.Height));
        // The bench prints the width it measured after "text_width=". Parsing with the invariant
        // culture keeps the decimal point working on machines that use a comma.
        var textWidth = float.Parse(result.Output.Split("text_width=")[1].Split('\n')[0], System.Globalization.CultureInfo.InvariantCulture);
        var frame = new LogicalFrame(png);

        (int X, int Y, (int R, int G, int B) Colour, string What)[] probes =
        [
            (50, 50, Background, "background"),
            (200, 200, (255, 0, 0), "plain quad"),
            (440, 260, (255, 0, 0), "sprite top-left quadrant"),
            (560, 260, (0, 255, 0), "sprite top-right quadrant"),
            (440, 140, (0, 0, 255), "sprite bottom-left quadrant"),
            (560, 140, (255, 255, 255), "sprite bottom-right quadrant"),
            (800, 200, (134, 134, 153), "half-transparent white over the background"),
            (110, 500, (255, 128, 0), "nine-slice left border, scaled to 20 px"),
            (690, 500, (255, 128, 0), "nine-slice right border"),
            (400, 590, (255, 128, 0), "nine-slice top border"),
            (400, 410, (255, 128, 0), "nine-slice bottom border"),
            (400, 500, (0, 255, 255), "nine-slice middle"),
            (300, 1025, (255, 255, 0), "triangle strip"),
            (650, 1050, (255, 0, 255), "inside both clips"),
            (580, 1050, Background, "left of both clips"),
            (720, 1050, Background, "inside the outer clip only"),
            (800, 1200, (0, 255, 0), "inside the outer clip after the inner one ended"),
            (950, 1200, Background, "right of the outer clip"),
            (800, 1350, Background, "above the outer clip"),
            (150, 1550, (0, 255, 255), "after every clip ended"),
            (450, 1550, (0, 0, 0), "tiled sprite, first period, left half"),
            (550, 1550, (255, 255, 255), "tiled sprite, first period, right half"),
            (650, 1550, (0, 0, 0), "tiled sprite, second period, left half"),
            (750, 1550, (255, 255, 255), "tiled sprite, second period, right half"),
        ];
        // The half-transparent probe is the average of white and the background: (255 + 13) / 2 =
        // 134 for red and green, (255 + 51) / 2 = 153 for blue. The tiled sprite probes assume a
        // period of 200 px, so x = 450 and x = 650 hit the same half of the tile.
        frame.AssertProbes(probes);

        // the line "Привет, Hello ★" at 80 px with its baseline at y = 800 starting at x = 100
        var lit = frame.Lit(80, 740, 790, 900, p => p.R > 128 && p.G > 128 && p.B > 128);
        Assert.NotEmpty(lit);
        Assert.InRange(lit.Min(p => p.X), 100, 110);
        // The right edge is tied to the measured width, so drawing and measuring must agree: the
        // last lit pixel may fall at most 15 px short of it or 3 px beyond.
        Assert.InRange(lit.Max(p => p.X), 100 + textWidth - 15, 100 + textWidth + 3);
        Assert.InRange(lit.Max(p => p.Y), 850, 880);
        // Lit pixels just above y = 800 and, in the next check, just below it show that the text
        // really sits on that baseline. The region starts at y = 740, so text hanging too low
        // would be seen by the last check.
        Assert.Contains(lit, p => p.Y is > 801 and < 810);
        Assert.Contains(lit, p => p.Y < 798);           // descenders of 'р' and the comma
        Assert.DoesNotContain(lit, p => p.Y < 776);

        // "→ 45°" turned 45° counter-clockwise from (800, 700): it climbs to the upper right
        static bool Yellow((int R, int G, int B) p) => p.R > 128 && p.G > 128 && p.B < 100;
        // Both boxes lie to the right of the starting point, one above it and one below. Text in
        // the upper box and none in the lower one tells a counter-clockwise turn from a clockwise
        // one.
        Assert.NotEmpty(frame.Lit(820, 720, 900, 800, Yellow));
        Assert.Empty(frame.Lit(820, 600, 900, 680, Yellow));

        // a synthesised clip survives the trip through the in-memory WAV the sound backend loads
        Assert.Contains("wave=2205,22050,1", result.Output);
    }

    [WindowFact]
    public void A_scene_reaches_the_window_with_world_y_up_rotation_counter_clockwise_and_centred_text()
    {
        var frame = new LogicalFrame(RenderCheck("render-scene").Png);
        // 192 px per unit around the screen centre (540, 960): the sprites sit at world (∓2, 3), 1.28 units wide
        (int X, int Y, (int R, int G, int B) Colour, string What)[] probes =
        [
            (540, 960, Background, "camera background"),
            (95, 1597, (255, 0, 0), "upright sprite, top-left"),
            (217, 1597, (0, 255, 0), "upright sprite, top-right"),
            (95, 1475, (0, 0, 255), "upright sprite, bottom-left"),
            (217, 1475, (255, 255, 255), "upright sprite, bottom-right"),
            (863, 1597, (0, 255, 0), "sprite turned 90°: its top-right is now top-left"),
            (985, 1597, (255, 255, 255), "sprite turned 90°: its bottom-right is now top-right"),
            (863, 1475, (255, 0, 0), "sprite turned 90°: its top-left is now bottom-left"),
            (985, 1475, (0, 0, 255), "sprite turned 90°: its bottom-left is now bottom-right"),
        ];
        // The left sprite is centred on (540 - 2 * 192, 960 + 3 * 192) = (156, 1536). The middle
        // of a quadrant is a quarter of the sprite's width away, 1.28 * 192 / 4 or about 61 px,
        // which gives x = 95 and 217 and y = 1475 and 1597.
        frame.AssertProbes(probes);

        // the label's 800 × 120 box is centred on (540, 360)
        var lit = frame.Lit(100, 250, 980, 470, p => p.R > 128 && p.G > 128 && p.B > 128);
        Assert.NotEmpty(lit);
        // The midpoint between the outermost lit pixels must be within 10 px of the box's centre
        // at x = 540. The two checks after it make the text reach both down to or below y = 360
        // and up to or above it.
        Assert.InRange((lit.Min(p => p.X) + lit.Max(p => p.X)) / 2.0, 530, 550);
        Assert.InRange(lit.Min(p => p.Y), 300, 360);
        Assert.InRange(lit.Max(p => p.Y), 360, 420);
    }

    /// <summary>Runs one of the bench's render checks and reads the frame it saved.</summary>
    (Png Png, ProcessResult Result) RenderCheck(string check)
    {
        var shot = Path.Combine(_temp, check + ".png");
        using var x = XServer.Start();
        var result = AppProcess.Run(AppProcess.BenchDll, [check, shot], Timeout, x.Display);
        // Checking for the file as well makes a missing frame fail with the child's output instead
        // of a read error.
        Assert.True(result.ExitCode == 0 && File.Exists(shot), result.ToString());
        return (Png.Read(shot), result);
    }

    static readonly (int, int, int) Background = (13, 13, 51);

    /// <summary>
    /// Allows each channel to be off by 4: (17, 13, 51) still matches the background, (18, 13, 51)
    /// does not.
    /// </summary>
    static bool Near((int R, int G, int B) actual, (int R, int G, int B) expected) =>
        Math.Abs(actual.R - expected.R) <= 4 && Math.Abs(actual.G - expected.G) <= 4 && Math.Abs(actual.B - expected.B) <= 4;

    /// <summary>The PNG seen in logical coordinates: x right, y up from the bottom row.</summary>
    sealed class LogicalFrame(Png png)
    {
        public (int R, int G, int B) this[int x, int y]
        {
            get
            {
                // Logical row 0 is the bottom row, so with a height of 1920 it reads PNG row 1919.
                var p = png[x, png.Height - 1 - y];
                return (p.R, p.G, p.B);
            }
        }

        /// <summary>
        /// Collects every wrong probe before failing, so one run shows all the misplaced parts with
        /// their actual colours.
        /// </summary>
        public void AssertProbes((int X, int Y, (int R, int G, int B) Colour, string What)[] probes)
        {
            var wrong = probes
                .Where(p => !Near(this[p.X, p.Y], p.Colour))
                .Select(p => $"{p.What} at ({p.X}, {p.Y}): expected {p.Colour}, got {this[p.X, p.Y]}")
                .ToList();
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        /// <summary>
        /// Both corners are included. The first must be the lower left one: with the corners
        /// swapped nothing is scanned, and the empty result would satisfy an Assert.Empty.
        /// </summary>
        public List<(int X, int Y)> Lit(int x0, int y0, int x1, int y1, Func<(int R, int G, int B), bool> test)
        {
            var result = new List<(int, int)>();
            for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                if (test(this[x, y])) result.Add((x, y));
            return result;
        }
    }
}
