using Orvane.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>
/// Renders one hand-made draw list in a hidden window and saves the logical frame as PNG, without an engine.
/// Used to check the renderer itself: the builder gets the real font's measurer, so it can place text by it.
/// </summary>
public static class RaylibCapture
{
    public static bool RenderToPng(Func<ITextMeasurer, DrawList> build, string path, string? fontPath, ILogSink log)
    {
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            log.Write(LogLevel.Error, noDisplay);
            return false;
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.HiddenWindow);
        InitWindow(Letterbox.LogicalWidth / 4, Letterbox.LogicalHeight / 4, "capture");
        if (!IsWindowReady())
        {
            log.Write(LogLevel.Error, "The window could not be opened (is a display available?)");
            return false;
        }
        var fonts = RaylibFonts.Load(fontPath, log);
        var textures = new RaylibTextures(log);
        var renderer = new RaylibRenderer(textures, fonts);
        bool saved;
        try
        {
            var frame = build(fonts);
            renderer.Render(frame);
            renderer.Present();
            saved = renderer.SaveFrame(path);
        }
        finally
        {
            renderer.Dispose();
            textures.Dispose();
            fonts.Dispose();
            CloseWindow();
        }
        return saved;
    }
}
