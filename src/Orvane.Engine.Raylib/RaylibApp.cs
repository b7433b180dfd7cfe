/*
 * Opens the window, builds the drawing, sound and input services around it, and drives the engine
 * until something asks it to stop. Run owns set-up and teardown, Loop adds the signal handling and
 * boots the engine, and RunFrames repeats one engine step, one render and the exit checks.
 * Everything that uses the graphics context is created after the window opens and released before
 * it closes. Exit code 0 is a normal end and 1 a failure.
 */
using System.Runtime.InteropServices;
using Orvane.Engine.Audio;
using Orvane.Engine.Input;
using Orvane.Engine.Platform;
using Orvane.Engine.Rendering;
using Orvane.Engine.Storage;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>The desktop window loop: one engine frame, then the draw list rendered and shown, until the window closes.</summary>
public static class RaylibApp
{
    /// <summary>
    /// Applied twice: to the requested size before opening, so 100x100 opens as 270x480, and then
    /// as the limit for resizing by the user.
    /// </summary>
    public const int MinWindowWidth = 270;
    public const int MinWindowHeight = 480;

    /// <summary>Runs the game in a window; returns the process exit code.</summary>
    public static int Run(EngineOptions options, AppSettings settings)
    {
        var log = settings.Log;
        // Taken before the window opens, so the first-frame time in the log includes window, font
        // and audio set-up.
        var startedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            log.Write(LogLevel.Error, noDisplay);
            return 1;
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (settings.HiddenWindow) flags |= ConfigFlags.HiddenWindow;
        // raylib reads these flags when the window is created, so they must be set before
        // InitWindow.
        SetConfigFlags(flags);
        InitWindow(Math.Max(MinWindowWidth, settings.WindowWidth), Math.Max(MinWindowHeight, settings.WindowHeight), Application.ProductName);
        if (!IsWindowReady())
        {
            log.Write(LogLevel.Error, "The window could not be opened (is a display available?)");
            return 1;
        }
        SetWindowMinSize(MinWindowWidth, MinWindowHeight);
        // closing is the window's close button; Escape belongs to the game
        SetExitKey(KeyboardKey.Null);
        log.Write(LogLevel.Info, $"Window {GetScreenWidth()}x{GetScreenHeight()}, logical {Letterbox.LogicalWidth}x{Letterbox.LogicalHeight}, " +
                                 $"{(IsWindowFocused() ? "focused" : "not focused")}");

        var window = new RaylibWindow();
        // Fonts and textures live on the graphics card, so they can only be loaded once the window
        // is open.
        var fonts = RaylibFonts.Load(settings.FontPath, log);
        var textures = new RaylibTextures(log);
        var renderer = new RaylibRenderer(textures, fonts);
        var audio = RaylibAudio.Create(settings.NoAudio, log);
        var platform = new DesktopPlatform(settings, new RaylibInput(), audio, window, fonts);
        var exitCode = 0;
        try
        {
            // Declared inside the try so that the engine is disposed first, while audio and window
            // still exist. An exception thrown by that disposal is also logged and gives exit code
            // 1.
            using var engine = new GameEngine(options, platform);
            exitCode = Loop(engine, renderer, audio, settings, startedAt);
        }
        catch (Exception e)
        {
            log.Write(LogLevel.Error, $"The game stopped: {e}");
            exitCode = 1;
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
        // Released in the reverse order of creation and before CloseWindow, which destroys the
        // graphics context they belong to. The catch above does not rethrow, so a stopped game
        // reaches this point too.
        renderer.Dispose();
        textures.Dispose();
        fonts.Dispose();
        CloseWindow();
        return exitCode;
    }

    static int Loop(GameEngine engine, RaylibRenderer renderer, IAudioBackend audio, AppSettings settings, long startedAt)
    {
        // Ctrl+C and SIGTERM close the window like its close button, so saves are flushed on the way out
        var quit = false;
        // Cancelling the default action keeps the process alive. The handler runs on another
        // thread, so it only sets a flag, which RunFrames reads before its next frame.
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; quit = true; };
        Console.CancelKeyPress += onCancel;
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; quit = true; });
        try
        {
            // An exception from here is not handled in Loop; it goes up to Run and ends the game,
            // unlike one from a later frame.
            engine.Boot();
            var code = RunFrames(engine, renderer, audio, settings, startedAt, () => quit);
            settings.Log.Write(LogLevel.Info, quit ? "Asked to quit; closing" : "Closing");
            return code;
        }
        finally { Console.CancelKeyPress -= onCancel; }
    }

    static int RunFrames(GameEngine engine, RaylibRenderer renderer, IAudioBackend audio, AppSettings settings, long startedAt,
        Func<bool> quitRequested)
    {
        var log = settings.Log;
        // One list is reused for the whole run, and BuildDrawList is given it again each frame.
        var frame = new DrawList();
        long frames = 0;
        var shotPending = !string.IsNullOrEmpty(settings.ScreenshotPath);
        while (!WindowShouldClose() && !quitRequested())
        {
            try
            {
                engine.Frame(GetFrameTime());
                audio.Update();
                engine.BuildDrawList(frame);
            }
            catch (Exception e)
            {
                // A failing frame is logged and the loop goes on, rendering whatever the draw list
                // holds at that moment.
                log.Write(LogLevel.Error, $"Frame failed: {e}");
            }
            renderer.Render(frame);
            renderer.Present();
            frames++;
            if (frames == 1)
                log.Write(LogLevel.Info, $"First frame shown {System.Diagnostics.Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds:0} ms after start-up");

            // Counted after presenting, so --frames 1 shows exactly one frame.
            var framesDone = settings.Frames > 0 && frames >= settings.Frames;
            // The small margin absorbs rounding in the summed time: 1.9999995 counts as 2. The
            // frame limit also forces the shot, so "--after 10 --frames 60" saves on frame 60 even
            // if ten seconds have not passed. Both outcomes return, so the shot is tried once.
            if (shotPending && (Time.UnscaledSeconds + 1e-6 >= settings.ScreenshotAfter || framesDone))
            {
                var path = Path.GetFullPath(settings.ScreenshotPath!);
                if (!renderer.SaveFrame(path))
                {
                    log.Write(LogLevel.Error, $"Screenshot could not be written to {path}");
                    return 1;
                }
                log.Write(LogLevel.Info, $"Screenshot saved to {path} after {Time.UnscaledSeconds:0.00} s ({frames} frames)");
                return 0;
            }
            if (framesDone) return 0;
        }
        return 0;
    }

    /// <summary>The machine as the engine sees it when running in the desktop window.</summary>
    sealed class DesktopPlatform(AppSettings s, IInputSource input, IAudioBackend audio, IAppWindow window, ITextMeasurer text) : IPlatform
    {
        public IInputSource Input { get; } = input;
        public IAudioBackend Audio { get; } = audio;
        public IPreferenceStore Prefs { get; } = s.Prefs;
        public string PersistentDataPath { get; } = s.DataDir;
        public IUtcClock Clock { get; } = s.Clock;
        public IRandomSource Random { get; } = s.Random;
        public IRewardedVideoSdk Ads { get; } = s.Ads;
        public IAnalyticsSdk Analytics { get; } = s.Analytics;
        public ILogSink Log { get; } = s.Log;
        public IAppWindow Window { get; } = window;
        /// <summary>
        /// Run passes the same RaylibFonts object the renderer draws with, so text measured by the
        /// engine matches the text on screen.
        /// </summary>
        public ITextMeasurer Text { get; } = text;
    }
}
