/*
 * Runs the program from arguments to exit code. Help, asset validation and an unknown scene all
 * end the run before the data folder is touched. After that the folder is created, the log is
 * opened inside it, and the services built on both are handed to the window loop, whose result
 * becomes the exit code. A bad command line gives 2, and a failed check or an unusable folder
 * gives 1.
 */
using Orvane.Engine;
using Orvane.App;
using Orvane.Engine.Platform;
using Orvane.Engine.Raylib;
using Orvane.Engine.Storage;

return AppMain.Run(args);

namespace Orvane.App
{
    static class AppMain
    {
        public static int Run(string[] args)
        {
            var command = CommandLine.Parse(args, out var error);
            if (command is null)
            {
                Console.Error.WriteLine($"Orvane: {error}");
                Console.Error.WriteLine();
                Console.Error.WriteLine(CommandLine.Usage);
                return 2;
            }
            if (command.Help)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }

            var options = GameContent.CreateOptions(command.Scene);
            // Comes before the scene check and the folder, so validation needs neither a window
            // nor a writable disk location, and an unknown --scene beside it goes unreported.
            if (command.ValidateAssets) return ValidateAssets(options.AssetsRoot);
            if (command.Scene is { } scene && !options.Scenes.Any(s => s.Name == scene))
            {
                Console.Error.WriteLine($"Orvane: unknown scene '{scene}' (scenes: {string.Join(", ", options.Scenes.Select(s => s.Name))})");
                return 2;
            }

            var dataDir = DataFolder.Resolve(command.DataDir, Application.ProductName);
            // The log lives in this folder and does not exist yet, so a failure can only go to the
            // error stream.
            try { Directory.CreateDirectory(dataDir); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Orvane: cannot use the data folder '{dataDir}': {e.Message}");
                return 1;
            }

            // Disposed when Run returns, after the window loop has ended, so messages written
            // during shutdown still reach it.
            using var log = new FileLogSink(dataDir);
            log.Write(LogLevel.Info, $"Data folder: {dataDir}");
            var settings = new AppSettings
            {
                DataDir = dataDir,
                Prefs = new FilePreferenceStore(dataDir, log),
                Ads = new SimulatedRewardedVideoSdk(available: !command.AdsUnavailable),
                Analytics = new FileAnalyticsSdk(dataDir),
                Log = log,
                WindowWidth = command.WindowWidth,
                WindowHeight = command.WindowHeight,
                NoAudio = command.NoAudio,
                FontPath = command.FontPath,
                ScreenshotPath = command.ScreenshotPath,
                ScreenshotAfter = command.ScreenshotAfter,
                Frames = command.Frames,
            };
            return RaylibApp.Run(options, settings);
        }

        static int ValidateAssets(string root)
        {
            IReadOnlyList<string> problems;
            // Any exception means the check itself broke; it exits with 1, just as found problems
            // do.
            try { problems = GameContent.ValidateAssets(root); }
            catch (Exception e)
            {
                Console.Error.WriteLine($"Asset check failed: {e.Message}");
                return 1;
            }
            // Problems go to standard output and the count to standard error, so the list can be
            // piped alone.
            foreach (var p in problems) Console.WriteLine(p);
            if (problems.Count > 0)
            {
                Console.Error.WriteLine($"{problems.Count} problem(s) in the data files");
                return 1;
            }
            Console.WriteLine("All data files are valid");
            return 0;
        }
    }
}
